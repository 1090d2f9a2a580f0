/// <summary>
/// Ads of our own, with no ad network behind them: an ad is a card in the game's style with a tip and a short countdown.
/// Waiting it out earns a rewarded ad's reward; closing it early does not.
/// </summary>
public sealed class LocalAds : IMobileAds
{
    /// <summary>How long a service takes to answer, in real time.</summary>
    public static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(0.2);

    readonly Runtime runtime = Runtime.Current;

    /// <summary>The operations that fail, for tests and for looking at the game's answers to failure.</summary>
    public AdFaults Faults { get; set; }

    /// <summary>Every ad that was loaded, in order.</summary>
    public List<LocalAd> Loaded { get; } = [];

    /// <summary>The ads service of the current runtime: one that was set, or the local one.</summary>
    public static IMobileAds Current
    {
        get
        {
            var services = Runtime.Current.Services;
            if (services.Find<IMobileAds>() is { } ads) return ads;
            var made = new LocalAds();
            services.Set<IMobileAds>(made);
            return made;
        }
    }

    public void Initialize(Action onComplete) => Later(() =>
    {
        if (Fails(AdFaults.Initialize)) Log.Warning("The ads service could not start");
        else onComplete();
    });

    public void LoadRewardedAd(string adUnit, Action<IRewardedAd?, string?> answer) => Later(() =>
    {
        if (Fails(AdFaults.Load)) answer(null, "No fill");
        else answer(Made(adUnit, rewarded: true), null);
    });

    public void LoadInterstitialAd(string adUnit, Action<IInterstitialAd?, string?> answer) => Later(() =>
    {
        if (Fails(AdFaults.Load)) answer(null, "No fill");
        else answer(Made(adUnit, rewarded: false), null);
    });

    internal bool Fails(AdFaults operation) => (Faults & operation) != 0;

    internal void Later(Action answer) => runtime.Clock.CreateTimer(_ => answer(), null, AnswerDelay, Timeout.InfiniteTimeSpan);

    LocalAd Made(string adUnit, bool rewarded)
    {
        var ad = new LocalAd(this, adUnit, rewarded);
        Loaded.Add(ad);
        return ad;
    }
}
