public class BattingPilotTests
{
    // A room walled in from the dragon, with a way down at its far end: a fair player passing through digs on at once.
    static string Room(string shooter) => $"""
        {shooter}
        ---
        #.........#
        #a......H.#
        #=======X=#
        #.........#
        #=========#
        """;

    static (int Counted, bool Dead) Play(string shooter, MissionType mission, int missionLevel)
    {
        using var game = TestGame.On(Room(shooter), save => (save.MissionLevel, save.TutorialComplete) = (missionLevel, true));
        var pilot = new Autopilot(game.Runtime, Temper.Fair with { PlaysForMissions = true });
        var counted = 0;
        MissionManager.Instance.Reported += type => counted += type == mission ? 1 : 0;
        game.PlayUntil(pilot, () => game.HeroCell.Y > 1 || game.Hero.IsDead, realSeconds: 90);
        return (counted, game.Hero.IsDead);
    }

    [Theory]
    [InlineData("a = ArrowsRight patterns=1000", MissionType.HitBackFireball, 20, 12)]
    [InlineData("a = CrusherRight length=4", MissionType.HitBackThwomp, 14, 5)]
    public void Out_to_knock_back_what_a_trap_sends_she_takes_her_stand_in_its_line_and_bats_it_again_and_again(
        string shooter, MissionType mission, int missionLevel, int least)
    {
        var (counted, dead) = Play(shooter, mission, missionLevel);

        Assert.False(dead);
        Assert.True(counted >= least, $"{counted} knocked back");
    }

    [Theory]
    // A guard shut in steel is out of the blast's reach, however near her.
    [InlineData("#.........#\n#.XXX.....#\n#.XpX.H...#\n#=========#", false)]
    // A guard on a ledge over her head, out of her hammer's reach, is in the blast's.
    [InlineData("#.........#\n#...p.....#\n#...X.....#\n#.....H...#\n#=========#", true)]
    public void Out_for_kills_by_bomb_she_sets_one_off_where_its_blast_reaches_an_enemy(string room, bool bombs)
    {
        using var game = TestGame.On(room, save => (save.MissionLevel, save.TutorialComplete) = (15, true));
        var pilot = new Autopilot(game.Runtime, Temper.Fair with { PlaysForMissions = true });
        game.Hero.Bombs = 3;

        game.PlayUntil(pilot, () => game.Hero.Bombs < 3 || game.HeroCell.Y > 3, realSeconds: 10);

        Assert.Equal(bombs, game.Hero.Bombs < 3);
    }
}
