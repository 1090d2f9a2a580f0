/*
 * Computes a block's id, producer and times from its number alone, storing nothing per block. Id
 * writes the number into the first eight hex digits, and Parse relies on that to get from an id
 * back to its number. Interval also paces the head of HistoryService, so timestamps and head
 * advance at the same rate.
 */
using System.Globalization;

namespace Moonfable.StandIns;

/// <summary>An endless chain in which everything about a block follows from its number.</summary>
internal static class SampleBlocks
{
    public static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(500);
    public static readonly string[] Producers = ["towerkeeper", "lanternworks", "dragonwatch", "fireflynode"];

    const int BlocksPerTurn = 12;
    const int IdLength = 64;
    const int NumberDigitsInId = 8;

    static readonly DateTimeOffset Genesis = new(2019, 6, 24, 18, 0, 0, TimeSpan.Zero);

    public static string Id(long number) => $"{number:x8}{SampleIds.Digest($"block {number}")[NumberDigitsInId..]}";

    /// <summary>
    /// Turns last 12 blocks: 250,000,000 / 12 gives 20,833,333, whose remainder by 4 is 1, so
    /// lanternworks.
    /// </summary>
    public static string Producer(long number) => Producers[number / BlocksPerTurn % Producers.Length];

    public static string Timestamp(long number) => Time(number).ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture);

    public static string UnixMilliseconds(long number) => $"{Time(number).ToUnixTimeMilliseconds()}";

    /// <summary>Null when the text is neither a block's number nor its id.</summary>
    public static long? Parse(string? numberOrId)
    {
        if (numberOrId?.Length != IdLength) return uint.TryParse(numberOrId, out var number) && number > 0 ? number : null;
        // Rebuilding the id from its prefix rejects a 64-digit text whose first eight digits are a
        // number but whose remainder does not belong to it.
        return uint.TryParse(numberOrId[..NumberDigitsInId], NumberStyles.HexNumber, null, out var prefix) && Id(prefix) == numberOrId
            ? prefix
            : null;
    }

    static DateTimeOffset Time(long number) => Genesis.AddTicks(Interval.Ticks * number);
}
