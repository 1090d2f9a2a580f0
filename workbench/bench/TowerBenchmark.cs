/*
 * Runs the same descent several times, each in a runtime of its own, and keeps the least time of
 * each frame. Descend first counts the bytes of quiet frames, then digs with a FrameTimer in the
 * scene. Census makes a separate descent to count live objects, then restarts that same game. The
 * speed alone decides what Run returns; the other figures are only printed.
 */
using System.Diagnostics;

/// <summary>
/// Plays the tower without a window: how much faster than life it runs, its dearest frames, what a quiet frame allocates,
/// and how many objects and sections live as she descends and as the game restarts.
/// </summary>
static class TowerBenchmark
{
    const double LeastTimesRealTime = 100;
    /// <summary>
    /// Counted from one, while Section.Level counts from zero: level 11 is reached when
    /// Section.Level is 10.
    /// </summary>
    const int LastLevelPlayed = 11;
    const int QuietFrames = 600;
    const int Descents = 4;
    const int Restarts = 12;

    public static bool Run(TextWriter output)
    {
        // A seed gives the same frames each time, so the least of each leaves out compiling and the machine's other work.
        var descents = Enumerable.Range(0, Descents).Select(_ => Descend()).ToList();
        // Costs of 5, 3, 4 and 9 ms for one frame count as 3. The first descent sets the length,
        // so a shorter later one would make the index fail.
        var frames = descents[0].FrameMilliseconds.Select((_, frame) => descents.Min(each => each.FrameMilliseconds[frame])).ToList();
        var quietBytes = descents[^1].QuietBytes;
        var speed = GameDriver.FrameSeconds * 1000 / frames.Average();
        var worst = frames.Max();
        output.WriteLine($"{frames.Count} frames to level {LastLevelPlayed}: {speed:0} times real time (target {LeastTimesRealTime})");
        // Multiplied before dividing, in whole numbers: 36000 frames give index 35964.
        output.WriteLine($"dearest frame {worst:0.0} ms; 999 in 1000 take under {frames.Order().ElementAt(frames.Count * 999 / 1000):0.0} ms");
        output.WriteLine($"{QuietFrames} quiet frames allocate {quietBytes} bytes");
        var (levels, restarts) = Census();
        output.WriteLine($"objects, and sections kept, on entering levels 2 to {LastLevelPlayed}: {string.Join(", ", levels)}");
        output.WriteLine($"objects after each of {Restarts} restarts: {string.Join(", ", restarts)}");
        return speed >= LeastTimesRealTime;
    }

    static (List<string> Levels, List<int> Restarts) Census()
    {
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, LogSink = ReportErrors });
        var game = new GameDriver(runtime).UntilReady();
        game.Hero.Invulnerability = true;
        var levels = new List<string>();
        for (var level = 1; level < LastLevelPlayed; level++)
        {
            game.DigUntil(() => game.Section.Level == level, realSeconds: 300);
            levels.Add($"{runtime.Scenes.NodeCount} ({game.World.Sections.Count(section => section is not null)} of {game.World.Sections.Count})");
        }
        // ToList makes the restarts happen here, while the runtime is alive; a lazy sequence would
        // run them after it is disposed on return.
        var restarts = Enumerable.Range(0, Restarts).Select(_ =>
        {
            game.Game.Restart();
            return game.Wait(0.1).UntilReady().Wait(3).Runtime.Scenes.NodeCount;
        }).ToList();
        return (levels, restarts);
    }

    static (List<double> FrameMilliseconds, long QuietBytes) Descend()
    {
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, LogSink = ReportErrors });
        var game = new GameDriver(runtime).UntilReady().Wait(5);
        game.Hero.Invulnerability = true;
        // Both readings come before the timer is added, so its growing list is not among these
        // bytes; allocations on other threads are not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(QuietFrames);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var timer = new Node("Timer").Add<FrameTimer>();
        game.DigUntil(() => game.Section.Level == LastLevelPlayed - 1, realSeconds: 1200);
        return (timer.Milliseconds, allocated);
    }

    static void ReportErrors(LogLine line)
    {
        if (line.Level == LogLevel.Error) Log.ToStandardError(line);
    }

    /// <summary>
    /// Times from one end of frame to the next, so what the driver does between frames is included.
    /// The first entry runs from the component's creation.
    /// </summary>
    sealed class FrameTimer : Component
    {
        readonly Stopwatch watch = Stopwatch.StartNew();

        public List<double> Milliseconds { get; } = [];

        protected override void OnEndOfFrame()
        {
            Milliseconds.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        }
    }
}
