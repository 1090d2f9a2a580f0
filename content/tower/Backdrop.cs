/*
 * Supplies a tower section with its Background: a plain wall template, and a weighted list of
 * features that may take the wall's place. Templates are built from pictures whose parts are found
 * by name, so "wall", "flame" and "cloth" must exist where the code or a clip asks for them.
 * Burning features also get a halo and a light, which flicker in one clip with the flame.
 */
using Feature = Background.Feature;

/// <summary>The tower's back wall, and what hangs on it. A feature's picture brings its own piece of wall, as the part "wall".</summary>
public static class Backdrop
{
    /// <summary>
    /// Drives both "flame" and "Halo", so the glow brightens as the flame stretches. All tracks end
    /// on their first values, which hides the seam of the loop.
    /// </summary>
    static readonly Clip Flicker = new Clip("Flicker", 1.1f, loop: true)
        .ScaleY("flame", (0, 1), (0.16, 1.16), (0.34, 0.9), (0.55, 1.1), (0.7, 0.95), (0.9, 1.2), (1.1, 1))
        .Turn("flame", (0, 0), (0.25, 6), (0.5, -5), (0.8, 3), (1.1, 0))
        .Fade("Halo", (0, 0.9), (0.16, 1), (0.34, 0.8), (0.55, 0.97), (0.7, 0.86), (0.9, 1), (1.1, 0.9));

    static readonly Clip Sway = new Clip("Sway", 4, loop: true).Turn("cloth", (0, -1.6), (2, 1.6), (4, -1.6));

    /// <summary>
    /// Every pattern of the wall is added as a child, for RandomChild to choose from.
    /// </summary>
    static readonly Template Wall = new("Wall", node =>
    {
        node.LocalPosition = new(0, 0, Depth.Backdrop);
        foreach (var (name, part) in Art.Picture("tower/backwall").Parts) node.AddSprite(name, part.Sprite);
        node.Add<RandomChild>();

        // Bricks laid either way up, so that the few patterns of the wall repeat less plainly.
        node.Add<RandomRotate>();
    });

    /// <summary>
    /// Weights are relative: a torch, at 9, is six times as likely a pick as candles, at 1.5. Rows
    /// and Columns must match the piece of wall in the feature's picture.
    /// </summary>
    static readonly Feature[] Features =
    [
        new(Decor("torch", node => Burn(node, haloSize: 4.2f, haloHeight: 0.2f))) { Weight = 9, PoolSize = 12 },
        new(Decor("candles", node => Burn(node, haloSize: 2.2f, haloHeight: -0.05f))) { Weight = 1.5f, PoolSize = 3 },
        new(Decor("window"), Rows: 2) { Weight = 2.5f, PoolSize = 5 },
        new(Decor("oculus")) { Weight = 0.8f, PoolSize = 2 },
        new(Decor("stainedglass"), Columns: 2, Rows: 3) { Weight = 0.7f, PoolSize = 2 },
        new(Decor("moonbanner", node => Loop(node, Sway)), Rows: 2) { Weight = 1.2f, PoolSize = 3 },
        new(Decor("crownbanner", node => Loop(node, Sway)), Rows: 2) { PoolSize = 2 },
        new(Decor("bookshelf"), Columns: 2, Rows: 2) { Weight = 0.7f, PoolSize = 2, UseWhenLoading = false },
        new(Decor("chains"), Rows: 2) { Weight = 0.6f, PoolSize = 2 },
        new(Decor("queen")),
        new(Decor("baron")),
        new(Decor("arms")) { PoolSize = 2 },
        new(Decor("cobweb")) { Weight = 2, PoolSize = 2, AlignmentType = Background.AlignmentType.Left },
    ];

    public static Background AddTo(Node section) =>
        section.Add(new Background { Wall = Wall, PoolSize = 240, Features = Features, FeatureChance = 0.16f });

    /// <summary>The halo of a flame, and the pool of light that it throws.</summary>
    public static void AddHalo(Node flame, float size, float y = 0)
    {
        // Flicker finds this node by its name.
        var halo = flame.AddChild("Halo", y: y);
        var glow = halo.AddSprite("Glow", Debris.Piece("glow"));
        // Sets the depth in the world, so the glow lies at BackGlow whatever the depth of the
        // flame's node.
        glow.Position = glow.Position with { Z = Depth.BackGlow };
        (glow.Material, glow.Color, glow.Node.Scale) = (Materials.Glow, Palette.Torch.Faded(0.3f), new(size / 3));
        // The cap matters only for sizes above about 4.2: a torch's 4.2 gives a range of 3.78,
        // candles' 2.2 give 1.98.
        halo.AddLight(Color.Hex(0xff9428), range: MathF.Min(size * 0.9f, 3.8f));
    }

    /// <summary>
    /// The random phase keeps neighbouring torches and banners from moving in step.
    /// </summary>
    public static void Loop(Node node, Clip clip) => node.Add(new ClipPlayer { Clip = clip, PlayOnEnable = true, RandomPhase = true });

    static Template Decor(string picture, Action<Node>? animate = null) => new($"Backdrop {picture}", node =>
    {
        node.LocalPosition = new(0, 0, Depth.Decor);
        Art.Picture($"tower/backdrop/{picture}").Root.BuildOn(node);
        // Cancels the depth of the feature itself, so its piece of wall lies level with the plain
        // wall around it.
        node["wall"].LocalPosition = new(0, 0, Depth.Backdrop - Depth.Decor);
        animate?.Invoke(node);
    });

    /// <summary>
    /// The halo hangs on the feature, not on the flame, so it is not stretched with it. It is added
    /// before the clip that fades it.
    /// </summary>
    static void Burn(Node node, float haloSize, float haloHeight)
    {
        node["flame"].Require<Renderer>().Material = Materials.Unlit;
        AddHalo(node, haloSize, haloHeight);
        Loop(node, Flicker);
    }
}
