/// <summary>
/// Builds the settings screen: a card with two sound switches and three wide buttons, above a
/// footer with back, version and reset. The recipe stores each control on the view, which gives
/// them their behaviour. The card and the footer enter separately, the footer slightly later.
/// </summary>
public static class SettingsScreen
{
    const float RowWidth = 6;
    const float FooterY = -5;

    public static readonly Template Recipe = Ui.View<SettingsView>("SettingsView", ViewDepth.Fullscreen, (root, view) =>
    {
        root.AddBackdrop(Scenery.Night, moon: false);
        var card = root.AddCard("Card", 7.6f, 9.1f, 0, 0.55f, "Settings");
        card.AddPanel("Switches", Panel.Well, RowWidth, 2.45f, 0, 2.3f);
        view.Music = AddSwitch(card, "music", "Music", -1.35f);
        view.SFX = AddSwitch(card, "sound", "Sounds", 1.35f);

        // The three wide buttons are 1.6 apart, from 0.1 down to -3.1.
        view.Leaderboards = card.AddButton("Leaderboards", Hue.Gold, 0, 0.1f, RowWidth, "trophy");
        view.Achievements = card.AddButton("Achievements", Hue.Gold, 0, -1.5f, RowWidth, "medal");
        view.GooglePlay = card.AddButton("Login", Hue.Teal, 0, -3.1f, RowWidth, "cloud");
        // The view gets the label's renderer as well, so that it can change the text of this
        // button.
        view.GooglePlayText = view.GooglePlay.Face["Label"].Require<TextRenderer>();

        var footer = root.AddChild("Footer");
        view.Back = footer.AddIconButton("back", Hue.Teal, -3.1f, FooterY).WithSound("ui/back");
        view.HiddenButton = AddColophon(footer);
        // A container of its own lets reset be shown or hidden without the rest of the footer. It
        // adds no offset, so its button uses the same coordinates as the others.
        view.ResetContainer = footer.AddChild("ResetContainer");
        view.Reset = view.ResetContainer.AddButton("Reset", Hue.Coral, 2.7f, FooterY, 2.2f);

        root.AddEntrance(UiClips.Pop, card).AddEntrance(UiClips.FromBelow, footer, 0.06).AddPageSounds();
    });

    static GuiToggle AddSwitch(Node card, string icon, string term, float x)
    {
        // The label goes below its toggle, at 1.4 against 2.58; both fit in the well, which spans
        // about 1.08 to 3.53.
        card.AddLabel(term, TextStyles.Heading.Sized(0.3f), x, 1.4f, 2.4f);
        return card.AddToggle(icon, x, 2.58f, 1.3f);
    }

    /// <summary>
    /// The version plate doubles as the view's HiddenButton. Touch area, focus ring and plate have
    /// the same size, so change them together.
    /// </summary>
    static GuiButton AddColophon(Node footer)
    {
        var button = footer.AddTouchArea<GuiButton>("Colophon", 2.6f, 0.9f, 0, FooterY);
        button.AddFocusRing(2.6f, 0.9f);
        button.Node.AddPanel("Plate", Panel.Plain, 2.6f, 0.9f).Tinted(Scenery.Night.NearHills);
        var version = typeof(SettingsScreen).Assembly.GetName().Version!.ToString(2);
        button.Node.AddText("Version", $"Moonfable {version}", TextStyles.Caption with { Color = Palette.Wall, Wrap = false }, width: 2.3f);
        return button;
    }
}
