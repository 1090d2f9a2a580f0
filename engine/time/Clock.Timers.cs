/*
 * Runs TimeProvider timers on the clock's RealTime, firing them only when FireTimers is called.
 * The list holds just the armed timers, under its own lock: Change arms or disarms, TakeDueTimer
 * picks the earliest and FireTimers calls it.
 */
namespace Moonfable.Engine;

public sealed partial class Clock
{
    // Timers may be made and cancelled from any thread; they fire on the main one.
    readonly List<FrameTimer> timers = [];

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    internal void FireTimers()
    {
        // Callbacks run outside the lock, and one that throws is logged without holding up the
        // rest.
        while (TakeDueTimer() is { } timer)
        {
            try { timer.Callback(); }
            catch (Exception failure) { Log.Exception(failure); }
        }
    }

    FrameTimer? TakeDueTimer()
    {
        lock (timers)
        {
            FrameTimer? earliest = null;
            foreach (var timer in timers)
                if (timer.DueTime <= RealTime && (earliest is null || timer.DueTime < earliest.DueTime)) earliest = timer;
            // A repeating timer is due one period from now, not from its missed due time: with a
            // period of 0.1 s, a frame of 0.35 s fires it once.
            earliest?.Change(earliest.Period > TimeSpan.Zero ? earliest.Period : Timeout.InfiniteTimeSpan, earliest.Period);
            return earliest;
        }
    }

    sealed class FrameTimer(Clock clock, Action callback) : ITimer
    {
        public Action Callback => callback;
        public double DueTime { get; private set; }
        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
                (DueTime, Period) = (clock.RealTime + dueTime.TotalSeconds, period);
                // The infinite span is -1 ms and would count as overdue, so such a timer stays
                // out.
                if (dueTime != Timeout.InfiniteTimeSpan) clock.timers.Add(this);
                return true;
            }
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
