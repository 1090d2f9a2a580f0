// From start-up, or a restart, to the moment the player can play.
public sealed partial class Game
{
    const float SkyOffset = 20;
    const float HeroScale = 1.1f;
    const double RestartDelaySeconds = 0.5, TransitionDelaySeconds = 0.7;
    const double ShortestPanSeconds = 0.5, LongestPanSeconds = 5;

    bool ready;
    /// <summary>
    /// The latest load or restart. The next restart waits for it to end before it touches the hero.
    /// </summary>
    Routine? loading;

    public bool Ready => ready && World.Instance.Ready;

    /// <summary>Begins again at the top of a new tower.</summary>
    public void Restart() => loading = Start(RestartRoutine(loading));

    IEnumerator<Wait> RestartRoutine(Routine? earlierLoad)
    {
        Runtime.Audio.ListenerPaused = false;
        GameTime.Resume();
        // Two loads at once would each swap the hero under the other.
        if (earlierLoad is not null) yield return Wait.For(earlierLoad);
        (Started, ready, Saved.WorldLevel) = (false, false, 1);
        // Done while the old tower still stands, because Dismiss looks up the companion's tile in
        // the world.
        Chicken?.Dismiss();
        Chicken = null;
        Missions.CheckLevelUpdate();
        Saved.Save();
        yield return Wait.Seconds(RestartDelaySeconds);

        // The pause button still works while the restart waits, but the load hides the pause screen with every other view.
        GameTime.Resume();
        // Kept off until LoadGame turns it on again, so that the camera stays at the top while the
        // tower is rebuilt.
        GameCamera.Enabled = false;
        GameCamera.MoveTo(new(0, 0, GameCamera.Position.Z));
        World.Instance.Restart();
        // Waiting here, rather than starting a separate routine, makes the loading field cover the
        // whole load, so a further restart waits for that too.
        yield return Wait.For(LoadGame());
    }

    IEnumerator<Wait> LoadGame()
    {
        ResetForLoad();
        FixCurrentCharacter();
        yield return Wait.For(LoadCharacter());
        // Without a hero the load ends here with ready still false, so the game never reports
        // itself as ready.
        if (Digger is not { } hero) yield break;
        // At zero scale she is loaded but cannot be seen until the tower is there and she has been
        // placed.
        hero.Node.Scale = Vector2.Zero;
        yield return Wait.For(LoadDragon());
        hero.Walker.Enabled = false;
        yield return Wait.Seconds(TransitionDelaySeconds);
        FireflysTransitionManager.Instance.ShowTransitionSplash();
        yield return Wait.Until(static () => World.Instance.Ready);

        hero.Initialize();
        hero.Node.Scale = new(HeroScale);
        GiftManager.Instance.Refresh();
        yield return Wait.For(SettleCamera());
        if (Saved.TutorialComplete)
        {
            ScheduleFirstOffers();
            yield return Wait.Until(static () => Gui.Instance.Ready);
            ShowStartViews();
        }
        // A saved level above 1 is a run to resume, so it starts without waiting for a noise. A
        // restart has set the level to 1, and there the first noise starts the run.
        if (Saved.WorldLevel > 1) StartRun();
        hero.Walker.Enabled = GameCamera.Enabled = ready = true;
    }

    void ResetForLoad()
    {
        ready = false;
        GameCamera.StartOffset = SkyOffset;
        // Sets the cycle from the local time of day: at 06:00 it is 21,600 seconds times the cycle
        // speed.
        CurrentCustomizer.DayCycle = CurrentCustomizer.DayCycleSpeed * Clock.Now.TimeOfDay.TotalSeconds;
        UpdateMusicAndSFX();
        Runtime.Audio.ListenerPaused = false;
        ResetLevelCounters();
        ResetFadeTime();
        Gui.Instance.RunOnReady(HideViewsButSplash);
    }

    IEnumerator<Wait> LoadDragon()
    {
        var name = CurrentWorld == "Gothic" ? "DragonHalloween" : "Dragon";
        // An earlier load leaves its dragon scene behind. It must go first, or the lookup by name
        // below could find the old scene instead of the new one.
        if (Runtime.Scenes.FindLoaded(name) is { } old) yield return Wait.For(Runtime.Scenes.UnloadAsync(old));
        yield return Wait.For(Runtime.Scenes.LoadAsync(name));
        Dragon = Runtime.Scenes.FindLoaded(name)?.Roots[0].GetBelow<Dragon>();
    }

    IEnumerator<Wait> SettleCamera()
    {
        // The slow pan is only for level 1, after the tutorial, with a frame to start from. In all
        // other cases the camera goes to the hero through Focus.
        if (Saved is { WorldLevel: 1, TutorialComplete: true } && GameCamera.TargetFrame is not null)
        {
            yield return Wait.For(PanFromFrameToHero());
            yield break;
        }
        (GameCamera.TargetFrame, GameCamera.StartOffset) = (null, SkyOffset);
        GameCamera.Focus();
    }

    IEnumerator<Wait> PanFromFrameToHero()
    {
        (ready, GameCamera.Enabled, GameInput.Instance.Enabled) = (true, true, false);
        // Ready may already be true during the pan, since the flag was set above, so input is
        // switched off to keep the player from acting before it ends.
        yield return Wait.Seconds(ShortestPanSeconds);
        (GameCamera.TargetFrame, GameCamera.StartOffset) = (null, 0);
        SlowCamera(2);
        var began = Clock.Time;
        // The limit is chosen anew at each check: a camera that has come to rest ends the wait
        // after 0.5 seconds, and one that never does is given up on after 5.
        yield return Wait.Until(() => Clock.Time - began >= (GameCamera.Stable ? ShortestPanSeconds : LongestPanSeconds));
        SlowCamera(0.5f);
        GameInput.Instance.Enabled = true;
    }

    /// <summary>
    /// A factor of 2 doubles the smoothing time and halves the top speed, and a later 0.5 restores
    /// both. The calls must come in such pairs, or the change stays on the camera.
    /// </summary>
    void SlowCamera(float factor)
    {
        GameCamera.SmoothTime *= factor;
        GameCamera.MaxSpeed /= factor;
    }

    void ScheduleFirstOffers()
    {
        // Only a first schedule is made here. Otherwise each restart would push the offers further
        // away.
        if (GiftManager.Instance.NeverScheduled) GiftManager.Instance.Schedule(GameVars.FirstTimeBetweenGifts);
        if (NeverScheduledRateUs) ScheduleRateUs(GameVars.FirstTimeBetweenRateUs);
    }
}
