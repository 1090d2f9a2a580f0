namespace Moonfable.Engine.Synthesis;

/// <summary>A band-pass filter (state-variable, trapezoidal) that stays stable while it is swept. Its gain at the centre is 1.</summary>
struct Resonance
{
    float slope, damping, feedback, band, low;

    /// <summary>The width is the band's share of its centre: 0.05 whistles, 1 hisses.</summary>
    public void Tune(float hertz, float width)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, Timbre.HighestHertz) / Score.SampleRate);
        damping = width;
        feedback = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        var output = feedback * (band + slope * (input - low));
        band = 2 * output - band;
        low += 2 * slope * output;
        return damping * output;
    }
}
