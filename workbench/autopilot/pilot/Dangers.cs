/// <summary>Where a player can see that it will hurt to be in a moment, as the seconds that she would give to keep out of each cell.</summary>
sealed class Dangers(Sight sight)
{
    public const float Deadly = 30;
    const float Risky = 2;
    const int ArrowReach = 3;

    /// <summary>
    /// Rows count from the hero's, so they are shifted to fit the array: her own row 0 is kept at
    /// index RowsAbove.
    /// </summary>
    readonly float[,] heat = new float[Sight.Columns, Sight.RowsAbove + 1 + Sight.RowsBelow];

    /// <summary>The last look was careless, and saw nothing.</summary>
    public bool Overlooked { get; private set; }

    public float this[int column, int row] => Sight.Shows(column, row) ? heat[column, row + Sight.RowsAbove] : 0;

    /// <summary>The dragon is at a window of the hero's row.</summary>
    public bool DragonThreatens => Game.Instance.Dragon?.Spot is { } spot && spot.AttackTile.Exists()
        && spot.AttackTile.Coord with { x = sight.HeroColumn } == sight.Hero.Coord;

    /// <summary>-1 for left, 1 for right.</summary>
    public static int HeadingOf(Fireball arrow) => MathF.Sign(Vectors.AtAngle(arrow.Node.Rotation + 90).X);

    /// <summary>
    /// Builds the map anew from what sight holds now. After a careless look each cell reads 0, as
    /// if nothing threatened.
    /// </summary>
    public void Assess(bool carelessly)
    {
        Array.Clear(heat);
        Overlooked = carelessly;
        for (var column = 0; column < Sight.Columns && !carelessly; column++)
            for (var row = -Sight.RowsAbove; row <= Sight.RowsBelow; row++)
                if (sight[column, row] is { } tile) Assess(tile, column, row);
    }

    static bool IsAwake(Telegraph? telegraph) => telegraph is { Awake.Active: true };

    void Assess(WorldObject tile, int column, int row)
    {
        switch (tile)
        {
            case Enemy enemy:
                AssessEnemy(enemy, column, row);
                break;
            case Fireball arrow:
                // An arrow leaves her own cell and those beyond her unmarked: she can bat it from
                // where she stands.
                MarkLane(column, row, new(HeadingOf(arrow), 0), row == 0 ? ArrowReach - 1 : ArrowReach, sparesHero: true);
                break;
            case ThwompCube crusher when IsAwake(crusher.ShakeAnimation):
                MarkLane(column, row, crusher.Direction, crusher.MaxLength);
                break;
            case SmashCube smasher when IsAwake(smasher.Telegraph):
                // Both ways are marked. Sight.Columns is only a bound here, as a lane ends at the
                // first footing.
                MarkLane(column, row, smasher.StartDirection, Sight.Columns);
                MarkLane(column, row, -smasher.StartDirection, Sight.Columns);
                break;
            case FallingSpikeCube stone when IsAwake(stone.Telegraph):
                MarkLane(column, row, Coord.Down, Sight.Columns);
                break;
        }
    }

    void AssessEnemy(Enemy enemy, int column, int row)
    {
        // Enemies that don't pace have heading 0, so the cells ahead and behind are their own and
        // the marks add up there: such a shell comes to 90.
        var heading = enemy is PacingEnemy pacer ? (int)pacer.Direction.X : 0;
        // The first match wins: a shell below her gets none of the later cases' marks, even while
        // it attacks.
        switch (enemy)
        {
            // She must not come down on a shell, where it is or where it will be by then.
            case { IsHitBySteppedOn: false } when row > 0 && !sight.Hero.HardBoots:
                Mark(column, row, Deadly);
                Mark(column + heading, row, Deadly);
                // With something in its way or no floor ahead, a walker may turn back, so the cell
                // behind it is marked too.
                if (sight[column + heading, row] is not null || sight[column + heading, row + 1] is null) Mark(column - heading, row, Deadly);
                break;
            case EnemyFire:
                // The threat is to the cell ahead, one row down. At rest it adds 0 and, as the
                // case is taken, not even Risky.
                Mark(column + heading, row + 1, enemy.Attacking ? Deadly : 0);
                break;
            case EnemyDash { Attacking: true } dasher:
                MarkLane(column, row, new(heading, 0), dasher.DashRange + 1);
                break;
            case EnemyFollow { Asleep: false } when row < 0 && (!enemy.Walker!.IsGrounded || sight[column, row + 1] is null):
                MarkLane(column, row, Coord.Down, Sight.RowsAbove);
                break;
            case not null when row > 0:
                Mark(column + heading, row, Risky);
                break;
        }
    }

    void MarkLane(int column, int row, Coord step, int length, bool sparesHero = false)
    {
        // Steps start at 1, so the source's own cell gets nothing: from column 2 heading right, a
        // length of 3 marks 3, 4 and 5, or 3 alone if there is footing at 4.
        for (var steps = 1; steps <= length; steps++)
        {
            var (x, y) = (column + steps * step.x, row + steps * step.y);
            if (Sight.IsFooting(sight[x, y]) || (sparesHero && (x, y) == (sight.HeroColumn, 0))) return;
            Mark(x, y, Deadly);
        }
    }

    void Mark(int column, int row, float seconds)
    {
        // Marks add up where dangers overlap, and those out of view are dropped, so callers may
        // pass cells past the edge.
        if (Sight.Shows(column, row)) heat[column, row + Sight.RowsAbove] += seconds;
    }
}
