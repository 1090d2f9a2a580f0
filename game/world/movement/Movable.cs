/// <summary>Moves its object along a row, cell by cell, and brings it to rest on a cell's centre. It is inert until initialised.</summary>
public abstract class Movable : Component
{
    // Nearer than this to a centre, it snaps rather than settles.
    const float SnapDistance = 0.01f;

    Trajectory trajectory;
    WorldObject? moveTo;
    Vector3 moveToDirection;

    public Vector3 Velocity { get; set; }

    /// <summary>Units a second.</summary>
    public float MoveSpeed { get; set; } = 5;

    /// <summary>Units a second squared.</summary>
    public float Acceleration { get; set; } = 20;

    /// <summary>The command: left, right or zero. It keeps going until it is stopped or blocked.</summary>
    public Vector3 Direction { get; protected set; }

    public bool Moving => !Velocity.IsNearZero;

    /// <summary>It is slowing down to come to rest on a centre.</summary>
    public bool IsBraking => trajectory is { Active: true, Decelerating: true };

    protected WorldObject Wo => field ??= Node.Require<WorldObject>();
    protected bool Initialized { get; private set; }

    public virtual void Initialize() => Initialized = true;

    public virtual void Move(Vector3 direction)
    {
        if (Initialized) Direction = direction;
    }

    /// <summary>It settles on the centre of the cell that it is in.</summary>
    public virtual void Stop() => (moveTo, Direction) = (null, default);

    /// <summary>Forgets its motion along the row, before something else carries the object off.</summary>
    public void Halt()
    {
        (moveTo, Direction, Velocity) = (null, default, Velocity with { X = 0 });
        trajectory.Cancel();
    }

    /// <summary>It has come to rest on a centre, or still rests there.</summary>
    protected virtual void OnSettled() { }

    protected void CancelTrajectory() => trajectory.Cancel();

    /// <summary>One step along the row.</summary>
    /// <param name="blocked">The cell ahead cannot be entered; the owner hears of <paramref name="obstacle"/> once at rest.</param>
    /// <param name="halt">Settle, though nothing is in the way.</param>
    /// <returns>It is now nearer to the cell ahead than to its own.</returns>
    protected bool Advance(bool blocked, WorldObject? obstacle, bool halt = false)
    {
        var centre = World.Instance.GetPositionFromCoord(Wo.Coord);
        if (blocked && !Direction.IsNearZero) (moveTo, moveToDirection) = (obstacle, Direction);
        var settling = blocked || halt || Direction.IsNearZero;
        if (settling) Settle(centre);
        else Accelerate();
        Velocity = Velocity with { X = Math.Clamp(Velocity.X, -MoveSpeed, MoveSpeed) };
        if (Moving) Position += Velocity * Clock.Delta;
        return !settling && (Position.X - centre.X) * Direction.X > 0.5f;
    }

    protected void RestAt(float x)
    {
        Position = Position with { X = x };
        Velocity = Velocity with { X = 0 };
    }

    void Accelerate()
    {
        trajectory.Cancel();
        Velocity += Direction * Acceleration * Clock.Delta;
    }

    void Settle(Vector3 centre)
    {
        Direction = default;
        var offset = Position.X - centre.X;
        if (!trajectory.Active && MathF.Abs(offset) > SnapDistance)
        {
            if (Velocity.X * offset > 0) Velocity = Velocity with { X = 0 };
            trajectory.Setup(this, centre);
        }
        if (!trajectory.Apply(this)) return;
        if (moveTo is { } obstacle) Wo.OnMoveTo(moveToDirection, obstacle);
        moveTo = null;
        OnSettled();
        RestAt(centre.X);
        trajectory.Cancel();
    }
}
