/*
 * Turns the logbooks of playtests into text for the console. One method puts a single book on one
 * line, while Print pools the levels, deaths and runs of a whole batch into two tables and a few
 * lines of totals. Records are joined by plain values: deaths to levels by the level's number, and
 * deaths to foes by the kind that the observer wrote down. Nothing is kept between calls, so each
 * figure is worked out afresh from the books passed in.
 */
using Spectre.Console;

/// <summary>The tables that the content is tuned by.</summary>
static class Summary
{
    const int ConsoleWidth = 170;
    const int LayoutsListed = 8;
    const int FoesListed = 2;

    public static string Row(Logbook book)
    {
        var runs = book.Runs.Select(run => run.Escaped ? "escaped" : $"level {run.DeepestLevel}");
        var deaths = book.Deaths.Count == 0 ? "" : $"; killed by {string.Join(", ", book.Deaths.Select(death => death.Killer))}";
        return $"{string.Join(", ", runs)}; {book.Seconds:0} s; {book.ItemsBought.Count} items; {book.Continues} continues, {book.OffersDeclined} offers declined{deaths}";
    }

    public static void Print(IReadOnlyList<Logbook> books)
    {
        var deaths = books.SelectMany(book => book.Deaths).ToList();
        var runs = books.SelectMany(book => book.Runs).ToList();
        // Set before the tables are written, as they are laid out to the profile's width.
        AnsiConsole.Profile.Width = ConsoleWidth;
        AnsiConsole.Write(LevelTable(books.SelectMany(book => book.Levels), deaths, runs));
        AnsiConsole.Write(FoeTable(books, deaths));
        Console.WriteLine($"Bought: {Tally(books.SelectMany(book => book.ItemsBought), int.MaxValue)}");
        Console.WriteLine(MissionCensus(books));
        // Without a death there is nothing to rank, and the line is left out.
        if (deaths.Count > 0) Console.WriteLine($"Deadliest layouts: {Tally(deaths.Select(death => death.Layout), LayoutsListed)}");
        Console.WriteLine($"{runs.Count(run => run.Escaped)} of {runs.Count} runs escaped.");
        Console.WriteLine(
            $"{books.Sum(book => book.Offers)} continue offers: {books.Sum(book => book.Continues)} taken, {books.Sum(book => book.OffersDeclined)} declined.");
    }

    /// <summary>Offers were shown and not one was taken: the pilot cannot continue, and every figure of its runs is wrong.</summary>
    public static bool NeverContinued(IReadOnlyList<Logbook> books) => books.Sum(book => book.Offers) > 0 && books.Sum(book => book.Continues) == 0;

    static Table LevelTable(IEnumerable<LevelRecord> levels, List<Death> deaths, List<RunRecord> runs)
    {
        var table = NewTable("level", "visits", "deaths a visit", "runs ended", "seconds", "income", "purse", "dragon lands", "breathes", "deadliest");
        // Visits from all books are pooled by level, and a level that nobody reached gets no row.
        foreach (var visits in levels.GroupBy(level => level.Level).OrderBy(group => group.Key))
        {
            // The count is a double so that 3 deaths in 4 visits give 0.75 and not 0. Seconds,
            // income and the dragon's figures are averaged over passed visits, since one cut short
            // would pull them down; the purse is known on arrival and takes in all visits.
            var (count, passed) = ((double)visits.Count(), visits.Where(visit => visit.Passed).ToList());
            // Deaths a visit can exceed 1, because a continue goes on within the same visit. The
            // dragon's percentages are means of 100 and 0: one landing in four passed visits gives
            // 25.
            table.AddRow(
                $"{visits.Key}", $"{count}", $"{deaths.Count(death => death.Level == visits.Key) / count:0.00}",
                $"{runs.Count(run => run.DeepestLevel == visits.Key && !run.Escaped)}",
                Mean(passed, visit => visit.Seconds), Mean(passed, visit => visit.Income), Mean([.. visits], visit => visit.CoinsOnArrival),
                $"{Mean(passed, visit => visit.DragonLanded ? 100 : 0)}%", $"{Mean(passed, visit => visit.DragonBreathed ? 100 : 0)}%",
                Tally(deaths.Where(death => death.Level == visits.Key).Select(death => death.Killer), FoesListed));
        }
        return table;
    }

    static Table FoeTable(IReadOnlyList<Logbook> books, List<Death> deaths)
    {
        // A lookup answers an unknown key with an empty group, so a foe that was met but never
        // struck her shows 0.
        var (met, blows) = (books.SelectMany(book => book.Met).ToLookup(kind => kind), books.SelectMany(book => book.Blows).ToLookup(kind => kind));
        var table = NewTable("foe", "met", "struck her", "killed her");
        // Kinds come from both lists, so whatever struck her without being listed as met still has
        // its row.
        foreach (var kind in met.Concat(blows).Select(group => group.Key).Distinct().Order())
            table.AddRow(kind, $"{met[kind].Count()}", $"{blows[kind].Count()}", $"{deaths.Count(death => death.Killer == kind)}");
        return table;
    }

    /// <summary>How often each mission of the twenty sets was earned toward, the most in one run, and which never were.</summary>
    static string MissionCensus(IReadOnlyList<Logbook> books)
    {
        // These totals take in events outside finished runs too, while the most in a run comes
        // from the records of runs that ended. The two need not agree even for a single run.
        var counted = books.SelectMany(book => book.MissionEvents).CountBy(type => type).ToDictionary();
        var wanted = books.SelectMany(book => book.MissionsOfTheSets).Distinct().ToList();
        // Only types that the sets ask for are reported, here and in the tally; other counted
        // events are passed over.
        var never = wanted.Where(type => !counted.ContainsKey(type)).ToList();
        var runs = books.SelectMany(book => book.Runs).ToList();
        // Max throws on an empty sequence of numbers, hence the zero when no run has ended.
        int MostInARun(MissionType type) => runs.Count == 0 ? 0 : runs.Max(run => run.Counted.GetValueOrDefault(type));
        var tally = string.Join(", ", wanted.Where(counted.ContainsKey).Select(type => $"{type} {counted[type]} (most {MostInARun(type)} in a run)"));
        return $"Missions counted: {tally}" + (never.Count == 0 ? "" : $"\nMissions never counted: {string.Join(", ", never)}");
    }

    static Table NewTable(params string[] headings) =>
        new Table().MarkdownBorder().AddColumns([.. headings.Select(heading => new TableColumn(heading).RightAligned())]);

    /// <summary>
    /// Average would throw on an empty list, so a level that nobody passed shows a dash.
    /// </summary>
    static string Mean(List<LevelRecord> visits, Func<LevelRecord, double> figure) => visits.Count == 0 ? "-" : $"{visits.Average(figure):0}";

    /// <summary>
    /// Commonest first, cut off after the given number: Spike, Arrows, Spike with a limit of 1
    /// gives "Spike 2".
    /// </summary>
    static string Tally(IEnumerable<string> names, int most) =>
        string.Join(", ", names.CountBy(name => name).OrderByDescending(pair => pair.Value).Take(most).Select(pair => $"{pair.Key} {pair.Value}"));
}
