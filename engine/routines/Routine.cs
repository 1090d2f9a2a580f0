namespace Moonfable.Engine;

/// <summary>Behaviour that spans frames, started with <see cref="Component.Start"/>.</summary>
public sealed class Routine
{
    // Sums of frame times miss round figures by a hair; that must not cost a whole frame.
    const double Tolerance = 1e-6;

    readonly Component owner;
    readonly Clock clock;
    readonly int epoch;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    long waitingSince;
    double dueTime;

    internal Routine(Component owner, IEnumerator<Wait>? steps, Clock clock) =>
        (this.owner, this.steps, this.clock, epoch) = (owner, steps, clock, owner.RoutineEpoch);

    public bool IsRunning => steps is not null && epoch == owner.RoutineEpoch;

    internal bool WaitsForStep => wait.Kind == WaitKind.Step;

    public void Stop() => Release();

    internal void ResumeIfDue()
    {
        try
        {
            while (IsRunning && IsDue()) Advance();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure, owner);
        }
    }

    internal void Begin()
    {
        waitingSince = -1;
        ResumeIfDue();
    }

    bool IsDue() => wait.Kind switch
    {
        WaitKind.Frame => clock.FrameCount > waitingSince,
        WaitKind.Step => clock.StepCount > waitingSince,
        WaitKind.Seconds => clock.FrameCount > waitingSince && clock.Time + Tolerance >= dueTime,
        WaitKind.RealSeconds => clock.FrameCount > waitingSince && clock.RealTime + Tolerance >= dueTime,
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        WaitKind.Scene => ((SceneOperation)wait.Subject!).IsDone,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    /// <summary>Whether it has ended; if so, it has let go of what it held.</summary>
    internal bool Ended()
    {
        if (IsRunning) return false;
        Release();
        return true;
    }

    // One that has ended may still be held, by whoever waits for it or keeps it to stop it; what its steps refer to (the
    // routines they waited for, the objects they made) must not live on with it.
    void Release() => (steps, callers, wait) = (null, null, default);

    void Advance()
    {
        var current = steps!;
        var waits = current.MoveNext();
        if (!IsRunning) return;
        if (!waits)
        {
            if (callers is { Count: > 0 }) (steps, wait) = (callers.Pop(), Wait.For(current));
            else Release();
            return;
        }

        wait = current.Current;
        waitingSince = WaitsForStep ? clock.StepCount : clock.FrameCount;
        dueTime = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.Time);
        if (wait.Kind != WaitKind.Nested) return;
        (callers ??= []).Push(current);
        steps = (IEnumerator<Wait>)wait.Subject!;
    }
}
