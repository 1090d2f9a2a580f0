/// <summary>What the video provider asks of a rewarded-video ad network. Its events arrive on the main thread.</summary>
public interface IVideoNetwork
{
    event Action? RewardedVideoInitialized;
    event Action<string>? RewardedVideoInitFailed;
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoRewarded;
    event Action? RewardedVideoClosed;

    /// <summary>With the error's code and message.</summary>
    event Action<int, string>? RewardedVideoShowFailed;

    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoStarted;
    event Action? RewardedVideoEnded;
    event Action? InterstitialInitialized;
    event Action? InterstitialShown;
    event Action<string>? InterstitialShowFailed;
    event Action? InterstitialClicked;
    event Action? InterstitialClosed;
    event Action<bool>? InterstitialAvailabilityChanged;

    bool InternetReachable { get; }

    /// <summary>Makes the network's event dispatcher and starts it.</summary>
    void Start();

    /// <summary>Logs whether the network is wired in properly.</summary>
    void ValidateIntegration();

    void InitRewardedVideo(string appKey, string userId);

    void ShowRewardedVideo();

    void ShowInterstitial();

    void OnApplicationPause(bool paused);
}
