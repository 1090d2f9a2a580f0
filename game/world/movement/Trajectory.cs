/// <summary>The quickest way along x, by accelerating, coasting and braking, that brings a movable to rest at a target.</summary>
public struct Trajectory
{
    /// <summary>
    /// Each halving cuts the searched span in two, so ten leave about a thousandth of it: 0.25 s
    /// narrows to some 0.00025 s.
    /// </summary>
    const int Halvings = 10;

    double startTime;
    float startX;
    float startVelocity;
    float acceleration;
    float delta;

    public bool Active { get; private set; }

    /// <summary>It is in its last phase.</summary>
    public bool Decelerating { get; private set; }

    public void Setup(Movable movable, Vector3 target)
    {
        (Active, startTime, startX, startVelocity) = (true, movable.Runtime.Clock.Time, movable.Position.X, movable.Velocity.X);
        (delta, Decelerating) = (target.X - startX, false);
        // Signed toward the target, as the top speed in Plan is, so their quotient is a positive
        // time in either direction.
        acceleration = delta >= 0 ? movable.Acceleration : -movable.Acceleration;
    }

    /// <summary>
    /// Decelerating keeps its last value, so it means something only while Active is true.
    /// </summary>
    public void Cancel() => Active = false;

    /// <summary>Puts the movable where it should be by now. True once it is over: the caller then snaps to the target.</summary>
    public bool Apply(Movable movable)
    {
        if (!Active) return true;
        var (accelerating, coasting, braking) = Plan(movable.MoveSpeed);
        // Subtracted as doubles and only then narrowed, so that a long-running clock does not
        // coarsen the elapsed time.
        var elapsed = (float)(movable.Runtime.Clock.Time - startTime);
        if (elapsed >= accelerating + coasting + braking) return true;
        Decelerating = elapsed > accelerating + coasting;
        var (distance, velocity) = AccelerateCoastDecelerate(
            MathF.Min(elapsed, accelerating), Math.Clamp(elapsed - accelerating, 0, coasting), MathF.Max(elapsed - accelerating - coasting, 0));
        movable.Velocity = new(velocity, 0, 0);
        movable.Position = movable.Position with { X = startX + distance };
        return false;
    }

    // The seconds of each phase.
    readonly (float Accelerating, float Coasting, float Braking) Plan(float moveSpeed)
    {
        var topSpeed = delta >= 0 ? moveSpeed : -moveSpeed;
        // No time is spent accelerating when the start is already at top speed or beyond it.
        var (accelerating, braking) = (MathF.Max(0, (topSpeed - startVelocity) / acceleration), topSpeed / acceleration);
        var atTopSpeed = AccelerateCoastDecelerate(accelerating, 0, braking).Distance;
        // There is room to reach top speed, and coasting fills the rest. From rest at speed 5 and
        // acceleration 20, the two ramps take 0.25 s and cover 1.25 units together; a target 2
        // units off leaves 0.75 to coast, in 0.15 s.
        if (!Overshoot(atTopSpeed)) return (accelerating, MathF.Abs(delta - atTopSpeed) / moveSpeed, braking);

        // Too near for top speed: search for the longest acceleration whose braking still ends
        // short of the target. From rest, 0.5 units away at acceleration 20, it closes in on about
        // 0.158 s.
        var (tooShort, tooLong) = (0f, accelerating);
        for (var i = 0; i < Halvings; i++)
        {
            accelerating = (tooShort + tooLong) / 2;
            braking = MathF.Abs((startVelocity + acceleration * accelerating) / acceleration);
            if (Overshoot(AccelerateCoastDecelerate(accelerating, 0, braking).Distance)) tooLong = accelerating;
            else tooShort = accelerating;
        }
        return (accelerating, 0, braking);
    }

    readonly bool Overshoot(float distance) => delta < 0 ? distance <= delta : delta > 0 && distance >= delta;

    /// <summary>
    /// Each ramp covers its mean speed times its duration. Apply passes only the part of each phase
    /// that has elapsed, so the same sum gives the state midway: in the 2-unit example, 0.5 s is
    /// 0.25, 0.15 and 0.1, which gives 1.775 units at speed 3.
    /// </summary>
    readonly (float Distance, float Velocity) AccelerateCoastDecelerate(float accelerating, float coasting, float braking)
    {
        var peak = startVelocity + acceleration * accelerating;
        var end = peak - acceleration * braking;
        return ((startVelocity + peak) / 2 * accelerating + peak * coasting + (peak + end) / 2 * braking, end);
    }
}
