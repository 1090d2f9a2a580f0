/*
 * Plays seeded sessions of the game and turns what they find into exit code 0 or 1. Once the
 * validators pass the options, Watch plays just the first seed in a window, or PlayAll plays the
 * whole list on several threads. Both get their session from Open, which picks the kind of player,
 * and both print it through Report, so a seed is set up and judged the same way with or without a
 * window. A session fails by its faults, and the command also fails when Summary finds that
 * continues were offered and never taken.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Moonfable.Desktop;

sealed class AutoplayCommand : Command
{
    /// <summary>
    /// The arity of one is what lets ParseSeeds read the first token without a check; when the
    /// option is absent, the default factory gives seed 1 instead.
    /// </summary>
    readonly Option<ulong[]> seeds = new("--seeds")
    {
        Description = "A seed or a range of them.",
        HelpName = "A-B",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [1],
        CustomParser = ParseSeeds,
    };

    readonly Option<bool> mortal = new("--mortal") { Description = $"Plays {Playtest.MortalRuns} runs a seed as a fair player, who can die." };
    readonly Option<bool> monkey = new("--monkey") { Description = $"Sends random input, for {MonkeyTest.SessionSeconds / 60} minutes a seed." };
    readonly Option<int> missionLevel = new("--mission-level")
    {
        Description = "With --mortal, the player has climbed the mission ladder this far and plays for the missions of that set.",
        HelpName = "N",
    };

    readonly Option<bool> watch = new("--watch") { Description = "Shows the first seed in a window." };
    readonly Option<int> threads = new("--threads")
    {
        Description = "How many seeds are played side by side.",
        HelpName = "N",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public AutoplayCommand() : base("autoplay", "Plays the real game by its keys, and fails when it gets stuck or a warning or error is logged.")
    {
        foreach (var option in (Option[])[seeds, mortal, monkey, missionLevel, watch, threads]) Add(option);
        Validators.Add(given =>
        {
            if (given.GetValue(mortal) && given.GetValue(monkey)) given.AddError("Choose either --mortal or --monkey.");
            // GetResult is null when the option was not typed, which tells an absent level from a
            // typed 0; GetValue would give 0 for both.
            if (given.GetResult(missionLevel) is not null && !given.GetValue(mortal)) given.AddError("--mission-level needs --mortal.");
            if (given.GetResult(missionLevel) is not null && given.GetValue(missionLevel) < 1) given.AddError("--mission-level must be a number from 1 up.");
        });
        SetAction(given => (given.GetValue(watch) ? Watch(given) : PlayAll(given)) ? 0 : 1);
    }

    /// <summary>
    /// Turns "7" into one seed and "3-5" into 3, 4 and 5. Without a dash the split gives one part,
    /// so both ends read the same text. "1-2-3" splits into "1" and "2-3", and the second part does
    /// not parse.
    /// </summary>
    static ulong[] ParseSeeds(ArgumentResult given)
    {
        var ends = given.Tokens[0].Value.Split('-', 2);
        // The order is checked before the subtraction, since last - first would wrap round in uint
        // if last were smaller. The bound on the difference keeps a range to 65535 seeds, so the
        // cast to int cannot overflow.
        if (uint.TryParse(ends[0], out var first) && uint.TryParse(ends[^1], out var last) && last >= first && last - first < ushort.MaxValue)
            return [.. Enumerable.Range(0, (int)(last - first) + 1).Select(offset => first + (ulong)offset)];
        given.AddError("--seeds must be a number, or a range such as 1-200");
        return [];
    }

    /// <summary>
    /// Prints the row and its faults in one write, which keeps them together, and answers whether
    /// there were no faults. A session that is not a MonkeyTest must be a Playtest, or the cast
    /// throws.
    /// </summary>
    static bool Report(Session session)
    {
        var outcome = session is MonkeyTest test
            ? $"{test.Runtime.Clock.RealTime:0} s; {test.ScreensSeen.Count} screens; {test.RunsProven} runs got going"
            : Summary.Row(((Playtest)session).Logbook);
        var row = $"seed {session.Runtime.Options.Seed,4}  {(session.Faults.Count == 0 ? "ok    " : "FAILED")}  {outcome}";
        Console.WriteLine(string.Join(Environment.NewLine, [row, .. session.Faults]));
        return session.Faults.Count == 0;
    }

    /// <summary>
    /// Passes null, not 0, for a mission level that was not given.
    /// </summary>
    Session Open(ParseResult given, ulong seed, Func<RuntimeOptions, Runtime>? createRuntime = null) =>
        given.GetValue(monkey) ? new MonkeyTest(seed, createRuntime)
        : new Playtest(seed, given.GetValue(mortal), createRuntime, given.GetResult(missionLevel) is null ? null : given.GetValue(missionLevel));

    bool Watch(ParseResult given)
    {
        using var window = new WindowHost("Moonfable autopilot");
        Sounds.WarmUp();
        // Declared after the window, so it is disposed of before it.
        using var session = Open(given, given.GetValue(seeds)![0], window.CreateRuntime);
        // Frames of one length whatever the display does, so that this is the very run that the seed gives without a window.
        var owed = 0.0;
        window.Run(session.Runtime, seconds =>
        {
            // Display time is a debt that each Advance pays off by one frame. With 0.02 s owed,
            // two frames of 1/60 s run and leave about -0.013 s, which shortens the next turn. The
            // cap of 0.1 s keeps a long stall from being made up in one burst.
            for (owed += Math.Min(seconds, 0.1); owed > 0 && !session.IsOver; owed -= GameDriver.FrameSeconds) session.Advance();
            if (session.IsOver) session.Runtime.RequestQuit();
        });
        var neverContinued = session is Playtest playtest && Summary.NeverContinued([playtest.Logbook]);
        if (neverContinued) Console.WriteLine("FAILED: continues were offered and not one was taken.");
        // Report stands first so that its row is printed even when the missing continues already
        // decide the result.
        return Report(session) && !neverContinued;
    }

    bool PlayAll(ParseResult given)
    {
        var all = given.GetValue(seeds)!;
        // Shared by the parallel sessions, and touched there only under the lock on books. The
        // sorted sets make the lists of screens and failed seeds the same whichever session ends
        // first.
        var (books, screens, failed, seconds) = (new List<Logbook>(), new SortedSet<string>(), new SortedSet<ulong>(), 0.0);
        // The floor of 1 matters because ParallelOptions rejects 0 and takes -1 to mean no limit.
        Parallel.ForEach(all, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, given.GetValue(threads)) }, seed =>
        {
            using var session = Open(given, seed);
            session.Finish();
            lock (books)
            {
                seconds += session.Runtime.Clock.RealTime;
                if (!Report(session)) failed.Add(seed);
                if (session is Playtest playtest) books.Add(playtest.Logbook);
                if (session is MonkeyTest test) screens.UnionWith(test.ScreensSeen);
            }
        });

        if (books.Count > 0) Summary.Print(books);
        if (screens.Count > 0) Console.WriteLine($"Screens: {string.Join(", ", screens)}");
        var verdict = failed.Count == 0 ? "" : $" Failed: {string.Join(", ", failed)}.";
        // The hours add up each session's own clock, so they can exceed the time that the command
        // took.
        Console.WriteLine($"{all.Length - failed.Count} of {all.Length} seeds passed, in {seconds / 3600:0.0} hours of play.{verdict}");
        // Judged over all logbooks together, unlike the faults, which count seed by seed.
        var neverContinued = Summary.NeverContinued(books);
        if (neverContinued) Console.WriteLine("FAILED: continues were offered and not one was taken.");
        return failed.Count == 0 && !neverContinued;
    }
}
