/// <summary>
/// Sets the hero, enemies and pigeons against things that fall, fly, lift or burn. Each map is
/// drawn so that one key press puts her in the place that matters, and the checks then follow cells
/// in the grid over game time. Several tests take hold of a block or pigeon at the start, because
/// after a fall or a blow it may no longer be found in its old cell. The swing behind moving blocks
/// is tested by itself as a function of time.
/// </summary>
public class HazardTests
{
    const string LooseStone = """
        #..V..#
        #.....#
        #.H...#
        #XXXXX#
        """;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_spike_cube_drops_on_a_hero_below_unless_she_moves_on(bool movesOn, bool dies)
    {
        using var game = TestGame.On(LooseStone);
        var stone = game.At(3, 0)!;
        // She stands one column beside the stone, and for as long as she does it must hang still.
        game.Wait(2);
        Assert.Same(stone, game.At(3, 0));

        // This step takes her under the stone. A second one after 0.4 seconds gets her out in
        // time, and the stone breaks in the same cell either way.
        game.Press(Key.Right).Wait(0.4);
        if (movesOn) game.Press(Key.Right);
        game.Until(() => stone.Broken, 4);

        Assert.Equal(dies, game.Hero.IsDead);
        Assert.Equal((3, 2), game.CellOf(stone));
    }

    // The shaft between two levels is built only a little below the hero, and its sections go back to the pool.
    [Fact]
    public void A_spike_cube_that_falls_into_the_shaft_waits_at_its_foot_and_lands_in_the_next_level_without_vanishing()
    {
        using var game = TestGame.On("""
            H.V..
            ==:==
            ==:==
            """);
        game.Hero.Invulnerability = true;
        var stone = game.Runtime.Scenes.FindAll<FallingSpikeCube>().Single();
        var dead = new SortedSet<string>();

        // The condition does two jobs: while she digs it gathers tiles that are gone but still
        // listed in the grid, and it ends the digging once the stone is lost or belongs to a
        // loaded section other than the drawn one.
        game.Until(() => stone.Coord.Section > 0, 5).DigUntil(() =>
        {
            var grid = game.World.Sections.OfType<TileMap>().SelectMany(section => section.TileMatrix.OfType<WorldObject>());
            // Names and cells are kept instead of a count, so that a failure tells which tile was
            // left behind.
            dead.UnionWith(grid.Where(tile => !tile.Exists()).Select(tile => $"{tile.Name} at {tile.Coord}"));
            return !stone.Exists() || stone.Node.GetAbove<TileMap>() is { IsLoadingSection: false, Name: not "Test" };
        });

        Assert.Empty(dead);
        Assert.True(stone.Exists());
        Assert.True(game.World.GetSection(stone.Coord.Section)!.IsTransition);
    }

    [Fact]
    public void A_hero_whose_armour_stops_a_spike_cube_keeps_her_cell()
    {
        using var game = TestGame.On(LooseStone);
        game.Hero.Armor = true;

        game.Press(Key.Right).Wait(2);

        Assert.False(game.Hero.Armor);
        // The stone fell into her cell, and its removal must not wipe her own entry from the grid.
        Assert.Same(game.Hero, game.At(3, 2));
        Assert.Empty(game.All<FallingSpikeCube>());
    }

    [Fact]
    public void A_smash_cube_flies_through_its_victim_and_back_from_the_wall()
    {
        using var game = TestGame.On("""
            #..H..#
            #XXXXX#
            #)....#
            #XXXXX#
            """);
        var cube = game.At(1, 2)!;
        // The pig stands in column 4, between the cube in column 1 and the end of its flight in
        // column 5.
        game.Section.InstantiateFromTemplate(WarriorPig.Template, cube.Coord + new Coord(3, 0)).Initialize();

        game.Wait(3.2);
        Assert.Equal((5, 2), game.CellOf(cube));
        Assert.Empty(game.Enemies);

        game.Wait(3);
        Assert.Equal((1, 2), game.CellOf(cube));
    }

    /// <summary>
    /// The rider is one row above the lift. With a block at the top of the shaft she may not enter
    /// row 0, so the lift has to turn back a row earlier.
    /// </summary>
    [Theory]
    [InlineData('.', new[] { 0, 1, 2 })]
    [InlineData('X', new[] { 1, 2 })]
    public void A_lift_carries_its_rider_but_not_into_a_ceiling(char overhead, int[] rows)
    {
        using var game = TestGame.On($"""
            #..{overhead}..#
            #.H...#
            #XXIXX#
            #.....#
            #XXXXX#
            """);
        var lift = game.All<MovingCube>().Single();
        // Seen at row 3 first and then at row 2, the lift has just come up level with the floor,
        // and she can step onto it.
        game.Until(() => game.CellOf(lift).Y == 3).Until(() => game.CellOf(lift).Y == 2).Press(Key.Right).Until(() => game.HeroCell.X == 3, 1);

        var visited = new HashSet<int>();
        for (var frame = 0; frame < 500; frame++)
        {
            game.Frames();
            visited.Add(game.HeroCell.Y);
            // Checked after every frame, since a single frame in which lift and rider part would
            // let her drop.
            Assert.Same(game.Hero, lift.Neighbour(Coord.Up));
        }

        Assert.Equal(rows, visited.Order());
    }

    [Fact]
    public void The_swing_has_no_jumps_and_rests_after_the_half_in_which_it_is_stopped()
    {
        var swing = new OscillatingTranslation { Forward = 3, Backward = 1, Period = 4, StartTime = 1 };
        var stopped = swing with { Move = false, StopTime = 1.5f };

        Assert.Equal((2, -2, -2), (swing.AtTime(2).Y, swing.AtTime(4).Y, swing.AtTime(0).Y));
        // From -2 to 2 in two seconds is 0.02 on average for a step of 0.01, so the limit leaves
        // little room above an even pace and none for a jump.
        for (var time = 0.0; time < 5; time += 0.01) Assert.InRange(swing.AtTime(time + 0.01).Y - swing.AtTime(time).Y, -0.023, 0.023);
        // Stopped at 1.5, it still follows the full swing at 2.9 and has come to rest at zero by
        // 3.5.
        Assert.Equal(swing.AtTime(2.9), stopped.AtTime(2.9));
        Assert.Equal(Vector3.Zero, stopped.AtTime(3.5));
    }

    [Fact]
    public void The_dragons_fire_reaches_a_pigeon_that_sits_by_a_window()
    {
        using var game = TestGame.On("""
            #...H...#
            #=======#
            |%.....%|
            #XXXXXXX#
            #.......#
            #.......#
            #XXXXXXX#
            """);
        // Listed before the fire, so that a pigeon can still be asked whether it is broken after
        // it has left the grid.
        var pigeons = game.All<Pigeon>();
        game.Hero.Invulnerability = true;

        game.Press(Key.Down).Until(() => pigeons.Exists(pigeon => pigeon.Broken));

        Assert.Equal((4, 2), game.HeroCell);
    }

    [Fact]
    public void A_blow_scares_off_only_the_pigeons_nearby_and_frees_their_cells()
    {
        using var game = TestGame.On("""
            #%H..%#
            #=====#
            #XXXXX#
            """);
        var near = game.At(1, 0)!;

        game.Press(Key.Down).Wait(1);

        // The near pigeon is one cell from her and the far one three. The near one is still
        // playing its flight although the grid no longer lists it.
        Assert.Equal("Flee", near.Animator!.State);
        Assert.Equal([game.At(5, 0)!], game.All<Pigeon>());
    }
}
