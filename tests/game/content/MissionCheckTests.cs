/// <summary>
/// Checks the two steps that tell whether missions can be completed: TowerCensus counts what a
/// section offers to each mission, and MissionCheck weighs such counts and the records of runs
/// against the goals. The first is tried on a layout in a running game, the second on made-up
/// numbers from the helpers Tower and Run. Kills while falling appear only in runs, so they stand
/// for what a tower's layout cannot tell.
/// </summary>
public class MissionCheckTests
{
    [Fact]
    public void A_section_is_counted_by_what_each_mission_uses_up()
    {
        using var game = TestGame.On("""
            is: no-coins
            ---
            ..H....
            =======
            .p.k.s.
            =======
            ^.*.C.%
            XXXXXXX
            """);
        var section = game.World.Sections.OfType<TileMap>().First(section => section.Node.Name == "Test");

        // The two rows of seven '=' make the 14 floors; the 'X' row adds none. Kinds that the
        // section lacks are still expected, with a count of 0.
        var counts = TowerCensus.Count([section]);

        // The crab hurts whoever lands on it, and the spider does not walk: only the pig can be stepped on.
        Assert.Equal(
            new Dictionary<MissionType, int>
            {
                [MissionType.KillEnemy] = 3, [MissionType.StepOnEnemy] = 1, [MissionType.BreakFloor] = 14, [MissionType.BreakSpike] = 1,
                [MissionType.BreakFireballCube] = 0, [MissionType.KillFirefly] = 1, [MissionType.BreakWheelbarrows] = 1,
                [MissionType.ScarePidgeon] = 1, [MissionType.PassLevel] = 0,
            },
            counts);
    }

    static readonly Mission[] Set = [new(MissionType.KillEnemy, 100), new(MissionType.KillWhileFalling, 15), new(MissionType.PassLevel, 11)];

    static Dictionary<MissionType, int> Tower(int enemies, int levelsPassed = 11) =>
        new() { [MissionType.KillEnemy] = enemies, [MissionType.BreakFloor] = 500, [MissionType.PassLevel] = levelsPassed };

    static RunRecord Run(int killsWhileFalling, int levelsPassed = 3) =>
        new(levelsPassed + 1, false, new Dictionary<MissionType, int> { [MissionType.KillWhileFalling] = killsWhileFalling, [MissionType.PassLevel] = levelsPassed });

    [Fact]
    public void What_towers_hold_is_judged_by_the_typical_tower_and_what_only_play_shows_by_the_best_run()
    {
        var outcome = MissionCheck.Judge([Set], [Tower(140), Tower(60), Tower(90)], [Run(16), Run(4)]);

        // The middle of 60, 90 and 140 enemies is 90, short of 100, though one tower has enough.
        // The better run's 16 kills reach 15. Levels are taken from the towers' 11, not from the
        // runs' 3.
        Assert.Equal([(90, false), (16, true), (11, true)], outcome.Rows.Select(row => (row.Most, row.CanBeCompleted)));
        Assert.Equal(2, outcome.Completable);
        Assert.Empty(outcome.Problems);
    }

    [Fact]
    public void A_count_that_cannot_be_true_is_a_problem()
    {
        // One problem each: towers without any enemy, a run that passed no level, and no towers at
        // all.
        Assert.Single(MissionCheck.Judge([Set], [Tower(0), Tower(0)], [Run(16)]).Problems);
        Assert.Single(MissionCheck.Judge([Set], [Tower(120)], [Run(16, levelsPassed: 0)]).Problems);
        Assert.Single(MissionCheck.Judge([Set], [], [Run(16)]).Problems);
    }
}
