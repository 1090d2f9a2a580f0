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

    (GiftCube Gift, double Since)? giftAwaited;

    bool TryFight() => TryBomb() || TryFight(side: -1) || TryFight(side: 1) || TryFightOverhead() || TryDropGift(side: -1) || TryDropGift(side: 1);

    // A gift on the floor beside her head falls once that floor is broken, and flattens whatever it lands on. She breaks
    // it as an enemy walks in under the gift, or stands there, and waits a while for one to; then she lets the gift land.
    bool TryDropGift(int side)
    {
        const double PatienceSeconds = 6;
        if (!aims.DropsGifts) return false;
        var column = sight.HeroColumn + side;
        for (var row = 0; row <= Sight.RowsBelow; row++)
            if (sight[column, row] is GiftCube { Walker.IsGrounded: false }) return true;
        if (sight[column, -1] is not GiftCube gift || sight[column, 0] is not { } floor || !floor.BreakableBy(Hero)) return false;
        var below = 1;
        while (below < Sight.RowsBelow && sight[column, below] is null) below++;
        if (sight[column, below] is Enemy and not PacingEnemy || IsComingUnder(column, below)) return Press(Toward(side), Rhythm);
        if (giftAwaited?.Gift != gift) giftAwaited = (gift, fingers.Now);
        return fingers.Now - giftAwaited.Value.Since < PatienceSeconds;
    }

    // The gift takes about as long to come down as a walker takes to cross a cell.
    bool IsComingUnder(int column, int row) =>
        sight[column - 1, row] is PacingEnemy { Direction.X: > 0 } || sight[column + 1, row] is PacingEnemy { Direction.X: < 0 };

    bool TryFight(int side) => sight[sight.HeroColumn + side, 0] switch
    {
        Fireball arrow when Dangers.HeadingOf(arrow) == -side && !careless => Press(Toward(side), justLanded ? Reaction : Anticipation),
        // A crusher's head that comes at her is knocked back by a blow against it.
        Thwomp head when aims.BatsCrushers && head.Source.Direction.X == -side => Press(Toward(side), Reaction),
        Enemy when aims.SparesEnemies => false,
        (Enemy or SquashFollowCube) when !careless => Press(Toward(side), Reaction),
        _ => false,
    };

    // Falling onto an enemy, she swings down as it comes within reach of her hammer, and so kills it in the air rather than
    // landing on it. She times the swing by the look of her fall, as a player times a blow at what she has long seen coming,
    // and is as far off as a player would be.
    void StrikeInFlight(Digger hero)
    {
        // A key takes a frame or two to become a blow, and a player who has swung a few times allows for it.
        const float Misjudgement = 0.04f, Lag = 0.025f;
        if (careless || hero.Walker.Velocity.Y >= 0) return;
        sight.Look(hero);
        var row = 1;
        while (row <= Sight.RowsBelow && sight[sight.HeroColumn, row] is null or Coin) row++;
        if (sight[sight.HeroColumn, row] is not Enemy) return;

        // Her hammer reaches the cell below hers. She is in the row above the enemy from a unit over the centre of that row
        // until she lands on the enemy, at about that centre: she aims at the middle of that stretch of her fall, or swings
        // at once when she sees it too late for that but not too late.
        var landing = World.Instance.GetPositionFromCoord(hero.Coord).Y - (row - 1);
        var (middle, last) = (SecondsToFall(hero, landing + 0.5f) - Lag, SecondsToFall(hero, landing) - Lag);
        var seconds = MathF.Max(middle, Anticipation.Least);
        if (seconds > Anticipation.Most || seconds > last) return;
        var late = Math.Max(0, seconds + whims.Range(-Misjudgement, Misjudgement));
        Press(Key.Down, (late, late));
    }

    // Real seconds until her fall takes her down to a height.
    static float SecondsToFall(Digger hero, float height)
    {
        var (fall, speed, gravity) = (hero.Position.Y - height, hero.Walker.Velocity.Y, Runtime.Current.Physics.Gravity.Y);
        return (speed + MathF.Sqrt(speed * speed - 2 * gravity * fall)) / -gravity / Runtime.Current.Clock.TimeScale;
    }

    bool TryFightOverhead() => !careless && sight[sight.HeroColumn, -1] switch
    {
        Thwomp head when aims.BatsCrushers && head.Source.Direction.Y < 0 => Press(Key.Up, Reaction),
        Enemy when !aims.SparesEnemies => Press(Key.Up, Reaction),
        _ => false,
    };

    bool TryBomb()
    {
        var foes = 0;
        for (var column = sight.HeroColumn - BombReach; column <= sight.HeroColumn + BombReach && Hero.Bombs > 0; column++)
            for (var row = -1; row <= 0; row++)
                if (sight[column, row] is Enemy || (!aims.Bombs && sight[column, row] is ArrowSource or SquashFollowCube or Spike)) foes++;
        // A blast takes the fireflies round it as well.
        return !aims.SparesEnemies && !aims.SparesCoins && foes >= (aims.Bombs ? 1 : FoesWorthABomb) && Press(Key.Space, Reaction);
    }
}
