/*
 * Checks the built-in types of AbiSerializationProvider, which need no ABI, against the chain's
 * binary layout. The first theory compares exact bytes and reads them back. The next ones list
 * values that cannot be written faithfully and bytes that cannot be read, which have to end in an
 * exception and not in a near match. Quadruple floats, keys and signatures have tests of their
 * own, and the last test sends random values through RoundTrip.
 */
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using CsCheck;

namespace Chainwright.Tests;

public class BuiltInTypeTests
{
    readonly AbiSerializationProvider serializer = new();

    /// <summary>
    /// The last column is the value expected on reading where it differs from the one written, in
    /// type or in text; null means that they are equal. Numbers may come as text, and 2.5 as uint32
    /// is cut to 2. Integers are little-endian, so -2 as int16 is fe ff. An asset is its amount in
    /// smallest units, then the precision and the code: 1.0000 WAX is 10000, or 10 27, with
    /// precision 4, while " 1. WAX " has no decimals and reads back in the tidy form.
    /// </summary>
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
    [InlineData("asset", "-1.000000000000000000 ABCDEFG", "00009c584c491ff21241424344454647", null)]
    [InlineData("symbol", "18,WAX", "1257415800000000", null)]
    [InlineData("symbol_code", "ABCDEFG", "4142434445464700", null)]
    [InlineData("checksum160", "00112233445566778899aabbccddeeff00112233", "00112233445566778899aabbccddeeff00112233", null)]
    [InlineData("public_key", Known.PublicKeyOne, "000279be667ef9dcbbac55a06295ce870b07029bfcdb2dce28d959f2815b16f81798", null)]
    [InlineData("public_key", Known.K1PublicKeyOne, "000279be667ef9dcbbac55a06295ce870b07029bfcdb2dce28d959f2815b16f81798", Known.PublicKeyOne)]
    [InlineData("float64", "-1.5e3", "00000000007097c0", -1500.0)]
    [InlineData("float32", "Infinity", "0000807f", float.PositiveInfinity)]
    public void A_value_is_written_as_the_chain_expects_and_reads_back(string type, object value, string hex, object? readBack)
    {
        // Stays in force until the test ends, so that writing and reading both happen under it.
        using var place = new ForeignPlace();
        // Variable-length integers go out in groups of seven bits, lowest first, with the top bit
        // set while more follow: 300 is ac 02. The signed kind first folds the sign into the
        // lowest bit, so -1 becomes 1 and int.MinValue becomes 4294967295, or ff ff ff ff 0f.
        Assert.Equal(hex, Convert.ToHexStringLower(serializer.Serialize(value, type)));
        Assert.Equal(readBack ?? value, serializer.Deserialize<object>(Convert.FromHexString(hex), type));
    }

    /// <summary>
    /// Attribute arguments must be constants, so these objects cannot stand in InlineData. The
    /// first fails by its symbol, the second by its contract, as names have no digit 6.
    /// </summary>
    public static TheoryData<string, object?, string?> MalformedExtendedAssets => new()
    {
        { "extended_asset", new ExtendedAsset { quantity = "1.0000 wax", contract = "eosio.token" }, "\"1.0000 wax\" is not an asset: its symbol code must be 1 to 7 capital letters." },
        { "extended_asset", new ExtendedAsset { quantity = "1.0000 WAX", contract = "eosio.tok6n" }, "\"eosio.tok6n\" is not a valid name." },
    };

