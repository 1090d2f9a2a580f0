/// <summary>
/// Exercises the blocks and pickups that react to the hero: wheelbarrow, cracked floor, magnet,
/// bomb and the edges that blocks draw. Each test draws a map, does one or two things and reads the
/// grid back by column and row, counted from zero at the top left with the wall as column 0. Waits
/// are in game time, so the checks depend on how long a roll, a fall or a fire takes.
/// </summary>
public class BlockTests
{
    [Fact]
    public void A_pushed_wheelbarrow_rolls_through_fireflies_for_the_hero_and_breaks_when_pushed_against_a_wall()
    {
        using var game = TestGame.On("""
            #HC.*.*.#
            #=======#
            """);

        game.Press(Key.Right).Wait(2);
        Assert.IsType<PushCube>(game.At(7, 0));
        // The cart rolls from column 2 to 7 over the fireflies in columns 4 and 6, and their coins
        // go to the hero, not to the cart.
        Assert.Equal((2 * Pickups.FireflyCoins, 2), (game.Hero.Coins, game.Game.CoinsGrabbed));

        // Six presses cover at most five steps from column 1 to column 6, and then a push against
        // the wall.
        for (var presses = 0; presses < 6; presses++) game.Press(Key.Right).Wait(0.5);
        Assert.Empty(game.All<PushCube>());
    }

    [Fact]
    public void A_cracked_floor_gives_way_half_a_second_after_she_steps_on_it_and_she_takes_the_firefly_below()
    {
        using var game = TestGame.On("""
            #H..#
            #=~=#
            #.*.#
            #XXX#
            """);

        // 0.4 seconds is just short of the half second after which the floor gives way, so the
        // block must still be there.
        game.Press(Key.Right).Until(() => game.HeroCell.X == 2).Wait(0.4);
        Assert.NotNull(game.At(2, 1));
        game.Wait(1);

        Assert.Equal(((2, 2), Pickups.FireflyCoins), (game.HeroCell, game.Hero.Coins));
    }

    [Fact]
    public void The_magnet_takes_fireflies_beside_and_above_her_but_not_below()
    {
        using var game = TestGame.On("""
            #.*..#
            #H.*.#
            #XX*X#
            #XXXX#
            """);
        game.Hero.Node.Add<CoinMagnet>();

        game.Press(Key.Right).Wait(1);

        // From column 2 of row 1 she takes the firefly above her and the one to her right; the one
        // left over lies a row lower.
        Assert.Equal((3, 2), game.CellOf(Assert.Single(game.All<Coin>())));
    }

    [Fact]
    public void A_bomb_burns_six_steps_and_stops_at_the_first_solid_block()
    {
        using var game = TestGame.On("""
            #H.....^^.#
            #=XXXXXXXX#
            #=........#
            """);
        // The bomb is made outside the grid, so it needs a cell before it can burn from there.
        var bomb = Blocks.Bomb.Create().Require<Bomb>();
        bomb.Coord = game.Hero.Coord;

        bomb.Activate(game.Hero);
        game.Wait(3);

        // Six steps from column 1 reach column 7, so the first spike burns and the one in column 8
        // stays. Downwards the fire takes only the first block, and she comes down by one row.
        Assert.Equal((8, 0), game.CellOf(Assert.Single(game.All<Spike>())));
        Assert.Equal(((1, 1), 1f), (game.HeroCell, game.Runtime.Clock.TimeScale));
    }

    [Fact]
    public void A_block_shows_an_edge_only_where_its_material_ends_and_keeps_its_look()
    {
        using var game = TestGame.On("""
            #H....#
            #X=~==#
            #XXXXX#
            """);
        List<string> Pieces(int x) => [.. game.At(x, 1)!.TileParts[0].Shown.Select(sprite => sprite.Name.Split('#')[1])];
        var before = Pieces(4);
        // Block 2 borders on another material and shows a plain left edge; block 4 borders on the
        // cracked floor, which counts as its own material, and shows a joint.
        Assert.Contains("Left", Pieces(2));
        Assert.Contains("LeftJoint", before);

        game.At(3, 1)!.OnHit(Vector3.Down, null, null);

        // Comparing both ways shows that one piece was swapped for another and that the rest of
        // the look stayed.
        Assert.Equal(["LeftJoint"], before.Except(Pieces(4)));
        Assert.Equal(["Left"], Pieces(4).Except(before));
    }

    [Fact]
    public void A_block_s_look_draws_nothing_from_the_generator_of_the_rules()
    {
        using var game = TestGame.On("""
            #H....#
            #X=~==#
            #XXXXX#
            """);
        var parts = game.At(4, 1)!.TileParts[0];
        // Drawing a number would move the generator's state on, so an equal state afterwards means
        // that none was drawn.
        var rules = game.Runtime.Random.State;

        parts.UpdateSides(TileSide.All, TileSide.None);
        parts.UpdateSides(TileSide.Left, TileSide.Left);

        Assert.Equal(rules, game.Runtime.Random.State);
    }

    [Fact]
    public void A_walker_that_stops_before_falls_halts_at_the_edge_and_one_placed_in_the_air_starts_on_the_ground()
    {
        using var game = TestGame.On("""
            #.C....H#
            #.*....X#
            #......X#
            #XXXX.XX#
            #XXXXXXX#
            """);
        // It has already fallen from row 0 to the floor, and the firefly in its way went into its
        // own load.
        var barrow = Assert.IsType<PushCube>(game.At(2, 2));
        Assert.Equal(Pickups.FireflyCoins, barrow.Coins);

        barrow.Walker!.StopBeforeFall = true;
        barrow.Walker.Move(Vector3.Right);
        game.Wait(2);

        // The floor ends at column 4, with a gap at 5. The position must match the cell as well,
        // so that it does not hang half over the edge.
        Assert.Same(barrow, game.At(4, 2));
        Assert.Equal(game.World.GetPositionFromCoord(barrow.Coord), barrow.Position);
    }
}
