// A view has one current sequence; "single" ones play beside it. A sequence's node is active only while it is in use.
public partial class GuiView
{
    public const string Intro = "Intro";
    public const string Outro = "Outro";

    const string SequenceSuffix = "Sequence";

    /// <summary>
    /// Keyed by the name without its suffix, as Adopt stores it.
    /// </summary>
    readonly Dictionary<string, Sequence> sequences = [];
    /// <summary>
    /// Stays set after a sequence has ended by itself, so its last frame remains on show until
    /// another becomes current.
    /// </summary>
    Sequence? lastSequence;
    Action? onSequenceEnd;

    public IReadOnlyDictionary<string, Sequence> Sequences => sequences;

    public bool IsPlaying => lastSequence is { IsPlaying: true };

    public bool HasSequence(string name) => sequences.ContainsKey(name);

    public bool IsPlayingSequence(string name) => IsPlaying && lastSequence == sequences.GetValueOrDefault(name);

    /// <summary>
    /// Looks only at the named sequence, so it is also true for the current one while that plays.
    /// </summary>
    public bool IsPlayingSingle(string name) => sequences.GetValueOrDefault(name) is { IsPlaying: true };

    /// <param name="onEnd">Runs once, when the sequence ends or is stopped.</param>
    public void Play(string name, Action? onEnd = null)
    {
        if (MakeCurrent(name) is not { } sequence) return;
        // Stored only after MakeCurrent, which stops the previous sequence and would otherwise run
        // this action at once.
        onSequenceEnd = onEnd;
        sequence.Play();
    }

    public IEnumerator<Wait> PlayInRoutine(string name)
    {
        // Only the end action sets this, so the name must exist. Stopping or replacing the
        // sequence ends the wait too.
        var finished = false;
        Play(name, () => finished = true);
        while (!finished) yield return Wait.Frame;
    }

    /// <summary>
    /// Stopping counts as ending: HideAnimated passes Hide as the end action, so cutting an Outro
    /// short hides the view at once. ShowAnimated therefore stops first and shows afterwards.
    /// </summary>
    public void StopCurrentSequence()
    {
        if (lastSequence is not null) PutAway(lastSequence);
        lastSequence = null;
        RunEndAction();
    }

    public void PauseCurrentSequence() => lastSequence?.Pause();

    public void ResumeCurrentSequence() => lastSequence?.Resume();

    public void GoToFirstFrame(string name) => GoToFrameProportional(name, 0);

    public void GoToLastFrame(string name) => GoToFrameProportional(name, 1);

    public void GoToFrameProportional(string name, float t)
    {
        // Halves round to the even frame: length 45 at 0.5 gives 22.5, so frame 22.
        if (MakeCurrent(name) is { } sequence) sequence.GoToFrame((int)MathF.Round(sequence.Length * t));
    }

    public void PlaySingle(string name) => Activate(name)?.Play();

    public void StopSingle(string name)
    {
        if (Activate(name) is { } sequence) PutAway(sequence);
    }

    public void GoToLastFrameSingle(string name)
    {
        if (Activate(name) is not { } sequence) return;
        sequence.Stop();
        sequence.GoToFrame(sequence.Length);
    }

    protected override void OnFrame()
    {
        // The end is polled here, so an override must call the base or end actions wait until a
        // stop. The frame test tells a finished sequence from one halted midway.
        if (lastSequence is { IsPlaying: false } sequence && sequence.CurrentFrame == sequence.Length) RunEndAction();
    }

    static void PutAway(Sequence sequence)
    {
        sequence.Stop();
        sequence.Node.Active = false;
    }

    void Adopt(Sequence sequence)
    {
        var name = sequence.Name;
        // "IntroSequence" is stored as "Intro"; a name without the suffix is kept whole. A second
        // child with the same key replaces the first.
        sequences[name.EndsWith(SequenceSuffix, StringComparison.Ordinal) ? name[..^SequenceSuffix.Length] : name] = sequence;
        sequence.Init();
        sequence.Node.Active = false;
    }

    Sequence? MakeCurrent(string name)
    {
        StopCurrentSequence();
        // An unknown name leaves no current sequence, though the previous one has already been
        // stopped.
        lastSequence = Activate(name);
        lastSequence?.Stop();
        return lastSequence;
    }

    Sequence? Activate(string name)
    {
        if (sequences.TryGetValue(name, out var sequence)) sequence.Node.Active = true;
        else Log.Error($"Trying to play sequence {name} in {Name}");
        return sequence;
    }

    // Cleared first, because the action may play another sequence with an end action of its own.
    void RunEndAction()
    {
        (var action, onSequenceEnd) = (onSequenceEnd, null);
        action?.Invoke();
    }
}
