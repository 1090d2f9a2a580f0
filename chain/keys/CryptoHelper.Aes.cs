/*
 * Turns text into AES bytes and back, with the key and vector either cut from one array or given
 * apart. Both directions refuse empty input, then take a cipher from CreateAes and dispose it
 * themselves. That cipher carries only the key, so the vector must go along with each CBC call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Chainwright.Core.Helpers;

// AES in CBC mode with PKCS#7 padding, over UTF-8 text.
public static partial class CryptoHelper
{
    const int AesKeySize = 32;
    const int AesVectorSize = 16;

    /// <param name="keyMaterial">The key in bytes 0 to 31, the vector in bytes 32 to 47.</param>
    public static byte[] AesEncrypt(byte[] keyMaterial, string plainText) =>
        EncryptStringToBytes_Aes(plainText, AesKeyOf(keyMaterial), AesVectorOf(keyMaterial));

    /// <inheritdoc cref="AesEncrypt"/>
    public static string AesDecrypt(byte[] keyMaterial, byte[] cipherText) =>
        DecryptStringFromBytes_Aes(cipherText, AesKeyOf(keyMaterial), AesVectorOf(keyMaterial));

    public static byte[] EncryptStringToBytes_Aes(string plainText, byte[] Key, byte[] IV)
    {
        if (string.IsNullOrEmpty(plainText)) throw new ArgumentNullException(nameof(plainText));
        using var aes = CreateAes(Key, IV);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV);
    }

    public static string DecryptStringFromBytes_Aes(byte[] cipherText, byte[] Key, byte[] IV)
    {
        if (cipherText is null or []) throw new ArgumentNullException(nameof(cipherText));
        using var aes = CreateAes(Key, IV);
        var text = Encoding.UTF8.GetString(aes.DecryptCbc(cipherText, IV));
        // GetString keeps a leading byte order mark as a character, so it is cut off here.
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }

    /// <summary>
    /// Take and Skip don't fail on short input: 40 bytes give a full key and a vector of 8, which
    /// the CBC call refuses.
    /// </summary>
    static byte[] AesKeyOf(byte[] material) => [.. material.Take(AesKeySize)];

    static byte[] AesVectorOf(byte[] material) => [.. material.Skip(AesKeySize).Take(AesVectorSize)];

    static Aes CreateAes(byte[] Key, byte[] IV)
    {
        if (Key is null or []) throw new ArgumentNullException(nameof(Key));
        if (IV is null or []) throw new ArgumentNullException(nameof(IV));
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
