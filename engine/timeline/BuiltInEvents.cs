namespace Moonfable.Engine;

/// <summary>Plays a clip, with its events, on the track's owner. Stopping the sequence puts the pose back at rest.</summary>
public sealed class PlayClipEvent(Clip clip) : SequenceEvent
{
    BoundClip? bound;
    float played;

    public override string Label => clip.Name;

    protected override void OnTrigger(float time)
    {
        // A node that was rebuilt since the last time, as an icon or a model may be, must be found again.
        if (bound is null || bound.IsOutdated) bound = new BoundClip(clip, Owner);
        played = 0;
    }

    protected override void OnUpdate(float time)
    {
        // The length in frames is rounded; the clip must still reach its end.
        if (time >= LengthTime && !clip.Loop) time = MathF.Max(time, clip.Length);
        bound!.Sample(time);
        (var from, played) = (played, time);
        if (Sequence.IsPlaying) clip.FireEvents(Owner, from, time);
    }

    protected override void OnStop() => bound!.Release();
}

/// <summary>Switches the track's owner on, or off, from the event's start until the sequence stops.</summary>
public sealed class SetActiveEvent(bool active) : SequenceEvent
{
    bool before;

    protected override void OnTrigger(float time) => (before, Owner.Active) = (Owner.Active, active);

    protected override void OnStop() => Owner.Active = before;
}

internal sealed class CueEvent(Action action) : SequenceEvent
{
    protected override void OnTrigger(float time)
    {
        if (Sequence.IsPlaying) action();
    }
}
