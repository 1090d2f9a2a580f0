/// <summary>
/// Checks the enemies' attacks, patrols and deaths in tiny rooms drawn as text, where a letter
/// places the enemy and H the hero. The tests find the enemy by its type, wait for a state such as
/// Attacking, press keys or call OnHit directly, and then compare cells, coins and the remaining
/// enemies. Cells are (x, y) from the top left of the drawing, so expected cells can be read off
/// it. Track samples an enemy's cell over time for the tests about movement.
/// </summary>
public sealed class EnemyTests
{
    // The warning is the wind-up that the kind's animation plays, then its strike, and the spider's is the shortest. The snail
    // knight first settles, then braces and dashes.
    [Theory]
    [InlineData("p", 0.82, 0.87)]
    [InlineData("k", 0.77, 0.82)]
    [InlineData("w", 1.02, 1.07)]
    [InlineData("s", 0.5, 0.55)]
    [InlineData("n", 0.95, 1.8)]
    public void An_enemy_kills_a_hero_who_stands_still_but_only_after_a_warning(string sign, double least, double most)
    {
        using var game = TestGame.On($"""
            #XXXXX#
            #H...{sign}#
            #XXXXX#
            """);
        var enemy = Assert.Single(game.All<Enemy>());
        var alert = enemy.EnableOnAttack.Single();

        game.Until(() => enemy.Attacking);
        // The clock is read at the first poll that finds the enemy attacking, so the measured time
        // runs from the start of the warning to the hero's death.
        var began = game.Runtime.Clock.RealTime;
        // The wait also ends if the alert goes out, so that an attack broken off without a kill
        // fails in the next check instead of counting as a later blow.
        game.Until(() => game.Hero.IsDead || !alert.Enabled, 3);

        Assert.True(game.Hero.IsDead && alert.Enabled);
        Assert.InRange(game.Runtime.Clock.RealTime - began, least, most);
    }

    [Fact]
    public void A_pig_struck_during_its_wind_up_pays_and_never_lands_its_blow()
    {
        using var game = TestGame.On("""
            #H.p#
            #XXX#
            """);
        var pig = game.All<EnemyPatrol>().Single();

        // Half a second falls inside the pig's wind-up, whose blow lands after 0.82 seconds at the
        // earliest. The two seconds that follow give a blow that was not cancelled time to land.
        game.Until(() => pig.Attacking).Wait(0.5).Press(Key.Right).Wait(2);

        Assert.Empty(game.Enemies);
        Assert.False(game.Hero.IsDead);
        Assert.Equal((10, 1), (game.Hero.Coins, game.Game.LevelKillCount));
        Assert.False(pig.EnableOnAttack.Single().Enabled);
    }

    [Fact]
    public void A_blow_misses_a_hero_who_has_left_her_cell_and_the_pig_walks_on()
    {
        using var game = TestGame.On("""
            #..H.p#
            #XXXXX#
            """);
        var pig = game.All<EnemyPatrol>().Single();

        game.Until(() => pig.Attacking).Wait(0.3).Press(Key.Left).Until(() => !pig.Attacking, 2);

        Assert.False(game.Hero.IsDead);
        // (3, 0) is the cell she has just left, so the pig reaching it shows that it went on past
        // the place it struck at.
        game.Until(() => game.CellOf(pig) == (3, 0), 2);
    }

    [Fact]
    public void A_patrol_turns_at_walls_and_at_edges()
    {
        using var game = TestGame.On("""
            #H#.p...#
            #X#XXX..#
            #XXXXXXX#
            """);
        var pig = game.All<EnemyPatrol>().Single();

        var visited = Track(game, pig, seconds: 12);

        // The wall at x = 2 and the end of the floor after x = 5 leave three cells to walk on.
        Assert.Equal([(3, 0), (4, 0), (5, 0)], visited.Distinct().Order());
        // The last 25 samples are the final five seconds. Finding all three cells among them shows
        // that the pig is still turning at both ends, not stuck at one.
        Assert.Equal(3, visited.TakeLast(25).Distinct().Count());
    }

    [Fact]
    public void A_patrol_shut_in_a_cell_of_its_own_stands_facing_one_way_and_walks_again_once_a_side_opens()
    {
        using var game = TestGame.On("""
            #H#.#X#.#
            #X#X=pX.#
            #XXXXXXX#
            """);
        var pig = game.All<EnemyPatrol>().Single();
        game.Wait(1);
        // One second of frames is sampled after a second to settle. A pig that turned on the spot
        // would give more than one direction value.
        var faces = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Wait(1 / 60.0);
            faces.Add(pig.Animator!.GetFloat("direction"));
        }

        Assert.Single(faces.Distinct());
        Assert.Contains(faces[0], (float[])[-1, 1]);
        Assert.Equal((5, 1), game.CellOf(pig));

