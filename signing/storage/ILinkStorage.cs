namespace Tetherline;

/// <summary>Texts by key, in which a link keeps its sessions from one run to the next.</summary>
public interface ILinkStorage
{
    Task Write(string key, string data);

    /// <summary>Null when nothing is stored under the key.</summary>
    Task<string?> Read(string key);

    Task Remove(string key);
}
