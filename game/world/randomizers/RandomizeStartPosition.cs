/// <summary>Its object starts in its own cell or in one of some others.</summary>
public sealed class RandomizeStartPosition : CubeRandomizer
{
    public IReadOnlyList<Coord> PossibleCoords { get; init; } = [];

    public override void Randomize(TileMap section)
    {
        var tile = Node.Require<WorldObject>();
        var choice = Random.Range(0, PossibleCoords.Count + 1);
        var cell = choice < PossibleCoords.Count ? PossibleCoords[choice] with { Section = section.Index } : tile.Coord;
        // Two objects in one cell would leave one of them outside the grid.
        if (!Node.Active || (section.GetTile(cell) is { } occupant && occupant != tile)) return;
        Position = section.Node.ToWorld(section.LocalPosition(cell));
        tile.MoveCoord(cell);
    }
}
