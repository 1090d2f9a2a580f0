/*
 * Builds the shop from two node recipes: a breakable cube that offers an item, and the scenery
 * behind it. The cube's recipe makes the picture, a shelf for the icon and a price text, then
 * hands them to the StoreCube component together with two refusal sequences, one for each
 * direction of the blow. The parlour's recipe lays out panels, garlands, shelves and the stall
 * from the room's width alone. Clips and code find parts such as "firefly", "tag" and "lamp" by
 * name, so the pictures must keep those names.
 */
using static HeroEffects;

/// <summary>The store between levels: the cubes that sell, and the owl's parlour behind them.</summary>
public static class Store
{
    // From the middle of the top row of the parlour.
    const float Floor = -2.5f;

    // A little duller than anything that can be touched.
    static readonly Color Distant = Color.Hex(0xd9ccdf);

    static readonly ParticleStyle Confetti = Stars with { Burst = 18, Tints = [Palette.Gold, Palette.Teal, Palette.Coral, Palette.Cream] };
    static readonly TextStyle Price = new() { Size = 0.21f, MinSize = 0.12f, Bold = true, Color = Palette.Plum, Wrap = false };

    static readonly Clip Bob = new Clip("Bob", 2, loop: true).MoveY("", (0, -0.015), (1, 0.03), (2, -0.015)).Turn("", (0, -4), (1, 4), (2, -4));
    static readonly Clip Swing = new Clip("Swing", 2.6f, loop: true).Turn("lamp", (0, -8), (1.3, 8), (2.6, -8));

    /// <summary>
    /// Each track ends on the value it starts with, so the loop has no seam. The wing waves from
    /// 2.1 to 3.5 seconds, while the head is turned to -9, and the blink waits until both are at
    /// rest.
    /// </summary>
    static readonly Clip Keeper = new Clip("Keeper", 5, loop: true)
        .ScaleY("owl", (0, 1), (1.25, 1.03), (2.5, 1), (3.75, 1.03), (5, 1))
        .Turn("head", (0.6, 0), (0.9, 16, Ease.Back), (1.8, 16), (2.1, -9), (3.4, -9), (3.7, 0))
        .Turn("wing", (2.1, 0), (2.35, 125), (2.55, 95), (2.75, 130), (2.95, 95), (3.15, 125), (3.5, 0))
        .ScaleY("eyes", (4.1, 1), (4.2, 0.1), (4.35, 1));

    public static readonly Template Cube = new("StoreCube", root =>
    {
        root.Layer = Layer.Cube;
        root.Add<BoxCollider>();
        var look = root.AddFigure("Look", Art.Picture("store/cube"), z: Depth.Ornaments);
        // The price hangs below the firefly, so it moves along when a refusal shakes that part.
        var price = look["firefly"].AddChild("Price", 0.1f, -0.335f).Add(new TextRenderer { Style = Price, Area = new(0.68f, 0.3f) });
        var shelf = look.AddChild("Icon", y: 0.12f);
        // Bob moves the shelf and a refusal moves the whole look above it, so the two clips never
        // write to the same node. The random phase keeps neighbouring cubes out of step.
        shelf.Add(new ClipPlayer { Clip = Bob, PlayOnEnable = true, RandomPhase = true });
        AddFlow(look, "Glints", Glints with { Area = new(0.8f, 0.6f), Rate = 2, Tints = [Palette.Cream] }, new(0, 0.1f, -0.1f), emitting: true);
        look["cords"].LocalPosition = new(0, 0, Depth.BehindBlocks);
        Blocks.AddBreakable(root, look, "item/buy", Debris.Planks, Confetti, Shockwave);
        root.Add<SoldOut>();

        var refusal = root.AddSound("item/refuse");
        root.Add(new StoreCube
        {
            Hermetic = true,
            IconParent = shelf,
            IconScale = new(0.62f),
            Cost = price,
            CostContainer = look["firefly"],
            AdContainer = look["ad"],
            NotEnoughUpSequence = AddRefusal(root, look, refusal, jolt: 0.1f),
            NotEnoughDownSequence = AddRefusal(root, look, refusal, jolt: -0.1f),
        });
    });

    /// <summary>Furnishes a room three rows high, from the middle cell of its top row. The stall takes the two columns on the left.</summary>
    public static Template Parlour(int width) => new("Parlour", root =>
    {
        root.Tint = Distant;
        // Columns are centred on 0, one unit apart: width 7 runs from -3 to 3, and an even width
        // would fall on halves.
        for (var x = -(width - 1) / 2f; x < width / 2f; x++)
        {
            root.AddSprite("Panelling", Art.Sprite("store/panelling"), x, Floor, Depth.Decor - 0.3f);
            var garland = root.AddFigure("Garland", Art.Picture("store/garland"), x, Floor + 3, Depth.Decor - 0.5f);
            garland.Add(new ClipPlayer { Clip = Swing, PlayOnEnable = true, RandomPhase = true });
            garland["lamp"].Require<Renderer>().Material = Materials.Unlit;
            var glow = garland["lamp"].AddSprite("Glow", Debris.Piece("glow"), y: -0.17f, z: -0.5f);
            (glow.Material, glow.Color, glow.Node.Scale) = (Materials.Glow, Palette.Torch.Faded(0.3f), new(2.2f));
        }
        // Shelves start in the middle and go right only, as the stall fills the left. Width 7 gets
        // them at 0 and 2, width 9 also at 4; the one at 2 is mirrored for variety.
        for (var x = 0; x < width / 2f; x += 2)
            root.AddSprite("Shelves", Art.Sprite("store/shelves"), x, Floor, Depth.Decor - 0.4f).Node.Scale = new(x == 2 ? -0.85f : 0.85f, 0.85f);
        // Place and size both follow the width: 7 puts the stall at -2.5 with a scale of 0.82, 9
        // at -3 with 1.06.
        var stall = root.AddFigure("Stall", Art.Picture("store/stall"), -(width + 3) / 4f, Floor, Depth.Decor - 0.4f);
        stall.Scale = new(width / 8.5f);
        stall.Add(new ClipPlayer { Clip = Keeper, PlayOnEnable = true });
    });

    // The case gives under the blow, and the price shakes its head.
    static Sequence AddRefusal(Node root, Node look, AudioSource sound, float jolt)
    {
        // The swings die down and end at 0 after 0.4 seconds, just within the clip's 0.45, so the
        // parts are back in place. Tag and firefly share the curve and shake as one.
        CurveKey[] shake = [(0, 0), (0.08, -0.07), (0.16, 0.07), (0.24, -0.05), (0.32, 0.03), (0.4, 0)];
        var clip = new Clip("Refuse", 0.45f).MoveY("", (0, 0), (0.05, jolt, Ease.Out), (0.45, 0, Ease.Spring))
            .MoveX("tag", shake).MoveX("firefly", shake);
        return root.Add(new Sequence { RealTime = false }).Add(look, clip).Cue(0, sound.Play);
    }
}
