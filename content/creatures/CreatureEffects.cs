/// <summary>What creatures throw off. Those with a direction are made for a creature that faces right.</summary>
public static class CreatureEffects
{
    /// <summary>
    /// Grows from 0.4 to full size in the first quarter of a particle's life, then shrinks to
    /// nothing. The curves and Solid stay above the styles because static fields are filled in the
    /// order they are written, and a style built earlier would read unset values.
    /// </summary>
    static readonly Curve Swell = new((0, 0.4), (0.25, 1, Ease.Out), (1, 0, Ease.In));
    static readonly Curve Shrink = new((0, 1), (1, 0, Ease.In));
    /// <summary>
    /// One colour for the whole life. The styles that set it also use Swell or Shrink, which both
    /// end at 0, so their particles leave by size.
    /// </summary>
    static readonly Color[] Solid = [Color.White];

    public static readonly ParticleStyle Poof = new()
    {
        Sprites = [Sprite("puff")], Burst = 7, Area = new(0.4f), Lifetime = (0.3, 0.5), Speed = (1, 2.6), Drag = 4, Size = (0.4, 0.7),
        Rotation = (-30, 30), SizeOverLife = Swell, ColorOverLife = Solid,
    };

    public static readonly ParticleStyle Stars = new()
    {
        Sprites = [Sprite("star")], Material = Materials.Unlit, Burst = 4, Lifetime = (0.45, 0.7), Speed = (3, 5), Direction = (30, 150),
        Gravity = 10, Size = (0.5, 0.8), Spin = (-400, 400), SizeOverLife = Shrink, ColorOverLife = Solid,
    };

    public static readonly ParticleStyle Feathers = new()
    {
        Sprites = [Sprite("feather")], Burst = 12, Lifetime = (0.8, 1.5), Speed = (1.5, 5), Drag = 3.5f, Gravity = 2.5f, Rotation = (0, 360),
        Spin = (-160, 160), Size = (0.6, 1),
    };

    public static readonly ParticleStyle Slash = new()
    {
        Sprites = [Sprite("slash")], Material = Materials.Unlit, Burst = 1, Lifetime = 0.18, Speed = 1.5, Direction = 0, FaceVelocity = true,
    };

    /// <summary>
    /// With no burst and a steady rate it streams backward and up behind a creature that faces
    /// right. Everything else is copied from Poof, so Poof must stay above it, and a change there
    /// shows here too.
    /// </summary>
    public static readonly ParticleStyle Skid = Poof with { Burst = 0, Rate = 45, Area = new(0.2f), Size = (0.25, 0.45), Direction = (130, 180) };

    public static readonly ParticleStyle Snores = new()
    {
        Sprites = [Sprite("snore")], Material = Materials.Unlit, Rate = 1.1f, Lifetime = 2, Speed = 0.32, Direction = (60, 80),
        Rotation = (-15, 15), SizeOverLife = new((0, 0.3), (1, 1.1, Ease.Out)),
    };

