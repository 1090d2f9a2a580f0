/// <summary>
/// Builds the start screen: the logo at the top edge and a row of three buttons below, characters
/// left, options right and the main button between them. The middle holds two versions of the main
/// button in the same spot, a plain one and one with a wheel, each in a container handed to the
/// view. The entrances follow each other from left to right, 0.06 seconds apart.
/// </summary>
public static class StartScreen
{
    const float RowY = -4.85f;
    const float SideX = 3.1f;
    const float ButtonSize = 1.5f;

    /// <summary>
    /// The weights add up to 1, so white comes out as the lilac tone itself (0.72, 0.68, 0.92) and
    /// black stays black. Alpha is the texel's own, which keeps the outline.
    /// </summary>
    static readonly Material Greyed = new(new Shader("Greyed", """
        vec4 shade(vec4 texel, vec4 tint) {
            float grey = dot(texel.rgb, vec3(0.3, 0.59, 0.11));
            return vec4(grey * vec3(0.72, 0.68, 0.92), texel.a) * tint;
        }
        """));

    /// <summary>
    /// Ends at the height it starts from, 0.03, so that the loop comes round without a jump.
    /// </summary>
    static readonly Clip Tap = new Clip("Tap", 1.2f, loop: true).MoveY("", (0, 0.03), (0.8, 0.03), (0.9, -0.08), (1.2, 0.03, Ease.Back));

    public static readonly Template Recipe = Ui.View<StartView>("StartView", ViewDepth.Start, (root, view) =>
    {
        // The real tower stands right under the name here, so the logo does without its own.
        var logo = root.AddAnchor("TopEdge", y: Gui.TV ? 0.95f : 1).AddLogo(0.7f, -1.85f, emblem: false);
        root.AddSequence(GuiView.Intro).SpellOut(logo).Sound("ui/logo");
        root.AddSequence(GuiView.Outro).Add(logo, UiClips.FromAbove.Out);

        view.CharactersButton = root.AddIconButton("crown", Hue.Teal, -SideX, RowY, ButtonSize);
        view.OptionsButton = root.AddIconButton("gear", Hue.Teal, SideX, RowY, ButtonSize);
        var middle = root.AddChild("Middle");
        AddPlayButton(view.PlayButtonContainer = middle.AddChild("ForControllers"), view);
        AddWheelButton(view.WheelButtonContainer = middle.AddChild("ForHands"), view);
        // Hangs in the wheel's container, so it comes and goes with that button.
        AddDigHint(view.WheelButtonContainer);

        root.AddEntrance(UiClips.FromBelow, view.CharactersButton.Node, 0.1)
            .AddEntrance(UiClips.FromBelow, middle, 0.16)
            .AddEntrance(UiClips.FromBelow, view.OptionsButton.Node, 0.22);
    });

    static void AddPlayButton(Node parent, StartView view) =>
        view.PlayButton = parent.AddButton("Play", Hue.Gold, 0, RowY, 3.8f, "play", ButtonSize).WithSound("ui/start");

    static void AddWheelButton(Node parent, StartView view)
    {
        var button = view.WheelButton = parent.AddBlankButton<GuiButton>("WheelButton", Hue.Gold, 3.8f, ButtonSize, 0, RowY);
        var wheel = button.Face.AddIcon("wheel", 1.1f, -1.15f).Looping(UiClips.Spin);
        view.LuckyText = button.Face.AddText("Caption", "", TextStyles.Button.Sized(0.38f), 0.55f, 0, 2.2f);
        button.Face.AddSparkles(3.8f, ButtonSize);
        (view.WheelButtonSprite, view.MaterialDisabled) = ([wheel.Require<SpriteRenderer>()], Greyed);
    }

    static void AddDigHint(Node parent)
    {
        var hint = parent.AddPanel("DigHint", Panel.Pill, 5.6f, 0.9f, 0, 1.95f).Scaled(0.8f);
        hint.AddArrowKey("Key", -90, -2.25f).Scaled(0.8f).Looping(Tap);
        hint.AddLabel("DigToStart", TextStyles.Light.Sized(0.3f), 0.4f, 0, 4.2f);
    }
}
