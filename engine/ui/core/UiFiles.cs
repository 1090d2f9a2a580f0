using System.Collections.Concurrent;
using System.Reflection;

namespace Moonfable.Engine.Ui;

/// <summary>
/// The documents, style sheets and pictures that a package embeds, by their paths in its project. Each is read once,
/// and can be shared between runtimes.
/// </summary>
/// <param name="fallback">The package that is asked for what this one lacks.</param>
public sealed class UiFiles(Assembly assembly, UiFiles? fallback)
{
    readonly ContentFiles files = new(assembly);
    readonly ConcurrentDictionary<string, object> parsed = new();

    public Markup Markup(string path) => Load(path, static (owner, path, text) => Ui.Markup.Parse(path, text, owner));

    public StyleSheet StyleSheet(string path) => Load(path, static (owner, path, text) => Ui.StyleSheet.Parse(path, text, owner));

    public Sprite Sprite(string path) => Load(path, static (_, path, text) => Picture.Parse(path, text).Root.Sprite);

    T Load<T>(string path, Func<UiFiles, string, string, T> parse) where T : class => !files.Has(path) && fallback is not null
        ? fallback.Load(path, parse)
        : (T)parsed.GetOrAdd(path, _ => parse(this, path, files.Read(path)));
}