    /// <summary>
    /// A rate of 9 over 0.6 seconds gives about five puffs, and the negative gravity lifts them.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Sprites = [Sprite("puff")], Rate = 9, Duration = 0.6f, Lifetime = (0.8, 1.2), Speed = (0.6, 1), Direction = (10, 50), Drag = 1,
        Gravity = -0.8f, Size = (0.25, 0.45), SizeOverLife = Swell, Tints = [Color.Hex(0xc9c0dc, 0.8f)],
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Sprites = [Sprite("spark")], Material = Materials.Unlit, Burst = 4, Area = new(0.6f), Lifetime = (0.5, 1.1), Speed = (1, 4), Drag = 2,
        Gravity = -1.5f, Size = (0.25, 0.55), SizeOverLife = Shrink, Tints = [Palette.Gold, Palette.Torch, Palette.Cream],
    };

    public static readonly ParticleStyle Rubble = new()
    {
        Sprites = [Sprite("rubble")], Burst = 22, Area = new(1, 3), Lifetime = (0.7, 1.2), Speed = (3, 9), Direction = (0, 70), Gravity = 18,
        Size = (0.6, 1.8), Rotation = (0, 360), Spin = (-300, 300),
    };

    /// <summary>The outer tongues of a fire; see <see cref="AddFire"/>.</summary>
    public static readonly ParticleStyle Flames = new()
    {
        Sprites = [Sprite("flame")], Material = Materials.Unlit, Burst = 7, Area = new(1, 0.5f), Lifetime = (0.35, 0.7), Speed = (1.5, 3.5),
        Direction = (-9, 9), Drag = 2, Gravity = -0.6f, FaceVelocity = true, Size = (0.9, 1.4), SizeOverLife = Swell, ColorOverLife = Solid,
    };

    /// <summary>
    /// The full circle gives a burst with no heading of its own. Splash and the final dragon's spit
    /// narrow it again by replacing Direction.
    /// </summary>
    public static readonly ParticleStyle Blast = Flames with { Burst = 14, Area = new(0.3f), Direction = (0, 360), Speed = (2, 5), Drag = 4, Size = (0.6, 1.1) };

    /// <summary>A fire that travels right, thrown back and up off the face of a wall.</summary>
    public static readonly ParticleStyle Splash = Blast with { Burst = 16, Area = new(0.2f, 0.8f), Direction = (110, 250), Speed = (1.5, 4.5) };

    /// <summary>From a flyer's mouth into the cell ahead and below.</summary>
    public static readonly ParticleStyle Spit = Flames with
    {
        Burst = 9,
        Area = default,
        Direction = (-68, -52),
        Speed = (1.5, 5.5),
        Drag = 3.5f,
        Lifetime = (0.3, 0.45),
        Size = (0.4, 0.75),
    };

    /// <summary>
    /// The styles call this while the class is being initialised, so an exception here makes the
    /// whole class unusable, not just one style.
    /// </summary>
    public static Sprite Sprite(string name) => Art.Sprite("creatures/effects#" + name);

    /// <summary>
    /// The emitter sits on a new child node, which AddFire uses in turn as the parent of its inner
    /// layers. Nothing is started here; that is left to the caller.
    /// </summary>
    public static ParticleEmitter AddEffect(this Node parent, string name, ParticleStyle style, float x = 0, float y = 0, float z = Depth.Debris) =>
        parent.AddChild(name, x, y, z).Add(new ParticleEmitter(style));

    /// <summary>Adds a fire in cut paper: outer tongues, smaller and brighter ones over them, a halo and sparks, all played as one.</summary>
    public static ParticleEmitter AddFire(this Node parent, string name, ParticleStyle flames, FireColors colors, float x = 0, float y = 0)
    {
        // Scales both ends of the size range and replaces the tints; the rest of the given style
        // passes through. For Flames, 0.9 to 1.4 at 0.55 becomes about 0.5 to 0.77.
        ParticleStyle Layer(float size, Color[] tints) => flames with { Size = new(flames.Size.Min * size, flames.Size.Max * size), Tints = tints };

        // The outer tongues are the parent of the other layers and the emitter that is returned,
        // so moving their node moves the whole fire.
        var fire = parent.AddEffect(name, Layer(1, [colors.Edge, colors.Body]), x, y, Depth.Fire);
        fire.Node.AddEffect("Heart", Layer(0.55f, [colors.Heart]) with { Area = flames.Area * new Vector2(1, 0.5f) }, z: -0.1f);
        // Whole-number division rounds down: a burst of 7 gives 3 sparks, and a burst of 1 gives
        // none.
        fire.Node.AddEffect("Sparks", Sparks with { Burst = flames.Burst / 2, Rate = flames.Rate / 4, Tints = [colors.Heart, colors.Body] }, z: -0.2f);
        // Adding 5 before dividing by 6 rounds up, so any burst gets at least one halo: 7 gives 2,
        // 14 gives 3. A burst of 0 stays 0, and such a trail gets its halos from the rate alone.
        fire.Node.AddEffect("Halo", Layer(2.6f, [colors.Body.Faded(0.3f)]) with
        {
            Sprites = [Sprite("halo")],
            Material = Materials.Glow,
            Burst = (flames.Burst + 5) / 6,
            Rate = flames.Rate / 6,
        }, z: 0.1f).Shining();
        return fire;
    }

    /// <summary>
    /// A still sprite, not a particle. The name matters when a clip is to fade the halo, since
    /// clips find their parts by name.
    /// </summary>
    public static SpriteRenderer AddHalo(this Node parent, string name, Color color, Vector2 size, float x = 0, float y = 0) =>
        parent.AddChild(name, x, y, Depth.Debris)
            .Add(new SpriteRenderer { Sprite = Sprite("halo"), Material = Materials.Glow, Color = color, Size = size }).Shining();
}
