/// <summary>
/// Tests how a run is put together and how a drawn map is filled in. The first tests feed
/// RunGenerator short lists of blank sections and look only at the names it draws. The next ones
/// build the same map under many seeds and compare the rooms, since chance shows itself only across
/// a series. The last one checks cell arithmetic and coin totals in a whole tower.
/// </summary>
public class GenerationTests
{
    /// <summary>
    /// The template builds nothing, which is enough where only the names and widths of sections
    /// count.
    /// </summary>
    static readonly Template Blank = new("Blank", _ => { });
    static readonly SectionList Connections = new([Section("Top"), Section("End")]);

    [Fact]
    public void Levels_rotate_through_the_allowed_enemies_and_draw_only_their_own_width()
    {
        using var host = new TestRuntime();
        // Otherwise the tutorial would count as due and disturb the expected names.
        SaveGame.Instance.TutorialComplete = true;
        // Each enemy gets one section with its own name, and Wide is there to be passed over, as
        // it does not fit a level of width 5.
        var sections = new SectionList([.. Enum.GetNames<EnemyTag>().Select(tag => Section(tag, tag)), Section("Wide") with { Width = 7 }]);
        var levels = Enumerable.Repeat(new LevelDef("Top", SectionCount: 40, Width: 5, EnemyCount: 2), 3).ToList();

        // Three levels with two enemies each use up the six allowed ones exactly once. Thwomp
        // starts at level index 5, and these levels end at index 2.
        var run = new RunGenerator(levels, [new(EnemyTag.Thwomp, MinLevelIndex: 5)], sections, Connections).GenerateRun();

        // Names are made distinct within a level only, so an enemy that came up in two levels
        // would be listed twice.
        var drawn = run.LevelInfos.SelectMany(level => level.SectionInfos.Skip(1).Select(section => section.Name).Distinct());
        Assert.Equal(["BabyDragon", "Crab", "End", "FireballThrower", "Spider", "WarriorPig", "WildPig"], drawn.Order());
        Assert.Equal("End", run.LevelInfos[^1].SectionInfos[^1].Name);
    }

    [Fact]
    public void A_new_player_gets_the_tutorial_once_and_layouts_that_share_a_tag_seldom_follow_each_other()
    {
        using var host = new TestRuntime();
        // With weight 0 the tutorial cannot come from the ordinary draw, only from its special
        // place for new players.
        var sections = new SectionList([Section("Tutorial") with { Weight = 0 }, .. "abcd".Select(name => Section($"{name}", $"{name}"))]);

        var names = new RunGenerator([new("Top", 2000, 5, 0)], [], sections, Connections).GenerateLevel(0).SectionInfos.Select(each => each.Name).ToList();

        // Index 1 is right after the top section; taking the last index also rules out a later
        // repeat.
        Assert.Equal(1, names.LastIndexOf("Tutorial"));
        // An even draw from four layouts would repeat about 2000 / 4 = 500 times. The range asks
        // for clearly fewer, but not for none.
        Assert.InRange(names.Zip(names.Skip(1)).Count(pair => pair.First == pair.Second), 100, 300);
    }

    [Fact]
    public void Randomisers_and_row_fills_differ_by_seed_and_always_leave_a_way_down()
    {
        var rooms = Enumerable.Range(1, 60).Select(seed =>
        {
            using var game = TestGame.On("""
                fill: last solid
                a = Floor or=Steel
                s = Spike on-steel
                c = Floor chance=0.5
                ---
                H..
                Xac
                .s.
                .X.
                ...
                """, seed: (ulong)seed);
            return (Choices: (game.At(1, 1)!.Name, game.At(2, 1)?.Name), Spike: game.At(1, 2),
                Fill: Enumerable.Range(0, 3).Select(x => game.At(x, 4)!.Name).ToList());
        }).ToList();

        // Two materials for a, times c being there or not, make four rooms, and sixty seeds must
        // show them all.
        Assert.Equal(4, rooms.Select(room => room.Choices).Distinct().Count());
        // Two kinds of block in three cells give 2 * 2 * 2 = 8 rows; the one without a Cube is not
        // allowed, which leaves seven.
        Assert.Equal(7, rooms.Select(room => string.Concat(room.Fill)).Distinct().Count());
        Assert.All(rooms, room => Assert.Contains("Cube", room.Fill));
        Assert.All(rooms, room => Assert.IsType<Spike>(room.Spike));
    }

    [Fact]
    public void A_random_gap_is_closed_when_no_solid_block_lies_within_six_rows_above_it()
    {
        var lastRows = Enumerable.Range(1, 30).Select(seed =>
        {
            using var game = TestGame.On("""
                fill: last
                ---
                H..
                X.X
                ...
                ...
                ...
                ..X
                ...
                ...
                ...
                """, seed: (ulong)seed);
            // A wheelbarrow drawn into the floor falls out of it at once.
            var carts = game.World.Node.GetAllBelow<PushCube>(includeInactive: true).Select(cart => game.CellOf(cart).X).ToList();
            // A cart that has left the last row still counts as a closed cell, or its column would
            // look like a gap.
            return Enumerable.Range(0, 3).Select(x => game.At(x, 8) is not null || carts.Contains(x)).ToList();
        }).ToList();

        // The nearest block above row 8 is seven rows up in column 0, and column 1 has none, so
        // both must be closed. In column 2 it is three rows up, and a gap may stay.
        Assert.All(lastRows, row => Assert.True(row[0] && row[1]));
        Assert.Contains(lastRows, row => !row[2]);
    }

    [Fact]
    public void Cells_carry_over_the_borders_of_sections_and_a_level_holds_its_coins()
    {
        using var game = TestGame.InTower();
        var (world, rows) = (game.World, game.World.Sections[0]!.Rows);
        var below = new Coord(1, 4, 1);

        // Row numbers start at 0, so rows + 1 is row 1 of the next section.
        Assert.Equal(below, new Coord(0, 4, rows + 1).Normalize());
        // A difference carries the section of the cell that is subtracted and counts across the
        // border in rows, which is why the reverse on the next line is in section 1.
        Assert.Equal(new Coord(0, 1, rows + 1), below - new Coord(0, 3, 0));
        Assert.Equal(new Coord(1, -1, -rows - 1), new Coord(0, 3, 0) - below);
        Assert.Equal(Coord.None, new Coord(0, 4, -1).Normalize());
        // Counted as the level is built: a wheelbarrow or a stone that comes down in the first moments takes the coins in its way.
        Assert.Equal(GameVars.CoinsPerLevel, game.All<Coin>().Where(coin => coin.Name == "CoinCube").Sum(coin => coin.Coins));
        Assert.Equal(below, game.Wait(2).World.GetCoordFromPosition(world.GetPositionFromCoord(below)));
    }

    static SectionInfo Section(string name, params string[] tags) => new(name, name, Blank, Width: 5, tags);
}
