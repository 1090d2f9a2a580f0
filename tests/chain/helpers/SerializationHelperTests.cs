using static Chainwright.Core.Helpers.SerializationHelper;

namespace Chainwright.Tests;

public class SerializationHelperTests
{
    [Theory]
    [InlineData("eosio", "eosio")]
    [InlineData("bob0", "bob")]
    [InlineData("EOSIO", "")]
    [InlineData("zzzzzzzzzzzzzz", "zzzzzzzzzzzzj")]
    [InlineData("............2", "............2")]
    public void The_name_helpers_drop_what_a_name_cannot_hold(string text, string kept) =>
        Assert.Equal(kept, ConvertULongToName(ConvertNameToLong(text)));

    [Fact]
    public void Block_slots_round_a_half_to_even_and_dates_outside_the_chain_s_range_fail()
    {
        var start = new DateTime(2000, 1, 1);
        Assert.Equal([0u, 2u], [DateToBlockTimestamp(start.AddMilliseconds(250)), DateToBlockTimestamp(start.AddMilliseconds(750))]);
        Assert.Equal(uint.MaxValue, DateToBlockTimestamp(BlockTimestampToDate(uint.MaxValue)));
        Assert.Throws<OverflowException>(() => DateToTimePointSec(DateTime.MinValue));
        Assert.Throws<OverflowException>(() => DateToTimePointSec(new DateTime(2107, 1, 1)));
    }

    [Fact]
    public void Texts_convert_alike_in_a_foreign_culture()
    {
        using var place = new ForeignPlace();
        Assert.Equal("IndexId", SnakeCaseToPascalCase("INDEX_id"));
        Assert.Equal("index_i_d", PascalCaseToSnakeCase("IndexID"));
        Assert.Equal("-00001", SignedBinaryToDecimal([0xFF, 0xFF], 5));
        Assert.Equal("3d2c1b0a", ReverseHex("0a1b2c3dff"));
        Assert.Equal([0, 0, 0], Base64FcStringToByteArray("AAAA="));
        Assert.Equal([1, 2, 3], Combine([[1], null, [2, 3]]));
    }
}
