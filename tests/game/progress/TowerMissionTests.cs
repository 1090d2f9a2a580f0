/// <summary>
/// The missions that the autopilot seldom earns toward, each earned by keys in a layout that the tower draws from.
/// <c>workbench autoplay</c> reports how often the others count in whole towers.
/// </summary>
public sealed class TowerMissionTests
{
    [Theory]
    [InlineData(MissionType.BreakFireballCube, 2, "7/ArrowGallery", 0, "D 1 D 1")]
    [InlineData(MissionType.PassLevelNoCoins, 4, "7/Ram", 0, "D 1 D 1 R 1 D 1 D 1")]
    [InlineData(MissionType.RunOverEnemy, 6, "7/Parade", 0, "D 1 R 1")]
    [InlineData(MissionType.KillWhileFalling, 8, "5/Sentry", 2, "D 0.25 D 1")]
    public void A_mission_counts_in_the_layout_built_for_it(MissionType type, int missionLevel, string layout, int column, string play)
    {
        // The layout's randomisers may draw a tower that the scripted keys do not suit; some draw of a few must.
        Assert.True(Seeds.Any(Counts), $"{type} did not count in {layout} with any of the first {Seeds.Length} seeds");

        bool Counts(ulong seed)
        {
            using var game = InShipped(layout, column, seed, save => save.MissionLevel = missionLevel);
            foreach (var step in play.Split(' '))
            {
                if (double.TryParse(step, System.Globalization.CultureInfo.InvariantCulture, out var seconds)) game.Wait(seconds);
                else game.Press(step switch { "D" => Key.Down, "L" => Key.Left, _ => Key.Right });
            }

            return MissionManager.Instance.CurrentMissionSet!.Missions.Single(status => status.Mission.Type == type).Progress > 0;
        }
    }

    static readonly ulong[] Seeds = [.. Enumerable.Range(1, 24).Select(seed => (ulong)seed)];

    [Fact]
    public void A_gift_let_fall_from_the_princess_s_room_flattens_the_guard_below()
    {
        using var game = TestGame.InTower(save => (save.MissionLevel, save.PlaceGift, save.NextGiftTime) = (13, true, DateTime.MaxValue.AddDays(-1)));
        var cube = GiftManager.Instance.Cube!;
        var guard = game.Enemies.Single(enemy => enemy.Coord.Section == 0);

        game.UntilStartScreen().Press(Key.Down).Wait(1);
        Assert.Equal(cube.Coord + Coord.Left + Coord.Down, game.Hero.Coord);
        game.Until(() => GiftDrop.IsTimely(cube, guard)).Press(Key.Right).Wait(1.5);

        Assert.True(guard.Broken && !cube.Broken);
        Assert.Equal(1, MissionManager.Instance.CurrentMissionSet!.Missions[0].Progress);
    }

    [Fact]
    public void A_beginner_meets_no_guard_under_the_princess_s_room()
    {
        using var game = TestGame.Boot(new GameSetup { NewPlayer = true });
        game.UntilReady();

        Assert.DoesNotContain(game.Enemies, enemy => enemy.Coord.Section == 0);
    }

    /// <summary>The layout as the tower draws it, but for the hero, who starts in a cell of its open first rows.</summary>
    static TestGame InShipped(string name, int column, ulong seed, Action<SaveGame> save)
    {
        var path = $"layouts/{name}.txt";
        var lines = Files.Content.Read(path).Split('\n');
        var row = Array.IndexOf(lines, "---") + 2;
        lines[row] = lines[row][..column] + "H" + lines[row][(column + 1)..];
        var game = TestGame.Boot(new GameSetup { FirstLevel = Layout.Parse(path, string.Join('\n', lines)), Save = save }, new RuntimeOptions { Seed = seed });
        game.UntilReady().Game.StartRun();

        // Only what the mission asks for is tested: whatever else lives in the layout may strike her.
        game.Hero.Invulnerability = true;
        return game;
    }
}
