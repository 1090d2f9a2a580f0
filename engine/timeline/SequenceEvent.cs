namespace Moonfable.Engine;

/// <summary>Events that act on one node.</summary>
public class Track(Node owner)
{
    public Node Owner => owner;
    public List<SequenceEvent> Events { get; } = [];
}

/// <summary>Something that happens over a range of a sequence's frames. Times are seconds since the event's start.</summary>
public abstract class SequenceEvent
{
    bool triggered;
    bool finished;

    public int Start { get; init; }

    /// <summary>In frames.</summary>
    public int Length { get; init; } = 1;

    /// <summary>It also happens when the playhead jumps right over it.</summary>
    public bool TriggerOnSkip { get; init; } = true;

    public Node Owner { get; private set; } = null!;
    public Sequence Sequence { get; private set; } = null!;
    public int End => Start + Length;
    public float LengthTime => (float)Length / Sequence.FrameRate;

    /// <summary>What tools call the event.</summary>
    public virtual string Label => GetType().Name;

    public virtual int MinLength => 1;
    public virtual int MaxLength => int.MaxValue;

    protected internal virtual void OnInit() { }
    protected virtual void OnTrigger(float time) { }
    protected virtual void OnUpdate(float time) { }
    protected virtual void OnPause() { }
    protected virtual void OnResume() { }

    /// <summary>The playhead has passed the event's end.</summary>
    protected virtual void OnFinish() { }

    /// <summary>The sequence stops, or goes back to before the event, after the event was triggered.</summary>
    protected virtual void OnStop() { }

    internal void Bind(Sequence sequence, Node owner) => (Sequence, Owner) = (sequence, owner);

    internal void MoveTo(float frame, bool jumped)
    {
        if (frame < Start)
        {
            Stop();
            return;
        }

        var past = frame >= End;
        if (past && finished) return;
        finished = past;
        if (past && jumped && !triggered && !TriggerOnSkip) return;

        var time = (MathF.Min(frame, End) - Start) / Sequence.FrameRate;
        var first = !triggered;
        triggered = true;
        if (first) OnTrigger(time);
        if (triggered) OnUpdate(time);
        if (triggered && past) OnFinish();
    }

    internal void SetPaused(bool paused)
    {
        if (!triggered || finished) return;
        if (paused) OnPause();
        else OnResume();
    }

    internal void Stop()
    {
        var wasTriggered = triggered;
        (triggered, finished) = (false, false);
        if (wasTriggered) OnStop();
    }
}
