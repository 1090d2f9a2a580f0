/// <summary>A portal page of our own, whose incentivised ads are the local ads service's card.</summary>
public sealed class LocalPortalPage : IPortalPage
{
    readonly Runtime runtime = Runtime.Current;
    string? target;

    /// <summary>The portal says it has no ads.</summary>
    public bool NoAds { get; set; }

    public void RegisterAdEvents(string objectName) => target = objectName;

    public void InitIncentivisedAds() => Later(() => Send(NoAds ? "PortalAdsUnavailable" : "PortalAdsAvailable"));

    public void ShowIncentivisedAd()
    {
        if (NoAds || AdCardView.Find() is not { } card)
        {
            Later(() => Send("PortalAdAbandoned"));
            return;
        }
        var completed = false;
        // Like the page's own events, each arrives a little after the moment that it tells of.
        card.Present(rewarded: true, onOpened: () => Later(() => Send("PortalAdOpened")), onWatched: () => completed = true,
            onClosed: () => Later(() => Send(completed ? "PortalAdCompleted" : "PortalAdAbandoned")), onFailed: _ => Later(() => Send("PortalAdAbandoned")));
    }

    void Send(string hook)
    {
        if (runtime.Scenes.FindAll<VideoNetworkManager>().Find(manager => manager.Node.Name == target) is { } receiver) receiver.Receive(hook, "");
        else Log.Warning($"The page's {hook} found no object named {target}");
    }

    void Later(Action answer) => runtime.Clock.CreateTimer(_ => answer(), null, LocalAds.AnswerDelay, Timeout.InfiniteTimeSpan);
}
