using System.Diagnostics;
using Moonfable.Engine;

namespace Moonfable.Tests;

/// <summary>
/// A runtime on the test's own thread that keeps its log. Tests that use it are synchronous.
/// Disposing it fails the test when an error line was logged and not taken.
/// </summary>
public class TestRuntime : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    // Only a guard against hanging for ever; nothing is measured against it.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public TestRuntime(RuntimeOptions? options = null) => Runtime = new Runtime((options ?? new RuntimeOptions()) with { LogSink = Log.Add });

    public Runtime Runtime { get; }
    public List<LogLine> Log { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Runtime.Frame(FrameSeconds);
    }

    public void Seconds(double realSeconds) => Frames((int)Math.Round(realSeconds / FrameSeconds));

    /// <summary>Runs frames until something outside the runtime, such as a socket, has made the condition true. The clock stands still.</summary>
    public void PumpUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting. The log:\n{string.Join('\n', Log)}");
            Runtime.Frame(0);
            Thread.Sleep(1);
        }
    }

    public void Await(Task task)
    {
        PumpUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>The error lines so far, which are thereby expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text).ToList();
        Log.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        if (TakeErrors() is [_, ..] errors) Assert.Fail($"Errors were logged:\n{string.Join('\n', errors.Take(5))}");
    }
}
