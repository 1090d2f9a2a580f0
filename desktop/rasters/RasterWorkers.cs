using System.Collections.Concurrent;

namespace Moonfable.Desktop;

/// <summary>Background threads that paint what was ordered and, when nothing is, read art that will be needed later.</summary>
sealed class RasterWorkers : IDisposable
{
    readonly ConcurrentQueue<RasterKey> orders = [];
    readonly ConcurrentQueue<IEnumerable<Sprite>> ahead = [];
    readonly ConcurrentQueue<Bitmap> finished = [];
    readonly SemaphoreSlim work = new(0);
    readonly Thread[] threads;
    volatile bool stopping;

    // Lists given to read ahead and not yet read through.
    int unread;

    public RasterWorkers()
    {
        threads = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, 3))
            .Select(_ => new Thread(Work) { Name = "Rasteriser", IsBackground = true, Priority = ThreadPriority.BelowNormal })];
        foreach (var thread in threads) thread.Start();
    }

    public void Order(RasterKey key)
    {
        orders.Enqueue(key);
        work.Release();
    }

    /// <param name="sprites">Enumerated on a worker.</param>
    public void ReadAhead(IEnumerable<Sprite> sprites)
    {
        Interlocked.Increment(ref unread);
        ahead.Enqueue(sprites);
        work.Release();
    }

    /// <summary>
    /// Whether art given to read ahead is still being read. Reading allocates on these threads, even for art that is read
    /// already, whose list is still walked: while it lasts, the process allocates in frames that themselves allocate nothing.
    /// </summary>
    public bool IsReadingAhead => Volatile.Read(ref unread) > 0;

    public Bitmap? TakeFinished() => finished.TryDequeue(out var bitmap) ? bitmap : null;

    public void Dispose()
    {
        stopping = true;
        work.Release(threads.Length);
        foreach (var thread in threads) thread.Join();
    }

    void Work()
    {
        for (work.Wait(); !stopping; work.Wait())
        {
            PaintOrders();
            if (!ahead.TryDequeue(out var sprites)) continue;
            try { Read(sprites); }
            catch (ContentException mistake) { Log.Error(mistake.Message); }
            finally { Interlocked.Decrement(ref unread); }
        }
    }

    void Read(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites.TakeWhile(_ => !stopping))
        {
            Outlines.Of(sprite);
            PaintOrders();
        }
    }

    void PaintOrders()
    {
        while (!stopping && orders.TryDequeue(out var key)) finished.Enqueue(Rasteriser.Paint(key));
    }
}
