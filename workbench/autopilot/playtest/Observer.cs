/// <summary>Follows a game frame by frame, and keeps its <see cref="Logbook"/>.</summary>
sealed class Observer(Clock clock)
{
    Digger? hero;
    MissionManager? missions;
    TileMap? section;
    LevelRecord? level;
    List<StoreCube> wares = [];
    /// <summary>
    /// Listen's handler counts into this field, and EndRun hands the dictionary to the run's record
    /// and puts an empty one here. Clearing the old one instead would empty the record too.
    /// </summary>
    Dictionary<MissionType, int> counted = [];
    string lastBlow = "";
    bool wasDead;
    bool offerShown;
    int coins;
    float lowest;
    double progressTime;

    public Logbook Logbook { get; } = new();
    public double SecondsWithoutProgress => clock.RealTime - progressTime;

    public void Watch()
    {
        Logbook.Seconds = clock.RealTime;
        // A changed manager instance gets the handler once, as Listen remembers the one it
        // subscribed to.
        if (MissionManager.HasInstance && MissionManager.Instance != missions) Listen(MissionManager.Instance);
        // A level that is not null marks a run in progress. EndRun clears it, so a lose screen
        // that stays up for many frames ends one run, not many.
        if (level is not null && (Gui.Views.LoseView.Visible || !Game.Instance.Started)) EndRun(level);
        WatchOffer();
        // Once her run has ended the same hero is ignored, or Enter could open a new level record
        // for her. Watching resumes with the next Digger.
        if (Game.Instance is not { Started: true, Ready: true, Digger: { } playing } || (playing == hero && level is null)) return;
        if (playing != hero) Follow(playing);

        WatchPlace(playing);
        WatchLife(playing);
        WatchPurse(playing);
        WatchDragon();
    }

    void Listen(MissionManager manager)
    {
        missions = manager;
        if (Logbook.MissionsOfTheSets.Count == 0)
            Logbook.MissionsOfTheSets.AddRange(manager.MissionDef.SelectMany(set => set.Missions).Select(status => status.Mission.Type).Distinct());
        manager.Reported += type =>
        {
            Logbook.MissionEvents.Add(type);
            counted[type] = counted.GetValueOrDefault(type) + 1;
        };
    }

    /// <summary>
    /// Starting from her present purse keeps the coins she brings along out of the income, and the
    /// huge lowest makes her first position count as progress.
    /// </summary>
    void Follow(Digger newHero)
    {
        (hero, lowest, coins, wasDead) = (newHero, float.MaxValue, newHero.Coins, false);
        // The blow is also kept as the last one, for WatchLife to name as the killer if she is
        // dead.
        newHero.Struck += hitter => Logbook.Blows.Add(lastBlow = Foes.KindOf(hitter) ?? $"{hitter?.Name}");
    }

    void EndRun(LevelRecord last)
    {
        // WatchLife has not yet run in this frame, so wasDead still tells how she was when last
        // watched.
        last.Passed = !wasDead;
        var escaped = section.Exists() && section.Node.GetBelow<FinalDragon>(includeInactive: true) is { IsDead: true };
        Logbook.Runs.Add(new(last.Level, escaped, counted));
        (level, progressTime, counted) = (null, clock.RealTime, []);
    }

    void WatchPlace(Digger playing)
    {
        // Progress is a descent of more than one unit below the last mark: from 10, a height of
        // 9.5 changes nothing, while 8.9 becomes the new mark and restarts the clock.
        if (playing.Position.Y < lowest - 1) (lowest, progressTime) = (playing.Position.Y, clock.RealTime);
        if (World.Instance.GetSection(playing.Coord.Section) is { IsLoadingSection: false } entered && entered != section) Enter(entered);
        if (playing is { IsDead: false, Node.ActiveInHierarchy: true }) level?.Seconds += clock.Delta;
    }

    void Enter(TileMap entered)
    {
        section = entered;
        // Foes gives a Fireball the kind of an ArrowSource, and a Thwomp that of a ThwompCube, so
        // counting them as well would book one hazard twice.
        var tiles = entered.TileMatrix.OfType<WorldObject>().Where(tile => tile is not (Fireball or Thwomp)).ToList();
        Logbook.Met.AddRange(tiles.Select(Foes.KindOf).OfType<string>());
        wares = [.. tiles.OfType<StoreCube>()];
        // Several sections can share a level, and its record then runs on through them.
        if (level?.Level == entered.Level + 1) return;
        level?.Passed = true;
        Logbook.Levels.Add(level = new(entered.Level + 1, hero!.Coins));
    }

    void WatchLife(Digger playing)
    {
        if (playing.IsDead && !wasDead) Logbook.Deaths.Add(new(level!.Level, section!.Name, lastBlow));
        if (!playing.IsDead && wasDead) Logbook.Continues++;
        wasDead = playing.IsDead;
    }

    void WatchOffer()
    {
        var shown = Gui.Views.SaveMeView is { Visible: true, Hiding: false };
        if (shown && !offerShown) Logbook.Offers++;
        offerShown = shown;
    }

    void WatchPurse(Digger playing)
    {
        // Spending is not taken off: a purse that goes from 40 to 55 and then to 35 adds 15.
        level?.Income += Math.Max(0, playing.Coins - coins);
        coins = playing.Coins;
        if (wares.Find(static cube => cube.Broken) is not { } sold) return;
        wares.Remove(sold);
        Logbook.ItemsBought.Add(sold.Item!.Name);
    }

    void WatchDragon()
    {
        if (Game.Instance.Dragon is not { Spot: not null } dragon || level is null) return;
        // This must come before the flag is set below, which limits the dragon to one meeting per
        // level record.
        if (dragon.Land.IsPlaying && !level.DragonLanded) Logbook.Met.Add(Foes.KindOf(dragon)!);
        level.DragonLanded |= dragon.Land.IsPlaying;
        level.DragonBreathed |= dragon.Fire.IsPlaying;
    }
}
