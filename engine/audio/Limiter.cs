namespace Moonfable.Engine;

/// <summary>Keeps a stereo signal below full scale: it sees a peak coming, turns down in time and recovers slowly.</summary>
sealed class Limiter
{
    const int LookAheadFrames = 96;
    const float Threshold = 0.85f;
    const float Ceiling = 0.98f;
    const float Attack = 5f / LookAheadFrames;
    const float Release = 1 / (0.15f * AudioMixer.SampleRate);

    readonly float[] delayed = new float[2 * LookAheadFrames];
    int cursor;
    float peak = Threshold;
    float gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var (left, right) = (stereo[i], stereo[i + 1]);
            peak = Math.Max(peak + (Threshold - peak) * Release, Math.Max(Math.Abs(left), Math.Abs(right)));
            gain += (Threshold / peak - gain) * Attack;
            (stereo[i], stereo[i + 1]) = (Round(delayed[cursor] * gain), Round(delayed[cursor + 1] * gain));
            (delayed[cursor], delayed[cursor + 1]) = (left, right);
            cursor = (cursor + 2) % delayed.Length;
        }
    }

    // Bends the little that the gain let through towards the ceiling.
    static float Round(float sample)
    {
        const float Knee = Ceiling - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Knee * MathF.Tanh(excess / Knee), sample);
    }
}
