namespace Moonfable.Engine.Synthesis;

/// <summary>All the harmonics of a pitch, each a fixed share of the one below, summed in closed form.</summary>
struct Oscillator
{
    double phase, step;
    float share;

    /// <summary>High notes get less brightness than they ask for: harmonics must be 60 dB down before they could alias.</summary>
    public void Tune(float hertz, float brightness)
    {
        hertz = Math.Min(hertz, Timbre.HighestHertz);
        step = Math.Tau * hertz / Score.SampleRate;
        share = Math.Min(brightness, MathF.Exp(-Envelope.SixtyDecibels / (Score.SampleRate / 2f / hertz - 1)));
    }

    /// <summary>A hollowness of 1 leaves only the odd harmonics, as in a stopped pipe.</summary>
    public float Next(float hollowness = 0)
    {
        if ((phase += step) > Math.Tau) phase -= Math.Tau;
        var (sin, cos) = MathF.SinCos((float)phase);
        var (even, swing) = (1 + share * share, 2 * share * cos);
        return sin * ((1 - hollowness / 2) / (even - swing) + hollowness / 2 / (even + swing));
    }
}
