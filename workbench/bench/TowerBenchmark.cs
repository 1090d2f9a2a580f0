using System.Diagnostics;

/// <summary>Plays the tower without a window: how much faster than life it runs, its dearest frames, and what a quiet frame allocates.</summary>
static class TowerBenchmark
{
    const double LeastTimesRealTime = 100;
    const int LastLevelPlayed = 11;
    const int QuietFrames = 600;
    const int Descents = 4;

    public static bool Run(TextWriter output)
    {
        // A seed gives the same frames each time, so the least of each leaves out compiling and the machine's other work.
        var descents = Enumerable.Range(0, Descents).Select(_ => Descend()).ToList();
        var frames = descents[0].FrameMilliseconds.Select((_, frame) => descents.Min(each => each.FrameMilliseconds[frame])).ToList();
        var quietBytes = descents[^1].QuietBytes;
        var speed = GameDriver.FrameSeconds * 1000 / frames.Average();
        var worst = frames.Max();
        output.WriteLine($"{frames.Count} frames to level {LastLevelPlayed}: {speed:0} times real time (target {LeastTimesRealTime})");
        output.WriteLine($"dearest frame {worst:0.0} ms; 999 in 1000 take under {frames.Order().ElementAt(frames.Count * 999 / 1000):0.0} ms");
        output.WriteLine($"{QuietFrames} quiet frames allocate {quietBytes} bytes");
        return speed >= LeastTimesRealTime;
    }

    static (List<double> FrameMilliseconds, long QuietBytes) Descend()
    {
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, LogSink = ReportErrors });
        var game = new GameDriver(runtime).UntilReady().Wait(5);
        game.Hero.Invulnerability = true;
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
