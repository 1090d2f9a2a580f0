namespace Moonfable.Engine;

/// <summary>The player's input as this frame sees it. Positions are pixels from the screen's lower left corner.</summary>
public sealed class Input
{
    readonly Queue<InputEvent> arrived = [];
    readonly List<Touch> touches = [];
    readonly List<Keystroke> keystrokes = [];
    readonly List<Controller> controllers = [];

    public event Action<Controller>? ControllerConnected;
    public event Action<Controller>? ControllerDisconnecting;
    public event Action<Controller>? ControllerDisconnected;

    public ButtonStates<Key> Keys { get; } = new();
    public ControllerPlayer Player { get; } = new();
    public Gestures Gestures { get; } = new();
    public IReadOnlyList<Controller> Controllers => controllers;
    public IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    /// <summary>Fingers on a touch screen. One that began and ended within the frame is listed twice.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    /// <summary>Where the button last went down; the mouse may have moved on within the same frame.</summary>
    public Vector2 MousePressPosition { get; private set; }

    public bool MouseHeld { get; private set; }
    public bool MousePressed { get; private set; }
    public bool MouseReleased { get; private set; }
    public float WheelNotches { get; private set; }

    /// <summary>Takes effect at the beginning of the next frame.</summary>
    public void Send(InputEvent happening) => arrived.Enqueue(happening);

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        Player.Actions.BeginFrame();
        keystrokes.Clear();
        (MousePressed, MouseReleased, WheelNotches) = (false, false, 0);
        SettleTouches();
        while (arrived.TryPeek(out var happening) && !MustWait(happening))
        {
            try { Apply(arrived.Dequeue()); }
            catch (Exception failure) { Log.Exception(failure); }
        }
    }

    // A frame can tell of one press of each button, followed by its release. What would blur that is left for the next frame.
    bool MustWait(InputEvent happening) => happening switch
    {
        InputEvent.KeyChanged key => key.Down && Keys.WasReleased(key.Key),
        InputEvent.MouseChanged or InputEvent.MouseMoved => MouseReleased,
        _ => false,
    };

    void Apply(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.KeyChanged(var key, var down):
                if (Keys.Set(key, down)) Player.Report(key, down);
                if (down) keystrokes.Add(new(null, key, Keys.IsHeld(Key.Shift), Keys.IsHeld(Key.Control)));
                break;
            case InputEvent.TextTyped(var text): keystrokes.Add(new(text, null, false, false)); break;
            case InputEvent.MouseMoved(var position): MoveMouse(position); break;
            case InputEvent.MouseChanged(var position, var down): ChangeMouse(position, down); break;
            case InputEvent.WheelTurned(var notches): WheelNotches += notches; break;
            case InputEvent.Touched(var touch): Apply(touch); break;
            case InputEvent.PadChanged(var id, var button, var down): Player.Report(id, button, down); break;
            case InputEvent.PadConnected(var controller): Connect(controller); break;
            case InputEvent.PadDisconnected(var id): Disconnect(id); break;
        }
    }

    void MoveMouse(Vector2 position)
    {
        MousePosition = position;
        if (MouseHeld) Gestures.Feed(new Touch(0, TouchPhase.Moved, position));
    }

    void ChangeMouse(Vector2 position, bool down)
    {
        if (down == MouseHeld) return;
        (MousePosition, MouseHeld) = (position, down);
        if (down) (MousePressed, MousePressPosition) = (true, position);
        else MouseReleased = true;
        Gestures.Feed(new Touch(0, down ? TouchPhase.Began : TouchPhase.Ended, position));
    }

    void Apply(Touch touch)
    {
        touches.RemoveAll(known => known.Finger == touch.Finger && known.Phase is TouchPhase.Moved or TouchPhase.Stationary);
        touches.Add(touch);
        Gestures.Feed(touch);
    }

    // Each finger that is still down stays, once, where it was last seen.
    void SettleTouches()
    {
        for (var i = 0; i < touches.Count; i++)
        {
            var superseded = false;
            for (var later = i + 1; later < touches.Count; later++) superseded |= touches[later].Finger == touches[i].Finger;
            if (superseded || touches[i].Phase is TouchPhase.Ended or TouchPhase.Cancelled) touches.RemoveAt(i--);
            else touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        }
    }

    void Connect(Controller controller)
    {
        if (controllers.Contains(controller)) return;
        controllers.Add(controller);
        ControllerConnected?.Invoke(controller);
    }

    void Disconnect(int id)
    {
        if (controllers.Find(controller => controller.Id == id) is not { } leaving) return;
        ControllerDisconnecting?.Invoke(leaving);
        controllers.Remove(leaving);
        ControllerDisconnected?.Invoke(leaving);
    }
}
