using System.Diagnostics;

static partial class GameBenchmark
{
    const int LaunchCount = 5;
    const double LaunchTimeoutSeconds = 60;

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
        yield return new("resident memory of the game at that frame", $"at most {resident:0} MB", "at most 350 MB", resident <= 350);
    }

    // The workbench and the game are built side by side, each in a folder of its own named after its project.
    static string GameExecutable()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var name = OperatingSystem.IsWindows() ? "moonfable.exe" : "moonfable";
        return Path.Combine(here.Parent!.Parent!.FullName, "Moonfable.App", here.Name, name);
    }

    /// <summary>Starts the real game without a display, in a data folder of its own, and waits for its first frame that takes input.</summary>
    static (double Seconds, double Megabytes) Launch(string game)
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
            if (!ready.Wait(TimeSpan.FromSeconds(LaunchTimeoutSeconds))) return (double.PositiveInfinity, 0);
            var seconds = watch.Elapsed.TotalSeconds;
            return (seconds, ResidentMegabytes($"/proc/{process.Id}/status"));
        }
        finally
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
