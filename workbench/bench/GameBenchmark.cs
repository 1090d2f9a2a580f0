using System.Diagnostics;
using Moonfable.Desktop;

/// <summary>
/// The autopilot plays one seed drawn at 720x960 through the real renderer, at the display's pace: an invulnerable hero at
/// rest and in play; a mortal one through a tour of the menus, the daily gift, deaths, continue offers, the lose screen with a
/// full jar, the wheel and the menus between runs; and the ending, from the final dragon to the new princess. Then it plays
/// without a window on one core, and the real executable is started a few times. Each figure is printed beside its target,
/// each state's on its own, and each timing beside the machine's load over that state and the bare pass of the same run.
/// </summary>
static partial class GameBenchmark
{
    const ulong Seed = 7;
    const int RestFrames = 600;
    const int DrawnFrames = 60 * 60;
    const int HeadlessFrames = 3 * 60 * 60;
    const int HeadlessPlays = 3;
    const int Restarts = 50;
    const int RestartsLeftToSettle = 10;
    const int DefaultDrawingCores = 8;

    // The cores that the drawn play may use: the software driver draws on as many as it is given.
    static int DrawingCores = DefaultDrawingCores;

    static readonly PixelSize Size = new(720, 960);

    public static bool Run(TextWriter output) => Run(output, mortalMinutes: 0);

    /// <param name="mortalMinutes">How long the mortal hero plays run after run; none plays until every state has come.</param>
    /// <param name="cores">How many of the machine's cores the drawn play may use.</param>
    public static bool Run(TextWriter output, double mortalMinutes, int cores = DefaultDrawingCores)
    {
        if (cores < 1) throw new ArgumentOutOfRangeException(nameof(cores), cores, "The drawn play needs at least one core.");
        DrawingCores = cores;
        var figures = new List<Figure>();
        output.WriteLine($"load average {Figure.LoadAverage()} on {Environment.ProcessorCount} cores, before");
        figures.AddRange(OnCores(DrawingCores, () => DrawnPlay(output, mortalMinutes).ToList()));
        figures.AddRange(PlayWithoutWindow(output));
        figures.AddRange(Launches(output));
        output.WriteLine($"load average {Figure.LoadAverage()}, after");
        Figure.Print(output, figures);
        return figures.All(figure => figure.Held);
    }

    static RuntimeOptions Options => new() { Seed = Seed, Catalog = GameContent.Catalog, LogSink = ReportErrors };

    static void ReportErrors(LogLine line)
    {
        if (line.Level == LogLevel.Error) Log.ToStandardError(line);
    }

    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];
    }

    internal static IEnumerable<Figure> PlayWithoutWindow(TextWriter output)
    {
        // Each play is timed whole, as it ran; the median of them leaves out a play that the machine's other work slowed.
        var plays = OnCores(1, () => Enumerable.Range(0, HeadlessPlays).Select(_ => PlayHeadless()).ToList());
        var speeds = plays.Select(play => GameDriver.FrameSeconds * 1000 / play.Milliseconds.Average()).ToList();
        var speed = Percentile(speeds, 0.5);
        output.WriteLine($"without a window: {plays[^1].Milliseconds.Count} frames to level {plays[^1].Level} in each of {HeadlessPlays} plays,"
            + $" {string.Join(", ", speeds.Select(each => $"{each:0}"))} times real time; load average {Figure.LoadAverage()}");
        yield return new("play without a window, one core", $"{speed:0} times real time, the median of {HeadlessPlays} plays; load {Figure.LoadAverage()}",
            "at least 100", speed >= 100);
    }

    static (List<double> Milliseconds, int Level) PlayHeadless()
    {
        using var runtime = new Runtime(Options);
        var play = new PilotedPlay(runtime).UntilReady();
        List<double> frames = [.. play.Frames(HeadlessFrames).Select(cost => cost.PlayMilliseconds)];
        return (frames, World.Instance.LoadingLevel);
    }

    // The game's thread, and the threads that are started meanwhile: the software driver's and the painters'.
    static T OnCores<T>(int count, Func<T> work)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows() || count >= Environment.ProcessorCount) return work();
        using var process = Process.GetCurrentProcess();
        var everyCore = process.ProcessorAffinity;
        process.ProcessorAffinity = (1 << count) - 1;
        try { return work(); }
        finally { process.ProcessorAffinity = everyCore; }
    }
}
