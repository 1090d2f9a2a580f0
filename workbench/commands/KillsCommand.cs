/*
 * Tests that the saved game survives sudden death, in two stages: kills during saving, then kills
 * right after a run has ended. SaveKiller and RunEndKiller do the killing and answer with a fault,
 * or null when all went well. Two hidden options give the same command another role, that of the
 * game that saves or plays on a folder until it is killed.
 */
using System.CommandLine;
using System.Diagnostics;

sealed class KillsCommand : Command
{
    readonly Option<int> kills = new("--kills") { Description = "How many times the game is killed.", HelpName = "N", DefaultValueFactory = _ => 200 };
    readonly Option<int> runEnds = new("--run-ends")
    {
        Description = "How many times the game is killed right after a run ends.", HelpName = "N", DefaultValueFactory = _ => 30,
    };

    readonly Option<ulong> seed = new("--seed") { Description = "Chooses the moments of the kills.", HelpName = "N", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// The option's name comes from the killer's own constant, so the two cannot drift apart; the
    /// runner's does likewise.
    /// </summary>
    readonly Option<string> saver = new(SaveKiller.SaverRole) { Description = "Saves over and over on this data folder, until killed.", Hidden = true };
    readonly Option<string> runner = new(RunEndKiller.RunnerRole) { Description = "Plays a run to its end on this data folder, until killed.", Hidden = true };

    public KillsCommand()
        : base("kills", "Kills the game with SIGKILL while it saves and right after a run ends, again and again, and fails unless its save "
            + "is always the old or the new one, whole, and keeps what the run earned.")
    {
        foreach (var option in (Option[])[kills, runEnds, seed, saver, runner]) Add(option);
        kills.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1) given.AddError("--kills must be 1 or more");
        });
        // A count below the number of entries in EndingRun.Ends could not give each of them even
        // one kill.
        runEnds.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < EndingRun.Ends.Length) given.AddError($"--run-ends must be {EndingRun.Ends.Length} or more");
        });
        SetAction(given =>
        {
            // The roles are looked at first, since a process started as saver or runner must not
            // begin killing on its own account.
            if (given.GetValue(saver) is { } folder) SavingGame.Run(folder);
            if (given.GetValue(runner) is { } runFolder) EndingRun.Run(runFolder);
            var whole = KillAll(given.GetValue(kills), given.GetValue(seed));
            // The second stage runs only if the first found no fault; both use the same seed.
            return whole && KillRunEnds(given.GetValue(runEnds), given.GetValue(seed)) ? 0 : 1;
        });
    }

    /// <summary>
    /// The fault takes the place of the good news in the printed line, so the counts appear either
    /// way.
    /// </summary>
    static bool KillAll(int count, ulong seed)
    {
        var (killer, timer) = (new SaveKiller(seed), Stopwatch.StartNew());
        var fault = killer.Run(count);
        Console.WriteLine($"{killer.Kills} kills survived in {timer.Elapsed.TotalSeconds:0} s, {killer.KillsInASave} of them in the middle of a save; "
            + (fault ?? "every save was whole"));
        return fault is null;
    }

    static bool KillRunEnds(int count, ulong seed)
    {
        var (killer, timer) = (new RunEndKiller(seed), Stopwatch.StartNew());
        var fault = killer.Run(count);
        // Breaks the kills down by the step they followed, in the order of EndingRun.Ends.
        var after = string.Join(", ", EndingRun.Ends.Select(step => $"{killer.KillsAfter[step]} after \"{step}\""));
        Console.WriteLine($"{killer.Kills} kills right after a run's end survived in {timer.Elapsed.TotalSeconds:0} s ({after}; "
            + $"{killer.KillsAheadOfTheLine} found the next step saved before it was told); "
            + (fault ?? "each time the folder kept the mission level, the completed missions and the best score that the game had told"));
        return fault is null;
    }
}
