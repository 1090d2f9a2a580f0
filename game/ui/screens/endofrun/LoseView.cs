/// <summary>Closes a run: its fireflies flow into the prize jar, the score is multiplied and compared, and a full jar pays out.</summary>
public sealed partial class LoseView : GuiView
{
    public const string Fill = "Fill";
    public const string MultiplyScore = "MultiplyScore";
    public const string ShowScore = "ShowScore";
    public const string ShowBestScore = "ShowBestScore";
    public const string ShowSaveMes = "ShowSaveMes";
    public const string CompleteLoop = "CompleteLoop";
    public const string PrizeComplete = "PrizeComplete";

    /// <summary>
    /// Kept so that ShowAnimated can stop a routine that is still running; two at once would both
    /// pour and record a score.
    /// </summary>
    Routine? losing;
    /// <summary>
    /// The button that the menu button presses. It moves from skip to either the jar or restart as
    /// the routine advances.
    /// </summary>
    GuiButton? defaultButton;
    /// <summary>
    /// The digger's coins at first, and the multiplied result after Multiply. FlowIntoJar runs
    /// before that, so the jar receives the plain amount.
    /// </summary>
    int score;
    bool skip;

    public GuiButton RestartButton { get; set; } = null!;
    public GuiButton CompleteButton { get; set; } = null!;
    public GuiButton LeaderboardButton { get; set; } = null!;
    public GuiButton SkipButton { get; set; } = null!;
    public TextRenderer ScoreText { get; set; } = null!;
    public TextRenderer BestScoreText { get; set; } = null!;
    public TextRenderer MultiplierText { get; set; } = null!;
    public Node Buttons { get; set; } = null!;
    public Node BestContainer { get; set; } = null!;
    public Node NewBestContainer { get; set; } = null!;
    public Node MultiplierContainer { get; set; } = null!;

    static SaveGame Save => SaveGame.Instance;

    /// <summary>
    /// Does not call the base method: LoseRoutine shows the view and plays the intro itself, so
    /// that it can wait for the intro's end.
    /// </summary>
    public override void ShowAnimated()
    {
        ApplyBoundingBox();
        CompleteButton.Node.Active = false;
        UpdatePrizeCounter();
        UpdateBestScoreText();
        SetScoreText(0);
        losing?.Stop();
        losing = Start(LoseRoutine());
        JarLoopAudio.Stop();
        JarLoopAudio.Volume = 1;
    }

    public void UpdateBestScoreText() => BestScoreText.Text = $"{Save.BestScore}";

    public void SetScoreText(int coins) => ScoreText.Text = $"{coins}";

    /// <summary>For "MultiplyScore" to call, in the moment at which the multiplier lands.</summary>
    public void UpdateScoreText() => SetScoreText(score);

    public void ShowScoreAndButtons(bool newBest)
    {
        MakeDefault(RestartButton);
        (Buttons.Active, BestContainer.Active, NewBestContainer.Active) = (true, !newBest, newBest);
        Play(newBest ? ShowBestScore : ShowScore);
    }

    public override bool OnMenuButton()
    {
        // While touch is disabled the press is swallowed: nothing is clicked, yet true is
        // returned.
        if (TouchEnabled) defaultButton?.Click?.Invoke();
        return true;
    }

    public override bool HandlesMenuButton() => Visible;

    protected override void OnStarted()
    {
        RestartButton.Click = Restart;
        CompleteButton.Click = OpenJar;
        LeaderboardButton.Click = () => GameServices.ShowLeaderboard();
        // Only raises a flag, which FlowIntoJar and Multiply look at between their steps.
        // LoseRoutine clears it after the intro, so a press during the intro has no effect.
        SkipButton.Click = () => skip = true;
    }

    IEnumerator<Wait> LoseRoutine()
    {
        Buttons.Active = BestContainer.Active = NewBestContainer.Active = SaveMesText.Node.Active = MultiplierContainer.Active = false;
        // A view that is still closing has its sequence stopped before it is shown again.
        if (Hiding) StopCurrentSequence();
        Show();
        MakeDefault(SkipButton);
        yield return Wait.For(PlayInRoutine(Intro));

        (skip, score) = (false, Game.Instance.Digger?.Coins ?? 0);
        if (score > 0) yield return Wait.For(FlowIntoJar());
        // Level 1 would multiply by one, so the step is left out.
        if (Save.MissionLevel > 1) yield return Wait.For(Multiply(Save.MissionLevel));
        // Must follow Multiply, as the best score is compared with the multiplied one. The save
        // after it also stores what FlowIntoJar put into the jar.
        var newBest = RecordScore();
        Save.Save();

        // With a princess left to unlock, the routine ends at the offer, without the score
        // buttons; OpenJar takes over on the click.
        if (IsJarFull && Characters.Instance.ChooseToUnlock() is not null)
        {
            OfferJar();
            yield break;
        }
        // Reached with a full jar only when nobody is left to unlock, so hearts are paid instead.
        if (IsJarFull) yield return Wait.For(PayHearts());
        ShowScoreAndButtons(newBest);
    }

    IEnumerator<Wait> Multiply(int missionLevel)
    {
        (MultiplierText.Text, MultiplierContainer.Active) = ($"x{missionLevel}", true);
        // Widened to long before multiplying. A score of 1,000,000,000 at level 3 ends at
        // 2,147,483,647 rather than wrapping round.
        score = int.CreateSaturating((long)score * missionLevel);
        if (!skip) yield return Wait.For(PlayInRoutine(MultiplyScore));
        // Repeats what the sequence does when the multiplier lands, so that the final score also
        // shows when the sequence was skipped.
        UpdateScoreText();
        MultiplierContainer.Active = false;
    }

    /// <returns>Whether it is a new best.</returns>
    bool RecordScore()
    {
        // A tie is no new best, so equal scores are neither posted nor announced, and a score of 0
        // never is while the best is 0 or more.
        if (score <= Save.BestScore) return false;
        Save.BestScore = score;
        UpdateBestScoreText();
        GameServices.PostScore(Save.BestScore);
        if (Achievements.AchievementManager.HasInstance) Achievements.AchievementManager.Instance.NotifyScore(Save.BestScore);
        return true;
    }

    void MakeDefault(GuiButton button)
    {
        defaultButton = button;
        Gui.UpdateFocus(button);
    }

    void Restart()
    {
        // Keeps a second press during the closing from restarting the game twice.
        if (Hiding) return;
        HideAnimated();
        Game.Instance.Restart();
    }
}
