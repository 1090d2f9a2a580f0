using System.Diagnostics;
using System.Runtime;
using Moonfable.Desktop;

static partial class GameBenchmark
{
    const int BarePasses = 240;
    const int WarmUpFrames = 30;
    const int SettlingFrames = 5 * 60;
    const double MostSecondsReadingAhead = 300;
    const int MortalFrames = 8 * 60 * 60;

    // A fair player on the first levels lives for many minutes; a blow this often brings deaths, offers and the lose screen
    // within the play.
    const int FramesBetweenBlows = 15 * 60;
    const int EndingFrames = 3 * 60 * 60;
    const int FramesBetweenMemoryReadings = 30;
    const double FrameBudgetMilliseconds = 1000 / 60.0;
    const double MostBarePassesLate = 4, MostBarePassesMedian = 2.5;
    const double MostCoresInMenus = 1, MostCoresElsewhere = 2;
    const double MostResidentMegabytes = 350;

    internal static IEnumerable<Figure> DrawnPlay(TextWriter output, double mortalMinutes)
    {
        using var host = new OffscreenHost();
        host.Device.IsPatient = false;
        foreach (var picture in Art.Names) host.Device.ReadAhead(new[] { picture }.SelectMany(Art.SpritesOf));
        var bare = BarePassMilliseconds(host);
        output.WriteLine($"a bare pass: {bare:0.00} ms, the median of {BarePasses}; load average {Figure.LoadAverage()}");
        var (rounds, settled) = CompileReadings();
        output.WriteLine($"the readings between frames {(settled ? "compiled" : "still being compiled")} after {rounds} rounds; load average {Figure.LoadAverage()}");

        var resident = new Dictionary<PlayState, double>();
        var (invulnerable, fullCollections, restarts) = InvulnerablePlay(output, host, resident);
        var (mortal, longRun) = MortalPlay(output, host, resident, mortalMinutes);
        var ending = Ending(output, host, resident);
        List<FrameCost> all = [.. invulnerable, .. mortal, .. ending];
        foreach (var state in Enum.GetValues<PlayState>()) Describe(output, state.Name(), [.. all.Where(frame => frame.State == state)]);
        return
        [
            .. FrameFigures(all, bare), .. StateFigures(all, bare), .. AllocationFigures(invulnerable, fullCollections),
            .. MemoryFigures(resident, restarts), .. longRun,
        ];
    }

    // The still start screen, rest in a run, then play and loading, with a hero who cannot die; then restarts, for memory
    // that a restart keeps.
    static (List<FrameCost> Frames, int FullCollections, List<double> Restarts) InvulnerablePlay(TextWriter output, OffscreenHost host, Dictionary<PlayState, double> resident)
    {
        using var runtime = host.CreateRuntime(Options, Size);
        var play = Watched(new PilotedPlay(runtime, host), resident).UntilReady();
        play.Driver.Game.CurrentCustomizer.DayCycle = Hours.Night + 0.2;
        // Until the art in view has been painted at its exact size.
        play.Frames(SettlingFrames, piloted: false);
        var start = play.Frames(RestFrames, piloted: false);
        play.Driver.Game.StartRun();
        // The art read ahead at the start allocates on the painters' threads until it is read, later on a busier machine:
        // what rest allocates is counted once it is.
        var waited = runtime.Clock.RealTime;
        play.UntilReady().Until(() => !host.Device.IsReadingAhead, MostSecondsReadingAhead);
        waited = runtime.Clock.RealTime - waited;
        play.Frames(SettlingFrames, piloted: false);
        var fullCollections = GC.CollectionCount(2);
        var rest = play.Frames(RestFrames, piloted: false);
        var frames = play.Frames(DrawnFrames);
        fullCollections = GC.CollectionCount(2) - fullCollections;
        var level = World.Instance.LoadingLevel;
        var restarts = new List<double> { ResidentMegabytes() };
        for (var restart = 0; restart < Restarts; restart++) restarts.Add(Restart(play));
        output.WriteLine($"drawn, invulnerable: {start.Count} frames of the start screen, {rest.Count} at rest after {waited:0.0} s for the art read ahead,"
            + $" {frames.Count} of play to level {level}, {Restarts} restarts; load average {Figure.LoadAverage()}");
        return ([.. start, .. rest, .. frames], fullCollections, restarts);
    }

