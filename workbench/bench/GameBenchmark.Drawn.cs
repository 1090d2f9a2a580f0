using System.Diagnostics;
using Moonfable.Desktop;

static partial class GameBenchmark
{
    const int BarePasses = 240;
    const int WarmUpFrames = 30;
    const int SettlingFrames = 5 * 60;
    const double FrameBudgetMilliseconds = 1000 / 60.0;

    internal static IEnumerable<Figure> DrawnPlay(TextWriter output)
    {
        using var host = new OffscreenHost();
        host.Device.IsPatient = false;
        foreach (var picture in Art.Names) host.Device.ReadAhead(new[] { picture }.SelectMany(Art.SpritesOf));
        var bare = BarePassMilliseconds(host);

        using var runtime = host.CreateRuntime(Options, Size);
        var play = new PilotedPlay(runtime, host).UntilReady();
        play.Driver.Game.CurrentCustomizer.DayCycle = Hours.Night + 0.2;
        // Until the art in view has been painted at its exact size.
        play.Frames(SettlingFrames, piloted: false);
        var fullCollections = GC.CollectionCount(2);
        var rest = play.Frames(RestFrames, piloted: false);
        var frames = play.Frames(DrawnFrames);
        fullCollections = GC.CollectionCount(2) - fullCollections;
        var level = World.Instance.LoadingLevel;
        var resident = new List<double> { ResidentMegabytes() };
        for (var restart = 0; restart < Restarts; restart++) resident.Add(Restart(play));
        output.WriteLine($"drawn: {frames.Count} frames of play to level {level}, {rest.Count} at rest, {Restarts} restarts;"
            + $" load average {Figure.LoadAverage()}");
        Describe(output, "at rest", rest);
        Describe(output, "in play", frames);
        Describe(output, "loading", [.. frames.Where(frame => frame.Loading)]);
        return [.. FrameFigures(frames, bare), .. AllocationFigures(rest, frames, fullCollections), .. MemoryFigures(resident)];
    }

    // Where the time and the bytes go, to show what to look at when a figure is missed.
    static void Describe(TextWriter output, string name, List<FrameCost> frames)
    {
        if (frames.Count == 0) return;
        var (play, draw) = (frames.Select(frame => frame.PlayMilliseconds).ToList(), frames.Select(frame => frame.DrawMilliseconds).ToList());
        output.WriteLine($"  {name,-8} play {Percentile(play, 0.5):0.0} ms, 99% {Percentile(play, 0.99):0.0}, most {play.Max():0.0};"
            + $" draw {Percentile(draw, 0.5):0.0} ms, 99% {Percentile(draw, 0.99):0.0}, most {draw.Max():0.0};"
            + $" bytes {frames.Sum(frame => frame.PlayBytes)} playing, {frames.Sum(frame => frame.DrawBytes)} drawing;"
            + $" {frames.Sum(frame => frame.Rasters)} rasters painted");
    }

    static IEnumerable<Figure> FrameFigures(List<FrameCost> frames, double bare)
    {
        var milliseconds = frames.Select(frame => frame.Milliseconds).ToList();
        var (median, late) = (Percentile(milliseconds, 0.5), Percentile(milliseconds, 0.99));
        yield return new("a frame at 720x960 with lights, 8 cores",
            $"99% within {late:0.0} ms, {late / bare:0.0} bare passes; median {median:0.0} ms, {median / bare:0.0} bare passes of {bare:0.00} ms",
            $"99% within {FrameBudgetMilliseconds:0.0} ms", late <= FrameBudgetMilliseconds);

        var loading = frames.Where(frame => frame.Loading).ToList();
        var slowest = loading.Count == 0 ? 0 : loading.Max(frame => frame.Milliseconds);
        yield return new("the slowest frame while a level loads", $"{slowest:0.0} ms in {loading.Count} frames",
            "under 50 ms", loading.Count > 0 && slowest < 50);

        var calls = frames.Select(frame => frame.DrawCalls).ToList();
        yield return new("draw calls in a frame of play", $"at most {calls.Max()}, median {calls.Order().ElementAt(calls.Count / 2)}",
            "at most 60", calls.Max() <= 60);
    }

    static IEnumerable<Figure> AllocationFigures(List<FrameCost> rest, List<FrameCost> frames, int fullCollections)
    {
        var restBytes = rest.Sum(frame => frame.Bytes);
        yield return new("managed allocation, the hero at rest",
            $"{restBytes} bytes in {rest.Count} frames, {rest.Count(frame => frame.Bytes > 0)} of which allocated", "none", restBytes == 0);

        var playing = frames.Where(frame => !frame.Loading).ToList();
        var average = playing.Average(frame => (double)frame.Bytes);
        yield return new("managed allocation in play, level loads aside",
            $"{average:0} bytes a frame over {playing.Count} frames; the dearest {playing.Max(frame => frame.Bytes)}",
            "at most 1024 bytes", average <= 1024);
        yield return new("full collections at rest and in play", $"{fullCollections}", "none", fullCollections == 0);
    }

    static IEnumerable<Figure> MemoryFigures(List<double> resident)
    {
        var managed = GC.GetGCMemoryInfo().HeapSizeBytes / 1e6;
        yield return new("resident memory in play and restarts", $"at most {resident.Max():0} MB, {managed:0} MB of it managed at the end",
            "at most 350 MB", resident.Max() <= 350);
        // The first restarts fill pools and caches; after them, a leak shows as a rise.
        var settled = resident.Skip(1 + RestartsLeftToSettle).ToList();
        var (early, late) = (settled.Take(10).Average(), settled.TakeLast(10).Average());
        yield return new($"growth over {Restarts} restarts",
            $"{late - early:+0.0;-0.0} MB from restarts {RestartsLeftToSettle + 1}-{RestartsLeftToSettle + 10} to the last ten"
            + $" ({string.Join(" ", resident.Where((_, i) => i % 10 == 0).Select(megabytes => $"{megabytes:0}"))} MB)",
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