    /// <summary>
    /// Many of these lie one step beyond a limit. 922337203685477.5808 with four decimals is
    /// 9223372036854775808 units, one more than a long holds. The thirteenth character of a name
    /// has four bits, so z, which is 31, does not fit there, and a fourteenth has no room at all.
    /// The float text 1,5 has to be refused because a parser that allows group separators would
    /// take it for 15. A null message stands for cases where the wording is left open.
    /// </summary>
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
    [InlineData("asset", "WAX", "\"WAX\" is not an asset: it must begin with a number.")]
    [InlineData("asset", "10", "\"10\" is not an asset: it must be an amount such as 1.0000, one space and a symbol code.")]
    [InlineData("asset", "922337203685477.5808 WAX", "number is out of range")]
    [InlineData("asset", "1.0 WÄX", "\"1.0 WÄX\" is not an asset: its symbol code must be 1 to 7 capital letters.")]
    [InlineData("asset", "1,0000 WAX", "\"1,0000 WAX\" is not an asset: it must be an amount such as 1.0000, one space and a symbol code.")]
    [InlineData("asset", "1e3 WAX", "\"1e3 WAX\" is not an asset: it must be an amount such as 1.0000, one space and a symbol code.")]
    [InlineData("asset", "1.00.00 WAX", "\"1.00.00 WAX\" is not an asset: it must be an amount such as 1.0000, one space and a symbol code.")]
    [InlineData("asset", "1.0000  WAX", "\"1.0000  WAX\" is not an asset: it must be an amount such as 1.0000, one space and a symbol code.")]
    [InlineData("asset", "1.0000", "\"1.0000\" is not an asset: it must be an amount such as 1.0000, one space and a symbol code.")]
    [InlineData("asset", "+1.0000 WAX", "\"+1.0000 WAX\" is not an asset: it must begin with a number.")]
    [InlineData("asset", "1.0000 wax", "\"1.0000 wax\" is not an asset: its symbol code must be 1 to 7 capital letters.")]
    [InlineData("asset", "1.0000 W1X", "\"1.0000 W1X\" is not an asset: its symbol code must be 1 to 7 capital letters.")]
    [InlineData("asset", "1.0000 ABCDEFGH", "\"1.0000 ABCDEFGH\" is not an asset: its symbol code must be 1 to 7 capital letters.")]
    [InlineData("asset", "1.0000000000000000000 WAX", "\"1.0000000000000000000 WAX\" is not an asset: its precision must be at most 18.")]
    [InlineData("symbol", "WAX", "\"WAX\" is not a symbol: it must be a precision, a comma and a symbol code, such as 4,WAX.")]
    [InlineData("symbol", "19,WAX", "\"19,WAX\" is not a symbol: its precision must be at most 18.")]
    [InlineData("symbol", "255,WAX", "\"255,WAX\" is not a symbol: its precision must be at most 18.")]
    [InlineData("symbol", "99999999999,WAX", "\"99999999999,WAX\" is not a symbol: its precision must be at most 18.")]
    [InlineData("symbol", "4,wax", "\"4,wax\" is not a symbol: its symbol code must be 1 to 7 capital letters.")]
    [InlineData("symbol", "4,", "\"4,\" is not a symbol: its symbol code must be 1 to 7 capital letters.")]
    [InlineData("symbol_code", "wax", "\"wax\" is not a symbol code: it must be 1 to 7 capital letters.")]
    [InlineData("symbol_code", "ABCDEFGH", "\"ABCDEFGH\" is not a symbol code: it must be 1 to 7 capital letters.")]
    [InlineData("symbol_code", "", "\"\" is not a symbol code: it must be 1 to 7 capital letters.")]
    [InlineData("uint64", "", "invalid number")]
    [InlineData("uint128", "", "invalid number")]
    [InlineData("float64", "1,5", null)]
    [InlineData("float64", "1e309", "number is out of range")]
    [InlineData("float32", "1e39", "number is out of range")]
    [InlineData("float32", 1e300, "number is out of range")]
    [InlineData("checksum160", "0011", "Binary data has incorrect size")]
    [InlineData("checksum160", "00112233445566778899aabbccddeeff001122334", null)]
    [InlineData("bool", 1, null)]
    [InlineData("time_point", "2020-01-01", null)]
    [InlineData("public_key", "XYZ1", "unrecognized public key format.")]
    [InlineData("signature", "SIG_WA_1", "unrecognized signature format.")]
    [MemberData(nameof(MalformedExtendedAssets))]
    public void A_value_that_would_be_stored_as_another_is_refused(string type, object? value, string? message)
    {
        // ThrowsAny also accepts derived types, so argument, format, overflow and invalid data
        // exceptions pass alike.
        var failure = Assert.ThrowsAny<SystemException>(() => serializer.Serialize(value, type));
        // Where the table gives no message, the failure is compared with itself, and the case
        // checks just that something was thrown.
        Assert.Equal(message ?? failure.Message, failure.Message);
    }

    // Not in the table above: the texts of attributes and of serialized theory data are UTF-8, which these have no form in.
    [Fact]
    public void Half_of_a_surrogate_pair_is_refused_rather_than_written_as_another_character()
    {
        // A high half with nothing after it, then a low half with no high one before it. The
        // default UTF-8 encoding of .NET would write ef bf bd, the replacement character, in their
        // place.
        Assert.ThrowsAny<ArgumentException>(() => serializer.Serialize("\ud800", "string"));
        Assert.ThrowsAny<ArgumentException>(() => serializer.Serialize("a\udc00b", "string"));
    }

    /// <summary>
    /// The first case announces three bytes and holds two. The string lengths are int.MaxValue and
    /// uint.MaxValue, the latter being -1 as an int. The varuint32 cases use a sixth byte, then a
    /// 33rd bit. The symbols fail by the precision 19, by an empty code and by a letter after a
    /// zero byte, and the last symbol code by an eighth letter where a zero belongs.
    /// </summary>
    [Theory]
    [InlineData("bytes", "030102")]
    [InlineData("string", "ffffffff07")]
    [InlineData("string", "ffffffff0f")]
    [InlineData("varuint32", "808080808000")]
    [InlineData("varuint32", "ffffffff1f")]
    [InlineData("asset", "102700000000000004574158")]
    [InlineData("asset", "10270000000000000477617800000000")]
    [InlineData("symbol", "1357415800000000")]
    [InlineData("symbol", "0400000000000000")]
    [InlineData("symbol", "0457004100000000")]
    [InlineData("symbol_code", "7761780000000000")]
    [InlineData("symbol_code", "4142434445464748")]
    [InlineData("extended_asset", "1027000000000000042c30303030205700000000000000000000")]
    public void Cut_overlong_or_malformed_bytes_are_refused(string type, string hex) =>
        Assert.ThrowsAny<SystemException>(() => serializer.Deserialize<object>(Convert.FromHexString(hex), type));

