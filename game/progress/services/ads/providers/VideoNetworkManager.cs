/// <summary>
/// Owns one ad provider for builds that use one, caps the ads of a day, and freezes the game while a video shows.
/// It sits on the object named "Global", to which a portal page sends its ad events.
/// </summary>
public sealed class VideoNetworkManager : SingletonComponent<VideoNetworkManager>
{
    public const int MaxVideosPerDay = 1000;
    public const int MaxISPerDay = 8;

    bool started, attached;

    public AdManager manager { get; set; } = new VideoNetworkUninitializedManager();
    public AdViewsInDay currentVideoViews { get; private set; }
    public AdViewsInDay currentISViews { get; private set; }

    /// <summary>Made when the component starts; by default the video network's.</summary>
    public Func<AdManager> ProviderFactory { get; set; } = () => new VideoNetworkMobileManager();

    public bool VRAvailable
    {
        get
        {
            currentVideoViews = checkViews(currentVideoViews, MaxVideosPerDay);
            return manager.VRAvailable && currentVideoViews.AdsLeft > 0;
        }
    }

    public bool ISAvailable
    {
        get
        {
            currentISViews = checkViews(currentISViews, MaxISPerDay);
            return manager.ISAvailable && currentISViews.AdsLeft > 0;
        }
    }

    public bool GotReward => manager.GotReward;
    public bool ShowedIS => manager.ShowedIS;
    public bool ShowedVR => manager.ShowedVR;

    /// <summary>A new day gives a full count again.</summary>
    public AdViewsInDay checkViews(AdViewsInDay views, int max) => Clock.Now.Date > views.Day ? new(Clock.Now.Date, max) : views;

    public IEnumerator<Wait> ShowVideo()
    {
        GoogleAdsManager.Freeze();
        yield return Wait.For(manager.ShowVideo());
        if (manager.ShowedVR) currentVideoViews = currentVideoViews with { AdsLeft = currentVideoViews.AdsLeft - 1 };
        GoogleAdsManager.Restore();
    }

    public IEnumerator<Wait> ShowInterstitial()
    {
        Runtime.Audio.ListenerPaused = true;
        yield return Wait.For(manager.ShowInterstitial());
        if (manager.ShowedIS) currentISViews = currentISViews with { AdsLeft = currentISViews.AdsLeft - 1 };
        Runtime.Audio.ListenerPaused = false;
    }

    public void SetAudioActive(bool active) => Runtime.Audio.ListenerPaused = !active;

    /// <summary>A portal page's event, by the name of its hook.</summary>
    public void Receive(string hook, string param)
    {
        Log.Info(hook);
        switch (hook)
        {
            case "PortalAdsAvailable": manager.PortalAdsAvailable(param); break;
            case "PortalAdsUnavailable": manager.PortalAdsUnavailable(param); break;
            case "PortalAdOpened": manager.PortalAdOpened(param); break;
            case "PortalAdCompleted": manager.PortalAdCompleted(param); break;
            case "PortalAdAbandoned": manager.PortalAdAbandoned(param); break;
            default: Log.Warning($"No portal hook is called {hook}"); break;
        }
    }

    protected override void OnStarted()
    {
        (manager, started) = (ProviderFactory(), true);
        manager.Begin();
        Attach();
        currentVideoViews = checkViews(currentVideoViews, MaxVideosPerDay);
    }

    protected override void OnEnabled()
    {
        if (started) Attach();
    }

    protected override void OnDisabled()
    {
        if (!attached) return;
        manager.Detach();
        attached = false;
    }

    protected override void OnFrame() => manager.RunGui();

    void Attach()
    {
        if (attached) return;
        manager.Attach();
        attached = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) manager.OnPause();
        else manager.OnResume();
    }
}
