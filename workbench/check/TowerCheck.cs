/// <summary>
/// Builds whole towers with all their randomisers, as play builds them, and proves on their grids that the hero can never be
/// stranded: from every cell that she can reach there is a way down. Towers are shared among threads, each with a game of its own.
/// </summary>
public static class TowerCheck
{
    const int MostReports = 10;

    /// <param name="FirstSeed">The seed of the first tower; each next tower has the next seed.</param>
    public sealed record Outcome(int Towers, ulong FirstSeed, int Sections, IReadOnlyList<string> Problems);

    /// <summary>Tower k is built from seed <paramref name="firstSeed"/> + k, whichever thread builds it, so that any tower can be built again alone.</summary>
    /// <param name="inspect">Also shown each tower, on the thread that built it.</param>
    public static Outcome Run(int towers, int threads, ulong firstSeed = 1, Action<IReadOnlyList<TileMap>>? inspect = null)
    {
        var (problems, next, sections) = (new List<string>(), -1, 0);
        var workers = Enumerable.Range(0, Math.Max(1, threads)).Select(worker => new Thread(() =>
        {
            var found = new List<string>();
            void Hear(LogLine line)
            {
                if (line.Level != LogLevel.Info) found.Add($"{line.Level.ToString().ToLowerInvariant()}: {line.Text}");
            }
            using var runtime = new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, LogSink = Hear });
            var game = new GameDriver(runtime).UntilReady();
            for (int tower; (tower = Interlocked.Increment(ref next)) < towers;)
            {
                var seed = firstSeed + (ulong)tower;
                var built = Build(game, seed);
                Interlocked.Add(ref sections, built.Count);
                inspect?.Invoke(built);
                found.AddRange(Problems(built, game.Hero));
                lock (problems) problems.AddRange(found.Select(problem => $"tower {seed}: {problem}"));
                found.Clear();
            }
        })
        { IsBackground = true }).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return new(towers, firstSeed, sections, problems);
    }

    /// <summary>The tower of a seed, as the first tower of a game made with that seed is drawn.</summary>
    public static IReadOnlyList<TileMap> Build(GameDriver game, ulong seed)
    {
        game.Runtime.Reseed(seed);
        game.World.Generator.ForgetEnemiesMet();
        // Half the towers open with the tutorial, as a new player's first one does.
        game.Saved.TutorialComplete = seed % 2 == 1;
        return game.World.BuildWholeTowerForInspection();
    }

    /// <summary>What strands the hero in a built tower, and the levels whose coins it had no room for.</summary>
    public static IEnumerable<string> Problems(IReadOnlyList<TileMap> tower, Digger hero) =>
        tower.SelectMany(section => Check(section, hero)).Concat(ShortOfCoins(tower));

    /// <summary>The levels whose scattered coins fall short of what a level must pay, with the layouts that left no room.</summary>
    static IEnumerable<string> ShortOfCoins(IReadOnlyList<TileMap> tower) =>
        from level in tower.Where(section => !section.IsLoadingSection).GroupBy(section => section.Level)
        let coins = level.Sum(section => section.Node.GetAllBelow<Coin>(includeInactive: true).Where(Scattered).Sum(coin => coin.Coins))
        where coins < GameVars.CoinsPerLevel
        select $"level {level.Key + 1} has room for {coins} of its {GameVars.CoinsPerLevel} coins, in {string.Join(", ", level.Select(section => section.Node.Name))}";

    static bool Scattered(Coin coin) => coin.Node.Name == World.CoinKey;

    /// <summary>What strands the hero in one section, as lines with a picture of its grid.</summary>
    public static IEnumerable<string> Check(TileMap section, Digger hero)
    {
        if (section.IsEnd || section.IsLoadingSection) yield break;
        var grid = new WayDown(section, hero);
        var entrances = section.PreviousMap is { } above ? grid.TopRow(above.InnerWidth).ToList() : [];
        if (section.StartPosition is { } start) entrances.Add(section.GetCoordFromLocalPosition(section.Node.ToLocal(start.Position)) with { Section = 0 });
        var stranded = grid.DeadEnds(entrances);
        if (stranded.Count == 0) yield break;
        var flipped = section.Flipped ? ", mirrored" : "";
        yield return $"level {section.Level + 1}, {section.Node.Name}{flipped}: no way down from column {stranded[0].x}, row {stranded[0].y}" +
            $" ({stranded.Count} cells)\n{grid.Picture(stranded)}";
    }

    public static void Print(Outcome outcome, TextWriter output)
    {
        foreach (var problem in outcome.Problems.Take(MostReports)) output.WriteLine(problem);
        if (outcome.Problems.Count > MostReports) output.WriteLine($"... and {outcome.Problems.Count - MostReports} more.");
    }
}
