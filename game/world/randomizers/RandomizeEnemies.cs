/// <summary>Puts some enemies into some of the given cells.</summary>
public sealed class RandomizeEnemies : CubeRandomizer
{
    /// <summary>
    /// Bounds the search, since the listed cells may all be taken: after ten occupied draws the
    /// enemy is skipped, so a section can end up with fewer than Count.
    /// </summary>
    const int MostDraws = 10;

    public required IReadOnlyList<Template> Enemies { get; init; }
    public required IReadOnlyList<Coord> Positions { get; init; }
    public int Count { get; init; }

    public override void Randomize(TileMap section)
    {
        for (var i = 0; i < Count; i++)
            if (DrawFreeCell(section) is { } cell) section.InstantiateFromTemplate(Random.Pick(Enemies), cell);
    }

    Coord? DrawFreeCell(TileMap section)
    {
        // Draws are made with replacement, so ten of them can miss a cell that is still free.
        for (var draws = 0; draws < MostDraws; draws++)
            if (Random.Pick(Positions) is var cell && section.GetTile(cell) is null) return cell;
        return null;
    }
}
