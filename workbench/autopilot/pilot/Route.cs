/// <summary>
/// Weighs the ways to the bottom of the screen, in seconds less what their fireflies are worth. Since the hero cannot climb,
/// a way is a walk along her row, a drop, and the best way on from where she lands.
/// </summary>
sealed class Route(Sight sight, Dangers dangers, Aims aims)
{
    public const float NoWay = 1000;
    const float StepSeconds = 0.35f, SwingSeconds = 0.3f, FightSeconds = 0.5f, ObstructionSeconds = 1.5f;
    const float SecondsACoinIsWorth = 0.06f;

    // What a firefly costs her when her missions want a level without one, and what an enemy is worth or costs when they
    // want kills or none: enough to go round, or out of her way, but not into danger.
    const float SparedSeconds = 4, HuntedSeconds = 3;

    readonly float?[,] best = new float?[Sight.Columns, Sight.RowsBelow];
    float coinSeconds, huntedSeconds;

    /// <param name="fleeing">Fireflies count for nothing, and so do the enemies that she hunts.</param>
    public void BeginAfresh(bool fleeing)
    {
        Array.Clear(best);
        (coinSeconds, huntedSeconds) = fleeing ? (0, 0) : (SecondsACoinIsWorth, HuntedSeconds);
    }

    /// <summary>The best way that begins with this key, counting the dangers of its first move.</summary>
    public float By(Key key)
    {
        var column = sight.HeroColumn;
        if (key == Key.Down) return Dig(column, 0, imminent: true);
        var (side, next) = key == Key.Left ? (-1, column - 1) : (1, column + 1);
        // A hammer that reaches two cells hits the companion there rather than let her step toward it.
        if (sight.Hero.HitDistance >= 1 && sight[next, 0] is null && sight.Hero.Neighbour(new(2 * side, 0)) is { IsCompanion: true }) return NoWay;
        return Enter(next, 0) + dangers[next, 0] + (HasFloor(next, 0) ? From(next, 0) : Fall(next, 1, imminent: true));
    }

    public float From(int column, int row)
    {
        if (row >= Sight.RowsBelow) return 0;
        return best[column, row] ??= MathF.Min(Dig(column, row), MathF.Min(Walk(column, row, side: -1), Walk(column, row, side: 1)));
    }

    /// <summary>The enemies that a wheelbarrow pushed from its cell toward a side would run over: along its floor, and below
    /// wherever it rolls off the edge, for as far as she can see.</summary>
    public int Victims(int column, int row, int side)
    {
        var victims = 0;
        for (var moves = 0; moves < 2 * Sight.Columns + Sight.RowsBelow && Sight.Shows(column, row); moves++)
        {
            var (below, ahead) = (sight[column, row + 1], sight[column + side, row]);
            if (below is null or Coin or Enemy && Sight.Shows(column, row + 1))
            {
                victims += below is Enemy ? 1 : 0;
                row++;
            }
            else if (ahead is null or Coin or Enemy && Sight.Shows(column + side, row) && !(below is null or Coin or Enemy))
            {
                victims += ahead is Enemy ? 1 : 0;
                column += side;
            }
            else
            {
                break;
            }
        }
        return victims;
    }

    float Worth(WorldObject? tile) => tile switch
    {
        Coin when aims.SparesCoins => -SparedSeconds,
        Coin => tile.Coins * coinSeconds,
        Enemy when aims.SparesEnemies => -SparedSeconds,
        Enemy when aims.Hunts => huntedSeconds,
        _ => 0,
    };

    // A firefly overhead is hers for a blow upward, if she wants it.
    float Overhead(WorldObject? tile) => tile is Coin && aims.SparesCoins ? 0 : Worth(tile);

    bool HasFloor(int column, int row) => Sight.IsFooting(sight[column, row + 1]);

    // A gift that her missions want dropped on an enemy is not to be opened, nor one that shows on its side a ware that works
    // against them.
    bool CanBreak(WorldObject tile) =>
        tile is not StoreCube && !(tile is GiftCube gift && (aims.DropsGifts || aims.Refuses(gift))) && tile.BreakableBy(sight.Hero);

    float Walk(int column, int row, int side)
    {
        var (cheapest, spent) = (NoWay, 0f);
        for (column += side; ; column += side)
        {
            // A wheelbarrow that would run enemies over is where this way ends: she pushes it, and looks again.
            if (aims.Rams && huntedSeconds > 0 && sight[column, row] is PushCube && Victims(column, row, side) is > 0 and var victims)
                return MathF.Min(cheapest, spent - huntedSeconds * victims);
            if ((spent += Enter(column, row)) >= NoWay / 2) break;
            if (!HasFloor(column, row)) return MathF.Min(cheapest, spent + Fall(column, row + 1));
            cheapest = MathF.Min(cheapest, spent + Dig(column, row));
        }
        return cheapest;
    }

    float Enter(int column, int row) => StepSeconds - (HasFloor(column, row) ? Overhead(sight[column, row - 1]) : 0) + Crumbling(column, row) + sight[column, row] switch
    {
        null => Sight.Shows(column, row) ? 0 : NoWay,
        Coin coin => SwingSeconds - Worth(coin),
        Enemy enemy => FightSeconds - Worth(enemy),
        var tile when Sight.IsPassing(tile) => ObstructionSeconds,
        var tile => CanBreak(tile) ? SwingSeconds : NoWay,
    };

    // A cracked floor gives way under her a moment later: what lies under it is where she will land.
    float Crumbling(int column, int row)
    {
        if (sight[column, row + 1] is not CrackedCube || sight.Hero.HardBoots || dangers.Overlooked) return 0;
        for (var below = row + 2; below <= Sight.RowsBelow; below++)
            if (Sight.IsFooting(sight[column, below]) || sight[column, below] is Spike) return sight[column, below] is Spike ? 2 * Dangers.Deadly : 0;
        return 0;
    }

    float Dig(int column, int row, bool imminent = false) => sight[column, row + 1] switch
    {
        var floor when !Sight.IsFooting(floor) => ObstructionSeconds + Fall(column, row + 1, imminent),
        var floor when CanBreak(floor!) => SwingSeconds + Fall(column, row + 2, imminent),
        _ => NoWay,
    };

    float Fall(int column, int row, bool imminent = false)
    {
        for (var cost = 0f; ; row++)
        {
            var tile = sight[column, row];
            if (row > Sight.RowsBelow || Sight.IsFooting(tile)) return cost + Crumbling(column, row - 1) + From(column, row - 1);
            cost += (imminent ? dangers[column, row] : 0) - Worth(tile);
            if (tile is Spike && !dangers.Overlooked && !sight.Hero.HardBoots) cost += 2 * Dangers.Deadly;
        }
    }
}
