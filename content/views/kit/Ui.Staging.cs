// For screens that unfold in several sequences, one after the other.
public static partial class Ui
{
    /// <summary>Switches a part at a moment. Unlike a clip's work, this outlasts the sequence.</summary>
    public static Sequence Switch(this Sequence sequence, Node part, bool active, double at = 0) => sequence.Cue(at, () => part.Active = active);

    /// <summary>Switches a part on, for good, with a pop.</summary>
    public static Sequence PopUp(this Sequence sequence, Node part, double at) => sequence.Switch(part, true, at).Add(part, UiClips.Pop.In, at);

    /// <summary>Keeps something going for a while. It also ends when the sequence is stopped or skipped.</summary>
    public static Sequence During(this Sequence sequence, double from, double to, Action begin, Action end) =>
        sequence.Add(sequence.Node, new SpanEvent(begin, end) { Start = sequence.Frames(from), Length = sequence.Frames(to - from) });

    /// <summary>A sheet of light over the whole screen, switched off until <see cref="WhiteOut"/> uses it.</summary>
    public static Node AddFlash(this Node parent)
    {
        var flash = parent.AddChild("Overlay", z: -4).AddFill("Flash", Palette.Cream, Everywhere, Everywhere);
        return flash.Node.SwitchedOff();
    }

    /// <summary>Whites the screen out with a node from <see cref="AddFlash"/>, and lets it clear again.</summary>
    public static Sequence WhiteOut(this Sequence sequence, Node flash, double at, double riseSeconds, double fallSeconds) => sequence
        .During(at, at + riseSeconds + fallSeconds, () => flash.Active = true, () => flash.Active = false)
        .Add(flash, new Clip("WhiteOut", (float)(riseSeconds + fallSeconds))
            .Fade("", (0, 0), (riseSeconds, 1, Ease.In), (riseSeconds + fallSeconds, 0)), at);

    sealed class SpanEvent(Action begin, Action end) : SequenceEvent
    {
        protected override void OnTrigger(float time) => begin();

        protected override void OnFinish() => end();

        protected override void OnStop() => end();
    }
}
