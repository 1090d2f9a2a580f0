/*
 * Paces along its row and, once a target stands within range ahead, stops, braces and slides to
 * where that target stood. Pace keeps it walking and scans the cells ahead, and AttackRoutine
 * plays out the strike that follows. During the slide Trample runs after every step, dealing the
 * blow and moving the grid cell along with the body. Both cell and position must advance together,
 * since hits are decided by cell.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Walks back and forth, and dashes at a target some cells ahead. The animator's "bracing" and "dashing" tell the two phases.</summary>
public sealed class EnemyDash : PacingEnemy
{
    /// <summary>Cells.</summary>
    public int DashRange { get; set; } = 2;

    /// <summary>Seconds that it stands before it dashes.</summary>
    public float DashDelay { get; set; } = 0.4f;

    /// <summary>Seconds.</summary>
    public float DashTime { get; set; } = 0.3f;

    /// <summary>Looks for the nearest target in range, whatever lies between.</summary>
    public bool ShouldAttack(Vector3 direction, [NotNullWhen(true)] out WorldObject? target)
    {
        // Any direction but left or right gives a range of 0, so the loop is skipped and the
        // answer is false with a null target. With a range of 2 it tests one cell ahead, then two,
        // so the nearer target wins.
        var range = direction.Is(Vector3.Left) || direction.Is(Vector3.Right) ? DashRange : 0;
        for (var steps = 1; steps <= range; steps++)
            if (ShouldAttack(target = Neighbour(direction * steps))) return true;
        target = null;
        return false;
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject other)
    {
        if (!ShouldAttack(other)) Direction = -direction;
        return false;
    }

    protected override void Pace()
    {
        if (Attacking) return;
        WalkOn();
        if (ShouldAttack(Direction, out var target)) Attack(Direction, target);
    }

    protected override IEnumerator<Wait> AttackRoutine(Vector3 direction, WorldObject target, Coord targetCoord, string triggerName)
    {
        // Read before the waits below, so a target that walks off while it braces is not followed:
        // seen at X 5, the dash still ends at X 5.
        var endX = target.Position.X;
        Face(direction.X);
        Walker!.Stop();
        while (Walker.Moving) yield return Wait.Frame;

        SetWalking(false);
        ShowPhase(bracing: true, dashing: false);
        yield return Wait.Seconds(DashDelay);

        ShowPhase(bracing: false, dashing: true);
        AttackAudio?.Play();
        (direction.X > 0 ? ParticlesHitRight : ParticlesHitLeft)?.Play();
        yield return Wait.For(Slide(Position, Position with { X = endX }, DashTime, () => Trample(direction, target)));
        SetWalking(true);
    }

    protected override void OnAttackOver()
    {
        base.OnAttackOver();
        ShowPhase(bracing: false, dashing: false);
    }

    void Trample(Vector3 direction, WorldObject target)
    {
        if (Broken || !target.Exists() || target.Broken) return;
        var cell = World.GetCoordFromPosition(Position);
        // The blow comes before the move because IsFree wants an empty cell; a cell that the blow
        // empties can be taken in the same step.
        if (target.Coord == cell) target.OnHit(direction, this, null);
        // Broken is asked again because the blow may have been returned: the hero's armour hits
        // its hitter.
        if (!Broken && IsFree(cell)) MoveCoord(cell);
    }

    void ShowPhase(bool bracing, bool dashing)
    {
        Animator?.SetBool("bracing", bracing);
        Animator?.SetBool("dashing", dashing);
    }
}
