namespace Moonfable.Engine.Synthesis;

/// <summary>Breath, wind and fire: noise in a band round the pitch. Made of separate grains, it crackles.</summary>
sealed class Noise(ScriptLine line) : Timbre(line)
{
    readonly float width = line.Number("width", 1, 0.005f, 4);
    readonly float? grainsPerSecond = line.Optional("grains", 1, Score.SampleRate);

    public override bool IsAlwaysTheSame => false;

    protected override void Generate(Span<float> samples, in Note note, Rng random)
    {
        // Two filters in a row: the skirts of a single one let too much hiss through.
        Resonance first = new(), second = new();
        var grainChance = grainsPerSecond / Score.SampleRate;
        float gain = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlFrames == 0)
            {
                var hertz = HertzAt(i, note);
                first.Tune(hertz, width);
                second.Tune(hertz, width);
                // A higher band is wider in hertz, and would grow louder as it rose.
                gain = 1 / MathF.Sqrt(hertz);
            }
            var silent = grainChance is { } chance && random.Value() > chance;
            samples[i] = gain * second.Next(first.Next(silent ? 0 : random.Range(-1f, 1f)));
        }
        Normalise(samples);
    }
}
