using System.Collections.Concurrent;

namespace Moonfable.Engine;

/// <summary>Brings awaited continuations back to the runtime's thread, once a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> queue = new();

    public override void Post(SendOrPostCallback work, object? state) => queue.Enqueue((work, state));

    public override void Send(SendOrPostCallback work, object? state) =>
        throw new NotSupportedException("Blocking on the main thread would stall the frame; post instead.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Work that is posted meanwhile waits for the next frame, so a yielding loop cannot hold this one.</summary>
    public void Drain()
    {
        for (var count = queue.Count; count > 0 && queue.TryDequeue(out var item); count--)
        {
            try { item.Work(item.State); }
            catch (Exception failure) { Log.Exception(failure); }
        }
    }
}
