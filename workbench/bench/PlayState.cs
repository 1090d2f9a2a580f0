/// <summary>Where the player is, for figures that must hold everywhere she goes.</summary>
/// <remarks><see cref="Prizes"/> are the screens that pay out: the prize wheel, a full jar on the lose screen, and a princess got or lent.</remarks>
enum PlayState { Rest, Play, Loading, DeathAndOffers, Menus, Prizes, Ending }

static class PlayStates
{
    public static string Name(this PlayState state) => state switch
    {
        PlayState.DeathAndOffers => "death and offers",
        _ => state.ToString().ToLowerInvariant(),
    };

    /// <summary>Screens between runs: they are held to a menu's processor rather than play's.</summary>
    public static bool IsScreen(this PlayState state) => state is PlayState.Menus or PlayState.Prizes;

    /// <summary>
    /// What the frame that has just run showed; <paramref name="atRest"/> when the hero is left alone. A death counts from her fall
    /// until the screens at the end of the run or a continue; an ad belongs to the death that it buys a continue for, and is a menu
    /// elsewhere.
    /// </summary>
    public static PlayState Of(bool atRest)
    {
        var (game, views) = (Game.Instance, Gui.Views);
        if (World.Instance.IsLoading) return PlayState.Loading;
        if (views.CutsceneFrame.Visible || IsAtTheDragon(game)) return PlayState.Ending;
        if (IsPayingOut(views)) return PlayState.Prizes;
        if (views.SaveMeView.Visible || game.Digger is { IsDead: true } or { WaitingSave: true } && !views.LoseView.Visible && !views.LoseMissionsView.Visible)
            return PlayState.DeathAndOffers;
        if (!game.Started || views.All.Any(IsMenu)) return PlayState.Menus;
        return atRest ? PlayState.Rest : PlayState.Play;
    }

    static bool IsPayingOut(GuiViews views) =>
        views.WheelView.Visible || views.CharacterGet.Visible || views.CharacterDealMessage.Visible
        || views.LoseView is { Visible: true } lose && (lose.SaveMesText.Node.ActiveInHierarchy || lose.CompleteButton.Node.ActiveInHierarchy);

    static bool IsAtTheDragon(Game game) =>
        game.Digger is { } hero && World.Instance.GetSection(hero.Coord.Section) is { } section
        && section.Node.GetBelow<FinalDragon>(includeInactive: true) is not null;

    // What stays on screen in play is no menu.
    static bool IsMenu(GuiView view) => view.Visible && view is not (InGameStatsView or PauseButtonView or ComboView or InGameMissionCompleteView
        or AchievementNoticeView or InGameStoreItemView or ItemGetView or ItemsView or MissionText) && view != Gui.Views.FPSView && view != Gui.Views.TutorialView
        && view != Gui.Views.LoadingView;
}
