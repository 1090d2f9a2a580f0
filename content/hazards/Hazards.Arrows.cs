/*
 * Builds the arrow traps and the arrow that they shoot. ArrowTrap makes a breakable cell whose
 * ArrowSource receives the Arrow template, a direction, the sounds and the Spit clip as its firing
 * sequence. A RandomizeArrowPattern beside it holds the default rhythms. The arrow is a Projectile
 * with a Fireball, and it can break like the trap.
 */
using static HeroEffects;

public static partial class Hazards
{
    // Every rhythm leaves a gap long enough to drop through the row.
    static readonly string[] ArrowPatterns = ["100000", "1000000", "10000000", "1010000000"];

    public static readonly Template Arrow = new("Arrow", root =>
    {
        var look = root.AddChild("Look", z: Depth.Pickups);
        Art.Picture("hazards/arrow").Root.BuildOn(look, Materials.Unlit);
        look.Add(new ClipPlayer { Clip = HazardClips.Flicker, PlayOnEnable = true });
        // The glow is a child of the look, which already lies at Depth.Pickups, so that depth is
        // subtracted to bring the glow out at Depth.Glow.
        var glow = look.AddSprite("Glow", Debris.Piece("glow"), y: 0.2f, z: Depth.Glow - Depth.Pickups);
        (glow.Material, glow.Color, glow.Node.Scale) = (Materials.Glow, Palette.Torch.Faded(0.5f), new(1.5f));
        var embers = AddFlow(root, "Embers", Flames with { Rate = 12, Size = (0.25, 0.5) }, new(0, 0, Depth.Ornaments), emitting: true);

        root.Add(new BoxCollider { Size = new(0.5f) });
        root.Add<Projectile>();
        var breakable = AddBreakable(root, look, "hazard/arrowhit", Sparks with { Direction = (180, 360), Area = new(0.2f, 0.7f), Burst = 14 });
        // The embers hang from the root and not from the look, so they are named here to stop when
        // the arrow breaks.
        breakable.StopOnBreak = [embers];
        root.Add(new Fireball { HitAudio = breakable.BreakAudio, ParryAudio = AddSound(root, "hazard/parry") });
    });

    public static readonly Template ArrowTrapLeft = ArrowTrap("ArrowTrapLeft", Vector3.Left);
    public static readonly Template ArrowTrapRight = ArrowTrap("ArrowTrapRight", Vector3.Right);

    static Template ArrowTrap(string name, Vector3 direction) => new(name, root =>
    {
        // In front of its arrows, which come out of its mouth.
        var look = AddLook(root, "arrowtrap", Depth.Pickups - 0.1f);
        // Left gives -1 and mirrors the picture, which is drawn facing right. Only horizontal
        // directions work here, since a vertical one would give a width of 0.
        look.Scale = new(direction.X, 1);
        AddBreakable(root, look, "block/pot", Debris.Dust, Debris.Chunks);
        root.Add(new ArrowSource
        {
            BulletTemplate = Arrow,
            Direction = direction,
            Speed = 3,
            FlipContent = look,
            Hermetic = true,
            Coins = 10,
            WorldObjectType = WorldObjectType.FireballCube,
            FireAudio = [AddSound(root, "hazard/shoot"), AddSound(root, "hazard/shoot2")],
            FireSequence = root.Add(new Sequence { RealTime = false }).Add(look, HazardClips.Spit),
        });
        root.Add(new RandomizeArrowPattern { Patterns = ArrowPatterns });
    });
}
