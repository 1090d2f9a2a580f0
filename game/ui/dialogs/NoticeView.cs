/// <summary>
/// Tells the player one thing at a time in the game's own card: what a promo code gave, or a trouble that the game cannot mend
/// by itself. What comes while one shows waits for its OK.
/// </summary>
public sealed class NoticeView : Dialog
{
    readonly Queue<Notice> waiting = [];

    public TextRenderer TitleText { get; set; } = null!;
    public TextRenderer BodyText { get; set; } = null!;
    public GuiButton OkButton { get; set; } = null!;

    /// <summary>The icons that a notice may show, by name; only its own is shown.</summary>
    public Dictionary<string, Node> Icons { get; } = [];

    protected override GuiButton CancelButton => OkButton;

    public void Tell(Notice notice)
    {
        waiting.Enqueue(notice);
        if (!Visible || Hiding) ShowNext();
    }

    protected override void OnStarted() => OkButton.Click = () =>
    {
        if (waiting.Count > 0) ShowNext();
        else HideAnimated();
    };

    void ShowNext()
    {
        var notice = waiting.Dequeue();
        (TitleText.Text, BodyText.Text) = (Translate(notice.TitleTerm), notice.Text);
        foreach (var (name, icon) in Icons) icon.Active = name == notice.Icon;
        ShowAnimated();
    }
}
