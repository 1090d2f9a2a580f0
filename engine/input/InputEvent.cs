namespace Moonfable.Engine;

/// <summary>What a host, a test or the autopilot tells a runtime through <see cref="Input.Send"/>.</summary>
public abstract record InputEvent
{
    /// <summary>Sent again while a held key repeats.</summary>
    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    /// <summary>The left button.</summary>
    public sealed record MouseChanged(Vector2 Position, bool Down) : InputEvent;

    /// <param name="Notches">Positive away from the user.</param>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record Touched(Touch Touch) : InputEvent;

    public sealed record PadChanged(int ControllerId, PadButton Button, bool Down) : InputEvent;

    public sealed record PadConnected(Controller Controller) : InputEvent;

    public sealed record PadDisconnected(int ControllerId) : InputEvent;
}
