/// <summary>Rests, shakes, flies along its line until something stops it, and later flies back.</summary>
public sealed class SmashCube : WorldObject
{
    const float MoveDelay = 2;
    const float ShakeDelay = 0.5f;

    /// <summary>
    /// The line of the next flight. OnMoveTo turns it round at each obstacle, so a cube that flew
    /// down and was stopped flies up next.
    /// </summary>
    Vector3 direction;
    /// <summary>
    /// Covers the whole rest and shake, during which the projectile stands still and OnStep would
    /// otherwise start another routine each step.
    /// </summary>
    bool waiting;

    public Vector3 StartDirection { get; set; } = Vector3.Down;
    public float AccelerationMagnitude { get; set; } = 160;
    public Telegraph? Telegraph { get; set; }

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        if (wo is Digger or Enemy)
        {
            wo.OnHit(direction, this, null);
            // A broken victim no longer blocks the way, so the flight goes on and the direction is
            // kept.
            if (wo.Broken) return true;
        }
        this.direction = -this.direction;
        Telegraph?.Impact(World.Instance.GetPositionFromCoord(Coord), direction);
        return false;
    }

    protected override void OnStarted()
    {
        // In a mirrored section a cube set to fly right starts left; vertical directions are
        // unaffected.
        if (World.Instance.GetSection(Coord.Section) is { Flipped: true }) StartDirection = StartDirection with { X = -StartDirection.X };
        direction = StartDirection;
    }

    protected override void OnStep()
    {
        if (!Broken && !waiting && !Projectile!.Moving) Start(ShakeAndMoveRoutine());
    }

    // Switching the node off ends the routine.
    protected override void OnDisabled() => waiting = false;

    IEnumerator<Wait> ShakeAndMoveRoutine()
    {
        waiting = true;
        Telegraph?.Rest();
        yield return Wait.Seconds(MoveDelay);
        Telegraph?.Warn();
        yield return Wait.Seconds(ShakeDelay);
        Telegraph?.Strike();

        // The projectile counts as moving only after its next step.
        Projectile!.Move(AccelerationMagnitude * direction, Vector3.Zero);
        // Clearing the flag at once would let OnStep see a cube neither waiting nor moving, and
        // start a second routine.
        yield return Wait.Step;
        waiting = false;
    }
}
