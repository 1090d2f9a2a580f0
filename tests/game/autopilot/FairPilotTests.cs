public class FairPilotTests
{
    // She digs down onto one guard after another, each in a cell of its own.
    const string Bunks = """
        ...H...
        XXX=XXX
        .......
        .......
        ..XpX..
        =======
        .......
        .......
        ..XpX..
        =======
        .......
        .......
        ..XpX..
        =======
        """;

    [Fact]
    public void Falling_onto_guards_she_swings_down_and_kills_most_of_them_in_the_air()
    {
        var (guards, inTheAir) = (0, 0);
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var game = TestGame.On(Bunks, seed: (ulong)seed);
            MissionManager.Instance.Reported += type => inTheAir += type == MissionType.KillWhileFalling ? 1 : 0;
            var pilot = new Autopilot(game.Runtime, Temper.Fair);
            List<WorldObject> Guards() => game.Enemies.FindAll(enemy => game.World.GetSection(enemy.Coord.Section)?.Node.Name == "Test");
            guards += Guards().Count;
            game.PlayUntil(pilot, () => game.HeroCell.Y > 13, realSeconds: 30);
            Assert.Empty(Guards());
        }
        Assert.True(inTheAir * 3 >= guards * 2, $"{inTheAir} of {guards} guards were killed in the air");
    }
}
