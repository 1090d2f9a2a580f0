using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Digests;
using SimpleBase;

namespace Chainwright.Core.Helpers;

/// <summary>Keys and signatures in their checksummed Base58 texts. No error raised here quotes a key or signature that it refuses.</summary>
public static partial class CryptoHelper
{
    public const int PUB_KEY_DATA_SIZE = 33;
    public const int PRIV_KEY_DATA_SIZE = 32;
    public const int SIGN_KEY_DATA_SIZE = 65;

    internal const string LegacyPublicPrefix = "EOS";
    internal const string K1PublicPrefix = "PUB_K1_";
    internal const string R1PublicPrefix = "PUB_R1_";
    internal const string K1PrivatePrefix = "PVT_K1_";
    const string AnyPrivatePrefix = "PVT_";
    internal const string R1PrivatePrefix = "PVT_R1_";
    internal const string K1SignaturePrefix = "SIG_K1_";
    internal const string R1SignaturePrefix = "SIG_R1_";

    // The key type of the legacy private form (WIF), which has a version byte in place of a prefix.
    const string Wif = "sha256x2";
    const byte WifVersion = 0x80;
    const int ChecksumSize = 4;

    /// <param name="keyType">Selects the checksum: "K1", "R1", "sha256x2" for a legacy private key, or none for a legacy public key.</param>
    public static string KeyToString(byte[] key, string? keyType, string? prefix = null)
    {
        var body = keyType == Wif ? [WifVersion, .. key] : key;
        return prefix + Base58.Bitcoin.Encode([.. body, .. Checksum(body, keyType)]);
    }

    /// <summary>Decodes a text without its prefix, and verifies its length, version byte and checksum.</summary>
    /// <returns>All of it: the version byte if there is one, the key, the checksum.</returns>
    public static byte[] StringToKey(string key, int size, string? keyType = null)
    {
        var bodySize = keyType == Wif ? size + 1 : size;
        var decoded = DecodeBase58(key, bodySize + ChecksumSize);
        if (keyType == Wif && decoded[0] != WifVersion) throw new FormatException("key text has the wrong version byte.");
        if (!Checksum(decoded[..bodySize], keyType).SequenceEqual(decoded.AsSpan(bodySize)))
            throw new FormatException("key or signature checksum doesn't match.");
        return decoded;
    }

    public static string PubKeyBytesToString(byte[] keyBytes, string? keyType = null, string prefix = LegacyPublicPrefix) =>
        KeyToString(keyBytes, keyType, prefix);

    public static string PrivKeyBytesToString(byte[] keyBytes, string keyType = "R1", string prefix = R1PrivatePrefix) =>
        KeyToString(keyBytes, keyType, prefix);

    public static string SignBytesToString(byte[] signBytes, string keyType = "K1", string prefix = K1SignaturePrefix) =>
        KeyToString(signBytes, keyType, prefix);

    /// <summary>Reads the "PUB_R1_" and "PUB_K1_" texts, and the legacy one after <paramref name="prefix"/>.</summary>
    /// <returns>The key, then its checksum.</returns>
    public static byte[] PubKeyStringToBytes(string key, string prefix = LegacyPublicPrefix) =>
        Decode(key, R1PublicPrefix, PUB_KEY_DATA_SIZE, "R1") ?? Decode(key, K1PublicPrefix, PUB_KEY_DATA_SIZE, "K1")
        ?? Decode(key, prefix, PUB_KEY_DATA_SIZE, null) ?? throw new FormatException("unrecognized public key format.");

    /// <summary>Reads the "PVT_R1_" and "PVT_K1_" texts, and takes any other without a "PVT_" prefix for the legacy form.</summary>
    /// <returns>The version byte of a legacy key, the key, then its checksum.</returns>
    public static byte[] PrivKeyStringToBytes(string key) =>
        Decode(key, R1PrivatePrefix, PRIV_KEY_DATA_SIZE, "R1") ?? Decode(key, K1PrivatePrefix, PRIV_KEY_DATA_SIZE, "K1")
        ?? (HasPrefix(key, AnyPrivatePrefix) ? throw new FormatException("unrecognized private key format.") : StringToKey(key, PRIV_KEY_DATA_SIZE, Wif));

    /// <returns>The signature, then its checksum.</returns>
    public static byte[] SignStringToBytes(string sign) =>
        Decode(sign, K1SignaturePrefix, SIGN_KEY_DATA_SIZE, "K1") ?? Decode(sign, R1SignaturePrefix, SIGN_KEY_DATA_SIZE, "R1")
        ?? throw new FormatException("unrecognized signature format.");

    public static byte[] GetPrivateKeyBytesWithoutCheckSum(string privateKey) =>
        PrivKeyStringToBytes(privateKey)[^(PRIV_KEY_DATA_SIZE + ChecksumSize)..^ChecksumSize];

    /// <summary>The 33 bytes of a secp256k1 public key written as "EOS…" or "PUB_K1_…"; null for a key of any other kind.</summary>
    public static byte[]? FindK1PublicKey(string key) =>
        (Decode(key, K1PublicPrefix, PUB_KEY_DATA_SIZE, "K1") ?? Decode(key, LegacyPublicPrefix, PUB_KEY_DATA_SIZE, null))?[..PUB_KEY_DATA_SIZE];

    /// <summary>Whether two texts name one key: the same text, or the same secp256k1 key in either of its forms.</summary>
    public static bool IsSameKey(string key, string other) =>
        key == other || TryFindK1PublicKey(key) is { } bytes && TryFindK1PublicKey(other) is { } otherBytes && bytes.SequenceEqual(otherBytes);

    internal static bool HasPrefix(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    // A damaged text names no key, rather than stopping a search for one.
    static byte[]? TryFindK1PublicKey(string key)
    {
        try
        {
            return FindK1PublicKey(key);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static byte[]? Decode(string text, string prefix, int size, string? keyType) =>
        HasPrefix(text, prefix) ? StringToKey(text[prefix.Length..], size, keyType) : null;

    static byte[] DecodeBase58(string text, int size)
    {
        // The decoder's own error would quote a character of the key, and its time grows with the square of the length.
        if (text.AsSpan().ContainsAnyExcept(Base58Alphabet.Bitcoin.Value)) throw new FormatException("key or signature text is not Base58.");
        return text.Length <= 2 * size && Base58.Bitcoin.Decode(text) is var decoded && decoded.Length == size
            ? decoded
            : throw new FormatException("key or signature text has the wrong length.");
    }

    static ReadOnlySpan<byte> Checksum(byte[] body, string? keyType)
    {
        if (keyType == Wif) return SHA256.HashData(SHA256.HashData(body)).AsSpan(0, ChecksumSize);

        var ripemd = new RipeMD160Digest();
        ripemd.BlockUpdate(body);
        if (!string.IsNullOrWhiteSpace(keyType)) ripemd.BlockUpdate(Encoding.UTF8.GetBytes(keyType));
        var digest = new byte[ripemd.GetDigestSize()];
        ripemd.DoFinal(digest);
        return digest.AsSpan(0, ChecksumSize);
    }
}
