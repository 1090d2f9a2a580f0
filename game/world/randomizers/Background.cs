/// <summary>Dresses the back wall of a section, cell by cell, with pooled wall pieces and larger features.</summary>
public sealed partial class Background : Component
{
    /// <summary>
    /// Setup allocates by this key while WarmUp fills the pool under the template's own name, so
    /// the two must agree.
    /// </summary>
    const string WallKey = "Wall";

    // So many rows below the last feature, another is always tried.
    const int LongestBareStretch = 5;

    readonly List<Feature> fitFeatures = [];

    // Entry x is the height of the largest free rectangle that is x + 1 cells wide.
    int[] emptyRowsPerColumn = [];
    /// <summary>
    /// Above zero once Init has run, which makes a second Init do nothing.
    /// </summary>
    int maxRows;

    public IReadOnlyList<Feature> Features { get; init; } = [];
    public float FeatureChance { get; init; } = 0.1f;

    /// <summary>The plain piece, which must be named "Wall".</summary>
    public required Template Wall { get; init; }

    public int PoolSize { get; init; } = 1;

    // Stands in the cells that a feature covers beyond its first.
    static Node PlaceHolder => Game.Instance.Node;
    static World World => World.Instance;

    /// <summary>
    /// Must run before Setup when there are features: Fit indexes the array that is sized here. An
    /// empty list returns early because Max throws on it.
    /// </summary>
    public void Init()
    {
        if (Features.Count == 0 || maxRows > 0) return;
        maxRows = Features.Max(feature => feature.Rows);
        emptyRowsPerColumn = new int[Features.Max(feature => feature.Columns)];
    }

    /// <summary>
    /// With unknownKeysOnly, a template whose name the pool already knows is left alone.
    /// </summary>
    public void WarmUp(bool unknownKeysOnly)
    {
        foreach (var feature in Features) Warm(feature.Object, feature.PoolSize);
        Warm(Wall, PoolSize);

        void Warm(Template template, int size)
        {
            if (!unknownKeysOnly || !Pool.Instance.ContainsKey(template.Name)) Pool.Instance.WarmUp(template.Name, template, size);
        }
    }

    /// <summary>Dresses one cell, and answers with the bottom-right cell of the latest feature.</summary>
    public Coord Setup(Coord cell, Coord lastFeature)
    {
        // The feature is tried first, as a wall piece would make the cell count as taken. Cells
        // under an earlier feature hold the placeholder and so get no wall.
        if (!SetupFeature(cell, ref lastFeature) && PieceAt(cell) is null) PieceAt(cell) = Place(cell, WallKey);
        return lastFeature;
    }

    public void Free(Coord cell)
    {
        if (World.GetSection(cell.Section) is null)
        {
            Log.Error("Trying to free background tile from deleted section", this);
            return;
        }
        // The placeholder is the game's own node, shared by all covered cells, and must not enter
        // the pool. The feature itself goes back when its top-left cell is freed.
        if (PieceAt(cell) != PlaceHolder) Pool.Instance.Free(PieceAt(cell));
        PieceAt(cell) = null;
    }

    /// <summary>
    /// Returns a reference into the section's matrix, so callers can read and assign the cell. The
    /// section must exist and the coordinate be normalized.
    /// </summary>
    static ref Node? PieceAt(Coord cell) => ref World.GetSection(cell.Section)!.BackgroundMatrix[cell.x, cell.y];

    /// <summary>
    /// Validity comes first because PieceAt needs an existing section. A cell without a tile passes
    /// the Hermetic test.
    /// </summary>
    static bool IsEmpty(Coord cell) =>
        World.IsCoordValid(cell) && PieceAt(cell) is null && World.GetTile(cell) is var tile and not { Hermetic: true } && !World.IsBorder(tile);

    static bool IsBorder(Coord cell, Coord offset) => World.IsBorder(World.GetTile(cell + offset));

