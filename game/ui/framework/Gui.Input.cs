// Who may receive input, and the back and select keys.
public sealed partial class Gui
{
    /// <summary>The finger that the mouse and the select key press with.</summary>
    public const int MainFinger = 0;

    /// <summary>While false no view can be touched; the back and select keys still arrive.</summary>
    public new bool Enabled { get; set; }

    /// <summary>When set, only this view and those below it can be touched.</summary>
    public GuiView? OnlyTouchView
    {
        get;
        set
        {
            field = value;
            RefreshHeroInput();
        }
    }

    /// <summary>On a television: a view is open that needs the remote for itself.</summary>
    public bool Active
    {
        get
        {
            if (!TV || !Ready) return false;
            foreach (var view in Registry.All)
                if (view.Visible && !LaunchViews.Contains(view)) return true;
            return OnlyTouchView is { Node.ActiveInHierarchy: true };
        }
    }

    /// <summary>A <see cref="GuiView.Modal"/> view shows, so keys and pads steer the focus and not the hero.</summary>
    public bool ModalShowing => Registry.All.Exists(static view => view is { Modal: true, Visible: true, Hiding: false });

    ButtonStates<InputAction> Actions => Runtime.Input.Player.Actions;

    public bool CanTouch(GuiView view) => Enabled && view.TouchEnabledInHierarchy && (OnlyTouchView is null || view.IsWithin(OnlyTouchView));

    public GuiView? FindMenuButtonHandler()
    {
        if (!Ready) return null;
        for (var view = FocusView; view is not null; view = view.Parent)
            if (view.HandlesMenuButton()) return view;
        if (FrontmostMenuButtonHandler() is { } front) return front;
        return Registry.PauseButtonView is { } pause && pause.HandlesMenuButton() ? pause : null;
    }

    // A screen that opened later may have taken the focus from under a dialog; the dialog still answers the back key.
    GuiView? FrontmostMenuButtonHandler()
    {
        GuiView? front = null;
        foreach (var view in Registry.All)
            if (view != Registry.PauseButtonView && view.HandlesMenuButton() && (front is null || view.Position.Z < front.Position.Z)) front = view;
        return front;
    }

    public void RefreshHeroInput()
    {
        if (GameInput.HasInstance) GameInput.Instance.Enabled = !Active;
    }

    protected override void OnFrame()
    {
        SortFreshKeys();
        if (Actions.AnyPressed) ShowFocus(true);
        if (FocusView is not null || !TV) MoveFocusByKeys();
        if (!TV) RoutePointers();
        if (Pressed(InputAction.Menu) && Ready) PressBack();
        if (Pressed(InputAction.Press)) PressSelect();
        if (Released(InputAction.Press)) ReleaseSelect();
    }

    void PressBack()
    {
        if (FindMenuButtonHandler() is { } handler) handler.OnMenuButton();
        else if (Registry.ConfirmExit is { Visible: false } exit) exit.ShowAnimated();
    }

    void PressSelect()
    {
        if (FocusView is { Node.ActiveInHierarchy: true } focus) focus.OnTouchBegan(MainFinger, focus.Bounds.Center);
    }

    void ReleaseSelect()
    {
        // The focus may have moved on while the key was down; what it left behind must not stay pressed.
        if (FindTouch(MainFinger).Grab is { } held && held != FocusView) held.OnTouchCancel(MainFinger);
        ReleaseGrabTouch(MainFinger);

        if (FocusView is { Node.ActiveInHierarchy: true } focus) focus.OnTouchEnded(MainFinger, focus.Bounds.Center, inside: true);
        else if (Registry.ItemsView?.BombsButton is { ActiveInHierarchy: true } bombs) bombs.Require<GuiButton>().Click?.Invoke();
    }
}
