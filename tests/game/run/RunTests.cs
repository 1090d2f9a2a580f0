/*
 * Plays longer stretches of the game, across level ends, restarts and a quit, and checks what must
 * hold over a whole run: progress, saved state, repeatability, memory and pauses. Most tests let
 * DigUntil play until a condition holds, and turn on Invulnerability where a death would spoil the
 * run. Section.Level counts from 0 while the saved WorldLevel counts from 1, so level 2 is 1 in
 * the one and 2 in the other. After a restart a test waits a moment and then for readiness before
 * it looks at the new tower.
 */
using System.Runtime.CompilerServices;

public class RunTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Keys_alone_or_swipes_alone_dig_from_the_top_into_level_2_with_the_hero_always_in_view(bool keys)
    {
        using var game = TestGame.InTower();
        game.Hero.Invulnerability = true;
        var lowestInView = 1f;

        // The condition also records her height in the view each time it is asked, then ends the
        // run at level 2.
        game.DigUntil(() =>
        {
            lowestInView = MathF.Min(lowestInView, game.Game.GameCamera.Camera.WorldToViewport(game.Hero.Position).Y);
            return game.Section.Level == 1;
        }, command: keys ? null : direction => game.Swipe(direction));

        Assert.Equal(2, game.Saved.WorldLevel);
        Assert.InRange(lowestInView, 0.25f, 0.6f);
    }

    [Fact]
    public void A_seed_and_its_inputs_give_one_run_and_another_seed_another_tower()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static string Play(ulong seed)
        {
            using var game = TestGame.InTower(seed: seed);
            game.Hero.Invulnerability = true;
            game.DigUntil(() => game.Section.Level == 1);
            var tiles = game.All<WorldObject>().Select(tile => $"{tile.Name} {tile.Position}");
            // The frame count, her coins and the name and place of each tile make up the
            // fingerprint, so a run that differs in timing alone is noticed too.
            return $"{game.Runtime.Clock.FrameCount} {game.Hero.Coins} {string.Join(' ', tiles)}";
        }
    }

    [Fact]
    public void Quitting_in_level_3_resumes_there_with_what_she_had_at_the_last_level_end()
    {
        using var folder = new TemporaryFolder();
        var options = new RuntimeOptions { DataFolder = folder.Path };
        int coins;
        // The first game must be closed before the second boots on the same folder, which is why
        // it has a block of its own.
        using (var game = TestGame.Boot(new GameSetup { Save = saved => saved.WorldLevel = 2 }, options))
        {
            game.UntilReady();
            (game.Hero.Invulnerability, game.Hero.Bombs, game.Hero.Coins) = (true, 2, 7);
            // Loading begins at the end of the level, so these are the coins that should come
            // back.
            coins = game.DigUntil(() => game.World.IsLoading).Hero.Coins;
            game.Until(() => game.Section.Level == 2);
            // Earned after the level end, these 100 must be missing after the resume.
            game.Hero.Coins += 100;
            game.Runtime.Quit();
        }

        using var resumed = TestGame.Boot(options: options);
        resumed.UntilReady();

        Assert.Equal((2, true, coins, 2), (resumed.Section.Level, resumed.Game.Started, resumed.Hero.Coins, resumed.Hero.Bombs));
    }

    /// <summary>
    /// One value is no number, one lies below the first level and one above the last; all three
    /// give section 0 and a saved level of 1.
    /// </summary>
    [Theory]
    [InlineData("x")]
    [InlineData("-4")]
    [InlineData("13")]
    public void A_saved_level_that_does_not_exist_starts_the_tower_at_level_1(string stored)
    {
        using var game = TestGame.InTower(saved => saved.SetString("WorldLevel", stored));

        Assert.Equal((0, 1, false), (game.Hero.Coord.Section, game.Saved.WorldLevel, game.Game.Started));
    }

    [Fact]
    public void Sections_far_above_are_freed_so_that_a_long_descent_and_restarts_leave_no_more_objects()
    {
        using var game = TestGame.InTower(saved => saved.WorldLevel = 3);
        game.Hero.Invulnerability = true;
        int NodesOnEntering(int level) => game.DigUntil(() => game.Section.Level == level - 1).Runtime.Scenes.NodeCount;
        int NodesAfterRestart()
        {
            game.Game.Restart();
            // The short wait lets the restart begin before readiness is asked for, and the long
            // one lets the new tower settle before the count.
            return game.Wait(0.1).UntilReady().Wait(3).Runtime.Scenes.NodeCount;
        }

        var (early, late) = (NodesOnEntering(4), NodesOnEntering(7));
        Assert.InRange(late, 0, early * 1.25);
        // Freed sections leave null in their place, so the list keeps its length and a section's
        // number stays its index. In section 9, for example, the first five entries must be null.
        Assert.All(game.World.Sections.Take(game.Hero.Coord.Section - 4), Assert.Null);

        var counts = Enumerable.Range(0, 12).Select(_ => NodesAfterRestart()).ToList();
        // Averages of the last four and the first four restarts are compared, so that no single
        // count decides.
        Assert.InRange(counts[8..].Average(), 0, counts[..4].Average() * 1.05);
    }

    // The scene's count cannot see a hero that has left it but is still held.
    [Fact]
    public void Restarts_let_go_of_the_heroes_before_them()
    {
        using var game = TestGame.On("#H.#\n#==#");
        var earlier = Enumerable.Range(0, 3).Select(_ => RestartAndForget(game)).ToList();

        // Only weak references are left in this test, so a hero that survives the collection is
        // held by something else.
        GC.Collect();
        Assert.All(earlier, hero => Assert.False(hero.IsAlive));
    }

    /// <summary>
    /// The strong reference to the hero must end with this method's own stack frame. Inlined into
    /// the test, it could live on there and keep her from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference RestartAndForget(TestGame game)
    {
        var hero = new WeakReference(game.Hero.Node);
        game.Game.Restart();
        game.Wait(0.1).UntilReady();
        return hero;
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_load_or_of_another_restart_ends_in_one_tower()
    {
        using var game = TestGame.On("#H.#\n#==#");
        game.DigUntil(() => game.World.IsLoading).Wait(0.1);

        game.Game.Restart();
        // The second restart comes 0.8 seconds after the first, while that one may still be
        // building its tower.
        game.Wait(0.8).Game.Restart();
        game.Wait(5);

        Assert.True(game.Game.Ready);
        // As many nodes as listed sections means that no section of an abandoned tower is left in
        // the scene.
        Assert.Equal(game.World.Sections.Count, game.World.Node.Children.Length);
        Assert.Single(game.Runtime.Scenes.FindAll<Digger>());
    }

    [Fact]
    public void A_pause_pressed_while_a_restart_waits_never_leaves_a_frozen_game_without_a_screen()
    {
        using var game = TestGame.On("#..H..#\n#XXXXX#");
        var views = Gui.Views;

        // The restart waits half a second before it builds the new tower; one of these frames is the last of that wait.
        for (var frames = 24; frames <= 36; frames++)
        {
            game.Press(Key.Down).Wait(1).Click(views.PauseButtonView.PauseButton).Wait(0.6);
            game.Click(views.PauseView.Restart).Press(Key.Escape).Frames(frames).Click(views.PauseButtonView.PauseButton);
            // Either screen will do, since the click may come before or after the restart takes
            // over. What must not happen is that neither shows.
            game.Until(() => views.StartView.Visible || views.PauseView is { Visible: true, Hiding: false }, realSeconds: 10);
            if (!views.StartView.Visible) game.Wait(0.6).Click(views.PauseView.Continue);
            game.Until(() => views.StartView is { Visible: true, Hiding: false } && game.Game.Ready, realSeconds: 10).Wait(0.6);

            // Checked in each round, as a pause left over would also spoil the next one.
            Assert.Equal((false, 1f), (GameTime.Paused, game.Runtime.Clock.TimeScale));
        }
    }

    [Fact]
    public void The_second_slow_frame_of_a_load_pauses_the_game_until_the_level_stands()
    {
        using var game = TestGame.On("#H.#\n#==#");
        game.DigUntil(() => game.World.IsLoading);

        // One frame of 0.06 seconds is let pass; the second during the same load brings the pause
        // and the loading screen.
        game.Runtime.Frame(0.06);
        Assert.False(GameTime.Paused);
        game.Runtime.Frame(0.06);
        Assert.True(GameTime.Paused && Gui.Views.LoadingView.Visible);

        game.Until(() => !game.World.IsLoading).Frames();
        Assert.False(GameTime.Paused);
    }
}
