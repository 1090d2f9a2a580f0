using static Playing;

/// <summary>
/// The game benchmark holds each state a player reaches to its targets on its own: a frame put in the wrong state, or a state
/// judged together with a cheaper one, would hide what the player pays there.
/// </summary>
public sealed class BenchStateTests
{
    [Fact]
    public void A_lost_run_is_play_then_a_menu_then_a_death_then_the_jar_paying_out()
    {
        using var game = TestGame.On(Pitfall, save =>
        {
            save.Own(princesses: 2);
            save.PrizeCoins = GameVars.PrizeCoins[0];
        });
        var seen = new List<PlayState>();
        void See(bool atRest = false)
        {
            var state = PlayStates.Of(atRest);
            if (seen.Count == 0 || seen[^1] != state) seen.Add(state);
        }

        game.Until(() => Views.PauseButtonView.Visible).Wait(0.6);
        See(atRest: true);
        See();
        game.Press(Key.Escape).Until(() => Views.PauseView is { Visible: true, Hiding: false }).Wait(Gui.SettleSeconds);
        See();
        game.Press(Key.Escape).Until(() => !Views.PauseView.Visible && !GameTime.Paused);
        See();
        // A run without fireflies ends without the lose screen.
        game.Hero.Coins = 500;
        game.Until(() =>
        {
            game.Dig();
            See();
            return game.Hero.IsDead;
        });
        game.Until(() =>
        {
            See();
            return Views.LoseView.CompleteButton.Node.ActiveInHierarchy;
        });
        game.Wait(0.6).Click(Views.LoseView.CompleteButton).Until(() =>
        {
            See();
            return Views.CharacterGet.Visible;
        });
        Assert.Equal(
            [PlayState.Rest, PlayState.Play, PlayState.Menus, PlayState.Play, PlayState.DeathAndOffers, PlayState.Menus, PlayState.Prizes],
            seen);
    }

    [Fact]
    public void A_dear_state_misses_however_cheap_the_rest_is_and_a_state_never_reached_misses()
    {
        const double Bare = 1;
        static IEnumerable<FrameCost> Frames(PlayState state, int count, double milliseconds, double cores) =>
            Enumerable.Repeat(new FrameCost(milliseconds / 2, milliseconds / 2, 0, 0, 10, 0, state == PlayState.Loading, state, cores * 16.7, 16.7), count);
        // The dear frames are fewer than one in a hundred of all: judged together, the 99th percentile would not see them.
        List<FrameCost> frames =
        [
            .. Frames(PlayState.Play, 3000, milliseconds: 1, cores: 1.5),
            .. Frames(PlayState.Rest, 600, milliseconds: 1, cores: 0.5),
            .. Frames(PlayState.Loading, 60, milliseconds: 20, cores: 1.8),
            .. Frames(PlayState.DeathAndOffers, 300, milliseconds: 2, cores: 1),
            .. Frames(PlayState.Menus, 20, milliseconds: 6, cores: 0.5),
            .. Frames(PlayState.Prizes, 300, milliseconds: 2, cores: 1.5),
        ];

        var missed = GameBenchmark.StateFigures(frames, Bare).Where(figure => !figure.Held).Select(figure => figure.Name);

        Assert.Equal(["menus: frames", "prizes: processor", "ending: frames"], missed);
    }
}
