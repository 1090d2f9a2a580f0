/// <summary>The old king under the tower, and his fireballs.</summary>
public static class FinalDragonRecipe
{
    /// <summary>
    /// Applies to the model only. The node above it, with the rules, the sounds and the mouth,
    /// keeps its own scale.
    /// </summary>
    const float Size = 0.9f;

    // A ball starts just above the hero's row and sinks into it before half way, so she sees it coming along the row and has
    // about half a second to swing while it is next to her.
    const float FireballSeconds = 2.4f;
    /// <summary>
    /// Measured from the unscaled node, not from the head, so it doesn't follow the animation.
    /// Check it again after a change to Size or to the Spitting posture.
    /// </summary>
    static readonly Vector2 Mouth = new(-1.4f, 1.02f);

    /// <summary>
    /// Flames and core turn opposite ways. Each curve ends where it began, 360 degrees being the
    /// same as 0, and the linear ease keeps the speed even, so the loop has no visible seam.
    /// </summary>
    static readonly Clip Whirl = new Clip("Whirl", 0.6f, loop: true)
        .Turn("flames", (0, 0), (0.6, 360, Ease.Linear)).Turn("core", (0, 0), (0.6, -360, Ease.Linear)).Scale("core", (0, 1), (0.3, 1.12), (0.6, 1));

    static readonly Template Fireball = new("DragonFireball", BuildFireball);

    /// <param name="floor">The middle of the floor under his hit boxes.</param>
    public static FinalDragon AddFinalDragon(this Node parent, Vector2 floor, Ending ending)
    {
        var node = parent.AddChild("FinalDragon", floor.X, floor.Y);
        var model = node.AddChild("Model", z: Depth.Creatures + 0.2f);
        model.Scale = new(Size);
        var head = model.AddFigure(Side.Figure, Art.Picture("creatures/final-dragon"))["head"];
        // The clips fade this halo through its node name, so it must carry the same constant that
        // they use; otherwise it would stay lit. Hanging on the head, it moves with the jaws.
        head.AddHalo(FinalDragonMoves.Heat, FireColors.Warm.Body, new(3.4f, 2.4f), -1.3f, -0.3f);
        model.AddHalo(FinalDragonMoves.Flash, Palette.Cream, new(6), 0.4f, 1.4f);
        // Receives the ShakeCamera events of the Intro and Hit clips.
        model.Add<Quake>();
        var animator = model.Add(new Animator(FinalDragonMoves.Graph));
        // Creates the node that the Defeat state looks up as it begins; without it the sound would
        // not be found.
        FinalDragonMoves.DefeatSound.AddTo(animator, "finaldragon/defeat");
        node.Add(new Sleeper(animator) { Snores = head.AddEffect("Snores", CreatureEffects.Snores with { Size = 2.2, Speed = 0.7 }, -1.6f, 0.9f) });

        var mouth = node.AddChild("FireStart", Mouth.X, Mouth.Y);
        // He faces left, so the spit replaces the full circle of Blast with a fan of 40 degrees to
        // either side of 180.
        return node.Add(new FinalDragon
        {
            Animator = animator,
            Ending = ending,
            AttackPeriod = 4.5f,
            FireStart = mouth,
            Fireball = Fireball,
            FireParticles = mouth.AddFire("Spit", CreatureEffects.Blast with { Direction = (140, 220), Burst = 8 }, FireColors.Warm),
            AttackAudio = node.AddSound("finaldragon/attack"),
            HitAudio = node.AddSound("finaldragon/hit"),
            LandAudio = node.AddSound("finaldragon/land"),
            BiteAudio = node.AddSound("finaldragon/bite"),
            BellyHit = node.AddSound("finaldragon/belly"),
            MusicAudio = node.AddSound("music/finaldragon"),
        });
    }

    static void BuildFireball(Node node)
    {
        // The picture has a node of its own so that Breakable can switch it off while the burst,
        // the trail and the sounds on the parent remain.
        var ball = node.AddChild("Ball", z: Depth.Fire - 0.5f);
        Art.Picture("creatures/fireball").Root.BuildOn(ball, Materials.Unlit);
        ball.Scale = new(1.05f);
        ball.Add(new ClipPlayer { Clip = Whirl, PlayOnEnable = true });
        ball.AddHalo("Halo", FireColors.Warm.Body.Faded(0.4f), new(3));

        // With no burst, AddFire's layers live off the rate: 26 for the tongues, 6.5 for the
        // sparks and about 4.3 for the halo.
        var trail = CreatureEffects.Blast with { Burst = 0, Rate = 26, Speed = (0.3, 1), Gravity = -2, Size = (0.35, 0.6) };
        node.Add(new Breakable { DisableOnBreak = [ball], BreakParticles = node.AddFire("Burst", CreatureEffects.Blast, FireColors.Warm) });
        node.Add(new DragonFireball
        {
            IsTrigger = true,
            Coord = Coord.None,
            TravelTime = FireballSeconds,
            Particles = node.AddFire("Trail", trail, FireColors.Warm),
            LaunchAudio = node.AddSound("finaldragon/fireball"),
            HitAudio = node.AddSound("finaldragon/fireballhit"),
        });
    }
}
