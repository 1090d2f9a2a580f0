/// <summary>The development achievements' notice: the name of a grant in a white box at the top of the screen.</summary>
public sealed class AchievementNoticeView : GuiView
{
    public TextRenderer NoticeText { get; set; } = null!;

    public static AchievementNoticeView? Find() =>
        Gui.HasInstance && Gui.Instance.Ready ? Gui.Views.All.OfType<AchievementNoticeView>().FirstOrDefault() : null;

    /// <summary>Shows the text, or hides the notice for null.</summary>
    public void Say(string? text)
    {
        if (text is null)
        {
            if (Visible) Hide();
            return;
        }
        NoticeText.Text = text;
        if (!Visible) Show();
    }
}
