using System.CommandLine;

sealed class CheckCommand : Command
{
    readonly Option<bool> legend = new("--legend") { Description = "Prints the legend that all layouts share instead." };

    readonly Option<int> towers = new("--towers")
    {
        Description = "Also builds this many towers with all their randomisers and coins, proves that no reachable cell is a dead end, and that every level has room for its coins.",
        HelpName = "N",
    };

    readonly Option<ulong> seed = new("--seed")
    {
        Description = "The seed of the first tower; each next one has the next seed. A problem names the seed that builds its tower again.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<int> threads = new("--threads")
    {
        Description = "How many towers are built side by side.",
        HelpName = "N",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public CheckCommand() : base("check", "Loads all content, and names the file and line of each mistake.")
    {
        foreach (var option in (Option[])[legend, towers, seed, threads]) Add(option);
        Validators.Add(given =>
        {
            if (given.GetValue(towers) < 0) given.AddError("--towers must be a number from 0 up.");
        });
        SetAction(given => given.GetValue(legend) ? PrintLegend() : Check(given));
    }

    int Check(ParseResult given) => Math.Max(CheckContent(), CheckTowers(given.GetValue(towers), given.GetValue(seed), given.GetValue(threads)));

    static int CheckContent()
    {
        var problems = ContentCheck.Run();
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        Console.WriteLine(problems.Count > 0
            ? $"{problems.Count} mistakes."
            : $"No mistakes in {Layouts.All.Count} layouts, {Art.Names.Count()} pictures, {Sounds.All.Count()} sounds and {GameContent.Terms.Texts.Count} terms.");
        return problems.Count > 0 ? 1 : 0;
    }

    static int CheckTowers(int count, ulong firstSeed, int threads)
    {
        if (count == 0) return 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var outcome = TowerCheck.Run(count, threads, firstSeed);
        TowerCheck.Print(outcome, Console.Error);
        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine(outcome.Problems.Count > 0
            ? $"{outcome.Problems.Count} problems in {outcome.Towers} towers from seed {outcome.FirstSeed}."
            : $"No dead end nor level short of coins in {outcome.Towers} towers from seed {outcome.FirstSeed}, of {outcome.Sections} sections, built in {seconds:0} s.");
        return outcome.Problems.Count > 0 ? 1 : 0;
    }

    static int PrintLegend()
    {
        foreach (var (name, thing) in Legend.ByName.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            Console.WriteLine($"{thing.Sign ?? ' '}  {name,-20}{thing.Enemy,-17}{string.Join(' ', thing.Options.Keys)}".TrimEnd());
        return 0;
    }
}
