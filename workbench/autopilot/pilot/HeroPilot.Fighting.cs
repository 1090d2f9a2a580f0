// Blows that are not for digging.
sealed partial class HeroPilot
{
    // As far from the final dragon as his fireballs need to come down to her.
    const int DuelColumn = 3;
    const int FoesWorthABomb = 2, BombReach = 3;

    bool IsInTheDuel => World.Instance.GetSection(Hero.Coord.Section) is { IsEnd: true } end && Hero.Coord.y == end.Rows - 2;

    void Duel()
    {
        if (sight[sight.HeroColumn + 1, 0] is DragonFireball) Press(Key.Right, careless ? Reaction : Anticipation);
        else if (sight.HeroColumn != DuelColumn) Press(Toward(DuelColumn - sight.HeroColumn), Rhythm);
    }

    bool TryFight() => TryBomb() || TryFight(side: -1) || TryFight(side: 1) || TryFightOverhead();

    bool TryFight(int side) => sight[sight.HeroColumn + side, 0] switch
    {
        Fireball arrow when Dangers.HeadingOf(arrow) == -side && !careless => Press(Toward(side), justLanded ? Reaction : Anticipation),
        Enemy when aims.SparesEnemies => false,
        (Enemy or SquashFollowCube) when !careless => Press(Toward(side), Reaction),
        _ => false,
    };

    // Falling onto an enemy, she swings down as it comes within reach of her hammer, and so kills it in the air rather than
    // landing on it. She times the swing by the look of her fall, and misses by as much as a player would.
    void StrikeInFlight(Digger hero)
    {
        const float Misjudgement = 0.04f;
        if (careless || hero.Walker.AirControl || hero.Walker.Velocity.Y >= 0) return;
        sight.Look(hero);
        var row = 1;
        while (row <= Sight.RowsBelow && sight[sight.HeroColumn, row] is null or Coin) row++;
        if (sight[sight.HeroColumn, row] is not Enemy) return;

        // Her hammer reaches the cell below hers, and she enters a row as she passes the centre of the one above it.
        var delay = Draw(Anticipation);
        var seconds = delay * Runtime.Current.Clock.TimeScale;
        var then = hero.Position.Y + hero.Walker.Velocity.Y * seconds + Runtime.Current.Physics.Gravity.Y / 2 * seconds * seconds;
        var centre = World.Instance.GetPositionFromCoord(hero.Coord).Y;
        var rowsFallen = then < centre ? (int)MathF.Floor(centre - then) + 1 : 0;
        if (rowsFallen != row - 1) return;
        var late = Math.Max(0, delay + whims.Range(-Misjudgement, Misjudgement));
        Press(Key.Down, (late, late));
    }

    bool TryFightOverhead() => !careless && !aims.SparesEnemies && sight[sight.HeroColumn, -1] is Enemy && Press(Key.Up, Reaction);

    bool TryBomb()
    {
        var foes = 0;
        for (var column = sight.HeroColumn - BombReach; column <= sight.HeroColumn + BombReach && Hero.Bombs > 0; column++)
            for (var row = -1; row <= 0; row++)
                if (sight[column, row] is Enemy || (!aims.Bombs && sight[column, row] is ArrowSource or SquashFollowCube or Spike)) foes++;
        return !aims.SparesEnemies && foes >= (aims.Bombs ? 1 : FoesWorthABomb) && Press(Key.Space, Reaction);
    }
}
