/// <summary>
/// Builds whole towers with all their randomisers, as play builds them, and proves on their grids that the hero can never be
/// stranded: from every cell that she can reach there is a way down. Towers are shared among threads, each with a game of its own.
/// </summary>
public static class TowerCheck
{
    const int MostReports = 10;

    public sealed record Outcome(int Towers, int Sections, IReadOnlyList<string> Problems);

    public static Outcome Run(int towers, int threads)
    {
        var (problems, next, sections) = (new List<string>(), -1, 0);
        var workers = Enumerable.Range(0, Math.Max(1, threads)).Select(worker => new Thread(() =>
        {
            var found = new List<string>();
            void Hear(LogLine line)
            {
                if (line.Level != LogLevel.Info) found.Add($"{line.Level.ToString().ToLowerInvariant()}: {line.Text}");
            }
            using var runtime = new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, Seed = (ulong)worker + 1, LogSink = Hear });
            var game = new GameDriver(runtime).UntilReady();
            for (int tower; (tower = Interlocked.Increment(ref next)) < towers;)
            {
                // Half the towers open with the tutorial, as a new player's first one does.
                game.Saved.TutorialComplete = tower % 2 == 1;
                var built = game.World.BuildWholeTowerForInspection();
                Interlocked.Add(ref sections, built.Count);
                foreach (var section in built) found.AddRange(Check(section, game.Hero).Select(problem => $"tower {tower}: {problem}"));
                lock (problems) problems.AddRange(found);
                found.Clear();
            }
        })
        { IsBackground = true }).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return new(towers, sections, problems);
    }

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
