using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using CsCheck;

namespace Chainwright.Tests;

public class BuiltInTypeTests
{
    readonly AbiSerializationProvider serializer = new();

    [Theory]
    [InlineData("int8", -128, "80", (sbyte)-128)]
    [InlineData("uint8", "255", "ff", (byte)255)]
    [InlineData("int16", -2, "feff", (short)-2)]
    [InlineData("uint32", 2.5, "02000000", 2u)]
    [InlineData("int64", "-9223372036854775808", "0000000000000080", long.MinValue)]
    [InlineData("int64", "-0", "0000000000000000", 0L)]
    [InlineData("uint64", ulong.MaxValue, "ffffffffffffffff", null)]
    [InlineData("int128", "-1", "ffffffffffffffffffffffffffffffff", null)]
    [InlineData("uint128", "340282366920938463463374607431768211455", "ffffffffffffffffffffffffffffffff", null)]
    [InlineData("varuint32", 300u, "ac02", null)]
    [InlineData("varint32", -1, "01", null)]
    [InlineData("varint32", int.MinValue, "ffffffff0f", null)]
    [InlineData("float32", "1.5", "0000c03f", 1.5f)]
    [InlineData("float64", -2.0, "00000000000000c0", null)]
    [InlineData("bool", true, "01", null)]
    [InlineData("string", "é", "02c3a9", null)]
    [InlineData("name", "eosio..", "0000000000ea3055", "eosio")]
    [InlineData("asset", "1.0000 WAX", "10270000000000000457415800000000", null)]
    [InlineData("asset", "-0.0005 WAX", "fbffffffffffffff0457415800000000", null)]
    [InlineData("asset", " 1. WAX ", "01000000000000000057415800000000", "1 WAX")]
    [InlineData("symbol", "4,wix", "0477697800000000", null)]
    [InlineData("symbol_code", "ABCDEFGHI", "4142434445464748", "ABCDEFGH")]
    [InlineData("checksum160", "00112233445566778899aabbccddeeff00112233", "00112233445566778899aabbccddeeff00112233", null)]
    [InlineData("public_key", Known.PublicKeyOne, "000279be667ef9dcbbac55a06295ce870b07029bfcdb2dce28d959f2815b16f81798", null)]
    public void A_value_is_written_as_the_chain_expects_and_reads_back(string type, object value, string hex, object? readBack)
    {
        using var place = new ForeignPlace();
        Assert.Equal(hex, Convert.ToHexStringLower(serializer.Serialize(value, type)));
        Assert.Equal(readBack ?? value, serializer.Deserialize<object>(Convert.FromHexString(hex), type));
    }

    [Theory]
    [InlineData("int8", 128, null)]
    [InlineData("uint8", -1, null)]
    [InlineData("uint32", null, null)]
    [InlineData("int64", "9223372036854775808", "number is out of range")]
    [InlineData("int64", "-9223372036854775809", "number is out of range")]
    [InlineData("uint64", "18446744073709551616", "number is out of range")]
    [InlineData("uint64", 1.5, "invalid number")]
    [InlineData("float128", "1e5000", "number is out of range")]
    [InlineData("float128", "1,5", "invalid number")]
    [InlineData("name", "bob0", "\"bob0\" is not a valid name.")]
    [InlineData("name", "Bob", null)]
    [InlineData("name", "aaaaaaaaaaaaz", null)]
    [InlineData("name", "aaaaaaaaaaaaaa", null)]
    [InlineData("asset", "WAX", "Asset must begin with a number")]
    [InlineData("asset", "10", null)]
    [InlineData("asset", "922337203685477.5808 WAX", "number is out of range")]
    [InlineData("asset", "1.0 WÄX", "Invalid symbol.")]
    [InlineData("symbol", "WAX", "Invalid symbol.")]
    [InlineData("symbol", "256,WAX", null)]
    [InlineData("checksum160", "0011", "Binary data has incorrect size")]
    [InlineData("checksum160", "00112233445566778899aabbccddeeff001122334", null)]
    [InlineData("bool", 1, null)]
    [InlineData("time_point", "2020-01-01", null)]
    [InlineData("public_key", "XYZ1", "unrecognized public key format.")]
    [InlineData("signature", "SIG_WA_1", "unrecognized signature format.")]
    public void A_value_that_would_be_stored_as_another_is_refused(string type, object? value, string? message)
    {
        var failure = Assert.ThrowsAny<SystemException>(() => serializer.Serialize(value, type));
        Assert.Equal(message ?? failure.Message, failure.Message);
    }

