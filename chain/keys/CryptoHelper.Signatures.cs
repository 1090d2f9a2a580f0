using System.Security.Cryptography;

namespace Chainwright.Core.Helpers;

public static partial class CryptoHelper
{
    // Stands where the hash of a transaction's context-free data would; this client never sends any.
    static readonly byte[] NoContextFreeData = new byte[SHA256.HashSizeInBytes];

    /// <summary>What a signature over <paramref name="signBytes"/> on that chain really signs.</summary>
    /// <exception cref="FormatException">The chain id is not 64 hexadecimal digits.</exception>
    public static byte[] SigningDigest(string chainId, byte[] signBytes) =>
        SHA256.HashData([.. ChainIdBytes(chainId), .. signBytes, .. NoContextFreeData]);

    /// <summary>A signature over a shorter or longer id would be one that no chain takes.</summary>
    /// <exception cref="FormatException">The chain id is not 64 hexadecimal digits.</exception>
    public static byte[] ChainIdBytes(string? chainId) =>
        chainId is { Length: 2 * SHA256.HashSizeInBytes } && chainId.All(char.IsAsciiHexDigit)
            ? SerializationHelper.HexStringToByteArray(chainId)
            : throw new FormatException($"The chain id \"{chainId}\" is not 64 hexadecimal digits.");

    /// <summary>The public key, as a legacy text, whose owner made this "SIG_K1_" signature if it was made over this digest.</summary>
    public static string RecoverPublicKey(string signature, byte[] digest)
    {
        var bytes = Decode(signature, K1SignaturePrefix, SIGN_KEY_DATA_SIZE, "K1")
            ?? throw new FormatException("unrecognized signature format.");
        return PubKeyBytesToString(K1Curve.Recover(bytes.AsSpan(0, SIGN_KEY_DATA_SIZE), digest));
    }

    /// <summary>The public key of a secp256k1 private key, as a legacy text.</summary>
    public static string GetPublicKey(string privateKey) => PubKeyBytesToString(K1Curve.PublicKeyOf(GetK1PrivateKeyBytes(privateKey)));

    /// <summary>ECDH: the x coordinate that the owners of two secp256k1 pairs both reach, each from the other's public key.</summary>
    public static byte[] SharedSecret(string privateKey, string publicKey) =>
        K1Curve.SharedX(
            GetK1PrivateKeyBytes(privateKey), FindK1PublicKey(publicKey) ?? throw new FormatException("unrecognized public key format."));

    /// <summary>An R1 key is refused: on secp256k1 its bytes would be another key altogether.</summary>
    internal static byte[] GetK1PrivateKeyBytes(string privateKey) =>
        HasPrefix(privateKey, R1PrivatePrefix) ? throw NotK1() : GetPrivateKeyBytesWithoutCheckSum(privateKey);

    internal static NotSupportedException NotK1() => new("an R1 key cannot be used on secp256k1.");
}
