/// <summary>
/// Proves on one section's grid that wherever the hero can get to, alive and with no items, she can still get below its last
/// row. She cannot climb: she walks along a row, breaking what her hammer breaks, falls where nothing holds her up, digs down
/// through what breaks, and rides a lift. A fall onto spikes kills her rather than trapping her, so the cells from which she
/// must fall onto them are ways she will not take, not dead ends.
/// </summary>
public sealed class WayDown
{
    enum Kind { Open, Spikes, Breaks, Solid, Lift }

    readonly Kind[,] kinds;
    readonly int columns, rows;

    /// <param name="hero">Her coins decide nothing: store cubes count as solid.</param>
    public WayDown(TileMap section, Digger hero)
    {
        (columns, rows) = (section.Columns, section.Rows);
        kinds = new Kind[columns, rows];
        for (var x = 0; x < columns; x++)
            for (var y = 0; y < rows; y++)
                kinds[x, y] = KindOf(section.TileMatrix[x, y], hero);
    }

    /// <summary>The cells that she can reach from the top of the section, alive, and from which there is no way down.</summary>
    public List<Coord> DeadEnds(IEnumerable<Coord> entrances)
    {
        var reached = Reachable(entrances);
        var leads = LeadsOut(reached);
        return [.. reached.Where(cell => !leads.Contains(cell)).OrderBy(cell => cell.y).ThenBy(cell => cell.x)];
    }

    /// <summary>The cells of the first row that she can fall into from a section of this width above.</summary>
    public IEnumerable<Coord> TopRow(int widthAbove) => Enumerable.Range(columns / 2 - widthAbove / 2, widthAbove)
        .Where(x => x >= 0 && x < columns && kinds[x, 0] != Kind.Solid).Select(x => new Coord(0, x, 0));

    /// <summary>The grid as signs, with the cells given marked '?', for a report.</summary>
    public string Picture(IReadOnlyCollection<Coord> marked) => string.Join(Environment.NewLine, Enumerable.Range(0, rows).Select(y =>
        string.Concat(Enumerable.Range(0, columns).Select(x => marked.Contains(new(0, x, y)) ? '?' : kinds[x, y] switch
        {
            Kind.Open => '.',
            Kind.Spikes => '^',
            Kind.Breaks => '=',
            Kind.Lift => 'I',
            _ => 'X',
        }))));

    static Kind KindOf(WorldObject? tile, Digger hero) => tile switch
    {
        null or Coin or Fireball or Digger => Kind.Open,
        // Whatever moves along a line stands in the way only for the moment.
        SmashCube or Thwomp => Kind.Open,
        { IsEnemy: true } or Pigeon => Kind.Open,
        Spike => Kind.Spikes,
        MovingCube => Kind.Lift,
        StoreCube or ThwompCube => Kind.Solid,
        _ when tile.Breakable is null && tile.Node.Parent?.Get<Thwomp>() is not null => Kind.Open,
        _ => tile.BreakableBy(hero) ? Kind.Breaks : Kind.Solid,
    };

    Kind At(int x, int y) => x < 0 || x >= columns ? Kind.Solid : y >= rows ? Kind.Open : kinds[x, y];

    static bool Holds(Kind kind) => kind is Kind.Breaks or Kind.Solid or Kind.Lift;

    // A lift swings one row up and one down, carrying whoever stands on it: she may be on it in any of three cells.
    const int LiftSwing = 1;

    /// <summary>Where she can be next, from a cell she is in. A cell below the last row is the way out.</summary>
    IEnumerable<Coord> Moves(Coord cell)
    {
        var (x, y) = (cell.x, cell.y);
        if (y >= rows) yield break;
        if (LiftUnder(x, y) is { } lift)
        {
            for (var ride = lift - 1 - LiftSwing; ride <= lift - 1 + LiftSwing; ride++)
                if (ride != y && ride >= 0 && (ride == lift || !Holds(At(x, ride)))) yield return new(0, x, ride);
        }
        else
        {
            var below = At(x, y + 1);
            if (!Holds(below))
            {
                if (below != Kind.Spikes) yield return new(0, x, y + 1);
                yield break;
            }
            if (below == Kind.Breaks) yield return new(0, x, y + 1);
        }
        foreach (var side in (int[])[-1, 1])
            if (At(x + side, y) is not (Kind.Solid or Kind.Lift)) yield return new(0, x + side, y);
    }

    // The row of the lift that she stands on in this cell, wherever it is in its swing.
    int? LiftUnder(int x, int y)
    {
        for (var lift = y + 1 - LiftSwing; lift <= y + 1 + LiftSwing; lift++)
            if (lift >= 0 && lift < rows && At(x, lift) == Kind.Lift && (lift == y + 1 || lift == y || !Holds(At(x, y + 1)))) return lift;
        return null;
    }

    HashSet<Coord> Reachable(IEnumerable<Coord> entrances)
    {
        var reached = new HashSet<Coord>();
        var waiting = new Stack<Coord>(entrances);
        while (waiting.TryPop(out var cell))
        {
            if (cell.y >= rows || !reached.Add(cell)) continue;
            foreach (var next in Moves(cell)) waiting.Push(next);
        }
        return reached;
    }

    // The reached cells from which some sequence of moves gets below the last row, or onto spikes.
    HashSet<Coord> LeadsOut(HashSet<Coord> reached)
    {
        var leads = new HashSet<Coord>();
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var cell in reached)
                if (!leads.Contains(cell) && (EndsOnSpikes(cell) || Moves(cell).Any(next => next.y >= rows || leads.Contains(next))))
                    grew = leads.Add(cell) || grew;
        }
        return leads;
    }

    bool EndsOnSpikes(Coord cell) => At(cell.x, cell.y + 1) == Kind.Spikes;
}
