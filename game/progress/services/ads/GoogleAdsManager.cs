using System.Globalization;

/// <summary>
/// The game's ads: one rewarded ad and one interstitial kept loaded. While an ad covers the screen the game is frozen
/// (time, the hero's input, the views' input and the sound), and every way the ad can end gives all four back.
/// </summary>
public sealed class GoogleAdsManager : Singleton<GoogleAdsManager>
{
    IInterstitialAd? interstitialAd;
    IRewardedAd? rewardedAd;

    public bool IsRewardedAdReady { get; private set; }

    public IReadOnlySet<int> showAdsAfterLevels { get; } = new HashSet<int> { 2, 5, 7 };

    static IMobileAds Ads => LocalAds.Current;

    /// <summary>Exactly one of the actions runs.</summary>
    public void ShowRewardedAd(Action? onSuccess, Action? onFail)
    {
        if (rewardedAd is not { } ad || !ad.CanShowAd())
        {
            Log.Warning("Rewarded ad not ready.");
            onFail?.Invoke();
            return;
        }
        var earned = false;
        Freeze();
        ad.Show(reward =>
        {
            earned = true;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"User earned reward: {reward.Amount} {reward.Type}"));
        });
        ad.Closed += () =>
        {
            Restore();
            Log.Info("Rewarded Ad Closed.");
            if (earned) onSuccess?.Invoke();
            else
            {
                Log.Info("Rewarded Ad was skipped or closed before earning reward.");
                onFail?.Invoke();
            }
            ReloadRewarded();
        };
        ad.FailedToShow += message =>
        {
            Log.Error($"Rewarded Ad Failed: {message}");
            Restore();
            onFail?.Invoke();
            ReloadRewarded();
        };
    }

    public IEnumerator<Wait> ShowInterstitialAdAfterLevel(int levelNumber)
    {
        while (World.Instance.IsLoading) yield return Wait.Frame;
        if (showAdsAfterLevels.Contains(levelNumber)) ShowInterstitialAd();
        else Log.Info($"Interstitial Ad not configured for level {levelNumber}.");
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd is not { } ad || !ad.CanShowAd())
        {
            Log.Warning("Interstitial ad not ready.");
            return;
        }
        Freeze();
        ad.Show();
    }

    public void LoadInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        Ads.LoadInterstitialAd(Settings.Current.InterstitialAdUnit, (ad, error) =>
        {
            if (IsDestroyed) return;
            if (ad is null || error is not null)
            {
                Log.Error($"Interstitial ad failed to load: {error}");
                return;
            }
            interstitialAd = ad;
            ListenToInterstitialAdEvents(ad);
            Log.Info("Interstitial ad loaded.");
        });
    }

    public void LoadRewardedAd()
    {
        rewardedAd?.Destroy();
        (rewardedAd, IsRewardedAdReady) = (null, false);
        Ads.LoadRewardedAd(Settings.Current.RewardedAdUnit, (ad, error) =>
        {
            if (IsDestroyed) return;
            if (ad is null || error is not null)
            {
                Log.Error($"Rewarded ad failed to load: {error}");
                return;
            }
            rewardedAd = ad;
            ListenToRewardedAdEvents(ad);
            ServerSideVerification(ad);
            IsRewardedAdReady = true;
            Log.Info("Rewarded ad loaded.");
        });
    }

    public void ListenToInterstitialAdEvents(IInterstitialAd ad)
    {
        ListenToLoggedEvents(ad, "Interstitial");
        ad.Closed += () =>
        {
            Restore();
            Log.Info("Interstitial Ad Closed.");
            LoadInterstitialAd();
        };
        ad.FailedToShow += message =>
        {
            Restore();
            Log.Error($"Interstitial Ad Failed: {message}");
        };
    }

    public void ListenToRewardedAdEvents(IRewardedAd ad) => ListenToLoggedEvents(ad, "Rewarded");

    public void ServerSideVerification(IRewardedAd ad) => ad.SetServerSideVerification(Settings.Current.AdVerificationData, SaveGame.Instance.UserId);

    public void SetAudioActive(bool active) => Runtime.Audio.ListenerPaused = !active;

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
    }

    protected override void OnStarted() => Ads.Initialize(() =>
    {
        if (IsDestroyed) return;
        LoadInterstitialAd();
        LoadRewardedAd();
    });

    protected override void OnDestroyed()
    {
        interstitialAd?.Destroy();
        rewardedAd?.Destroy();
    }

    /// <summary>What an ad takes away while it shows. Also the frame of every other provider's video.</summary>
    public static void Freeze()
    {
        GameTime.Pause();
        if (GameInput.HasInstance) GameInput.Instance.Enabled = false;
        if (Gui.HasInstance) Gui.Instance.Enabled = false;
        Runtime.Current.Audio.ListenerPaused = true;
    }

    /// <summary>
    /// Gives back what <see cref="Freeze"/> took. Time stays stopped under an open pause screen, since the hero could otherwise
    /// die unseen behind it; the pause screen's own button lets it run again. One that is already going holds nothing: a restart
    /// hides it and then waits in game time.
    /// </summary>
    public static void Restore()
    {
        if (Gui.HasInstance) Gui.Instance.Enabled = true;
        if (GameInput.HasInstance) GameInput.Instance.Enabled = true;
        Runtime.Current.Audio.ListenerPaused = false;
        if (!(Gui.HasInstance && Gui.Instance.Ready && Gui.Views.PauseView is { Visible: true, Hiding: false })) GameTime.Resume();
    }

    void ReloadRewarded()
    {
        IsRewardedAdReady = false;
        LoadRewardedAd();
    }

    static void ListenToLoggedEvents(IFullScreenAd ad, string kind)
    {
        ad.Paid += (value, currency) => Log.Info($"{kind} Ad Paid: {value} {currency}");
        ad.ImpressionRecorded += () => Log.Info($"{kind} Ad Impression Recorded.");
        ad.Clicked += () => Log.Info($"{kind} Ad Clicked.");
        ad.Opened += () => Log.Info($"{kind} Ad Opened.");
    }
}
