/*
 * Checks the signing providers: what they sign, with which keys, and what they refuse. Signatures
 * are judged from outside, by Bouncy Castle's verifier and by recovering the public key from
 * signature and digest. FirstCanonical signs again on its own, drawing nonces from Rfc6979Nonces
 * until one gives an acceptable pair, so the provider has to produce that very signature and not
 * just a valid one.
 */
using System.Security.Cryptography;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using CsCheck;
using Org.BouncyCastle.Crypto.EC;
using Org.BouncyCastle.Crypto.Parameters;
using Org.BouncyCastle.Crypto.Signers;
using Org.BouncyCastle.Math;

namespace Chainwright.Tests;

public class SignerTests
{
    static readonly ECDomainParameters Curve = new(CustomNamedCurves.GetByName("secp256k1"));

    [Fact]
    public void A_second_library_verifies_each_signature_and_comes_to_the_same_canonical_nonce() => Gen.Byte.Array[0, 100].Sample(bytes =>
    {
        var pair = CryptoHelper.GenerateKeyPair();
        var digest = CryptoHelper.SigningDigest(Known.ChainId, bytes);

        var text = new DefaultSignProvider(pair.PrivateKey).Sign(Known.ChainId, bytes);

        var signature = CryptoHelper.SignStringToBytes(text);
        // Byte 0 is the header, then come r and s with 32 bytes each, read as unsigned.
        var (r, s) = (new BigInteger(1, signature[1..33]), new BigInteger(1, signature[33..65]));
        var verifier = new ECDsaSigner();
        verifier.Init(false, new ECPublicKeyParameters(Curve.Curve.DecodePoint(CryptoHelper.FindK1PublicKey(pair.PublicKey)), Curve));
        Assert.True(verifier.VerifySignature(digest, r, s));
        Assert.Equal(FirstCanonical(pair.PrivateKey, digest), (r, s));
        // The header is 27, plus 4 for a compressed key, plus a recovery id from 0 to 3.
        Assert.InRange(signature[0], 31, 34);
        Assert.Equal(pair.PublicKey, CryptoHelper.RecoverPublicKey(text, digest));
    }, iter: 400);

    [Fact]
    public async Task Signers_sign_once_for_each_required_key_that_they_hold()
    {
        var (a, b, c) = (CryptoHelper.GenerateKeyPair(), CryptoHelper.GenerateKeyPair(), CryptoHelper.GenerateKeyPair());
        var first = new DefaultSignProvider([a.PrivateKey, c.PrivateKey]);
        var both = new CombinedSignersProvider([first, new DefaultSignProvider([b.PrivateKey, a.PrivateKey])]);
        string[] required = [a.PublicKey, b.PublicKey, a.PublicKey];

        Assert.Equal([a.PublicKey], SignersOf(await first.Sign(Known.ChainId, required, [1])));
        // Both providers hold a, and a is required twice, yet one signature comes of it. The key c
        // is held but not required, so it signs nothing.
        Assert.Equal([a.PublicKey, b.PublicKey], SignersOf(await both.Sign(Known.ChainId, required, [1])));
        Assert.Equal([a.PublicKey, c.PublicKey, b.PublicKey], await both.GetAvailableKeys());
        Assert.Empty(await first.Sign(Known.ChainId, null, [1]));

        static IEnumerable<string> SignersOf(IEnumerable<string> signatures) =>
            signatures.Select(signature => CryptoHelper.RecoverPublicKey(signature, CryptoHelper.SigningDigest(Known.ChainId, [1])));
    }

    [Fact]
    public async Task A_key_is_matched_by_its_bytes_whichever_text_form_names_it()
    {
        var fromK1Text = new DefaultSignProvider(Known.K1PrivateKeyOne);
        var underK1Text = new DefaultSignProvider(new Dictionary<string, string> { [Known.K1PublicKeyOne] = Known.PrivateKeyOne });

        Assert.Equal([Known.PublicKeyOne], await fromK1Text.GetAvailableKeys());
        Assert.Equal([Known.K1PublicKeyOne], await underK1Text.GetAvailableKeys());
        // Both providers hold the same key under different texts; the combined list keeps the text
        // of the first.
        Assert.Equal([Known.K1PublicKeyOne], await new CombinedSignersProvider([underK1Text, fromK1Text]).GetAvailableKeys());
        // Two signers by two texts make four rounds. When the text is the K1 form, the required
        // list names one key in both forms, and Assert.Single still allows one signature.
        foreach (var (signer, required) in new[] { fromK1Text, underK1Text }.SelectMany(_ => new[] { Known.PublicKeyOne, Known.K1PublicKeyOne }, ValueTuple.Create))
        {
            var signature = Assert.Single(await signer.Sign(Known.ChainId, [required, Known.PublicKeyOne], [1]));
            Assert.Equal(Known.PublicKeyOne, CryptoHelper.RecoverPublicKey(signature, CryptoHelper.SigningDigest(Known.ChainId, [1])));
        }
    }

