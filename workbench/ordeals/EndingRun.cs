using Moonfable.Desktop;

/// <summary>
/// The real game without a window, on a data folder, playing one short run to its end for a <see cref="RunEndKiller"/> to kill.
/// It completes a mission, sets a new best score and dies, and tells each step on standard output once the game has saved it,
/// with what the data folder must then hold: "STEP MISSION-LEVEL COMPLETED-FLAGS BEST-SCORE".
/// </summary>
static class EndingRun
{
    public const string Loaded = "loaded", Completed = "completed", Died = "died", Scored = "scored";

    /// <summary>The steps after which a kill may come.</summary>
    public static readonly string[] Ends = [Completed, Died, Scored];

    // One dig from the start, a spike awaits her.
    const string Pitfall = """
        #..H..#
        #=====#
        #.....#
        #^^^^^#
        #XXXXX#
        """;

    const int LongestRunSeconds = 60;

    /// <summary>Never returns: only a kill ends it.</summary>
    public static void Run(string folderPath)
    {
        using var folder = new DataFolder(folderPath);
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, DataFolder = folder.FullPath });
        var game = new GameDriver(runtime, new GameSetup { FirstLevel = Layout.Parse("Pitfall.txt", Pitfall) }).UntilReady();
        var save = game.Saved;
        Tell(Loaded, save);

        game.Game.StartRun();
        if (MissionManager.Instance.CurrentMissionSet?.Missions.FirstOrDefault(mission => !mission.Completed) is { } open)
        {
            while (!open.Completed) MissionManager.Instance.UpdateProgress(open.Mission.Type);
            Tell(Completed, save);
        }

        game.Hero.Coins = save.BestScore / save.MissionLevel + 1;
        // One blow, then she falls: a blow a frame would break the spikes before she lands on them.
        game.Until(() => game.Press(Key.Down).Wait(0.9).Hero.IsDead, LongestRunSeconds);
        var views = Gui.Views;
        game.Until(() => views.LoseView.Visible || views.LoseMissionsView.Visible, LongestRunSeconds);
        Tell(Died, save);
        game.Until(() =>
        {
            if (views.LoseMissionsView.NextButton.Node.ActiveInHierarchy) game.Wait(0.6).Press(Key.Enter);
            return views.LoseView.Buttons.ActiveInHierarchy || views.LoseView.CompleteButton.Node.ActiveInHierarchy;
        }, LongestRunSeconds);
        Tell(Scored, save);
        while (true) game.Frames();
    }

    // Without a window the game races through a run's end in a few milliseconds, where a player's takes seconds, so a kill
    // meant for one step would land after the next. Each step that a kill may follow is therefore held for longer than the
    // killer waits.
    static void Tell(string step, SaveGame save)
    {
        Console.WriteLine($"{step} {save.MissionLevel} {string.Concat(save.CompletedMissions.Select(done => done ? '1' : '0'))} {save.BestScore}");
        if (Ends.Contains(step)) Thread.Sleep(RunEndKiller.LongestWaitMilliseconds * 2);
    }
}
