/// <summary>After a run: ticks the missions that it finished and, when the set is done, turns to the next one.</summary>
public sealed class LoseMissionsView : GuiView
{
    public const string MissionsChange = "MissionsChange";
    public const string ShowButton = "ShowButton";

    const double TickRealSeconds = 0.4;

    /// <summary>
    /// Set by the back button and cleared at each opening. It cuts the pauses between ticks short
    /// but skips no tick.
    /// </summary>
    bool missionsDismissed;

    public Node RankContainer { get; set; } = null!;
    public TextRenderer RankText { get; set; } = null!;

    /// <summary>Hurries the ticking.</summary>
    public GuiButton BackButton { get; set; } = null!;

    /// <summary>The closing sequences switch it on.</summary>
    public GuiButton NextButton { get; set; } = null!;

    public float MaxFontSize { get; set; } = 5.5f;
    public Node[] MissionContainer { get; set; } = [];
    public Node[] NextMissionContainer { get; set; } = [];
    public Node AllCompleteMessage { get; set; } = null!;

    /// <summary>For the first, second and third tick of a set.</summary>
    public AudioSource[] CompleteClip { get; set; } = [];

    /// <summary>
    /// The lines are created under their containers on the first read and then reused, which is why
    /// Open has to clear them.
    /// </summary>
    public MissionText[] MissionsTexts => field ??= [.. MissionContainer.Select(MissionText.CreateUnder)];
    public MissionText[] NextMissionsTexts => field ??= [.. NextMissionContainer.Select(MissionText.CreateUnder)];

    /// <summary>The screen has news.</summary>
    public bool ShouldShow =>
        Missions.CurrentMissionSet is { } set
        && (set.Completed || set.Missions.Any(mission => mission.Completed && !mission.ShownCompletedOnSet));

    static MissionManager Missions => MissionManager.Instance;

    /// <summary>Only when <see cref="ShouldShow"/>. It ends when the player moves on.</summary>
    public IEnumerator<Wait> ShowAnimatedRoutine()
    {
        // Not null because ShouldShow requires a current set. The set is held here, so the ticks
        // and the choice of closing sequence concern the same one even if CheckLevelUpdate moves
        // on.
        var set = Missions.CurrentMissionSet!;
        missionsDismissed = false;
        Open(set, Missions.NextMissionSet);
        while (IsPlayingSequence(Intro)) yield return Wait.Frame;
        yield return Wait.For(TickNewlyCompleted(set));

        // Waits until each finished mission has been ticked and marked as shown. The next set was
        // read before this call, while it was still the next.
        Missions.CheckLevelUpdate();
        Play(set.Completed ? MissionsChange : ShowButton);
        var done = false;
        // Bound only now. Open has set Click to null, so until this point the menu button is
        // swallowed without effect.
        NextButton.Click = () => done = true;
        while (!done) yield return Wait.Frame;
        HideAnimated();
    }

    /// <summary>
    /// Level 1 has no rank to show; from level 2 on it reads "x2" and so on.
    /// </summary>
    public void UpdateChallengeRank() => (RankContainer.Active, RankText.Text) = (Missions.Level > 1, $"x{Missions.Level}");

    public void ClearTexts()
    {
        foreach (var line in MissionsTexts.Concat(NextMissionsTexts)) line.Clear();
    }

    public override bool OnMenuButton()
    {
        NextButton.Click?.Invoke();
        return true;
    }

    public override bool HandlesMenuButton() => Visible;

    protected override void OnStarted() => BackButton.Click = () => missionsDismissed = true;

    void Open(MissionSet set, MissionSet? next)
    {
        // Runs before CheckLevelUpdate, so the screen opens with the rank that the player had
        // during the run.
        UpdateChallengeRank();
        (NextButton.Node.Active, NextButton.Click) = (false, null);
        ShowAnimated();
        Gui.UpdateFocus(NextButton);

        // Fill pairs lines with missions and stops at the shorter list, so a line without a
        // mission would otherwise keep its old text.
        ClearTexts();
        AllCompleteMessage.Active = next is null;
        // Fill shows all its missions as open. Those ticked on an earlier visit are therefore
        // marked complete afterwards, without animation, and the new ones are left for
        // TickNewlyCompleted.
        MissionText.Fill(MissionsTexts, set, MaxFontSize);
        if (next is not null) MissionText.Fill(NextMissionsTexts, next, MaxFontSize);
        foreach (var (line, mission) in MissionsTexts.Zip(set.Missions))
            if (mission is { Completed: true, ShownCompletedOnSet: true }) line.ShowComplete();
    }

    IEnumerator<Wait> TickNewlyCompleted(MissionSet set)
    {
        // Starts from the ticks of earlier visits, so the sounds carry on through the set: with
        // one mission already ticked, the next plays the second clip.
        var ticks = set.Missions.Count(mission => mission is { Completed: true, ShownCompletedOnSet: true });
        foreach (var (line, mission) in MissionsTexts.Zip(set.Missions))
        {
            if (!mission.Completed || mission.ShownCompletedOnSet) continue;
            // Marked before the pause, so that a mission is not ticked again on a later visit if
            // the routine is stopped there.
            mission.ShownCompletedOnSet = true;
            // Further ticks than there are clips repeat the last clip.
            CompleteClip[Math.Min(ticks++, CompleteClip.Length - 1)].Play();
            line.ShowCompleteAnimated();
            // Measured in real time. Once the ticking is hurried the condition fails at once, and
            // the remaining missions are ticked within the same frame.
            for (var end = Clock.RealTime + TickRealSeconds; Clock.RealTime < end && !missionsDismissed;) yield return Wait.Frame;
        }
    }
}
