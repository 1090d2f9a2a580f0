/*
 * Checks the game's content, then on request builds towers from consecutive seeds, and then weighs
 * the missions against those towers and against runs by fair players. Check strings the stages
 * together, and each one prints its findings and answers 0 or 1, of which the worst becomes the
 * exit code. A MissionCensus links the last two stages: it is filled while the towers are checked
 * and read when the missions are judged. With --legend, the shared legend is printed and nothing
 * is checked.
 */
using System.CommandLine;

sealed class CheckCommand : Command
{
    readonly Option<bool> legend = new("--legend") { Description = "Prints the legend that all layouts share instead." };

    /// <summary>
    /// Left out, this reads as 0, and CheckTowers then answers 0 without building or printing
    /// anything.
    /// </summary>
    readonly Option<int> towers = new("--towers")
    {
        Description = "Also builds this many towers with all their randomisers and coins, proves that no reachable cell is a dead end, and that every level has room for its coins.",
        HelpName = "N",
    };

    readonly Option<ulong> seed = new("--seed")
    {
        Description = "The seed of the first tower, and with --missions of the first fair player; each next one has the next seed. A problem names the seed that builds its tower again.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<bool> missions = new("--missions")
    {
        Description = "Also shows, for each mission, its target beside the most that one run could count: what the towers hold, or what fair runs counted.",
    };

    readonly Option<int> runs = new("--runs")
    {
        Description = "With --missions, how many runs a fair player plays; as many as towers unless given.",
        HelpName = "N",
    };

    /// <summary>
    /// Also caps how many fair players CheckMissions lets play at once.
    /// </summary>
    readonly Option<int> threads = new("--threads")
    {
        Description = "How many towers are built side by side.",
        HelpName = "N",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public CheckCommand() : base("check", "Loads all content, and names the file and line of each mistake.")
    {
        foreach (var option in (Option[])[legend, towers, seed, missions, runs, threads]) Add(option);
        Validators.Add(given =>
        {
            if (given.GetValue(towers) < 0) given.AddError("--towers must be a number from 0 up.");
            if (given.GetValue(runs) < 0) given.AddError("--runs must be a number from 0 up.");
            if (given.GetValue(missions) && given.GetValue(towers) == 0) given.AddError("--missions needs --towers, to count what towers hold.");
        });
        SetAction(given => given.GetValue(legend) ? PrintLegend() : Check(given));
    }

    /// <summary>
    /// Math.Max takes the worse of two results and, unlike a short-circuiting operator, lets both
    /// stages run, so mistakes in the content do not hide problems in the towers.
    /// </summary>
    int Check(ParseResult given)
    {
        var (count, first, side) = (given.GetValue(towers), given.GetValue(seed), given.GetValue(threads));
        if (!given.GetValue(missions)) return Math.Max(CheckContent(), CheckTowers(count, first, side));
        var census = new MissionCensus();
        // Has to come before CheckMissions, because census.Take collects the towers here that the
        // missions are judged by.
        var content = Math.Max(CheckContent(), CheckTowers(count, first, side, census.Take));
        // An absent --runs falls back to the number of towers, but a typed 0 is kept: then nobody
        // plays, and the missions are judged with no played runs.
        return Math.Max(content, CheckMissions(census, given.GetResult(runs) is null ? count : given.GetValue(runs), first, side));
    }

    /// <summary>
    /// Each mistake goes to the error stream and the closing count to standard output.
    /// </summary>
    static int CheckContent()
    {
        var problems = ContentCheck.Run();
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        Console.WriteLine(problems.Count > 0
            ? $"{problems.Count} mistakes."
            : $"No mistakes in {Layouts.All.Count} layouts, {Art.Names.Count()} pictures, {Sounds.All.Count()} sounds and {GameContent.Terms.Texts.Count} terms.");
        return problems.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// The caller's inspect, when given, is handed on to TowerCheck; the plain check passes none.
    /// </summary>
    static int CheckTowers(int count, ulong firstSeed, int threads, Action<IReadOnlyList<TileMap>>? inspect = null)
    {
        if (count == 0) return 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var outcome = TowerCheck.Run(count, threads, firstSeed, inspect);
        TowerCheck.Print(outcome, Console.Error);
        var seconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine(outcome.Problems.Count > 0
            ? $"{outcome.Problems.Count} problems in {outcome.Towers} towers from seed {outcome.FirstSeed}."
            : $"No dead end nor level short of coins in {outcome.Towers} towers from seed {outcome.FirstSeed}, of {outcome.Sections} sections, built in {seconds:0} s.");
        return outcome.Problems.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// Runs are played in whole sessions, so their number is rounded up to full sets of
    /// Playtest.MortalRuns. If that were 10, 25 runs would take (25 + 9) / 10 = 3 players, and 0
    /// runs would take none.
    /// </summary>
    static int CheckMissions(MissionCensus census, int runs, ulong firstSeed, int threads)
    {
        var (played, faults) = (new List<RunRecord>(), new List<string>());
        // Each seed's player starts at a mission level of her own, in turn, so that every set is played for.
        var (seeds, sets) = ((runs + Playtest.MortalRuns - 1) / Playtest.MortalRuns, census.Sets.Count);
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads) }, player =>
        {
            // The seed is the first seed plus the player's index, and the level cycles from 1:
            // with three sets, players 0 to 3 start at levels 1, 2, 3 and 1.
            using var session = new Playtest(firstSeed + (ulong)player, mortal: true, missionLevel: player % sets + 1);
            session.Finish();
            // This one lock guards both lists, which the parallel players share.
            lock (played)
            {
                played.AddRange(session.Logbook.Runs);
                faults.AddRange(session.Faults);
            }
        });
        var outcome = MissionCheck.Judge(census.Sets, census.Towers, played);
        foreach (var fault in faults) Console.Error.WriteLine(fault);
        MissionCheck.Print(outcome);
        // Fails if a mission cannot be completed, if the judging found a problem, or if a fair
        // player's session had a fault.
        return outcome.Completable < outcome.Rows.Count || outcome.Problems.Count > 0 || faults.Count > 0 ? 1 : 0;
    }

    static int PrintLegend()
    {
        // Ordinal order does not depend on the computer's culture. A thing without a sign gets a
        // space, which keeps the columns in line.
        foreach (var (name, thing) in Legend.ByName.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            Console.WriteLine($"{thing.Sign ?? ' '}  {name,-20}{thing.Enemy,-17}{string.Join(' ', thing.Options.Keys)}".TrimEnd());
        return 0;
    }
}
