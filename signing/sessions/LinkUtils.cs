using System.Buffers.Binary;
using System.Security.Cryptography;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;

namespace Tetherline;

public static class LinkUtils
{
    /// <param name="typeName">A struct of <see cref="LinkAbiData"/>.</param>
    public static byte[] AbiEncode(object value, string typeName) =>
        new AbiSerializationProvider().SerializeTypeData(typeName, value, LinkAbiData.Types);

    /// <param name="typeName">A struct of <see cref="LinkAbiData"/>.</param>
    /// <param name="result">Only lets the compiler infer the type.</param>
    public static T AbiDecode<T>(byte[] bytes, string typeName, T? result = default)
    {
        var type = LinkAbiData.Types.FindStruct(typeName) ?? throw new ArgumentException($"No such type: {typeName}");
        var position = 0;
        return new AbiSerializationProvider().ReadAbiStruct<T>(bytes, type, LinkAbiData.Types, ref position);
    }

    /// <summary>Encrypts a message from the holder of <paramref name="privateKey"/> to the holder of <paramref name="publicKey"/>.</summary>
    /// <returns>An encoded <see cref="SealedMessage"/>.</returns>
    public static byte[] SealMessage(string message, string privateKey, string publicKey)
    {
        var nonce = RandomNumberGenerator.GetBytes(sizeof(ulong));
        var keyMaterial = SHA512.HashData([.. nonce, .. SHA512.HashData(CryptoHelper.SharedSecret(privateKey, publicKey))]);
        var sealedMessage = new SealedMessage
        {
            From = CryptoHelper.GetPublicKey(privateKey),
            Nonce = BinaryPrimitives.ReadUInt64LittleEndian(nonce),
            Ciphertext = CryptoHelper.AesEncrypt(keyMaterial, message),
            Checksum = BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(keyMaterial)),
        };
        return AbiEncode(sealedMessage, LinkAbiData.SealedMessage);
    }

    public static string NormalizePublicKey(string key) => key;

    /// <summary>Compares the texts: one key written in two forms is not equal.</summary>
    public static bool PublicKeyEqual(string keyA, string keyB) => NormalizePublicKey(keyA) == NormalizePublicKey(keyB);

    public static string GeneratePrivateKey() => CryptoHelper.GenerateKeyPair().PrivateKey;
}
