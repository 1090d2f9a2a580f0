using System.Security.Cryptography;
using System.Text;
using Moonfable.Engine;

namespace Tetherline;

/// <summary>
/// Seals short secrets with AES-GCM. The key is random and lies in a file of its own in the data folder, which only the user can read.
/// A runtime without a data folder keeps it in memory, as it does its preferences.
/// </summary>
public sealed class ProtectedKeyStore
{
    public const string FileName = "link.key";

    // The colon is not a Base58 digit, so no key can be taken for a sealed one.
    const string Prefix = "sealed:";
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;

    readonly string? path = Runtime.Current.Options.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;
    byte[]? key;

    public static bool IsSealed(string text) => text.StartsWith(Prefix, StringComparison.Ordinal);

    public string Seal(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var (nonce, tag, cipher) = (RandomNumberGenerator.GetBytes(NonceSize), new byte[TagSize], new byte[plain.Length]);
        using var aes = new AesGcm(key ??= ReadKey() ?? CreateKey(), TagSize);
        aes.Encrypt(nonce, plain, cipher, tag);
        return Prefix + Convert.ToBase64String([.. nonce, .. tag, .. cipher]);
    }

    /// <exception cref="CryptographicException">The text was altered, or sealed under another key.</exception>
    public string Unseal(string text)
    {
        var bytes = Convert.FromBase64String(text[Prefix.Length..]).AsSpan();
        if (bytes.Length < NonceSize + TagSize) throw new CryptographicException("The sealed key is cut short.");

        var cipher = bytes[(NonceSize + TagSize)..];
        var plain = new byte[cipher.Length];
        using var aes = new AesGcm(key ??= ReadKey() ?? throw new CryptographicException("The key that sealed it is gone."), TagSize);
        aes.Decrypt(bytes[..NonceSize], cipher, bytes.Slice(NonceSize, TagSize), plain);
        return Encoding.UTF8.GetString(plain);
    }

    byte[]? ReadKey() => File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } stored ? stored : null;

    byte[] CreateKey()
    {
        var created = RandomNumberGenerator.GetBytes(KeySize);
        if (path is not null) AtomicFile.Write(path, created);
        return created;
    }
}
