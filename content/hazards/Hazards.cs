/*
 * Builds the spike cube, the smashers, the lift and the pigeon, and holds the helpers that the
 * other hazards share. A template usually calls AddLook first, for the layer, the collider and the
 * figure, then hands that figure to AddBreakable and AddTelegraph. The behaviour component comes
 * last, because it takes the finished Telegraph or Animator. Sounds made here pass through
 * FadeWithDistance, so that distant traps stay quiet.
 */
using static HeroEffects;

/// <summary>The traps that move on their own clock, and the pigeon.</summary>
public static partial class Hazards
{
    public static readonly Template SpikeCube = new("SpikeCube", root =>
    {
        var look = AddLook(root, "spikecube", Depth.Ornaments);
        root.Add<Projectile>();
        AddBreakable(root, look, "block/break", Debris.Dust, Debris.Chunks);
        // No impact sound is named, so ImpactAudio stays null. The grit sits at 0.4, near the top
        // of the cell, and becomes the warning particles.
        var telegraph = AddTelegraph(root, look, "hazard/tremble", "hazard/whoosh", grit: AddBurst(root, "Grit", Debris.Crumbs, y: 0.4f));
        // It trembles long enough for a running hero to read it and get clear.
        root.Add(new FallingSpikeCube { Telegraph = telegraph, FallDelay = 0.9f });
    });

    public static readonly Template SmashCubeDown = Smasher("SmashCubeDown", Vector3.Down);
    public static readonly Template SmashCubeLeft = Smasher("SmashCubeLeft", Vector3.Left);
    public static readonly Template SmashCubeRight = Smasher("SmashCubeRight", Vector3.Right);

    /// <summary>Needs the cells above and below its own free.</summary>
    public static readonly Template Lift = new("Lift", root =>
    {
        // RandomPhase keeps neighbouring lifts from turning their gears in step.
        AddLook(root, "movingcube", Depth.Ornaments).Add(new ClipPlayer { Clip = HazardClips.Clockwork, PlayOnEnable = true, RandomPhase = true });
        root.Add(new MovingCube { Translation = new() { Forward = 1, Backward = 1, Period = 4 } });
    });

    public static readonly Template Pigeon = new("Pigeon", root =>
    {
        var look = root.AddFigure("Look", Art.Picture("hazards/pigeon"), y: -0.5f, z: Depth.Creatures);
        // Covers the lower half of the cell, from -0.5 to 0 in height and 0.25 to either side. The
        // pigeon does not go through AddLook, so it gets neither the cube layer nor a collider
        // that fills the cell.
        root.Add(new BoxCollider { Center = new(0, -0.25f), Size = new(0.5f) });
        // Low gravity and strong drag make the feathers drift where shards would drop. Burst,
        // speed, size and spin still come from Shards, so a change there shows here too.
        var feathers = Shards with { Sprites = [Art.Sprite("hazards/feather")], Tints = [Color.White], Gravity = 2, Drag = 4, Lifetime = (0.8, 1.4) };
        AddBreakable(root, look, "creature/poof", feathers);
        // Keeps pigeons out of step. The speed also stretches the flight: the 1.5 s of Flee take
        // from 1.25 s at 1.2 to about 1.76 s at 0.85.
        var animator = look.Add(new Animator(HazardClips.Pigeon) { Speed = root.Runtime.CosmeticRandom.Range(0.85f, 1.2f) });
        root.Add(new Pigeon { Animator = animator, FlipContent = look, FlyAway = AddSound(root, "pigeon/flyaway") });
    });

    static Template Smasher(string name, Vector3 direction) => new(name, root =>
    {
        var look = AddLook(root, "smashcube", Depth.Ornaments);
        // The spikes are drawn pointing down, so down (-90 degrees) gives 0 and right gives 90.
        look["spikes"].Rotation = direction.Angle + 90;
        // At an acceleration of 60, the cap of 12 is reached after 0.2 s and 1.2 units.
        root.Add(new Projectile { MaxVelocityMagnitude = 12 });
        var telegraph = AddTelegraph(root, look, "hazard/tremble", "hazard/lunge", "hazard/slam");
        root.Add(new SmashCube { StartDirection = direction, AccelerationMagnitude = 60, Telegraph = telegraph });
    });

    // The figure of a hazard that fills its cell.
    static Node AddLook(Node root, string picture, float depth)
    {
        // Changes the root as well as adding the figure: the layer and the collider belong to the
        // whole hazard. A caller must not add a second collider of its own.
        root.Layer = Layer.Cube;
        root.Add<BoxCollider>();
        return root.AddFigure("Look", Art.Picture("hazards/" + picture), z: depth);
    }

    static Breakable AddBreakable(Node root, Node look, string sound, params ParticleStyle[] debris)
    {
        var breakable = Blocks.AddBreakable(root, look, sound, debris);
        // The break sound is relied on to exist, which is why a sound name is required here and
        // not optional as in AddTelegraph.
        FadeWithDistance(breakable.BreakAudio!);
        return breakable;
    }

    /// <summary>
    /// Gathers what a hazard shows and plays before and at its strike. The picture must have the
    /// parts "asleep" and "awake", and "body" for the Tremble clip. The clip player is not set to
    /// play on enable, so the cube stays still until the tremble is started.
    /// </summary>
    static Telegraph AddTelegraph(
        Node root, Node look, string? warning = null, string? strike = null, string? impact = null, ParticleEmitter? grit = null)
    {
        var dust = AddBurst(root, "Impact", Dust with { Area = new(0.9f, 0), Burst = 9 });
        // The sparks share the node of the dust, so they keep its place. Only the dust emitter is
        // handed to the telegraph.
        dust.Node.Add(new ParticleEmitter(Sparks));
        return root.Add(new Telegraph
        {
            Asleep = look["asleep"],
            Awake = look["awake"],
            Tremble = look.Add(new ClipPlayer { Clip = HazardClips.Tremble }),
            WarningAudio = Optional(warning),
            StrikeAudio = Optional(strike),
            ImpactAudio = Optional(impact),
            WarningParticles = grit,
            ImpactParticles = dust,
        });

        // A sound that is not named adds no audio source at all, and its field stays null.
        AudioSource? Optional(string? sound) => sound is null ? null : AddSound(root, sound);
    }

    static AudioSource AddSound(Node root, string name) => FadeWithDistance(root.AddSound(name));

    /// <summary>
    /// Returns the same source that it was given, read back through the new component, so that a
    /// sound can be made, faded and assigned in a single expression.
    /// </summary>
    static AudioSource FadeWithDistance(AudioSource sound) =>
        sound.Node.Add(new VolumeByDistance { AudioSource = sound, MinDistance = 2, MaxDistanceUp = 8 }).AudioSource;
}
