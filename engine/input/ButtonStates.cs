namespace Moonfable.Engine;

/// <summary>A press and its release within one frame are both seen.</summary>
public sealed class ButtonStates<T> where T : notnull
{
    readonly HashSet<T> held = [];
    readonly HashSet<T> pressed = [];
    readonly HashSet<T> released = [];

    public bool AnyPressed => pressed.Count > 0;

    public bool IsHeld(T button) => held.Contains(button);

    public bool WasPressed(T button) => pressed.Contains(button);

    public bool WasReleased(T button) => released.Contains(button);

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
    }

    /// <summary>False for a repeat, which changes nothing.</summary>
    internal bool Set(T button, bool down)
    {
        if (!(down ? held.Add(button) : held.Remove(button))) return false;
        Report(button, down);
        return true;
    }

    // Two keys can mean one action, and the second counts as a press while the first is still held.
    internal void Report(T button, bool down)
    {
        (down ? pressed : released).Add(button);
        _ = down ? held.Add(button) : held.Remove(button);
    }
}
