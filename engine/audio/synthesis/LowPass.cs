namespace Moonfable.Engine.Synthesis;

/// <summary>A gentle one-pole filter. Taking its output from its input leaves the highs.</summary>
struct LowPass(float hertz)
{
    readonly float share = 1 - MathF.Exp(-MathF.Tau * hertz / Score.SampleRate);
    float level;

    public float Next(float input) => level += (input - level) * share;

    /// <summary>Runs through the end of a loop, so that the filter meets the beginning as it would on every later round.</summary>
    public void Settle(ReadOnlySpan<float> loop)
    {
        foreach (var sample in loop[Math.Max(0, loop.Length - Score.SampleRate)..]) Next(sample);
    }
}
