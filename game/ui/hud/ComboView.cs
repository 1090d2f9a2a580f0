using System.Globalization;

public sealed class ComboView : GuiView
{
    public const string Combo = "Combo";

    string? pattern;

    public GuiTrack ComboTextParent { get; set; } = null!;

    /// <summary>Its first text holds "{n}".</summary>
    public TextRenderer ComboText { get; set; } = null!;

    public void NotifyCombo(int count, Vector3 position)
    {
        Show();
        ComboText.Text = (pattern ??= ComboText.Text).Replace("{n}", count.ToString(CultureInfo.InvariantCulture));

        // Playing first lets a popup that is cut short forget its point before this one's is set.
        Play(Combo, () => ComboTextParent.Point = default);
        ComboTextParent.Point = position;
    }
}
