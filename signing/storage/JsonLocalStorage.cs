using System.Text;
using Moonfable.Engine;
using Tetherline;

namespace Tetherscreen.Src.StorageProviders;

/// <summary>Keeps all entries as one JSON object in "prefix_user.json". A file that cannot be read is never written over.</summary>
/// <param name="folder">By default the working directory, as it is now.</param>
public class JsonLocalStorage(string? prefix = null, string? folder = null) : ILinkStorage
{
    public string FilePath { get; } =
        $"{folder ?? Environment.CurrentDirectory}/{prefix ?? PreferencesStorage.DefaultPrefix}_{Environment.UserName}.json";

    public Task Write(string key, string data) => Change(entries => entries[key] = data);

    public Task<string?> Read(string key) => AsTask(() => ReadStorage().GetValueOrDefault(key));

    public Task Remove(string key) => Change(entries => entries.Remove(key));

    static Task<T> AsTask<T>(Func<T> work)
    {
        try { return Task.FromResult(work()); }
        catch (Exception failure) { return Task.FromException<T>(failure); }
    }

    Task Change(Action<Dictionary<string, string>> change) => AsTask(() =>
    {
        var entries = ReadStorage();
        change(entries);
        AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(LinkJson.Write(entries)));
        return entries;
    });

    // This reader is the strict one: the other would take a number or a boolean for a text.
    Dictionary<string, string> ReadStorage() => !File.Exists(FilePath)
        ? []
        : System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath))
            ?? throw new InvalidDataException($"{FilePath} holds no JSON object.");
}
