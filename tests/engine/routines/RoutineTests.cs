using System.Runtime.CompilerServices;

public sealed class RoutineTests : TestRuntime
{
    readonly Component owner;
    readonly List<long> frames = [];

    public RoutineTests() => owner = new Node("Owner").Add(new Probe([]));

    [Fact]
    public void A_routine_begins_at_once_and_resumes_after_each_kind_of_wait()
    {
        Runtime.Clock.TimeScale = 0.5f;

        owner.Start(Waits(Wait.Frame, Wait.Step, Wait.RealSeconds(0.5), Wait.Seconds(0.5), Wait.For(Waits()), Wait.Until(() => true)));
        Seconds(3);

        Assert.Equal([0, 1, 2, 32, 92, 92, 92, 92], frames);
    }

    [Fact]
    public void Routines_end_with_their_node_but_not_with_their_component_and_release_who_waits_for_them()
    {
        var endless = owner.Start(Waits(Wait.Seconds(100)));
        var waiting = new Node("Other").Add(new Probe([])).Start(Waits(Wait.For(endless)));

        owner.Enabled = false;
        Frames();
        Assert.True(endless.IsRunning && waiting.IsRunning);

        owner.Node.Active = false;
        owner.Node.Active = true;
        Frames();
        Assert.False(endless.IsRunning || waiting.IsRunning);
        Assert.Equal([0, 0, 2], frames);
    }

    public enum Ending { Finished, Stopped, NodeSwitchedOff, Threw }

    // Whoever keeps a routine to stop it or wait for it keeps the routine itself, but not what its steps made or waited for.
    [Theory]
    [InlineData(Ending.Finished)]
    [InlineData(Ending.Stopped)]
    [InlineData(Ending.NodeSwitchedOff)]
    [InlineData(Ending.Threw)]
    public void A_routine_that_has_ended_lets_go_of_what_its_steps_held(Ending ending)
    {
        var (routine, held) = StartHolding(ending);
        Frames(2);
        if (ending == Ending.Stopped) routine.Stop();
        if (ending == Ending.NodeSwitchedOff) owner.Node.Active = false;
        Frames(2);

        Assert.False(routine.IsRunning);
        GC.Collect();
        Assert.False(held.IsAlive);
        GC.KeepAlive(routine);
        Assert.Equal(ending == Ending.Threw ? 1 : 0, TakeErrors().Count);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    (Routine, WeakReference) StartHolding(Ending ending)
    {
        var held = new object();
        var last = ending switch
        {
            Ending.Finished => Wait.Frame,
            Ending.Threw => Wait.Until(() => throw new InvalidOperationException("Broken")),
            _ => Wait.Seconds(100),
        };
        return (owner.Start(Outer(held, Inner(held, last))), new(held));

        static IEnumerator<Wait> Outer(object held, IEnumerator<Wait> inner)
        {
            yield return Wait.For(inner);
            GC.KeepAlive(held);
        }

        static IEnumerator<Wait> Inner(object held, Wait last)
        {
            yield return last;
            GC.KeepAlive(held);
        }
    }

    [Fact]
    public void Delays_run_on_the_runtimes_clock_and_awaits_come_back_to_its_thread()
    {
        var work = WorkAsync();
        Seconds(119);
        Assert.False(work.IsCompleted);

        Seconds(2);
        Assert.Equal(Environment.CurrentManagedThreadId, Await(work));

        async Task<int> WorkAsync()
        {
            await Runtime.Clock.Delay(TimeSpan.FromMinutes(2));
            await Task.Run(() => Thread.Sleep(5));
            return Environment.CurrentManagedThreadId;
        }
    }

    IEnumerator<Wait> Waits(params Wait[] waits)
    {
        frames.Add(Runtime.Clock.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Runtime.Clock.FrameCount);
        }
    }
}
