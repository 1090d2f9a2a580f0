namespace Moonfable.Engine.Synthesis;

/// <summary>Something struck or plucked: partials at fixed ratios, of which the higher die sooner. Its pitch does not glide.</summary>
sealed class Ring(ScriptLine line, (float Ratio, float Strength)[] partials) : Timbre(line)
{
    const int StringHarmonics = 24;
    const double Inaudible = 1e-4;

    // How far along the string the finger is; it hollows out the harmonics that have a node near there.
    const float PluckPoint = 0.19f;

    readonly float damping = line.Number("damp", 0.5f, 0, 20);
    readonly float strength = MathF.Sqrt(partials.Sum(partial => partial.Strength * partial.Strength));

    public static Ring OfString(ScriptLine line)
    {
        var slope = 3 - 2.2f * line.Number("bright", 0.5f, 0, 1);
        (float, float) Harmonic(int n) => (n, MathF.Sin(MathF.PI * n * PluckPoint) / MathF.Pow(n, slope));
        return new(line, [.. Enumerable.Range(1, StringHarmonics).Select(Harmonic)]);
    }

    public static Ring OfPartials(ScriptLine line) => new(line, [.. (line.Text("partials") ?? "1").Split(',').Select(text =>
        text.Split(':') is [var ratio, var strength]
            ? (line.Parse(ratio, 0.1f, 100), line.Parse(strength, 0.001f, 10))
            : (line.Parse(text, 0.1f, 100), 1))]);

    protected override void Generate(Span<float> samples, in Note note, Rng random)
    {
        foreach (var partial in partials)
        {
            var hertz = HertzAt(0, note) * partial.Ratio;
            if (hertz > HighestHertz) continue;
            var lossPerSecond = Envelope.SixtyDecibels * damping * Math.Max(0, partial.Ratio - 1) / (Envelope.Decay ?? 1);
            AddPartial(samples, hertz, partial.Strength / strength, lossPerSecond);
        }
    }

    // A point that turns and shrinks a little each frame traces a dying sine wave.
    static void AddPartial(Span<float> samples, float hertz, float amplitude, double lossPerSecond)
    {
        var audibleFrames = Math.Log(Math.Abs(amplitude) / Inaudible) / Math.Max(lossPerSecond, Inaudible) * Score.SampleRate;
        var shrink = Math.Exp(-lossPerSecond / Score.SampleRate);
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Score.SampleRate);
        double x = amplitude, y = 0;
        foreach (ref var sample in samples[..(int)Math.Clamp(audibleFrames, 0, samples.Length)])
        {
            sample += (float)y;
            (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
        }
    }
}
