// Blows that are not for digging.
sealed partial class HeroPilot
{
    // As far from the final dragon as his fireballs need to come down to her.
    const int DuelColumn = 3;
    const int FoesWorthABomb = 2, BombReach = 3, SpareBombs = 2;

    bool IsInTheDuel => World.Instance.GetSection(Hero.Coord.Section) is { IsEnd: true } end && Hero.Coord.y == end.Rows - 2;

    void Duel()
    {
        if (sight[sight.HeroColumn + 1, 0] is DragonFireball) Press(Key.Right, careless ? Reaction : Anticipation);
        else if (sight.HeroColumn != DuelColumn) Press(Toward(DuelColumn - sight.HeroColumn), Rhythm);
    }

    (GiftCube Gift, double Since)? giftAwaited;

    bool TryFight() => TryBatBoar() || TryBomb() || TryRam(side: -1) || TryRam(side: 1) || TryFight(side: -1) || TryFight(side: 1)
        || TryBatSpider() || TryFightOverhead() || TryDropGift(side: -1) || TryDropGift(side: 1);

    // A boar that comes down on her is met with an upward swing: the swing must be under way when it lands on her head, and
    // its blow must come once the boar is in the cell over hers. She stands her ground while it falls, and times the swing
    // by the look of its fall, as she times a blow at what she sees coming.
    bool TryBatBoar()
    {
        const float Misjudgement = 0.04f, Lag = 0.02f;
        if (!aims.BatsBoars || careless) return false;
        var row = -1;
        while (row >= -Sight.RowsAbove && sight[sight.HeroColumn, row] is null or Coin) row--;
        if (sight[sight.HeroColumn, row] is not EnemyFollow { Asleep: false, Walker: { } fall } boar) return TryDropBoar() || TryMeetBoar();
        if (row == -1 && fall.IsGrounded) return Press(Key.Up, Reaction);
        if (fall.IsGrounded || fall.Velocity.Y >= 0) return false;

        var top = World.Instance.GetPositionFromCoord(Hero.Coord).Y;
        var (enters, lands) = (SecondsToFall(boar, top + 2) - Lag, SecondsToFall(boar, top + 1) - Lag);
        var seconds = (enters - Hero.HitDelay / Runtime.Current.Clock.TimeScale + lands) / 2;
        // Where the dragon's fire is coming she has no time to wait for it.
        if (seconds > Anticipation.Most) return !dangers.DragonThreatens;
        var late = Math.Max(0, seconds + whims.Range(-Misjudgement, Misjudgement));
        return Press(Key.Up, (late, late));
    }

    bool secondTap;

    // A boar on the floor right over her head comes down on her once she breaks that floor: the first swing up breaks it,
    // and a second, close behind, is under way as the boar lands.
    bool TryDropBoar()
    {
        if (!IsBoarOverhead(sight.HeroColumn))
        {
            secondTap = false;
            return TryGoUnderBoar();
        }
        Press(Key.Up, secondTap ? DoubleTap : Rhythm);
        secondTap = !secondTap;
        return true;
    }

    bool IsBoarOverhead(int column) => sight[column, -2] is EnemyFollow { Walker.IsGrounded: true }
        && sight[column, -1] is { } floor && floor is not Enemy && floor.BreakableBy(Hero);

    EnemyFollow? penAwaited;
    double penAwaitedSince;

    // A boar on a floor over her own row, a few steps along it, is one she can bring down on her: she walks along under it,
    // over firm floor and out of danger, for a while.
    bool TryGoUnderBoar()
    {
        const int Reach = 4;
        const double PatienceSeconds = 6;
        for (var distance = 1; distance <= Reach; distance++)
            for (var side = -1; side <= 1; side += 2)
            {
                var column = sight.HeroColumn + side * distance;
                if (!IsBoarOverhead(column) || sight[column, -2] is not EnemyFollow boar) continue;
                var clear = true;
                for (var step = sight.HeroColumn + side; clear && step != column + side; step += side)
                    clear = sight[step, 0] is null || (sight[step, 0] is Coin && !aims.SparesCoins);
                for (var step = sight.HeroColumn + side; clear && step != column + side; step += side)
                    clear = Sight.IsFooting(sight[step, 1]) && sight[step, 1] is not CrackedCube && dangers[step, 0] == 0;
                if (!clear) continue;
                if (penAwaited != boar) (penAwaited, penAwaitedSince) = (boar, fingers.Now);
                if (fingers.Now - penAwaitedSince > PatienceSeconds) continue;
                return Press(Toward(side), Rhythm);
            }
        return false;
    }

    EnemyFollow? boarAwaited;
    double boarAwaitedSince;

