using System.Diagnostics.CodeAnalysis;

/// <summary>Flies along its row and strikes the cell below the one ahead. On its own row it spares the hero.</summary>
public sealed class EnemyFire : PacingEnemy
{
    public required Flyer Flyer { get; init; }
    public AudioSource? FlyAudio { get; set; }

    /// <summary>Looks at the one cell that lies in that direction, straight or diagonal.</summary>
    public bool ShouldAttack(Vector3 direction, [NotNullWhen(true)] out WorldObject? target)
    {
        target = Neighbour(direction);
        return !Attacking && ShouldAttack(target) && (direction.Y != 0 || target is Coin or Enemy);
    }

    public override void Initialize()
    {
        base.Initialize();
        Flyer.Initialize();
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject other)
    {
        if (!Attacking && !ShouldAttack(direction, out _)) Direction = -direction;
        return false;
    }

    protected override void Pace()
    {
        if (ShouldAttack(Direction + Vector3.Down, out var target) || ShouldAttack(Direction, out target)) Attack(Direction, target);
        SetPlaying(FlyAudio, !Attacking);
        if (Attacking) return;
        Flyer.Move(Direction);
        Face(Flyer.IsBraking && Neighbour(Direction) is null ? -Direction.X : Direction.X);
    }

    protected override IEnumerator<Wait> AttackRoutine(Vector3 direction, WorldObject target, Coord targetCoord, string triggerName)
    {
        Flyer.Stop();
        while (Flyer.Moving) yield return Wait.Frame;
        Flyer.Enabled = false;
        yield return Wait.For(base.AttackRoutine(direction, target, targetCoord, triggerName));
    }

    protected override void OnAttackOver()
    {
        base.OnAttackOver();
        Flyer.Enabled = !Broken;
    }

    // Breaking stops a walker but knows nothing of a flyer, which would fly the body on and put it back on the grid.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        FlyAudio?.Stop();
        Flyer.Enabled = !Broken;
    }
}
