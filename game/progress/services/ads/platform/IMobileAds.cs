/// <summary>What the game asks of a mobile ads service. Every answer and event arrives on the main thread, in a later frame.</summary>
public interface IMobileAds
{
    void Initialize(Action onComplete);

    /// <param name="answer">The ad, or the error's text.</param>
    void LoadRewardedAd(string adUnit, Action<IRewardedAd?, string?> answer);

    void LoadInterstitialAd(string adUnit, Action<IInterstitialAd?, string?> answer);
}

/// <summary>An ad that covers the screen while it shows.</summary>
public interface IFullScreenAd
{
    event Action<long, string>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;

    /// <summary>With the error's message.</summary>
    event Action<string>? FailedToShow;

    bool CanShowAd();

    void Destroy();
}

public readonly record struct AdReward(double Amount, string Type);

public interface IRewardedAd : IFullScreenAd
{
    /// <summary>The ad service tells the game's server of each reward with this data, so that a forged notice can be told apart.</summary>
    void SetServerSideVerification(string customData, string userId);

    void Show(Action<AdReward> onReward);
}

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}
