public static partial class Hazards
{
    // From back to front, all hidden behind the blocks.
    const float ArmDepth = Depth.BehindBlocks;
    /// <summary>
    /// A smaller depth lies further in front, so the seams cover the arm and the head covers both.
    /// </summary>
    const float SeamDepth = ArmDepth - 0.1f;
    const float HeadDepth = ArmDepth - 0.2f;

    static readonly Template Seam = new("Seam", root => root.AddSprite("Look", CrusherPart("seam"), z: SeamDepth));
    /// <summary>
    /// Must stay above ArmPieces. Static initialisers run from top to bottom, and the list would
    /// otherwise take in null for both of its pistons.
    /// </summary>
    static readonly Template Piston = ArmPiece("piston");

    // The head never draws the last piece of the list, so that one is there twice.
    static readonly Template[] ArmPieces = [Piston, ArmPiece("spring"), ArmPiece("lattice"), Piston];

    /// <summary>
    /// The moving part of a crusher. The cube made by Crusher holds this template as its
    /// ThwompTemplate, and the arm pieces and the seam are passed on from here.
    /// </summary>
    static readonly Template CrusherHead = new("CrusherHead", root =>
    {
        root.AddSprite("Look", CrusherPart("head"), z: HeadDepth);
        root.Add<BoxCollider>();
        // At an acceleration of 90, a cap of 14 is reached after about 0.16 s and 1.1 units, so
        // raising the cap matters mainly for long travels.
        root.Add(new Projectile { MaxVelocityMagnitude = 14 });
        root.Add(new Thwomp { PossiblePieces = ArmPieces, Separator = Seam });
    });

    public static readonly Template CrusherDown = Crusher("CrusherDown", Vector3.Down);
    public static readonly Template CrusherLeft = Crusher("CrusherLeft", Vector3.Left);
    public static readonly Template CrusherRight = Crusher("CrusherRight", Vector3.Right);

    /// <summary>It can be broken, so that it never stops up the only way down.</summary>
    public static readonly Template Follower = new("Follower", root =>
    {
        var look = AddLook(root, "follower", Depth.Pickups);
        // The snore has to hang from "asleep" before the clip is of use: the player on that node
        // looks for "snore" by name beneath it. It also shares whatever is done to the sleeping
        // face.
        look["snore"].SetParent(look["asleep"]);
        look["asleep"].Add(new ClipPlayer { Clip = HazardClips.Snore, PlayOnEnable = true, RandomPhase = true });
        AddBreakable(root, look, "block/break", Debris.Dust, Debris.Chunks);
        var telegraph = AddTelegraph(root, look, "hazard/tremble", "hazard/lunge", "hazard/slam");
        root.Add(new SquashFollowCube { MaxSpeed = 2.5f, Coins = 20, Telegraph = telegraph });
    });

    /// <summary>
    /// Makes the fixed cube only. MaxLength is a default that the level option "length" overwrites
    /// on the finished node. The telegraph gets no sounds, because the ThwompCube carries its own
    /// and would otherwise have them twice.
    /// </summary>
    static Template Crusher(string name, Vector3 direction) => new(name, root =>
    {
        var look = AddLook(root, "crusher", Depth.Blocks);
        var mouth = look["mouth"];
        // The mouth is drawn facing down: down is -90 degrees and gives 0, right is 0 and gives
        // 90. Only the mouth turns, not the whole figure.
        mouth.Rotation = direction.Angle + 90;
        root.Add(new ThwompCube
        {
            ThwompTemplate = CrusherHead,
            Direction = direction,
            MaxLength = 3,
            Period = 3.2f,
            ShakeTime = 0.65f,
            RetreatDelay = 1.1f,
            AccelerationMagnitude = 90,
            Hermetic = true,
            FlipContent = look,
            ShakeAnimation = AddTelegraph(root, look),
            TrembleSound = AddSound(root, "hazard/tremble"),
            SwingSound = AddSound(root, "hazard/lunge"),
            ImpactSound = AddSound(root, "hazard/slam"),
            FoldSound = AddSound(root, "hazard/fold"),
        });
        root.Add<ThwompRandomizer>();
    });

    static Sprite CrusherPart(string part) => Art.Sprite("hazards/crusherparts#" + part);

    /// <summary>
    /// The pieces share one template name and differ only in their sprite, so a new kind of arm
    /// needs just a new part in the picture.
    /// </summary>
    static Template ArmPiece(string part) => new("CrusherArm", root =>
    {
        root.AddSprite("Look", CrusherPart(part), z: ArmDepth);
        root.Add<BoxCollider>();
        root.Add<WorldObject>();
    });
}
