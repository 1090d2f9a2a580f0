// Whose a press of a direction is: the focus's or the hero's, never both.
public sealed partial class Gui
{
    bool steering;
    long steeringFrame = -1;

    /// <summary>
    /// The direction keys and pads move the focus, and do not reach the hero, while a screen that steers by them shows or while
    /// the hero takes no commands. Otherwise they are the hero's, and the focus stays where it is.
    /// </summary>
    public bool DirectionsSteerFocus
    {
        get
        {
            // The hero's input asks before the frame's other work and the focus after it, and both must hear one answer.
            if (steeringFrame == Clock.FrameCount) return steering;
            steeringFrame = Clock.FrameCount;
            var heroListens = GameInput.HasInstance && GameInput.Instance.Enabled;
            return steering = !heroListens || Registry.All.Exists(static view => view is { Visible: true, Hiding: false, SteersFocus: true });
        }
    }
}
