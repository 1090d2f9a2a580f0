/// <summary>
/// Builds the pause screen: a tinted, blurred snapshot of the game, a sleeping moon as heading, and
/// a row of three buttons. The recipe gives the view the background, the blur material and the
/// number of passes, and leaves taking the snapshot to it. AddHeading returns one node, so that the
/// whole heading enters as a piece.
/// </summary>
public static class PauseScreen
{
    const float RowY = -4.85f;
    const float ButtonSize = 1.5f;
    const int Snores = 3;

    /// <summary>
    /// Averages four diagonal samples. The horizontal reach is divided by the aspect so that the
    /// blur is equally wide both ways on screen. Alpha is fixed at 1, and the result replaces what
    /// was there.
    /// </summary>
    static readonly Material Blur = new(new Shader("Blur", """
        uniform float _Aspect;
        uniform float _Size;
        vec4 shade(vec4 texel, vec4 tint) {
            vec2 reach = 1.5 * vec2(_Size / _Aspect, _Size);
            vec2 across = vec2(reach.x, -reach.y);
            vec4 sum = texture(_MainTex, uv + reach) + texture(_MainTex, uv - reach)
                     + texture(_MainTex, uv + across) + texture(_MainTex, uv - across);
            return vec4(sum.rgb / 4.0, 1.0);
        }
        """), Blend.Replace);

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump.
    /// </summary>
    static readonly Clip Snore = new Clip("Snore", 2.4f, loop: true)
        .Scale("", (0, 0.8), (1.2, 1.1), (2.4, 0.8)).MoveY("", (0, -0.06), (1.2, 0.08), (2.4, -0.06));

    public static readonly Template Recipe = Ui.View<PauseView>("PauseView", ViewDepth.Pause, (root, view) =>
    {
        view.Background = root.AddCover("Cover").AddFill("Snapshot", Color.Hex(0x9a90c0), 1, 1);
        view.Background.Node.Add<ScreenFill>();
        (view.BlurMaterial, view.BlurPasses) = (Blur, 14);

        view.Restart = root.AddIconButton("restart", Hue.Coral, -3.1f, RowY, ButtonSize);
        // Spans -1.9 to 1.9, which leaves 0.45 to the icon button on either side.
        view.Continue = root.AddButton("Continue", Hue.Gold, 0, RowY, 3.8f, height: ButtonSize).WithSound("ui/resume");
        view.Options = root.AddIconButton("gear", Hue.Teal, 3.1f, RowY, ButtonSize);

        root.AddEntrance(UiClips.FromAbove, AddHeading(root))
            .AddEntrance(UiClips.FromBelow, view.Restart.Node)
            .AddEntrance(UiClips.FromBelow, view.Continue.Node, 0.04)
            .AddEntrance(UiClips.FromBelow, view.Options.Node, 0.08)
            .AddSequence(GuiView.Intro).Sound("ui/pause");
    });

    static Node AddHeading(Node root)
    {
        var heading = root.AddChild("Heading", 0, 3.2f);
        heading.AddGlow(Palette.Cream.Faded(0.3f), 7);
        heading.AddFigure("Nap", Art.Picture("ui/nap")).Scaled(1.25f)["moon"].Looping(UiClips.Sway);
        // Each letter is larger, further right and higher: from size 0.4 at (1.6, 0.6) to 0.72 at
        // (2.5, 1.6).
        for (var i = 0; i < Snores; i++)
            heading.AddText("Snore", "z", TextStyles.Light.Sized(0.4f + 0.16f * i), 1.6f + 0.45f * i, 0.6f + 0.5f * i).Node.Looping(Snore);
        heading.AddRibbon("Paused", 4.6f, 0, -1.95f);
        return heading;
    }
}
