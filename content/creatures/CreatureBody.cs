/// <summary>What the enemies and the chicken have in common: an animated figure that fills a cell, and tumbles apart when broken.</summary>
public static class CreatureBody
{
    const string Weapon = "spear";

    static readonly string[] LoosePieces = ["body", "head", "helmet", "shield", "shell", "wing", "legFront", "legBack", "legsFar", "legMiddle", "legFrontFar", "legBackFar"];

    static readonly Clip Blink = new Clip("Blink", 3.7f, loop: true).ScaleY("eye", (3.5, 1), (3.58, 0.1), (3.7, 1));

    /// <summary>Gives the node its collider, its figure and its breakable part, and returns the figure's animator.</summary>
    public static Animator AddBody(this Node node, string picture, AnimatorGraph graph, string defeatSound, bool blinks = true)
    {
        var model = node.AddChild("Model", z: Depth.Creatures);
        var figure = model.AddFigure(Side.Figure, Art.Picture("creatures/" + picture));
        if (blinks) figure.Add(new ClipPlayer { Clip = Blink, PlayOnEnable = true, RandomPhase = true });
        foreach (var piece in LoosePieces) figure.Find(piece)?.Add<RigidBody>();
        if (figure.Find(Weapon) is { } weapon) AddGrip(weapon);

        node.Add(new BoxCollider { Size = new(0.8f, 1) });
        node.Add(new Breakable
        {
            BreakParticles = node.AddEffect("Poof", CreatureEffects.Poof),
            BreakAudio = node.AddNearbySound(defeatSound),
            FlashOnBreak = figure.GetAllBelow<Renderer>(),
            FlashFrames = 4,
            FlashRamp = Materials.FlashRamp,
        });
        return model.Add(new Animator(graph));
    }

    /// <summary>Adds a sound that the hero hears only from a few rows away.</summary>
    public static AudioSource AddNearbySound(this Node node, string name) =>
        node.Add(new VolumeByDistance { AudioSource = node.AddSound(name), MinDistance = 2, MaxDistanceUp = 8, MaxDistanceDown = 7 }).AudioSource;

    // The ragdoll knows a weapon by its joint's name, and the clips by its own.
    static void AddGrip(Node weapon)
    {
        var drawing = weapon.Require<SpriteRenderer>();
        weapon.AddSprite(Breakable.WeaponJoint, drawing.Sprite!).Node.Add<RigidBody>();
        drawing.DestroyNow();
    }
}
