// Rewarded ads, asked for by the screens through the run controller.
public sealed partial class Game
{
    const double RewardDelaySeconds = 0.1;

    /// <summary>A rewarded ad is loaded.</summary>
    public bool CanShowAd => GoogleAdsManager.Instance.IsRewardedAdReady;

    /// <summary>Exactly one of the actions runs: the first a little after the reward was earned and the ad closed.</summary>
    public void ShowAd(Action? onSuccess, Action? onFail)
    {
        Saved.LastAdDateTime = Clock.Now;
        GoogleAdsManager.Instance.ShowRewardedAd(() => OnAdRewarded(onSuccess), onFail);
    }

    void OnAdRewarded(Action? onSuccess) => Start(OnSuccessDelayed(onSuccess));

    static IEnumerator<Wait> OnSuccessDelayed(Action? onSuccess)
    {
        yield return Wait.Seconds(RewardDelaySeconds);
        onSuccess?.Invoke();
    }
}
