namespace Chainwright.Core.Helpers;

// A date's clock reading is taken as UTC whatever its kind, and the dates returned have no kind.
// A date that the chain's form cannot hold is an OverflowException.
public static partial class SerializationHelper
{
    const int MillisecondsPerSlot = 500;

    static readonly DateTime Epoch = new(1970, 1, 1);
    static readonly DateTime BlockEpoch = new(2000, 1, 1);

    /// <returns>Microseconds since 1970.</returns>
    public static ulong DateToTimePoint(DateTime date) => checked((ulong)((date - Epoch).Ticks / TimeSpan.TicksPerMicrosecond));

    public static DateTime TimePointToDate(ulong microseconds) => Epoch.AddTicks(checked((long)microseconds * TimeSpan.TicksPerMicrosecond));

    /// <returns>Whole seconds since 1970.</returns>
    public static uint DateToTimePointSec(DateTime date) => checked((uint)((date - Epoch).Ticks / TimeSpan.TicksPerSecond));

    public static DateTime TimePointSecToDate(uint seconds) => Epoch.AddSeconds(seconds);

    /// <returns>The nearest half-second slot since 2000.</returns>
    public static uint DateToBlockTimestamp(DateTime date)
    {
        var milliseconds = (date - BlockEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        return checked((uint)Math.Round(milliseconds / (double)MillisecondsPerSlot, MidpointRounding.ToEven));
    }

    public static DateTime BlockTimestampToDate(uint slot) => BlockEpoch.AddTicks(slot * (MillisecondsPerSlot * TimeSpan.TicksPerMillisecond));
}
