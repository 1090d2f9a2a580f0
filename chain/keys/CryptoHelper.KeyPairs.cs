/*
 * Makes new key pairs as checksummed texts, by the key type asked for. The private bytes come from
 * K1Curve or the platform's ECDsa, and the text helpers of this class encode both halves. An
 * unknown type throws.
 */
using System.Security.Cryptography;

namespace Chainwright.Core.Helpers;

public static partial class CryptoHelper
{
    public class KeyPair
    {
        public required string PrivateKey { get; set; }
        public required string PublicKey { get; set; }
    }

    /// <param name="keyType">"sha256x2" for a secp256k1 pair in the legacy texts, "R1" for a P-256 pair.</param>
    public static KeyPair GenerateKeyPair(string keyType = Wif) => keyType switch
    {
        Wif => GenerateK1Pair(),
        "R1" => GenerateR1Pair(),
        _ => throw new ArgumentException("invalid key type."),
    };

    static KeyPair GenerateK1Pair()
    {
        var key = K1Curve.NewPrivateKey();
        return new KeyPair { PrivateKey = KeyToString(key, Wif), PublicKey = PubKeyBytesToString(K1Curve.PublicKeyOf(key)) };
    }

    static KeyPair GenerateR1Pair()
    {
        using var generator = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var pair = generator.ExportParameters(includePrivateParameters: true);
        // The compressed form is a parity byte, then the 32 bytes of X: a Y ending in 0x07 is odd
        // and gives 3, an even one 2.
        byte[] compressed = [(byte)(2 | pair.Q.Y![^1] & 1), .. pair.Q.X!];
        return new KeyPair { PrivateKey = PrivKeyBytesToString(pair.D!), PublicKey = PubKeyBytesToString(compressed, "R1", R1PublicPrefix) };
    }
}
