/// <summary>Every screen of the game. Each is a scene of its own, named like its entry in <see cref="GuiViews"/>.</summary>
public static class ViewScenes
{
    /// <summary>
    /// Built anew at each read, which also makes the classes named here set up their static
    /// templates. AddTo registers what stands in this list, so a view left out of it gets no scene
    /// from there.
    /// </summary>
    static Template[] All =>
    [
        MissionLine.Text,
        MissionViews.Banner,
        MissionViews.List,
        MissionViews.AfterRun,
        CharacterViews.Select,
        CharacterViews.Deal,
        CharacterStages.Get,
        CharacterStages.Free,
        ContinueOffer.View,
        LoseScreen.View,
        WheelScreen.View,
        StatusViews.Fps,
        StatusViews.Loading,
        Hud.Stats,
        Hud.PauseButton,
        Hud.Bombs,
        Hud.Combo,
        ItemPanels.Store,
        ItemPanels.Received,
        Lessons.Recipe,
        StartScreen.Recipe,
        PauseScreen.Recipe,
        SettingsScreen.Recipe,
        SplashScreen.Recipe,
        Dialogs.ConfirmExit,
        Dialogs.ConfirmReset,
        Dialogs.ServicesDisabled,
        Dialogs.Notice,
        Dialogs.RateUs,
        Dialogs.ThankYou,
        Dialogs.Cutscene,
        ServiceScreens.Leaderboard,
        ServiceScreens.Achievements,
        AdScreens.Card,
        AdScreens.VideoOverlay,
        AdScreens.AchievementNotice,
    ];

    public static void AddTo(Catalog catalog)
    {
        // Register runs first, being an argument, so the scene recipes are in the catalog before
        // the list that refers to them is added under its resource name.
        catalog.AddResource(GuiScenes.ResourceName, Register(catalog, All));

        // The names on the left are the keys that these fonts are found under, and needn't match
        // the font that is loaded; Russian and Turkish share one entry.
        catalog.AddResource("Arial Unicode Japanese", new Font("Noto Sans CJK JP"));
        catalog.AddResource("Arial Unicode Chinese", new Font("Noto Sans CJK SC"));
        catalog.AddResource("Arial Unicode Korean", new Font("Noto Sans CJK KR"));
        catalog.AddResource("Arial Unicode Russian Turkish", new Font("Noto Sans"));
    }

    /// <summary>Adds a scene for each view, and lists them.</summary>
    public static GuiScenes Register(Catalog catalog, IEnumerable<Template> views) =>
        new([.. views.Select(view => new GuiViewScene($"views/{view.Name}", catalog.Add(new SceneRecipe(view))))]);
}
