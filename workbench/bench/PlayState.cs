/// <summary>Where the player is, for figures that must hold everywhere she goes.</summary>
enum PlayState { Rest, Play, Loading, DeathAndOffers, Menus, Ending }

static class PlayStates
{
    public static string Name(this PlayState state) => state switch
    {
        PlayState.DeathAndOffers => "death and offers",
        _ => state.ToString().ToLowerInvariant(),
    };

    /// <summary>What the frame that has just run showed; <paramref name="atRest"/> when the hero is left alone.</summary>
    public static PlayState Of(bool atRest)
    {
        var (game, views) = (Game.Instance, Gui.Views);
        if (World.Instance.IsLoading) return PlayState.Loading;
        if (game.Digger is { WaitingSave: true } || views.SaveMeView.Visible || views.AdCard.Visible || views.VideoAdOverlay.Visible)
            return PlayState.DeathAndOffers;
        if (views.CutsceneFrame.Visible || IsAtTheDragon(game)) return PlayState.Ending;
        if (!game.Started || views.All.Any(IsMenu)) return PlayState.Menus;
        return atRest ? PlayState.Rest : PlayState.Play;
    }

    static bool IsAtTheDragon(Game game) =>
        game.Digger is { } hero && World.Instance.GetSection(hero.Coord.Section) is { } section
        && section.Node.GetBelow<FinalDragon>(includeInactive: true) is not null;

    // What stays on screen in play is no menu.
    static bool IsMenu(GuiView view) => view.Visible && view is not (InGameStatsView or PauseButtonView or ComboView or InGameMissionCompleteView
        or AchievementNoticeView or InGameStoreItemView or ItemGetView or ItemsView or MissionText) && view != Gui.Views.FPSView && view != Gui.Views.TutorialView
        && view != Gui.Views.LoadingView;
}