    // A boar awake on a floor above runs at her and over the first edge on its way: she goes to stand under that edge, on
    // her own floor, and waits a while for it to come down on her.
    bool TryMeetBoar()
    {
        const int Reach = 3;
        const double PatienceSeconds = 4;
        for (var row = -2; row >= -Sight.RowsAbove; row--)
            for (var column = 0; column < Sight.Columns; column++)
            {
                if (sight[column, row] is not EnemyFollow { Asleep: false, Walker.IsGrounded: true } boar || column == sight.HeroColumn) continue;
                var (heading, edge) = (Math.Sign(sight.HeroColumn - column), column);
                while (Sight.IsFooting(sight[edge, row + 1]) && sight[edge + heading, row] is null or Coin && Sight.Shows(edge + heading, row)) edge += heading;
                if (Sight.IsFooting(sight[edge, row + 1]) || Math.Abs(edge - sight.HeroColumn) > Reach) continue;
                var clear = true;
                for (var below = row + 1; below < 0 && clear; below++) clear = sight[edge, below] is null or Coin;
                for (var step = sight.HeroColumn; step != edge && clear; step += Math.Sign(edge - sight.HeroColumn))
                {
                    var next = step + Math.Sign(edge - sight.HeroColumn);
                    clear = sight[next, 0] is null or Coin && Sight.IsFooting(sight[next, 1]);
                }
                if (!clear) continue;
                if (boarAwaited != boar) (boarAwaited, boarAwaitedSince) = (boar, fingers.Now);
                if (fingers.Now - boarAwaitedSince > PatienceSeconds || dangers.DragonThreatens) return false;
                return edge == sight.HeroColumn || Press(Toward(edge - sight.HeroColumn), Rhythm);
            }
        return false;
    }

    EnemySpider? spiderAwaited;
    double spiderAwaitedSince;

    // A spider that crawls along the ceiling just over her head toward the cell above hers is met with an upward swing. It
    // holds each cell from the moment it sets off into it until it gets there, and she times the blow for the middle of that,
    // as she times a blow at what she has long seen coming. Under a block that a spider runs round, she waits a while for it
    // to come along.
    bool TryBatSpider()
    {
        const float Misjudgement = 0.04f, Lag = 0.02f;
        const int Reach = 4;
        const double PatienceSeconds = 5;
        if (!aims.StrikesFromBelow || careless || dangers.DragonThreatens || dangers[sight.HeroColumn, 0] > 0) return false;
        if (!IsCeiling(sight.HeroColumn) || sight[sight.HeroColumn, -1] is { } over && over is not EnemySpider) return false;
        EnemySpider? near = null;
        for (var column = sight.HeroColumn - Reach; column <= sight.HeroColumn + Reach; column++)
            for (var row = -3; row <= -1; row++)
            {
                if (sight[column, row] is not EnemySpider { Attacking: false } spider) continue;
                near ??= spider;
                if (row == -1 && Approach(spider, column) is { } seconds)
                {
                    var late = (seconds - Hero.HitDelay) / Runtime.Current.Clock.TimeScale - Lag + whims.Range(-Misjudgement, Misjudgement);
                    if (late > Anticipation.Most) return true;
                    if (late >= -Lag) return Press(Key.Up, (Math.Max(0, late), Math.Max(0, late)));
                }
            }
        if (near is null) return false;
        if (spiderAwaited != near) (spiderAwaited, spiderAwaitedSince) = (near, fingers.Now);
        return fingers.Now - spiderAwaitedSince < PatienceSeconds;
    }

    // A block over the cell above hers, for a spider to cling to.
    bool IsCeiling(int column) => sight[column, -2] is { } block && Sight.IsFooting(block) && block is not EnemySpider;

    // Game seconds until a spider on the ceiling of the row above hers is halfway through the cell over her head, if it is
    // on its way there along an unbroken ceiling.
    float? Approach(EnemySpider spider, int column)
    {
        var heading = MathF.Sign(spider.Direction.X);
        var cells = (sight.HeroColumn - column) * heading;
        if (spider.Up.Y >= 0 || heading == 0 || cells < 0) return null;
        for (var step = column + heading; step != sight.HeroColumn + heading; step += heading)
            if (!IsCeiling(step) || (step != sight.HeroColumn && sight[step, -1] is not null)) return null;
        var cellSeconds = 1 / spider.Speed;
        var left = MathF.Abs(spider.Position.X - World.Instance.GetPositionFromCoord(spider.Coord).X) * cellSeconds;
        return cells == 0 ? left / 2 : left + (cells - 1) * cellSeconds + cellSeconds / 2;
    }

    // A wheelbarrow beside her with enemies along the way it would roll is pushed at them.
    bool TryRam(int side) =>
        aims.Rams && !careless && sight[sight.HeroColumn + side, 0] is PushCube { Walker.Moving: false }
        && route.Victims(sight.HeroColumn + side, 0, side) > 0 && Press(Toward(side), Rhythm);

