/// <summary>
/// Builds the splash template: one cover with two pages, a night page with logo and tagline and a
/// dusk page with a title line, both with the same runner strip. The pages go to the view as
/// FirstSplash and SecondSplash, and the view starts out disabled. One intro track fades the cover
/// in while another runs the slow zoom; the outro fades the whole root.
/// </summary>
public static class SplashScreen
{
    const float ZoomSeconds = 2.5f;
    const float OpeningWidth = 1.1f;

    static readonly Clip Lift = new Clip("Lift", 0.45f).Fade("", (0, 1), (0.45, 0));

    public static readonly Template Recipe = Ui.View<Splash>("Splash", ViewDepth.Splash, (root, view) =>
    {
        view.Enabled = false;
        var cover = root.AddCover("Cover", fades: false);
        var first = view.FirstSplash = cover.AddChild("First").AddScenery(Scenery.Night, moon: false);
        var logo = first.AddLogo(0.75f, 0.9f);
        first.AddLabel("Tagline", TextStyles.Light.Sized(0.32f), 0, -0.5f, 8);
        AddRunner(first);

        var second = view.SecondSplash = cover.AddChild("Second").AddScenery(Scenery.Dusk);
        var opening = second.AddLabel("OnceMore", TextStyles.Title.Sized(0.56f), 0, 1.2f, 8);
        AddRunner(second);

        root.AddSequence(GuiView.Intro).Add(cover, UiClips.Fade.In).SpellOut(logo).Type(opening, 0.1, 0.6);
        root.AddSequence(GuiView.Outro).Add(root, Lift);
        AddSlowZoom(root);
    });

    static void AddRunner(Node page)
    {
        var lane = page.AddChild("Runner", 0, -3.1f);
        lane.AddGlow(Palette.Firefly.Faded(0.25f), 4, 0, 0.8f);
        lane.AddSprite("Cloud", Art.Sprite("ui/nap#cloud"), 0, -0.2f).Node.Scaled(0.8f);
        Princesses.Default.AddFigure(lane, z: -0.1f).Scaled(1.6f).Looping(PrincessClips.Run);
        lane.AddLabel("Loading", TextStyles.Light.Sized(0.3f), 0, -0.95f, 4).Node.Looping(UiClips.Breathe);
    }

    static void AddSlowZoom(Node root)
    {
        var box = root.GetBelow<BoundingBox>()!.Node;
        // The swap below reads both old values first: closeUp takes the box's own scale and the
        // box opens 1.1 times as large, so the tween towards closeUp brings it back over 2.5
        // seconds.
        var closeUp = root.AddChild("CloseUp");
        (closeUp.Scale, box.Scale) = (box.Scale, box.Scale * OpeningWidth);
        var intro = root.AddSequence(GuiView.Intro);
        intro.Add(new FGuiTrack(box), new FTweenBoundingBoxEvent { Target = closeUp, Length = intro.Frames(ZoomSeconds) });
    }
}
