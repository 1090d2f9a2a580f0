/// <summary>What one sign of a layout stands for.</summary>
/// <param name="Line">Where the layout defines it; 0 for a sign of the shared legend.</param>
public sealed record LegendEntry(char Sign, Thing Thing, int Line = 0)
{
    /// <summary>The likelihood that it is there; none for always.</summary>
    public float? Chance { get; init; }

    /// <summary>Half of the time this stands in its cell instead.</summary>
    public Thing? OrThing { get; init; }

    /// <summary>Either it is there or the thing at this sign is; cells pair up in reading order.</summary>
    public char? OrSign { get; init; }

    /// <summary>With an alternative: one time in three there is neither.</summary>
    public bool OrNeither { get; init; }

    /// <summary>It is there only when the cell below cannot be dug away.</summary>
    public bool OnSteel { get; init; }

    /// <summary>It starts in its own cell or in one with this sign.</summary>
    public char? Roam { get; init; }

    /// <summary>It starts as a mirrored section would have it.</summary>
    public bool Flip { get; init; }

    public int? Coins { get; init; }

    /// <summary>For <see cref="Things.Enemies"/>: how many are dealt, and of which kinds.</summary>
    public int Count { get; init; } = 1;

    /// <inheritdoc cref="Count"/>
    public IReadOnlyList<Thing> Of { get; init; } = [];

    /// <summary>Values for <see cref="Thing.Options"/>.</summary>
    public IReadOnlyList<(string Name, string Value)> Options { get; init; } = [];

    /// <summary>Everything that the sign may turn out to be.</summary>
    public IEnumerable<Thing> Possibilities => new[] { Thing, OrThing }.OfType<Thing>().Concat(Of);
}
