/// <summary>The list of the current missions, on the start and pause screens.</summary>
public sealed class MissionsView : GuiView
{
    const double StrikeSeconds = 0.5;
    const double LineRealSeconds = 0.1;

    /// <summary>
    /// Kept so that showing the view again stops a reveal still under way before a second one works
    /// on the same lines.
    /// </summary>
    Routine? showing;

    public Node LevelParent { get; set; } = null!;
    public TextRenderer LevelText { get; set; } = null!;
    public Node[] MissionTextParents { get; set; } = [];
    public float MaxFontSize { get; set; } = 5.5f;
    public Node SetCompleteMessage { get; set; } = null!;
    public Node AllCompleteMessage { get; set; } = null!;

    /// <summary>
    /// Built from MissionTextParents on first read and then kept, so parents assigned later change
    /// nothing.
    /// </summary>
    public MissionText[] MissionTexts => field ??= [.. MissionTextParents.Select(MissionText.CreateUnder)];

    public override void ShowAnimated()
    {
        var missions = MissionManager.Instance;
        ClearTexts();
        (LevelParent.Active, LevelText.Text) = (missions.Level > 1, $"x{missions.Level}");
        base.ShowAnimated();
        showing?.Stop();
        showing = Start(ShowSet(missions.CurrentMissionSet));
    }

    public void ClearTexts()
    {
        foreach (var line in MissionTexts) line.Clear();
    }

    IEnumerator<Wait> ShowSet(MissionSet? set)
    {
        (SetCompleteMessage.Active, AllCompleteMessage.Active) = (set is { Completed: true }, set is null);
        // Without a set the lines stay blank, as ClearTexts left them.
        if (set is null) yield break;

        MissionText.Fill(MissionTexts, set, MaxFontSize);
        // Zip ends with the shorter list, so a mission without a line is never marked as shown.
        foreach (var (line, mission) in MissionTexts.Zip(set.Missions))
        {
            if (mission.ShownCompleted) line.ShowComplete();
            else if (mission.Completed)
            {
                // Set before the strike plays, so a reveal stopped halfway does not repeat it: the
                // next one takes the branch above.
                mission.ShownCompleted = true;
                line.ShowCompleteAnimated();
                yield return Wait.Seconds(StrikeSeconds);
            }
            yield return Wait.RealSeconds(LineRealSeconds);
        }
    }
}
