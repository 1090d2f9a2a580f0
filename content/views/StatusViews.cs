/// <summary>
/// Builds two small overlays that share the status depth. The first is a rate text in the lower
/// left corner with a touch area that can't take focus; the second is a loading badge whose moon
/// rocks and whose dots hop in one looping sequence.
/// </summary>
public static class StatusViews
{
    const int LoadingDots = 3;

    public static readonly Template Fps = Ui.View<FPSView>("FPSView", ViewDepth.Status, (root, view) =>
    {
        root.Align(HorizontalAlignment.Left, VerticalAlignment.Bottom);
        var corner = root.AddChild("Corner", -3.8f, -5.5f);
        view.Button = corner.AddTouchArea<GuiButton>("Switch", 1.4f, 1);
        view.Button.Focusable = false;
        view.Text = corner.AddText("Rate", "0", TextStyles.Light, width: 1.3f);
    });

    public static readonly Template Loading = Ui.View<LoadingView>("LoadingView", ViewDepth.Status, (root, _) =>
    {
        var badge = root.AddPanel("Badge", Panel.Pill, 4.6f, 1.3f, 0, -2.8f);
        var moon = badge.AddIcon("moon", 0.85f, -1.55f);
        badge.AddLabel("Loading", TextStyles.Light, 0.1f, 0, 2.2f);
        root.AddEntrance(UiClips.Pop, badge);

        var loop = root.AddSequence(LoadingView.Loading).Add(moon, new Clip("Rock", 1.2f).Turn("", (0, -14), (0.6, 14), (1.2, -14)));
        var hop = new Clip("Hop", 0.5f).MoveY("", (0, 0), (0.2, 0.18, Ease.Out), (0.5, 0, Ease.In));
        // The dots stand at x 1.35, 1.59 and 1.83 and start at 0, 0.15 and 0.3 seconds; the last
        // one lands at 0.8, within the moon's 1.2 second swing.
        for (var i = 0; i < LoadingDots; i++) loop.Add(badge.AddIcon("dot", 0.28f, 1.35f + i * 0.24f, -0.13f).Tinted(Palette.Firefly), hop, i * 0.15);
        loop.Loop = true;
    });
}
