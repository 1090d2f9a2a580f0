namespace Moonfable.Engine;

/// <summary>
/// Plays a clip. <see cref="IsPlaying"/> and <see cref="Time"/> follow from the real clock and the pitch alone, so they are the
/// same whether or not anything is mixed. Switching the source or its node off stops it, though a one-shot is heard to its end.
/// </summary>
public sealed class AudioSource : Component
{
    enum State { Stopped, Paused, Playing }

    State state;
    float variation = 1;
    double markedTime;
    double markedGroupTime;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    /// <summary>The mixer group, looked up at each <see cref="Play"/>. An unknown name means no group.</summary>
    public string? Group { get; set; }

    /// <summary>A factor from 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A factor on speed and frequency alike.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (state == State.Playing) Mark(Elapsed);
            field = Math.Max(0, value);
        }
    } = 1;

    /// <summary>Each play is higher or lower by up to this share of the pitch.</summary>
    public float PitchVariation { get; set; }

    public bool Loop { get; set; }

    /// <summary>Plays whenever the source is switched on; at once, when it already is.</summary>
    public bool PlayOnEnable
    {
        get;
        set
        {
            field = value;
            if (value && IsLive && !IsPlaying) Play();
        }
    }

    public bool IsPlaying => state == State.Playing && (Loop || Elapsed < Clip!.Length);

    /// <summary>The place in the clip, in seconds; 0 once stopped or ended.</summary>
    public float Time => (float)(IsPlaying ? Elapsed % Clip!.Length : state == State.Paused ? markedTime : 0);

    internal AudioGroup? Bus { get; private set; }
    internal float OwnPitch => Pitch * variation;

    /// <summary>The seconds of the clip played since the start, not wrapped round.</summary>
    internal double Elapsed => markedTime + (Bus!.Time - markedGroupTime) * OwnPitch;

    // The mixer's notes on this source.
    internal int Slot { get; set; } = -1;
    internal Voice? Voice { get; set; }
    internal bool HadItsTurn { get; set; }

    /// <summary>Goes on from a pause, and otherwise starts from the beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        if (Clip is null || IsDestroyed || !Enabled || !Node.ActiveInHierarchy) return;
        var resumes = state == State.Paused;
        if (!resumes) variation = PitchVariation == 0 ? 1 : 1 + Runtime.CosmeticRandom.Range(-PitchVariation, PitchVariation);
        Bus = Runtime.Audio.FindGroup(Group);
        Mark(resumes ? markedTime : 0);
        state = State.Playing;
        Runtime.Audio.Begin(this);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        markedTime = Time;
        state = State.Paused;
        Runtime.Audio.Silence(this);
    }

    public void Stop()
    {
        state = State.Stopped;
        Runtime.Audio.Silence(this);
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled()
    {
        if (!Loop) Runtime.Audio.LetRingOut(this);
        Stop();
    }

    void Mark(double time) => (markedTime, markedGroupTime) = (time, Bus!.Time);
}
