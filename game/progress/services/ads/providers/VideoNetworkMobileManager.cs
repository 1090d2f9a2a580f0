/// <summary>The provider over a rewarded-video network. Whether the network has started and initialised holds for the whole process.</summary>
public sealed class VideoNetworkMobileManager : AdManager
{
    /// <summary>
    /// A show failure with this code also clears the stored availability, so VRAvailable stays
    /// false until the network reports a video again.
    /// </summary>
    const int UnavailableErrorCode = 520;
    const double UnopenedVideoSeconds = 2;

    /// <summary>
    /// Rewarded video moves from Uninitialized to Initializing in Begin, then to Initialized on
    /// success or back to Uninitialized on failure, which lets a later Begin ask again.
    /// </summary>
    public enum SubsystemState { Uninitialized = 0, Initializing = 1, Initialized = 2 }

    /// <summary>
    /// Each show routine raises its flag and waits on it. Event handlers lower it, so the manager
    /// has to stay attached while a show is waiting.
    /// </summary>
    bool showingIs, showingVideo;

    /// <summary>
    /// Looked up once and kept in the shared state, so Attach, Detach and the show calls all reach
    /// the same object.
    /// </summary>
    public static IVideoNetwork Network
    {
        get
        {
            var state = Process;
            return state.Network ??= Runtime.Current.Services.Find<IVideoNetwork>() ?? new LocalVideoNetwork();
        }
    }

    public static SubsystemState VRState { get => Process.VRState; private set => Process.VRState = value; }
    /// <summary>
    /// Set by the interstitial's own initialised event; Begin neither reads nor changes it.
    /// </summary>
    public static SubsystemState ISState { get => Process.ISState; private set => Process.ISState = value; }

    public override bool VRAvailable => VRState == SubsystemState.Initialized && Network.InternetReachable && Process.eventVRAvailable;
    public override bool ISAvailable => ISState == SubsystemState.Initialized && Network.InternetReachable && Process.eventISAvailable;

    static State Process => Runtime.Current.Services.Get<State>();

    public override void Begin()
    {
        if (!Process.started)
        {
            Network.Start();
            Process.started = true;
        }
        Network.ValidateIntegration();
        // A repeated Begin asks nothing while initialisation is running or done.
        if (VRState != SubsystemState.Uninitialized) return;
        // Set before the request, so that an answer raised inside the call is not overwritten with
        // Initializing.
        VRState = SubsystemState.Initializing;
        Network.InitRewardedVideo(Settings.Current.VideoNetworkKey, SaveGame.Instance.UserId);
    }

    /// <summary>
    /// Pair each call with one Detach: the network is shared and may outlive this manager, and
    /// attaching twice would run every handler twice.
    /// </summary>
    public override void Attach()
    {
        var network = Network;
        network.RewardedVideoInitialized += OnInitialized;
        network.RewardedVideoInitFailed += OnInitFailed;
        network.RewardedVideoOpened += OnOpened;
        network.RewardedVideoRewarded += OnRewarded;
        network.RewardedVideoClosed += OnClosed;
        network.RewardedVideoShowFailed += OnShowFailed;
        network.RewardedVideoAvailabilityChanged += OnAvailabilityChanged;
        network.RewardedVideoStarted += OnVideoStarted;
        network.RewardedVideoEnded += OnVideoEnded;
        network.InterstitialInitialized += OnInterstitialInitialized;
        network.InterstitialShown += OnInterstitialShown;
        network.InterstitialShowFailed += OnInterstitialFailed;
        // A click ends the wait just as a close does, whichever comes first.
        network.InterstitialClicked += OnInterstitialEnded;
        network.InterstitialClosed += OnInterstitialEnded;
        network.InterstitialAvailabilityChanged += OnInterstitialAvailability;
    }

