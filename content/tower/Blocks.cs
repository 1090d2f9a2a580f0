/// <summary>The things that the tower is built of.</summary>
public static class Blocks
{
    const int FlashFrames = 2;

    static readonly TilePieces FloorPieces = new(Art.Picture("tower/floor"));
    static readonly TilePieces CrackedPieces = new(Art.Picture("tower/cracked"));
    static readonly TilePieces SteelPieces = new(Art.Picture("tower/steel"));
    static readonly TilePieces WallPieces = new(Art.Picture("tower/wall"));

    /// <summary>
    /// Both tracks end on the value they start with, 0 for the shift and 1.2 degrees for the turn,
    /// so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Tremble = new Clip("Tremble", 0.12f, loop: true)
        .MoveX("", (0, 0), (0.03, 0.025), (0.09, -0.025), (0.12, 0)).Turn("", (0, 1.2), (0.06, -1.2), (0.12, 1.2));

    /// <summary>
    /// The node serves as its own look here, so the tile parts sit on the node itself. Nothing
    /// calls AddBreakable for it.
    /// </summary>
    public static readonly Template Wall = new("Wall", node => AddSolid(node, node, WallPieces, new WorldObject()));

    // A star winks on a rivet of each steel block as the hero comes into its section: this one will not break.
    static readonly Clip Glint = new Clip("Glint", 0.55f)
        .Scale("", (0, 0), (0.18, 1.1, Ease.Out), (0.55, 0, Ease.In)).Turn("", (0, -30), (0.55, 60)).Fade("", (0, 1), (0.4, 1), (0.55, 0));

    public static readonly Template Steel = new("UnbreakableCube", node =>
    {
        // Held in a variable because the solid setup and the glint must both refer to the same
        // world object.
        var block = new WorldObject();
        AddSolid(node, node, SteelPieces, block);
        var star = node.AddSprite("Glint", Debris.Piece("star"), x: -0.27f, y: 0.27f, z: Depth.Ornaments);
        (star.Material, star.Color, star.Node.Scale) = (Materials.Unlit, Palette.Cream, new(0.8f));
        node.Add(new DelayedAnimation { Animation = star.Node.Add(new ClipPlayer { Clip = Glint }), FlashSkewer = star.Node, WO = block });
    });

    public static readonly Template Floor = new("Cube", node =>
    {
        // The look is a child of its own so that breaking can switch it off while the break sound
        // and the debris, which hang from the node, carry on.
        var look = node.AddChild("Look");
        AddSolid(node, look, FloorPieces, new WorldObject { TemplateId = TileMap.SoundFloorId, WorldObjectType = WorldObjectType.Floor });
        AddBreakable(node, look, "block/break", Debris.Dust, Debris.Chunks);
    });

    public static readonly Template CrackedFloor = new("CrackedCube", node =>
    {
        var look = node.AddChild("Look");
        AddSolid(node, look, CrackedPieces, new CrackedCube
        {
            TemplateId = TileMap.CrackedFloorId,
            WorldObjectType = WorldObjectType.CrackedFloor,
            CrackingAnimation = look.Add(new ClipPlayer { Clip = Tremble }),
            CrackingAudio = node.AddSound("block/crack"),
            CrackingParticles = look.AddChild("Crumbs", y: -0.45f, z: Depth.Ornaments).Add(new ParticleEmitter(Debris.Crumbs)),
        });
        // The crumbs are a child of the look and so go when it goes. AddBreakable leaves them out
        // of the flash, since they are a ParticleEmitter.
        AddBreakable(node, look, "block/break", Debris.Dust, Debris.Chunks);
    });

    public static readonly Template Bars = new("BarsCube", node =>
    {
        node.AddSprite("Window", Art.Sprite("tower/bars#window"), z: 0.1f);
        // The two rays differ only in the sign of their horizontal scale, so one is the mirror
        // image of the other.
        node.Add(new BarsCube { LightRays = [AddLightRay(node, side: -1), AddLightRay(node, side: 1)] });
    });

    public static readonly Template Spike = new("Spike", node =>
    {
        // The box runs from 0.5 below the centre to 0.1 above it, so the upper part of the cell
        // does not touch.
        node.Add(new BoxCollider { Center = new(0, -0.2f), Size = new(0.8f, 0.6f) });
        node.Add(new Spike { WorldObjectType = WorldObjectType.Spike });
        AddBreakable(node, node.AddSprite("Look", Art.Sprite("tower/spike"), z: Depth.Pickups).Node, "block/pot", Debris.Shards);
    });

    public static readonly Template Wheelbarrow = new("PushCube", node =>
    {
        var look = node.AddFigure("Look", Art.Picture("tower/wheelbarrow"), z: Depth.Pickups);
        var rumble = node.AddSound("block/roll");
        // Silent at first: WheelbarrowLook sets the volume from the rolling speed.
        rumble.Volume = 0;
        node.Add(new BoxCollider { Size = new(0.9f, 1) });
        node.Add(new PushCube
        {
            WorldObjectType = WorldObjectType.Cart, FlipContent = look,
            HitAudio = node.AddSound("block/push"), StopAudio = node.AddSound("block/stop"),
        });
        // The walker goes on the node and the WheelbarrowLook on the look, which it tilts and
        // flips. MoveSpeed is also its divisor: at a speed of 4.5 the pace is 4.5 / 9 = 0.5, which
        // gives half the tilt and half the volume. It must not be zero.
        look.Add(new WheelbarrowLook(node.Add(new Walker { MoveSpeed = 9, Acceleration = 70, MaxFallVelocity = -20 }), rumble));
        AddBreakable(node, look, "block/crate", Debris.Dust, Debris.Planks);
    });

    /// <summary>It goes off in the hero's own cell, so all that is seen of it is its fire.</summary>
    public static readonly Template Bomb = new("Bomb", node =>
    {
        var fire = node.AddDebris(Debris.BlastGlow, Debris.Blast);
        // AddDebris hands its node over switched off, and this template has no Breakable, so the
        // fire is switched on here.
        fire.Node.Active = true;
        node.Add(new Bomb { FireEffect = fire, IsTrigger = true });
    });

    /// <summary>Lets the node's world object break: its look flashes and vanishes in a shower of debris.</summary>
    public static Breakable AddBreakable(Node node, Node look, string sound, params ParticleStyle[] debris) => node.Add(new Breakable
    {
        BreakAudio = node.AddSound(sound),
        BreakParticles = node.AddDebris(debris),
        DisableOnBreak = [look],
        FlashOnBreak = [.. look.GetAllBelow<Renderer>().Where(piece => piece is not ParticleEmitter)],
        FlashRamp = Materials.FlashRamp,
        FlashFrames = FlashFrames,
    });

    /// <summary>
    /// Gives the node a full-cell collider and its tile look. The TileParts point back to the block
    /// through Tile, and the block joins the node last, when its fields are filled in. Call it
    /// before AddBreakable, which lists the look's renderers just once, at the time of the call.
    /// </summary>
    static void AddSolid(Node node, Node look, TilePieces pieces, WorldObject block)
    {
        node.Layer = Layer.Cube;
        block.Hermetic = true;
        block.Collider = node.Add<BoxCollider>();
        block.TileParts = [look.Add(new TileParts(pieces) { Tile = block })];
        node.Add(block);
    }

    static Node AddLightRay(Node window, int side)
    {
        var ray = window.AddSprite("Ray", Art.Sprite("tower/bars#ray"), z: Depth.BackGlow);
        (ray.Material, ray.Node.Scale, ray.Node.Active) = (Materials.Glow, new(side, 1), false);
        return ray.Shining().Node;
    }
}
