namespace Moonfable.Engine;

/// <summary>
/// The times of one runtime, in seconds. All of them advance with its frames and with nothing else.
/// As a <see cref="TimeProvider"/> it drives delays and time-outs on real time, on the main thread.
/// </summary>
public sealed partial class Clock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    // After a hitch the game goes on where it was, rather than racing to catch up.
    const double LongestFrame = 0.1;
    const double Tolerance = 1e-6;

    DateTimeOffset wallStart = start;
    double frameTime;
    float frameDelta;

    /// <summary>Game time: scaled, and standing still at scale 0. Inside a step it is the step's time.</summary>
    public double Time => InStep ? FixedTime : frameTime;

    /// <summary>Game time since the last frame; inside a step, the step's length.</summary>
    public float Delta => InStep ? FixedDelta : frameDelta;

    public double RealTime { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>The game time of the latest step.</summary>
    public double FixedTime { get; private set; }

    /// <summary>The length of a step, in game time.</summary>
    public float FixedDelta { get; set; } = 1 / 60f;

    public float TimeScale { get; set; } = 1;

    /// <summary>The frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>The local wall time.</summary>
    public DateTime Now => GetLocalNow().DateTime;

    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>How far the frame lies between the latest step and the next, from 0 to 1.</summary>
    internal float StepFraction => Math.Clamp((float)(frameTime - FixedTime) / FixedDelta, 0, 1);

    public override DateTimeOffset GetUtcNow() => wallStart.ToUniversalTime().AddSeconds(RealTime);

    public override long GetTimestamp() => (long)(RealTime * TimeSpan.TicksPerSecond);

    /// <summary>Sets the wall time alone, as when the computer wakes from sleep.</summary>
    public void SetWallTime(DateTimeOffset now) => wallStart = now.AddSeconds(-RealTime);

    public Task Delay(TimeSpan realTime, CancellationToken cancellation = default) => Task.Delay(realTime, this, cancellation);

    internal void BeginFrame(double realSeconds)
    {
        FrameCount++;
        RealTime += realSeconds;
        RealDelta = (float)realSeconds;
        frameDelta = (float)(Math.Min(realSeconds, LongestFrame) * TimeScale);
        frameTime += frameDelta;
    }

    internal bool BeginStep()
    {
        if (TimeScale == 0 || FixedTime + FixedDelta > frameTime + Tolerance) return false;
        FixedTime += FixedDelta;
        StepCount++;
        return InStep = true;
    }

    internal void EndStep() => InStep = false;

    // A step that shortens the steps (slow motion setting in) must not leave a debt of many short ones.
    internal void DropMissedSteps() => FixedTime = Math.Max(FixedTime, frameTime - FixedDelta);
}