    [Theory]
    [InlineData("bytes", "030102")]
    [InlineData("string", "ffffffff07")]
    [InlineData("string", "ffffffff0f")]
    [InlineData("varuint32", "808080808000")]
    [InlineData("varuint32", "ffffffff1f")]
    [InlineData("asset", "102700000000000004574158")]
    public void Cut_or_overlong_bytes_are_refused(string type, string hex) =>
        Assert.ThrowsAny<SystemException>(() => serializer.Deserialize<object>(Convert.FromHexString(hex), type));

    [Theory]
    [InlineData(1, "3fff0000000000000000000000000000")]
    [InlineData("-2", "c0000000000000000000000000000000")]
    [InlineData("0.1", "3ffb999999999999999999999999999a")]
    [InlineData(0.1, "3ffb999999999999a000000000000000")]
    [InlineData(double.Epsilon, "3bcd0000000000000000000000000000")]
    [InlineData(double.NegativeInfinity, "ffff0000000000000000000000000000")]
    [InlineData("3.1415926535897932384626433832795028", "4000921fb54442d18469898cc51701b8")]
    [InlineData("6.5e-4966", "00000000000000000000000000000001")]
    [InlineData("1.1897314953572317650857593266280070162e4932", "7ffeffffffffffffffffffffffffffff")]
    public void A_float128_is_IEEE_binary128_and_its_hex_can_be_written_back(object value, string highByteFirst)
    {
        var bytes = serializer.Serialize(value, "float128");
        Assert.Equal(highByteFirst, Convert.ToHexStringLower([.. bytes.Reverse()]));
        Assert.Equal(bytes, serializer.Serialize(serializer.Deserialize<string>(bytes, "float128"), "float128"));
    }

    [Fact]
    public void Keys_and_signatures_keep_their_curve()
    {
        var r1 = CryptoHelper.GenerateKeyPair("R1");
        RoundTrip("public_key", r1.PublicKey);
        RoundTrip("private_key", r1.PrivateKey);
        RoundTrip("signature", new DefaultSignProvider(Known.PrivateKeyOne).Sign(Known.ChainId, [1]));
        RoundTrip("signature", CryptoHelper.SignBytesToString(new byte[65], "R1", "SIG_R1_"));

        var legacy = serializer.Serialize(Known.PrivateKeyOne, "private_key");
        Assert.Equal([.. new byte[32], 1], legacy);
        var refusal = Assert.Throws<InvalidDataException>(() => serializer.Deserialize<string>(legacy, "private_key"));
        Assert.Equal("private key type not supported.", refusal.Message);
    }

    [Fact]
    public void Random_values_come_back_as_they_went()
    {
        Gen.Long.Sample(value => RoundTrip("int64", value));
        Gen.Int.Sample(value => RoundTrip("varint32", value));
        Gen.UInt.Sample(value => RoundTrip("varuint32", value));
        Gen.Double.Sample(value => RoundTrip("float64", value));
        Gen.Byte.Array.Sample(value => RoundTrip("bytes", value));
        Gen.String[Gen.Char[' ', '\ud7ff']].Sample(value => RoundTrip("string", value));
        Gen.ULong.Select(SerializationHelper.ConvertULongToName).Sample(value => RoundTrip("name", value));
        Gen.Byte.Array[16].Select(bytes => $"{new System.Numerics.BigInteger(bytes)}").Sample(value => RoundTrip("int128", value));
        Gen.ULong[0, 1ul << 56].Select(SerializationHelper.TimePointToDate).Sample(value => RoundTrip("time_point", value));
        Gen.UInt.Select(SerializationHelper.TimePointSecToDate).Sample(value => RoundTrip("time_point_sec", value));
        Gen.UInt.Select(SerializationHelper.BlockTimestampToDate).Sample(value => RoundTrip("block_timestamp_type", value));
        Gen.Select(Gen.Long, Gen.Byte[0, 18], Gen.ULong).Sample((amount, precision, contract) =>
        {
            byte[] bytes = [.. BitConverter.GetBytes(amount), precision, .. "WAX\0\0\0\0"u8, .. BitConverter.GetBytes(contract)];
            Assert.Equal(bytes, serializer.Serialize(serializer.Deserialize<ExtendedAsset>(bytes, "extended_asset"), "extended_asset"));
        });
    }

    void RoundTrip<T>(string type, T value) => Assert.Equal(value, serializer.Deserialize<T>(serializer.Serialize(value, type), type));
}
