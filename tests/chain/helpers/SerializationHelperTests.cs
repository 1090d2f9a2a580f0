/*
 * Checks the helpers that turn names, dates, numbers, hexadecimal and Base64 into the forms a
 * chain uses, by static calls with exact expected values. Dates are tested at the edges of their
 * ranges and in local time. Tests whose result could depend on culture or time zone hold a
 * ForeignPlace until they end.
 */
using static Chainwright.Core.Helpers.SerializationHelper;

namespace Chainwright.Tests;

public class SerializationHelperTests
{
    /// <summary>
    /// The thirteenth character has four bits rather than five, so z, 31, keeps only 15 and reads
    /// as j, and a fourteenth is dropped. In bob0 the 0 is no name character; it counts as a
    /// trailing dot and is trimmed.
    /// </summary>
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
        // A slot is 500 ms: 250 ms is slot 0.5 and goes to 0, 750 ms is 1.5 and goes to 2.
        Assert.Equal([0u, 2u], [DateToBlockTimestamp(start.AddMilliseconds(250)), DateToBlockTimestamp(start.AddMilliseconds(750))]);
        Assert.Equal(uint.MaxValue, DateToBlockTimestamp(BlockTimestampToDate(uint.MaxValue)));
        Assert.Equal(
            "0001-01-01T00:00:00 is outside what a time_point_sec holds, from 1970-01-01T00:00:00 to 2106-02-07T06:28:15.",
            Assert.Throws<OverflowException>(() => DateToTimePointSec(DateTime.MinValue)).Message);
        Assert.Throws<OverflowException>(() => DateToTimePointSec(new DateTime(2107, 1, 1)));
        Assert.Throws<OverflowException>(() => DateToTimePoint(new DateTime(1969, 12, 31)));
        Assert.Throws<OverflowException>(() => DateToBlockTimestamp(new DateTime(1999, 12, 31)));
    }

    [Fact]
    public void A_local_date_counts_as_the_moment_that_it_stands_for_and_a_date_of_no_kind_as_it_reads()
    {
        using var place = new ForeignPlace();
        var reading = new DateTime(2020, 1, 1, 12, 0, 0);
        var local = DateTime.SpecifyKind(reading, DateTimeKind.Utc).ToLocalTime();

        Assert.Equal(
            (DateToTimePoint(reading), DateToTimePointSec(reading), DateToBlockTimestamp(reading)),
            (DateToTimePoint(local), DateToTimePointSec(local), DateToBlockTimestamp(local)));
        Assert.Equal(1577880000u, DateToTimePointSec(reading));
    }

    [Fact]
    public void Texts_convert_alike_in_a_foreign_culture()
    {
        using var place = new ForeignPlace();
        Assert.Equal("IndexId", SnakeCaseToPascalCase("INDEX_id"));
        Assert.Equal("index_i_d", PascalCaseToSnakeCase("IndexID"));
        Assert.Equal("-00001", SignedBinaryToDecimal([0xFF, 0xFF], 5));
        // Only the first four bytes are reversed; the fifth, ff, is left out.
        Assert.Equal("3d2c1b0a", ReverseHex("0a1b2c3dff"));
        Assert.Equal([0, 0, 0], Base64FcStringToByteArray("AAAA="));
        Assert.Equal([1, 2, 3], Combine([[1], null, [2, 3]]));
    }
}
