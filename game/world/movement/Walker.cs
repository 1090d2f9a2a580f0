/// <summary>Gives its object ground: it walks while commanded, falls when the cell below is empty, and lands.</summary>
public sealed partial class Walker : Movable
{
    const int LongestInitialDrop = 20;

    /// <summary>
    /// Remembers a refusal at an edge until the walker has settled, when OnSettled reports it once.
    /// </summary>
    bool stoppedBeforeFall;

    public bool IsGrounded { get; set; }

    /// <summary>It refuses to walk into a cell that has no solid floor.</summary>
    public bool StopBeforeFall { get; set; }

    public Animator? Animator { get; set; }

    WorldObject? Ground => Wo.Neighbour(Coord.Down);
    Animator? LiveAnimator => Animator is { Node.ActiveInHierarchy: true } ? Animator : null;

    /// <summary>Also drops the object onto whatever lies below it, swallowing the coins and enemies on the way.</summary>
    public override void Initialize()
    {
        // A second call must not drop the object again.
        if (Initialized) return;
        base.Initialize();
        var world = World.Instance;
        for (var rows = 0; rows < LongestInitialDrop; rows++)
        {
            var below = world.NormalizeCoord(Wo.Coord + Coord.Down);
            // TrySwallow acts as it answers: a coin or enemy is gone by the time the object moves
            // into its cell, and any other tile ends the drop.
            if (!world.IsCoordValid(below) || (world.GetTile(below) is { } tile && !TrySwallow(tile))) return;
            Wo.MoveCoord(below);
            Position = world.GetPositionFromCoord(below);
        }
    }

    public override void Move(Vector3 direction)
    {
        // On slippery ground a new command counts only from rest; a slide cannot be steered.
        if (!Initialized || (Moving && Ground is { Slippery: true })) return;
        base.Move(direction);
        if (Wo is not EnemyFollow) LiveAnimator?.SetTrigger("move");
    }

    public override void Stop()
    {
        // A slide ignores the command to stop and goes on until something else ends it.
        if (!Initialized || Ground is { Slippery: true }) return;
        base.Stop();
        stoppedBeforeFall = false;
    }

    public void InstantGround()
    {
        // Unlike a landing in Fall, this calls neither OnSteppedOn nor OnGrounded.
        if (Ground is not { } ground) return;
        Position = new(ground.Bounds.Center.X, HeightOn(ground), ground.Position.Z);
        IsGrounded = true;
    }

    protected override void OnStep()
    {
        if (!Initialized || !World.Instance.IsCoordValid(Wo.Coord)) return;
        var ground = Ground;
        // When the ground goes while it is walking, Walk first settles it on the centre; only once
        // its X speed is exactly zero does it fall, straight down its column.
        if (!IsGrounded || (Velocity.X == 0 && ground is null)) Fall(ground);
        else Walk(ground);
        Animate();
    }

    protected override void OnSettled()
    {
        // This runs on every step at rest, not just on arrival, so the ground hears of the walker
        // repeatedly.
        Ground?.OnSteppedOn(Wo);
        if (stoppedBeforeFall) Wo.StoppedBeforeFall();
        stoppedBeforeFall = false;
    }

    bool TrySwallow(WorldObject tile)
    {
        if (tile is Coin) Wo.Coins += tile.Coins;
        else if (!tile.IsEnemy) return false;
        tile.RemoveCoord();
        tile.Node.DestroyNow();
        return true;
    }

    // The y at which this object's box rests on the ground's.
    float HeightOn(WorldObject ground) => ground.Bounds.Max.Y + Position.Y - Wo.Bounds.Min.Y;

    void Walk(WorldObject? ground)
    {
        var world = World.Instance;
        Velocity = Velocity with { Y = 0 };
        if (ground is not null) Position = Position with { Y = HeightOn(ground) };
        var next = world.NormalizeCoord(Wo.Coord + Direction);
        var (tile, under) = (world.GetTile(next), world.GetTile(next + Coord.Down));
        // An enemy standing on a CrackedCube is never free to leave its cell.
        var free = world.IsCoordValid(next) && Wo.CanMoveTo(next, tile) && !(ground is CrackedCube && Wo.IsEnemy);
        if (free && StopBeforeFall && under is not { Hermetic: true })
        {
            free = false;
            // Accumulated, because Advance clears Direction in this same step, while settling may
            // take several more.
            stoppedBeforeFall |= !Direction.IsNearZero && ground is not null;
        }
        // Advance returns true only when it is not settling, and missing ground makes it settle,
        // so ground is not null in Cross.
        if (Advance(blocked: !free, tile, halt: ground is null)) Cross(ground!, next, under);
    }

    void Cross(WorldObject ground, Coord next, WorldObject? under)
    {
        ground.OnSteppedOn(Wo);
        if (ground.Broken)
        {
            // The floor broke underfoot, so it keeps its cell and returns to the centre with no X
            // speed, which lets OnStep drop it from there.
            RestAt(World.Instance.GetPositionFromCoord(Wo.Coord).X);
        }
        else if (!Wo.Broken)
        {
            Wo.MoveCoord(next);
            under?.OnSteppedOn(Wo);
        }
    }

    void Animate()
    {
        if (LiveAnimator is not { } animator) return;
        animator.SetFloat("velocity", Velocity.X);
        // Skipped at zero, so the animator keeps the last fall speed after landing.
        if (Velocity.Y != 0) animator.SetFloat("fallVelocity", Velocity.Y);
        animator.SetBool("moving", Velocity.X != 0);
        animator.SetBool("falling", !IsGrounded);
    }
}
