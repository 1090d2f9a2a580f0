/// <summary>Fills the free cells of some of its section's rows with random blocks.</summary>
public sealed class SectionRandomize : Component
{
    const string Empty = "", Cube = "Cube", Unbreakable = "UnbreakableCube";
    const float CrackedWeight = 0.05f, PushWeight = 0.08f;

    // A gap is closed when it would lengthen a shaft beyond this many rows.
    const int LongestShaft = 6;
    const int HighestLook = 10;

    public bool RandomizeFirst { get; init; }
    public bool RandomizeMid { get; init; }
    public bool RandomizeLast { get; init; } = true;
    public bool AllowLastUnbreakables { get; init; } = true;

    /// <summary>The last row gets no gaps, cracks or push cubes.</summary>
    public bool FillLast { get; init; }

    TileMap Section => field ??= Node.Require<TileMap>();

    /// <summary>The cells from this one upward that come before the first solid one; 11 at the most.</summary>
    public static int EmptyHeight(Coord cell)
    {
        var height = 0;
        while (height <= HighestLook && World.Instance.GetTile(cell + new Coord(0, -height)) is not { Hermetic: true }) height++;
        return height;
    }

    /// <param name="emptyWeight">How likely a gap is, against 1 for a plain block.</param>
    public void Randomize(float emptyWeight)
    {
        var last = Section.Rows - 1;
        if (RandomizeFirst) Randomize(0, fill: false, allowUnbreakable: false, emptyWeight);
        for (var row = 1; RandomizeMid && row < last; row++) Randomize(row, fill: false, allowUnbreakable: false, emptyWeight);
        if (RandomizeLast) Randomize(last, FillLast, AllowLastUnbreakables, emptyWeight);
    }

    void Randomize(int row, bool fill, bool allowUnbreakable, float emptyWeight)
    {
        Section.CreateMatrix();
        CubeWeight[] weights =
        [
            new(Empty, fill ? 0 : emptyWeight), new(Cube, 1), new(Unbreakable, allowUnbreakable ? 1 : 0),
            new("CrackedCube", fill ? 0 : CrackedWeight), new("PushCube", fill ? 0 : PushWeight),
        ];
        // Every cell is drawn before any block is made, because dressing a block reseeds the generator.
        var choices = new List<(Coord Cell, string Name)>();
        for (var (column, last) = Section.OpenSpan(row); column <= last; column++)
        {
            var cell = new Coord(Section.Index, column, row);
            var name = Random.Choose(weights, static entry => entry.Weight).Name;
            if (Section.GetTile(cell) is null) choices.Add((cell, name == Empty && EmptyHeight(cell) > LongestShaft ? Cube : name));
        }
        var impassable = choices.TrueForAll(static choice => choice.Name == Unbreakable);
        foreach (var (cell, name) in choices)
            if (name != Empty) Section.InstantiateFromTemplate(impassable ? Cube : name, cell);
    }

    readonly record struct CubeWeight(string Name, float Weight);
}
