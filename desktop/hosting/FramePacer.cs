using System.Diagnostics;
using static SDL.SDL3;

namespace Moonfable.Desktop;

/// <summary>Sleeps out what the display's own rhythm leaves of a frame, and measures frames without the scheduler's jitter.</summary>
sealed class FramePacer
{
    // Seconds. Waking early leaves the last word to the display, when it has one.
    const double Slack = 0.002;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double due;
    double counted;

    /// <returns>The seconds that the coming frame covers. Over many frames they add up to real time.</returns>
    public double AwaitFrame(double period)
    {
        var now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + period, now);
        if (due - Slack > now) SDL_DelayNS((ulong)((due - Slack - now) * 1e9));

        var elapsed = Math.Max(watch.Elapsed.TotalSeconds - counted, 0);
        if (Math.Abs(elapsed - period) < period / 3) elapsed = period;
        counted += elapsed;
        return elapsed;
    }
}
