namespace Moonfable.Engine;

/// <summary>
/// Joins rectangles of damage until few are left: first any two that overlap, then always the two whose union wastes the
/// fewest pixels, until no more than the most remain and none overlap. Of pairs that waste alike, the first in the list's
/// order goes first. Each rectangle keeps its best partner among those after it, so a join looks again only at the rows it
/// touched, and not at every pair.
/// </summary>
public sealed class RegionJoiner
{
    long[] bestWaste = [];
    int[] bestPartner = [];
    bool[] gone = [];

    /// <summary>Joins <paramref name="rectangles"/> in place, keeping their order.</summary>
    public void Join(List<PixelRect> rectangles, int most)
    {
        var count = rectangles.Count;
        if (count < 2) return;
        if (bestWaste.Length < count) (bestWaste, bestPartner, gone) = (new long[count], new int[count], new bool[count]);
        Array.Clear(gone, 0, count);
        for (var i = 0; i < count; i++) FindPartner(rectangles, i, count);
        var left = count;
        while (true)
        {
            var (waste, a) = (long.MaxValue, -1);
            for (var i = 0; i < count; i++)
                if (!gone[i] && bestPartner[i] >= 0 && bestWaste[i] < waste) (waste, a) = (bestWaste[i], i);
            if (a < 0 || (waste != long.MinValue && left <= most)) break;
            var b = bestPartner[a];
            rectangles[a] = rectangles[a].Union(rectangles[b]);
            (gone[b], left) = (true, left - 1);
            FindPartner(rectangles, a, count);
            for (var i = 0; i < b; i++)
            {
                if (gone[i] || i == a) continue;
                if (bestPartner[i] == a || bestPartner[i] == b) FindPartner(rectangles, i, count);
                else if (i < a && WasteOf(rectangles[i], rectangles[a]) is var joined
                    && (joined < bestWaste[i] || joined == bestWaste[i] && a < bestPartner[i]))
                    (bestWaste[i], bestPartner[i]) = (joined, a);
            }
        }
        var kept = 0;
        for (var i = 0; i < count; i++)
            if (!gone[i]) rectangles[kept++] = rectangles[i];
        rectangles.RemoveRange(kept, count - kept);
    }

    // The first of the least wasteful partners after it, or none.
    void FindPartner(List<PixelRect> rectangles, int i, int count)
    {
        var (waste, partner) = (long.MaxValue, -1);
        for (var j = i + 1; j < count; j++)
        {
            if (gone[j]) continue;
            var joined = WasteOf(rectangles[i], rectangles[j]);
            if (joined < waste) (waste, partner) = (joined, j);
        }
        (bestWaste[i], bestPartner[i]) = (waste, partner);
    }

    // What a union covers beyond the two; any two that overlap come first.
    static long WasteOf(in PixelRect one, in PixelRect other) =>
        one.Overlaps(other) ? long.MinValue : one.Union(other).Area - one.Area - other.Area;
}
