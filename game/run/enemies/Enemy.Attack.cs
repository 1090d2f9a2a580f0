// The attack: a wind-up that the animator times, a hold while the target is on the move, and the blow.
public partial class Enemy
{
    /// <summary>
    /// These names double as keys: AttackRoutine picks the hit particles by them, and a different
    /// trigger name plays none.
    /// </summary>
    protected const string RightTrigger = "attackRightPrepare";
    protected const string LeftTrigger = "attackLeftPrepare";

    Routine? attack;
    /// <summary>
    /// Kept apart from the attack because the slide runs alongside the delay before the blow;
    /// OnAttackOver has to stop it separately.
    /// </summary>
    Routine? lunge;

    /// <summary>Seconds between the "attack" trigger and the blow.</summary>
    public float AttackHitDelay { get; set; } = 0.2f;

    /// <summary>Cells that it lunges. An enemy that lunges also takes the cell of a target that it breaks.</summary>
    public int MoveOnAttack { get; set; }

    /// <summary>Seconds.</summary>
    public float MoveOnAttackTime { get; set; }

    public AudioSource? PrepareAttackAudio { get; set; }
    public AudioSource? AttackAudio { get; set; }
    public AudioSource? AfterAttackAudio { get; set; }
    public ParticleEmitter? ParticlesHitRight { get; set; }
    public ParticleEmitter? ParticlesHitLeft { get; set; }

    /// <summary>Shown only while an attack runs.</summary>
    public List<Renderer> EnableOnAttack { get; } = [];

    /// <summary>The wind-up is over; see <see cref="EnemyAttackWait"/>.</summary>
    public bool AttackWaitState { get; set; }

    /// <summary>
    /// With an animator this stays true after the blow, until the state is back to running or idle.
    /// </summary>
    public bool Attacking => attack is { IsRunning: true };

    public void Attack(Vector3 direction, WorldObject target) => Attack(direction, target, TriggerFor(direction.Is(Vector3.Right)));

    /// <summary>
    /// Ignored while an attack runs, so the first target and direction stand.
    /// </summary>
    public void Attack(Vector3 direction, WorldObject target, string triggerName)
    {
        if (!Attacking) attack = Start(RunAttack(direction, target, triggerName));
    }

    public void CancelAttack()
    {
        if (!Attacking) return;
        Animator?.SetTrigger("cancelAttack");
        StopAttack();
    }

    protected static string TriggerFor(bool right) => right ? RightTrigger : LeftTrigger;

    protected virtual IEnumerator<Wait> AttackRoutine(Vector3 direction, WorldObject target, Coord targetCoord, string triggerName)
    {
        var myCoord = Coord;
        // Compares with the cells held when the attack began. Once either has moved on, the hold
        // ends; the swing still plays, but the blow is dealt only if both are in place at that
        // moment.
        bool NeitherHasLeft() => Coord == myCoord && target.Exists() && target.Coord == targetCoord;

        Animator?.SetTrigger(triggerName);
        while (Animator is not null && !AttackWaitState) yield return Wait.Frame;
        while (IsOnTheMove(target) && NeitherHasLeft()) yield return Wait.Frame;

        if (TeachesTheTutorial) Game.Instance.Start(Game.Instance.FadeTime(0.05f, 0.5f, 0.1f));
        Animator?.SetTrigger("attack");
        AttackAudio?.Play();
        if (MoveOnAttack != 0 && Neighbour(direction) == target) lunge = Start(MoveOnAttackRoutine(direction));
        yield return Wait.Seconds(AttackHitDelay);

        AfterAttackAudio?.Play();
        (triggerName switch { LeftTrigger => ParticlesHitLeft, RightTrigger => ParticlesHitRight, _ => null })?.Play();
        // Checked again because the delay gave the target time to leave. An enemy without a walker
        // may strike; one whose walker is off the ground may not.
        if (Walker is not { IsGrounded: false } && NeitherHasLeft() && !target.Broken) Strike(direction, target, targetCoord);
        while (Animator is { State: not ("Run_Right" or "Run_Left" or "Idle") }) yield return Wait.Frame;
    }

    /// <summary>Runs when an attack ends, whether it played out or was cut short.</summary>
    protected virtual void OnAttackOver()
    {
        ParticlesHitLeft?.Stop();
        ParticlesHitRight?.Stop();
        // A trigger that the animator has not consumed yet would otherwise start the swing after
        // the attack was cut short.
        Animator?.ResetTrigger("attack");
        ShowAttackRenderers(false);
        if (lunge is not { IsRunning: true }) return;
        lunge.Stop();
        // The stopped slide never reaches its own SetWalking(true), so walking is restored here,
        // except while falling back.
        SetWalking(!FallingBack);
    }

    /// <summary>
    /// A target that is broken or has no walker counts as still, so the blow is not held back for
    /// it.
    /// </summary>
    static bool IsOnTheMove(WorldObject target) => !target.Broken && target.Walker is { } walker && (!walker.IsGrounded || walker.Velocity.X != 0);

    IEnumerator<Wait> RunAttack(Vector3 direction, WorldObject target, string triggerName)
    {
        ShowAttackRenderers(true);
        PrepareAttackAudio?.Play();
        yield return Wait.For(AttackRoutine(direction, target, target.Coord, triggerName));
        OnAttackOver();
    }

    void StopAttack()
    {
        if (attack is null) return;
        // Stopping the routine skips the OnAttackOver at the end of RunAttack, hence the call
        // below. An attack that played out leaves the field set, so the clean-up can run twice and
        // overrides must bear that.
        attack.Stop();
        attack = null;
        OnAttackOver();
    }

    void Strike(Vector3 direction, WorldObject target, Coord targetCoord)
    {
        target.OnHit(direction, this, null);
        // A negative count slides the enemy away from its target, and then the emptied cell is not
        // taken.
        if (target.Broken && MoveOnAttack > 0) MoveCoord(targetCoord);
    }

    IEnumerator<Wait> MoveOnAttackRoutine(Vector3 direction)
    {
        SetWalking(false);
        yield return Wait.For(Slide(Position, Position + direction * MoveOnAttack, MoveOnAttackTime));
        SetWalking(true);
        // The slide moves only the position, so the grid follows here: one cell to the right from
        // column 3 claims column 4. If that cell is occupied, the enemy keeps its old one.
        if (World.GetCoordFromPosition(Position) is var cell && IsFree(cell)) MoveCoord(cell);
    }

    void ShowAttackRenderers(bool shown)
    {
        foreach (var renderer in EnableOnAttack) renderer.Enabled = shown;
    }
}