    // What a player has when the mortal play begins: a full jar, a daily gift and a spin of the wheel due, a second princess and
    // a store to rate the game in, so that every screen comes in the first runs.
    static GameSetup Seasoned => new()
    {
        Settings = new() { StoreWebLink = "https://example.org/moonfable" },
        Save = save =>
        {
            save.PrizeCoins = GameVars.PrizeCoins[0];
            (save.NextGiftTime, save.PlaceGift, save.NextLuckyTime, save.NextRateUsTime) = (DateTime.MinValue, true, DateTime.MinValue, DateTime.MinValue);
            foreach (var princess in Characters.Instance.List.Take(2)) save.SetCharacterOwned(princess.Name, true);
        },
    };

    /// <summary>
    /// A hero who can die, with a few hearts: the tour of the menus and the gift, then deaths, continue offers and their ads, the
    /// lose screen, a full jar paying out, the wheel, the request for a rating at the end of a level and the menus between runs.
    /// With minutes given, runs follow runs for so long, and the resident memory of each state is printed each minute.
    /// </summary>
    static (List<FrameCost> Frames, List<Figure> LongRun) MortalPlay(TextWriter output, OffscreenHost host, Dictionary<PlayState, double> resident, double minutes)
    {
        using var runtime = host.CreateRuntime(Options, Size);
        var play = Watched(new PilotedPlay(runtime, host, mortal: true, setup: Seasoned), resident).UntilReady();
        var frames = new List<FrameCost>(MortalFrames);
        var tour = new MenuTour(play, frames);
        tour.BeforeTheFirstRun();
        var gift = frames.Count;

        var (deaths, continues, losses, saved, wasDead, wasLost, jarPaid, wheelSpun, rateUsAsked) = (0, 0, 0, 0.0, false, false, false, false, false);
        var (clock, minute, perMinute, longRun) = (System.Diagnostics.Stopwatch.StartNew(), 1, new Dictionary<PlayState, double>(), new List<string>());
        var (count, everyState, mostResident, screens) = (frames.Count, false, 0.0, tour.Seen);
        // A long run keeps the frames of its first pass through every state, and from then on only reads the memory, lest the
        // bench's own records of an hour's frames be counted as the game's.
        bool Done() => minutes > 0 ? clock.Elapsed.TotalMinutes >= minutes : everyState || count >= MortalFrames;
        while (!Done())
        {
            if (!wheelSpun && losses > 0 && Gui.Views.StartView is { Visible: true, WheelButtonEnabled: true })
            {
                var before = frames.Count;
                tour.SpinTheWheel();
                (count, wheelSpun) = (count + frames.Count - before, true);
            }
            var frame = play.Frame();
            if (!everyState) frames.Add(frame);
            var (views, state) = (Gui.Views, frame.State);
            count++;
            everyState |= losses > 0 && continues > 0 && jarPaid && wheelSpun && rateUsAsked && state == PlayState.Play;
            var lost = views.LoseView.Visible;
            if (lost && !wasLost) losses++;
            wasLost = lost;
            jarPaid |= views.CharacterGet.Visible || views.LoseView is { Visible: true, SaveMesText.Node.ActiveInHierarchy: true };
            rateUsAsked |= views.RateUs.Visible;
            if (count % FramesBetweenMemoryReadings == 0)
            {
                Note(perMinute, state);
                mostResident = Math.Max(mostResident, perMinute[state]);
                MenuTour.NoteScreens(screens);
            }
            if (minutes > 0 && clock.Elapsed.TotalMinutes >= minute)
            {
                longRun.Add($"minute {minute}: {string.Join(", ", perMinute.OrderBy(each => each.Key).Select(each => $"{each.Key.Name()} {each.Value:0}"))} MB");
                output.WriteLine($"  {longRun[^1]}; {deaths} deaths, {losses} runs lost so far; load average {Figure.LoadAverage()}");
                (minute, perMinute) = (minute + 1, []);
            }
            if (Game.Instance.Digger is not { } hero) continue;
            // Struck this often she seldom finishes a level, so the run that the wheel starts is left to her hands until a level's
            // end has asked for a rating.
            if (count % FramesBetweenBlows == 0 && state == PlayState.Play && (!wheelSpun || rateUsAsked)) Strike(hero);
            if (hero.IsDead && !wasDead) deaths++;
            if (hero.SavedTime != saved) (continues, saved) = (continues + 1, hero.SavedTime);
            wasDead = hero.IsDead;
        }
        output.WriteLine($"drawn, mortal: {count} frames in {clock.Elapsed.TotalMinutes:0.0} minutes, the tour of the menus and the gift in the first {gift}, {frames.Count} kept;"
            + $" {deaths} deaths, {continues} continues taken, {losses} runs lost, the jar {(jarPaid ? "paid out" : "never paid out")},"
            + $" the wheel {(wheelSpun ? "spun" : "never spun")}, a rating {(rateUsAsked ? "asked for" : "never asked for")}; load average {Figure.LoadAverage()}");
        output.WriteLine($"  screens seen: {string.Join(", ", screens.Order())}");
        var missing = new[] { (deaths > 0, "a death"), (continues > 0, "a continue"), (losses > 0, "the lose screen"), (jarPaid, "the jar paying out"), (wheelSpun, "the wheel"),
            (rateUsAsked, "the request for a rating") }
            .Where(each => !each.Item1).Select(each => each.Item2).ToList();
        if (missing.Count > 0) throw new InvalidOperationException($"The mortal play never reached {string.Join(", ", missing)}: it measured no such state.");
        return (frames, minutes > 0 ? [LongRunFigure(minutes, mostResident, longRun)] : []);
    }

