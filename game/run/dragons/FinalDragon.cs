/// <summary>
/// Guards the way out. He spits at a hero who keeps her distance and bites one who comes close. His animation times the
/// strikes, by calling the methods whose names end in "Event".
/// </summary>
public sealed class FinalDragon : Component
{
    public const int HitBoxColumn = 8;
    public const int Reward = 1000;

    /// <summary>
    /// Splits her row between the two strikes: in columns 0 to 5 he spits, from column 6 on he
    /// bites.
    /// </summary>
    const int FirstBiteColumn = 6;
    const int StrikesPerAttack = 2;
    const float StrikeSeconds = 1.5f;
    const float RecoverySeconds = 2;
    const float AttackRange = 10;
    const float MusicRange = 12;

    double lastAttack;
    double hitTime;
    bool firstAttack = true;
    bool started;

    public required Animator Animator { get; init; }
    public required Ending Ending { get; init; }

    /// <summary>Where his mouth is as he spits.</summary>
    public required Node FireStart { get; init; }

    /// <summary>Builds a <see cref="DragonFireball"/>.</summary>
    public required Template Fireball { get; init; }

    public required ParticleEmitter FireParticles { get; init; }
    public required AudioSource AttackAudio { get; init; }
    public required AudioSource HitAudio { get; init; }
    public required AudioSource MusicAudio { get; init; }
    public required AudioSource BellyHit { get; init; }
    public AudioSource? LandAudio { get; init; }
    public AudioSource? BiteAudio { get; init; }

    /// <summary>Seconds from the start of one pair of strikes to the next.</summary>
    public float AttackPeriod { get; set; } = 1;

    public float HitPoints { get; set; } = 3;
    public bool IsDead { get; private set; }

    static Digger Hero => Game.Instance.Digger!;

    /// <summary>
    /// The hit box passes blows on to this. Each takes one hit point, whatever its direction or
    /// hitter, and restarts the recovery that OnStep waits for. With 3 points, the third blow goes
    /// to Die instead of the "hit" animation.
    /// </summary>
    public void OnHit(Vector3 direction, WorldObject? hitter)
    {
        hitTime = Clock.FixedTime;
        HitAudio.Play();
        if (--HitPoints <= 0) Die();
        else Animator.SetTrigger("hit");
    }

    /// <summary>
    /// Costs no hit point and leaves hitTime alone, so a bounce does not put off his next attack.
    /// </summary>
    public void OnHammerHit()
    {
        Animator.SetTrigger("bellybounce");
        BellyHit.Play();
    }

    public void Die()
    {
        // Blows that land once the points are spent come here again, and the reward and the ending
        // must not be repeated.
        if (IsDead) return;
        IsDead = true;
        Animator.SetBool("dead", true);
        MusicAudio.Stop();
        Hero.IncrementCoins(null, Reward);
        RecordRescue();
        Ending.DoEnding();
    }

    public void AttackStartEvent() => AttackAudio.Play();

    public void IntroAudioEvent() => LandAudio?.Play();

    public void AttackEvent()
    {
        if (IsDead) return;
        // She may have moved since the spit was triggered, so her cell is read now and the column
        // capped at 5: from column 7 she is shot at as if in 5, from column 3 the cell is her own.
        var cell = new Coord(Hero.Coord.Section, Math.Min(Hero.Coord.x, FirstBiteColumn - 1), Hero.Coord.y);

        // The first shot falls a cell short, right where the hammer reaches it.
        var target = World.Instance.GetPositionFromCoord(cell) + new Vector3(firstAttack ? 1 : 0, -0.5f, 0);
        firstAttack = false;
        Fireball.Create(Node.Parent).Require<DragonFireball>().Fire(FireStart.Position, target);
        FireParticles.Play();
    }

    public void BiteAttackEvent()
    {
        // Her column is read again as the jaws close, so stepping back to column 5 after the
        // trigger escapes the bite.
        if (IsDead || Hero.Coord.x < FirstBiteColumn) return;
        Hero.OnHit(Vector3.Down, World.Instance.GetTile(new(Hero.Coord.Section, HitBoxColumn, Hero.Coord.y)), null);
    }

    protected override void OnStarted() => Animator.Enabled = true;

    protected override void OnStep()
    {
        if (HitPoints <= 0 || Game.Instance.Digger is not { IsDestroyed: false } hero) return;
        var distance = Vector3.Distance(hero.Position, Position);
        var isRested = Clock.FixedTime - lastAttack > AttackPeriod && Clock.FixedTime - hitTime > RecoverySeconds;
        // While she is in the air lastAttack stays as it was, so the pair begins on the first step
        // that finds her grounded and in range.
        if (isRested && distance < AttackRange && hero is { IsDead: false, Walker.IsGrounded: true }) BeginAttack();

        // At 11 units the music plays although he does not attack yet. Walking away does not stop
        // it; her death does, and so does his, in Die.
        if (hero.IsDead) MusicAudio.Stop();
        else if (!MusicAudio.IsPlaying && distance < MusicRange) MusicAudio.Play();
    }

    static void RecordRescue()
    {
        SaveGame.Instance.SetCharacterRescued(SaveGame.Instance.CurrentCharacter, true);
        MissionManager.Instance.UpdateProgress(MissionType.EscapeTower);
        var achievements = Achievements.AchievementManager.HasInstance ? Achievements.AchievementManager.Instance : null;
        achievements?.NotifyEscapeTower();
        // The pattern also fails on null, so a missing chicken ends the record here just as a
        // destroyed or broken one does.
        if (Game.Instance.Chicken is not { IsDestroyed: false, Broken: false }) return;
        MissionManager.Instance.UpdateProgress(MissionType.EscapeTowerWithChicken);
        achievements?.NotifyEscapeTowerWithChicken();
    }

    void BeginAttack()
    {
        if (!started) Animator.SetTrigger("start");
        (started, lastAttack) = (true, Clock.FixedTime);
        Start(AttackRoutine());
    }

    IEnumerator<Wait> AttackRoutine()
    {
        // His death during the wait drops the second strike. A strike already triggered is called
        // off by the IsDead checks in the two strike events.
        for (var strike = 0; strike < StrikesPerAttack && !IsDead; strike++)
        {
            // Chosen afresh for each strike, so one pair can mix a spit and a bite.
            var bites = Hero.Coord.x >= FirstBiteColumn;
            if (bites) BiteAudio?.Play();
            Animator.SetTrigger(bites ? "attack_bite" : "attack");
            yield return Wait.Seconds(StrikeSeconds);
        }
    }
}
