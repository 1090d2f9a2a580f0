/// <summary>
/// Starts a <see cref="SavingGame"/> on one data folder again and again and kills it with SIGKILL at a random moment.
/// After each kill the preferences file must be whole and hold the save before the one in flight or that one itself,
/// and the next game must load just that.
/// </summary>
sealed class SaveKiller(ulong seed)
{
    /// <summary>The option of <c>kills</c> that makes a process a <see cref="SavingGame"/>.</summary>
    public const string SaverRole = "--saver";

    const int LongestWaitMilliseconds = 80;

    readonly Rng moments = new(seed);

    public int Kills { get; private set; }

    /// <summary>Kills that came between the start of a save and its end.</summary>
    public int KillsInASave { get; private set; }

    /// <summary>Null when every save was whole; otherwise what was wrong, and the folder is kept.</summary>
    public string? Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("moonfable-kills-").FullName;
        var onDisk = "0";
        for (Kills = 0; Kills < kills; Kills++)
        {
            var (lines, log) = KillOne(folder);
            if (Check(folder, onDisk, lines, log) is { } fault) return $"kill {Kills + 1} failed: {fault}. The data folder is kept: {folder}";
            onDisk = Generation(folder);
        }
        Directory.Delete(folder, recursive: true);
        return null;
    }

    (List<string> Lines, List<string> Log) KillOne(string folder) =>
        KilledProcess.Run(SaverRole, folder, SavingGame.Loaded, moments.Range(0, LongestWaitMilliseconds + 1));

    string? Check(string folder, string onDisk, List<string> lines, List<string> log)
    {
        if (log.FirstOrDefault(line => !line.StartsWith("info: ", StringComparison.Ordinal)) is { } stray) return $"the game said \"{stray}\"";
        if (lines is not [var first, ..]) return $"the game did not start: {string.Join(" | ", [.. lines, .. log])}";
        if (first != $"{SavingGame.Loaded} {onDisk}") return $"the folder held save {onDisk}, but the game said \"{first}\"";
        if (Directory.EnumerateFiles(folder, "*unreadable*").Any()) return "a file was set aside as unreadable";

        var last = lines[^1];
        var (step, number) = (last.Split(' ')[0], int.Parse(last.Split(' ')[1]));
        if (step == SavingGame.Saving) KillsInASave++;
        string[] whole = step == SavingGame.Saving ? [$"{number - 1}", $"{number}"] : [$"{number}"];
        var found = Generation(folder);
        return whole.Contains(found) ? null : $"the game was killed after \"{last}\", but the folder holds {Described(found)}";
    }

    /// <summary>The generation that the data folder holds: "0" before the first save, or what is wrong with the file.</summary>
    static string Generation(string folder) => StoredSave.Read(folder) switch
    {
        ({ } save, _) => SavingGame.GenerationOf(save.GetValueOrDefault),
        (_, { } problem) => problem,
        _ => "0",
    };

    static string Described(string generation) => int.TryParse(generation, out _) ? $"save {generation}" : generation;
}
