namespace Moonfable.Desktop;

/// <summary>
/// The pixels of a target that opaque shapes hide, one bit each. Walked from the front, it tells which of the shapes
/// behind them need not be drawn at all, and which parts of a rectangle still show.
/// </summary>
sealed class CoverMask
{
    /// <summary>Rows of a rectangle are looked at this many together, and a part of it is left out only when it is this wide.</summary>
    public const int BandHeight = 16;

    ulong[] bits = [];
    int wordsPerRow, width, height;
    bool isEmpty = true;

    public void Begin(int targetWidth, int targetHeight)
    {
        (width, height, wordsPerRow) = (targetWidth, targetHeight, (targetWidth + 63) / 64);
        if (bits.Length < wordsPerRow * height) bits = new ulong[wordsPerRow * height];
        else if (!isEmpty) Array.Clear(bits, 0, wordsPerRow * height);
        isEmpty = true;
    }

    public bool IsEmpty => isEmpty;

    public void Add(PixelBox box)
    {
        var (x0, y0, x1, y1) = Clamped(box);
        if (x0 >= x1 || y0 >= y1) return;
        isEmpty = false;
        for (var y = y0; y < y1; y++)
        {
            var row = bits.AsSpan(y * wordsPerRow, wordsPerRow);
            for (var word = x0 / 64; word <= (x1 - 1) / 64; word++) row[word] |= SpanIn(word, x0, x1);
        }
    }

    /// <summary>Whether every pixel of the box that lies on the target is hidden.</summary>
    public bool Hides(PixelBox box)
    {
        var (x0, y0, x1, y1) = Clamped(box);
        if (isEmpty) return x0 >= x1 || y0 >= y1;
        for (var y = y0; y < y1; y++)
        {
            var row = bits.AsSpan(y * wordsPerRow, wordsPerRow);
            for (var word = x0 / 64; word <= (x1 - 1) / 64; word++)
            {
                var wanted = SpanIn(word, x0, x1);
                if ((row[word] & wanted) != wanted) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// For one band of rows of the target, the runs of columns in <c>[x0, x1)</c>, from the left, that are hidden on every
    /// row of it and are at least <see cref="BandHeight"/> wide; as many as fit.
    /// </summary>
    /// <returns>How many there are.</returns>
    public int HiddenRuns(int x0, int x1, int y0, int y1, Span<Run> runs)
    {
        (x0, x1, y0, y1) = (Math.Max(x0, 0), Math.Min(x1, width), Math.Max(y0, 0), Math.Min(y1, height));
        if (isEmpty || x0 >= x1 || y0 >= y1) return 0;
        var (count, runStart) = (0, -1);
        for (var word = x0 / 64; word <= (x1 - 1) / 64 && count < runs.Length; word++)
        {
            var all = SpanIn(word, x0, x1);
            for (var y = y0; y < y1 && all != 0; y++) all &= bits[y * wordsPerRow + word];

            // Alternately the next hidden column, which opens a run, and the next shown one, which closes it.
            var (at, end) = (Math.Max(x0 - word * 64, 0), Math.Min(x1 - word * 64, 64));
            while (at < end)
            {
                var ahead = all >> at;
                at += BitOperations.TrailingZeroCount(runStart < 0 ? ahead : ~ahead);
                if (at >= end) break;
                if (runStart < 0) runStart = word * 64 + at;
                else
                {
                    if (word * 64 + at - runStart >= BandHeight && count < runs.Length) runs[count++] = new(runStart, word * 64 + at);
                    runStart = -1;
                }
            }
        }
        if (runStart >= 0 && x1 - runStart >= BandHeight && count < runs.Length) runs[count++] = new(runStart, x1);
        return count;
    }

    /// <summary>Columns from <see cref="Start"/> up to <see cref="End"/>.</summary>
    public readonly record struct Run(int Start, int End);

    // The bits of one word that stand for columns x0 to x1, not counting x1.
    static ulong SpanIn(int word, int x0, int x1)
    {
        var (first, last) = (Math.Max(x0 - word * 64, 0), Math.Min(x1 - word * 64, 64));
        if (first >= last) return 0;
        var upTo = last == 64 ? ulong.MaxValue : (1UL << last) - 1;
        return upTo & ~((1UL << first) - 1);
    }

    (int X0, int Y0, int X1, int Y1) Clamped(PixelBox box) =>
        (Math.Max(box.X, 0), Math.Max(box.Y, 0), Math.Min(box.X + box.Width, width), Math.Min(box.Y + box.Height, height));
}
