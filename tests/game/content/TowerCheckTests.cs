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
        var stranded = grid.DeadEnds(grid.TopRow(section.InnerWidth));

        Assert.True(strandedCells == stranded.Count, grid.Picture(stranded));
        if (strandedCells > 0) Assert.Contains("X?X", grid.Picture(stranded));
    }

    [Fact]
    public void Towers_drawn_with_all_their_randomisers_leave_no_dead_end()
    {
        var outcome = TowerCheck.Run(towers: 4, threads: 2);

        Assert.Empty(outcome.Problems);
        Assert.True(outcome.Sections > 4 * Levels.All.Count * 5, $"only {outcome.Sections} sections were checked");
    }
}
