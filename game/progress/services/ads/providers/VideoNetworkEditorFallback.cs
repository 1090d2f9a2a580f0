/// <summary>For development: fakes a few videos and interstitials with a magenta screen that asks how each one went.</summary>
public sealed class VideoNetworkEditorFallback : AdManager
{
    VideoAdOverlayView? overlay;

    public int videosAmount { get; private set; } = 3;
    public int interstitialAmount { get; private set; } = 3;
    public bool showingVR { get; private set; }
    public bool showingIS { get; private set; }
    public bool gotReward { get; private set; }

    public override bool ISAvailable => true;
    public override bool VRAvailable => videosAmount > 0;

    public override bool GotReward { get => gotReward; set => gotReward = value; }

    public override IEnumerator<Wait> ShowVideo()
    {
        (ShowedVR, gotReward, showingVR) = (false, false, true);
        videosAmount--;
        while (showingVR) yield return Wait.Frame;
    }

    public override IEnumerator<Wait> ShowInterstitial()
    {
        (ShowedIS, showingIS) = (false, true);
        interstitialAmount--;
        while (showingIS) yield return Wait.Frame;
    }

    /// <summary>Shows the overlay while a fake ad runs, and takes it away after.</summary>
    public override void RunGui()
    {
        var showing = showingVR || showingIS;
        if (showing && overlay is null && VideoAdOverlayView.Find() is { } found)
        {
            overlay = found;
            overlay.Answered += Answer;
            overlay.Show();
        }
        else if (!showing && overlay is not null)
        {
            overlay.Answered -= Answer;
            overlay.Hide();
            overlay = null;
        }
    }

    /// <summary>"Visto" ends the ad as watched; "No visto" and "Error" end it without a reward.</summary>
    public void Answer(bool watched)
    {
        if (watched) (ShowedIS, ShowedVR, gotReward) = (true, true, true);
        (showingVR, showingIS) = (false, false);
    }
}
