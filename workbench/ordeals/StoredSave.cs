using System.Text.Json;

/// <summary>The saved game as a data folder holds it on disk, read as the next start of the game would find it.</summary>
static class StoredSave
{
    /// <summary>Null before the first save; otherwise the saved game's values, or what is wrong with the file.</summary>
    public static (OrderedDictionary<string, string>? Values, string? Problem) Read(string folder)
    {
        var path = Path.Combine(folder, Preferences.FileName);
        if (!File.Exists(path)) return (null, null);
        try
        {
            using var preferences = JsonDocument.Parse(File.ReadAllBytes(path));
            if (preferences.RootElement.EnumerateObject().Any(pair => pair.Name.StartsWith(SaveGame.UnreadableKeyPrefix, StringComparison.Ordinal)))
                return (null, "a saved game set aside as unreadable");
            var text = preferences.RootElement.GetProperty(SaveGame.PreferenceKey).GetString()!;
            return SaveText.Read(text) is { } save ? (save, null) : (null, $"an unreadable saved game: {text}");
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return (null, $"a broken preferences file ({failure.Message})");
        }
    }
}
