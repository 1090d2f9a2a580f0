/// <summary>The local ads service's card, and the development video provider's overlay.</summary>
public static class AdScreens
{
    const float CardWidth = 7.6f;
    /// <summary>
    /// The terms run from AdTip1 to AdTip10; raising the count calls for a translated term for each
    /// new number.
    /// </summary>
    const int TipCount = 10;

    /// <summary>
    /// At 165 it covers the game's dialogs at 150 but stays under the status rank at 170. The video
    /// overlay, at 166, goes over it.
    /// </summary>
    public static readonly Template Card = Ui.View<AdCardView>("AdCard", ViewDepth.Status - 5, (root, view) =>
    {
        root.AddDimmer(0.85f);
        var card = root.AddCard("Card", CardWidth, 7.4f, 0, 0.2f, "AdTitle");
        card.AddRays(Palette.Gold.Faded(0.35f), 5.2f, 0, 1.55f);
        card.AddIcon("moon", 1.5f, 0, 1.75f).Looping(UiClips.Sway);
        card.AddSparkles(3, 1.5f, 0, 1.75f);
        card.AddLabel("AdTipHeading", TextStyles.Heading.Sized(0.3f), 0, 0.55f, 6);
        view.TipText = card.AddText("Tip", "", TextStyles.Body, 0, -0.45f, 6.4f, 1.5f);
        view.TipTerms = [.. Enumerable.Range(1, TipCount).Select(number => $"AdTip{number}")];

        var timer = card.AddChild("Timer", 0, -1.95f);
        view.CountdownText = timer.AddRosette(1.1f);
        // The promise, the warning and the earned line share one place at y = -3.15. The view gets
        // a node for each, so that it can show one and switch off the others.
        view.RewardPromise = card.AddChild("Promise", 0, -3.15f);
        view.RewardPromise.AddLabel("AdPromise", TextStyles.Caption.Sized(0.22f), 0, 0, 6);
        view.CloseWarning = card.AddChild("CloseWarning", 0, -3.15f);
        view.CloseWarning.AddLabel("AdCloseWarning", TextStyles.Caption.Sized(0.22f) with { Color = Palette.Coral }, 0, 0, 6);
        view.RewardEarned = card.AddChild("Earned", 0, -3.15f);
        view.RewardEarned.AddIcon("tick", 0.45f, -1.55f);
        view.RewardEarned.AddLabel("AdEarned", TextStyles.Heading.Sized(0.24f) with { Color = Color.Hex(0x1f8a80) }, 0.25f, 0, 3.2f);

        // The ribbon's tails reach 3.35 to the side, past the button's x of 3.05, so the button is
        // set below the band, which ends at y = 3.05.
        view.CloseButton = card.AddIconButton("cross", Hue.Coral, CardWidth / 2 - 0.75f, 2.5f, 0.95f).WithSound("ui/back");
        root.AddEntrance(UiClips.Pop, card);
    });

    public static readonly Template VideoOverlay = Ui.View<VideoAdOverlayView>("VideoAdOverlay", ViewDepth.Status - 4, (root, view) =>
    {
        root.AddCover("Screen", fades: false).AddFill("Magenta", new Color(1, 0, 1, 1), Ui.Everywhere, Ui.Everywhere);
        var style = TextStyles.Heading.Sized(0.4f) with { Color = Color.Black, Bold = false };
        root.AddText("Notice", "Estas viendo un video ad", style, 0, 2.2f, 8.5f);
        // One button for each way a video can end. At 1.4 apart and 1.1 high, they keep gaps of
        // 0.3.
        view.WatchedButton = AddPlainButton(root, "Visto", 0.6f, style);
        view.NotWatchedButton = AddPlainButton(root, "No visto", -0.8f, style);
        view.ErrorButton = AddPlainButton(root, "Error", -2.2f, style);
    });

    public static readonly Template AchievementNotice = Ui.View<AchievementNoticeView>("AchievementNotice", ViewDepth.Status, (root, view) =>
    {
        // The anchor places its own node on the top edge, so the offset goes on a child. The strip
        // then hangs from 0.19 to 0.81 below the edge.
        var top = root.AddAnchor("Top", y: 1).AddChild("Box", 0, -0.5f);
        top.AddFill("White", Color.White, 6.4f, 0.62f);
        // With wrapping off, a long notice shrinks to the width of 6 and stays on one line within
        // the strip.
        view.NoticeText = top.AddText("Notice", "", TextStyles.Body.Sized(0.26f) with { Color = new Color(1, 0, 0, 1), Bold = true, Wrap = false }, width: 6);
    });

    // The overlay is a tool's: its words are its own and not translated.
    static GuiButton AddPlainButton(Node root, string text, float y, TextStyle style)
    {
        // The text also names the button's node, so two buttons on this screen should not share
        // their words.
        var button = root.AddBlankButton<GuiButton>(text, Hue.Lilac, 4.2f, 1.1f, 0, y);
        button.Face.AddText("Label", text, style with { Color = Palette.Cream }, width: 3.8f);
        return button;
    }
}
