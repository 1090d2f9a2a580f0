/*
 * Converts public keys, private keys and signatures between text and bytes. Each writer has
 * CryptoHelper decode the text and passes the bytes to WriteKey, which derives the curve byte from
 * the text's prefix. Each reader gets curve and bytes from ReadKey, then picks the text form for
 * that curve or throws.
 */
using static Chainwright.Core.Helpers.CryptoHelper;

namespace Chainwright.Core.Providers;

// Keys and signatures: a byte that names the curve, then the raw bytes without their checksum.
public partial class AbiSerializationProvider
{
    /// <summary>
    /// The values are the bytes in the data, k1 as 0 and r1 as 1, so the order of the members is
    /// part of the format.
    /// </summary>
    public enum KeyType : byte { k1, r1 }

    /// <summary>
    /// The span keeps the first PUB_KEY_DATA_SIZE bytes and drops what follows; it throws if fewer
    /// were decoded.
    /// </summary>
    public static void WritePublicKey(MemoryStream ms, object? value) =>
        WriteKey(ms, Text(value), R1PublicPrefix, PubKeyStringToBytes(Text(value)).AsSpan(0, PUB_KEY_DATA_SIZE));

    public static void WritePrivateKey(MemoryStream ms, object? value) =>
        WriteKey(ms, Text(value), R1PrivatePrefix, GetPrivateKeyBytesWithoutCheckSum(Text(value)));

    public static void WriteSignature(MemoryStream ms, object? value) =>
        WriteKey(ms, Text(value), R1SignaturePrefix, SignStringToBytes(Text(value)).AsSpan(0, SIGN_KEY_DATA_SIZE));

    /// <summary>
    /// One size serves both curves, so the bytes are taken before the curve is judged, and a curve
    /// byte above 1 reaches the last arm.
    /// </summary>
    public string ReadPublicKey(byte[] data, ref int readIndex) => ReadKey(data, ref readIndex, PUB_KEY_DATA_SIZE) switch
    {
        (KeyType.k1, var key) => PubKeyBytesToString(key),
        (KeyType.r1, var key) => PubKeyBytesToString(key, "R1", R1PublicPrefix),
        _ => throw new InvalidDataException("public key type not supported."),
    };

    public string ReadPrivateKey(byte[] data, ref int readIndex) =>
        ReadKey(data, ref readIndex, PRIV_KEY_DATA_SIZE) is (KeyType.r1, var key)
            ? PrivKeyBytesToString(key)
            : throw new InvalidDataException("private key type not supported.");

    public string ReadSignature(byte[] data, ref int readIndex) => ReadKey(data, ref readIndex, SIGN_KEY_DATA_SIZE) switch
    {
        (KeyType.k1, var signature) => SignBytesToString(signature),
        (KeyType.r1, var signature) => SignBytesToString(signature, "R1", R1SignaturePrefix),
        _ => throw new InvalidDataException("signature type not supported."),
    };

    /// <summary>
    /// Callers decode the text while building the arguments, so a text that fails to decode throws
    /// before the curve byte is written.
    /// </summary>
    static void WriteKey(MemoryStream ms, string text, string r1Prefix, ReadOnlySpan<byte> bytes)
    {
        // A text without the R1 prefix counts as K1, whatever else it begins with.
        ms.WriteByte((byte)(HasPrefix(text, r1Prefix) ? KeyType.r1 : KeyType.k1));
        ms.Write(bytes);
    }

    (KeyType Type, byte[] Bytes) ReadKey(byte[] data, ref int readIndex, int size) =>
        ((KeyType)ReadByte(data, ref readIndex), Take(data, ref readIndex, size).ToArray());
}
