/// <summary>
/// The monkey's session. It takes turns with the autopilot, which must be able to get a run going from wherever the monkey
/// has left the game, and which leaves it in places that the monkey would never reach.
/// </summary>
public sealed class MonkeyTest : Session
{
    /// <summary>
    /// Looked at only when a pilot's turn ends with a run proven, so a session runs on past it
    /// until then.
    /// </summary>
    public const double SessionSeconds = 6 * 60;

    const double PatienceSeconds = 120;
    const float RowsThatProveARun = 6;
    const float HitchChance = 0.002f;

    readonly Rng whims;
    readonly Monkey monkey;
    Autopilot? pilot;
    /// <summary>
    /// In the runtime's real time. It ends the monkey's turn, then is the pilot's deadline for
    /// proving a run, and once that is met the end of the pilot's turn.
    /// </summary>
    double turnEnd;
    float tricksAFrame;
    bool isRunProven;
    (Digger Hero, float Height)? start;

    /// <inheritdoc/>
    public MonkeyTest(ulong seed, Func<RuntimeOptions, Runtime>? createRuntime = null) : this(seed, new Rng(seed * 31 + 7), createRuntime) { }

    /// <summary>
    /// One generator serves these draws in turn: device, save, touch screen, first turn. A draw
    /// added or moved changes the session that a seed gives.
    /// </summary>
    MonkeyTest(ulong seed, Rng whims, Func<RuntimeOptions, Runtime>? createRuntime)
        : base(new() { Seed = seed, Device = new() { IsTelevision = whims.Value() < 0.1f } }, AnySetup(whims), createRuntime)
    {
        this.whims = whims;
        monkey = new(Runtime, whims, hasTouchScreen: whims.Value() < 0.2f);
        BeginMonkeysTurn();
    }

    public SortedSet<string> ScreensSeen { get; } = [];
    public int RunsProven { get; private set; }

    double Now => Runtime.Clock.RealTime;

    public override void Advance(double realSeconds = GameDriver.FrameSeconds)
    {
        try
        {
            if (pilot is null) TakeMonkeysTurn();
            else TakePilotsTurn(pilot);
            // Now and then a frame takes up to half a second, whatever length the caller asked
            // for.
            Runtime.Frame(whims.Value() < HitchChance ? whims.Range(0f, 0.5f) : realSeconds);
        }
        catch (Exception failure)
        {
            GiveUp(failure.ToString());
        }
    }

    // Saves from every stage of a player's career.
    static GameSetup AnySetup(Rng whims) => whims.Value() < 0.2f ? new() { NewPlayer = true } : new()
    {
        Settings = new() { World = whims.Pick(["Classic", "Gothic"]), StoreWebLink = "https://store.example/moonfable" },
        Save = save =>
        {
            save.WorldLevel = whims.Pick([1, Levels.All.Count, whims.Range(1, Levels.All.Count)]);
            (save.DiggerCoins, save.DiggerBombs, save.SaveMeCoins) = (whims.Range(0, 4000), whims.Range(0, 9), whims.Range(0, 40));
            (save.PrizeCoins, save.MissionLevel) = (whims.Range(0, GameVars.PrizeCoins[0] + 1), whims.Range(1, 20));
            var share = whims.Range(0, 1.2f);
            foreach (var princess in Princesses.All.Where(_ => whims.Value() < share)) save.SetCharacterOwned(princess.Name, true);
        },
    };

    void BeginMonkeysTurn() => (pilot, turnEnd, tricksAFrame) = (null, Now + whims.Range(3f, 40), whims.Pick([0.03f, 0.1f, 0.3f, 1.5f]));

    void TakeMonkeysTurn()
    {
        // The fraction is left to chance: at 1.5 a draw of 0.4 gives two tricks and one of 0.7
        // gives one; at 0.03 most frames have none.
        for (var tricks = tricksAFrame - whims.Value(); tricks > 0; tricks--) monkey.PlayTrick();
        foreach (var view in Gui.Views.All)
            if (view.Visible) ScreensSeen.Add(view.Name);
        if (Now < turnEnd) return;

        monkey.Leave();
        (pilot, turnEnd, isRunProven, start) = (new(Runtime, Temper.Reckless), Now + PatienceSeconds, false, null);
    }

    void TakePilotsTurn(Autopilot flying)
    {
        flying.Act();
        // This comes before the deadline is checked, so a run proven in the last frame still
        // counts. A pick of 0 ends the turn in this same frame; otherwise the pilot plays on for 5
        // or 30 seconds.
        if (!isRunProven && HasDescended()) (isRunProven, turnEnd, RunsProven) = (true, Now + whims.Pick([0, 0, 5, 30]), RunsProven + 1);
        if (Now < turnEnd) return;

        if (!isRunProven) GiveUp("No run could be started.");
        else if (Now >= SessionSeconds) IsOver = true;
        else BeginMonkeysTurn();
    }

    bool HasDescended()
    {
        if (Game.Instance is not { Ready: true, Started: true, Digger: { IsDead: false, Walker.IsGrounded: true } hero }) return false;
        // The measure starts afresh with each new hero, so rows that an earlier one descended
        // don't count.
        if (start?.Hero != hero) start = (hero, hero.Position.Y);
        // Heights shrink on the way down: from -2 to -9 is 7 and proves a run, while exactly 6
        // does not.
        return start.Value.Height - hero.Position.Y > RowsThatProveARun;
    }
}