    static Figure LongRunFigure(double minutes, double most, List<string> byMinute)
    {
        return new($"resident memory over {minutes:0} minutes of mortal play", $"at most {most:0} MB ({byMinute.Count} minutes printed above)",
            $"at most {MostResidentMegabytes} MB", most <= MostResidentMegabytes);
    }

    // From the side, as a pig's charge comes: her boots turn blows from below, and a shield those from behind.
    static void Strike(Digger hero) => hero.OnHit(hero.LookDirection is { X: not 0 } facing ? -facing : Vector3.UnitX, hero, null);

    /// <summary>
    /// The fight with the final dragon and what follows his defeat: the closing sequence, the princess who escaped, and the lose
    /// screen, until the start screen of the tower anew. The hero cannot die, but she plays fair: she dodges and strikes back
    /// the fireballs as a careful player does.
    /// </summary>
    static List<FrameCost> Ending(TextWriter output, OffscreenHost host, Dictionary<PlayState, double> resident)
    {
        using var runtime = host.CreateRuntime(Options, Size);
        var play = Watched(new PilotedPlay(runtime, host, setup: Finale.Setup, temper: Temper.Fair), resident).UntilReady();
        var (freed, beaten) = (false, 0);
        var frames = play.FramesUntil(costs =>
        {
            freed |= Gui.Views.CharacterFree.Visible;
            if (beaten == 0 && Game.Instance.Digger is { } hero && World.Instance.GetSection(hero.Coord.Section)?.Node.GetBelow<FinalDragon>() is { IsDead: true })
                beaten = costs.Count;
            return freed && BackAtTheStart();
        }, EndingFrames);
        var ended = frames.Count(frame => frame.State == PlayState.Ending);
        output.WriteLine($"drawn, the ending: {frames.Count} frames, the dragon beaten after {beaten}, {ended} of the ending; load average {Figure.LoadAverage()}");
        if (beaten == 0 || !freed || !BackAtTheStart())
            throw new InvalidOperationException($"The ending was not played to its end: the dragon {(beaten > 0 ? "was" : "was never")} beaten, the princess {(freed ? "was" : "was never")} freed.");
        return frames;
    }

    // Level 1 is the end section anew in this play, so the start screen, not a state, tells that the tower begins again.
    static bool BackAtTheStart() => !Game.Instance.Started && Gui.Views.StartView is { Visible: true, Hiding: false };

    // The most resident memory of each state, read every half second of it.
    static PilotedPlay Watched(PilotedPlay play, Dictionary<PlayState, double> resident)
    {
        var frames = 0;
        play.Played = frame =>
        {
            if (++frames % FramesBetweenMemoryReadings == 0) Note(resident, frame.State);
        };
        return play;
    }

    static void Note(Dictionary<PlayState, double> resident, PlayState state) =>
        resident[state] = Math.Max(resident.GetValueOrDefault(state), ResidentMegabytes());

    // Where the time and the bytes go, to show what to look at when a figure is missed.
    static void Describe(TextWriter output, string name, List<FrameCost> frames)
    {
        if (frames.Count == 0) return;
        var (play, draw) = (frames.Select(frame => frame.PlayMilliseconds).ToList(), frames.Select(frame => frame.DrawMilliseconds).ToList());
        output.WriteLine($"  {name,-16} {frames.Count,6} frames; play {Percentile(play, 0.5):0.0} ms, 99% {Percentile(play, 0.99):0.0}, most {play.Max():0.0};"
            + $" draw {Percentile(draw, 0.5):0.0} ms, 99% {Percentile(draw, 0.99):0.0}, most {draw.Max():0.0};"
            + $" bytes {frames.Sum(frame => frame.PlayBytes)} playing, {frames.Sum(frame => frame.DrawBytes)} drawing;"
            + $" {frames.Sum(frame => frame.Rasters)} rasters painted; {MachineLoad.Over(frames)}");
    }

