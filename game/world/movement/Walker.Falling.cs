public sealed partial class Walker
{
    // Rounding must not be taken for a change of column, or the glide would throw the walker a cell aside.
    const float SameColumn = 1e-3f;

    /// <summary>The highest vertical speed in the air, in units a second. A jump rises only when this is above zero.</summary>
    public float MinFallVelocity { get; set; } = -4;

    public float MaxFallVelocity { get; set; } = -40;

    /// <summary>A parachute: the fall is slower, and drifts a column in the commanded direction for each row.</summary>
    public bool AirControl { get; set; }

    public float AirControlFallVelocity { get; set; } = -8;

    public void Jump(float velocity)
    {
        IsGrounded = false;
        Velocity = Velocity with { Y = velocity };
    }

    void Fall(WorldObject? ground)
    {
        var world = World.Instance;
        IsGrounded = false;
        CancelTrajectory();
        var speed = Math.Clamp(Velocity.Y + Runtime.Physics.Gravity.Y * Clock.Delta, MaxFallVelocity, MinFallVelocity);
        Velocity = new(0, AirControl ? MathF.Max(speed, AirControlFallVelocity) : speed, 0);

        var y = Position.Y + Velocity.Y * Clock.Delta;
        if (ground is not null && y <= HeightOn(ground) && TryLand(ground)) y = HeightOn(ground);
        var centre = world.GetPositionFromCoord(Wo.Coord);
        Position = new(AirControl ? GlideToward(centre, y) : Position.X, y, Position.Z);

        if (IsGrounded || Wo.Broken) return;
        if (y < centre.Y && ground is null) EnterRowBelow();
        if (Velocity.Y > 0) RiseIntoFreeCell();
    }

    bool TryLand(WorldObject ground)
    {
        ground.OnSteppedOn(Wo);
        if (ground.Broken) return false;
        IsGrounded = true;
        Wo.OnGrounded();
        return true;
    }

    // Over the last unit above its cell's centre, it swings in from the column beside.
    float GlideToward(Vector3 centre, float y)
    {
        var aside = Position.X - centre.X;
        if (MathF.Abs(aside) < SameColumn) return centre.X;
        return centre.X + MathF.CopySign(Tween.CubicEaseInOut(Math.Clamp(y - centre.Y, 0, 1), 0, 1, 1), aside);
    }

    void EnterRowBelow()
    {
        var world = World.Instance;
        var drifts = AirControl && !Direction.IsNearZero && TryClearDiagonal();
        if (drifts) LiveAnimator?.SetTrigger(Direction.Is(Vector3.Left) ? "fallLeft" : "fallRight");
        var next = world.NormalizeCoord(Wo.Coord + Coord.Down + (drifts ? Direction : default));
        if (!world.IsCoordValid(next)) return;
        var leavesThePlay = world.GetSection(next.Section)!.IsLoadingSection && !Wo.IsCompanion && Wo is not Digger && !Wo.OnScreen;
        if (leavesThePlay && Wo.Breakable is { } breakable) breakable.Break(default, null);
        else Wo.MoveCoord(next);
    }

    bool TryClearDiagonal()
    {
        if (Wo.Neighbour(Coord.Down + Direction) is not { } tile) return true;
        if (tile.BreakableBy(Wo)) tile.OnHit(Direction, Wo, null);
        return tile.Broken;
    }

    void RiseIntoFreeCell()
    {
        var world = World.Instance;
        var cell = world.GetCoordFromPosition(Position);
        if (world.IsCoordValid(cell) && world.GetTile(cell) is null) Wo.MoveCoord(cell);
    }
}
