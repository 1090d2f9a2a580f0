/*
 * Fills the samples from one oscillator, then normalises them, since brightness and hollowness
 * both change its power.
 */
namespace Moonfable.Engine.Synthesis;

/// <summary>A sustained pitch, from a pure whistle to a reed.</summary>
sealed class Tone(ScriptLine line) : Timbre(line)
{
    readonly Glide brightness = line.Glide("bright", 0.001f, 0.001f, 0.97f);
    readonly float hollowness = line.Number("hollow", 0, 0, 1);

    protected override void Generate(Span<float> samples, in Note note, Rng random)
    {
        var oscillator = new Oscillator();
        for (var i = 0; i < samples.Length; i++)
        {
            // Frame 0 tunes too, so the oscillator has its step before the first Next; its phase
            // carries on through each retuning.
            if (i % ControlFrames == 0) oscillator.Tune(HertzAt(i, note), brightness.At(ProgressAt(i, note)));
            samples[i] = oscillator.Next(hollowness);
        }
        Normalise(samples);
    }
}
