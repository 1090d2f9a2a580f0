using static Playing;

/// <summary>
/// Screens that came up over one another in ways that once left the keys with nothing to press. From each, the autopilot, which
/// plays by keys alone, must get a run going.
/// </summary>
public sealed class FocusDeadEndTests
{
    const double Patience = 120;
    const float RowsThatProveARun = 6;

    public static readonly TheoryData<string> Tangles = ["leaderboard over the start screen", "wheel over the run", "pause under the wheel", "wheel over the pause", "start screen's wheel over the pause", "pause under the settings", "pause under the offer"];

    [Theory, MemberData(nameof(Tangles))]
    public void Keys_alone_get_a_run_going_from_screens_that_came_up_over_one_another(string tangle)
    {
        using var game = TestGame.InTower(save => save.SaveMeCoins = 5);
        switch (tangle)
        {
            case "leaderboard over the start screen":
                game.UntilStartScreen();
                Views.Leaderboard.Present([("ada", 10)], "ada");
                game.Wait(0.5);
                Views.StartView.ShowAnimated();
                break;
            case "wheel over the run":
                game.Press(Key.Down).Wait(1);
                Views.WheelView.ShowAnimated();
                game.Wait(0.5);
                game.Runtime.SetPaused(true);
                game.Frames(2);
                game.Runtime.SetPaused(false);
                break;
            case "pause under the wheel":
                // The wheel spins in game time, and its opening lets through a click at the pause button under it.
                game.Press(Key.Down).Wait(1);
                Views.WheelView.ShowAnimated();
                Views.PauseButtonView.PauseButton.Click!();
                break;
            case "wheel over the pause":
                // With no ad to show first, a fortune that comes due as the game pauses spins the wheel at once.
                game.Runtime.Services.Set<IMobileAds>(new LocalAds { Faults = AdFaults.Load });
                GoogleAdsManager.Destroy();
                game.Press(Key.Down).Wait(1);
                Views.PauseButtonView.OnPause();
                game.Game.GetItem("Fortune")!.Activate(game.Hero);
                break;
            case "start screen's wheel over the pause":
                // The spin that the start screen's ad paid for comes due in the frame in which a click pauses the run that a dig,
                // begun before the ad, started as the ad ended.
                game.Press(Key.Down).Wait(1);
                Views.PauseButtonView.OnPause();
                Views.StartView.ShowWheel();
                break;
            case "pause under the settings":
                game.Press(Key.Down).Wait(1).Press(Key.Escape).Wait(0.5).Click(Views.PauseView.Options).Wait(0.5);
                Views.PauseButtonView.OnPause();
                break;
            case "pause under the offer":
                game.Press(Key.Down).Wait(1);
                game.Hero.OnHit(Vector3.Down, game.Hero.Neighbour(Coord.Down), null);
                game.Frames(2);
                Views.PauseButtonView.OnPause();
                game.Until(() => Views.SaveMeView.Visible);
                break;
        }
        game.Wait(1);

        var pilot = new Autopilot(game.Runtime, Temper.Reckless);
        (Digger Hero, float Height)? start = null;
        var until = game.Runtime.Clock.RealTime + Patience;
        while (game.Runtime.Clock.RealTime < until && !Descended())
        {
            pilot.Act();
            game.Frames();
        }

        Assert.True(Descended(), $"No run got going; showing: {string.Join(", ", Views.All.Where(view => view.Visible).Select(view => view.Name))}");
        if (tangle == "wheel over the pause") game.TakeErrors();

        bool Descended()
        {
            if (Game.Instance is not { Ready: true, Started: true, Digger: { IsDead: false, Walker.IsGrounded: true } hero }) return false;
            if (start?.Hero != hero) start = (hero, hero.Position.Y);
            return start.Value.Height - hero.Position.Y > RowsThatProveARun;
        }
    }
}
