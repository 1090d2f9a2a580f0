// The focus, and how the direction keys move it between the buttons on the screen.
public sealed partial class Gui
{
    // The cosine of 60 degrees, less a rounding error.
    const float LeastAlignment = 0.49999997f;
    const float CrossAxisWeight = 2;

    readonly List<GuiButton> buttonList = [];

    // A view that opens behind a screen that holds the focus does not take it, or the back and select keys would miss that
    // screen; it takes the focus when that screen hides.
    GuiView? focusBehind;
    bool keysInUse;

    public enum Direction { Up = 0, Left = 1, Right = 2, Down = 3 }

    public event Action<GuiView?>? FocusChanged;

    /// <summary>It keeps the focus when it hides.</summary>
    public GuiView? FocusView { get; private set; }

    /// <summary>The player steers by keys, a pad or a remote, and so must see the focus. A pointer's press hides it again.</summary>
    public bool FocusShown => keysInUse || TV;

    public static Vector2 DirectionToVector(Direction direction) => direction switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    public void UpdateFocus(GuiView? view, bool scrollEnabled = true)
    {
        if (view == FocusView) return;
        if (view is not null && LiesBehindFocusedScreen(view))
        {
            focusBehind = view;
            return;
        }
        view?.OnHoverBegan(default);
        FocusView?.OnHoverEnded(default);
        FocusView = view;
        if (scrollEnabled) view?.Node.GetAbove<GuiScroll>()?.ScrollToView(view);
        FocusChanged?.Invoke(view);
    }

    /// <summary>
    /// For a screen that holds the focus as it hides: the view that asked for the focus behind it takes it, unless another open
    /// screen still covers that view.
    /// </summary>
    public void GiveFocusBehind()
    {
        if (focusBehind?.Root is not { Visible: true, Hiding: false } screen) focusBehind = null;
        else if (!Registry.All.Exists(open => open is { Modal: true, Visible: true, Hiding: false } && open.ZIndex > screen.ZIndex))
        {
            var behind = focusBehind;
            focusBehind = null;
            UpdateFocus(behind);
        }
    }

    public void SelectUp() => FocusNextButton(Direction.Up);

    public void SelectDown() => FocusNextButton(Direction.Down);

    public void SelectLeft() => FocusNextButton(Direction.Left);

    public void SelectRight() => FocusNextButton(Direction.Right);

    public void FocusNextButton(Direction direction)
    {
        CollectButtonsOnScreen();
        DropCoveredButtons();

        var origin = FocusOrigin();
        var heading = DirectionToVector(direction);
        var weights = heading.X == 0 ? new Vector2(CrossAxisWeight, 1) : new Vector2(1, CrossAxisWeight);
        (GuiButton? Button, float Distance) best = (null, float.MaxValue);
        foreach (var button in buttonList)
        {
            var way = button.Bounds.Center - origin;
            if (button == FocusView || !TakesFocus(button) || Vector2.Dot(new Vector3(way, 0).Normalized.XY, heading) < LeastAlignment) continue;
            var distance = Vector2.Dot(Vector2.Abs(way), weights);
            if (distance < best.Distance) best = (button, distance);
        }
        if (best.Button is not null) UpdateFocus(best.Button);
    }

    bool LiesBehindFocusedScreen(GuiView view)
    {
        var depth = view.Root.ZIndex;
        foreach (var open in Registry.All)
            if (open is { Modal: true, Visible: true, Hiding: false } && open.ZIndex > depth && FocusView?.IsWithin(open) == true) return true;
        return false;
    }

    static bool Covers(GuiButton cover, GuiButton button) =>
        cover.Position.Z < button.Position.Z
        && Vector2.LessThanOrEqualAll(cover.Bounds.Min, button.Bounds.Min) && Vector2.GreaterThanOrEqualAll(cover.Bounds.Max, button.Bounds.Max);

    bool TakesFocus(GuiButton button) =>
        button.Focusable && CanTouch(button) && ((button.Click ?? button.Down ?? button.Up) is not null || button.GetType() != typeof(GuiButton));

    // A hidden view keeps the focus, and may never have been measured, or only in a window of another size.
    Vector2 FocusOrigin() => FocusView?.Collider is { } collider
        ? GuiCamera.WorldToScreen(new Vector3(collider.Bounds.Center, 0))
        : Runtime.Screen.Size / 2;

    void MoveFocusByKeys()
    {
        if (!DirectionsSteerFocus) return;
        if (Pressed(InputAction.Left)) SelectLeft();
        if (Pressed(InputAction.Right)) SelectRight();
        if (Pressed(InputAction.Down)) SelectDown();
        if (Pressed(InputAction.Up)) SelectUp();
    }

    void ShowFocus(bool shown)
    {
        if (shown == keysInUse || TV) return;
        if (!shown) FocusView?.OnHoverEnded(default);
        keysInUse = shown;
        if (shown) FocusView?.OnHoverBegan(default);
    }

    void CollectButtonsOnScreen()
    {
        buttonList.Clear();
        foreach (var view in Registry.All) view.Node.CollectBelow(buttonList);
        for (var i = buttonList.Count - 1; i >= 0; i--)
            if (!IsOnScreen(buttonList[i]) && !(buttonList[i].Scroll is { } scroll && IsOnScreen(scroll))) buttonList.RemoveAt(i);
    }

    bool IsOnScreen(GuiView view)
    {
        view.UpdateBounds(GuiCamera);
        return Vector2.GreaterThanOrEqualAll(view.Bounds.Max, default) && Vector2.LessThanOrEqualAll(view.Bounds.Min, Runtime.Screen.Size);
    }

    void DropCoveredButtons()
    {
        for (var i = 0; i < buttonList.Count; i++)
            if (IsCovered(buttonList[i])) buttonList.RemoveAt(i--);
    }

    bool IsCovered(GuiButton button)
    {
        foreach (var cover in buttonList)
            if (Covers(cover, button)) return true;
        return false;
    }
}
