namespace Moonfable.Engine;

/// <summary>Plays one clip on its node. A clip that ends leaves its last pose.</summary>
public sealed class ClipPlayer : Component
{
    BoundClip? bound;

    public Clip? Clip { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>A loop begins at a random point, so that neighbours do not move in step.</summary>
    public bool RandomPhase { get; set; }

    /// <summary>Goes on at full speed in slow motion and while paused.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    /// <summary>From the beginning.</summary>
    public void Play()
    {
        if (Clip is null) return;
        if (bound?.Clip != Clip)
        {
            bound?.Release();
            bound = new BoundClip(Clip, Node);
        }
        (IsPlaying, Time) = (true, RandomPhase ? Runtime.CosmeticRandom.Range(0, Clip.Length) : 0);
        if (Clip.IsSlow) Node.SlidesOnPixels = true;
        bound.Sample(Time);
    }

    /// <summary>Also puts the pose back at rest.</summary>
    public void Stop()
    {
        IsPlaying = false;
        bound?.Release();
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled() => IsPlaying = false;

    protected internal override void OnAnimate()
    {
        if (!IsPlaying) return;
        var (clip, from) = (bound!.Clip, Time);
        var to = from + Speed * (RealTime ? Clock.RealDelta : Clock.Delta);
        (Time, IsPlaying) = (clip.Wrap(to), clip.Loop || to < clip.Length);
        bound.Sample(clip.Shown(Time));
        clip.FireEvents(Node, from, to);
    }
}
