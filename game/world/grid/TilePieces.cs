[Flags]
public enum TileSide { None = 0, Left = 1, Right = 2, Top = 4, Down = 8, All = 15 }

/// <summary>The pieces that one kind of block is dressed in. Every block of the kind shares them.</summary>
public sealed class TilePieces
{
    static readonly TileSide[] SingleSides = [TileSide.Left, TileSide.Right, TileSide.Top, TileSide.Down];

    /// <summary>
    /// Sorts a picture's parts by their names: "Middle" (with "Outleft" or "Outright" for the tower's outer faces), or any of
    /// "Left", "Right", "Top" and "Down" for an edge, with "Joint" or "Ornament" for those. Other parts are left out.
    /// </summary>
    public TilePieces(Picture picture)
    {
        foreach (var (name, part) in picture.Parts) ListFor(name)?.Add(part.Sprite);
    }

    public List<Sprite> Mid { get; } = [];
    public List<Sprite> MidOutleft { get; } = [];
    public List<Sprite> MidOutright { get; } = [];

    /// <summary>By combination of sides.</summary>
    public PartsPerSide[] Parts { get; } = [.. Enumerable.Range(0, (int)TileSide.All + 1).Select(_ => new PartsPerSide([], [], []))];

    List<Sprite>? ListFor(string name)
    {
        if (name.Contains("Middle")) return name.Contains("Outleft") ? MidOutleft : name.Contains("Outright") ? MidOutright : Mid;
        var sides = SingleSides.Where(side => name.Contains(side.ToString())).Sum(side => (int)side);
        if (name.Contains("Ornament")) return Parts[sides].Ornaments;
        if (sides == 0) return null;
        return name.Contains("Joint") ? Parts[sides].Joints : Parts[sides].Sides;
    }

    public sealed record PartsPerSide(List<Sprite> Sides, List<Sprite> Ornaments, List<Sprite> Joints);
}
