/// <summary>
/// Starts an <see cref="EndingRun"/> on one data folder again and again and kills it with SIGKILL soon after a step of a run's
/// end: a completed mission, the death, or the lose screen's score. Each time the data folder must hold the mission level, the
/// completed missions and the best score that the game last told, or the next step's, which may be saved before it is told.
/// </summary>
sealed class RunEndKiller(ulong seed)
{
    /// <summary>The option of <c>kills</c> that makes a process an <see cref="EndingRun"/>.</summary>
    public const string RunnerRole = "--runner";

    public const int LongestWaitMilliseconds = 80;

    readonly Rng moments = new(seed);

    public int Kills { get; private set; }

    /// <summary>Kills after which the folder held the next step's save already, since the game died before it could tell it.</summary>
    public int KillsAheadOfTheLine { get; private set; }

    /// <summary>The kills after each step of <see cref="EndingRun.Ends"/>, by the last step that the game told.</summary>
    public Dictionary<string, int> KillsAfter { get; } = EndingRun.Ends.ToDictionary(step => step, _ => 0);

    /// <summary>Null when the folder always held what the game told; otherwise what was wrong, and the folder is kept.</summary>
    public string? Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("moonfable-run-ends-").FullName;
        for (Kills = 0; Kills < kills; Kills++)
        {
            // In turn, so that every step has its kills however few are asked for; only the moment is drawn.
            var armedBy = EndingRun.Ends[Kills % EndingRun.Ends.Length];
            var (lines, log) = KilledProcess.Run(RunnerRole, folder, armedBy, moments.Range(0, LongestWaitMilliseconds + 1));
            if (Check(folder, lines, log) is { } fault) return $"kill {Kills + 1} failed: {fault}. The data folder is kept: {folder}";
        }
        Directory.Delete(folder, recursive: true);
        return EndingRun.Ends.FirstOrDefault(step => KillsAfter[step] == 0) is { } missed ? $"no kill came after the step \"{missed}\"" : null;
    }

    string? Check(string folder, List<string> lines, List<string> log)
    {
        // A short first level warns of its few coins; only errors count.
        if (log.FirstOrDefault(line => line.StartsWith("error: ", StringComparison.Ordinal)) is { } error) return $"the game said \"{error}\"";
        if (lines.LastOrDefault(line => EndingRun.Ends.Contains(line.Split(' ')[0])) is not { } last)
            return $"the run did not end: {string.Join(" | ", [.. lines, .. log])}";
        var (step, told) = (last.Split(' ')[0], last.Split(' ')[1..]);
        KillsAfter[step]++;
        var (save, problem) = StoredSave.Read(folder);
        if (save is null) return $"the game was killed after \"{last}\", but the folder holds {problem ?? "no saved game"}";
        string[] held =
        [
            save.GetValueOrDefault("MissionLevel", "1"),
            string.Concat(Enumerable.Range(1, 3).Select(mission => save.GetValueOrDefault($"Mission{mission}Completed", "0"))),
            save.GetValueOrDefault("BestScore", "0"),
        ];
        if (held.SequenceEqual(told)) return null;
        if (!Keeps(held, told)) return $"the game was killed after \"{last}\", but the folder holds \"{string.Join(' ', held)}\"";
        KillsAheadOfTheLine++;
        return null;
    }

    // The next step's save may land before its line reaches the killer; it must then hold all that was told, and more.
    static bool Keeps(string[] held, string[] told)
    {
        var (heldLevel, toldLevel) = (int.Parse(held[0]), int.Parse(told[0]));
        var missionsKept = heldLevel > toldLevel || (heldLevel == toldLevel && held[1].Zip(told[1]).All(flags => flags.First >= flags.Second));
        return missionsKept && long.Parse(held[2]) >= long.Parse(told[2]);
    }
}
