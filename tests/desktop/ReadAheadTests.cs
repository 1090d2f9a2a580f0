using Moonfable.Desktop;

/// <summary>
/// Art read ahead on the painters' threads. Reading allocates there, so whoever counts what a frame allocates on every thread
/// must be able to tell when it is over.
/// </summary>
public sealed class ReadAheadTests
{
    static readonly Picture Art = Picture.Parse("ahead.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <g id="sun"><circle r="40" fill="#ffe040"/></g>
          <g id="moon"><circle r="30" fill="#c0c8ff"/></g>
        </svg>
        """);

    [Fact]
    public void Reading_ahead_lasts_until_every_list_given_is_read_through_even_one_that_fails()
    {
        using var workers = new RasterWorkers();
        using var gate = new ManualResetEventSlim();
        Assert.False(workers.IsReadingAhead);

        workers.ReadAhead(Held(gate, Art.Parts["sun"].Sprite));
        workers.ReadAhead(Failing(Art.Parts["moon"].Sprite));
        workers.ReadAhead([Art.Root.Sprite]);
        // However far the others have got, the held list has not been read.
        Assert.True(workers.IsReadingAhead);
        Assert.False(Outlines.IsReady(Art.Parts["sun"].Sprite));

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => !workers.IsReadingAhead, TimeSpan.FromSeconds(30)), "Reading ahead never ended.");
        Assert.All(new[] { Art.Parts["sun"].Sprite, Art.Parts["moon"].Sprite, Art.Root.Sprite }, sprite => Assert.True(Outlines.IsReady(sprite)));
    }

    static IEnumerable<Sprite> Held(ManualResetEventSlim gate, Sprite sprite)
    {
        gate.Wait();
        yield return sprite;
    }

    static IEnumerable<Sprite> Failing(Sprite sprite)
    {
        yield return sprite;
        throw new ContentException("ahead.svg", 0, "a part that cannot be read");
    }
}
