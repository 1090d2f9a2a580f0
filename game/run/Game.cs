/// <summary>Where the hammer struck.</summary>
public readonly record struct Noise(Vector3 Position);

/// <summary>The run controller: it owns the life of a run, from loading the hero to the books kept at each level's end.</summary>
public sealed partial class Game : SingletonComponent<Game>
{
    const int FramesPerSecond = 60;
    const double ComboSeconds = 0.8;

    /// <summary>
    /// Makes the gap before the first kill infinite, so that kill starts a combo at 1.
    /// </summary>
    double lastKilledTime = double.NegativeInfinity;

    public event Action<Noise>? OnNoise;

    public required GameCamera GameCamera { get; init; }

    /// <summary>Its root is the emitter that <see cref="Breakable.LightFire"/> puts on a burning piece.</summary>
    public required Template ObjectOnFireParticles { get; init; }

    /// <summary>The look of the tower.</summary>
    public string CurrentWorld { get; init; } = "";

    public required WorldCustomizer CurrentCustomizer { get; set; }
    public required LightsPostProcessor LightsPostProcessor { get; init; }

    public IReadOnlyList<ItemDef> Items { get; set; } = [];

    /// <summary>None until her scene has loaded, and while it is swapped.</summary>
    public Digger? Digger { get => field.Exists() ? field : null; private set; }

    /// <summary>
    /// A destroyed dragon reads as null, so callers need only the null check. The hero and the
    /// companion work the same way.
    /// </summary>
    public Dragon? Dragon { get => field.Exists() ? field : null; private set; }
    public required Template ChickenTemplate { get; init; }
    public Chicken? Chicken { get => field.Exists() ? field : null; set; }

    public bool LowPerformance { get; private set; }

    /// <summary>The current run has begun.</summary>
    public bool Started { get; private set; }

    public int LevelKillCount { get; set; }

    /// <summary>Counted as their sections are freed.</summary>
    public int EnemiesLeftAliveInLevel { get; set; }

    /// <summary>Pick-ups in this level, whatever they were worth.</summary>
    public int CoinsGrabbed { get; set; }

    public int Combo { get; private set; }

    /// <summary>
    /// The largest date marks a time that was never set. ScheduleRateUs replaces it.
    /// </summary>
    public bool NeverScheduledRateUs => Saved.NextRateUsTime == DateTime.MaxValue;

    static SaveGame Saved => SaveGame.Instance;
    static MissionManager Missions => MissionManager.Instance;

    /// <summary>The first noise of a run starts it.</summary>
    public void MakeNoise(Noise noise)
    {
        // Listeners hear the first noise before the run starts, so they still see Started as
        // false.
        OnNoise?.Invoke(noise);
        StartRun();
    }

    /// <summary>Does nothing when the run has begun.</summary>
    public void StartRun()
    {
        if (Started) return;
        Started = true;
        // Level 1 is a fresh run and wipes what the last one saved. A deeper level is a saved run,
        // whose items, coins and bombs go back to the hero.
        if (Saved.WorldLevel == 1) ForgetLastRun();
        else if (Digger is { } hero) RestoreRun(hero);
        // Must follow the wipe above, so that a fresh run copies zeros into the missions and a
        // resumed one its saved progress. A set of any other size than three is left as it is.
        if (Missions.CurrentMissionSet?.Missions is [var first, var second, var third])
            (first.Progress, second.Progress, third.Progress) = (Saved.Mission1Progress, Saved.Mission2Progress, Saved.Mission3Progress);
        Gui.Instance.RunOnReady(ShowRunViews);
    }

    /// <summary>
    /// The order matters: the missions read the level's counters, so these may be cleared only
    /// after the report.
    /// </summary>
    public void OnLevelComplete()
    {
        ReportLevelMissions();
        ResetLevelCounters();
        Digger?.SaveProgress();
        if (Views.RateUs is { ShouldShow: true } rateUs) Start(rateUs.ShowRoutine());
        Start(GoogleAdsManager.Instance.ShowInterstitialAdAfterLevel(Saved.WorldLevel));
    }