    /// <summary>
    /// The second id is hexadecimal throughout, so its length alone fails it; the third fails on
    /// its z.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("11111111111111111111111111111111111111111111111111111111111111")]
    [InlineData("zz11111111111111111111111111111111111111111111111111111111111111")]
    public void Nothing_is_signed_for_a_chain_id_that_is_not_64_hexadecimal_digits(string chainId)
    {
        var refusal = Assert.Throws<FormatException>(() => new DefaultSignProvider(Known.PrivateKeyOne).Sign(chainId, [1]));
        Assert.Equal($"The chain id \"{chainId}\" is not 64 hexadecimal digits.", refusal.Message);
    }

    [Fact]
    public void A_signer_refuses_R1_keys_and_cannot_sign_without_a_key()
    {
        var r1 = CryptoHelper.GenerateKeyPair("R1");
        // Raw bytes do not tell their curve, so only the public key text can show that this is an
        // R1 key.
        var raw = new Dictionary<string, byte[]> { [r1.PublicKey] = CryptoHelper.GetPrivateKeyBytesWithoutCheckSum(r1.PrivateKey) };

        Assert.Throws<NotSupportedException>(() => new DefaultSignProvider(r1.PrivateKey));
        Assert.Throws<NotSupportedException>(() => new DefaultSignProvider(new Dictionary<string, string> { [r1.PublicKey] = r1.PrivateKey }));
        Assert.Throws<NotSupportedException>(() => new DefaultSignProvider(raw).Sign(Known.ChainId, [1]));
        Assert.Throws<InvalidOperationException>(() => new DefaultSignProvider().Sign(Known.ChainId, [1]));
        Assert.Throws<ArgumentNullException>("privateKeys", () => new DefaultSignProvider(new List<string>()));
    }

    // Canonical: with the lower of the two s, both numbers take exactly 32 bytes in DER.
    static (BigInteger R, BigInteger S) FirstCanonical(string privateKey, byte[] digest)
    {
        var key = CryptoHelper.GetPrivateKeyBytesWithoutCheckSum(privateKey);
        // Select is lazy and First stops at the first match, which is what ends the endless nonce
        // sequence. Collecting the nonces before filtering would never return.
        return Rfc6979Nonces(key, digest).Select(nonce =>
        {
            var r = Curve.G.Multiply(nonce).Normalize().XCoord.ToBigInteger().Mod(Curve.N);
            var s = nonce.ModInverse(Curve.N).Multiply(new BigInteger(1, digest).Add(new BigInteger(1, key).Multiply(r))).Mod(Curve.N);
            // Both s and N - s verify, so the lower is taken. ToByteArray adds a zero byte when
            // the top bit is set and drops needless leading zeros, so a number has length 32 only
            // from 2^247 up to, but not including, 2^255; an r above that sends the search to the
            // next nonce.
            return (R: r, S: s.Min(Curve.N.Subtract(s)));
        }).First(pair => pair.R.ToByteArray().Length == 32 && pair.S.ToByteArray().Length == 32);
    }

    static IEnumerable<BigInteger> Rfc6979Nonces(byte[] key, byte[] digest)
    {
        var (k, v) = (new byte[32], Enumerable.Repeat((byte)1, 32).ToArray());
        Stir([0, .. key, .. digest]);
        Stir([1, .. key, .. digest]);
        while (true)
        {
            // Stir([0]) runs only if the caller asks for another nonce, and moves k and v on
            // before the next one is drawn.
            yield return new BigInteger(1, v = HMACSHA256.HashData(k, v));
            Stir([0]);
        }

        void Stir(byte[] input)
        {
            // The order matters: k is made from the old v, then v from the new k.
            k = HMACSHA256.HashData(k, (byte[])[.. v, .. input]);
            v = HMACSHA256.HashData(k, v);
        }
    }
}
