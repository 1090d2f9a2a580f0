// Scattering each level's coins over cells that the hero can get at.
public sealed partial class World
{
    /// <summary>The pool's key for the coins that each level scatters, and their name.</summary>
    public const string CoinKey = "CoinCube";
    const int CoinPoolSize = 20;
    const int MostCoinDraws = 100;

    void SpawnCoins()
    {
        // The lists are built once, so a cell removed below stays removed; a lazy query would
        // offer it again.
        var rows = nextSections
            .Where(section => section is { Index: > 0, IsTransition: false, DisableCoins: false, IsTutorial: false })
            .SelectMany(section => Enumerable.Range(0, section.Rows).Select(row => CellsForCoins(section, row)))
            .Where(cells => cells.Count > 0)
            .ToList();
        var remaining = GameVars.CoinsPerLevel;
        // A draw that lands on an emptied row counts too, so the loop ends even when the cells run
        // out first.
        for (var draws = 0; draws < MostCoinDraws && remaining > 0 && rows.Count > 0; draws++)
        {
            if (Random.Pick(rows) is not [_, ..] cells) continue;
            var cell = Random.Pick(cells);
            cells.Remove(cell);
            remaining -= SpawnCoin(cell).Coins;
        }
        if (remaining > 0) Log.Warning($"Not enought coins in level to fulfill coins per level minimum (remainingCoins: {remaining}).");
    }

    List<Coord> CellsForCoins(TileMap section, int row)
    {
        var (first, last) = section.OpenSpan(row);
        // Both ends count: a span from 2 to 5 gives four columns, and one whose last is below its
        // first gives none.
        var cells = Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(column => new Coord(section.Index, column, row)).ToList();
        // One arrow source or thwomp cube bars the whole row, not just its own cell.
        if (cells.Exists(cell => GetTile(cell) is ArrowSource or ThwompCube)) return [];
        return cells.FindAll(cell => GetTile(cell) is null && !section.KeepsCoinsOut(cell.x, cell.y)
            && !IsWalledIn(cell) && !IsWalledIn(cell + Coord.Up) && !IsWalledIn(cell + Coord.Down));
    }

    /// <summary>
    /// True for an empty or breakable cell with a coin or a tile without Breakable on both sides.
    /// An empty side, or a breakable one other than a coin, leaves it open.
    /// </summary>
    bool IsWalledIn(Coord cell)
    {
        return GetTile(cell) is null or { Breakable: not null } && Blocks(cell + Coord.Left) && Blocks(cell + Coord.Right);

        bool Blocks(Coord side) => GetTile(side) is Coin or { Breakable: null };
    }

    WorldObject SpawnCoin(Coord cell)
    {
        var coin = Pool.Instance.Alloc(CoinKey).Require<WorldObject>();
        // A coin from the pool may still be broken from earlier use.
        coin.Breakable?.Unbreak();
        coin.Node.SetParent(sections[cell.Section]!.Node, keepWorldPlacement: false);
        coin.Position = GetPositionFromCoord(cell);
        coin.MoveCoord(cell);
        coin.Node.Active = true;
        return coin;
    }
}
