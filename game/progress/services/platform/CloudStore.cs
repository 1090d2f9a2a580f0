/// <summary>Where the local game services keep their files: a folder, or memory for a game that has none.</summary>
public sealed class CloudStore(string? folder)
{
    readonly Dictionary<string, byte[]> memory = [];

    public string? Folder => folder;

    /// <summary>Null when there is no such file or it cannot be read.</summary>
    public byte[]? Read(string name)
    {
        if (folder is null) return memory.GetValueOrDefault(name);
        try
        {
            var path = Path.Combine(folder, name);
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not read {name} in the cloud folder: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The file and the copies that a synchronising service left beside it when two computers wrote at once: names that begin
    /// like it, before its extension, and end with its extension.
    /// </summary>
    public IReadOnlyList<string> Versions(string name)
    {
        if (folder is null || !Directory.Exists(folder)) return memory.ContainsKey(name) ? [name] : [];
        var (stem, extension) = (Path.GetFileNameWithoutExtension(name), Path.GetExtension(name));
        try
        {
            return [.. Directory.EnumerateFiles(folder, $"{stem}*{extension}").Select(Path.GetFileName).OfType<string>()
                .Where(found => found.EndsWith(extension, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not look into the cloud folder: {failure.Message}");
            return [];
        }
    }

    /// <summary>Whole or not at all. False, after a log line, when the folder refuses it; the player is told once.</summary>
    public bool Write(string name, byte[] contents)
    {
        if (folder is null)
        {
            memory[name] = contents;
            return true;
        }
        try
        {
            AtomicFile.Write(Path.Combine(folder, name), contents);
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"Could not write {name} in the cloud folder: {failure.Message}");
            Notices.TellOnce(nameof(CloudStore), new Notice("StorageTitle", Runtime.Current.Localization.Translate("CloudStorageText"), "cloud"));
            return false;
        }
    }

    /// <summary>
    /// Moves a file out of the way to NAME.KIND-N, since it may be all that is left of someone's progress: one that cannot be read,
    /// or one that is about to be replaced by a game that lacks some of it.
    /// </summary>
    public void SetAside(string name, string kind = "unreadable")
    {
        if (folder is null)
        {
            memory.Remove(name);
            return;
        }
        var path = Path.Combine(folder, name);
        var kept = AtomicFile.NameAside(path, kind);
        try
        {
            File.Move(path, kept);
            Log.Warning($"The {kind} {name} is kept as {Path.GetFileName(kept)}");
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not set {name} aside: {failure.Message}");
        }
    }
}
