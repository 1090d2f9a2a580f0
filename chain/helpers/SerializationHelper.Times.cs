namespace Chainwright.Core.Helpers;

// A date of kind Local is first turned into UTC; a date of kind Utc or Unspecified is taken as the UTC clock reading that it shows.
// The dates returned have no kind. A date that the chain's form cannot hold is an OverflowException.
public static partial class SerializationHelper
{
    const int MillisecondsPerSlot = 500;

    static readonly DateTime Epoch = new(1970, 1, 1);
    static readonly DateTime BlockEpoch = new(2000, 1, 1);

    /// <returns>Microseconds since 1970, UTC.</returns>
    public static ulong DateToTimePoint(DateTime date)
    {
        var microseconds = Since(Epoch, date) / TimeSpan.TicksPerMicrosecond;
        return microseconds >= 0 ? (ulong)microseconds : throw Outside("time_point", date, Epoch, DateTime.MaxValue);
    }

    public static DateTime TimePointToDate(ulong microseconds) => Epoch.AddTicks(checked((long)microseconds * TimeSpan.TicksPerMicrosecond));

    /// <returns>Whole seconds since 1970, UTC.</returns>
    public static uint DateToTimePointSec(DateTime date)
    {
        var seconds = Since(Epoch, date) / TimeSpan.TicksPerSecond;
        return seconds is >= 0 and <= uint.MaxValue
            ? (uint)seconds
            : throw Outside("time_point_sec", date, Epoch, TimePointSecToDate(uint.MaxValue));
    }

    public static DateTime TimePointSecToDate(uint seconds) => Epoch.AddSeconds(seconds);

    /// <returns>The nearest half-second slot since 2000, UTC.</returns>
    public static uint DateToBlockTimestamp(DateTime date)
    {
        var milliseconds = Since(BlockEpoch, date) / TimeSpan.TicksPerMillisecond;
        var slot = Math.Round(milliseconds / (double)MillisecondsPerSlot, MidpointRounding.ToEven);
        return slot is >= 0 and <= uint.MaxValue
            ? (uint)slot
            : throw Outside("block_timestamp_type", date, BlockEpoch, BlockTimestampToDate(uint.MaxValue));
    }

    public static DateTime BlockTimestampToDate(uint slot) => BlockEpoch.AddTicks(slot * (MillisecondsPerSlot * TimeSpan.TicksPerMillisecond));

    static long Since(DateTime epoch, DateTime date) => ((date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date) - epoch).Ticks;

    static OverflowException Outside(string form, DateTime date, DateTime first, DateTime last) =>
        new($"{date:s} is outside what a {form} holds, from {first:s} to {last:s}.");
}
