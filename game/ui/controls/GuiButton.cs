/// <summary>
/// A view that can be pressed. Its looks are optional sequences: "Down", "Up", "DownInactive", "UpInactive",
/// "GotFocus" and "LostFocus".
/// </summary>
public partial class GuiButton : GuiView
{
    const float DragInches = 0.05f;

    Node? content;
    int touchIndex;
    Vector2 touchStart;

    /// <summary>A press ended inside the button.</summary>
    public Action? Click { get; set; }

    public Action? Down { get; set; }

    /// <summary>A press ended, inside the button or not.</summary>
    public Action? Up { get; set; }

    public bool ResetOnClick { get; set; } = true;
    public float PressedScale { get; set; } = 1.1f;
    public AudioSource? Sound { get; set; }
    public bool Pressed { get; private set; }

    /// <summary>The scroll that takes over when a press turns into a drag.</summary>
    public GuiScroll? Scroll { get; private set; }

    /// <summary>While false, the button uses its "Inactive" sequences if it has them.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    }

    // A press of the select key has no finger that could drag.
    bool CanDragScroll => Scroll is not null && !Gui.FocusShown;

    Vector2 ScreenPosition => Gui.GuiCamera.WorldToScreen(Position);

    /// <summary>Puts the button back on its released look.</summary>
    public void Reset()
    {
        if (HasSequence(LostFocus)) GoToLastFrameSingle(LostFocus);
        if (!Active && HasSequence("UpInactive")) GoToLastFrame("UpInactive");
        else if (!Active && HasSequence("DownInactive")) GoToFirstFrame("DownInactive");
        else if (HasSequence("Up")) GoToLastFrame("Up");
        else if (HasSequence("Down")) GoToFirstFrame("Down");
    }

    public override bool OnTouchBegan(int finger, Vector2 position)
    {
        if (!Active && HasSequence("DownInactive")) GoToLastFrame("DownInactive");
        else if (HasSequence("Down")) GoToLastFrame("Down");
        Down?.Invoke();
        Gui.GrabTouch(this, finger);
        (Pressed, touchIndex, touchStart) = (true, finger, position - ScreenPosition);
        Highlight();
        if (CanDragScroll) Scroll!.OnTouchBeganInternal(finger, position, grab: false);
        return true;
    }

    public override bool OnTouchEnded(int finger, Vector2 position, bool inside)
    {
        if (!Pressed) return false;
        if (!Gui.FocusShown || !inside) ClearHighlight();
        Pressed = false;
        if (ResetOnClick || !inside) Reset();
        if (inside)
        {
            Click?.Invoke();
            Sound?.Play();
        }
        Up?.Invoke();
        return true;
    }

    public override void OnTouchCancel(int finger)
    {
        Reset();
        ClearHighlight();
        Pressed = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Node.Get<Renderer>() is not null) Log.Error($"GuiButton {Name} has renderer");
        GatherContent();
    }

    protected override void OnEnabled() => Reset();

    protected override void OnStarted() => FindScroll();

    protected override void OnParentChanged() => FindScroll();

    protected override void OnFrame()
    {
        base.OnFrame();
        content!.Scale = new((1 + FocusPulse()) * (Pressed ? PressedScale : 1));
        if (Pressed && CanDragScroll) FollowDrag(Scroll!);
    }

    // A press that was cut short by hiding would otherwise still be down at the next showing.
    protected override void OnDisabled() => Pressed = false;

    void FindScroll() => Scroll = Node.GetAbove<GuiScroll>();

    // The visuals are scaled together, apart from the collider.
    void GatherContent()
    {
        var visuals = Node.Children.ToArray().Where(child => child.Get<Sequence>() is null);
        content = Node.AddChild("Content");
        foreach (var visual in visuals) visual.SetParent(content, keepWorldPlacement: false);
    }

    void FollowDrag(GuiScroll scroll)
    {
        var drift = Gui.GetTouchPosition(touchIndex) - ScreenPosition - touchStart;
        if (drift.Length() <= DragInches * Runtime.Screen.DotsPerInch)
        {
            scroll.OnTouchMove();
            return;
        }
        Gui.CancelGrabTouches();
        Gui.GrabTouch(scroll, touchIndex);
    }
}
