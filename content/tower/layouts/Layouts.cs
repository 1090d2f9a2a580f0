/// <summary>The files under <c>content/layouts/</c>. Their folder says what they are for.</summary>
public static class Layouts
{
    const string Folder = "layouts";

    static readonly Lazy<Layout[]> Parsed = new(() => [.. Paths.Select(Read)]);

    public static IEnumerable<string> Paths => Files.Content.In(Folder);
    public static IReadOnlyList<Layout> All => Parsed.Value;

    /// <summary>The sections that open levels, and the end.</summary>
    public static IEnumerable<Layout> Connections => In("connections");

    /// <summary>What the generator draws from, and the tutorial.</summary>
    public static IEnumerable<Layout> Drawable => All.Except(Connections).Except(In("loading"));

    /// <summary>From the narrowest to the widest.</summary>
    public static IReadOnlyList<Template> LoadingSections =>
        [.. In("loading").OrderBy(layout => layout.Width).Select(layout => layout.ToSectionInfo().Template)];

    public static Layout Read(string path) => Layout.Parse(path, Files.Content.Read(path));

    public static void AddTo(Catalog catalog)
    {
        catalog.AddResource(SectionList.Drawable, ListOf(Drawable));
        catalog.AddResource(SectionList.Connections, ListOf(Connections));
    }

    public static SectionList ListOf(IEnumerable<Layout> layouts) => new([.. layouts.Select(layout => layout.ToSectionInfo())]);

    static IEnumerable<Layout> In(string folder) => All.Where(layout => layout.Path.StartsWith($"{Folder}/{folder}/", StringComparison.Ordinal));
}
