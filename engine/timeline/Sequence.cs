namespace Moonfable.Engine;

/// <summary>A timeline: tracks of events under one playhead. At its end it stays on its last frame.</summary>
public sealed class Sequence : Component
{
    readonly List<Track> tracks = [];
    readonly List<SequenceEvent> events = [];
    float playhead;
    bool initialized;

    // Counts stops, so that an event that stops or restarts the sequence ends the pass it was called from.
    int stops;

    public int FrameRate { get; init; } = 60;
    public bool Loop { get; set; }

    /// <summary>Screens run on real time; a sequence in the world should follow slow motion and the pause.</summary>
    public bool RealTime { get; set; } = true;

    /// <summary>In frames; adding an event makes room for it.</summary>
    public int Length { get; set; }

    public int CurrentFrame => (int)playhead;
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public IReadOnlyList<Track> Tracks => tracks;

    public int Frames(double seconds) => (int)Math.Round(seconds * FrameRate);

    public Sequence Add(Node owner, params SequenceEvent[] trackEvents) => Add(new Track(owner), trackEvents);

    public Sequence Add(Track track, params SequenceEvent[] trackEvents)
    {
        tracks.Add(track);
        track.Events.AddRange(trackEvents);
        foreach (var added in track.Events)
        {
            added.Bind(this, track.Owner);
            events.Add(added);
            Length = Math.Max(Length, added.End);
        }
        return this;
    }

    /// <summary>Plays a clip on a node, beginning so many seconds in.</summary>
    public Sequence Add(Node owner, Clip clip, double at = 0) =>
        Add(owner, new PlayClipEvent(clip) { Start = Frames(at), Length = Math.Max(1, Frames(clip.Length)) });

    /// <summary>Runs an action when playing passes a moment; a jump over it does not.</summary>
    public Sequence Cue(double at, Action action) => Add(Node, new CueEvent(action) { Start = Frames(at), TriggerOnSkip = false });

    public void Init()
    {
        if (initialized) return;
        initialized = true;
        foreach (var each in events) each.OnInit();
    }

    /// <summary>From the playhead, or from the beginning when it has ended. The first frame shows at once.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        if (playhead >= Length) Stop();
        Resume();
        IsPlaying = true;
        MoveTo(playhead, jumped: false);
    }

    /// <summary>Also rewinds, and lets the events undo what they did.</summary>
    public void Stop()
    {
        (IsPlaying, IsPaused, playhead) = (false, false, 0);
        stops++;
        for (var i = events.Count - 1; i >= 0; i--) events[i].Stop();
    }

    public void Pause()
    {
        if (IsPlaying) SetPaused(true);
    }

    public void Resume()
    {
        if (IsPaused) SetPaused(false);
    }

    public void GoToFrame(int frame) => MoveTo(Math.Clamp(frame, 0, Length), jumped: true);

    protected internal override void OnAnimate()
    {
        if (!IsPlaying) return;
        var (next, pass) = (playhead + FrameRate * (RealTime ? Clock.RealDelta : Clock.Delta), stops);
        MoveTo(MathF.Min(next, Length), jumped: false);
        if (next < Length || pass != stops) return;
        IsPlaying = false;
        if (!Loop || Length == 0) return;
        Stop();
        playhead = next % Length;
        Play();
    }

    void SetPaused(bool paused)
    {
        (IsPlaying, IsPaused) = (!paused, paused);
        foreach (var each in events) each.SetPaused(paused);
    }

    void MoveTo(float frame, bool jumped)
    {
        Init();
        playhead = frame;
        for (int i = 0, pass = stops; i < events.Count && pass == stops; i++) events[i].MoveTo(frame, jumped);
    }
}
