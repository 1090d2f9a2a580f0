using System.Collections.Concurrent;

/// <summary>The pictures under <c>content/art/</c>, by path without the extension. See <see cref="Moonfable.Engine.Picture"/> for their form.</summary>
public static class Art
{
    const string Folder = "art";
    const string Extension = ".svg";

    static readonly ConcurrentDictionary<string, Lazy<Picture>> Pictures = new();

    public static IEnumerable<string> Names => Files.Content.In(Folder).Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public static Picture Picture(string name) => Pictures.GetOrAdd(name, static name => new(() => Read($"{Folder}/{name}{Extension}"))).Value;

    /// <summary>A whole picture ("blocks/cube") or one part of it ("ui/icons#heart") as a single piece.</summary>
    public static Sprite Sprite(string name) =>
        name.Split('#') is [var picture, var part] ? Picture(picture)[part].Sprite : Picture(name).Root.Sprite;

    /// <summary>Every piece that a picture's figure or one of its parts can show, read as it is enumerated.</summary>
    public static IEnumerable<Sprite> SpritesOf(string name) =>
        Picture(name).Root.Pieces.Concat(Picture(name).Parts.Values.Select(part => part.Sprite)).Append(Picture(name).Root.Sprite).Distinct();

    static Picture Read(string path) => Moonfable.Engine.Picture.Parse(path, Files.Content.Read(path));
}
