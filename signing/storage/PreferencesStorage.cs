using Moonfable.Engine;
using Tetherline;

namespace Tetherscreen.Src.StorageProviders;

/// <summary>Keeps each entry as a preference, named by the prefix and the key. It lasts once the preferences are saved.</summary>
public class PreferencesStorage(string? keyPrefix = null) : ILinkStorage
{
    internal const string DefaultPrefix = "default-prefix";

    readonly Preferences preferences = Runtime.Current.Preferences;

    public string StorageKey(string key) => (keyPrefix ?? DefaultPrefix) + key;

    public Task Write(string key, string data)
    {
        preferences.Set(StorageKey(key), data);
        return Task.CompletedTask;
    }

    public Task<string?> Read(string key) => Task.FromResult(preferences.Has(StorageKey(key)) ? preferences.Get(StorageKey(key)) : null);

    public Task Remove(string key)
    {
        preferences.Delete(StorageKey(key));
        return Task.CompletedTask;
    }
}
