using System.Diagnostics;
using Moonfable.Desktop;

/// <summary>What one frame cost: the pilot's own thinking is left out.</summary>
/// <param name="PlayMilliseconds">The runtime's frame; <paramref name="DrawMilliseconds"/> is drawing it until the picture is complete.</param>
/// <param name="PlayBytes">Allocated by the runtime's frame; <paramref name="DrawBytes"/> by drawing it.</param>
/// <param name="Rasters">How many pieces of art the renderer painted for it.</param>
readonly record struct FrameCost(double PlayMilliseconds, double DrawMilliseconds, long PlayBytes, long DrawBytes, int DrawCalls, int Rasters, bool Loading)
{
    public double Milliseconds => PlayMilliseconds + DrawMilliseconds;
    public long Bytes => PlayBytes + DrawBytes;
}

/// <summary>The autopilot plays a fixed seed with an invulnerable hero, drawn through the real renderer when a host is given.</summary>
sealed class PilotedPlay
{
    readonly Runtime runtime;
    readonly OffscreenHost? host;
    readonly Autopilot pilot;

    /// <param name="runtime">A fresh one, made with <see cref="GameContent.Catalog"/>.</param>
    public PilotedPlay(Runtime runtime, OffscreenHost? host = null)
    {
        (this.runtime, this.host) = (runtime, host);
        Driver = new GameDriver(runtime);
        pilot = new Autopilot(runtime, Temper.Reckless);
    }

    public GameDriver Driver { get; }

    /// <param name="piloted">False leaves the hero alone.</param>
    public FrameCost Frame(bool piloted = true)
    {
        Game.Instance.Digger?.Invulnerability = true;
        if (piloted) pilot.Act();
        var loading = World.Instance.IsLoading;
        var rasters = host?.Device.RasterCount ?? 0;
        var (startBytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        runtime.Frame(GameDriver.FrameSeconds);
        var (playedBytes, played) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        if (host is not null) host.Draw(runtime);
        var (drawnBytes, drawn) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        return new(Stopwatch.GetElapsedTime(start, played).TotalMilliseconds, Stopwatch.GetElapsedTime(played, drawn).TotalMilliseconds,
            playedBytes - startBytes, drawnBytes - playedBytes, host?.Device.DrawCalls ?? 0, (host?.Device.RasterCount ?? 0) - rasters,
            loading || World.Instance.IsLoading);
    }

    public List<FrameCost> Frames(int count, bool piloted = true)
    {
        var costs = new List<FrameCost>(count);
        for (var i = 0; i < count; i++) costs.Add(Frame(piloted));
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
}
