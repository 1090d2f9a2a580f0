/// <summary>
/// The tower: sections stacked downward from y = 0, each centred on x = 0. It builds them a level at a time,
/// shows them as the camera descends, frees them far behind it, and answers every question about a cell.
/// </summary>
public sealed partial class World : SingletonComponent<World>
{
    readonly List<TileMap?> sections = [];

    /// <summary>The blocks that form the side walls.</summary>
    public required IReadOnlyList<Template> BorderTemplates { get; init; }

    /// <summary>The blocks that a continued hero may be left standing on.</summary>
    public required IReadOnlyList<Template> FloorTemplates { get; init; }

    /// <summary>What can be made by name; "CoinCube" must be among them.</summary>
    public required IReadOnlyList<Template> Templates { get; init; }

    public IReadOnlyList<string> BorderIds => field ??= [.. BorderTemplates.Select(TemplateIdOf)];
    public IReadOnlyList<string> FloorIds => field ??= [.. FloorTemplates.Select(TemplateIdOf)];

    /// <summary>Every section since the last restart, by index. A freed one leaves a gap, so indexes never shift.</summary>
    public IReadOnlyList<TileMap?> Sections => sections;

    public Template GetTemplate(string name) =>
        Templates.FirstOrDefault(template => template.Name == name) ?? throw new KeyNotFoundException($"There is no template named \"{name}\".");

    public TileMap? GetSection(int index) => (uint)index < sections.Count ? sections[index] : null;

    public WorldObject? GetTile(Coord coord) => GetSection(coord.Section)?.GetTile(coord);

    public bool IsBorder(WorldObject? tile) => tile is not null && BorderIds.Contains(tile.TemplateId);

    public bool IsCoordValid(Coord coord) => GetSection(coord.Section)?.Contains(coord) == true;

    public Coord NormalizeCoord(Coord coord) => GetSection(coord.Section)?.NormalizeCoord(coord) ?? coord;

    public Vector3 GetPositionFromCoord(Coord coord)
    {
        if (GetSection(coord.Section) is { } section) return section.Position + section.LocalPosition(coord);
        Log.Error($"GetPositionFromCoord called with invalid coord {coord}");
        return default;
    }

    /// <summary>The cell under a point, in terms of the nearest section that is shown.</summary>
    public Coord GetCoordFromPosition(Vector3 point)
    {
        var (upper, lower) = (minActiveSection, maxActiveSection);
        if (GetSection(upper) is null || GetSection(lower) is null) return Coord.None;
        while (upper < lower)
        {
            var middle = (upper + lower + 1) / 2;
            if (GetSection(middle) is not { } candidate) return Coord.None;
            if (point.Y > candidate.Top) lower = middle - 1;
            else upper = middle;
        }
        return GetSection(upper) is { } section ? section.GetCoordFromLocalPosition(section.Node.ToLocal(point)) : Coord.None;
    }

    /// <summary>Moves a grid entry only. Objects move by <see cref="WorldObject.MoveCoord"/>.</summary>
    public void Move(WorldObject mover, Coord coord)
    {
        if (IsCoordValid(mover.Coord) && Cell(mover.Coord) == mover) Cell(mover.Coord) = null;
        if (!IsCoordValid(coord))
        {
            Log.Error($"Trying to move to invalid coord {coord}", mover);
            return;
        }
        if (Cell(coord) is { } occupant && occupant != mover) Log.Error($"Replacing {occupant} with {mover}", mover);
        Cell(coord) = mover;
    }

    ref WorldObject? Cell(Coord coord) => ref sections[coord.Section]!.TileMatrix[coord.x, coord.y];

    string TemplateIdOf(Template template)
    {
        var sample = template.Create(Node, static node => node.Active = false);
        var id = sample.Require<WorldObject>().TemplateId;
        sample.DestroyNow();
        return id;
    }
}
