using System.Diagnostics;

/// <summary>
/// One workbench process that plays the game on a data folder, tells its steps on standard output, and is killed with SIGKILL
/// a moment after the step that arms the kill.
/// </summary>
static class KilledProcess
{
    // Only a guard against a game that never gets there; nothing is measured against it.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <returns>Every line that it wrote before it died, on standard output and on standard error.</returns>
    public static (List<string> Lines, List<string> Log) Run(string role, string folder, string armingStep, int delayMilliseconds)
    {
        var (lines, log) = (new List<string>(), new List<string>());
        using var armed = new ManualResetEventSlim();
        using var game = new Process { StartInfo = Command(role, folder) };
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null) return;
            lock (lines) lines.Add(line.Data);
            if (line.Data.StartsWith(armingStep, StringComparison.Ordinal)) armed.Set();
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) lock (log) log.Add(line.Data);
        };
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var waited = Stopwatch.StartNew();
        while (!armed.Wait(TimeSpan.FromMilliseconds(50)) && !game.HasExited && waited.Elapsed < Patience) { }
        if (armed.IsSet) Thread.Sleep(delayMilliseconds);
        if (!game.HasExited) game.Kill(); // SIGKILL, on Linux and macOS
        game.WaitForExit();
        lock (lines) lock (log) return ([.. lines], [.. log]);
    }

    static ProcessStartInfo Command(string role, string folder)
    {
        var command = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(command.FileName) == "dotnet") command.ArgumentList.Add(typeof(KilledProcess).Assembly.Location);
        foreach (var argument in (string[])["kills", role, folder]) command.ArgumentList.Add(argument);
        return command;
    }
}