        // Hitting the block at (4, 1) opens the pig's left side, and within four seconds it must
        // be seen in that cell.
        game.At(4, 1)!.OnHit(Vector3.Down, null, null);
        Assert.Contains((4, 1), Track(game, pig, seconds: 4));
    }

    /// <summary>
    /// The pig dies under her for 10 coins. The k enemy kills her when she has no armour, and
    /// survives with no coins paid; with armour she kills it for 15.
    /// </summary>
    [Theory]
    [InlineData("p", false, false, 10)]
    [InlineData("k", false, true, 0)]
    [InlineData("k", true, false, 15)]
    public void Landing_on_an_enemy_kills_it_once_unless_its_spikes_kill_her(string sign, bool armour, bool dies, int coins)
    {
        using var game = TestGame.On($"""
            #H#
            #=#
            #.#
            #{sign}#
            #X#
            """);
        game.Hero.Armor = armour;

        game.Press(Key.Down).Wait(1);

        Assert.Equal((dies, coins, dies ? 1 : 0), (game.Hero.IsDead, game.Hero.Coins, game.Enemies.Count));
    }

    [Fact]
    public void The_snail_knight_is_knocked_out_of_its_dash_by_one_blow_and_killed_by_the_second()
    {
        using var game = TestGame.On("""
            #H...n.#
            #XXXXXX#
            """);
        var snail = game.All<EnemyDash>().Single();

        // The first press brings her closer and the second strikes during the dash. The blow ends
        // the attack and leaves the snail alive at (4, 0), which is why a second pair of presses
        // follows.
        game.Until(() => snail.Attacking).Press(Key.Right).Wait(0.25).Press(Key.Right).Until(() => snail.FallingBack, 1).Wait(0.3);
        Assert.Equal((4, 0), game.CellOf(snail));
        Assert.False(snail.Attacking);

        game.Press(Key.Right).Wait(0.25).Press(Key.Right).Wait(1.5);
        Assert.Empty(game.Enemies);
        Assert.Equal((false, 20), (game.Hero.IsDead, game.Hero.Coins));
    }

    // A spike cube drops on what stands below it across a section's border, and the section below the view is switched off.
    [Fact]
    public void A_snail_knight_struck_while_its_section_is_switched_off_is_knocked_back_all_the_same()
    {
        using var game = TestGame.On("""
            #H.....#
            #XXXXXX#
            #...n..#
            #XXXXXX#
            """);
        var snail = game.All<EnemyDash>().Single();
        var (x, y) = game.CellOf(snail);

        snail.Node.Active = false;
        snail.OnHit(Vector3.Right, null, null);

        // Cell and position are compared before any frame has run, so the knock-back has to be
        // complete when OnHit returns; with the node switched off, it cannot depend on a later
        // update.
        Assert.Equal(((x + 1, y), game.World.GetPositionFromCoord(snail.Coord)), (game.CellOf(snail), snail.Position));
        snail.Node.Active = true;
        game.Wait(0.5);
        Assert.DoesNotContain(game.Log, line => line.Source == snail.ToString());
        Assert.False(snail.Broken);
    }

    [Fact]
    public void A_wild_pig_sleeps_until_the_hero_is_level_with_it_and_drops_on_her()
    {
        using var game = TestGame.On("""
            #H...#
            #=XXX#
            #...w#
            #.XXX#
            #....#
            #XXXX#
            """);
        var boar = game.All<EnemyFollow>().Single();

        game.Wait(2);
        Assert.Equal((true, (4, 2)), (boar.Asleep, game.CellOf(boar)));

        // Down opens the = block under her and she falls down the shaft at x = 1 to (1, 4). The
        // boar leaves its ledge, drops into the same shaft and ends on top of her at (1, 3).
        game.Press(Key.Down).Until(() => game.Hero.IsDead, 4);
        Assert.Equal(((1, 4), (1, 3)), (game.HeroCell, game.CellOf(boar)));
    }

    [Fact]
    public void A_spider_goes_round_a_block_and_drops_when_it_is_gone()
    {
        using var game = TestGame.On("""
            #H#..s..#
            #X#..=..#
            #X#.....#
            #X#.....#
            #XXXXXXX#
            """);
        var spider = game.All<EnemySpider>().Single();

        var visited = Track(game, spider, seconds: 5);
        // The four cells are the sides of the block at (5, 1). The corners are missing because the
        // spider's cell changes straight from one side to the next.
        Assert.Equal([(4, 1), (5, 0), (5, 2), (6, 1)], visited.Distinct().Order());

        game.At(5, 1)!.OnHit(Vector3.Down, null, null);
        // With the block gone it has to land on row 3, just above the floor, and stand upright
        // again.
        game.Until(() => game.CellOf(spider).Y == 3 && spider.Up.Is(Vector3.Up), 4);
    }

    /// <summary>
    /// In the first room the hero is level with the dragon and must live; in the second she is one
    /// row lower and must die.
    /// </summary>
    [Theory]
    [InlineData("#H..y#\n#XXXX#", false)]
    [InlineData("#...y#\n#H...#\n#XXXX#", true)]
    public void A_baby_dragon_strikes_only_ahead_and_below(string layout, bool dies)
    {
        using var game = TestGame.On(layout);

        // A counted loop is used because surviving all 300 rounds is the expected outcome of the
        // first case.
        for (var frame = 0; frame < 300 && !game.Hero.IsDead; frame++) game.Frames();

        Assert.Equal(dies, game.Hero.IsDead);
    }

    [Fact]
    public void A_baby_dragon_killed_in_flight_stays_off_the_grid()
    {
        using var game = TestGame.On("""
            #H#..y..#
            #XXXXXXX#
            """);
        var flyer = game.All<EnemyFire>().Single();

        // The hit comes while the flyer is moving between cells. If that move still finished after
        // the death, it could put the dead enemy back on the grid.
        game.Until(() => flyer.Flyer.Moving);
        flyer.OnHit(Vector3.Up, game.Hero, null);

        Assert.Empty(game.Wait(2).Enemies);
    }

    // Its cell five times a second.
    static List<(int X, int Y)> Track(TestGame game, Enemy enemy, int seconds)
    {
        // The first sample is taken at once and a wait of 0.2 seconds follows each one, so 12
        // seconds give 60 samples.
        var cells = new List<(int, int)>();
        for (; cells.Count < 5 * seconds; game.Wait(0.2)) cells.Add(game.CellOf(enemy));
        return cells;
    }
}
