/// <summary>A video network of our own: its "videos" are the local ads service's card, watched to its end or closed early.</summary>
public sealed class LocalVideoNetwork : IVideoNetwork
{
    /// <summary>
    /// Goes out as the code of RewardedVideoShowFailed when no card is found; a failure told by the
    /// card itself carries 0.
    /// </summary>
    public const int NoScreenError = 520;

    /// <summary>
    /// Taken once at construction, so delayed answers keep to the clock of the runtime that this
    /// network was made in.
    /// </summary>
    readonly Runtime runtime = Runtime.Current;

    public event Action? RewardedVideoInitialized;
    public event Action<string>? RewardedVideoInitFailed;
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action<int, string>? RewardedVideoShowFailed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoStarted;
    public event Action? RewardedVideoEnded;

    /// <summary>This network offers no interstitials; nobody asks it to.</summary>
    public event Action? InterstitialInitialized { add { } remove { } }

    /// <summary>
    /// The empty accessors drop each handler, so subscribing is allowed but nothing is ever raised.
    /// </summary>
    public event Action? InterstitialShown { add { } remove { } }
    /// <summary>
    /// Stored, unlike the other interstitial events, because ShowInterstitial answers through it.
    /// </summary>
    public event Action<string>? InterstitialShowFailed;
    public event Action? InterstitialClicked { add { } remove { } }
    public event Action? InterstitialClosed { add { } remove { } }
    public event Action<bool>? InterstitialAvailabilityChanged { add { } remove { } }

    public bool InternetReachable { get; set; } = true;

    /// <summary>Initialising fails, as without a network.</summary>
    public bool FailsToInitialize { get; set; }

    public bool Started { get; private set; }

    public void Start() => Started = true;

    public void ValidateIntegration() => Log.Info("The local video network needs no integration");

    /// <summary>
    /// FailsToInitialize is read when the delay ends, not at the call, so a change made within
    /// those 0.2 seconds still decides the outcome.
    /// </summary>
    public void InitRewardedVideo(string appKey, string userId) => Later(() =>
    {
        if (FailsToInitialize)
        {
            RewardedVideoInitFailed?.Invoke("The local video network is switched off");
            return;
        }
        RewardedVideoInitialized?.Invoke();
        // Availability follows the initialised event, and a failed start raises neither.
        RewardedVideoAvailabilityChanged?.Invoke(true);
    });

    public void ShowRewardedVideo()
    {
        if (AdCardView.Find() is not { } card)
        {
            // Only the failure is raised here, with no opened or closed event, so a listener must
            // end its wait on this one too.
            Later(() => RewardedVideoShowFailed?.Invoke(NoScreenError, "There is no screen to show it on"));
            return;
        }
        // A video watched out raises opened, started, ended, rewarded, closed. One closed early
        // raises opened, started, closed, so the reward event and not the closing tells whether it
        // was earned.
        card.Present(rewarded: true, onOpened: () =>
        {
            RewardedVideoOpened?.Invoke();
            RewardedVideoStarted?.Invoke();
        }, onWatched: () =>
        {
            RewardedVideoEnded?.Invoke();
            RewardedVideoRewarded?.Invoke();
        }, onClosed: () => RewardedVideoClosed?.Invoke(), onFailed: message => RewardedVideoShowFailed?.Invoke(0, message));
    }

    /// <summary>
    /// Every request ends in this failure after the usual delay, so a caller that waits for an
    /// answer still gets one.
    /// </summary>
    public void ShowInterstitial() => Later(() => InterstitialShowFailed?.Invoke("This network has no interstitials"));

    public void OnApplicationPause(bool paused) { }

    void Later(Action answer) => runtime.Clock.CreateTimer(_ => answer(), null, LocalAds.AnswerDelay, Timeout.InfiniteTimeSpan);
}
