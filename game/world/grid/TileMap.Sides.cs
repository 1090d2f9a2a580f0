// Which edges of a block show, and which are joined to a neighbour of the same material.
public sealed partial class TileMap
{
    /// <summary>The template ids of two kinds of block that count as one material.</summary>
    public const string SoundFloorId = "95a58654e82064870a525b458a9cb360", CrackedFloorId = "181258e44f8384f19b56428f16ded3bf";

    static readonly (TileSide Side, Coord Offset)[] Neighbours =
        [(TileSide.Left, Coord.Left), (TileSide.Right, Coord.Right), (TileSide.Down, Coord.Down), (TileSide.Top, Coord.Up)];

    public static bool Matches(string id1, string id2) =>
        id1 == id2 || (id1, id2) is (SoundFloorId, CrackedFloorId) or (CrackedFloorId, SoundFloorId);

    public void UpdateAllSides()
    {
        foreach (var tile in Node.GetAllBelow<WorldObject>()) UpdateSides(tile);
    }

    public void UpdateSidesAround(Coord coord)
    {
        foreach (var (_, offset) in Neighbours) UpdateSides(GetTile(coord + offset));
    }

    public void UpdateSides(WorldObject? tile)
    {
        if (tile is not { TileParts.Length: > 0 }) return;
        if ((tile.Coord.Section < 0 ? this : World.Instance.GetSection(tile.Coord.Section)) is not { } owner) return;
        var (sides, emptySides) = (TileSide.All, TileSide.All);
        foreach (var (side, offset) in Neighbours)
        {
            if (owner.GetTile(tile.Coord + offset) is not { } neighbour) emptySides &= ~side;
            else if (Matches(neighbour.TemplateId, tile.TemplateId)) sides &= ~side;
        }
        foreach (var part in tile.TileParts) part.UpdateSides(sides, emptySides);
    }
}
