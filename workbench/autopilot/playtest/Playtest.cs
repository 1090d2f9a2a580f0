/// <summary>The autopilot's session: an invulnerable hero through the whole tower, or a mortal one for a few runs.</summary>
public sealed class Playtest : Session
{
    public const int MortalRuns = 4;

    // A mortal player has saved up a few hearts, as the daily gift and the wheel give them, and spends them on continues.
    const int SavedHearts = 3;

    // Longer than the ending, or an ad and the screens round it.
    const double PatienceSeconds = 90;

    readonly bool mortal;
    readonly Autopilot pilot;
    readonly Observer observer;

    /// <param name="missionLevel">A mortal player who has climbed the mission ladder this far, knows the game, and plays for
    /// her missions. Otherwise the player is new to the game.</param>
    /// <inheritdoc/>
    public Playtest(ulong seed, bool mortal, Func<RuntimeOptions, Runtime>? createRuntime = null, int? missionLevel = null)
        : base(new() { Seed = seed }, Setup(mortal, missionLevel), createRuntime)
    {
        this.mortal = mortal;
        pilot = new(Runtime, !mortal ? Temper.Reckless : Temper.Fair with { PlaysForMissions = missionLevel is not null });
        observer = new(Runtime.Clock);
    }

    public Logbook Logbook => observer.Logbook;

    static GameSetup Setup(bool mortal, int? missionLevel) => new()
    {
        NewPlayer = missionLevel is null,
        Save = save =>
        {
            save.SaveMeCoins = mortal ? SavedHearts : 0;
            if (missionLevel is not { } level) return;
            // She comes back day after day, so a gift waits for her at the top of the tower.
            (save.MissionLevel, save.PlaceGift) = (level, true);
        },
    };

    public override void Advance(double realSeconds = GameDriver.FrameSeconds)
    {
        if (!mortal) Game.Instance.Digger?.Invulnerability = true;
        pilot.Act();
        Runtime.Frame(realSeconds);
        observer.Watch();

        IsOver = Logbook.Runs.Count == (mortal ? MortalRuns : 1);
        if (IsOver && !mortal && !Logbook.Runs[0].Escaped) GiveUp("The run ended before the tower did.");
        else if (observer.SecondsWithoutProgress > PatienceSeconds) GiveUp("Stuck.");
    }
}
