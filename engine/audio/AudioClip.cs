namespace Moonfable.Engine;

/// <summary>
/// A sound that any number of runtimes may share. It is rendered once, when first heard or asked for,
/// so a run that mixes nothing renders nothing.
/// </summary>
public sealed class AudioClip(string name, float length, Func<Waveform> render)
{
    readonly Lazy<Waveform> waveform = new(render);
    volatile bool queued;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Renders the clip when need be, which takes a while.</summary>
    public Waveform Waveform => waveform.Value;

    /// <summary>Another thread is about to deliver the samples; the mixer goes on without them rather than wait.</summary>
    internal bool IsOnItsWay => queued && !waveform.IsValueCreated;

    /// <summary>
    /// Renders the clips in the given order, on at most a quarter of the processors, which leaves the rest to the start;
    /// those longer than <see cref="LongSeconds"/> one at a time, after the others.
    /// </summary>
    /// <remarks>
    /// Rendering leaves tens of megabytes of scratch behind, all at once; once it is done, one collection gives that
    /// memory back to the system, where the collector left to itself would keep it for the rest of the process. A tune
    /// needs some 20 MB of scratch while it is rendered, and three side by side took the game 90 MB over its usual size.
    /// </remarks>
    public static async Task RenderInBackground(IReadOnlyList<AudioClip> clips)
    {
        var rendered = clips.Count(clip => !clip.waveform.IsValueCreated);
        foreach (var clip in clips) clip.queued = true;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };
        await Parallel.ForEachAsync(clips.Where(clip => clip.Length <= LongSeconds), options, static (clip, cancellation) =>
        {
            _ = clip.Waveform;
            return ValueTask.CompletedTask;
        });
        await Task.Run(() =>
        {
            foreach (var clip in clips.Where(clip => clip.Length > LongSeconds)) _ = clip.Waveform;
        });
        if (rendered > 0) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>In seconds: a tune, rather than a sound or a loop of ambience.</summary>
    public const float LongSeconds = 15;

    public override string ToString() => Name;
}
