/*
 * Rebuilds the sample figures from byte layouts spelled out here, so that a wrong constant cannot
 * be confirmed by the same code it is meant to check. The first test goes from the scalar one and
 * its curve point to the four key texts. The second assembles the transfer field by field,
 * compares its hex, then hashes it together with the chain id. The helpers supply little-endian
 * numbers, names packed into 64 bits and RIPEMD-160 digests.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Crypto.EC;
using SimpleBase;

namespace Chainwright.Tests;

/// <summary>Works out the figures of <see cref="Known"/> from the chain's rules, with none of the client's code.</summary>
public class KnownFigureTests
{
    [Fact]
    public void The_key_texts_of_the_private_scalar_one_follow_from_its_bytes()
    {
        // 0x80 leads the WIF form and the scalar one follows as 32 big-endian bytes; the PVT_K1_
        // text leaves that first byte out.
        byte[] wif = [0x80, .. new byte[31], 1];
        var point = CustomNamedCurves.GetByName("secp256k1").G.GetEncoded(compressed: true);

        // The WIF checksum is four bytes of a double SHA-256, the others four bytes of RIPEMD-160.
        // The K1 texts also hash the letters K1 without encoding them, which is why one point ends
        // differently in its two public key texts.
        Assert.Equal(Known.PrivateKeyOne, Base58.Bitcoin.Encode([.. wif, .. SHA256.HashData(SHA256.HashData(wif))[..4]]));
        Assert.Equal(Known.PublicKeyOne, "EOS" + Base58.Bitcoin.Encode([.. point, .. Ripemd160(point)[..4]]));
        Assert.Equal(Known.K1PublicKeyOne, "PUB_K1_" + Base58.Bitcoin.Encode([.. point, .. Ripemd160([.. point, .. "K1"u8])[..4]]));
        Assert.Equal(Known.K1PrivateKeyOne, "PVT_K1_" + Base58.Bitcoin.Encode([.. wif[1..], .. Ripemd160([.. wif[1..], .. "K1"u8])[..4]]));
    }

    [Fact]
    public void The_transfer_s_bytes_and_digest_follow_from_the_chain_s_layout()
    {
        // 1.0000 is stored as 10000 of the smallest unit, followed by the precision 4 and the code
        // padded to seven bytes; the 2 is the length of the memo.
        byte[] transfer = [.. Name("alice"), .. Name("bob"), .. Int64(10_000), 4, .. "WAX\0\0\0\0"u8, 2, .. "hi"u8];
        byte[] alice = [.. Name("alice"), .. Name("active")];
        // The 1 counts the authorizations. The data length is a varuint32, which equals a plain
        // byte only below 128; here it is 35, or 0x23.
        byte[] action = [.. Name("eosio.token"), .. Name("transfer"), 1, .. alice, (byte)transfer.Length, .. transfer];
        var expiration = (uint)(new DateTime(2020, 1, 1, 12, 1, 0) - DateTime.UnixEpoch).TotalSeconds;
        // The three zeros are the net limit, the CPU limit and the delay.
        byte[] header = [.. UInt32(expiration), .. BitConverter.GetBytes((ushort)997), .. UInt32(0xb1a2b4d3), 0, 0, 0];
        // The counts around the action say no context-free actions, one action and no extensions.
        byte[] packed = [.. header, 0, 1, .. action, 0];

        Assert.Equal(Known.PackedTransfer, Convert.ToHexStringLower(packed));
        // The signed bytes are the chain id, the transaction and 32 zeros, which stand where a
        // hash of context-free data would go.
        byte[] signed = [.. Enumerable.Repeat((byte)0x11, 32), .. packed, .. new byte[32]];
        Assert.Equal(Known.TransferDigest, Convert.ToHexStringLower(SHA256.HashData(signed)));
    }

    // Twelve characters of five bits from the top, then one of four: '.' is 0, '1' to '5' are 1 to 5, 'a' to 'z' are 6 to 31.
    static byte[] Name(string name)
    {
        ulong value = 0;
        for (var i = 0; i < 13; i++)
        {
            // Short names are filled up with zeros. Callers must pass characters of this alphabet,
            // since IndexOf gives -1 for others.
            var symbol = (ulong)(i < name.Length ? ".12345abcdefghijklmnopqrstuvwxyz".IndexOf(name[i]) : 0);
            value = i < 12 ? value << 5 | symbol : value << 4 | symbol & 0xF;
        }
        return Int64((long)value);
    }

    static byte[] Int64(long value)
    {
        var bytes = new byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        return bytes;
    }

    static byte[] UInt32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        return bytes;
    }

    static byte[] Ripemd160(byte[] data)
    {
        var digest = new RipeMD160Digest();
        digest.BlockUpdate(data);
        var result = new byte[digest.GetDigestSize()];
        digest.DoFinal(result);
        return result;
    }
}
