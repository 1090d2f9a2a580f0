/*
 * Feeds one source, an oscillator mixed with noise, through three resonances and a low-pass side
 * by side, and sums them into each sample. Construction turns the script's vowels into one glide
 * of frequencies per resonance. Generate follows those glides, retuning every ControlFrames frames
 * while the filters run on in between, and normalises the result.
 */
namespace Moonfable.Engine.Synthesis;

/// <summary>A voice: a buzz and some breath, coloured by the three resonances of a mouth that moves from vowel to vowel.</summary>
sealed class Throat(ScriptLine line) : Timbre(line)
{
    /// <summary>
    /// A letter's place here is its column in FormantHertz, whose last column also sets the chest's
    /// cutoff.
    /// </summary>
    const string Vowels = "aeioum";
    const float Buzz = 0.9f;
    const float ChestShare = 0.12f;
    const float JitterHertz = 45;

    // In hertz, for a small speaker: a row for each resonance, a column for each vowel.
    static readonly float[][] FormantHertz =
    [
        [900, 600, 380, 540, 390, 280],
        [1400, 2150, 2700, 950, 850, 1100],
        [3000, 3000, 3400, 2900, 2800, 2500],
    ];

    /// <summary>
    /// Paired by index with the rows of FormantHertz. The output is normalised, so only the gains'
    /// proportions to each other and to ChestShare matter.
    /// </summary>
    static readonly (float Width, float Gain)[] FormantShapes = [(0.28f, 1), (0.16f, -0.7f), (0.12f, 0.3f)];

    readonly Glide[] formants = ReadFormants(line);
    readonly Glide breathiness = line.Glide("breath", 0.1f, 0.001f, 1);
    readonly float roughness = line.Number("rough", 0, 0, 1);

    public override bool IsAlwaysTheSame => false;

    protected override void Generate(Span<float> samples, in Note note, Rng random)
    {
        Span<Resonance> mouth = stackalloc Resonance[formants.Length];
        var cords = new Oscillator();
        LowPass jitter = new(JitterHertz), chest = new(FormantHertz[0][^1]);
        float breath = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Stepped every frame, because it shakes the loudness as well as the pitch; at
            // roughness 0 only a slight drift of pitch remains.
            var waver = 20 * jitter.Next(random.Range(-1f, 1f));
            if (i % ControlFrames == 0)
            {
                var progress = ProgressAt(i, note);
                cords.Tune(HertzAt(i, note) * MathF.Exp(waver * (0.008f + 0.12f * roughness)), Buzz);
                for (var f = 0; f < mouth.Length; f++) mouth[f].Tune(formants[f].At(progress), FormantShapes[f].Width);
                breath = breathiness.At(progress);
            }
            var source = (1 - breath) * cords.Next() * (1 + roughness * waver) + 3 * breath * random.Range(-1f, 1f);
            samples[i] = ChestShare * chest.Next(source);
            for (var f = 0; f < mouth.Length; f++) samples[i] += FormantShapes[f].Gain * mouth[f].Next(source);
        }
        Normalise(samples);
    }

    static Glide[] ReadFormants(ScriptLine line)
    {
        var size = line.Number("size", 1, 0.3f, 6);
        var spoken = line.Text("vowels") ?? "a";
        if (!spoken.All(Vowels.Contains)) throw line.Mistake($"vowels are made of the letters {Vowels}, and \"{spoken}\" is not");
        // The check above keeps IndexOf from giving -1. A size of 2 lowers the first resonance of
        // an a from 900 to 450 hertz.
        return [.. FormantHertz.Select(row => new Glide([.. spoken.Select(vowel => row[Vowels.IndexOf(vowel)] / size)]))];
    }
}
