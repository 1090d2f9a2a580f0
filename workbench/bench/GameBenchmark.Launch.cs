using System.Diagnostics;

static partial class GameBenchmark
{
    const int LaunchCount = 5;
    const double LaunchTimeoutSeconds = 60;

    // The start screen has settled by then: its art is painted and its first collections are over. The still screen is
    // measured over as long again.
    static readonly TimeSpan StartScreenSeconds = TimeSpan.FromSeconds(10);

    internal static IEnumerable<Figure> Launches(TextWriter output)
    {
        var game = GameExecutable();
        if (!File.Exists(game))
        {
            yield return new("process start to the first frame that takes input", $"no game at {game}; build it first", "at most 3 s", false);
            yield break;
        }
        var starts = Enumerable.Range(0, LaunchCount).Select(_ => Launch(game)).ToList();
        var seconds = starts.Select(start => start.Seconds).ToList();
        var median = Percentile(seconds, 0.5);
        output.WriteLine($"launches: {string.Join(", ", seconds.Select(each => $"{each:0.00} s"))}; load average {Figure.LoadAverage()}");
        yield return new("process start to the first frame that takes input", $"{median:0.00} s, the median of {LaunchCount}",
            "at most 3 s", median <= 3);
        var resident = starts.Max(start => start.Megabytes);
        yield return new($"resident memory of the game after {StartScreenSeconds.TotalSeconds:0} s of the start screen", $"at most {resident:0} MB",
            $"at most {MostResidentMegabytes} MB", resident <= MostResidentMegabytes);
        var (cores, settling) = (Percentile(starts.Select(start => start.Cores), 0.5), Percentile(starts.Select(start => start.SettlingCores), 0.5));
        yield return new("the real window's start screen: processor",
            $"{cores:0.00} cores from {StartScreenSeconds.TotalSeconds:0} s to {2 * StartScreenSeconds.TotalSeconds:0} s, {settling:0.00} in the first"
            + $" {StartScreenSeconds.TotalSeconds:0} s as its art is painted, the medians of {LaunchCount}; load {Figure.LoadAverage()}",
            $"at most {MostCoresInMenus}", cores <= MostCoresInMenus);
    }

    // The workbench and the game are built side by side, each in a folder of its own named after its project.
    static string GameExecutable()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var name = OperatingSystem.IsWindows() ? "moonfable.exe" : "moonfable";
        return Path.Combine(here.Parent!.Parent!.FullName, "Moonfable.App", here.Name, name);
    }

    /// <summary>
    /// Starts the real game without a display, in a data folder of its own, and waits for its first frame that takes input;
    /// then measures the start screen while it settles, and the still screen after.
    /// </summary>
    static (double Seconds, double Megabytes, double Cores, double SettlingCores) Launch(string game)
    {
        var folder = Directory.CreateTempSubdirectory("moonfable-bench-");
        var start = new ProcessStartInfo(game, ["--data-dir", folder.FullName, "--seed", $"{Seed}"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy", ["MOONFABLE_WALLET_PORT"] = "0" },
        };
        using var ready = new ManualResetEventSlim();
        var watch = Stopwatch.StartNew();
        using var process = new Process { StartInfo = start };
        DataReceivedEventHandler listen = (_, line) =>
        {
            if (line.Data?.Contains(Gui.ReadyLine, StringComparison.Ordinal) == true) ready.Set();
        };
        process.OutputDataReceived += listen;
        process.ErrorDataReceived += listen;
        try
        {
            process.Start();
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            if (!ready.Wait(TimeSpan.FromSeconds(LaunchTimeoutSeconds))) return (double.PositiveInfinity, 0, double.PositiveInfinity, double.PositiveInfinity);
            var seconds = watch.Elapsed.TotalSeconds;
            var settling = CoresOver(process);
            var megabytes = ResidentMegabytes($"/proc/{process.Id}/status");
            return (seconds, megabytes, CoresOver(process), settling);
        }
        finally
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    // Processor time of every thread of the game per second of wall time, over a spell of the start screen.
    static double CoresOver(Process process)
    {
        var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(StartScreenSeconds);
        process.Refresh();
        var cores = (process.TotalProcessorTime - cpu) / wall.Elapsed;
        if (process.HasExited || cores <= 0) throw new InvalidOperationException($"The game {(process.HasExited ? "ended" : "spent no processor time")} on its start screen.");
        return cores;
    }
}