    public void DiggerKilledEnemy(Enemy enemy)
    {
        LevelKillCount++;
        // Each kill is measured from the one before, not from the start of the combo. Kills at
        // 10.0, 10.5, 11.2 and 12.1 seconds count 1, 2, 3 and then 1 again, as the last gap of 0.9
        // is too long.
        Combo = Clock.Time - lastKilledTime < ComboSeconds ? Combo + 1 : 1;
        lastKilledTime = Clock.Time;
        if (Combo > 1) Views.ComboView.NotifyCombo(Combo, World.Instance.GetPositionFromCoord(enemy.Coord));
        // Testing for equality reports each mission once per streak: a streak of four reports the
        // two-combo at its second kill, the three-combo at its third, and nothing at its fourth.
        if (Combo == 2) Missions.UpdateProgress(MissionType.MakeTwoCombo);
        if (Combo == 3) Missions.UpdateProgress(MissionType.MakeThreeCombo);
    }

    public ItemDef? GetItem(string? name)
    {
        // No name means no item and is not an error, unlike a name that is missing from the list.
        if (string.IsNullOrEmpty(name)) return null;
        var found = Items.FirstOrDefault(item => item.Name == name);
        if (found is null) Log.Error($"Item {name} is not defined", this);
        return found;
    }

    /// <summary>Puts a companion beside the hero, unless a live one follows her already.</summary>
    public void ActivateChicken()
    {
        if (Chicken is { Broken: false }) return;
        // A broken companion may still exist, and it must leave the grid before another takes its
        // place.
        Chicken?.Dismiss();
        Chicken = ChickenTemplate.Create(Node).Require<Chicken>();
        // Needs a loaded hero, because the companion looks for a free cell beside hers.
        Chicken.Initialize();
    }

    public void ScheduleRateUs(TimeSpan wait) => Saved.NextRateUsTime = Clock.Now + wait;

    protected override void OnCreated()
    {
        base.OnCreated();
        LowPerformance = Util.IsLowPerformanceDevice;
        Runtime.Graphics.Keywords.Add(LowPerformance ? "DISABLE_LIGHTMAP" : "ENABLE_LIGHTMAP");
    }

    protected override void OnStarted()
    {
        Clock.TargetFrameRate = FramesPerSecond;
        Clock.FixedDelta = 1f / FramesPerSecond;
        // Kept so that a restart during the first load waits for it.
        loading = Start(LoadGame());
        Gui.Instance.RunOnReady(CollectFullscreenViews);
        GameServices.SignInAgain();
    }

    protected override void OnFrame()
    {
        FadeWorldWhileCovered();
        Saved.Update();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Runs on leaving and on coming back; only leaving also pauses the run.
        Saved.Save(force: false);
        if (paused) PauseIfPlaying();
    }

    void ForgetLastRun()
    {
        foreach (var item in Items) Saved.SetItemActive(item.Name, false);
        (Saved.SaveMeCount, Saved.DiggerBombs, Saved.DiggerCoins) = (0, 0, 0);
        (Saved.Mission1Progress, Saved.Mission2Progress, Saved.Mission3Progress) = (0, 0, 0);
    }

    void RestoreRun(Digger hero)
    {
        // Items are activated before the counts are set, so the saved coins and bombs have the
        // last word over anything an item changes.
        foreach (var item in Items.Where(item => Saved.ItemActive(item.Name))) item.Activate(hero);
        (hero.Coins, hero.Bombs) = (Saved.DiggerCoins, Saved.DiggerBombs);
    }

    /// <summary>
    /// Reads the level's counters, so it must run before they are reset. A level with no kills and
    /// no enemies left alive reports both Pacifist and KillAllEnemiesInLevel.
    /// </summary>
    void ReportLevelMissions()
    {
        if (Chicken is { Broken: false }) Missions.UpdateProgress(MissionType.ChickenPassLevel);
        if (LevelKillCount == 0) Missions.UpdateProgress(MissionType.Pacifist);
        if (CoinsGrabbed == 0) Missions.UpdateProgress(MissionType.PassLevelNoCoins);
        if (EnemiesLeftAliveInLevel == 0) Missions.UpdateProgress(MissionType.KillAllEnemiesInLevel);
        Missions.UpdateProgress(MissionType.PassLevel);
    }

    /// <summary>
    /// Called at each load and after each level's report, so that no count carries over into the
    /// next level.
    /// </summary>
    void ResetLevelCounters() => LevelKillCount = EnemiesLeftAliveInLevel = CoinsGrabbed = 0;
}
