/// <summary>Sleeps until the hero comes near, then follows her cell by cell, pushing or squashing whoever is in its way.</summary>
public sealed class SquashFollowCube : WorldObject
{
    const int WakeRange = 2;
    const float ArrivalDistance = 0.01f;

    // The share of a cell by which it leans into a victim that does not give way.
    const float Bump = 0.1f;

    // Among directions that lead equally near to the hero, the later one wins.
    static readonly Vector3[] Directions = [Vector3.Up, Vector3.Right, Vector3.Down, Vector3.Left];

    readonly List<Vector3> stuckDirections = [];
    Vector3 velocity;
    Vector3 acceleration;
    Vector3 targetPosition;
    bool awake;
    bool shaking;
    bool moving;

    // Its first trapped victim, and its first with room behind, are only bumped.
    bool smashing;
    bool pushing;

    public float AccelerationMagnitude { get; set; } = 25;
    public float MaxSpeed { get; set; } = 5;

    /// <summary>Seconds between waking and the first move.</summary>
    public float MoveDelay { get; set; } = 1;

    public Telegraph? Telegraph { get; set; }

    protected override void OnStep()
    {
        if (Broken) return;
        if (!awake && ShouldBeAwake()) Start(ShakeRoutine());
        if (!awake) return;
        if (!shaking && !moving && ShouldBeMoving(out var direction)) BeginMove(direction);
        if (moving) Glide();
    }

    static float Cosine(Vector3 a, Vector3 b) => Vector3.Dot(a.Normalized, b.Normalized);

    bool ShouldBeAwake()
    {
        for (var dx = -WakeRange; dx <= WakeRange; dx++)
            for (var dy = -WakeRange; dy <= WakeRange; dy++)
                if ((dx, dy) is not (0, 0 or -1) && Neighbour(new(dx, dy)) is Digger) return true;
        return false;
    }

    IEnumerator<Wait> ShakeRoutine()
    {
        awake = shaking = true;
        Telegraph?.Warn();
        yield return Wait.Seconds(MoveDelay);
        shaking = false;
        if (!Broken) Telegraph?.Strike();
    }

    void FallAsleep()
    {
        awake = false;
        Telegraph?.Rest();
    }

    bool ShouldBeMoving(out Vector3 direction)
    {
        direction = BestDirection();
        if (direction.IsNearZero)
        {
            // Boxed in: look again, since something may break meanwhile.
            stuckDirections.Clear();
            return false;
        }

        var world = World.Instance;
        var next = (Coord + direction).Normalize();
        switch (world.GetTile(next))
        {
            case null when world.IsCoordValid(next):
                Enter(next);
                break;
            case (Digger or Enemy) and { } victim when direction.Is(Vector3.Up):
                if (victim is Digger) FallAsleep();
                return false;
            case (Digger or Enemy) and { } victim:
                RunInto(victim, next, direction);
                break;
            default:
                stuckDirections.Add(direction);
                return false;
        }
        targetPosition = Vector3.Lerp(world.GetPositionFromCoord(Coord), world.GetPositionFromCoord(next), Bump);
        return true;
    }

    Vector3 BestDirection()
    {
        var toHero = Game.Instance.Digger!.Position - Position;
        var (best, bestScore) = (Vector3.Zero, float.MinValue);
        foreach (var candidate in Directions)
        {
            var score = Cosine(candidate, toHero);
            if (score >= bestScore && !stuckDirections.Contains(candidate)) (best, bestScore) = (candidate, score);
        }
        return best;
    }

    void RunInto(WorldObject victim, Coord next, Vector3 direction)
    {
        var behind = (next + direction).Normalize();
        if (World.Instance.GetTile(behind) is not null || !World.Instance.IsCoordValid(behind))
        {
            if (smashing) Squash(victim, next, direction);
            smashing = true;
            return;
        }

        if (pushing)
        {
            victim.MoveCoord(behind);
            if (victim is Digger hero) hero.LookDirection = direction;
            Enter(next);
        }
        pushing = true;
    }

    void Squash(WorldObject victim, Coord next, Vector3 direction)
    {
        victim.OnHit(direction, this, null);
        Telegraph?.Impact(Position, direction);
        if (victim is Digger) FallAsleep();
        if (victim.Broken && !Broken) Enter(next);
    }

    void Enter(Coord cell)
    {
        MoveCoord(cell);
        stuckDirections.Clear();
    }

    void BeginMove(Vector3 direction)
    {
        moving = true;
        if (!velocity.Normalized.Is(direction)) (velocity, acceleration) = (direction, direction * AccelerationMagnitude);
    }

    void Glide()
    {
        velocity += acceleration * Clock.FixedDelta;
        if (velocity.Length() > MaxSpeed) velocity = velocity.Normalized * MaxSpeed;
        var toTarget = targetPosition - Position;
        var remaining = Vector3.Dot(toTarget, velocity.Normalized);
        var stride = velocity * Clock.FixedDelta;

        // Ending exactly on the target keeps it from drifting off the cell centres, turn by turn.
        moving = remaining > stride.Length() + ArrivalDistance;
        Position = moving ? Position + stride : targetPosition;
    }
}
