namespace Moonfable.Engine;

/// <summary>Named layers, by which cameras choose what to draw and queries what to hit.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    const int Limit = 32;

    // A name means the same number in every runtime, so the table belongs to the process.
    static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var known) return known;
            if (Names.Count == Limit) throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
            Names.Add(name);
            return Names.Count - 1;
        }
    }

    public static int Mask(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
