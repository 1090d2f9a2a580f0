/// <summary>Writes the hooks it receives into a shared journal.</summary>
sealed class Probe(List<string> journal, string label = "", int order = 0) : Component
{
    /// <summary>
    /// Runs just after "frame" is noted, so whatever a test journals from inside the hook comes
    /// after that word.
    /// </summary>
    public Action? Framed { get; init; }

    protected override int Order => order;

    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    protected override void OnStep() => Note("step");
    protected override void OnLateFrame() => Note("late");
    protected override void OnEndOfFrame() => Note("end");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnContactBegan(BoxCollider other) => Note("met " + other.Name);
    protected override void OnContactEnded(BoxCollider other) => Note("left " + other.Name);

    protected override void OnFrame()
    {
        Note("frame");
        Framed?.Invoke();
    }

    /// <summary>
    /// Called by name: the animation tests pass nameof(Probe.Ring) to a clip's event.
    /// </summary>
    public void Ring() => Note("ring");

    /// <summary>
    /// The label goes straight before the hook, so "a" gives "aframe", and without a label the bare
    /// word is written.
    /// </summary>
    void Note(string hook) => journal.Add(label + hook);
}
