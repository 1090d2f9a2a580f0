public sealed partial class Digger
{
    // A downward swing at nothing leaves her busy for this long.
    const double MissSeconds = 0.3;

    /// <summary>
    /// Stays true through the pause after a missed downward swing, when hittingWo is already null.
    /// SwingOrQueue reads it to queue a vertical command instead of starting another swing.
    /// </summary>
    bool hitting;

    // What she is hitting at this moment cannot kill her.
    WorldObject? hittingWo;

    /// <summary>Game seconds from a side or upward swing to its blow.</summary>
    public float HitDelay { get; set; } = 0.2f;

    /// <summary>
    /// Counts only when she stands on the ground; in the air a downward blow falls without delay.
    /// </summary>
    public float DownHitDelay { get; set; } = 0.2f;

    /// <summary>What her hammer is on its way to.</summary>
    public WorldObject? HittingWo => hittingWo;

    /// <summary>In free fall, swings at a breakable neighbour.</summary>
    public bool TryAirAttack(Vector3 direction)
    {
        // OnStep passes in whatever direction the walker has, so anything but left or right is
        // turned away here.
        if (Walker.IsGrounded || Walker.AirControl || !(direction.Is(Vector3.Left) || direction.Is(Vector3.Right))) return false;
        if (Neighbour(direction) is not { } tile || !tile.BreakableBy(this)) return false;
        Start(HitRoutine(direction, tile));
        return true;
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject blocker)
    {
        // The companion does not block her: MoveCoord takes it out of its cell as she enters.
        if (blocker.IsCompanion) return true;
        if (blocker.BreakableBy(this)) Start(HitRoutine(direction, blocker));
        else if (MayClang) Bump(direction, blocker);
        return false;
    }

    public override void OnGrounded()
    {
        DustParticles.Play();
        MoveAudio.Play();
        if (!HitSidesWhenLanding) return;
        HammerFallAudio?.Play();
        HitSidesParticles.Play();
        // An empty side fails the pattern too. OnHit is called directly, not through Strike, so
        // landing makes no noise here and counts for no mission.
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right])
            if (Neighbour(side) is { Hermetic: false } tile) tile.OnHit(side, this, null);
    }

    /// <summary>The blow itself, through as many cells as the hammer reaches. True when it hit something.</summary>
    public bool DistanceHit(Vector3 direction)
    {
        if (IsDead) return false;
        // The ball is struck through the reference, not looked up in the grid, and takes the whole
        // blow: no cell is searched after it.
        if (hittingWo is DragonFireball ball)
        {
            ball.OnHit(direction, this, null);
            return true;
        }

        var hit = false;
        // A broken fireball that still exists is struck as well, but the blow then goes on to the
        // cells. It counts as a hit, so a downward swing does not end in the miss pause.
        if (hittingWo is Fireball { Broken: true, IsDestroyed: false } spent)
        {
            spent.OnHit(direction, this, null);
            hit = true;
        }
        if (direction.Is(Vector3.Up) && Game.Chicken is { Broken: false } companion && companion.Coord == (Coord + Coord.Up).Normalize())
            companion.OnHit(direction, this, null);

        // The neighbouring cell is always included: a HitDistance of 0 tries one cell, 2 tries
        // three.
        for (var steps = 1; steps <= HitDistance + 1; steps++)
        {
            var cell = World.NormalizeCoord(Coord + steps * direction);
            var tile = World.GetTile(cell);
            // With no tile the comparison is null != false, which is true, so the burst also shows
            // over an empty cell. Only an unbreakable neighbour suppresses it.
            if (steps == 1 && tile?.BreakableBy(this) != false) ShowFireBurst(cell, direction);
            // An empty cell or a stale entry does not stop the blow; the next cell is still tried.
            if (tile is null || tile == this || !CheckValidHit(cell, tile)) continue;
            Strike(tile, direction);
            // Must come after Strike, because the answer depends on whether the tile has just been
            // broken.
            if (!BlowPassesThrough(tile, cell, direction)) return true;
            hit = true;
        }
        return hit;
    }

    /// <summary>False for a grid entry that has gone stale, which is logged and repaired.</summary>
    public static bool CheckValidHit(Coord cell, WorldObject? tile)
    {
        if (tile is null) return true;
        var misplaced = World.GetTile(tile.Coord) != tile;
        // The first match names the fault in the log, but the repair below looks only at
        // misplaced. An inactive tile in the wrong cell is logged as inactive and repaired as
        // misplaced.
        var fault = !tile.Node.ActiveInHierarchy ? "inactive element"
            : misplaced ? "element in inconsistent coord"
            : tile.Broken ? "broken element"
            : null;
        if (fault is null) return true;
        Log.Error($"Hitting {fault} {tile}", tile);
        // Clears the cell that was struck, since the tile's own Coord leads to something else or
        // to nothing.
        if (misplaced) World.GetSection(cell.Section)?.Remove(cell);
        else tile.RemoveCoord();
        return false;
    }

    // Fire goes through a floor only onto something dangerous, so that it never digs two floors at once.
    static bool BlowPassesThrough(WorldObject tile, Coord cell, Vector3 direction)
    {
        // A tile that survives absorbs the blow, and a PushCube stops it even when broken.
        if (!tile.Broken || tile is PushCube) return false;
        // With HitDistance 1 and a hermetic floor broken below her, the second cell down is struck
        // only if it holds a spike or an enemy.
        return !(tile.Hermetic && direction.Is(Vector3.Down)) || World.GetTile(cell + direction) is Spike or { IsEnemy: true };
    }

    /// <summary>
    /// The target only fills hittingWo. After the delay DistanceHit reads the cells again, so the
    /// blow lands on what is there by then, except for the fireballs it takes from hittingWo.
    /// </summary>
    IEnumerator<Wait> HitRoutine(Vector3 direction, WorldObject target)
    {
        SwingAudio?.Play();
        Animator?.SetTrigger(direction.Is(Vector3.Left) ? "hitLeft" : "hitRight");
        (hittingWo, hitting) = (target, true);
        if (HitDelay > 0) yield return Wait.Seconds(HitDelay);
        DistanceHit(direction);
        (hittingWo, hitting) = (null, false);
    }

    IEnumerator<Wait> HitUpDownRoutine(Vector3 direction, float delay)
    {
        var (up, target) = (direction.Is(Vector3.Up), Neighbour(direction));
        // An empty neighbour gives null, not false, so a swing at nothing is not treated as
        // unbreakable.
        var unbreakable = target?.BreakableBy(this) == false;
        (LookDirection, hitting, hittingWo) = (Vector3.Forward, true, unbreakable || !up ? target : null);
        Animator?.SetTrigger(unbreakable ? up ? "wallHitUp" : "wallHitDown" : up ? "hitUp" : "hitDown");
        if (!unbreakable) SwingAudio?.Play();

        // The due time is fixed once. From the ground at 10.0 with a delay of 0.2 she strikes at
        // 10.2; a downward swing in the air is due at once and skips the loop.
        for (var due = Clock.FixedTime + (up || Walker.IsGrounded ? delay : 0); Clock.FixedTime < due;)
        {
            // Looked up again in every physics step, because neighbours can come and go during the
            // swing.
            hittingWo = Neighbour(direction);
            yield return Wait.Step;
        }
        if (unbreakable && MayClang) Clang(up ? UnbreakHitUp : UnbreakHitDown);
        var hit = DistanceHit(direction);
        // Cleared before the miss pause, so that hittingWo covers only the swing and its blow,
        // while hitting lasts to the end.
        hittingWo = null;
        if (!hit && !up) yield return Wait.Seconds(MissSeconds);
        hitting = false;
    }

    void Strike(WorldObject tile, Vector3 direction)
    {
        Game.MakeNoise(new(tile.Position));
        tile.OnHit(direction, this, null);
        // Fire and mission progress need a broken tile; the noise above is made either way.
        if (!tile.Broken) return;
        if (HitDistance >= 1 && HitDistanceParticles is not null) tile.Breakable!.LightFire();
        // One kill can advance both missions, when she strikes upward while off the ground.
        if (tile.IsEnemy && direction.Is(Vector3.Up)) MissionManager.Instance.UpdateProgress(MissionType.KillFromBelow);
        if (tile.IsEnemy && !Walker.IsGrounded) MissionManager.Instance.UpdateProgress(MissionType.KillWhileFalling);
    }

    void Bump(Vector3 direction, WorldObject obstacle)
    {
        var left = direction.Is(Vector3.Left);
        Game.MakeNoise(new(obstacle.Position));
        Animator?.SetTrigger(left ? "wallHitLeft" : "wallHitRight");
        var sparks = left ? UnbreakHitLeft : UnbreakHitRight;
        // The dragon answers the hammer itself, so only the sparks are played here instead of a
        // Clang.
        if (obstacle is FinalDragonHitBox hitBox)
        {
            hitBox.Dragon.OnHammerHit();
            sparks?.Play();
        }
        else
        {
            Clang(sparks);
        }
    }
}
