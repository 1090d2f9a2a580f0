/// <summary>
/// The base of the interchangeable ad providers for other builds. "VR" is a rewarded video, "IS" an interstitial.
/// Every operation of this base does nothing.
/// </summary>
public class AdManager
{
    public bool ShowedIS { get; set; }
    public bool ShowedVR { get; set; }

    public virtual bool VRAvailable => false;
    public virtual bool ISAvailable => false;
    public virtual bool GotReward { get; set; }

    public virtual void Begin() { }

    public virtual IEnumerator<Wait> ShowInterstitial()
    {
        yield break;
    }

    /// <summary>Each frame, for a provider that draws over the game.</summary>
    public virtual void RunGui() { }

    public virtual IEnumerator<Wait> ShowVideo()
    {
        yield break;
    }

    public virtual void Attach() { }
    public virtual void Detach() { }
    public virtual void OnPause() { }
    public virtual void OnResume() { }
    public virtual void PortalAdsAvailable(string param) { }
    public virtual void PortalAdsUnavailable(string param) { }
    public virtual void PortalAdOpened(string param) { }
    public virtual void PortalAdCompleted(string param) { }
    public virtual void PortalAdAbandoned(string param) { }
}

/// <summary>Keeps every behaviour of the base: the provider before one is chosen.</summary>
public sealed class VideoNetworkUninitializedManager : AdManager;

/// <summary>Keeps every behaviour of the base: television boxes show no videos.</summary>
public sealed class VideoNetworkTVOSManager : AdManager;

/// <summary>How many ads may still be shown on a day.</summary>
public readonly record struct AdViewsInDay(DateTime Day, int AdsLeft);
