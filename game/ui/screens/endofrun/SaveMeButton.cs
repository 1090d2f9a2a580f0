/// <summary>One way to pay for a continue: an ad or hearts.</summary>
public sealed class SaveMeButton : GuiButton
{
    string? heartsTemplate;

    public Node? AdContainer { get; set; }
    public Node? HeartsContainer { get; set; }

    /// <summary>Its first text holds "{C}" for the price.</summary>
    public TextRenderer? HeartsText { get; set; }

    public void ConfigureAd() => ShowLook(ad: true);

    public void ConfigureHearts(int cost)
    {
        ShowLook(ad: false);
        HeartsText?.Text = (heartsTemplate ??= HeartsText.Text).Replace("{C}", $"{cost}");
    }

    void ShowLook(bool ad)
    {
        AdContainer?.Active = ad;
        HeartsContainer?.Active = !ad;
    }
}
