using System.Text.Json;

namespace Moonfable.Engine;

/// <summary>Texts by key, kept as one JSON object. Changes stay in memory until <see cref="Save"/>.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Dictionary<string, string> values = [];
    readonly string? path;

    // An unreadable file may still hold a player's progress, so nothing is written until it is out of the way.
    bool unreadableFileInTheWay;

    public Preferences(string? folder)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        if (File.Exists(path)) Read(path);
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public string Get(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public void Set(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>A failure is logged, answers false and leaves the old file whole.</summary>
    public bool Save()
    {
        if (path is null) return true;
        if (unreadableFileInTheWay && !SetAside(path)) return false;
        try
        {
            AtomicFile.Write(path, Serialize());
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"Could not save {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Copies the file as it stands on disk to NAME.KIND-N beside it, before a change that drops what it holds.</summary>
    /// <returns>False, after a log line, when there is no such file or the copy failed.</returns>
    public bool KeepCopy(string kind)
    {
        if (path is null || !File.Exists(path)) return false;
        var kept = AtomicFile.NameAside(path, kind);
        try
        {
            AtomicFile.Write(kept, File.ReadAllBytes(path));
            Log.Info($"The preferences as they were are kept as {kept}");
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"Could not keep a copy of {path} as {kept}: {failure.Message}");
            return false;
        }
    }

    byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values) writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    void Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var dropped = new List<string>();
            foreach (var pair in document.RootElement.EnumerateObject())
            {
                if (TextOf(pair.Value) is { } text) values[pair.Name] = text;
                else dropped.Add(pair.Name);
            }
            if (dropped.Count == 0) return;
            // The file is set aside whole before the first save writes over it, so that the keys dropped here are not lost.
            unreadableFileInTheWay = true;
            Log.Warning($"Could not read {string.Join(", ", dropped.Select(key => $"\"{key}\""))} in {file}; the other keys are kept");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || AtomicFile.IsFileFailure(failure))
        {
            values.Clear();
            Log.Warning($"Could not read {file}: {failure.Message}");
            SetAside(file);
        }
    }

    // Another tool, or an older build, may have written a number or a flag where a text belongs; those read as their text.
    static string? TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.GetRawText(),
        JsonValueKind.True => "1",
        JsonValueKind.False => "0",
        _ => null,
    };

    bool SetAside(string file)
    {
        var kept = AtomicFile.NameAside(file, "unreadable");
        try
        {
            File.Move(file, kept);
            Log.Warning($"The unreadable preferences are kept as {kept}");
            unreadableFileInTheWay = false;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"Could not set {file} aside, so nothing is saved over it: {failure.Message}");
            unreadableFileInTheWay = true;
        }
        return !unreadableFileInTheWay;
    }
}
