/// <summary>The dust, sparks and flames about the hero. The hazards borrow some of them.</summary>
public static class HeroEffects
{
    /// <summary>
    /// The curves run over a particle's life from 0 to 1 and scale its size. They must stay above
    /// the styles, because static initialisers run from top to bottom and a style built earlier
    /// would take in an unset curve.
    /// </summary>
    static readonly Curve Shrink = new((0, 1), (1, 0.1, Ease.In));
    static readonly Curve Swell = new((0, 0.4), (1, 1.2, Ease.Out));
    /// <summary>
    /// Starts and ends at nothing, so glints neither pop in nor vanish abruptly. With their life of
    /// 0.5 s they are largest after 0.15 s.
    /// </summary>
    static readonly Curve Twinkle = new((0, 0), (0.3, 1), (1, 0));
    static readonly Color Ice = Color.Hex(0xbff0ff);

    /// <summary>
    /// The area has no height, so the puffs start on a flat line, and the directions from 0 to 180
    /// keep them going upward from the ground.
    /// </summary>
    public static readonly ParticleStyle Dust = new()
    {
        Sprites = [Debris.Piece("puff")], Burst = 7, Area = new(0.5f, 0), Lifetime = (0.25, 0.45), Speed = (0.8, 2), Direction = (0, 180), Drag = 6,
        Size = (0.3, 0.55), Rotation = (-30, 30), SizeOverLife = Shrink, Tints = [Palette.Cream.Faded(0.85f)],
    };

    /// <summary>
    /// Copies Dust and turns its single burst into a flow. Lifetime, direction, drag and colour
    /// still come from Dust, so a change there reaches the trail. At 26 a second and about 0.35 s
    /// of life, some 9 puffs show at once.
    /// </summary>
    public static readonly ParticleStyle Trail = Dust with { Burst = 0, Rate = 26, Area = new(0.15f, 0), Speed = (0.2, 0.7), Size = (0.2, 0.38) };

    /// <summary>Thrown upward in a fan.</summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Sprites = [Shape("spark")], Material = Materials.Unlit, Burst = 9, Lifetime = (0.14, 0.3), Speed = (3, 7), Direction = (15, 165), Drag = 5,
        Gravity = 8, Size = (0.5, 1), FaceVelocity = true, SizeOverLife = Shrink, Tints = [Palette.Gold, Palette.Cream],
    };

    /// <summary>
    /// One ring that stays in place, as no speed is set. Swell takes it from 2.2 * 0.4 = 0.88 to
    /// 2.2 * 1.2 = 2.64 in size while it fades out.
    /// </summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Sprites = [Debris.Piece("ring")], Material = Materials.Unlit, Burst = 1, Lifetime = 0.28, Size = 2.2, SizeOverLife = Swell,
        ColorOverLife = [Color.White, Color.White.Faded(0)], Tints = [Palette.Cream],
    };

    public static readonly ParticleStyle Stars = new()
    {
        Sprites = [Shape("star")], Material = Materials.Unlit, Burst = 10, Lifetime = (0.5, 0.9), Speed = (3, 6), Drag = 3, Gravity = 4,
        Size = (0.6, 1.1), Spin = (-400, 400), SizeOverLife = Shrink, Tints = [Palette.Gold, Palette.Cream],
    };

    /// <summary>
    /// Serves both the hero's breaking armour and, with other sprites and a slower fall, the
    /// pigeon's feathers.
    /// </summary>
    public static readonly ParticleStyle Shards = new()
    {
        Sprites = [Shape("shard")], Burst = 14, Area = new(0.7f), Lifetime = (0.5, 0.9), Speed = (2, 5), Gravity = 14, Size = (0.5, 1.1),
        Rotation = (0, 360), Spin = (-500, 500), SizeOverLife = Shrink, Tints = [Ice, Color.White],
    };

    /// <summary>
    /// Negative gravity makes the flames rise faster as they age. FireBurst copies this style and
    /// so must stay below it, and the arrow's embers are a thinner copy.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Sprites = [Debris.Piece("flame")], Material = Materials.Unlit, Rate = 26, Area = new(0.3f, 0.2f), Lifetime = (0.25, 0.45), Speed = (0.3, 0.9),
        Direction = (70, 110), Gravity = -2, Size = (0.35, 0.7), Rotation = (-15, 15), SizeOverLife = Shrink,
    };

    /// <summary>Thrown to the right, through two cells.</summary>
    public static readonly ParticleStyle FireBurst = Flames with
    {
        Rate = 0,
        Burst = 22,
        Area = new(0.7f, 0.45f),
        Speed = (1, 8),
        Direction = (-14, 14),
        Drag = 4.5f,
        Size = (0.7, 1.4),
    };

    /// <summary>
    /// With 4 glints a second that live 0.5 s, about 2 show at a time.
    /// </summary>
    public static readonly ParticleStyle Glints = new()
    {
        Sprites = [Debris.Piece("star")], Material = Materials.Unlit, Rate = 4, Area = new(0.45f, 0.12f), Lifetime = 0.5, Size = (0.35, 0.65),
        SizeOverLife = Twinkle, Tints = [Ice], Attached = true,
    };

    /// <summary>Adds an emitter that waits to be played.</summary>
    public static ParticleEmitter AddBurst(Node parent, string name, ParticleStyle style, float x = 0, float y = 0, float turn = 0)
    {
        var node = parent.AddChild(name, x, y, Depth.Debris);
        // Turns the whole throw, in degrees. Sparks fly between 15 and 165, so a turn of -90 sends
        // them to the right, between -75 and 75.
        node.Rotation = turn;
        // Callers use the returned emitter's node to hang a second emitter in the same place, as
        // the stomp does with its shockwave.
        return node.Add(new ParticleEmitter(style));
    }

    /// <summary>Adds an emitter that flows while it is <see cref="ParticleEmitter.Emitting"/>.</summary>
    public static ParticleEmitter AddFlow(Node parent, string name, ParticleStyle style, Vector3 place, bool emitting = false) =>
        parent.AddChild(name, place.X, place.Y, place.Z).Add(new ParticleEmitter(style) { PlayOnEnable = true, Emitting = emitting });

    static Sprite Shape(string name) => Art.Sprite("princesses/effects#" + name);
}
