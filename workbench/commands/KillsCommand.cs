using System.CommandLine;
using System.Diagnostics;

sealed class KillsCommand : Command
{
    readonly Option<int> kills = new("--kills") { Description = "How many times the game is killed.", HelpName = "N", DefaultValueFactory = _ => 200 };
    readonly Option<ulong> seed = new("--seed") { Description = "Chooses the moments of the kills.", HelpName = "N", DefaultValueFactory = _ => 1 };
    readonly Option<string> saver = new("--saver") { Description = "Saves over and over on this data folder, until killed.", Hidden = true };

    public KillsCommand() : base("kills", "Kills the game with SIGKILL while it saves, again and again, and fails unless its save is always the old or the new one, whole.")
    {
        foreach (var option in (Option[])[kills, seed, saver]) Add(option);
        kills.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1) given.AddError("--kills must be 1 or more");
        });
        SetAction(given =>
        {
            if (given.GetValue(saver) is { } folder) SavingGame.Run(folder);
            return KillAll(given.GetValue(kills), given.GetValue(seed)) ? 0 : 1;
        });
    }

    static bool KillAll(int count, ulong seed)
    {
        var (killer, timer) = (new SaveKiller(seed), Stopwatch.StartNew());
        var fault = killer.Run(count);
        Console.WriteLine($"{killer.Kills} kills survived in {timer.Elapsed.TotalSeconds:0} s, {killer.KillsInASave} of them in the middle of a save; "
            + (fault ?? "every save was whole"));
        return fault is null;
    }
}
