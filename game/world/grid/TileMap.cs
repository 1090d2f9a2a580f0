/// <summary>One section of the tower: a grid of cells, each with at most one object. Its node is its top-left corner.</summary>
public sealed partial class TileMap : Component
{
    public required int Rows { get; init; }
    public required int Columns { get; init; }

    /// <summary>The cells between the walls at the section's foot.</summary>
    public int InnerWidth { get; init; }

    public float TileWidth { get; init; } = 1;
    public float TileHeight { get; init; } = 1;

    /// <summary>Where the hero stands when a run starts in this section.</summary>
    public Node? StartPosition { get; set; }

    public Background? Background { get; set; }

    /// <summary>The node under which the cells' objects hang.</summary>
    public Node TilesParent { get => field ??= Node["Tiles"]; init; }

    public bool Flippable { get; set; } = true;
    public bool IsTutorial { get; set; }

    /// <summary>Filler that the hero falls through while the next level is built.</summary>
    public bool IsLoadingSection { get; set; }

    /// <summary>The calm stretch that opens a level, where the store is.</summary>
    public bool IsTransition { get; set; }

    public bool IsEnd { get; set; }
    public bool DisableCoins { get; set; }

    /// <summary>The cells, as the layout has them before any mirroring, in which no coin is scattered.</summary>
    public IReadOnlySet<(int x, int y)> CoinlessCells { get; init; } = new HashSet<(int x, int y)>();

    public bool KeepsCoinsOut(int column, int row) => CoinlessCells.Contains((Flipped ? Columns - 1 - column : column, row));

    /// <summary>Streaming never frees it.</summary>
    public bool DontDestroy { get; set; }

    /// <summary>Its place in <see cref="World.Sections"/>; -1 until it is placed.</summary>
    public int Index { get; set; } = -1;

    /// <summary>The index of the level that it was placed for.</summary>
    public int Level { get; set; }

    public TileMap? PreviousMap { get; set; }
    public TileMap? NextMap { get; set; }
    public bool Flipped { get; private set; }
    public bool Initialized { get; private set; }

    /// <summary>By column, then row.</summary>
    public WorldObject?[,] TileMatrix { get; private set; } = new WorldObject?[0, 0];

    public float Top => Position.Y;
    public float Bottom => Top - TileHeight * Rows;

    public bool Contains(Coord coord) => (uint)coord.x < Columns && (uint)coord.y < Rows;

    /// <summary>Reads column and row relative to this section; rows beyond it continue in its neighbours.</summary>
    public WorldObject? GetTile(Coord coord) => Resolve(ref coord)?.TileMatrix[coord.x, coord.y];

    /// <summary><see cref="Coord.None"/> for a cell that no section holds.</summary>
    public Coord NormalizeCoord(Coord coord) => Resolve(ref coord) is null ? Coord.None : coord;

    /// <summary>The cell's centre.</summary>
    public Vector3 LocalPosition(Coord coord) => new(TileWidth * (coord.x + 0.5f), -TileHeight * (coord.y + 0.5f), 0);

    public Coord GetCoordFromLocalPosition(Vector3 point) =>
        new(Index, (int)Math.Round((double)point.X / TileWidth, 5), (int)Math.Round((double)-point.Y / TileHeight, 5));

    /// <summary>Empties a cell. Its object lives on.</summary>
    public void Remove(Coord coord)
    {
        var cell = coord;
        Resolve(ref cell)?.TileMatrix[cell.x, cell.y] = null;
        UpdateSidesAround(coord);
    }

    /// <summary>The columns of a row that lie between the side walls; none when <c>Last</c> is less than <c>First</c>.</summary>
    public (int First, int Last) OpenSpan(int row) => (SkipWall(row, 0, step: 1), SkipWall(row, Columns - 1, step: -1));

    public WorldObject InstantiateFromTemplate(string templateName, Coord cell) =>
        InstantiateFromTemplate(World.Instance.GetTemplate(templateName), cell);

    public WorldObject InstantiateFromTemplate(Template template, Coord cell)
    {
        if (Index < 0) Log.Error($"Making a copy of {template} in a section without an index", this);
        var copy = template.Create(TilesParent, node =>
        {
            node.Position = Position + LocalPosition(cell);
            node.Scale = new(TileWidth, TileHeight);
            (node.Get<WorldObject>() ?? node.Add<WorldObject>()).Coord = cell with { Section = Index };
        });
        var tile = copy.Require<WorldObject>();
        if (TileMatrix[cell.x, cell.y] is not null) Log.Error("Instantiating over existing tile", tile);
        TileMatrix[cell.x, cell.y] = tile;
        UpdateSides(tile);
        UpdateSidesAround(cell);
        return tile;
    }

    /// <summary>Gives every object, switched on or not, the cell that it stands in.</summary>
    public void InitTileCoords()
    {
        if (Index < 0) Log.Error("Initializing tile coords without index", this);
        foreach (var tile in Node.GetAllBelow<WorldObject>(includeInactive: true))
            tile.Coord = GetCoordFromLocalPosition(Node.ToLocal(tile.Position));
    }

    /// <summary>Builds the grid anew from the objects that are switched on.</summary>
    public void CreateMatrix()
    {
        TileMatrix = new WorldObject?[Columns, Rows];
        BackgroundMatrix = new Node?[Columns, Rows];
        foreach (var tile in Node.GetAllBelow<WorldObject>())
            if (!tile.IsTrigger && Contains(tile.Coord)) TileMatrix[tile.Coord.x, tile.Coord.y] = tile;
    }

    /// <summary>Turns the section left to right. The grid must be rebuilt afterwards.</summary>
    public void Mirror()
    {
        Flipped = true;
        foreach (var child in TilesParent.Children)
        {
            if (child.Get<WorldObject>() is not { } tile) continue;
            tile.Coord = new(Index, Columns - 1 - tile.Coord.x, tile.Coord.y);
            (tile.Outleft, tile.Outright) = (tile.Outright, tile.Outleft);
            tile.Position = Position + LocalPosition(tile.Coord);
            tile.FlipContent?.Scale *= new Vector2(-1, 1);
            tile.Flip();
        }
    }

    /// <summary>Once in the life of a copy, however often the pool hands it out.</summary>
    public void InitializeTiles()
    {
        if (Initialized) return;
        foreach (var tile in Node.GetAllBelow<WorldObject>())
            if (tile.Exists()) tile.Initialize();
        Initialized = true;
    }

    public void FreeCoins()
    {
        foreach (var tile in TileMatrix)
            if (tile is Coin) Pool.Instance.Free(tile.Node);
    }

    // The section that holds the cell, which is renamed in that section's terms.
    TileMap? Resolve(ref Coord coord)
    {
        var section = this;
        while (coord.y < 0)
        {
            if (section.PreviousMap is not { } previous) return null;
            (coord, section) = (new(previous.Index, coord.x, coord.y + previous.Rows), previous);
        }
        while (coord.y >= section.Rows)
        {
            if (section.NextMap is not { } next) return null;
            (coord, section) = (new(next.Index, coord.x, coord.y - section.Rows), next);
        }
        return section.Contains(coord) ? section : null;
    }

    int SkipWall(int row, int column, int step)
    {
        var world = World.Instance;
        while ((uint)column < Columns && TileMatrix[column, row] is null) column += step;
        while ((uint)column < Columns && world.IsBorder(TileMatrix[column, row])) column += step;
        return column;
    }
}
