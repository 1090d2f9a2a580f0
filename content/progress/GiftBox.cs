/// <summary>
/// Builds the gift that falls into the tower as a template: a solid root with everything visible
/// under "Look". Breaking it switches "Look" off, while the streamers hang on the root and so can
/// still fly. GiftCube gets the label as the parent for its icon, and the crown that sits there.
/// </summary>
public static class GiftBox
{
    const float LabelSize = 0.5f;

    // Something inside wants out.
    static readonly Clip Fidget = new Clip("Fidget", 2.2f, loop: true)
        .ScaleY("parcel", (0, 1), (0.12, 0.9), (0.24, 1.08, Ease.Out), (0.7, 1, Ease.Spring))
        .Turn("parcel", (0.2, 0), (0.3, 4), (0.4, -4), (0.5, 2), (0.6, 0))
        .MoveY("lid", (0.14, 0), (0.3, 0.14, Ease.Out), (0.46, 0, Ease.In)).Turn("lid", (0.14, 0), (0.3, -7), (0.46, 0));

    public static readonly Template Cube = new(GiftManager.CubeTemplate, root =>
    {
        root.Add(new BoxCollider { Size = Vector2.One });
        var look = root.AddChild("Look", z: Depth.Pickups);
        // Subtracting the parent's depth puts the rays at BehindBlocks itself, behind the blocks,
        // though the box is at Pickups.
        var shine = look.AddChild("Shine", z: Depth.BehindBlocks - Depth.Pickups);
        shine.AddRays(Palette.Gold.Faded(0.55f), 3.4f).Require<SpriteRenderer>().Material = Materials.Glow;

        var box = look.AddChild("Box").Looping(Fidget);
        Art.Picture("ui/gift").Root.BuildOn(box, Materials.Unlit);
        var label = box["label"];
        var crown = label.AddIcon("crown", LabelSize);
        crown.Require<SpriteRenderer>().Material = Materials.Unlit;
        var sparkles = look.AddSparkles(1.5f, 1.5f);
        sparkles.Material = Materials.Unlit;
        sparkles.Node.Scaled(0.7f);

        root.Add<Walker>();
        // Comes after the crown is added, because the list of flashing renderers is gathered here,
        // once, from all that is below the box.
        root.Add(new Breakable
        {
            BreakAudio = root.AddSound("item/gift"), BreakParticles = AddStreamers(root), DisableOnBreak = [look],
            FlashOnBreak = [.. box.GetAllBelow<Renderer>()], FlashRamp = Materials.FlashRamp, FlashFrames = 3,
        });
        root.Add(new GiftCube { IconParent = label, IconScale = new(LabelSize), Crown = crown, TowerGiftMaterial = Materials.Unlit });
    });

    static ParticleEmitter AddStreamers(Node root)
    {
        var confetti = root.AddConfetti();
        confetti.Node.Scaled(0.55f).LocalPosition = new(0, 0, Depth.Debris);
        // Changes a copy of the style, so other confetti keeps its own.
        confetti.Style = confetti.Style with { Burst = 50, Material = Materials.Unlit, RealTime = false };
        return confetti;
    }
}
