/// <summary>The provider of a web build: the portal's incentivised ads, driven through the page that hosts the game.</summary>
public sealed class PortalWebAdManager : AdManager
{
    /// <summary>
    /// Must match the name of the object that holds VideoNetworkManager, since the local page finds
    /// its receiver by that name and otherwise only logs a warning.
    /// </summary>
    public const string EventTarget = "Global";

    bool showingVR;

    public static IPortalPage Page => Runtime.Current.Services.Find<IPortalPage>() ?? Made();

    /// <summary>
    /// Held in the runtime's services and not in this object, so another manager in the same
    /// runtime sees the same answer.
    /// </summary>
    public static bool adsAvailable { get => Process.Available; private set => Process.Available = value; }

    public override bool VRAvailable => adsAvailable;

    static AvailabilityState Process => Runtime.Current.Services.Get<AvailabilityState>();

    public override void Begin()
    {
        Log.Info("Initialising the portal's ads");
        // Registering comes first, so that the availability answer to the next call has a target.
        Page.RegisterAdEvents(EventTarget);
        Page.InitIncentivisedAds();
    }

    public override IEnumerator<Wait> ShowVideo()
    {
        // The page has to answer after this call returns: an ending sent during it would be
        // overwritten by showingVR = true, and the loop would not finish.
        Page.ShowIncentivisedAd();
        (showingVR, ShowedVR, GotReward) = (true, false, false);
        while (showingVR) yield return Wait.Frame;
    }

    public override void PortalAdsAvailable(string param) => adsAvailable = true;

    public override void PortalAdsUnavailable(string param) => adsAvailable = false;

    /// <summary>
    /// Opening is what counts as shown, so an ad abandoned halfway still uses up one of the day's
    /// videos in VideoNetworkManager.
    /// </summary>
    public override void PortalAdOpened(string param) => ShowedVR = true;

    public override void PortalAdCompleted(string param) => (showingVR, GotReward) = (false, true);

    public override void PortalAdAbandoned(string param) => showingVR = false;

    static IPortalPage Made()
    {
        var page = new LocalPortalPage();
        Runtime.Current.Services.Set<IPortalPage>(page);
        return page;
    }

    sealed class AvailabilityState
    {
        public bool Available;
    }
}
