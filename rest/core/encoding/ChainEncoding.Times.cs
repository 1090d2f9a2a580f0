namespace Moonfable.Rest;

// Chain times carry no zone: an input's is ignored and an output has none. A date before the epoch wraps around.
public abstract partial class ChainEncoding
{
    const double MillisecondsPerSlot = 500;

    static readonly DateTime TimePointEpoch = new(1970, 1, 1);
    static readonly DateTime BlockEpoch = new(2000, 1, 1);

    /// <summary>Milliseconds since 1970.</summary>
    public static ulong DateToTimePoint(DateTime value) => (ulong)MillisecondsSince1970(value);

    public static DateTime TimePointToDate(long milliseconds) => TimePointEpoch.AddMilliseconds(milliseconds);

    /// <summary>Seconds since 1970.</summary>
    public static uint DateToTimePointSec(DateTime value) => (uint)((value - TimePointEpoch).Ticks / TimeSpan.TicksPerSecond);

    public static DateTime TimePointSecToDate(uint secs) => TimePointEpoch.AddSeconds(secs);

    /// <summary>The nearest half-second slot since 2000; a tie goes to the even one.</summary>
    public static uint DateToBlockTimestamp(DateTime value) =>
        (uint)(long)Math.Round((MillisecondsSince1970(value) - MillisecondsSince1970(BlockEpoch)) / MillisecondsPerSlot);

    public static DateTime BlockTimestampToDate(uint slot) => BlockEpoch.AddMilliseconds(slot * MillisecondsPerSlot);

    static long MillisecondsSince1970(DateTime value) => (value - TimePointEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
