/// <summary>The top of the tower, a block as it breaks, and a stretch of each width.</summary>
sealed class TowerShots : ShotScript
{
    /// <summary>
    /// A fixed start at midnight UTC, so the pictures do not depend on the hour at which they are
    /// taken.
    /// </summary>
    static readonly RuntimeOptions AtNight = new() { StartTime = new(2025, 6, 1, 0, 0, 0, TimeSpan.Zero) };

    public override void Take(Studio studio)
    {
        var (take, game) = Open(studio, level: 1);
        game.Wait(2);
        take.Save("tower/start");
        game.Game.StartRun();
        game.Wait(1);
        take.Save("tower/top");
        // The neighbour below becomes null once the block is gone. Eight frames later its break is
        // still in view.
        game.Press(Key.Down).Until(() => game.Hero.Neighbour(Coord.Down) is null).Frames(8);
        take.Save("tower/break");

        foreach (var level in (int[])[1, 3, 9])
        {
            (take, game) = Open(studio, level);
            var start = game.Hero.Coord.Section;
            // Two sections on from the start: a hero who begins in section 0 digs until section 2.
            game.DigUntil(() => game.Hero.Coord.Section >= start + 2).Wait(1);
            take.Save($"tower/level{level}");
        }
        // Still plays the game that the loop opened last, the one of level 9.
        game.DigUntil(() => game.Section.IsLoadingSection).Wait(0.8);
        take.Save("tower/fall");
    }

    static (Take, GameDriver) Open(Studio studio, int level)
    {
        // The level doubles as the seed, so a level's tower comes out the same on each run.
        var take = studio.Empty(AtNight with { Seed = (ulong)level });
        var game = new GameDriver(take.Runtime, new GameSetup { Save = saved => saved.WorldLevel = level }).UntilReady();
        game.Hero.Invulnerability = true;
        return (take, game);
    }
}
