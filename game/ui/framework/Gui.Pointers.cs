// Fingers and the mouse. Positions are screen pixels.
public sealed partial class Gui
{
    /// <summary>
    /// Not a cap: beyond this count FindTouch logs an error and still adds the slot.
    /// </summary>
    const int MostTouchSlots = 100;

    /// <summary>
    /// Slots are added on demand and reused; a slot whose Grab is null may be handed to another
    /// finger.
    /// </summary>
    readonly List<TouchSlot> touches = new(10);
    /// <summary>
    /// Shared by both queries in FindViewInPosition, so each call overwrites the hits of the one
    /// before.
    /// </summary>
    readonly BoxCollider[] hits = new BoxCollider[20];
    /// <summary>
    /// Set by the first finger ever seen and not cleared again; from then on RoutePointers ignores
    /// the mouse.
    /// </summary>
    bool supportsTouch;
    bool mouseButtonDown;

    /// <summary>The view under the mouse pointer.</summary>
    public GuiView? Hover { get; private set; }

    /// <summary>The view that a touch at this point would reach.</summary>
    public GuiView? FindViewInPosition(Vector2 point)
    {
        var place = GuiCamera.ScreenToWorld(point).XY;
        // The first hit that passes the tests wins, so overlapping views are decided by the order
        // in which OverlapPoint fills the array.
        foreach (var hit in hits.AsSpan(0, Runtime.Physics.OverlapPoint(place, Layers.Mask(Layer), hits)))
            if (hit.Node.Get<GuiView>() is { } view && CanTouch(view) && !IsClippedAway(hit.Node, place)) return view;

        if (SecondaryCamera is not { } camera) return null;
        // CanTouch is not asked here; TouchBegan and TouchEnded ask it themselves before they call
        // a view.
        return Runtime.Physics.OverlapPoint(camera.ScreenToWorld(point).XY, camera.LayerMask, hits) > 0 ? hits[0].Node.Get<GuiView>() : null;
    }

    /// <summary>The rest of this finger's touch goes to the view, wherever it moves.</summary>
    public void GrabTouch(GuiView view, int finger) => FindTouch(finger).Grab = view;

    public void ReleaseGrabTouch(int finger) => FindTouch(finger).Grab = null;

    public bool IsGrabbing(GuiView view)
    {
        foreach (var slot in touches)
            if (slot.Grab == view) return true;
        return false;
    }

    public void CancelGrabTouches()
    {
        // Grab is still set while the view hears of the cancel. A handler must not cause a new
        // slot to be added, since a List cannot change while it is being enumerated.
        foreach (var slot in touches)
        {
            slot.Grab?.OnTouchCancel(slot.Id);
            slot.Grab = null;
        }
    }

    public Vector2 GetTouchPosition(int finger) => FindTouch(finger).Position;

    static bool IsClippedAway(Node node, Vector2 place) =>
        node.GetAbove<ClipArea>() is { IsLive: true } area && !area.Box.Transformed(area.Node.WorldMatrix).Contains(place);

    void RoutePointers()
    {
        var fingers = Runtime.Input.Touches;
        supportsTouch |= fingers.Count > 0;
        for (var i = 0; i < fingers.Count; i++) RouteFinger(fingers[i]);
        if (!supportsTouch) RouteMouse(Runtime.Input);
    }

    void RouteFinger(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) TouchBegan(touch.Finger, touch.Position);
        else if (touch.Phase == TouchPhase.Ended) TouchEnded(touch.Finger, touch.Position);
        // A grab that outlived its finger would lock every view for good.
        else if (touch.Phase == TouchPhase.Cancelled && FindTouch(touch.Finger).Grab is not null) CancelGrabTouches();
        // Written after the handlers have run, so a view that calls GetTouchPosition inside them
        // still reads the earlier position.
        FindTouch(touch.Finger).Position = touch.Position;
    }

    void RouteMouse(Input input)
    {
        if (input.MousePressed)
        {
            TouchBegan(MainFinger, input.MousePressPosition);
            mouseButtonDown = true;
        }
        // The second test ends a press whose button is up although no release was reported.
        if (input.MouseReleased || (mouseButtonDown && !input.MouseHeld))
        {
            TouchEnded(MainFinger, input.MousePosition);
            mouseButtonDown = false;
        }
        FindTouch(MainFinger).Position = input.MousePosition;
        UpdateHover(input.MousePosition);
    }

    void TouchBegan(int finger, Vector2 position)
    {
        // One grab at a time: while any finger holds a view, further touches reach nothing.
        if (touches.Exists(static slot => slot.Grab is not null) || !BeginsFresh(finger)) return;
        ShowFocus(false);
        for (var view = FindViewInPosition(position); view is not null; view = view.Parent)
            if (CanTouch(view) && view.OnTouchBegan(finger, position)) return;
    }

    void TouchEnded(int finger, Vector2 position)
    {
        var under = FindViewInPosition(position);
        var grab = FindTouch(finger).Grab;
        // A stale release cancels the grab and clicks nothing. The mark stays until BeginsFresh
        // accepts a later press.
        if (IsStale(finger))
        {
            grab?.OnTouchCancel(finger);
            ReleaseGrabTouch(finger);
            return;
        }
        if (grab is not null && !CanTouch(grab)) grab.OnTouchCancel(finger);
        // Only the view directly under the pointer gets inside as true. If a panel holds the grab
        // and the release falls on its button, the panel gets false.
        for (var view = grab ?? under; view is not null; view = view.Parent)
            if (CanTouch(view) && view.OnTouchEnded(finger, position, inside: view == under)) break;
        ReleaseGrabTouch(finger);
    }

    void UpdateHover(Vector2 point)
    {
        if (FocusShown || FindTouch(MainFinger).Grab is not null) return;
        var under = FindViewInPosition(point);
        if (under == Hover) return;
        // The new view hears of the hover before the old one loses it, and Hover still names the
        // old one during both calls.
        under?.OnHoverBegan(point);
        Hover?.OnHoverEnded(point);
        Hover = under;
    }

    /// <summary>
    /// Only a grab secures a slot. If finger 0 has slot A without a grab and finger 1 asks, A
    /// becomes finger 1's with its position reset.
    /// </summary>
    TouchSlot FindTouch(int finger)
    {
        foreach (var slot in touches)
            if (slot.Id == finger) return slot;

        if (touches.Find(static slot => slot.Grab is null) is not { } free)
        {
            touches.Add(free = new TouchSlot());
            if (touches.Count > MostTouchSlots) Log.Error($"Touches array is too large: {touches.Count} items.");
        }
        (free.Id, free.Position) = (finger, default);
        return free;
    }

    sealed class TouchSlot
    {
        public int Id { get; set; }
        public GuiView? Grab { get; set; }
        public Vector2 Position { get; set; }
    }
}
