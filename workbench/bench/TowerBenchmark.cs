using System.Diagnostics;

/// <summary>Plays the tower without a window: how much faster than life it runs, its dearest frames, and what a quiet frame allocates.</summary>
static class TowerBenchmark
{
    const double LeastTimesRealTime = 100;
    const int LastLevelPlayed = 11;
    const int QuietFrames = 600;

    public static bool Run(TextWriter output)
    {
        // The first descent only pays for compiling.
        Descend(seed: 1);
        var (frames, quietBytes) = Descend(seed: 2);
        var speed = GameDriver.FrameSeconds * 1000 / frames.Average();
        var worst = frames.Max();
        output.WriteLine($"{frames.Count} frames to level {LastLevelPlayed}: {speed:0} times real time (target {LeastTimesRealTime})");
        output.WriteLine($"dearest frame {worst:0.0} ms; 999 in 1000 take under {frames.Order().ElementAt(frames.Count * 999 / 1000):0.0} ms");
        output.WriteLine($"{QuietFrames} quiet frames allocate {quietBytes} bytes");
        return speed >= LeastTimesRealTime;
    }

    static (List<double> FrameMilliseconds, long QuietBytes) Descend(ulong seed)
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = seed, Catalog = GameContent.Catalog, LogSink = ReportErrors });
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
