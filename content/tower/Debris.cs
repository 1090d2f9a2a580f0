/// <summary>What flies off the tower's things as they break and burn.</summary>
public static class Debris
{
    /// <summary>
    /// Time runs from 0 to 1 over a particle's life. A chunk that lives 0.5 seconds keeps its full
    /// size for 0.3 and then shrinks to nothing. Static fields are set in the order they are
    /// written, so the curves must stay above the styles that use them, and a style above those
    /// derived from it.
    /// </summary>
    static readonly Curve Shrink = new((0, 1), (0.6, 1), (1, 0, Ease.In));
    static readonly Curve Swell = new((0, 0.3), (1, 1, Ease.Out));
    static readonly Curve Flare = new((0, 0.4), (0.2, 1, Ease.Out), (1, 0, Ease.In));

    /// <summary>
    /// Planks, Shards and Crumbs copy this style, so a change here reaches each value that they do
    /// not replace.
    /// </summary>
    public static readonly ParticleStyle Chunks = new()
    {
        Sprites = [Piece("chunk1"), Piece("chunk2"), Piece("chunk3")], Burst = 11, Area = new(0.7f), Lifetime = (0.45, 0.8), Speed = (2, 6),
        Direction = (20, 160), Size = (0.6, 1.15), Rotation = (0, 360), Spin = (-420, 420), Gravity = 24,
        SizeOverLife = Shrink, ColorOverLife = [Color.White],
    };

    public static readonly ParticleStyle Planks = Chunks with { Sprites = [Piece("plank"), Piece("plank"), Piece("chunk2")] };
    public static readonly ParticleStyle Shards = Chunks with { Sprites = [Piece("shard")], Burst = 7, Area = new(0.6f, 0.3f) };

    /// <summary>
    /// Chunks turned into a trickle that falls: 3 at once, then 24 a second for half a second,
    /// about 15 in all. Sprites, lifetime and spin stay those of Chunks.
    /// </summary>
    public static readonly ParticleStyle Crumbs = Chunks with
    {
        Burst = 3,
        Rate = 24,
        Duration = 0.5f,
        Area = new(0.8f, 0.1f),
        Speed = (0, 1),
        Direction = -90,
        Size = (0.25, 0.45),
        Gravity = 12,
    };

    public static readonly ParticleStyle Dust = new()
    {
        Sprites = [Piece("puff")], Burst = 6, Area = new(0.6f), Lifetime = (0.25, 0.45), Speed = (0.8, 2.2), Size = (0.8, 1.3),
        Rotation = (0, 360), Drag = 4, SizeOverLife = Swell, ColorOverLife = [Color.Hex(0xffe6c4, 0.8f), Color.Hex(0xd9b8a8, 0)],
    };

    public static readonly ParticleStyle Twinkles = new()
    {
        Sprites = [Piece("star")], Material = Materials.Unlit, Burst = 9, Lifetime = (0.25, 0.45), Speed = (1.5, 4), Size = (0.5, 1),
        Drag = 5, SizeOverLife = Flare, Tints = [Palette.Firefly, Palette.Cream, Palette.Gold],
    };

    /// <summary>
    /// A single particle that grows from 0.3 × 1.2 = 0.36 to 1.2 while it fades out.
    /// </summary>
    public static readonly ParticleStyle Ring = new()
    {
        Sprites = [Piece("ring")], Material = Materials.Glow, Burst = 1, Lifetime = 0.25, Size = 1.2,
        SizeOverLife = Swell, ColorOverLife = [Palette.Firefly, Palette.Firefly.Faded(0)],
    };

    public static readonly ParticleStyle Flames = new()
    {
        Sprites = [Piece("flame")], Material = Materials.Unlit, Burst = 3, Rate = 16, Duration = 0.5f, Area = new(0.45f),
        Lifetime = (0.25, 0.45), Speed = (0.6, 1.6), Direction = (70, 110), Size = (0.5, 0.9), SizeOverLife = Flare,
    };

    /// <summary>
    /// With the rate at 0, the burst of 5 is all that comes, though the duration of Flames is still
    /// set.
    /// </summary>
    public static readonly ParticleStyle Blast = Flames with { Burst = 5, Rate = 0, Area = new(0.7f), Size = (1, 1.7), Limit = 500 };

    public static readonly ParticleStyle BlastGlow = new()
    {
        Sprites = [Piece("glow")], Material = Materials.Glow, Burst = 1, Lifetime = 0.35, Size = 2.4,
        ColorOverLife = [Palette.Torch.Faded(0.7f), Palette.Coral.Faded(0)],
    };

    /// <summary>What a burning piece wears.</summary>
    public static readonly Template OnFire = Burning(Flames);

    /// <summary>What a burning piece wears in the gothic world, where fire is as pale and green as its dragon's.</summary>
    public static readonly Template OnGhostFire = Burning(Flames with { Sprites = [Piece("ghostflame")] });

    /// <summary>
    /// Both fires are made under the same name, so the name does not tell them apart. The scene
    /// hands the game one of the two.
    /// </summary>
    static Template Burning(ParticleStyle flames) => new("OnFire", node =>
    {
        node.LocalPosition = new(0, 0, Depth.Fire);
        node.Add(new ParticleEmitter(flames));
    });

    public static Sprite Piece(string name) => Art.Sprite($"tower/debris#{name}");

    /// <summary>Adds emitters that play as one. They start switched off, so that a block costs nothing until it breaks.</summary>
    public static ParticleEmitter AddDebris(this Node parent, params ParticleStyle[] styles)
    {
        // All the emitters share this one node, so its Active switch turns them on and off
        // together. It is switched off before they are added.
        var node = parent.AddChild("Debris", z: Depth.Debris);
        node.Active = false;
        foreach (var style in styles) node.Add(new ParticleEmitter(style));
        // Callers reach the shared node through the emitter returned, so at least one style must
        // be given.
        return node.Require<ParticleEmitter>();
    }
}
