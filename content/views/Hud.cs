/// <summary>What shows during a run. Its buttons take no focus, so that the select key is free to throw a bomb.</summary>
public static class Hud
{
    /// <summary>
    /// The purse and the pause button share this height and so stay in one row.
    /// </summary>
    const float TopY = 5.25f;

    /// <summary>
    /// Grows within 0.2 seconds, drifts upwards all the while, and starts to fade only at 0.5,
    /// which leaves time to read the number.
    /// </summary>
    static readonly Clip Gain = new Clip("Gain", 0.8f)
        .Scale("", (0, 0.4), (0.2, 1, Ease.Back)).MoveY("", (0, -0.15), (0.8, 0.12, Ease.Out)).Fade("", (0.5, 1), (0.8, 0));

    /// <summary>
    /// Springs up to full size by 0.45 while it rises, settles at a tilt of 4 degrees, and fades in
    /// the last 0.3 seconds.
    /// </summary>
    static readonly Clip ComboPop = new Clip("ComboPop", 1)
        .Scale("", (0, 0.2), (0.45, 1, Ease.Spring)).Turn("", (0, -14), (0.3, 4, Ease.Back)).MoveY("", (0, 0.5), (1, 1.4, Ease.Out))
        .Fade("", (0.7, 1), (1, 0));

    public static readonly Template Stats = Ui.View<InGameStatsView>("InGameStatsView", ViewDepth.Hud, (root, view) =>
    {
        root.Align(HorizontalAlignment.Center, VerticalAlignment.Top);
        var top = root.AddChild("Top", 0, TopY);
        var purse = top.AddPanel("Purse", Panel.Pill, 3, 0.95f);
        purse.AddGlow(Palette.Firefly.Faded(0.45f), 1.5f, -1);
        var firefly = purse.AddIcon("firefly", 0.78f, -1);
        view.CoinsText = purse.AddText("Coins", "0", TextStyles.Number.Sized(0.5f), 0.38f, 0, 1.85f);
        view.IncrementCoinsText = top.AddText("Gain", "", TextStyles.Number.Sized(0.38f).LeftAligned() with { Color = Palette.Firefly }, 2.3f, 0, 1.35f);
        // Starts empty, 0.98 below the purse; the view gets the scale, spacing and column count
        // for filling it.
        view.PowerUps = top.AddChild("PowerUps", 0, -0.98f);
        (view.PowerUpScale, view.PowerUpSeparation, view.PowerUpCols) = (0.76f, new(0.68f, -0.68f), 8);

        // On a TV the counters start a little way in from the left edge.
        var counters = root.AddAnchor("LeftEdge", x: Gui.TV ? 0.05f : 0).AddChild("Counters", 0.2f, TopY + 0.2f);
        // One counter is created here, and its component serves the view as the template for
        // counters.
        view.MissionCounterTemplate = MissionLine.Counter.Create(counters).Require<MissionCounter>();

        root.AddEntrance(UiClips.FromAbove, top).AddEntrance(UiClips.FromLeft, counters);
        // One sequence bumps the firefly and flashes the gained amount, so the two stay in step.
        // The amount has no text until the view sets it.
        root.AddSequence(InGameStatsView.IncrementCoinsSequence).Add(firefly, UiClips.Bump).Flash(view.IncrementCoinsText.Node, Gain);
    });

    public static readonly Template PauseButton = Ui.View<PauseButtonView>("PauseButtonView", ViewDepth.Hud, (root, view) =>
    {
        root.Align(HorizontalAlignment.Right, VerticalAlignment.Top);
        // Takes no focus, like the bomb button, and its sound is switched off.
        view.PauseButton = root.AddIconButton("pause", Hue.Teal, 3.75f, TopY, 1.05f);
        (view.PauseButton.Focusable, view.PauseButton.Sound) = (false, null);
        root.AddEntrance(UiClips.FromRight, view.PauseButton.Node);
    });

    public static readonly Template Bombs = Ui.View<ItemsView>("ItemsView", ViewDepth.Hud, (root, view) =>
    {
        root.Align(HorizontalAlignment.Right, VerticalAlignment.Bottom);
        // The entrance moves this corner and not the button, which starts switched off and can be
        // switched on separately.
        var corner = root.AddChild("Corner", 3.35f, -4.7f);
        var button = corner.AddBlankButton<BombButton>("BombButton", Hue.Coral, 1.6f, 1.6f);
        (button.Focusable, button.BombTemplate, view.BombsButton) = (false, Blocks.Bomb, button.Node.SwitchedOff());
        button.Face.AddSprite("Bomb", Items.Sprite("BombX1"), 0.04f, 0.06f).Node.Scaled(1.3f).Looping(UiClips.Sway);
        // The key hint is left out on a TV.
        if (!Gui.TV) button.Node.AddNamedKey("SpaceKey", 1.5f, 0, -0.92f).Scaled(0.72f);

        view.Counter = button.Face.AddChild("Counter", -0.72f, 0.72f);
        // The plum dot is added first and is larger, so it shows as a rim around the gold one.
        view.Counter.AddIcon("dot", 1.6f).Tinted(Palette.Plum);
        view.Counter.AddIcon("dot", 1.36f).Tinted(Palette.Gold);
        button.CountText = view.Counter.AddText("Count", "", TextStyles.Heading.Sized(0.34f) with { Wrap = false }, width: 0.56f);
        root.AddEntrance(UiClips.FromRight, corner);
    });

    public static readonly Template Combo = Ui.View<ComboView>("ComboView", ViewDepth.WorldLabel, (root, view) =>
    {
        // The tracker and the popup are separate nodes: ComboPop sets the popup's position, scale
        // and turn, and would otherwise overwrite those of the node that carries GuiTrack.
        view.ComboTextParent = root.AddChild("Tracker").Add<GuiTrack>();
        var popup = view.ComboTextParent.Node.AddChild("Popup");
        var sparks = popup.AddSparkBurst();
        view.ComboText = popup.AddLabel("Combo", TextStyles.Title.Sized(0.5f));
        // The sparks are cued at 0, together with the text.
        root.AddSequence(ComboView.Combo).Flash(popup, ComboPop).Cue(0, sparks.Play).Sound("ui/sparkle");
    });
}
