using System.Security.Cryptography;
using NBitcoin.Secp256k1;

namespace Chainwright.Core.Helpers;

/// <summary>secp256k1 on raw bytes: private keys of 32, compressed public keys of 33, signatures of 65 (header, r, s).</summary>
public static class K1Curve
{
    // Headers 27 to 30 give the recovery id for an uncompressed key, 31 to 34 for a compressed one.
    const int LowestHeader = 27;
    const int CompressedHeader = 31;
    const int HighestHeader = 34;
    const int ScalarSize = 32;

    public static byte[] NewPrivateKey()
    {
        while (true)
        {
            var candidate = RandomNumberGenerator.GetBytes(ScalarSize);
            if (ECPrivKey.TryCreate(candidate, out var key)) using (key) return candidate;
        }
    }

    public static byte[] PublicKeyOf(byte[] privateKey)
    {
        using var key = Open(privateKey);
        return key.CreatePubKey().ToBytes(compressed: true);
    }

    /// <summary>Deterministic: RFC 6979 nonces are tried in their order until the signature is canonical.</summary>
    public static byte[] Sign(byte[] privateKey, byte[] digest)
    {
        using var key = Open(privateKey);
        var signature = new byte[CryptoHelper.SIGN_KEY_DATA_SIZE];
        for (var nonces = new LaterNonces(); ; nonces.Skipped++)
        {
            if (!key.TrySignRecoverable(digest, nonces, out var attempt) || attempt is null)
                throw new CryptographicException("the digest cannot be signed.");
            attempt.WriteToSpanCompact(signature.AsSpan(1), out var recoveryId);
            signature[0] = (byte)(CompressedHeader + recoveryId);
            if (IsCanonical(signature)) return signature;
        }
    }

    /// <summary>Nodes take only signatures whose r and s would each be exactly 32 bytes long in DER.</summary>
    public static bool IsCanonical(ReadOnlySpan<byte> signature) =>
        FillsItsBytes(signature[1..]) && FillsItsBytes(signature[(1 + ScalarSize)..]);

    public static byte[] Recover(ReadOnlySpan<byte> signature, byte[] digest) =>
        signature[0] is >= LowestHeader and <= HighestHeader
        && SecpRecoverableECDSASignature.TryCreateFromCompact(signature[1..], (signature[0] - LowestHeader) % 4, out var parsed)
        && ECPubKey.TryRecover(Context.Instance, parsed!, digest, out var key)
            ? key.ToBytes(compressed: true)
            : throw new CryptographicException("no public key can be recovered from the signature.");

    public static byte[] SharedX(byte[] privateKey, byte[] publicKey)
    {
        using var key = Open(privateKey);
        return ECPubKey.TryCreate(publicKey, Context.Instance, out _, out var point)
            ? point.GetSharedPubkey(key).ToBytes(compressed: true)[1..]
            : throw new CryptographicException("the public key is not a point of the curve.");
    }

    static bool FillsItsBytes(ReadOnlySpan<byte> number) => number[0] < 0x80 && (number[0] != 0 || number[1] >= 0x80);

    static ECPrivKey Open(byte[] privateKey) =>
        ECPrivKey.TryCreate(privateKey, out var key) ? key : throw new CryptographicException("the private key is out of range.");

    /// <summary>The nonces of RFC 6979, less the first few.</summary>
    public sealed class LaterNonces : INonceFunction
    {
        public uint Skipped { get; set; }

        public bool TryGetNonce(
            Span<byte> nonce, ReadOnlySpan<byte> digest, ReadOnlySpan<byte> key, ReadOnlySpan<byte> algorithm, uint counter) =>
            RFC6979NonceFunction.Instance.TryGetNonce(nonce, digest, key, algorithm, counter + Skipped);
    }
}