    public override void Detach()
    {
        var network = Network;
        network.RewardedVideoInitialized -= OnInitialized;
        network.RewardedVideoInitFailed -= OnInitFailed;
        network.RewardedVideoOpened -= OnOpened;
        network.RewardedVideoRewarded -= OnRewarded;
        network.RewardedVideoClosed -= OnClosed;
        network.RewardedVideoShowFailed -= OnShowFailed;
        network.RewardedVideoAvailabilityChanged -= OnAvailabilityChanged;
        network.RewardedVideoStarted -= OnVideoStarted;
        network.RewardedVideoEnded -= OnVideoEnded;
        network.InterstitialInitialized -= OnInterstitialInitialized;
        network.InterstitialShown -= OnInterstitialShown;
        network.InterstitialShowFailed -= OnInterstitialFailed;
        network.InterstitialClicked -= OnInterstitialEnded;
        network.InterstitialClosed -= OnInterstitialEnded;
        network.InterstitialAvailabilityChanged -= OnInterstitialAvailability;
    }

    /// <summary>
    /// The outcome is left in ShowedVR and GotReward, to be read once the routine has finished.
    /// Both stay false when no video was available.
    /// </summary>
    public override IEnumerator<Wait> ShowVideo()
    {
        (ShowedVR, GotReward) = (false, false);
        if (!VRAvailable) yield break;
        // Raised before the request, so that a failure reported inside the call still ends the
        // wait and grants the reward.
        showingVideo = true;
        Network.ShowRewardedVideo();
        var asked = Runtime.Current.Clock.RealTime;
        while (showingVideo)
        {
            // A video that never opens counts as watched, so that a stuck network costs the player nothing.
            if (Runtime.Current.Clock.RealTime - asked > UnopenedVideoSeconds && !ShowedVR)
            {
                // Asked at 10.0 s, a video still unopened at 12.0 s is waited for, as the limit
                // must be exceeded; the next frame grants the reward with ShowedVR still false.
                GotReward = true;
                break;
            }
            yield return Wait.Frame;
        }
        // One more frame lets a reward event that comes just after the close set GotReward before
        // the caller goes on.
        yield return Wait.Frame;
    }

    /// <summary>
    /// Waits without a time limit for a failure, a click or a close. ShowedIS turns true only if
    /// the network reports the interstitial as shown.
    /// </summary>
    public override IEnumerator<Wait> ShowInterstitial()
    {
        ShowedIS = false;
        if (!ISAvailable) yield break;
        showingIs = true;
        Network.ShowInterstitial();
        while (showingIs) yield return Wait.Frame;
    }

    public override void OnPause() => Network.OnApplicationPause(true);

    public override void OnResume() => Network.OnApplicationPause(false);

    void OnInitialized() => VRState = SubsystemState.Initialized;

    void OnInitFailed(string error)
    {
        Log.Info($"Rewarded video could not start: {error}");
        VRState = SubsystemState.Uninitialized;
    }

    void OnOpened()
    {
        Log.Info("Rewarded video opened");
        // This also lifts the time limit in ShowVideo, so an opened video may run until it closes.
        ShowedVR = true;
    }

    void OnRewarded()
    {
        Log.Info($"Rewarded video rewarded at frame {Runtime.Current.Clock.FrameCount}");
        GotReward = true;
    }

    void OnClosed()
    {
        Log.Info("Rewarded video closed");
        showingVideo = false;
    }

    void OnShowFailed(int code, string message)
    {
        Log.Info($"Rewarded video failed to show: {code} {message}");
        // A failure during a wait counts as watched, while one that arrives with no show waiting
        // grants nothing.
        if (showingVideo) (showingVideo, GotReward) = (false, true);
        if (code == UnavailableErrorCode) Process.eventVRAvailable = false;
    }

    void OnAvailabilityChanged(bool available)
    {
        Log.Info($"Rewarded video available: {available}");
        Process.eventVRAvailable = available;
    }

    static void OnVideoStarted() => Log.Info("Rewarded video started");

    static void OnVideoEnded() => Log.Info("Rewarded video ended");

    static void OnInterstitialInitialized() => ISState = SubsystemState.Initialized;

    void OnInterstitialShown() => ShowedIS = true;

    void OnInterstitialFailed(string message) => showingIs = false;

    void OnInterstitialEnded() => showingIs = false;

    static void OnInterstitialAvailability(bool available) => Process.eventISAvailable = available;

    sealed class State
    {
        /// <summary>
        /// The defaults describe a fresh start: network not started, nothing initialised, nothing
        /// available.
        /// </summary>
        public bool started, eventISAvailable, eventVRAvailable;
        public SubsystemState ISState, VRState;
        public IVideoNetwork? Network;
    }
}
