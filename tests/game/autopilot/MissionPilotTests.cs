public class MissionPilotTests
{
    // A boar asleep on a ledge, and the hole that it will come down through, over her or two steps aside.
    static string Ledge(int heroColumn) => "w......\nXX.XXXX\n.......\n" + "H".PadLeft(heroColumn + 1, '.').PadRight(7, '.') + "\nXXXXXXX\n";

    // A wheelbarrow on a steel ledge, pigs on the floor that it rolls down onto, and a soft floor under her for a way down.
    const string Tumbril = """
        H.C....
        =XXX...
        .......
        ....p.p
        XXXXXXX
        """;

    static (TestGame Game, Autopilot Pilot, List<MissionType> Reported) Play(string layout, int missionLevel, int seed)
    {
        var game = TestGame.On(layout, save => save.MissionLevel = missionLevel, seed: (ulong)seed);
        var reported = new List<MissionType>();
        MissionManager.Instance.Reported += reported.Add;
        return (game, new Autopilot(game.Runtime, Temper.Fair with { PlaysForMissions = true }), reported);
    }

    static void PlayFor(TestGame game, Autopilot pilot, double realSeconds, Func<bool> done)
    {
        var end = game.Runtime.Clock.RealTime + realSeconds;
        game.PlayUntil(pilot, () => done() || game.Runtime.Clock.RealTime > end, realSeconds + 1);
    }

    static bool InTest(TestGame game, WorldObject tile) => game.World.GetSection(tile.Coord.Section)?.Node.Name == "Test";

    // A boar shut in a pen, whose floor is right over her head.
    const string Pen = """
        XwX....
        ===....
        .H.....
        XXXXXXX
        """;

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Out_to_hit_falling_boars_she_waits_under_one_and_swings_up_as_it_lands_on_her(int heroColumn) =>
        AssertBatsTheBoar(Ledge(heroColumn));

    [Fact]
    public void Out_to_hit_falling_boars_she_breaks_the_floor_under_one_and_swings_up_as_it_drops() => AssertBatsTheBoar(Pen);

    static void AssertBatsTheBoar(string layout)
    {
        var batted = 0;
        foreach (var seed in Enumerable.Range(1, 6))
        {
            var (game, pilot, reported) = Play(layout, missionLevel: 14, seed);
            using (game)
            {
                var boar = game.All<EnemyFollow>().Single(boar => InTest(game, boar));
                PlayFor(game, pilot, 8, () => boar.Broken || game.Hero.IsDead);
                if (reported.Contains(MissionType.HitFallingWildPig) && !game.Hero.IsDead) batted++;
            }
        }
        Assert.True(batted >= 5, $"She hit the falling boar in {batted} of 6 runs");
    }

    [Fact]
    public void Out_to_ram_foes_she_pushes_a_wheelbarrow_off_its_ledge_onto_the_pigs_below()
    {
        var rammed = 0;
        foreach (var seed in Enumerable.Range(1, 6))
        {
            var (game, pilot, reported) = Play(Tumbril, missionLevel: 17, seed);
            using (game)
            {
                // Set 17 wants her to spare enemies for three levels first.
                MissionManager.Instance.CurrentMissionSet!.Missions[2].Progress = 3;
                PlayFor(game, pilot, 8, () => reported.Contains(MissionType.RunOverEnemy));
                if (reported.Contains(MissionType.RunOverEnemy)) rammed++;
            }
        }
        Assert.True(rammed >= 5, $"She rammed a pig in {rammed} of 6 runs");
    }
}
