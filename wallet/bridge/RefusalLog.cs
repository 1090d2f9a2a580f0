using Moonfable.Engine;

namespace Assets.Packages.Cloudhatch.Src;

/// <summary>
/// Warns of refused requests, one line at a time and at most one a second: a flood of them says how many it was, and no more.
/// Safe from any thread.
/// </summary>
/// <param name="now">Seconds, on any clock that does not run backwards.</param>
sealed class RefusalLog(Func<double> now, Action<LogLevel, string> report)
{
    const double QuietSeconds = 1;

    readonly Lock gate = new();
    double lastWritten = double.NegativeInfinity;
    int unwritten;

    public void Note(string reason)
    {
        string line;
        lock (gate)
        {
            var at = now();
            if (at - lastWritten < QuietSeconds)
            {
                unwritten++;
                return;
            }
            line = unwritten == 0 ? reason : $"{reason} (and {unwritten} more refused since the last such line)";
            (lastWritten, unwritten) = (at, 0);
        }
        report(LogLevel.Warning, line);
    }
}