    /// <summary>
    /// The expected hex shows the sign and the 15 exponent bits, biased by 16383, before the 112
    /// fraction bits, so 1 is 3fff and zeros. The text 0.1 is rounded to full quadruple precision,
    /// but the double 0.1 has already been rounded to 53 bits and keeps a tail of zeros. The last
    /// two cases round to the smallest subnormal and to the largest finite value.
    /// </summary>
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
        // The serializer puts the lowest byte first, so the bytes are turned round to match the
        // column.
        Assert.Equal(highByteFirst, Convert.ToHexStringLower([.. bytes.Reverse()]));
        // Reading gives hex text, which writing must take as the bits themselves and not as a
        // decimal number.
        Assert.Equal(bytes, serializer.Serialize(serializer.Deserialize<string>(bytes, "float128"), "float128"));
    }

    [Fact]
    public void Keys_and_signatures_keep_their_curve()
    {
        var r1 = CryptoHelper.GenerateKeyPair("R1");
        RoundTrip("public_key", r1.PublicKey);
        RoundTrip("private_key", r1.PrivateKey);
        RoundTrip("signature", new DefaultSignProvider(Known.PrivateKeyOne).Sign(Known.ChainId, [1]));
        // Sixty-five zero bytes are no real signature; the round trip concerns the curve and the
        // bytes, not whether it verifies.
        RoundTrip("signature", CryptoHelper.SignBytesToString(new byte[65], "R1", "SIG_R1_"));

        var legacy = serializer.Serialize(Known.PrivateKeyOne, "private_key");
        // The first zero is the curve byte of K1 and the other 31 begin the scalar one, which
        // makes 33 bytes.
        Assert.Equal([.. new byte[32], 1], legacy);
        Assert.Equal(legacy, serializer.Serialize(Known.K1PrivateKeyOne, "private_key"));
        // Writing accepts a K1 private key in both of its texts, but reading one back is refused,
        // so RoundTrip cannot serve here as it does for R1.
        var refusal = Assert.Throws<InvalidDataException>(() => serializer.Deserialize<string>(legacy, "private_key"));
        Assert.Equal("private key type not supported.", refusal.Message);
    }

    [Fact]
    public void Random_values_come_back_as_they_went()
    {
        // Sample calls the lambda with many random values, and an exception from RoundTrip is what
        // marks a value as failed.
        Gen.Long.Sample(value => RoundTrip("int64", value));
        Gen.Int.Sample(value => RoundTrip("varint32", value));
        Gen.UInt.Sample(value => RoundTrip("varuint32", value));
        Gen.Double.Sample(value => RoundTrip("float64", value));
        Gen.Byte.Array.Sample(value => RoundTrip("bytes", value));
        // The range stops just below the surrogates, which begin at d800, because a lone half is
        // refused.
        Gen.String[Gen.Char[' ', '\ud7ff']].Sample(value => RoundTrip("string", value));
        // Starts from numbers because random text is seldom a valid name.
        Gen.ULong.Select(SerializationHelper.ConvertULongToName).Sample(value => RoundTrip("name", value));
        // Sixteen bytes of two's complement cover exactly the range of int128.
        Gen.Byte.Array[16].Select(bytes => $"{new System.Numerics.BigInteger(bytes)}").Sample(value => RoundTrip("int128", value));
        // 2^56 microseconds are about 2283 years, which keeps the date well within the range of
        // DateTime; an unbounded ulong would not.
        Gen.ULong[0, 1ul << 56].Select(SerializationHelper.TimePointToDate).Sample(value => RoundTrip("time_point", value));
        Gen.UInt.Select(SerializationHelper.TimePointSecToDate).Sample(value => RoundTrip("time_point_sec", value));
        Gen.UInt.Select(SerializationHelper.BlockTimestampToDate).Sample(value => RoundTrip("block_timestamp_type", value));
        // Goes from bytes to value and back, with the precision kept from 0 to 18, as a greater
        // one is refused on reading.
        Gen.Select(Gen.Long, Gen.Byte[0, 18], Gen.ULong).Sample((amount, precision, contract) =>
        {
            byte[] bytes = [.. BitConverter.GetBytes(amount), precision, .. "WAX\0\0\0\0"u8, .. BitConverter.GetBytes(contract)];
            Assert.Equal(bytes, serializer.Serialize(serializer.Deserialize<ExtendedAsset>(bytes, "extended_asset"), "extended_asset"));
        });
    }

    /// <summary>
    /// T is inferred from the value and is also the type asked of Deserialize. Assert.Equal
    /// compares arrays by their elements and takes NaN as equal to NaN, so both can pass.
    /// </summary>
    void RoundTrip<T>(string type, T value) => Assert.Equal(value, serializer.Deserialize<T>(serializer.Serialize(value, type), type));
}
