using Spectre.Console;

/// <summary>
/// Shows whether every mission of the twenty sets can be completed in one run, as mission progress starts again with every run.
/// Where each event uses up a thing of the tower, the figure is what a typical tower holds (the median of those built: a lucky
/// tower proves nothing to the player who draws another). Where only play shows it (a kill while falling, a combo, a level
/// passed without a coin), it is the most that a fair player counted in one of the runs played.
/// </summary>
public static class MissionCheck
{
    const int ConsoleWidth = 150;

    public sealed record Row(int Set, Mission Mission, Spread? InTowers, int? InFairRun)
    {
        /// <summary>The most that one run could count.</summary>
        public int? Most => InTowers?.Median ?? InFairRun;

        public bool CanBeCompleted => Most >= Mission.Count;
    }

    public sealed record Spread(int Fewest, int Median, int Most);

    public sealed record Outcome(IReadOnlyList<Row> Rows, int Towers, int FairRuns, IReadOnlyList<string> Problems)
    {
        public int Completable => Rows.Count(row => row.CanBeCompleted);
    }

    /// <param name="sets">The missions of each set, in their order.</param>
    /// <param name="towers">The census of each tower built.</param>
    /// <param name="runs">The fair runs played.</param>
    public static Outcome Judge(IReadOnlyList<IReadOnlyList<Mission>> sets, IReadOnlyList<Dictionary<MissionType, int>> towers, IReadOnlyList<RunRecord> runs)
    {
        var problems = new List<string>();
        var rows = sets.SelectMany((missions, index) => missions.Select(mission => new Row(index + 1, mission,
            TowerCensus.Bounds(mission.Type) ? SpreadOf([.. towers.Select(tower => tower[mission.Type])]) : null,
            runs.Count == 0 ? null : runs.Max(run => run.Counted.GetValueOrDefault(mission.Type))))).ToList();

        if (towers.Count == 0) problems.Add("No tower was counted: only towers that open without the tutorial are, and every other one does.");
        // Every tower has enemies and levels, and every fair player passes a level now and then: a zero is a fault of the count.
        foreach (var type in (MissionType[])[MissionType.KillEnemy, MissionType.BreakFloor, MissionType.PassLevel])
            if (towers.Count > 0 && towers.All(tower => tower[type] == 0)) problems.Add($"No tower held anything that counts toward {type}.");
        if (runs.Count > 0 && runs.All(run => run.Counted.GetValueOrDefault(MissionType.PassLevel) == 0))
            problems.Add("No fair run passed a level.");
        return new(rows, towers.Count, runs.Count, problems);
    }

    public static void Print(Outcome outcome)
    {
        AnsiConsole.Profile.Width = ConsoleWidth;
        var table = new Table().MarkdownBorder();
        foreach (var heading in (string[])["set", "mission", "target", $"in {outcome.Towers} towers", $"best of {outcome.FairRuns} fair runs", "most in one run", ""])
            table.AddColumn(new TableColumn(heading).RightAligned());
        foreach (var row in outcome.Rows)
        {
            var towers = row.InTowers is { } spread ? $"{spread.Median} ({spread.Fewest} to {spread.Most})" : "-";
            table.AddRow($"{row.Set}", $"{row.Mission.Type}", $"{row.Mission.Count}", towers, $"{row.InFairRun?.ToString() ?? "-"}",
                $"{row.Most?.ToString() ?? "-"}", row.CanBeCompleted ? "" : "out of reach");
        }
        AnsiConsole.Write(table);
        foreach (var problem in outcome.Problems) Console.Error.WriteLine(problem);
        Console.WriteLine($"{outcome.Completable} of {outcome.Rows.Count} missions can be completed in one run");
    }

    static Spread? SpreadOf(int[] counts)
    {
        if (counts.Length == 0) return null;
        Array.Sort(counts);
        return new(counts[0], counts[counts.Length / 2], counts[^1]);
    }
}
