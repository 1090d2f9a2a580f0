using System.Diagnostics;
using Moonfable.Desktop;

/// <summary>What one frame cost: the pilot's own thinking is left out.</summary>
/// <param name="PlayMilliseconds">The runtime's frame; <paramref name="DrawMilliseconds"/> is drawing it until the picture is complete.</param>
/// <param name="PlayBytes">Allocated on every thread during the runtime's frame; <paramref name="DrawBytes"/>, while drawing it.</param>
/// <param name="Rasters">How many pieces of art the renderer painted for it.</param>
/// <param name="CpuMilliseconds">Processor time of every thread over the frame's whole period, pacing included.</param>
/// <param name="PeriodMilliseconds">Wall time from this frame's start to the next one's.</param>
/// <param name="Load">The machine's load when it was read after this frame, or null; a few times a second.</param>
readonly record struct FrameCost(
    double PlayMilliseconds, double DrawMilliseconds, long PlayBytes, long DrawBytes, int DrawCalls, int Rasters, bool Loading, PlayState State,
    double CpuMilliseconds, double PeriodMilliseconds, MachineLoad? Load = null)
{
    public double Milliseconds => PlayMilliseconds + DrawMilliseconds;
    public long Bytes => PlayBytes + DrawBytes;
}

/// <summary>
/// The autopilot plays a fixed seed, drawn through the real renderer when a host is given, and then at the display's pace
/// of 60 frames a second, as the window would. The hero is invulnerable unless the play is mortal.
/// </summary>
sealed class PilotedPlay
{
    // A mortal player has saved up a few hearts, as the daily gift and the wheel give them, and spends them on continues.
    const int SavedHearts = 3;

    // The load is read between frames, on the game's thread, so that reading it adds to no frame's play, drawing or bytes.
    const int FramesBetweenLoadReadings = 15;

    readonly Runtime runtime;
    readonly OffscreenHost? host;
    readonly Autopilot pilot;
    readonly bool mortal;
    readonly Stopwatch pace = new();
    TimeSpan lastCpu = Environment.CpuUsage.TotalTime;
    int framesSinceLoadReading;

    /// <param name="runtime">A fresh one, made with <see cref="GameContent.Catalog"/>.</param>
    /// <param name="temper">Fair for a mortal hero and reckless for an invulnerable one, unless told otherwise.</param>
    public PilotedPlay(Runtime runtime, OffscreenHost? host = null, bool mortal = false, GameSetup? setup = null, Temper? temper = null)
    {
        (this.runtime, this.host, this.mortal) = (runtime, host, mortal);
        setup ??= new GameSetup();
        var save = setup.Save;
        Driver = new GameDriver(runtime, mortal ? setup with { Save = saved => { saved.SaveMeCoins = SavedHearts; save?.Invoke(saved); } } : setup);
        pilot = new Autopilot(runtime, temper ?? (mortal ? Temper.Fair : Temper.Reckless));
    }

    public Runtime Runtime => runtime;

    public GameDriver Driver { get; }

    /// <summary>Told of each frame once it has been played and measured.</summary>
    public Action<FrameCost>? Played { get; set; }

    /// <param name="piloted">False leaves the hero alone.</param>
    /// <param name="atRest">Whether the hero is left alone in the frame; unless said, when the autopilot leaves her alone.</param>
    public FrameCost Frame(bool piloted = true, bool? atRest = null)
    {
        if (!mortal) Game.Instance.Digger?.Invulnerability = true;
        if (piloted) pilot.Act();
        var loading = World.Instance.IsLoading;
        var rasters = host?.Device.RasterCount ?? 0;
        var (startBytes, start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        runtime.Frame(GameDriver.FrameSeconds);
        var (playedBytes, played) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        if (host is not null) host.Draw(runtime);
        var (drawnBytes, drawn) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        var (cpu, period) = AwaitNextFrame();
        var reading = host is not null && ++framesSinceLoadReading >= FramesBetweenLoadReadings;
        if (reading) framesSinceLoadReading = 0;
        var load = reading ? MachineLoad.Read() : null;
        FrameCost cost = new(Stopwatch.GetElapsedTime(start, played).TotalMilliseconds, Stopwatch.GetElapsedTime(played, drawn).TotalMilliseconds,
            playedBytes - startBytes, drawnBytes - playedBytes, host?.Device.DrawCalls ?? 0, (host?.Device.RasterCount ?? 0) - rasters,
            loading || World.Instance.IsLoading, PlayStates.Of(atRest ?? !piloted), cpu, period, load);
        Played?.Invoke(cost);
        return cost;
    }

    public List<FrameCost> Frames(int count, bool piloted = true)
    {
        var costs = new List<FrameCost>(count);
        for (var i = 0; i < count; i++) costs.Add(Frame(piloted));
        return costs;
    }

    /// <summary>Plays until the condition holds of the frames so far, or for so many frames at most.</summary>
    public List<FrameCost> FramesUntil(Func<List<FrameCost>, bool> condition, int most)
    {
        var costs = new List<FrameCost>(most);
        while (costs.Count < most && !condition(costs)) costs.Add(Frame());
        return costs;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public PilotedPlay Until(Func<bool> condition, double realSeconds = 60, bool piloted = false)
    {
        for (var deadline = runtime.Clock.RealTime + realSeconds; !condition(); Frame(piloted))
            if (runtime.Clock.RealTime > deadline) throw new TimeoutException($"Waited {realSeconds} s in vain.");
        return this;
    }

    public PilotedPlay UntilReady() => Until(() => Game.Instance.Ready && Game.Instance.Digger is { Walker.IsGrounded: true });

    // Drawn frames keep the display's pace, so that the processor's time per second is what a player's machine pays.
    (double CpuMilliseconds, double PeriodMilliseconds) AwaitNextFrame()
    {
        if (host is not null && pace.IsRunning)
        {
            var due = TimeSpan.FromSeconds(GameDriver.FrameSeconds) - pace.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        var (cpu, period) = (Environment.CpuUsage.TotalTime, pace.Elapsed);
        var spent = (cpu - lastCpu).TotalMilliseconds;
        lastCpu = cpu;
        pace.Restart();
        return (spent, period.TotalMilliseconds);
    }
}
