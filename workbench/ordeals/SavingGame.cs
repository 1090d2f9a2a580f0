using Moonfable.Desktop;

/// <summary>
/// The real game without a window, on a data folder, saving as fast as it can for a <see cref="SaveKiller"/> to kill.
/// Each save writes one generation number into keys at the start, the middle and the end of the saved game.
/// </summary>
static class SavingGame
{
    public const string Loaded = "loaded", Saving = "saving", Saved = "saved";

    public static readonly string[] MarkedKeys = ["BestScore", "DiggerCoins", "Mission2Progress", "PrizeCount"];

    /// <summary>Never returns: only a kill ends it. Tells its steps on standard output, one a line.</summary>
    public static void Run(string folderPath)
    {
        using var folder = new DataFolder(folderPath);
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, DataFolder = folder.FullPath });
        var game = new GameDriver(runtime).UntilReady();
        var save = game.Saved;

        var generation = GenerationOf(key => save.GetInt(key, 0).ToString());
        Console.WriteLine($"{Loaded} {generation}");
        for (var next = int.TryParse(generation, out var number) ? number + 1 : 1; ; next++)
        {
            foreach (var key in MarkedKeys) save.SetInt(key, next);
            Console.WriteLine($"{Saving} {next}");
            save.Save();
            Console.WriteLine($"{Saved} {next}");
            game.Frames();
        }
    }

    /// <summary>The number in every marked key, or "mixed" when they differ.</summary>
    public static string GenerationOf(Func<string, string?> valueOf) =>
        MarkedKeys.Select(valueOf).Distinct().ToList() is [{ } only] ? only : "mixed";
}
