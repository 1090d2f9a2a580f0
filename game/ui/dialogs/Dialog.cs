/// <summary>A view that asks something. The back key presses its cancelling button, and the focus goes back to where it was.</summary>
public abstract class Dialog : GuiView
{
    GuiView? earlierFocus;

    protected abstract GuiButton CancelButton { get; }

    public override void ShowAnimated()
    {
        if (Gui.FocusView?.IsWithin(this) != true) earlierFocus = Gui.FocusView;
        base.ShowAnimated();
        Gui.UpdateFocus(CancelButton);
    }

    public override void HideAnimated()
    {
        if (Visible && earlierFocus is not null && Gui.FocusView?.IsWithin(this) == true) Gui.UpdateFocus(earlierFocus);
        base.HideAnimated();
    }

    public override bool HandlesMenuButton() => Visible;

    public override bool OnMenuButton()
    {
        CancelButton.Click?.Invoke();
        return true;
    }
}
