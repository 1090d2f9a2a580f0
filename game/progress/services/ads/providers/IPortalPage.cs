/// <summary>
/// What the web portal's provider asks of the page that hosts the game. The page tells of its five ad events by calling the hook of
/// the same role on the scene object that it was given: "PortalAdsAvailable", "PortalAdsUnavailable", "PortalAdOpened",
/// "PortalAdCompleted" and "PortalAdAbandoned".
/// </summary>
public interface IPortalPage
{
    /// <summary>Routes the portal's ad events to the object of this name.</summary>
    void RegisterAdEvents(string objectName);

    void InitIncentivisedAds();

    void ShowIncentivisedAd();
}
