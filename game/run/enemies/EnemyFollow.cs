/// <summary>Sleeps until the hero is level with it, then chases her down the tower.</summary>
public sealed class EnemyFollow : Enemy
{
    const float HalfRow = 0.5f;
    const float AudibleFallSpeed = 0.5f;

    // Once it has bumped into something it keeps its new heading for as long as it stays at that height.
    Vector3 lockDirection;
    /// <summary>
    /// The height of the last bump, null until the first.
    /// </summary>
    float? yLockDirection;

    public AudioSource? RunAudio { get; set; }
    public AudioSource? FallingAudio { get; set; }
    public bool Asleep { get; private set; } = true;

    /// <summary>
    /// A bump at Y -10 while heading right locks it to the left for as long as its Y stays within
    /// -10.5 to -9.5. The heading itself is applied in Chase.
    /// </summary>
    public override bool OnMoveTo(Vector3 direction, WorldObject other)
    {
        if (ShouldAttack(other)) Attack(direction, other);
        else (yLockDirection, lockDirection) = (Position.Y, -direction);
        return false;
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        base.OnHit(direction, hitter, medium);
        Hush();
        if (hitter is Digger && direction.Is(Vector3.Up)) Report(MissionType.HitFallingWildPig);
    }

    protected override void OnCreated() => Animator?.SetBool("asleep", true);

    protected override void OnStep()
    {
        if (Attacking || Game.Instance.Digger is not { IsDestroyed: false } hero) return;
        // Y falls on the way down, so at Y -10 it wakes once she is below -9.5. Nothing puts it
        // back to sleep.
        if (Asleep && Game.Instance.Ready && hero.Position.Y < Position.Y + HalfRow) Wake();
        if (Asleep) Walker!.Stop();
        else Chase(hero);
        SetPlaying(RunAudio, !Asleep && Walker!.Velocity.X != 0);
        SetPlaying(FallingAudio, !Asleep && Walker!.Velocity.Y < -AudibleFallSpeed);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Hush();
    }

    void Wake()
    {
        Asleep = false;
        Animator?.SetBool("asleep", false);
    }

    void Chase(Digger hero)
    {
        // Falling more than half a row from the bump ends the hold, and it turns towards her
        // again. If both have the same X it goes left.
        var isLocked = yLockDirection is { } height && MathF.Abs(Position.Y - height) <= HalfRow;
        Walker!.Move(isLocked ? lockDirection : hero.Position.X > Position.X ? Vector3.Right : Vector3.Left);
        var heading = Walker.Direction.X;
        if (heading != 0) Face(heading);

        // An empty cell below also ends here, since ShouldAttack is false for null. Past this line
        // there is a target underfoot, and the walker stops before the strike.
        if (Neighbour(Vector3.Down) is var below && !ShouldAttack(below)) return;
        Walker.Stop();
        Attack(Vector3.Down, below, TriggerFor(heading > 0));
    }

    void Hush()
    {
        RunAudio?.Stop();
        FallingAudio?.Stop();
    }
}
