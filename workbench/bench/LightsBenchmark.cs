/*
 * Sets up one night scene in the real renderer and measures it twice, first with the hero left
 * alone and then with the autopilot playing. Run reads the art ahead, times a bare pass and
 * settles the scene; Measure then pairs each frame's cost with how far the light map's version
 * moved in it. Describe turns the pairs into percentiles and processor use, with timings also
 * divided by the bare pass. Both measurements share one play, so the second starts where the first
 * left the game.
 */
using Moonfable.Desktop;

/// <summary>
/// Rest and play at night with torches, drawn as the game benchmark draws them, with what the light map costs beside each:
/// for comparing two builds of the renderer run after run (under taskset, to share the machine). It holds no target; the
/// figures are printed with the load.
/// </summary>
static class LightsBenchmark
{
    const int SettlingFrames = 5 * 60;
    const int RestFrames = 600;
    const int PlayFrames = 1200;
    const double MostSecondsReadingAhead = 300;
    static readonly PixelSize Size = new(720, 960);

    public static bool Run(TextWriter output)
    {
        using var host = new OffscreenHost();
        host.Device.IsPatient = false;
        foreach (var picture in Art.Names) host.Device.ReadAhead(new[] { picture }.SelectMany(Art.SpritesOf));
        var bare = GameBenchmark.BarePass(host);
        output.WriteLine($"a bare pass: {bare:0.00} ms; load average {Figure.LoadAverage()}");
        using var runtime = host.CreateRuntime(new RuntimeOptions { Seed = 7, Catalog = GameContent.Catalog }, Size);
        var play = new PilotedPlay(runtime, host).UntilReady();
        play.Driver.Game.CurrentCustomizer.DayCycle = Hours.Night + 0.2;
        play.Frames(SettlingFrames, piloted: false);
        play.Driver.Game.StartRun();
        // Art still being read ahead would put its work into the measured frames, so the play goes
        // on until the device has finished; Until throws if that takes too long.
        play.UntilReady().Until(() => !host.Device.IsReadingAhead, MostSecondsReadingAhead);
        play.Frames(SettlingFrames, piloted: false);
        var lights = play.Driver.Game.CurrentCustomizer.LightMap ?? throw new InvalidOperationException("The look has no light map.");
        if (play.Driver.Game.CurrentCustomizer.IsDay) throw new InvalidOperationException("It is day, not night.");
        Describe(output, "rest", Measure(play, lights, RestFrames, piloted: false), bare);
        Describe(output, "play", Measure(play, lights, PlayFrames, piloted: true), bare);
        output.WriteLine($"load average {Figure.LoadAverage()}, after");
        return true;
    }

    static List<(FrameCost Cost, int LightPasses)> Measure(PilotedPlay play, Moonfable.Engine.RenderTarget lights, int count, bool piloted)
    {
        var frames = new List<(FrameCost, int)>(count);
        for (var i = 0; i < count; i++)
        {
            // Read on both sides of the frame, so that the difference belongs to that frame alone:
            // from 41 to 42 counts as one pass, and no change means the light map was left as it
            // was.
            var version = lights.Version;
            var cost = play.Frame(piloted);
            frames.Add((cost, lights.Version - version));
        }
        return frames;
    }

    static void Describe(TextWriter output, string name, List<(FrameCost Cost, int LightPasses)> frames, double bare)
    {
        var draws = frames.Select(frame => frame.Cost.DrawMilliseconds).Order().ToList();
        var whole = frames.Select(frame => frame.Cost.Milliseconds).Order().ToList();
        // Needs a sorted list that is not empty. With 600 frames a share of 0.99 gives index 594;
        // the cap keeps a share of 1 inside the list.
        double At(List<double> sorted, double share) => sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];
        // Sums are divided, rather than each frame's ratio averaged, so that long frames weigh by
        // their length: 8 ms of processor in 16 ms is 0.5 cores.
        var cores = frames.Sum(frame => frame.Cost.CpuMilliseconds) / frames.Sum(frame => frame.Cost.PeriodMilliseconds);
        var cpu = frames.Average(frame => frame.Cost.CpuMilliseconds);
        var redrawn = frames.Count(frame => frame.LightPasses > 0);
        // Negated as a whole so that NaN fails too; draws is sorted, so its first entry is the
        // least.
        if (!(cores > 0 && draws[0] > 0)) throw new InvalidOperationException($"{name}: no processor time or no drawing was measured.");
        output.WriteLine($"{name}: {frames.Count} frames; draw median {At(draws, 0.5):0.00} ms ({At(draws, 0.5) / bare:0.00} bare passes),"
            + $" frame median {At(whole, 0.5):0.00} ms ({At(whole, 0.5) / bare:0.00}), 99th {At(whole, 0.99):0.00} ms ({At(whole, 0.99) / bare:0.00});"
            + $" {cores:0.00} cores, {cpu:0.0} ms of processor a frame; light map drawn in {redrawn} frames; {MachineLoad.Over(frames.Select(frame => frame.Cost))}");
        // The frames that draw the light map are the dearest at rest, where they are a few in each second.
        foreach (var (drawsLights, kind) in new[] { (true, "drawing the light map"), (false, "the others") })
        {
            var these = frames.Where(frame => frame.LightPasses > 0 == drawsLights).Select(frame => frame.Cost).ToList();
            // Either group can be empty, as when no frame drew the light map, and At would then
            // ask for index -1.
            if (these.Count == 0) continue;
            var (milliseconds, processor) = (these.Select(cost => cost.Milliseconds).Order().ToList(), these.Select(cost => cost.CpuMilliseconds).Order().ToList());
            output.WriteLine($"  {these.Count} frames {kind}: median {At(milliseconds, 0.5):0.00} ms ({At(milliseconds, 0.5) / bare:0.00}), 90th {At(milliseconds, 0.9):0.00} ms"
                + $" ({At(milliseconds, 0.9) / bare:0.00}), 99th {At(milliseconds, 0.99):0.00} ms ({At(milliseconds, 0.99) / bare:0.00}); processor median {At(processor, 0.5):0.0} ms");
        }
    }
}
