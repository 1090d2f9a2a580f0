using System.Diagnostics;
using Moonfable.Desktop;

static partial class GameBenchmark
{
    const int BarePasses = 240;
    const int WarmUpFrames = 30;
    const int SettlingFrames = 5 * 60;
    const int MortalFrames = 4 * 60 * 60;

    // A fair player on the first levels lives for many minutes; a blow this often brings deaths, offers and the lose screen
    // within the play.
    const int FramesBetweenBlows = 15 * 60;
    const int EndingFrames = 3 * 60 * 60;
    const int FramesBetweenMemoryReadings = 30;
    const double FrameBudgetMilliseconds = 1000 / 60.0;
    const double MostBarePassesLate = 4, MostBarePassesMedian = 2.5;
    const double MostCoresInMenus = 1, MostCoresElsewhere = 2;
    const double MostResidentMegabytes = 350;

    internal static IEnumerable<Figure> DrawnPlay(TextWriter output)
    {
        using var host = new OffscreenHost();
        host.Device.IsPatient = false;
        foreach (var picture in Art.Names) host.Device.ReadAhead(new[] { picture }.SelectMany(Art.SpritesOf));
        var bare = BarePassMilliseconds(host);
        output.WriteLine($"a bare pass: {bare:0.00} ms, the median of {BarePasses}; load average {Figure.LoadAverage()}");

        var resident = new Dictionary<PlayState, double>();
        var (invulnerable, fullCollections, restarts) = InvulnerablePlay(output, host, resident);
        var mortal = MortalPlay(output, host, resident);
        var ending = Ending(output, host, resident);
        List<FrameCost> all = [.. invulnerable, .. mortal, .. ending];
        foreach (var state in Enum.GetValues<PlayState>()) Describe(output, state.Name(), [.. all.Where(frame => frame.State == state)]);
        return
        [
            .. FrameFigures(all, bare), .. StateFigures(all, bare), .. AllocationFigures(invulnerable, fullCollections),
            .. MemoryFigures(resident, restarts),
        ];
    }

    // The still start screen, rest in a run, then play and loading, with a hero who cannot die; then restarts, for memory
    // that a restart keeps.
    static (List<FrameCost> Frames, int FullCollections, List<double> Restarts) InvulnerablePlay(TextWriter output, OffscreenHost host, Dictionary<PlayState, double> resident)
    {
        using var runtime = host.CreateRuntime(Options, Size);
        var play = new PilotedPlay(runtime, host).UntilReady();
        play.Driver.Game.CurrentCustomizer.DayCycle = Hours.Night + 0.2;
        // Until the art in view has been painted at its exact size.
        play.Frames(SettlingFrames, piloted: false);
        var start = Read(play.Frames(RestFrames, piloted: false), resident);
        play.Driver.Game.StartRun();
        play.UntilReady().Frames(SettlingFrames, piloted: false);
        var fullCollections = GC.CollectionCount(2);
        var rest = Read(play.Frames(RestFrames, piloted: false), resident);
        var frames = Read(play.Frames(DrawnFrames), resident);
        fullCollections = GC.CollectionCount(2) - fullCollections;
        var level = World.Instance.LoadingLevel;
        var restarts = new List<double> { ResidentMegabytes() };
        for (var restart = 0; restart < Restarts; restart++) restarts.Add(Restart(play));
        output.WriteLine($"drawn, invulnerable: {start.Count} frames of the start screen, {rest.Count} at rest, {frames.Count} of play to level {level},"
            + $" {Restarts} restarts; load average {Figure.LoadAverage()}");
        return ([.. start, .. rest, .. frames], fullCollections, restarts);
    }

    // A hero who can die, with a few hearts: deaths, continue offers and their ads, the lose screen and the menus between runs.
    static List<FrameCost> MortalPlay(TextWriter output, OffscreenHost host, Dictionary<PlayState, double> resident)
    {
        using var runtime = host.CreateRuntime(Options, Size);
        var play = new PilotedPlay(runtime, host, mortal: true).UntilReady();
        var (frames, deaths, continues, saved, wasDead, lost) = (new List<FrameCost>(MortalFrames), 0, 0, 0.0, false, false);
        // Until a run has been lost, its menus passed and the next run begun; or for so long at most.
        while (frames.Count < MortalFrames && !(lost && continues > 0 && frames[^1].State == PlayState.Play))
        {
            frames.Add(play.Frame());
            lost |= deaths > 0 && frames[^1].State == PlayState.Menus;
            if (Game.Instance.Digger is not { } hero) continue;
            if (frames.Count % FramesBetweenBlows == 0 && frames[^1].State == PlayState.Play) Strike(hero);
            if (hero.IsDead && !wasDead) deaths++;
            if (hero.SavedTime != saved) (continues, saved) = (continues + 1, hero.SavedTime);
            wasDead = hero.IsDead;
            if (frames.Count % FramesBetweenMemoryReadings == 0) Note(resident, frames[^1].State);
        }
        output.WriteLine($"drawn, mortal: {frames.Count} frames, {deaths} deaths, {continues} continues taken; load average {Figure.LoadAverage()}");
        if (deaths == 0 || continues == 0) throw new InvalidOperationException($"The mortal play met {deaths} deaths and took {continues} continues: it measured no offer.");
        return frames;
    }

