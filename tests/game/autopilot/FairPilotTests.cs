/// <summary>
/// Lets the autopilot play small layouts and the real tower, and checks that it kills in the way a
/// mission asks for. Each test repeats the same scene over several seeds, counts the matching
/// reports of MissionManager, and demands a share of successes instead of all, since play varies
/// with the seed. The handler is attached to the instance of the game just started, so it must
/// follow the creation of the game.
/// </summary>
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
            // Enemies elsewhere in the tower are left out by the section's name. It is asked again
            // after play, so it sees who is left then.
            List<WorldObject> Guards() => game.Enemies.FindAll(enemy => game.World.GetSection(enemy.Coord.Section)?.Node.Name == "Test");
            guards += Guards().Count;
            // The layout has 2 + 3 * (airRows + 2) rows, 8 without air and 14 with two rows of it,
            // so she has to be well out of its bottom before play stops.
            game.PlayUntil(pilot, () => game.HeroCell.Y > 2 + 3 * (airRows + 2), realSeconds: 30);
            Assert.Empty(Guards());
        }
        // Two thirds in whole numbers: of 18 guards, three in each of six runs, 12 must die in the
        // air.
        Assert.True(inTheAir * 3 >= guards * 2, $"{inTheAir} of {guards} guards were killed in the air");
    }

    [Fact]
    public void Out_for_kills_from_below_she_walks_under_a_penned_boar_and_brings_it_down_on_her_hammer()
    {
        // She digs into a room where a boar is shut in a pen on the floor over hers, three steps along, on her way to the
        // way out.
        const string Pen = """
            #.....H.#
            #XXXXX=X#
            #.......#
            #.XwX...#
            #.===...#
            #.......#
            #XXXXXX=#
            #.......#
            #.......#
            #.......#
            #XXXXXXX#
            """;
        var fromBelow = 0;
        foreach (var seed in Enumerable.Range(1, 4))
        {
            using var game = TestGame.On(Pen, save => (save.MissionLevel, save.TutorialComplete) = (9, true), seed: (ulong)seed);
            MissionManager.Instance.Reported += type => fromBelow += type == MissionType.KillFromBelow ? 1 : 0;
            // Single throws if the tower around the pen holds another boar at this moment.
            var boar = game.All<EnemyFollow>().Single();
            // Row 5 is the floor space from which she can strike up at the pen; once she is below
            // it the chance is gone and the run ends.
            game.PlayUntil(new Autopilot(game.Runtime, Temper.Fair with { PlaysForMissions = true }), () => boar.Broken || game.Hero.IsDead || game.HeroCell.Y > 5, realSeconds: 20);
        }
        Assert.True(fromBelow >= 3, $"{fromBelow} of 4 penned boars were killed from below");
    }

    [Fact]
    public void Out_to_drop_a_gift_on_an_enemy_she_lets_the_gift_at_the_top_fall_on_the_guard_below()
    {
        var flattened = 0;
        foreach (var seed in Enumerable.Range(1, 3))
        {
            // A day short of the latest date leaves room to add up to a day without an overflow.
            using var game = TestGame.InTower(save => (save.MissionLevel, save.PlaceGift, save.NextGiftTime) = (13, true, DateTime.MaxValue.AddDays(-1)), seed: (ulong)seed);
            MissionManager.Instance.Reported += type => flattened += type == MissionType.KillEnemyWithGiftBox ? 1 : 0;
            var guard = game.Enemies.Single(enemy => enemy.Coord.Section == 0);
            game.PlayUntil(new Autopilot(game.Runtime, Temper.Fair with { PlaysForMissions = true }), () => guard.Broken || game.Hero.Coord.Section > 0, realSeconds: 30);
        }
        Assert.True(flattened >= 2, $"{flattened} of 3 guards were flattened by the gift");
    }
}