    // A gift on the floor beside her head falls once that floor is broken, and flattens whatever it lands on. She breaks
    // it as an enemy walks in under the gift, or stands there, and waits a while for one to; then she lets the gift land.
    bool TryDropGift(int side)
    {
        const double PatienceSeconds = 6;
        if (!aims.DropsGifts) return false;
        var column = sight.HeroColumn + side;
        for (var row = 0; row <= Sight.RowsBelow; row++)
            if (sight[column, row] is GiftCube { Walker.IsGrounded: false }) return true;
        // A gift beside her on her own floor is over her side once she stands a floor lower: she digs down beside it.
        if (sight[column, 0] is GiftCube { Walker.IsGrounded: true } && sight[column, 1] is { } under && under.BreakableBy(Hero)
            && sight[sight.HeroColumn, 1] is { } mine && mine.BreakableBy(Hero) && Sight.IsFooting(sight[sight.HeroColumn, 2]))
            return Press(Key.Down, Rhythm);
        if (sight[column, -1] is not GiftCube gift || sight[column, 0] is not { } floor || !floor.BreakableBy(Hero)) return false;
        var below = 1;
        while (below < Sight.RowsBelow && sight[column, below] is null) below++;
        // The gift lands on what stands there, or on the floor, in the row over which walkers come.
        var landing = sight[column, below];
        if (landing is Enemy and not PacingEnemy || IsComingUnder(gift, column, landing is Enemy ? below : below - 1)) return Press(Toward(side), Anticipation);
        if (giftAwaited?.Gift != gift) giftAwaited = (gift, fingers.Now);
        return fingers.Now - giftAwaited.Value.Since < PatienceSeconds;
    }

    // She has watched the walker pace, and breaks the floor as it comes within the few steps that it takes while the gift
    // comes down.
    bool IsComingUnder(GiftCube gift, int column, int row)
    {
        for (var near = column - 1; near <= column + 1; near++)
            if (sight[near, row] is PacingEnemy walker && GiftDrop.IsTimely(gift, walker)) return true;
        return false;
    }

    bool TryFight(int side) => sight[sight.HeroColumn + side, 0] switch
    {
        Fireball arrow when Dangers.HeadingOf(arrow) == -side && !careless => Press(Toward(side), justLanded ? Reaction : Anticipation),
        // A crusher's head that comes at her is knocked back by a blow against it.
        // She has watched it come out beat after beat, and swings as it lands.
        Thwomp head when aims.BatsCrushers && head.Source.Direction.X == -side => Press(Toward(side), Anticipation),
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

    // Real seconds until a fall takes a walker down to a height.
    static float SecondsToFall(WorldObject faller, float height)
    {
        var (fall, speed, gravity) = (faller.Position.Y - height, faller.Walker!.Velocity.Y, Runtime.Current.Physics.Gravity.Y);
        return (speed + MathF.Sqrt(speed * speed - 2 * gravity * fall)) / -gravity / Runtime.Current.Clock.TimeScale;
    }

    bool TryFightOverhead() => !careless && sight[sight.HeroColumn, -1] switch
    {
        Thwomp head when aims.BatsCrushers && head.Source.Direction.Y < 0 => Press(Key.Up, Anticipation),
        Enemy when !aims.SparesEnemies => Press(Key.Up, Reaction),
        _ => false,
    };

    bool TryBomb()
    {
        // A blast takes the fireflies round it as well.
        if (aims.SparesEnemies || aims.SparesCoins || Hero.Bombs == 0) return false;
        if (aims.Bombs) return EnemiesInBlast() >= (Hero.Bombs > SpareBombs ? 1 : 2) && Press(Key.Space, Reaction);
        var foes = 0;
        for (var column = sight.HeroColumn - BombReach; column <= sight.HeroColumn + BombReach; column++)
            for (var row = -1; row <= 0; row++)
                if (sight[column, row] is Enemy or ArrowSource or SquashFollowCube or Spike) foes++;
        return foes >= FoesWorthABomb && Press(Key.Space, Reaction);
    }

    // The blast floods the air round her for six steps, and stops at each block that it breaks. Out for kills by bomb, she
    // counts the enemies that it would reach, and saves her bombs for a crowd.
    int EnemiesInBlast()
    {
        const int BlastSteps = 6;
        var (reached, ring, enemies) = (new HashSet<(int, int)> { (sight.HeroColumn, 0) }, new List<(int Column, int Row)> { (sight.HeroColumn, 0) }, 0);
        for (var step = 0; step < BlastSteps && ring.Count > 0; step++)
        {
            var next = new List<(int Column, int Row)>();
            foreach (var (column, row) in ring)
                foreach (var (x, y) in ((int, int)[])[(column, row - 1), (column, row + 1), (column - 1, row), (column + 1, row)])
                {
                    if (!Sight.Shows(x, y) || !reached.Add((x, y))) continue;
                    if (sight[x, y] is Enemy) enemies++;
                    if (sight[x, y] is not { Hermetic: true }) next.Add((x, y));
                }
            ring = next;
        }
        return enemies;
    }
}
