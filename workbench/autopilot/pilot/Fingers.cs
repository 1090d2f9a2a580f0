/// <summary>Presses one key at a time, some while after the decision to do so.</summary>
sealed class Fingers(Runtime runtime)
{
    // Made once, so that a benchmark that the pilot plays measures the game's allocations alone.
    static readonly InputEvent[] Downs = Events(down: true), Ups = Events(down: false);

    Key? pending;
    double pressTime;
    double freeTime;

    public bool Busy => pending is not null || Now < freeTime;
    public double Now => runtime.Clock.RealTime;

    /// <param name="after">Real seconds until the key goes down.</param>
    /// <param name="rest">Real seconds from then until the next decision.</param>
    public void Press(Key key, double after, double rest) => (pending, pressTime, freeTime) = (key, Now + after, Now + after + rest);

    public void Update()
    {
        if (pending is not { } key || Now < pressTime) return;
        pending = null;
        runtime.Input.Send(Downs[(int)key]);
        runtime.Input.Send(Ups[(int)key]);
    }

    static InputEvent[] Events(bool down) => [.. Enum.GetValues<Key>().Select(key => new InputEvent.KeyChanged(key, down))];
}
