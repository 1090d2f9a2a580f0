// Being hit: the knock-back of a blow that it survives, and who is credited with one that it does not.
public partial class Enemy
{
    const int RichAboveCoins = 20;

    int hitCount;
    Routine? fallBack;

    /// <summary>Hits needed to kill it.</summary>
    public int HitResistance { get; set; } = 1;

    /// <summary>Seconds.</summary>
    public float FallBackTime { get; set; } = 0.4f;

    public ParticleEmitter? LowCoinsHitEffect { get; set; }
    public ParticleEmitter? HighCoinsHitEffect { get; set; }

    /// <summary>Played at a blow that it survives.</summary>
    public AudioSource? FallBackAudio { get; set; }

    public bool FallingBack => fallBack is { IsRunning: true };

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        // Armour strikes back in the middle of a stomp; the stomp must not kill and pay a second time.
        if (Broken) return;
        if (TeachesTheTutorial) Game.Instance.Start(Game.Instance.FadeTime(1, 1, 0.2f));
        if (++hitCount < HitResistance)
        {
            // A blow can reach across a section's border into one that is switched off below the view, where no routine runs.
            if (!Node.ActiveInHierarchy) FallBackAtOnce(direction);
            else if (!FallingBack) fallBack = Start(FallBackRoutine(direction));
            return;
        }

        base.OnHit(direction, hitter, medium);
        (Coins > RichAboveCoins ? HighCoinsHitEffect ?? LowCoinsHitEffect : LowCoinsHitEffect)?.Play();
        if (hitter is not null) CreditKill(hitter, medium);
    }

    void CreditKill(WorldObject hitter, WorldObject? medium)
    {
        var isHerosCart = hitter is PushCube { RedirectCoins: Digger };
        if (hitter is Digger || isHerosCart)
        {
            Game.Instance.DiggerKilledEnemy(this);
            Report(MissionType.KillEnemy);
        }

        if (!OnScreen || !hitter.OnScreen) return;
        if (isHerosCart || (hitter is Digger && medium is PushCube))
        {
            Report(MissionType.RunOverEnemy);
            Game.Instance.LevelKillCount++;
        }
        else if (MissionOfKiller(hitter) is { } mission)
        {
            Report(mission);
        }
    }

    static MissionType? MissionOfKiller(WorldObject hitter) => hitter switch
    {
        Fireball => MissionType.KillEnemyWithFireball,
        Spike => MissionType.KillEnemyWithSpike,
        GiftCube => MissionType.KillEnemyWithGiftBox,
        Enemy => MissionType.LetThemDoTheWork,
        _ => null,
    };

    void FallBackAtOnce(Vector3 direction)
    {
        CancelAttack();
        var destination = World.GetCoordFromPosition(World.GetPositionFromCoord(Coord) + direction);
        if (IsFree(destination)) MoveCoord(destination);
        Position = World.GetPositionFromCoord(Coord);
    }

    IEnumerator<Wait> FallBackRoutine(Vector3 direction)
    {
        SetWalking(false);
        FallBackAudio?.Play();
        if (Breakable is not null) yield return Wait.For(Breakable.Flash());
        CancelAttack();

        var start = World.GetPositionFromCoord(Coord);
        var destination = World.GetCoordFromPosition(Position + direction);
        if (!Broken && IsFree(destination))
        {
            MoveCoord(destination);
            yield return Wait.For(Slide(start, World.GetPositionFromCoord(destination), FallBackTime));
        }
        else
        {
            yield return Wait.Seconds(FallBackTime);
        }
        SetWalking(true);
    }
}
