/// <summary>Poses its owner from a clip. Unlike a <see cref="PlayClipEvent"/>, it fires no events and leaves its last pose behind.</summary>
public sealed class FPlayLegacyAnimationEvent : SequenceEvent
{
    BoundClip? bound;

    public Clip? Clip { get; init; }

    /// <summary>The frames of the clip to skip.</summary>
    public int ClipStart { get; init; }

    public float Speed { get; init; } = 1;

    public override string Label => Clip?.Name ?? "!Missing!";
    public override int MaxLength => Clip is null ? 0 : Sequence.Frames(Clip.Length / Speed) - ClipStart;

    // Bound anew each time, because a figure may have been put under the owner since.
    protected override void OnTrigger(float time) => bound = Clip is null ? null : new BoundClip(Clip, Owner);

    protected override void OnUpdate(float time) => bound?.Sample(Speed * time + (float)ClipStart / Sequence.FrameRate);
}
