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

    /// <summary>Renders the clips in the given order, on at most half of the processors.</summary>
    public static Task RenderInBackground(IReadOnlyList<AudioClip> clips)
    {
        foreach (var clip in clips) clip.queued = true;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Parallel.ForEachAsync(clips, options, static (clip, cancellation) =>
        {
            _ = clip.Waveform;
            return ValueTask.CompletedTask;
        });
    }

    public override string ToString() => Name;
}
