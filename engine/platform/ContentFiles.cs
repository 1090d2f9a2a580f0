using System.Reflection;

namespace Moonfable.Engine;

/// <summary>The text files embedded in an assembly, by their paths in its project.</summary>
public sealed class ContentFiles(Assembly assembly)
{
    readonly Dictionary<string, string> resourceNames = assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths below a folder, in ordinal order.</summary>
    public IEnumerable<string> In(string folder) =>
        resourceNames.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public bool Has(string path) => resourceNames.ContainsKey(path);

    public string Read(string path)
    {
        if (!resourceNames.TryGetValue(path, out var name)) throw new ContentException(path, 0, "there is no such file");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}

/// <summary>A mistake in a content file. The line counts from 1; 0 means the file as a whole.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}{(line > 0 ? $":{line}" : "")}: {problem}")
{
    public int Line => line;
}
