/// <summary>A view that asks something. The back key presses its cancelling button, and the focus goes back to where it was.</summary>
public abstract class Dialog : GuiView
{
    GuiView? earlierFocus;
    bool listening;

    protected abstract GuiButton CancelButton { get; }

    public override void ShowAnimated()
    {
        RememberOutside(Gui.FocusView);
        if (!listening) Gui.FocusChanged += RememberOutside;
        listening = true;
        base.ShowAnimated();
        Gui.UpdateFocus(CancelButton);
    }

    public override void HideAnimated()
    {
        var givesFocusBack = Visible && Gui.FocusView?.IsWithin(this) == true;
        base.HideAnimated();
        // Unless a view that opened behind the dialog has taken it, and never to a screen that has gone.
        if (givesFocusBack && earlierFocus is { Node.ActiveInHierarchy: true } && Gui.FocusView?.IsWithin(this) == true) Gui.UpdateFocus(earlierFocus);
    }

    public override void Hide()
    {
        base.Hide();
        if (listening) Gui.FocusChanged -= RememberOutside;
        listening = false;
    }

    public override bool HandlesMenuButton() => Visible;

    public override bool OnMenuButton()
    {
        CancelButton.Click?.Invoke();
        return true;
    }

    // A screen behind may take the focus while the question shows, and the focus then goes back to that screen. A screen
    // that has gone away since is forgotten, lest the keys be left steering a button that nobody sees.
    void RememberOutside(GuiView? focus)
    {
        if (focus is not null && !focus.IsWithin(this)) earlierFocus = focus;
    }
}
