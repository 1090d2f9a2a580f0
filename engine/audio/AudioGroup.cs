using System.Runtime.CompilerServices;

namespace Moonfable.Engine;

/// <summary>A branch of the mixer. It keeps the time that its sources play by, so that they need no per-frame work.</summary>
sealed class AudioGroup(Clock clock, AudioGroup? parent, StrongBox<float>? decibels, StrongBox<float>? pitch)
{
    double settledTime;
    double settledAt = clock.RealTime;
    float rate = 1;

    public float Gain => (decibels is null ? 1 : AudioMixer.GainOf(decibels.Value)) * (parent?.Gain ?? 1);

    public float Pitch => Math.Max(0, pitch?.Value ?? 1) * (parent?.Pitch ?? 1);

    /// <summary>Real time, sped up or slowed by the pitch, and standing still while the listener is paused.</summary>
    public double Time => settledTime + (clock.RealTime - settledAt) * rate;

    /// <summary>Call after any change of a pitch or of the pause.</summary>
    public void Settle(bool paused) => (settledTime, settledAt, rate) = (Time, clock.RealTime, paused ? 0 : Pitch);
}
