/// <summary>
/// The tower dragon. Once awake it lands on the outside wall at the hero's row and breathes fire along it. It never holds a
/// cell. Its animation times the attack, by calling the methods whose names end in "Event".
/// </summary>
public sealed partial class Dragon : WorldObject
{
    const float WakingSeconds = 5;
    const float LookSeconds = 0.1f;
    const float SnoreRestartSeconds = 3;

    bool awake;
    Game game = null!;

    public required AudioSource Sleeps { get; init; }
    public required AudioSource Wakes { get; init; }

    /// <summary>The smoke of its nostrils.</summary>
    public required IReadOnlyList<ParticleEmitter> SleepParticles { get; init; }

    static World World => World.Instance;

    public void WakeOnNoise(Noise noise) => awake = true;

    public void PlayNostrilParticles()
    {
        for (var i = 0; i < SleepParticles.Count; i++) SleepParticles[i].Play();
    }

    public void DragonSleepStart()
    {
        PlayNostrilParticles();
        if (awake || Sleeps is { IsPlaying: true, Time: <= SnoreRestartSeconds }) return;
        Sleeps.Stop();
        Sleeps.Play();
    }

    /// <summary>After a continue the hero is left in peace until she has dug below the row where she died.</summary>
    public bool DiggerWasSaved() =>
        game.Digger is { } hero && World.GetSection(hero.SavedCoord.Section) is not null && (hero.Coord - hero.SavedCoord).y <= 0;

    protected override void OnCreated()
    {
        game = Game.Instance;
        game.OnNoise += WakeOnNoise;
    }

    protected override void OnEnabled() => Start(DragonRoutine());

    protected override void OnDestroyed() => game.OnNoise -= WakeOnNoise;

    IEnumerator<Wait> DragonRoutine()
    {
        while (!World.Ready) yield return Wait.Frame;
        if (SaveGame.Instance.WorldLevel == 1 && World.GetSection(0) is { } top) Node.Parent!.Position = top.Position;
        else awake = true;
        while (!awake) yield return Wait.Frame;

        PlayNostrilParticles();
        Sleeps.Stop();
        Wakes.Play();
        Animator!.SetBool("awake", true);
        yield return Wait.Seconds(WakingSeconds);

        while (true)
        {
            if (game.Digger is { IsDestroyed: false, Walker.IsGrounded: true } hero && !DiggerWasSaved() && FindAttack(hero) is { } spot)
                yield return Wait.For(AttackRoutine(spot));
            yield return Wait.Seconds(LookSeconds);
        }
    }
}
