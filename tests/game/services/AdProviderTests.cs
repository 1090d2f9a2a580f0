/*
 * Runs the video providers behind VideoNetworkManager and checks that a reward is paid only for a
 * video watched to its end, and that time, sound and input come back. Provider builds the manager
 * with the provider under test; ShowVideo is a routine that the manager has to start, and
 * GotReward and ShowedVR are read once it has ended.
 */
using static Playing;

public sealed class AdProviderTests
{
    [Theory]
    [InlineData("Visto", true)]
    [InlineData("No visto", false)]
    [InlineData("Error", false)]
    public void The_development_provider_asks_on_a_magenta_screen_and_only_a_watched_video_pays(string answer, bool rewarded)
    {
        using var game = TestGame.InTower();
        var manager = Provider(game, () => new VideoNetworkEditorFallback());
        var overlay = Views.VideoAdOverlay;

        manager.Start(manager.ShowVideo());
        // The overlay has to finish settling before it is clicked. Its buttons work although the
        // Gui and the game input are both switched off at this point.
        game.Wait(0.5).Until(() => !Gui.Instance.Settling);
        Assert.True(overlay.Visible && GameTime.Paused && !Gui.Instance.Enabled && !GameInput.Instance.Enabled);
        var button = answer switch { "Visto" => overlay.WatchedButton, "No visto" => overlay.NotWatchedButton, _ => overlay.ErrorButton };
        game.Click(button).Wait(0.5);

        Assert.False(overlay.Visible || GameTime.Paused || game.Runtime.Audio.ListenerPaused);
        Assert.True(Gui.Instance.Enabled && GameInput.Instance.Enabled);
        // A rewarded video uses up one of the day's videos; the other two answers leave the
        // allowance at its maximum.
        Assert.Equal((rewarded, rewarded ? VideoNetworkManager.MaxVideosPerDay - 1 : VideoNetworkManager.MaxVideosPerDay),
            (manager.GotReward, manager.currentVideoViews.AdsLeft));
        Assert.Equal(2, ((VideoNetworkEditorFallback)manager.manager).videosAmount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_network_plays_its_card_and_pays_only_when_it_was_waited_out(bool waited)
    {
        using var game = TestGame.InTower();
        var manager = Provider(game, () => new VideoNetworkMobileManager());
        game.Until(() => manager.VRAvailable);

        var showing = manager.Start(manager.ShowVideo());
        game.Until(() => Views.AdCard.Showing);
        if (!waited) game.CloseAdCard();
        game.Until(() => !showing.IsRunning);

        // The video counts as shown in both cases, and only the reward depends on waiting. The
        // subsystem must also be back in its Initialized state.
        Assert.Equal((waited, true), (manager.GotReward, manager.ShowedVR));
        Assert.False(GameTime.Paused || game.Runtime.Audio.ListenerPaused);
        Assert.Equal(VideoNetworkMobileManager.SubsystemState.Initialized, VideoNetworkMobileManager.VRState);
    }

    [Fact]
    public void A_portal_page_routes_its_events_to_the_global_object_and_an_abandoned_ad_pays_nothing()
    {
        using var game = TestGame.InTower();
        var manager = Provider(game, () => new PortalWebAdManager());
        game.Until(() => manager.VRAvailable);

        var showing = manager.Start(manager.ShowVideo());
        game.Until(() => Views.AdCard.Showing).Until(() => !showing.IsRunning);
        Assert.True(manager.GotReward && manager.ShowedVR);

        // The second show uses the same manager, whose GotReward is still true from the first, so
        // the result must be reset for each show.
        showing = manager.Start(manager.ShowVideo());
        game.Until(() => Views.AdCard.Showing).CloseAdCard().Until(() => !showing.IsRunning);
        Assert.False(manager.GotReward);
        Assert.Contains(game.Log, line => line.Text == "PortalAdAbandoned");
    }

    [Fact]
    public void The_base_and_its_two_plain_providers_offer_nothing()
    {
        AdManager[] providers = [new AdManager(), new VideoNetworkUninitializedManager(), new VideoNetworkTVOSManager()];

        // MoveNext returning false means that the routine ends at its first step, without showing
        // or waiting for anything.
        Assert.All(providers, provider => Assert.False(provider.VRAvailable || provider.ISAvailable || provider.ShowVideo().MoveNext()));
    }

    /// <summary>
    /// The node carries the name that the portal's events are addressed to, and the factory is set
    /// before the manager is added to it. Two frames let the manager create its provider.
    /// </summary>
    static VideoNetworkManager Provider(TestGame game, Func<AdManager> provider)
    {
        var manager = new Node(PortalWebAdManager.EventTarget).Add(new VideoNetworkManager { ProviderFactory = provider });
        game.Frames(2);
        return manager;
    }
}
