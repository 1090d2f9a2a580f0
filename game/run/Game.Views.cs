// The screens that come and go with a run.
public sealed partial class Game
{
    /// <summary>The screens that cover the whole game.</summary>
    public List<GuiView> FullscreenViews { get; private set; } = [];

    static GuiViews Views => Gui.Views;

    /// <summary>Nothing of the world can be seen.</summary>
    public bool FullscreenView() => FullscreenViews.Exists(static view => view is { Visible: true, Hiding: false } && !view.IsPlayingSequence(GuiView.Intro));

    public bool FullscreenViewOrTransition() => FullscreenViews.Exists(static view => view is { Visible: true, Hiding: false });

    void CollectFullscreenViews() => FullscreenViews =
    [
        Views.LoseMissionsView,
    ];

    static void HideViewsButSplash()
    {
        foreach (var view in Views.All) view.HideAnimated();
    }

    static void ShowStartViews()
    {
        Views.MissionsView.ShowAnimated();
    }

    void ShowRunViews()
    {
        Views.MissionsView.HideAnimated();
    }
}