    // From the side, as a pig's charge comes: her boots turn blows from below, and a shield those from behind.
    static void Strike(Digger hero) => hero.OnHit(hero.LookDirection is { X: not 0 } facing ? -facing : Vector3.UnitX, hero, null);

    // The fight with the final dragon and what follows it, with a hero who cannot die.
    static List<FrameCost> Ending(TextWriter output, OffscreenHost host, Dictionary<PlayState, double> resident)
    {
        using var runtime = host.CreateRuntime(Options, Size);
        var play = new PilotedPlay(runtime, host, setup: Finale.Setup).UntilReady();
        var frames = Read(play.FramesUntil(BackAtTheStart, EndingFrames), resident);
        output.WriteLine($"drawn, the ending: {frames.Count} frames; load average {Figure.LoadAverage()}");
        if (!frames.Any(frame => frame.State == PlayState.Ending)) throw new InvalidOperationException("The ending was never reached.");
        return frames;
    }

    static bool BackAtTheStart(List<FrameCost> frames) =>
        frames.Count > 0 && frames[^1].State == PlayState.Menus && frames.Any(frame => frame.State == PlayState.Ending);

    static List<FrameCost> Read(List<FrameCost> frames, Dictionary<PlayState, double> resident)
    {
        foreach (var state in frames.Select(frame => frame.State).Distinct()) Note(resident, state);
        return frames;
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
            + $" {frames.Sum(frame => frame.Rasters)} rasters painted");
    }

    static string Timing(double milliseconds, double bare) => $"{milliseconds:0.0} ms, {milliseconds / bare:0.0} bare passes";

    static double Cores(List<FrameCost> frames) => frames.Sum(frame => frame.CpuMilliseconds) / Math.Max(frames.Sum(frame => frame.PeriodMilliseconds), 1e-9);

    static IEnumerable<Figure> FrameFigures(List<FrameCost> frames, double bare)
    {
        var shown = frames.Where(frame => frame.State is PlayState.Rest or PlayState.Play).ToList();
        var milliseconds = shown.Select(frame => frame.Milliseconds).ToList();
        var (median, late) = (Percentile(milliseconds, 0.5), Percentile(milliseconds, 0.99));
        yield return new($"a frame at 720x960 with lights, at rest and in play, {DrawingCores} cores",
            $"99% within {Timing(late, bare)}; median {Timing(median, bare)} of {bare:0.00} ms; load {Figure.LoadAverage()}",
            $"99% within {FrameBudgetMilliseconds:0.0} ms", late <= FrameBudgetMilliseconds);

        var loading = frames.Where(frame => frame.Loading).ToList();
        var slowest = loading.Count == 0 ? 0 : loading.Max(frame => frame.Milliseconds);
        yield return new("the slowest frame while a level loads", $"{Timing(slowest, bare)} in {loading.Count} frames",
            "under 50 ms", loading.Count > 0 && slowest < 50);

        var calls = shown.Select(frame => frame.DrawCalls).ToList();
        yield return new("draw calls in a frame of play", $"at most {calls.Max()}, median {calls.Order().ElementAt(calls.Count / 2)}",
            "at most 60", calls.Max() <= 60);
    }

    // Each state holds its targets on its own: the frame against the bare pass of the same run, and the processor at 60 frames a second.
    static IEnumerable<Figure> StateFigures(List<FrameCost> frames, double bare)
    {
        foreach (var state in Enum.GetValues<PlayState>())
        {
            var these = frames.Where(frame => frame.State == state).ToList();
            if (these.Count == 0)
            {
                yield return new($"{state.Name()}: frames", "never reached", "reached", false);
                continue;
            }
            var milliseconds = these.Select(frame => frame.Milliseconds).ToList();
            var (median, late) = (Percentile(milliseconds, 0.5), Percentile(milliseconds, 0.99));
            if (state != PlayState.Loading)
            {
                yield return new($"{state.Name()}: frames", $"99% within {Timing(late, bare)}; median {Timing(median, bare)}; {these.Count} frames",
                    $"99% within {MostBarePassesLate}, median {MostBarePassesMedian} bare passes",
                    late <= MostBarePassesLate * bare && median <= MostBarePassesMedian * bare);
            }
            var (cores, most) = (Cores(these), state == PlayState.Menus ? MostCoresInMenus : MostCoresElsewhere);
            yield return new($"{state.Name()}: processor", $"{cores:0.00} cores at 60 frames a second; load {Figure.LoadAverage()}", $"at most {most}", cores <= most);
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
        var most = resident.Values.Append(restarts.Max()).Max();
        yield return new("resident memory in every state and restarts",
            $"at most {most:0} MB ({string.Join(", ", resident.OrderBy(each => each.Key).Select(each => $"{each.Key.Name()} {each.Value:0}"))},"
            + $" restarts {restarts.Max():0}), {managed:0} MB of it managed at the end",
            $"at most {MostResidentMegabytes} MB", most <= MostResidentMegabytes);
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

    static double ResidentMegabytes(string path = "/proc/self/status")
    {
        if (!File.Exists(path)) return Environment.WorkingSet / 1e6;
        var line = File.ReadLines(path).First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    // One quad that covers the screen with a picture of its size: the least that any frame costs.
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
            var start = Stopwatch.GetTimestamp();
            host.Draw(runtime);
            if (pass >= WarmUpFrames) milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Percentile(milliseconds, 0.5);
    }
}
