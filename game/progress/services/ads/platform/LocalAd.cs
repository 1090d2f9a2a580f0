/// <summary>One ad of <see cref="LocalAds"/>. It can be shown once.</summary>
public sealed class LocalAd(LocalAds service, string adUnit, bool rewarded) : IRewardedAd, IInterstitialAd
{
    const double RewardAmount = 1;

    /// <summary>
    /// A refused Show leaves shown false, so after a passing fault the same ad can be tried again.
    /// </summary>
    bool shown, destroyed;

    /// <summary>Nothing is paid for a local ad.</summary>
    public event Action<long, string>? Paid
    {
        add { }
        remove { }
    }

    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public string AdUnit => adUnit;
    public bool Rewarded => rewarded;
    public string? VerificationData { get; private set; }
    public string? UserId { get; private set; }

    public bool CanShowAd() => !shown && !destroyed;

    public void SetServerSideVerification(string customData, string userId) => (VerificationData, UserId) = (customData, userId);

    /// <summary>
    /// The card runs this only for an ad watched to its end, so one closed early raises Closed with
    /// no reward before it.
    /// </summary>
    public void Show(Action<AdReward> onReward) => Present(watched => onReward(new AdReward(RewardAmount, "Reward")));

    public void Show() => Present(null);

    public void Destroy() => destroyed = true;

    /// <summary>The card says it was clicked through; nothing is opened.</summary>
    public void Click() => Clicked?.Invoke();

    void Present(Action<bool>? onWatched)
    {
        if (!CanShowAd() || service.Fails(AdFaults.Show) || AdCardView.Find() is not { } card)
        {
            // Repeats the tests in the same order to name the first that failed: an unshown ad
            // with no fault set and no card gives the "no screen" text.
            var reason = !CanShowAd() ? "The ad was shown already" : service.Fails(AdFaults.Show) ? "The ad could not be shown" : "There is no screen to show it on";
            // The delay matters: ShowRewardedAd in GoogleAdsManager subscribes to FailedToShow
            // after it calls Show, so an event raised at once would be missed and the game would
            // stay frozen.
            service.Later(() => FailedToShow?.Invoke(reason));
            return;
        }
        // Set before the card appears, so a second Show is refused even while the first is still
        // on screen.
        shown = true;
        card.Present(rewarded, onOpened: () =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
        }, onWatched: () => onWatched?.Invoke(true), onClosed: () => Closed?.Invoke(), onFailed: message => FailedToShow?.Invoke(message));
    }
}