    static string Timing(double milliseconds, double bare) => $"{milliseconds:0.0} ms, {milliseconds / bare:0.0} bare passes";

    static double Cores(List<FrameCost> frames) => frames.Sum(frame => frame.CpuMilliseconds) / Math.Max(frames.Sum(frame => frame.PeriodMilliseconds), 1e-9);

    static IEnumerable<Figure> FrameFigures(List<FrameCost> frames, double bare)
    {
        var shown = frames.Where(frame => frame.State is PlayState.Rest or PlayState.Play).ToList();
        var milliseconds = shown.Select(frame => frame.Milliseconds).ToList();
        var (median, late) = (Percentile(milliseconds, 0.5), Percentile(milliseconds, 0.99));
        yield return new($"a frame at 720x960 with lights, at rest and in play, {DrawingCores} cores",
            $"99% within {Timing(late, bare)}; median {Timing(median, bare)} of {bare:0.00} ms; {MachineLoad.Over(shown)}",
            $"99% within {FrameBudgetMilliseconds:0.0} ms", late <= FrameBudgetMilliseconds);

        var loading = frames.Where(frame => frame.Loading).ToList();
        var slowest = loading.Count == 0 ? 0 : loading.Max(frame => frame.Milliseconds);
        yield return new("the slowest frame while a level loads", $"{Timing(slowest, bare)} in {loading.Count} frames; {MachineLoad.Over(loading)}",
            "under 50 ms", loading.Count > 0 && slowest < 50);

        var calls = shown.Select(frame => frame.DrawCalls).ToList();
        yield return new("draw calls in a frame of play", $"at most {calls.Max()}, median {calls.Order().ElementAt(calls.Count / 2)}",
            "at most 60", calls.Max() <= 60);
    }

    /// <summary>
    /// Each state holds its targets on its own, so that a cheap state cannot make up for a dear one: the frame against the bare
    /// pass of the same run, and the processor at 60 frames a second. A state never reached misses.
    /// </summary>
    internal static IEnumerable<Figure> StateFigures(List<FrameCost> frames, double bare)
    {
        foreach (var state in Enum.GetValues<PlayState>())
        {
            var these = frames.Where(frame => frame.State == state).ToList();
            if (these.Count == 0)
            {
                yield return new($"{state.Name()}: frames", "never reached", "reached", false);
                continue;
            }
            var load = MachineLoad.Over(these);
            var milliseconds = these.Select(frame => frame.Milliseconds).ToList();
            var (median, late) = (Percentile(milliseconds, 0.5), Percentile(milliseconds, 0.99));
            // A level is loaded while its frames are drawn, and is held to its own target above.
            if (state != PlayState.Loading)
            {
                yield return new($"{state.Name()}: frames", $"99% within {Timing(late, bare)}; median {Timing(median, bare)}; {these.Count} frames; {load}",
                    $"99% within {MostBarePassesLate}, median {MostBarePassesMedian} bare passes",
                    late <= MostBarePassesLate * bare && median <= MostBarePassesMedian * bare);
            }
            var (cores, most) = (Cores(these), state.IsScreen() ? MostCoresInMenus : MostCoresElsewhere);
            yield return new($"{state.Name()}: processor", $"{cores:0.00} cores at 60 frames a second; {load}", $"at most {most}", cores <= most);
        }
    }

    static IEnumerable<Figure> AllocationFigures(List<FrameCost> frames, int fullCollections)
    {
        var rest = frames.Where(frame => frame.State == PlayState.Rest).ToList();
        var restBytes = rest.Sum(frame => frame.Bytes);
        yield return new("managed allocation on every thread, the hero at rest",
            $"{restBytes} bytes in {rest.Count} frames, {rest.Count(frame => frame.Bytes > 0)} of which allocated", "none", restBytes == 0);

        var playing = frames.Where(frame => frame.State == PlayState.Play).ToList();
        var average = playing.Average(frame => (double)frame.Bytes);
        yield return new("managed allocation on every thread in play, level loads aside",
            $"{average:0} bytes a frame over {playing.Count} frames; the dearest {playing.Max(frame => frame.Bytes)}",
            "at most 1024 bytes", average <= 1024);
        yield return new("full collections at rest and in play", $"{fullCollections}", "none", fullCollections == 0);
    }

