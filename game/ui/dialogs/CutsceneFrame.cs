/// <summary>The frame round a cutscene. It takes two presses to skip: the first only shows a hint.</summary>
public sealed class CutsceneFrame : Dialog
{
    Routine? hint;

    public GuiButton SkipButton { get; set; } = null!;
    public Node SkipText { get; set; } = null!;

    /// <summary>Seconds of game time for which the hint stays.</summary>
    public float SkipWaitTime { get; set; } = 4;

    /// <summary>Set by the cutscene's owner.</summary>
    public Action? OnSkip { get; set; }

    protected override GuiButton CancelButton => SkipButton;

    public override void Show()
    {
        base.Show();
        Gui.UpdateFocus(SkipButton);
    }

    protected override void OnStarted()
    {
        SkipText.Active = false;
        SkipButton.Click = PressSkip;
    }

    void PressSkip()
    {
        if (!SkipText.Active)
        {
            hint = Start(ShowHint());
            return;
        }
        hint?.Stop();
        SkipText.Active = false;
        OnSkip?.Invoke();
    }

    IEnumerator<Wait> ShowHint()
    {
        SkipText.Active = true;
        yield return Wait.Seconds(SkipWaitTime);
        SkipText.Active = false;
    }
}
