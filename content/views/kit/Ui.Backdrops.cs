// What lies behind a screen. Both kinds make the view modal, and fade with its "Intro" and "Outro".
public static partial class Ui
{
    const float BackdropDepth = 4.5f;
    /// <summary>
    /// The height of the gradient alone; plain fills carry its end colours on above and below.
    /// </summary>
    const float SkyHeight = 14;
    const float HillsWidth = 12;
    const int HillTilesEachSide = 2;
    const float StarsWidth = 4.6f;

    /// <summary>
    /// Ends where it starts, at -0.9, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Drift = new Clip("Drift", 40, loop: true) { IsSlow = true }.MoveX("", (0, -0.9), (20, 0.9), (40, -0.9));

    /// <summary>Darkens whatever lies behind the view.</summary>
    public static Node AddDimmer(this Node root, float opacity = 0.72f)
    {
        var dimmer = root.AddCover("Dimmer");
        dimmer.AddFill("Shade", Color.Hex(0x150d28, opacity), Everywhere, Everywhere);
        return dimmer;
    }

    /// <summary>A sky with stars, moon, clouds, hills and fireflies that fills a screen of any shape.</summary>
    public static Node AddBackdrop(this Node root, Scenery scenery, bool moon = true) => root.AddCover("Backdrop").AddScenery(scenery, moon);

    /// <summary>Paints a backdrop's picture on a node.</summary>
    public static Node AddScenery(this Node backdrop, Scenery scenery, bool moon = true)
    {
        // From back to front: the near hills are added after the far ones so that they overlap
        // them.
        AddSky(backdrop, scenery);
        if (moon) AddMoon(backdrop.AddAnchor("Moon", 0.14f, 0.88f));
        AddClouds(backdrop, scenery);
        // With only y given, the ground follows the screen's bottom edge and is not tied to a
        // share of its width.
        var ground = backdrop.AddAnchor("Ground", y: 0);
        AddHills(ground, "far-hills", scenery.FarHills, -0.4f);
        AddHills(ground, "near-hills", scenery.NearHills, 0);
        AddFireflies(ground);
        return backdrop;
    }

    /// <summary>An empty layer behind the view that keeps touches, the focus and the keys from everything further back.</summary>
    public static Node AddCover(this Node root, string name, bool fades = true)
    {
        // The root must already carry a GuiView, or Require has nothing to find.
        root.Require<GuiView>().Modal = true;
        // Hangs on the root and not on the cover, so it takes no part in the cover's fade. It is
        // barred from the focus, which would otherwise land on a button without looks.
        var blocker = root.AddTouchArea<GuiButton>("Blocker", Everywhere, Everywhere);
        (blocker.Focusable, blocker.Node.LocalPosition) = (false, new(0, 0, BackdropDepth));

        var cover = root.AddChild(name, z: BackdropDepth);
        if (fades) root.AddEntrance(UiClips.Fade, cover);
        return cover;
    }

    static void AddSky(Node backdrop, Scenery scenery)
    {
        // Overlaps the gradient by 0.1 to leave no seam: its lower edge lies at 14 / 2 - 0.1 =
        // 6.9, while the gradient ends at 7. The horizon's fill mirrors this at -6.9.
        backdrop.AddFill("Zenith", scenery.Sky[^1], Everywhere, Everywhere, 0, (SkyHeight + Everywhere) / 2 - 0.1f);
        backdrop.AddFill("Horizon", scenery.Sky[0], Everywhere, Everywhere, 0, 0.1f - (SkyHeight + Everywhere) / 2);
        // The gradient runs along the width, so the fill is made SkyHeight wide and turned by 90
        // degrees, which brings the first colour to the bottom. White leaves the texture's colours
        // as they are.
        var sky = backdrop.AddFill("Sky", Color.White, SkyHeight, Everywhere);
        (sky.Texture, sky.Node.Rotation) = (PixelTexture.Gradient(64, scenery.Sky), 90);

        for (var column = -3; column <= 3; column++)
            for (var row = 0; row < 3; row++)
            {
                // Each row is shifted by 0.3 of a tile, 1.38 units, against the one below, so that
                // the tiles don't line up in columns.
                var stars = backdrop.AddSprite("Stars", Art.Sprite("ui/scenery#stars"), (column + row * 0.3f) * StarsWidth, row * StarsWidth - 0.5f);
                // The lowest row is fainter, towards the bright horizon.
                stars.Color = Color.White.Faded(row == 0 ? 0.45f : 0.9f);
                // Neighbours in a row differ by a quarter turn, which hides that they share one
                // picture.
                stars.Node.Looping(UiClips.Twinkle).Rotation = 90 * (column + 2 * row);
            }
    }

    static void AddMoon(Node place)
    {
        place.AddGlow(Palette.Cream.Faded(0.4f), 5);
        place.AddSprite("Disc", Art.Sprite("ui/scenery#moon")).Node.Scaled(0.8f);
    }

    static void AddClouds(Node backdrop, Scenery scenery)
    {
        ReadOnlySpan<(float X, float Y, float Size)> clouds = [(-8.4f, 0.6f, 1.1f), (-3.9f, -1.3f, 0.8f), (3.8f, 3.6f, 0.9f), (7.9f, -0.4f, 1.2f), (11.5f, 3, 0.7f)];
        foreach (var (x, y, size) in clouds)
            backdrop.AddSprite("Cloud", Art.Sprite("ui/scenery#cloud"), x, y).Node.Scaled(size).Tinted(scenery.Clouds).Looping(Drift);
    }

    static void AddHills(Node ground, string part, Color color, float x)
    {
        // Five tiles, centred 12 units apart from -24 to 24 before the shift by x, span 60 units
        // for wide screens.
        for (var tile = -HillTilesEachSide; tile <= HillTilesEachSide; tile++)
            ground.AddSprite(part, Art.Sprite($"ui/scenery#{part}"), x + tile * HillsWidth, -0.1f).Color = color;
    }

    static void AddFireflies(Node ground) => ground.AddChild("Fireflies", 0, 2.5f).Add(new ParticleEmitter(new ParticleStyle
    {
        Sprites = [Art.Sprite("ui/panels#glow")], Tints = [Palette.Firefly], ColorOverLife = [Color.White], SizeOverLife = SwellAndShrink,
        Burst = 12, Rate = 7, Area = new(2 * HillsWidth, 5), Lifetime = (3, 6), Speed = (0.1, 0.4), Direction = (20, 160), Size = (0.1, 0.22),
        Attached = true, RealTime = true,
    })
    { PlayOnEnable = true });
}