    static IEnumerable<Figure> MemoryFigures(Dictionary<PlayState, double> resident, List<double> restarts)
    {
        var managed = GC.GetGCMemoryInfo().HeapSizeBytes / 1e6;
        foreach (var state in Enum.GetValues<PlayState>())
        {
            var most = resident.GetValueOrDefault(state);
            yield return new($"{state.Name()}: resident memory", most == 0 ? "never read" : $"at most {most:0} MB",
                $"at most {MostResidentMegabytes} MB", most > 0 && most <= MostResidentMegabytes);
        }
        yield return new("resident memory over restarts", $"at most {restarts.Max():0} MB, {managed:0} MB of it managed at the end",
            $"at most {MostResidentMegabytes} MB", restarts.Max() <= MostResidentMegabytes);
        // The first restarts fill pools and caches; after them, a leak shows as a rise.
        var settled = restarts.Skip(1 + RestartsLeftToSettle).ToList();
        var (early, late) = (settled.Take(10).Average(), settled.TakeLast(10).Average());
        yield return new($"growth over {Restarts} restarts",
            $"{late - early:+0.0;-0.0} MB from restarts {RestartsLeftToSettle + 1}-{RestartsLeftToSettle + 10} to the last ten"
            + $" ({string.Join(" ", restarts.Where((_, i) => i % 10 == 0).Select(megabytes => $"{megabytes:0}"))} MB)",
            "none, within 5 MB", late - early <= 5);
    }

    static double Restart(PilotedPlay play)
    {
        const int SecondsPlayed = 1;
        play.Driver.Game.Restart();
        play.Frames(6, piloted: false);
        play.UntilReady().Frames(SecondsPlayed * 60);

        // Garbage that waits for a collection is not growth: only what a restart keeps should count.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return ResidentMegabytes();
    }

    /// <summary>
    /// The bench reads the memory and the load between frames, each some frames apart. The runtime compiles such code anew, in
    /// the background, once it has been called often enough, and in stages; that work allocates on its own threads, and in the
    /// middle of rest a reading that came of age showed as a few hundred bytes in a frame. So the readings are made here, at
    /// about the pace of play, until some rounds of them in a row have made nothing allocate on any other thread and nothing
    /// be compiled, or for so many rounds at most.
    /// </summary>
    static (int Rounds, bool Settled) CompileReadings()
    {
        const int CallsInARound = 50, QuietRounds = 3, MostRounds = 60;
        var (readings, quiet) = (new Dictionary<PlayState, double>(), 0);
        for (var round = 1; round <= MostRounds; round++)
        {
            var (compiled, all, own) = (JitInfo.GetCompiledMethodCount(), GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
            for (var call = 0; call < CallsInARound; call++)
            {
                Note(readings, PlayState.Rest);
                MachineLoad.Read();
                Thread.Sleep(TimeSpan.FromSeconds(GameDriver.FrameSeconds));
            }
            var elsewhere = GC.GetTotalAllocatedBytes(precise: true) - all - (GC.GetAllocatedBytesForCurrentThread() - own);
            quiet = elsewhere == 0 && JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
            if (quiet == QuietRounds) return (round, true);
        }
        return (MostRounds, false);
    }

    static double ResidentMegabytes(string path = "/proc/self/status")
    {
        if (!File.Exists(path)) return Environment.WorkingSet / 1e6;
        var line = File.ReadLines(path).First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    // One quad that covers the screen with a picture of its size: the least that any frame costs.
    internal static double BarePass(OffscreenHost host) => BarePassMilliseconds(host);

    static double BarePassMilliseconds(OffscreenHost host)
    {
        using var runtime = host.CreateRuntime(new RuntimeOptions { Catalog = GameContent.Catalog }, Size);
        var picture = new PixelTexture(Size.Width, Size.Height);
        for (var i = 0; i < picture.Pixels.Length; i++) picture.Pixels[i] = i % 4 == 3 ? (byte)255 : (byte)(i * 2654435761u >> 24);
        var camera = new Node("Camera").Add(new Camera { OrthographicSize = 0.5f, Background = Color.Black });
        _ = new Node("Picture") { Scale = camera.View.Size }.Add(new MeshRenderer { Texture = picture });
        var milliseconds = new List<double>();
        for (var pass = 0; pass < WarmUpFrames + BarePasses; pass++)
        {
            runtime.Frame(GameDriver.FrameSeconds);
            // The picture stands still, and would otherwise be kept rather than drawn.
            runtime.Graphics.RedrawScreen();
            var start = Stopwatch.GetTimestamp();
            host.Draw(runtime);
            if (pass >= WarmUpFrames) milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Percentile(milliseconds, 0.5);
    }
}
