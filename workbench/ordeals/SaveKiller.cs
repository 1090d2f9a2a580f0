using System.Diagnostics;
using System.Text.Json;

/// <summary>
/// Starts a <see cref="SavingGame"/> on one data folder again and again and kills it with SIGKILL at a random moment.
/// After each kill the preferences file must be whole and hold the save before the one in flight or that one itself,
/// and the next game must load just that.
/// </summary>
sealed class SaveKiller(ulong seed)
{
    const int LongestWaitMilliseconds = 80;

    // Only a guard against a game that never starts; nothing is measured against it.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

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

    (List<string> Lines, List<string> Log) KillOne(string folder)
    {
        var (lines, log) = (new List<string>(), new List<string>());
        using var loaded = new ManualResetEventSlim();
        using var game = new Process { StartInfo = Command(folder) };
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null) return;
            lock (lines) lines.Add(line.Data);
            if (line.Data.StartsWith(SavingGame.Loaded, StringComparison.Ordinal)) loaded.Set();
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) lock (log) log.Add(line.Data);
        };
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var waited = Stopwatch.StartNew();
        while (!loaded.Wait(TimeSpan.FromMilliseconds(50)) && !game.HasExited && waited.Elapsed < Patience) { }
        if (loaded.IsSet) Thread.Sleep(moments.Range(0, LongestWaitMilliseconds + 1));
        if (!game.HasExited) game.Kill(); // SIGKILL, on Linux and macOS
        game.WaitForExit();
        return (lines, log);
    }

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
    static string Generation(string folder)
    {
        var path = Path.Combine(folder, Preferences.FileName);
        if (!File.Exists(path)) return "0";
        try
        {
            using var preferences = JsonDocument.Parse(File.ReadAllBytes(path));
            if (preferences.RootElement.EnumerateObject().Any(pair => pair.Name.StartsWith(SaveGame.UnreadableKeyPrefix, StringComparison.Ordinal)))
                return "a saved game set aside as unreadable";
            var text = preferences.RootElement.GetProperty(SaveGame.PreferenceKey).GetString()!;
            return SaveText.Read(text) is { } save ? SavingGame.GenerationOf(save.GetValueOrDefault) : $"an unreadable saved game: {text}";
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return $"a broken preferences file ({failure.Message})";
        }
    }

    static string Described(string generation) => int.TryParse(generation, out _) ? $"save {generation}" : generation;

    static ProcessStartInfo Command(string folder)
    {
        var command = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(command.FileName) == "dotnet") command.ArgumentList.Add(typeof(SaveKiller).Assembly.Location);
        foreach (var argument in (string[])["kills", "--saver", folder]) command.ArgumentList.Add(argument);
        return command;
    }
}
