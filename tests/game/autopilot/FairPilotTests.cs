public class FairPilotTests
{
    // She digs down onto one guard after another, each in a cell of its own, with so many rows of air above each.
    static string Bunks(int airRows) => "...H...\nXXX=XXX\n" + string.Concat(Enumerable.Repeat(
        string.Concat(Enumerable.Repeat(".......\n", airRows)) + "..XpX..\n=======\n", 3));

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Falling_onto_guards_she_swings_down_and_kills_most_of_them_in_the_air(int airRows)
    {
        var (guards, inTheAir) = (0, 0);
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var game = TestGame.On(Bunks(airRows), seed: (ulong)seed);
            MissionManager.Instance.Reported += type => inTheAir += type == MissionType.KillWhileFalling ? 1 : 0;
            var pilot = new Autopilot(game.Runtime, Temper.Fair);
            List<WorldObject> Guards() => game.Enemies.FindAll(enemy => game.World.GetSection(enemy.Coord.Section)?.Node.Name == "Test");
            guards += Guards().Count;
            game.PlayUntil(pilot, () => game.HeroCell.Y > 2 + 3 * (airRows + 2), realSeconds: 30);
            Assert.Empty(Guards());
        }
        Assert.True(inTheAir * 3 >= guards * 2, $"{inTheAir} of {guards} guards were killed in the air");
    }
}
