/// <summary>Flies its object in a straight line. It changes cell as it passes a cell's centre, and only along a row or a column.</summary>
public sealed class Projectile : Component
{
    Vector3 acceleration;
    Vector3 initialVelocity;
    Vector3 velocity;

    public float MaxVelocityMagnitude { get; set; } = 20;
    public float MoveSpeed => initialVelocity.Length();
    public bool Moving => !velocity.IsNearZero;

    WorldObject Wo => field ??= Node.Require<WorldObject>();

    public void Move(Vector3 acceleration, Vector3 initialVelocity) =>
        (this.acceleration, this.initialVelocity, velocity) = (acceleration, initialVelocity, initialVelocity);

    public void Stop() => velocity = acceleration = default;

    protected override void OnStep()
    {
        var world = World.Instance;
        if (!world.IsCoordValid(Wo.Coord)) return;
        velocity += acceleration * Clock.Delta;
        if (velocity.Length() > MaxVelocityMagnitude) velocity = velocity.Normalized * MaxVelocityMagnitude;

        var (reached, centre) = (Position + velocity * Clock.Delta, world.GetPositionFromCoord(Wo.Coord));
        var next = world.NormalizeCoord(Wo.Coord + velocity.Normalized);
        if (!world.IsCoordValid(next))
        {
            // The tower is built downward as the hero goes, so what falls past its foot waits there for the next section.
            if (!AtTheFoot(world)) Stop();
        }
        else if (Vector3.Dot(reached - centre, velocity) <= 0)
        {
            Position = reached;
        }
        else if (MayEnter(next, world.GetTile(next)))
        {
            Position = reached;
            Wo.MoveCoord(next);
        }
        else
        {
            Position = centre;
            Stop();
        }
    }

    bool AtTheFoot(World world) =>
        velocity.X == 0 && velocity.Y < 0 && world.GetSection(Wo.Coord.Section) is { NextMap: null } section && Wo.Coord.y == section.Rows - 1;

    // What was ahead may have left the grid by being run into.
    bool MayEnter(Coord next, WorldObject? ahead) =>
        (ahead is null || Wo.OnMoveTo(velocity.Normalized, ahead)) && Wo.CanMoveTo(next, World.Instance.GetTile(next));
}