    static Node Place(Coord cell, string key)
    {
        var (piece, section) = (Pool.Instance.Alloc(key), World.GetSection(cell.Section)!);
        // The position is already local to the section, so SetParent must not keep the world
        // placement. The piece keeps its own depth.
        piece.LocalPosition = section.LocalPosition(cell) with { Z = piece.LocalPosition.Z };
        piece.SetParent(section.Node, keepWorldPlacement: false);
        piece.Active = true;
        return piece;
    }

    bool SetupFeature(Coord cell, ref Coord lastFeature)
    {
        if (cell.Section == 0 || !ShouldTryFeature(cell, lastFeature)) return false;
        MeasureFreeSpace(cell);
        fitFeatures.Clear();
        for (var i = 0; i < Features.Count; i++)
            if (Fit(cell, Features[i]) && Pool.Instance.ContainsObjects(Features[i].Name)) fitFeatures.Add(Features[i]);
        if (fitFeatures.Count == 0) return false;

        // Weight counts per covered cell: at weight 1, a feature of 3 by 2 is six times as likely
        // as a single cell.
        var chosen = Random.Choose(fitFeatures, static feature => feature.Weight * feature.Columns * feature.Rows);
        // Every covered cell is marked first, then the top-left one is overwritten with the real
        // piece; the other order would lose it.
        for (var y = 0; y < chosen.Rows; y++)
            for (var x = 0; x < chosen.Columns; x++)
                PieceAt((cell + new Coord(x, y)).Normalize()) = PlaceHolder;
        PieceAt(cell) = Place(cell, chosen.Name);
        lastFeature = cell + new Coord(chosen.Columns - 1, chosen.Rows - 1);
        return true;
    }

    /// <summary>
    /// With the last feature ending at (3, 5), cell (4, 5) has gap (1, 0) and is refused, (5, 5) is
    /// left to chance, and any cell in row 10 is tried. If that feature's section is gone, chance
    /// alone decides.
    /// </summary>
    bool ShouldTryFeature(Coord cell, Coord lastFeature)
    {
        if (World.GetSection(lastFeature.Section) is not null)
        {
            var gap = cell - lastFeature;
            if (gap is { x: <= 1, y: <= 0 }) return false;
            if (gap.y >= LongestBareStretch) return true;
        }
        return Random.Value() < FeatureChance;
    }

    /// <summary>
    /// A row ends at its first blocked cell, and a width grows only if it held in all rows above.
    /// With three free cells in the first row and one in the second, the heights become 2, 1, 1.
    /// </summary>
    void MeasureFreeSpace(Coord cell)
    {
        Array.Clear(emptyRowsPerColumn);
        for (var y = 0; y < maxRows; y++)
            for (var x = 0; x < emptyRowsPerColumn.Length && IsEmpty((cell + new Coord(x, y)).Normalize()); x++)
                if (emptyRowsPerColumn[x] == y) emptyRowsPerColumn[x]++;
    }

    bool Fit(Coord cell, Feature feature)
    {
        if (!feature.UseWhenLoading && World.GetSection(cell.Section)!.IsLoadingSection) return false;
        // With heights 2, 1, 1, a feature of 1 by 2 fits and one of 2 by 2 does not.
        if (emptyRowsPerColumn[feature.Columns - 1] < feature.Rows) return false;
        // A required side needs border along its whole length, just outside the feature, not
        // merely at one cell.
        for (var y = 0; y < feature.Rows; y++)
            if (Misses(AlignmentType.Left, -1, y) || Misses(AlignmentType.Right, feature.Columns, y)) return false;
        for (var x = 0; x < feature.Columns; x++)
            if (Misses(AlignmentType.Bottom, x, feature.Rows) || Misses(AlignmentType.Top, x, -1)) return false;
        return true;

        bool Misses(AlignmentType side, int x, int y) => (feature.AlignmentType & side) != 0 && !IsBorder(cell, new Coord(x, y));
    }
}
