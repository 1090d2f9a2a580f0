/*
 * Turns one frame's mouse, touch and key input into calls on controls. Mouse and touch share one
 * pressed control, which receives drags until release wherever the pointer goes, while Selected
 * gets the keystrokes. OnFrame runs RoutePointer before RouteKeys, so keys go to the control
 * pressed in the same frame.
 */
namespace Moonfable.Engine.Ui;

public sealed partial class EventSystem
{
    IControl? hovered;
    IControl? pressed;
    int? finger;

    /// <summary>The control that has the keyboard.</summary>
    public IControl? Selected { get; private set; }

    /// <summary>The node of <see cref="Selected"/>, when that is on a canvas.</summary>
    public Node? SelectedObject => (Selected as Selectable)?.Node;

    public void Select(IControl? control)
    {
        // Clearing comes first, so selecting the same control again keeps it focused but drops its
        // Tab ring.
        Selected?.SetState(ControlState.Focused | ControlState.Tabbed, false);
        Selected = control;
        Selected?.SetState(ControlState.Focused, true);
    }

    static void Move(ControlState state, ref IControl? holder, IControl? next)
    {
        if (holder == next) return;
        holder?.SetState(state, false);
        holder = next;
        next?.SetState(state, true);
    }

    void RoutePointer()
    {
        var input = Runtime.Input;
        var mouse = ToWorld(input.MousePosition);
        // Press, drag and release run in this order, so a frame that reports both press and
        // release still yields a click.
        if (input.MousePressed) Press(ToWorld(input.MousePressPosition));
        if (input.MouseHeld || input.MouseReleased) pressed?.PointAt(mouse, dragging: true);
        if (input.MouseReleased) Release(mouse);
        for (var i = 0; i < input.Touches.Count; i++) Route(input.Touches[i]);

        Move(ControlState.Hovered, ref hovered, Pick(mouse));
        if (input.WheelNotches != 0) hovered?.Scroll(input.WheelNotches);
    }

    void Route(Touch touch)
    {
        // The first finger down owns the pointer until it ends or is cancelled; others are ignored
        // meanwhile.
        if (touch.Phase == TouchPhase.Began) finger ??= touch.Finger;
        if (touch.Finger != finger) return;
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled) finger = null;
        switch (touch.Phase)
        {
            case TouchPhase.Began: Press(ToWorld(touch.Position)); break;
            case TouchPhase.Moved: pressed?.PointAt(ToWorld(touch.Position), dragging: true); break;
            case TouchPhase.Ended: Release(ToWorld(touch.Position)); break;
            case TouchPhase.Cancelled: Move(ControlState.Pressed, ref pressed, null); break;
        }
    }

    void Press(Vector2 point)
    {
        Move(ControlState.Pressed, ref pressed, Pick(point));
        Select(pressed is { TakesFocus: true } ? pressed : null);
        pressed?.PointAt(point, dragging: false);
    }

    void Release(Vector2 point)
    {
        // Only a release over the pressed control clicks, and the comparison must come before Move
        // empties pressed.
        var clicked = pressed == Pick(point) ? pressed : null;
        Move(ControlState.Pressed, ref pressed, null);
        clicked?.Click();
    }

    void RouteKeys()
    {
        var strokes = Runtime.Input.Keystrokes;
        for (var i = 0; i < strokes.Count; i++)
        {
            // Reach is tested per stroke, since an earlier one may have moved the selection or
            // covered the control.
            if (strokes[i].Key == Key.Tab) SelectNext(backward: strokes[i].Shift);
            else if (Selected is not null && CanReach(Selected)) Selected.Type(strokes[i]);
        }
    }

    // Leaving out what is covered keeps the focus inside a dialog, without the dialog having to ask for that.
    void SelectNext(bool backward)
    {
        var controls = new List<IControl>();
        foreach (var surface in surfaces) surface.CollectControls(controls);
        controls.RemoveAll(control => !control.TakesFocus || !CanReach(control));
        if (controls.Count == 0) return;
        if (backward) controls.Reverse();
        // With nothing selected FindIndex gives -1, which leads to index 0; after the last of
        // three, (2 + 1) % 3 wraps to 0.
        Select(controls[(controls.FindIndex(control => control == Selected) + 1) % controls.Count]);
        // Must follow Select, which sets Selected and clears this flag when the same control is
        // chosen again.
        Selected!.SetState(ControlState.Tabbed, true);
    }

    Vector2 ToWorld(Vector2 pixel) => camera.ScreenToWorld(pixel).XY;
}
