/// <summary>
/// Checks on generated towers: where a pit strands the hero, whether whole towers report problems,
/// and whether a level has room for its coins. One test feeds a hand-drawn section to WayDown; the
/// rest go through TowerCheck or the world's own generator and compare the tiles, names or messages
/// that come out. The games are disposed with their tests, so what is compared afterwards must be
/// plain data.
/// </summary>
public class TowerCheckTests
{
    [Theory]
    [InlineData("X", 4)]
    [InlineData("=", 0)]
    [InlineData("^", 0)]
    public void A_pit_strands_her_only_when_its_floor_holds_and_is_no_spike(string floor, int strandedCells)
    {
        using var game = TestGame.On($"""
            .......
            ....H..
            .XXX===
            .X.....
            {floor}X.....
            =======
            """);
        var section = game.World.Sections.OfType<TileMap>().First(section => section.Node.Name == "Test");

        var grid = new WayDown(section, game.Hero);
        // The search starts from the top row. The first column runs down beside the X wall to the
        // substituted tile, and only an X there leaves stranded cells.
        var stranded = grid.DeadEnds(grid.TopRow(section.InnerWidth));

        Assert.True(strandedCells == stranded.Count, grid.Picture(stranded));
        if (strandedCells > 0) Assert.Contains("X?X", grid.Picture(stranded));
    }

    [Fact]
    public void Towers_drawn_with_all_their_randomisers_leave_no_dead_end()
    {
        var outcome = TowerCheck.Run(towers: 4, threads: 2, firstSeed: 551558);

        Assert.Empty(outcome.Problems);
        // An empty problem list would also come from a run that checked nothing, so the count must
        // exceed five sections per level in each of the four towers.
        Assert.True(outcome.Sections > 4 * Levels.All.Count * 5, $"only {outcome.Sections} sections were checked");
    }

    [Fact]
    public void A_seed_builds_one_tower_whatever_the_game_built_before()
    {
        List<string> first;
        using (var fresh = TestGame.InTower()) first = Drawn(TowerCheck.Build(fresh, 7));
        using var used = TestGame.InTower(seed: 5);
        // Building seed 3 first leaves state behind; seed 7 must still match the fresh game, while
        // seed 8 proves that the seed matters.
        TowerCheck.Build(used, 3);

        Assert.Equal(first, Drawn(TowerCheck.Build(used, 7)));
        Assert.NotEqual(first, Drawn(TowerCheck.Build(used, 8)));

        static List<string> Drawn(IReadOnlyList<TileMap> tower) => [.. tower.Select(section => $"{section.Node.Name} {section.Flipped}")];
    }

    // Four copies of one layout make the last level, below the widening store; its left part is clear air.
    [Theory]
    [InlineData("is: no-coins", "level 2 has room for 0 of its 500 coins, in Store5To7, Bare, Bare, Bare, Bare, End")]
    [InlineData("", null)]
    public void A_level_short_of_room_for_its_coins_is_named_with_its_layouts_and_none_lands_in_clear_air(string flags, string? problem)
    {
        using var game = TestGame.InTower();
        var bare = Layout.Parse("layouts/7/Bare.txt", $"{flags}\n---\n::::...\n::::...\n::::...\n::::...\n=======");
        game.World.LevelDefs = [.. Levels.All.Take(2)];
        var open = Layout.Parse("layouts/5/Open.txt", ".....\n.....\n=====");
        game.World.Generator = new RunGenerator(game.World.LevelDefs, [], Layouts.ListOf([open, bare]), Layouts.ListOf(Layouts.Connections));

        var tower = game.World.BuildWholeTowerForInspection();

        Assert.Equal(problem is null ? [] : [problem], TowerCheck.Problems(tower, game.Hero).ToList());
        var scattered = tower.Where(section => section.Node.Name == "Bare")
            .SelectMany(section => section.Node.GetAllBelow<Coin>(includeInactive: true).Select(coin => (section, coin.Coord))).ToList();
        // Flipping a section mirrors its clear columns to the right, so the permitted side changes
        // with it.
        Assert.All(scattered, pair => Assert.True(pair.section.Flipped ? pair.Coord.x < 5 : pair.Coord.x > 5, $"a coin in {pair.Coord}"));
        if (problem is null) Assert.Equal(GameVars.CoinsPerLevel / Pickups.FireflyCoins, scattered.Count);
    }
}
