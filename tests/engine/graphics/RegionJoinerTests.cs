public sealed class RegionJoinerTests
{
    // The plain way: look at every pair for each join.
    static void JoinPairByPair(List<PixelRect> rectangles, int most)
    {
        while (true)
        {
            var (best, a, b) = (long.MaxValue, -1, -1);
            for (var i = 0; i < rectangles.Count; i++)
                for (var j = i + 1; j < rectangles.Count; j++)
                {
                    var waste = rectangles[i].Overlaps(rectangles[j])
                        ? long.MinValue
                        : rectangles[i].Union(rectangles[j]).Area - rectangles[i].Area - rectangles[j].Area;
                    if (waste < best) (best, a, b) = (waste, i, j);
                }
            if (a < 0 || (best != long.MinValue && rectangles.Count <= most)) break;
            rectangles[a] = rectangles[a].Union(rectangles[b]);
            rectangles.RemoveAt(b);
        }
    }

    // Damage as the screen's is: runs of cells on a grid, which wastes alike in many pairs, and a few that overlap them.
    static List<PixelRect> Scattered(Random random, int count, int cell, bool overlapping)
    {
        var rectangles = new List<PixelRect>();
        for (var i = 0; i < count; i++)
            rectangles.Add(new(random.Next(40) * cell, random.Next(60) * cell, (1 + random.Next(4)) * cell, (1 + random.Next(3)) * cell));
        if (!overlapping) rectangles = [.. rectangles.Where((box, i) => !rectangles.Take(i).Any(other => box.Overlaps(other)))];
        return rectangles;
    }

    [Theory]
    [InlineData(1, 5, 48, false)]
    [InlineData(2, 60, 48, false)]
    [InlineData(3, 300, 48, false)]
    [InlineData(4, 300, 8, true)]
    [InlineData(5, 120, 48, true)]
    [InlineData(6, 40, 1, true)]
    public void Joins_the_same_rectangles_in_the_same_order_as_trying_every_pair(int seed, int count, int most, bool overlapping)
    {
        var random = new Random(seed);
        var joiner = new RegionJoiner();
        for (var round = 0; round < 10; round++)
        {
            var given = Scattered(random, count, cell: round % 2 == 0 ? 16 : 1, overlapping);
            var (expected, joined) = (given.ToList(), given.ToList());
            JoinPairByPair(expected, most);
            joiner.Join(joined, most);
            Assert.Equal(expected, joined);
            Assert.True(joined.Count <= Math.Max(most, 1));
        }
    }
}
