/// <summary>
/// Checks what the hero does with a command and what can kill her: steps, digging, commands kept
/// during a swing, spikes, armour and the continue after a death. Each test draws its situation as
/// a text map, sets the hero's fields directly where it needs an ability or a slower swing, and
/// then plays it with keys and waits. Cells are (column, row) from the top left, so digging down
/// raises the row while her world Y falls.
/// </summary>
public class HeroTests
{
    /// <summary>
    /// Three rows can be dug below her, so a blow that went through more than one would show in her
    /// row.
    /// </summary>
    const string TwoFloors = """
        #.H...#
        #=====#
        #=====#
        #=====#
        #XXXXX#
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_key_or_swipe_walks_one_column_or_digs_one_floor_and_acts_in_its_own_frame(bool keys)
    {
        using var game = TestGame.On(TwoFloors);

        _ = keys ? game.Press(Key.Right) : game.Swipe(Vector3.Right);
        Assert.Equal(Vector3.Right, game.Hero.Walker.Direction);
        game.Wait(1);
        (keys ? game.Press(Key.Down) : game.Swipe(Vector3.Down)).Wait(1);

        Assert.Equal((3, 1), game.HeroCell);
        // Column 3 is the middle of seven, which lies at X 0.
        Assert.Equal(0, game.Hero.Position.X);
        Assert.Equal(-1.5f, game.Hero.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void Of_the_vertical_commands_during_a_swing_only_the_last_is_kept()
    {
        using var game = TestGame.On("""
            #.=.#
            #.H.#
            #XXX#
            """);
        // The longer delay keeps the first swing going while the next two presses, one frame each,
        // arrive.
        game.Hero.HitDelay = game.Hero.DownHitDelay = 0.2f;

        // The first Down starts the swing, Up is kept, and the second Down replaces it, so the
        // block above her survives. In the next series Up comes last and breaks it.
        game.Press(Key.Down).Press(Key.Up).Press(Key.Down).Wait(1);
        Assert.NotNull(game.At(2, 0));

        game.Press(Key.Down).Press(Key.Down).Press(Key.Up).Wait(1);
        Assert.Null(game.At(2, 0));
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.5f, 0)]
    public void A_vertical_command_kept_during_a_swing_is_given_up_once_it_is_three_tenths_of_a_second_old(float swingSeconds, int row)
    {
        using var game = TestGame.On("""
            #.H.#
            #===#
            #XXX#
            """);
        game.Hero.HitDelay = swingSeconds;

        // Up starts the swing and Down has to wait for its end. After 0.2 seconds Down is young
        // enough and she digs to row 1; after 0.5 it is past 0.3, so she stays in row 0.
        game.Press(Key.Up).Press(Key.Down).Wait(1.5);

        Assert.Equal((2, row), game.HeroCell);
    }

    [Fact]
    public void A_blow_from_what_her_hammer_is_on_its_way_to_or_from_nothing_does_not_kill_her()
    {
        using var game = TestGame.On("""
            #.H=#
            #XXX#
            """);
        var (hero, block) = (game.Hero, game.At(3, 0)!);

        // She is hitting nothing yet, so a blow from nothing is tested while both sides are null.
        hero.OnHit(Vector3.Left, null, null);
        game.Press(Key.Right);
        Assert.Same(block, hero.HittingWo);
        hero.OnHit(Vector3.Left, block, null);
        Assert.False(hero.IsDead);

        // The wall is not what her hammer is on its way to, so the same kind of blow kills her
        // even in mid swing.
        hero.OnHit(Vector3.Left, game.At(0, 0), null);
        Assert.True(hero.IsDead);
    }

    [Fact]
    public void Commands_are_ignored_while_the_game_is_paused()
    {
        using var game = TestGame.On(TwoFloors);

        GameTime.Pause();
        game.Press(Key.Down).Wait(0.1);
        GameTime.Resume();
        // A full second after the resume she is still in row 0, so the command was dropped and not
        // merely put off.
        game.Wait(1);

        Assert.Equal((2, 0), game.HeroCell);
    }

    [Fact]
    public void The_fire_hammer_reaches_two_cells_but_never_digs_two_floors()
    {
        using var game = TestGame.On("""
            #.H.==#
            #=====#
            #=====#
            #XXXXX#
            """);
        // A distance of 1 adds one cell to her reach: sideways she hits column 4 across the gap at
        // 3 but not column 5, and downwards she still digs only row 1.
        game.Hero.HitDistance = 1;

        game.Press(Key.Right).Wait(1).Press(Key.Down).Wait(1);

        Assert.Null(game.At(4, 0));
        Assert.NotNull(game.At(5, 0));
        Assert.Equal((2, 1), game.HeroCell);
    }

    [Fact]
    public void With_a_parachute_she_drifts_into_the_column_she_asks_for()
    {
        using var game = TestGame.On("""
            #.H...#
            #=====#
            #.....#
            #.....#
            #.....#
            #XXXXX#
            """);
        game.Hero.Walker.AirControl = true;

        // She asks for the next column only once she is falling, in row 2, and must land in the
        // middle of column 3.
        game.Press(Key.Down).Until(() => game.HeroCell.Y == 2).Press(Key.Right).Wait(2);

        Assert.Equal((3, 4), game.HeroCell);
        Assert.Equal(0, game.Hero.Position.X);
    }

    const string SpikePit = """
        #.H.#
        #===#
        #.^.#
        #XXX#
        """;

    [Fact]
    public void She_dies_on_a_spike_and_starts_again_at_the_top()
    {
        using var game = TestGame.On(SpikePit);
        // The restart puts another hero in game.Hero, so the dead one is held here to be checked
        // afterwards.
        var fallen = game.Hero;

        game.Press(Key.Down).Until(() => fallen.IsDead).Wait(0.2);
        Assert.IsType<Spike>(game.At(2, 2));
        Assert.Equal(0.1f, game.Runtime.Clock.TimeScale);

        game.Until(() => game.Game is { Ready: true, Digger.IsDead: false });
        Assert.True(fallen.IsDestroyed);
        Assert.Equal(((2, 0), 1f, false), (game.HeroCell, game.Runtime.Clock.TimeScale, game.Game.Started));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Armour_or_hard_boots_break_the_spike_instead(bool armour)
    {
        using var game = TestGame.On(SpikePit);
        (game.Hero.Armor, game.Hero.HardBoots) = (armour, !armour);
        game.Saved.SetItemActive("Armor", armour);

        game.Press(Key.Down).Wait(1);

        // She can only stand in row 2 if the spike there has broken. The armour is used up by it,
        // on her and in the save alike.
        Assert.Equal(((2, 2), false, false, false), (game.HeroCell, game.Hero.IsDead, game.Hero.Armor, game.Saved.ItemActive("Armor")));
    }

    [Fact]
    public void A_continue_puts_her_back_on_a_floor_and_clears_what_could_hurt_her()
    {
        using var game = TestGame.On("""
            #.H.C#
            #====#
            #.^..#
            #.~..#
            #XXXX#
            """);
        game.Press(Key.Down).Until(() => game.Hero.IsDead).Wait(0.3);

        game.Hero.SaveMe();
        // A blow from the wall, which would otherwise kill her, comes straight after the continue
        // and must do nothing.
        game.Hero.OnHit(Vector3.Left, game.At(0, 0), null);
        game.Wait(0.4);

        Assert.Equal(((2, 1), false, 1f), (game.HeroCell, game.Hero.IsDead, game.Runtime.Clock.TimeScale));
        // The spike's cell now holds a block that carries her, and what stood at the C beside her
        // start is gone.
        Assert.Equal("Cube", game.At(2, 2)?.Name);
        Assert.Null(game.At(4, 0));
    }

    [Fact]
    public void A_continue_above_a_floor_two_rows_down_adds_no_block()
    {
        using var game = TestGame.On("""
            #.H.#
            #.=.#
            #.^.#
            #.=.#
            #XXX#
            """);
        game.Press(Key.Down).Until(() => game.Hero.IsDead).Wait(0.3);

        game.Hero.SaveMe();
        game.Wait(0.4);

        // The spike that she is put back on breaks under her, and she lands on the floor.
        Assert.Equal(((2, 2), false), (game.HeroCell, game.Hero.IsDead));
        // This is the block drawn in the map at row 3; she stands right above it, in the cell
        // where the spike was.
        Assert.Equal("Cube", game.At(2, 3)?.Name);
    }

    [Fact]
    public void A_killing_blow_flashes_the_whole_view_for_a_third_of_a_second_of_real_time_while_the_game_slows()
    {
        using var game = TestGame.On("""
            #>....H#
            #XXXXXX#
            """);
        var (flash, camera) = (game.Game.GameCamera.ScreenFlash, game.Game.GameCamera.Camera);

        game.Until(() => game.Hero.IsDead, 8);
        var (view, veil) = (camera.View, flash.Veil.Bounds);

        Assert.True(flash.Veil is { Enabled: true, Color.A: > 0.5f });
        // Both are upright rectangles, so holding two opposite corners means that the veil covers
        // the whole view.
        Assert.True(veil.Contains(view.Min) && veil.Contains(view.Max));
        game.Wait(0.3);
        // The clock is still slowed here, so a flash that counted game time would not be over yet.
        Assert.True(game.Runtime.Clock.TimeScale < 1);
        Assert.False(flash.IsPlaying || flash.Veil.Enabled);
    }
}
