public sealed class PauseButtonView : GuiView
{
    public GuiButton PauseButton { get; set; } = null!;

    /// <summary>
    /// Not while a new tower loads: the load waits on game time, and hides the pause screen that would resume it. Nor under a
    /// screen that covers the game, such as the prize wheel, which spins in game time and would hide that pause screen too.
    /// </summary>
    public void OnPause()
    {
        if (!Game.Instance.Ready || Game.Instance.FullscreenViewOrTransition()) return;
        Game.Instance.HideInGameButtons();
        Gui.Views.PauseView.ShowAnimated();
        Gui.Views.MissionsView.ShowAnimated();
        GameTime.Pause();
        Game.Instance.UpdateMusicAndSFX();
    }

    public override bool HandlesMenuButton() => Visible;

    public override bool OnMenuButton()
    {
        if (Visible && !Hiding) OnPause();
        return true;
    }

    protected override void OnStarted() => PauseButton.Click = OnPause;
}
