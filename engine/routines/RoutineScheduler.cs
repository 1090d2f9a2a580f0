/*
 * Runs a new routine at once up to its first wait, keeps it only if it is still running, and later
 * resumes it in the pass, step or frame, that matches its current wait.
 */
namespace Moonfable.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
        {
            Log.Error("A routine cannot start on an object that is switched off", owner);
            return new Routine(owner, null, clock);
        }

        var routine = new Routine(owner, steps, clock);
        routine.Begin();
        if (!routine.Ended()) routines.Add(routine);
        return routine;
    }

    public void ResumeAfterStep() => Resume(waitingForStep: true);

    public void ResumeAfterFrame()
    {
        Resume(waitingForStep: false);
        routines.RemoveAll(static routine => routine.Ended());
    }

    void Resume(bool waitingForStep)
    {
        // The live count lets routines started during the pass be visited in it; ended ones stay
        // listed until ResumeAfterFrame, so indexes hold.
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].WaitsForStep == waitingForStep) routines[i].ResumeIfDue();
    }
}
