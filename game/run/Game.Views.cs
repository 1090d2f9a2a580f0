// The screens that come and go with a run.
public sealed partial class Game
{
    /// <summary>The screens that cover the whole game.</summary>
    public List<GuiView> FullscreenViews { get; private set; } = [];

    static GuiViews Views => Gui.Views;

    /// <summary>Nothing of the world can be seen.</summary>
    public bool FullscreenView() =>
        FullscreenViews.Exists(static view => view is { Visible: true, Hiding: false } && !view.IsPlayingSequence(GuiView.Intro));

    public bool FullscreenViewOrTransition() => FullscreenViews.Exists(static view => view is { Visible: true, Hiding: false });

    public void ShowInGameButtons()
    {
        Views.ItemsView.ShowAnimated();
        if (Saved.TutorialComplete) Views.PauseButtonView.ShowAnimated();
    }

    public void HideInGameButtons()
    {
        Views.ItemsView.HideAnimated();
        Views.PauseButtonView.HideAnimated();
    }

    void CollectFullscreenViews() => FullscreenViews =
    [
        Views.CharacterSelect,
        Views.LoseView,
        Views.LoseMissionsView,
        Views.SettingsView,
        Views.CharacterGet,
        Views.WheelView,
    ];

    static void HideViewsButSplash()
    {
        foreach (var view in Views.All)
            if (view is not Splash) view.HideAnimated();
    }

    void ShowStartViews()
    {
        // A quick player may have dug in while the camera was still settling.
        if (Started) return;
        Views.StartView.ShowAnimated();
        Views.MissionsView.ShowAnimated();
    }

    void ShowRunViews()
    {
        ShowInGameButtons();
        Views.InGameStatsView.ShowAnimated();
        Views.StartView.HideAnimated();
        Views.MissionsView.HideAnimated();
    }

    void PauseIfPlaying()
    {
        if (Started && !GameTime.Paused && Views.PauseButtonView is { Visible: true, Hiding: false } button && !FullscreenViewOrTransition())
            button.OnPause();
    }
}
