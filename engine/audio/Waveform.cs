namespace Moonfable.Engine;

/// <summary>Sound in memory: mono or interleaved stereo, at 16 bits scaled to its own peak, so that quiet clips lose no detail.</summary>
public sealed class Waveform
{
    readonly short[] samples;
    readonly float scale;

    public Waveform(ReadOnlySpan<float> interleaved, int channels, int sampleRate)
    {
        (Channels, SampleRate, Frames) = (channels, sampleRate, interleaved.Length / channels);
        foreach (var sample in interleaved) Peak = Math.Max(Peak, Math.Abs(sample));
        samples = new short[interleaved.Length];
        scale = Peak / short.MaxValue;
        if (Peak == 0) return;
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)MathF.Round(interleaved[i] / scale);
    }

    /// <summary>Interleaves the channels as it stores them, each sample scaled by the gain, without a copy in full precision.</summary>
    internal Waveform(float[][] channels, float gain, int sampleRate)
    {
        (Channels, SampleRate, Frames) = (channels.Length, sampleRate, channels[0].Length);
        foreach (var channel in channels)
            foreach (var sample in channel) Peak = Math.Max(Peak, Math.Abs(gain * sample));
        samples = new short[Frames * Channels];
        scale = Peak / short.MaxValue;
        if (Peak == 0) return;
        for (var channel = 0; channel < Channels; channel++)
            for (var i = 0; i < Frames; i++) samples[i * Channels + channel] = (short)MathF.Round(gain * channels[channel][i] / scale);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public float Peak { get; }
    public int Bytes => samples.Length * sizeof(short);

    public float this[int frame, int channel] => samples[frame * Channels + channel] * scale;

    /// <summary>The value between frames, on a cubic through the nearest four. Past either end lies silence, or the other end.</summary>
    internal float Interpolate(double position, int channel, bool wrap)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        float a = At(frame - 1, channel, wrap), b = At(frame, channel, wrap);
        float c = At(frame + 1, channel, wrap), d = At(frame + 2, channel, wrap);
        return scale * (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
    }

    short At(int frame, int channel, bool wrap)
    {
        if ((uint)frame < (uint)Frames) return samples[frame * Channels + channel];
        return wrap ? samples[(frame + Frames) % Frames * Channels + channel] : (short)0;
    }
}
