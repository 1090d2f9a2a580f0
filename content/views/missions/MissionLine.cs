/// <summary>The pieces that show one mission: its line in a list, and its counter during a run.</summary>
public static class MissionLine
{
    /// <summary>The largest size of a line's text.</summary>
    public const float FontSize = 0.31f;

    const float TextWidth = 6.1f;
    const float BoxSize = 0.66f;
    /// <summary>
    /// The box and its gap take 0.86, which with the text's 6.1 makes 6.96, just inside the 7 that
    /// a line may measure. Widening one means narrowing the other.
    /// </summary>
    const float BoxRoom = BoxSize + 0.2f;
    const float DoneOpacity = 0.5f;

    static readonly Clip Strike = new Clip("Strike", 0.3f).ScaleX("", (0, 0), (0.3, 1, Ease.Out));
    static readonly Clip Dim = new Clip("Dim", 0.4f).Fade("", (0.15, 1), (0.4, DoneOpacity));

    /// <summary>A line is at most 7 wide.</summary>
    public static readonly Template Text = new("MissionTextTemplate", root =>
    {
        root.Layer = Gui.Layer;
        var line = root.Add(new MissionText
        {
            CenterOffset = BoxRoom / 2, Icons = Icons,
            PendingMaterial = Ink(Palette.Plum), CompletedMaterial = Ink(Palette.Plum.Faded(DoneOpacity)),
        });
        var style = TextStyles.Body.Sized(FontSize).LeftAligned() with { Color = Color.White, Wrap = false };
        // A text is centred on its node, so half its width puts the left edge at x = 0. The tick
        // box lies on the negative side, from -0.86 to -0.2.
        line.Text = root.AddText("Text", " ", style, TextWidth / 2, 0, TextWidth);

        var stroke = root.AddChild("Strike", 0, -0.03f).AddChild("Stroke").SwitchedOff();
        // A bar of length 1, shifted by half of that, begins at the node's origin. Scaling the
        // node in x therefore draws the stroke from left to right and not out of its middle.
        stroke.AddFill("Ink", Palette.Coral, 1, 0.055f, 0.5f);
        line.Strikethrough = root.Add(new Strikethrough { Text = line.Text, Cube = stroke });

        line.TickParent = root.AddChild("TickBox", BoxSize / 2 - BoxRoom);
        line.Icon = line.TickParent.AddChild("Icon").Scaled(BoxSize).Add<SpriteRenderer>();
        line.Tick = line.TickParent.AddChild("Tick");
        line.Tick.AddSprite("Seal", Art.Sprite("ui/rewards#seal")).Node.Scaled(BoxSize * 1.08f);
        var sparks = line.TickParent.AddSparkBurst(0.8f);
        sparks.Color = Palette.Gold;
        // The three clips start together. The stamp is at its smallest at 0.16, so sparks at 0.15
        // fly as the tick lands, and the text starts to dim at the same moment.
        root.AddSequence(MissionText.StrikeSequence)
            .Add(line.Tick, UiClips.Stamp).Add(stroke, Strike).Add(line.Text.Node, Dim).Cue(0.15, sparks.Play);
    });

    /// <summary>It fits 2.2 by 0.6, with its origin in the middle of its left edge.</summary>
    public static readonly Template Counter = new("MissionCounter", root =>
    {
        // Sized up by 1/0.7 and scaled back to 2.2 by 0.54, which makes the stretchable panel's
        // border finer. Its centre at 1.1 puts the left edge on the origin.
        root.AddPanel("Plate", Panel.Pill, 2.2f / 0.7f, 0.54f / 0.7f, 1.1f).Scaled(0.7f);
        var badge = root.AddChild("Badge", 0.3f);
        var icons = badge.AddChild("Icons").Scaled(0.56f);
        foreach (var (type, icon) in Icons.Parts) icons.AddSprite(type, icon.Sprite).Node.SwitchedOff();

        var figures = TextStyles.Number.Sized(0.22f) with { OutlineWidth = 0 };
        var quiet = figures with { Color = Color.Hex(0xcbc2ee), Bold = false };
        root.AddText("Slash", "/", quiet, 1.38f);
        // The count ends flush right at 1.29 and the total begins flush left at 1.47, so longer
        // numbers grow away from the slash between them.
        root.Add(new MissionCounter
        {
            IconParent = icons,
            CountText = root.AddText("Count", "0", figures with { Align = TextAlign.Right }, 0.96f, 0, 0.66f),
            TotalText = root.AddText("Total", "0", quiet.LeftAligned(), 1.8f, 0, 0.66f),
            Tick = badge.AddSprite("Tick", Art.Sprite("ui/rewards#seal")).Node.Scaled(0.6f).SwitchedOff(),
            CountAnimation = badge.Add(new ClipPlayer { Clip = UiClips.Bump, RealTime = true }),
        });
    });

    static Picture Icons => Art.Picture("ui/missions");

    /// <summary>
    /// Makes a new material on each call, so that setting one ink's colour leaves the other as it
    /// is.
    /// </summary>
    static Material Ink(Color color)
    {
        var ink = new Material(Shader.Plain);
        ink.Set(MissionText.FaceColor, color);
        return ink;
    }
}
