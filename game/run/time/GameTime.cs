/// <summary>The slots of slow motion. The first one that is not at normal speed sets the pace.</summary>
public enum SlowMoPriority { Highest = 0, Game = 1, Count = 2 }

/// <summary>The only writer of the time scale. Steps shorten with it, so that slow motion stays smooth.</summary>
public static class GameTime
{
    /// <summary>
    /// Handlers are kept in the current runtime's State, not in a static field, so they belong to
    /// the runtime that was current when they were added.
    /// </summary>
    public static event Action? OnPause
    {
        add => Current.OnPause += value;
        remove => Current.OnPause -= value;
    }

    public static event Action? OnResume
    {
        add => Current.OnResume += value;
        remove => Current.OnResume -= value;
    }

    public static bool Paused => Current.Paused;
    public static bool IsSlow => Clock.TimeScale < 1;
    public static float FixedDelta => Clock.FixedDelta;
    public static double FixedTime => Clock.FixedTime + Current.FixedTimeOffset;

    static State Current => Runtime.Current.Services.Get<State>();
    static Clock Clock => Runtime.Current.Clock;

    /// <summary>
    /// Moves only the offset. With the clock at 12, setting 100 stores 88; FixedTime then reads 100
    /// and runs on with the clock, which is itself unchanged.
    /// </summary>
    public static void SetFixedTime(double time) => Current.FixedTimeOffset = time - Clock.FixedTime;

    /// <summary>Pauses do not nest: one <see cref="Resume"/> ends any number of them.</summary>
    public static void Pause() => SetPaused(true, Current.OnPause);

    public static void Resume() => SetPaused(false, Current.OnResume);

    public static float GetTimeScale(SlowMoPriority slot) => Current.SlowMos[(int)slot];

    /// <summary>
    /// A factor set during a pause is stored and takes effect on Resume. A factor of 1 frees the
    /// slot.
    /// </summary>
    public static void Slow(float factor, SlowMoPriority slot)
    {
        Current.SlowMos[(int)slot] = factor;
        UpdateTimeScale();
    }

    public static void NormalSpeed(SlowMoPriority slot) => Slow(1, slot);

    public static void NormalSpeedAll()
    {
        Array.Fill(Current.SlowMos, 1);
        UpdateTimeScale();
    }

    public static void UpdateTimeScale()
    {
        var state = Current;
        if (state.Paused)
        {
            // Returns before FixedDelta is touched, so the step keeps its last length instead of
            // becoming 0.
            Clock.TimeScale = 0;
            return;
        }
        // The lowest slot wins, not the slowest: Highest at 0.5 and Game at 0.2 give 0.5.
        var slot = state.SlowMos.AsSpan().IndexOfAnyExcept(1);
        Clock.TimeScale = slot < 0 ? 1 : state.SlowMos[slot];
        // Scaled from the original step, so repeated calls do not shorten it further.
        Clock.FixedDelta = Clock.TimeScale * state.OriginalFixedDelta;
    }

    static void SetPaused(bool paused, Action? notice)
    {
        // A repeated Pause or Resume ends here and raises no second event.
        if (Current.Paused == paused) return;
        Current.Paused = paused;
        UpdateTimeScale();
        // Comes last, so that handlers already see the new state and time scale.
        notice?.Invoke();
    }

    sealed class State
    {
        public readonly float[] SlowMos = [.. Enumerable.Repeat(1f, (int)SlowMoPriority.Count)];
        public readonly float OriginalFixedDelta = Clock.FixedDelta;
        public bool Paused;
        public double FixedTimeOffset;
        public Action? OnPause;
        public Action? OnResume;
    }
}
