namespace Moonfable.Engine;

/// <summary>A small seedable generator (SplitMix64) that gives the same numbers on every platform.</summary>
public sealed class Rng(ulong seed)
{
    /// <summary>All of the generator's state: read it to save, write it to restore.</summary>
    public ulong State { get; set; } = seed;

    public void Reseed(long newSeed) => State = (ulong)newSeed;

    public ulong NextBits()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (NextBits() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Never <paramref name="end"/>, unless the range is empty.</summary>
    public int Range(int start, int end) =>
        end <= start ? start : (int)(start + (long)Math.BigMul(NextBits(), (ulong)((long)end - start), out _));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
