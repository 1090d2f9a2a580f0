/*
 * Checks conversions between .NET values and the byte and text forms used by the chain. Most tests
 * convert a known value, compare it with a fixed result and, where the conversion has an inverse,
 * convert it back. Integers and packed names are little-endian, so their hex reads from the lowest
 * byte up.
 */
using Helper = ChainHistory.Helpers.SerializationHelper;

namespace Moonfable.Tests;

public class SerializationHelperTests
{
    [Theory]
    [InlineData("0", "0000")]
    [InlineData("256", "0001")]
    [InlineData("-1", "ffff")]
    [InlineData("127", "7f")]
    [InlineData("-128", "80")]
    [InlineData("-170141183460469231731687303715884105728", "00000000000000000000000000000080")]
    public void Signed_numbers_go_to_little_endian_bytes_and_back(string number, string hex)
    {
        // The byte count comes from the expected hex, two digits to a byte: "0001" asks for 2
        // bytes, and 256 fills them as 00 01.
        Assert.Equal(hex, Helper.ByteArrayToHexString(Helper.SignedDecimalToBinary((uint)hex.Length / 2, number)));
        // The 1 is the least number of digits, without which zero would come back as an empty
        // text.
        Assert.Equal(number, Helper.SignedBinaryToDecimal(Helper.HexStringToByteArray(hex), 1));
    }

    /// <summary>
    /// One signed byte holds -128 to 127. Even a leading plus sign counts as an invalid number.
    /// </summary>
    [Theory]
    [InlineData("128", "number is out of range")]
    [InlineData("-129", "number is out of range")]
    [InlineData("256", "number is out of range")]
    [InlineData("12a", "invalid number")]
    [InlineData("+1", "invalid number")]
    public void A_number_that_is_no_signed_byte_says_why(string number, string message) =>
        Assert.Equal(message, Assert.Throws<Exception>(() => Helper.SignedDecimalToBinary(1, number)).Message);

    [Fact]
    public void Unsigned_numbers_use_the_top_bit_and_are_padded()
    {
        Assert.Equal([0xFF], Helper.DecimalToBinary(1, "255"));
        Assert.Equal("0255", Helper.BinaryToDecimal([0xFF], 4));
        Assert.Equal("", Helper.BinaryToDecimal([0], 0));
    }

    /// <summary>
    /// The first twelve characters take 5 bits each and the thirteenth only 4. In the last case z,
    /// 31, keeps its low four bits, 15, which reads back as j, and the characters after it are
    /// lost. Capitals have no code and pack as zero.
    /// </summary>
    [Theory]
    [InlineData("eosio", "0000000000ea3055", "eosio")]
    [InlineData("eosio.token", "00a6823403ea3055", "eosio.token")]
    [InlineData("EOSIO", "0000000000000000", "")]
    [InlineData("aaaaaaaaaaaazzz", "6f8c31c618638c31", "aaaaaaaaaaaaj")]
    public void Names_pack_into_eight_bytes(string name, string hex, string readBack)
    {
        Assert.Equal(hex, Helper.ByteArrayToHexString(Helper.ConvertNameToBytes(name)));
        Assert.Equal(readBack, Helper.ByteArrayToNameString(Helper.HexStringToByteArray(hex)));
    }

    [Fact]
    public void Times_come_back_at_their_own_resolution()
    {
        var time = new DateTime(2021, 5, 3, 0, 0, 0, 500);

        Assert.Equal(1_620_000_000_500UL, Helper.DateToTimePoint(time));
        Assert.Equal(time, Helper.TimePointToDate(1_620_000_000_500));
        // Whole seconds drop the half second, which leaves midnight.
        Assert.Equal(time.Date, Helper.TimePointSecToDate(Helper.DateToTimePointSec(time)));
        Assert.Equal(time, Helper.BlockTimestampToDate(Helper.DateToBlockTimestamp(time)));
        // Slots are half seconds from the start of 2000. 250, 750 and 1250 ms are 0.5, 1.5 and 2.5
        // slots, rounded to the even neighbour: 0, 2 and 2. One slot before the start wraps round
        // to the largest uint.
        Assert.Equal([uint.MaxValue, 0, 2, 2], new[] { -500, 250, 750, 1250 }.Select(Slot));

        static uint Slot(int milliseconds) => Helper.DateToBlockTimestamp(new DateTime(2000, 1, 1).AddMilliseconds(milliseconds));
    }

    [Fact]
    public void Texts_and_bytes_convert_with_the_chains_allowances()
    {
        // One surplus "=" is allowed.
        Assert.Equal("ABC"u8, Helper.Base64FcStringToByteArray("QUJD="));
        // An odd last digit is dropped.
        Assert.Equal([0x0A, 0xFF], Helper.HexStringToByteArray("0AfF1"));
        // Only the first four bytes are reversed; the fifth, e5, is left out.
        Assert.Equal("d4c3b2a1", Helper.ReverseHex("a1b2c3d4e5"));
        Assert.Equal([1, 2, 3], Helper.Combine([[1, 2], null, [3]]));
        Assert.Equal("TransferAction", Helper.SnakeCaseToPascalCase("TRANSFER_ACTION"));
        Assert.Equal("h_t_t_p_server", Helper.PascalCaseToSnakeCase("HTTPServer"));
        // The object is written as JSON first: "[1]" is 5b 31 5d.
        Assert.Equal("5b315d", Helper.ObjectToHexString(new[] { 1 }));
    }
}
