/// <summary>The banner that announces a mission in the moment it is done.</summary>
public sealed class InGameMissionCompleteView : GuiView
{
    const double ReadingSeconds = 0.3;
    const double LingerRealSeconds = 2;

    public Node TextParent { get; set; } = null!;

    /// <summary>For the first, second and third mission of a set to be done.</summary>
    public AudioSource[] CompleteClip { get; set; } = [];

    public MissionText Text => field ??= MissionText.CreateUnder(TextParent);

    /// <summary>A banner that still shows is taken over, and leaves at its own time.</summary>
    public void ShowMissionCompleted(MissionStatus status)
    {
        Text.Clear();
        ShowAnimated();
        Start(Announce(status));
    }

    IEnumerator<Wait> Announce(MissionStatus status)
    {
        yield return Wait.Frame;
        Text.MissionStatus = status;
        Text.ShowIncomplete();
        Text.Center(0);
        status.ShownCompleted = true;
        yield return Wait.Frame;
        yield return Wait.Seconds(ReadingSeconds);

        var completed = MissionManager.Instance.CurrentMissionSet?.Missions.Count(mission => mission.Completed) ?? 0;
        CompleteClip[Math.Clamp(completed - 1, 0, CompleteClip.Length - 1)].Play();
        Text.ShowCompleteAnimated();
        yield return Wait.RealSeconds(LingerRealSeconds);
        HideAnimated();
    }
}
