namespace Moonfable.Engine.Synthesis;

/// <summary>How a note swells and dies, in seconds. With a decay (the time to fall by 60 dB) and no release it rings out freely.</summary>
sealed record Envelope(float Attack, float? Decay, float? Release)
{
    public const float SixtyDecibels = 6.9078f;

    const float ShortestRelease = 0.02f;
    const float UsualHold = 0.25f;

    // What is left after this share of the decay is lost under the closing fade.
    const float AudibleDecay = 0.7f;

    /// <summary>How long a held note takes to fall by 12 dB.</summary>
    public float StrongSeconds => Attack + Decay / 5 ?? float.PositiveInfinity;

    public float Duration(float? hold)
    {
        var held = (hold ?? UsualHold) + (Release ?? ShortestRelease);
        if (Decay is not { } decay) return held;
        var free = Attack + decay * AudibleDecay;
        return Release is null || hold is null ? free : Math.Min(free, held);
    }

    // Quarter-sine ramps: a release laid over an equal attack keeps the power of noise steady.
    public void Shape(Span<float> samples)
    {
        var attack = Math.Clamp(Score.FramesIn(Attack), 1, samples.Length);
        var release = Math.Min(Score.FramesIn(Release ?? Math.Max(ShortestRelease, 0.2f * Decay ?? 0)), samples.Length);
        for (var i = 0; i < attack; i++) samples[i] *= MathF.Sin(MathF.PI / 2 * i / attack);
        for (var i = 0; i < release; i++) samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / release);
        if (Decay is not { } decay) return;

        var (gain, fall) = (1.0, Math.Exp(-SixtyDecibels / (decay * Score.SampleRate)));
        for (var i = attack; i < samples.Length; i++) samples[i] *= (float)(gain *= fall);
    }
}
