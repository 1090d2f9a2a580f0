/// <summary>Builds one copy of a layout on a node.</summary>
sealed class SectionBuilder(Layout layout, Node root)
{
    /// <summary>
    /// Place files one node here per cell whose thing has a template; Air, Clear and Start leave no
    /// entry. AddRandomizers walks this map, and AlternativeTo looks up partner cells in it.
    /// </summary>
    readonly Dictionary<Coord, Node> placed = [];

    /// <summary>
    /// Built with the builder itself, so the "Tiles" child exists before Build runs. A section that
    /// holds a start cell, sign H, cannot be flipped, whatever its flags say.
    /// </summary>
    readonly TileMap section = new()
    {
        Columns = layout.Columns,
        Rows = layout.Rows,
        InnerWidth = layout.Width,
        TilesParent = root.AddChild("Tiles"),
        Background = Backdrop.AddTo(root),
        Flippable = !layout.Flags.HasFlag(LayoutFlags.NoFlip) && layout.CellsOf('H').Count == 0,
        DisableCoins = layout.Flags.HasFlag(LayoutFlags.NoCoins),
        CoinlessCells = layout.CellsOf(Things.Clear.Sign!.Value).Select(cell => (cell.x, cell.y)).ToHashSet(),
        IsTutorial = layout.Flags.HasFlag(LayoutFlags.Tutorial),
        IsLoadingSection = layout.Flags.HasFlag(LayoutFlags.Loading),
        IsTransition = layout.Flags.HasFlag(LayoutFlags.Transition),
        IsEnd = layout.Flags.HasFlag(LayoutFlags.End),
    };

    /// <summary>
    /// The order matters: every tile must be placed before any randomiser is added, because an
    /// alternative may refer to a cell that comes later in reading order.
    /// </summary>
    public void Build()
    {
        root.Add(section);
        foreach (var cell in layout.AllCells) Place(cell, layout[cell]);
        // AlternativeTo may create nodes during this loop, but through Create and not Place, so
        // the dictionary does not change while it is walked.
        foreach (var (cell, node) in placed) AddRandomizers(node, cell, layout[cell]);
        // Distinct merges the cells that share an entry, so its enemies are dealt once for all of
        // them and not once per cell.
        foreach (var entry in layout.AllCells.Select(cell => layout[cell]).Where(entry => entry.Of.Count > 0).Distinct()) AddEnemies(entry);
        if (layout.Fill != RowFill.None) AddRowFill(layout.Fill);
        foreach (var thing in layout.Scenery) thing.Template?.Create(root, node => node.LocalPosition += new Vector3(layout.Columns / 2f, 0, 0));
    }

    /// <summary>
    /// A start cell has no template, so its position is recorded before the early return. Options
    /// are applied to the fresh copy before coins and flipping.
    /// </summary>
    void Place(Coord cell, LegendEntry entry)
    {
        if (entry.Thing == Things.Start) section.StartPosition = new Node("StartPosition", root) { LocalPosition = section.LocalPosition(cell) };
        if (entry.Thing.Template is not { } template) return;
        var node = placed[cell] = Create(template, cell);
        foreach (var (name, value) in entry.Options) SetOption(node, entry, name, value);
        if (node.Get<WorldObject>() is not { } tile) return;
        tile.Coins = entry.Coins ?? tile.Coins;
        if (entry.Thing == Things.Wall) (tile.Outleft, tile.Outright) = (IsOutermost(cell, side: -1), IsOutermost(cell, side: 1));
        if (!entry.Flip) return;
        tile.FlipContent?.Scale *= new Vector2(-1, 1);
        tile.Flip();
    }

    /// <summary>
    /// The cell's position is added to the offset that the template has already, not put in its
    /// place.
    /// </summary>
    Node Create(Template template, Coord cell) => template.Create(section.TilesParent, node => node.LocalPosition += section.LocalPosition(cell));

    void SetOption(Node node, LegendEntry entry, string name, string value)
    {
        // These three kinds of exception become a content error with the layout's path and line;
        // others pass through unchanged.
        try { entry.Thing.Options[name](node, value); }
        catch (Exception mistake) when (mistake is FormatException or ArgumentException or OverflowException)
        {
            throw new ContentException(layout.Path, entry.Line, $"\"{value}\" does not suit the option {name}");
        }
    }

    /// <summary>
    /// Walks from the neighbouring cell to the edge. At x = 0 with side -1 the loop never runs and
    /// the answer is true. A Clear cell is not Air, so it ends the walk with false.
    /// </summary>
    bool IsOutermost(Coord cell, int side)
    {
        for (var x = cell.x + side; x >= 0 && x < layout.Columns; x += side)
            if (layout.Cells[x, cell.y].Thing != Things.Air) return false;
        return true;
    }

    void AddRandomizers(Node node, Coord cell, LegendEntry entry)
    {
        if (entry.Chance is { } chance) node.Add(new CubeRandomizeActive { Likelihood = chance });
        if (AlternativeTo(cell, entry) is { } other) node.Add(new CubeRandomizeAlt { Alternative = other, InactiveAlternative = entry.OrNeither });
        if (entry.OnSteel) node.Add<ActiveOnlyOnUnbreakable>();
        if (entry.Roam is { } spot) node.Add(new RandomizeStartPosition { PossibleCoords = layout.CellsOf(spot) });
    }

    Node? AlternativeTo(Coord cell, LegendEntry entry)
    {
        // The n-th cell of this sign pairs with the n-th cell of the other: the second "a" gets
        // the second "b". The other sign needs at least as many cells and a template, or the
        // lookup throws.
        if (entry.OrSign is { } sign) return placed[layout.CellsOf(sign)[layout.CellsOf(entry.Sign).IndexOf(cell)]];
        // This second node stands in the same cell but is not in the map, so it gets no
        // randomisers of its own.
        return entry.OrThing?.Template is { } template ? Create(template, cell) : null;
    }

    // On a node after the tiles, so that it deals its enemies once every other randomiser has run.
    void AddEnemies(LegendEntry entry) => root.AddChild("Enemies").Add(new RandomizeEnemies
    {
        Enemies = [.. entry.Of.Select(thing => thing.Template!)], Positions = layout.CellsOf(entry.Sign), Count = entry.Count,
    });

    /// <summary>
    /// Soft is the one flag that is inverted: leaving it out allows unbreakables in the last row.
    /// </summary>
    void AddRowFill(RowFill fill) => root.Add(new SectionRandomize
    {
        RandomizeFirst = fill.HasFlag(RowFill.First),
        RandomizeMid = fill.HasFlag(RowFill.Middle),
        RandomizeLast = fill.HasFlag(RowFill.Last),
        FillLast = fill.HasFlag(RowFill.Solid),
        AllowLastUnbreakables = !fill.HasFlag(RowFill.Soft),
    });
}
