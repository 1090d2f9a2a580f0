/// <summary>A lift: swings up and down and carries whoever stands on it, but never into an occupied cell.</summary>
public sealed class MovingCube : WorldObject
{
    TileMap section = null!;

    // Both in the section's frame.
    Vector3 startPosition;
    Vector3 lastUnstuckPosition;

    public OscillatingTranslation Translation { get; set; } = new();

    /// <summary>The last step's displacement.</summary>
    public Vector3 Delta { get; private set; }

    // Before the walkers, so that a rider stands on where the cube is now.
    protected override int Order => -1;

    protected override void OnStarted()
    {
        section = Node.GetAbove<TileMap>()!;
        startPosition = lastUnstuckPosition = section.Node.ToLocal(Position);
    }

    protected override void OnStep()
    {
        var target = startPosition + Translation.AtTime(Clock.FixedTime);
        Delta = target - section.Node.ToLocal(Position);
        var cell = section.GetCoordFromLocalPosition(target).Normalize();
        if (cell == Coord || TryEnter(cell)) lastUnstuckPosition = target;
        Position = section.Node.ToWorld(lastUnstuckPosition);
    }

    bool TryEnter(Coord cell)
    {
        var world = World.Instance;
        var rider = Neighbour(Coord.Up) is { Walker: not null } above ? above : null;
        var (occupant, newAbove) = (world.GetTile(cell), (cell + Coord.Up).Normalize());
        if (occupant is not null && occupant != rider) return false;
        if (rider is not null && world.GetTile(newAbove) is { } overhead && overhead != this) return false;

        var liftsRider = occupant is not null;
        if (liftsRider) rider!.MoveCoord(newAbove);
        MoveCoord(cell);
        if (!liftsRider) rider?.MoveCoord(newAbove);
        return true;
    }
}
