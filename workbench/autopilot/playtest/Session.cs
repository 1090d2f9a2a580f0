/// <summary>One seed of the real game, from a new save, played by something until it is over or has gone wrong.</summary>
public abstract class Session : IDisposable
{
    const int MostFaults = 5;

    /// <param name="createRuntime">For a runtime that has a window.</param>
    protected Session(RuntimeOptions options, GameSetup setup, Func<RuntimeOptions, Runtime>? createRuntime)
    {
        options = options with { Catalog = GameContent.Catalog, LogSink = Hear };
        Runtime = createRuntime?.Invoke(options) ?? new Runtime(options);
        Driver = new GameDriver(Runtime, setup);
    }

    public Runtime Runtime { get; }
    public GameDriver Driver { get; }
    public bool IsOver { get; protected set; }

    /// <summary>Every warning and error line, and being stuck, each with the place where it happened.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Runs one frame.</summary>
    public abstract void Advance(double realSeconds = GameDriver.FrameSeconds);

    public void Finish()
    {
        while (!IsOver) Advance();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void GiveUp(string reason)
    {
        Fail($"{reason}\n{Snapshot.Picture()}");
        IsOver = true;
    }

    void Hear(LogLine line)
    {
        if (line.Level != LogLevel.Info) Fail(line.ToString());
    }

    void Fail(string text)
    {
        if (Faults.Count < MostFaults) Faults.Add($"seed {Runtime.Options.Seed}, at {Runtime.Clock.RealTime:0.0} s, {Snapshot.Place()}: {text}");
    }
}
