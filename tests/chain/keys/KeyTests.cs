/*
 * Checks the key helpers against known texts, damaged texts and a second library. Fixed texts for
 * the private scalar 1 pin the encodings, while fresh random pairs are recomputed with Bouncy
 * Castle, so that an error shared by a helper and its inverse cannot hide. The tests share no
 * state and can run in any order.
 */
using System.Security.Cryptography;
using Chainwright.Core.Helpers;
using Org.BouncyCastle.Crypto.EC;
using Org.BouncyCastle.Math;
using SimpleBase;
using static Chainwright.Core.Helpers.CryptoHelper;

namespace Chainwright.Tests;

public class KeyTests
{
    [Fact]
    public void The_private_scalar_one_has_the_known_texts()
    {
        using var place = new ForeignPlace();
        // The scalar is 32 bytes, most significant first, and its public key is the generator
        // point of the curve.
        byte[] one = [.. new byte[31], 1];

        Assert.Equal(Known.PrivateKeyOne, KeyToString(one, "sha256x2"));
        Assert.Equal(one, GetPrivateKeyBytesWithoutCheckSum(Known.PrivateKeyOne));
        Assert.Equal(Known.PublicKeyOne, GetPublicKey(Known.PrivateKeyOne));
        Assert.Equal(PubKeyStringToBytes(Known.PublicKeyOne)[..33], FindK1PublicKey(KeyToString(K1Curve.PublicKeyOf(one), "K1", "PUB_K1_")));

        Assert.Equal(one, GetPrivateKeyBytesWithoutCheckSum(Known.K1PrivateKeyOne));
        Assert.Equal(Known.PublicKeyOne, GetPublicKey(Known.K1PrivateKeyOne));
        // The first 33 bytes are the compressed point; the slice leaves out what follows them, so
        // the two text forms can be compared.
        Assert.Equal(PubKeyStringToBytes(Known.PublicKeyOne)[..33], PubKeyStringToBytes(Known.K1PublicKeyOne)[..33]);
        Assert.Equal(Known.PublicKeyOne, PubKeyBytesToString(PubKeyStringToBytes(Known.K1PublicKeyOne)[..33]));
    }

    [Fact]
    public void A_damaged_key_is_refused_without_being_quoted()
    {
        // Only the version byte is wrong here, 0x81 for 0x80; the checksum is computed over it and
        // matches, so the version check itself has to refuse the key.
        byte[] otherVersion = [0x81, .. new byte[31], 1];
        string[] damaged =
        [
            Known.PrivateKeyOne[..^1] + "g",
            Known.PrivateKeyOne[..^2],
            Known.PrivateKeyOne.Replace('H', '0'),
            KeyToString(new byte[33], "sha256x2"),
            Base58.Bitcoin.Encode([.. otherVersion, .. SHA256.HashData(SHA256.HashData(otherVersion))[..4]]),
            KeyToString(new byte[32], "K1", "PVT_R1_"),
            KeyToString(new byte[32], "R1", "PVT_K1_"),
        ];

        // The slice 8..20 starts past the seven characters of a prefix such as PVT_K1_, so an
        // error may name the prefix but not the key. ToString takes in inner exceptions too.
        Assert.All(
            damaged, text => Assert.DoesNotContain(text[8..20], Assert.Throws<FormatException>(() => PrivKeyStringToBytes(text)).ToString()));
        Assert.Throws<FormatException>(() => PubKeyStringToBytes(Known.PublicKeyOne[..^1] + "v"));
        Assert.Throws<FormatException>(() => PubKeyStringToBytes(KeyToString(new byte[33], "R1", "PUB_K1_")));
        Assert.Equal("unrecognized private key format.", Assert.Throws<FormatException>(() => PrivKeyStringToBytes(KeyToString(new byte[32], "WA", "PVT_WA_"))).Message);
        Assert.Throws<FormatException>(() => SignStringToBytes(KeyToString(new byte[65], "R1", "SIG_K1_")));
    }

    [Theory]
    [InlineData("sha256x2", "secp256k1", "EOS")]
    [InlineData("R1", "secp256r1", "PUB_R1_")]
    public void A_generated_pair_lies_on_the_curve_that_it_names(string keyType, string curve, string prefix)
    {
        for (var i = 0; i < 8; i++)
        {
            var pair = GenerateKeyPair(keyType);
            // The sign argument 1 reads the bytes as unsigned; without it a first byte of 0x80 or
            // more would make the scalar negative.
            var point = CustomNamedCurves.GetByName(curve).G.Multiply(new BigInteger(1, GetPrivateKeyBytesWithoutCheckSum(pair.PrivateKey)));
            Assert.StartsWith(prefix, pair.PublicKey);
            Assert.Equal(point.GetEncoded(compressed: true), PubKeyStringToBytes(pair.PublicKey)[..33]);
        }
        Assert.Equal("invalid key type.", Assert.Throws<ArgumentException>(() => GenerateKeyPair("K1")).Message);
    }

    [Fact]
    public void Two_pairs_share_the_secret_that_a_second_library_finds()
    {
        var (ours, theirs) = (GenerateKeyPair(), GenerateKeyPair());
        var point = CustomNamedCurves.GetByName("secp256k1").Curve.DecodePoint(FindK1PublicKey(theirs.PublicKey));
        // Normalize brings the point to affine form, without which XCoord need not be the true x.
        // GetEncoded keeps leading zeros, so the expected secret has 32 bytes.
        var expected = point.Multiply(new BigInteger(1, GetPrivateKeyBytesWithoutCheckSum(ours.PrivateKey))).Normalize().XCoord.GetEncoded();

        Assert.Equal(expected, SharedSecret(ours.PrivateKey, theirs.PublicKey));
        Assert.Equal(expected, SharedSecret(theirs.PrivateKey, ours.PublicKey));
    }

    [Fact]
    public void AES_takes_its_key_and_vector_from_the_front_of_the_material()
    {
        var material = RandomNumberGenerator.GetBytes(64);
        using var aes = Aes.Create();
        // Of the 64 bytes, 0 to 31 are the key and 32 to 47 the vector; the last 16 go unused.
        // Material of 32 bytes leaves no vector, hence the error for IV below.
        aes.Key = material[..32];

        Assert.Equal("héllo"u8, aes.DecryptCbc(AesEncrypt(material, "héllo"), material[32..48]));
        Assert.Equal("héllo", AesDecrypt(material, AesEncrypt(material, "héllo")));
        Assert.Throws<ArgumentNullException>("plainText", () => AesEncrypt(material, ""));
        Assert.Throws<ArgumentNullException>("IV", () => AesEncrypt(material[..32], "x"));
    }
}
