namespace Moonfable.Engine.Synthesis;

/// <summary>Levels sounds by what the ear makes of them, so that a description need only say how loud it should be.</summary>
static class Loudness
{
    const float HighestPeak = 0.8f;
    const float BassHertz = 130;
    const float PresenceHertz = 1800;
    const float PresenceBoost = 0.7f;

    // The ear judges a short sound by about this much of it.
    const float WindowSeconds = 0.15f;

    /// <summary>The gain that brings a loop's mean, or a one-shot's loudest moment, to the decibels given, as far as its peak allows.</summary>
    public static float GainFor(float decibels, float[][] channels, bool loops)
    {
        var window = loops ? channels[0].Length : Score.FramesIn(WindowSeconds);
        var power = channels.Average(channel => GreatestPower(channel, window));
        var peak = channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));
        return peak == 0 ? 0 : Math.Min(AudioMixer.GainOf(decibels) / (float)Math.Sqrt(power), HighestPeak / peak);
    }

    static double GreatestPower(float[] channel, int window)
    {
        LowPass bass = new(BassHertz), body = new(PresenceHertz);

        // A window as long as the sound never lets a square go, so its sum only grows and needs no record of them.
        var squares = window < channel.Length ? new float[window] : null;
        double sum = 0, greatest = 0;
        for (var i = 0; i < channel.Length; i++)
        {
            var heard = channel[i] - bass.Next(channel[i]);
            heard += PresenceBoost * (heard - body.Next(heard));
            if (squares is null) sum += heard * heard;
            else
            {
                sum += heard * heard - squares[i % window];
                squares[i % window] = heard * heard;
            }
            greatest = Math.Max(greatest, sum);
        }
        return greatest / window;
    }
}
