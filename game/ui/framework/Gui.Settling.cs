// A screen that has just opened takes no input for a moment, and nothing that was already held when it opened: a press meant for
// the screen before it, a second press of a double press, or a key still held from play would otherwise land on it.
public sealed partial class Gui
{
    /// <summary>How long a screen that has just opened ignores presses, moves and clicks: longer than a double press.</summary>
    public const double SettleSeconds = 0.5;

    static readonly InputAction[] AllActions = Enum.GetValues<InputAction>();

    // An action or finger whose press fell before the settling ended, until it is released.
    readonly HashSet<InputAction> staleActions = [];
    readonly HashSet<int> staleFingers = [];
    readonly HashSet<InputAction> freshPresses = [];
    readonly HashSet<InputAction> freshReleases = [];
    double settledAt = double.NegativeInfinity;

    /// <summary>A screen opened less than <see cref="SettleSeconds"/> ago.</summary>
    public bool Settling => Runtime.Clock.RealTime < settledAt;

    /// <summary>Starts the moment in which input is ignored, and sets aside whatever is held now.</summary>
    public void Settle()
    {
        settledAt = Runtime.Clock.RealTime + SettleSeconds;
        foreach (var action in AllActions)
            if (Actions.IsHeld(action)) staleActions.Add(action);
        if (mouseButtonDown || Runtime.Input.MouseHeld) staleFingers.Add(MainFinger);
        foreach (var slot in touches)
            if (slot.Grab is not null) staleFingers.Add(slot.Id);
    }

    /// <summary>The finger's current press began before the last screen had settled, so its release clicks nothing.</summary>
    public bool IsStale(int finger) => staleFingers.Contains(finger);

    bool Pressed(InputAction action) => freshPresses.Contains(action);

    bool Released(InputAction action) => freshReleases.Contains(action);

    // Once a frame, before anything reads the keys: which presses and releases count.
    void SortFreshKeys()
    {
        freshPresses.Clear();
        freshReleases.Clear();
        foreach (var action in AllActions)
        {
            var (pressed, released) = (Actions.WasPressed(action), Actions.WasReleased(action));
            if (pressed && Settling) staleActions.Add(action);
            var stale = staleActions.Contains(action);
            if (pressed && !stale) freshPresses.Add(action);
            if (released && !stale) freshReleases.Add(action);
            if (released && !Actions.IsHeld(action)) staleActions.Remove(action);
        }
    }

    /// <returns>Whether the touch may go on to the views.</returns>
    bool BeginsFresh(int finger)
    {
        if (Settling)
        {
            staleFingers.Add(finger);
            return false;
        }
        staleFingers.Remove(finger);
        return true;
    }
}
