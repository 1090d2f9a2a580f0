/// <summary>The land round the foot of the tower. Its ground is drawn in front of the tower, which sinks away behind it.</summary>
public static class Meadow
{
    /// <summary>The flowers that come up where the tower stood are named this and a number.</summary>
    public const string Blossom = "Blossom";

    /// <summary>
    /// Must be at least 2, because Build divides by Blossoms - 1 to space them. EndingScene counts
    /// to it as well when it makes them open.
    /// </summary>
    public const int Blossoms = 15;

    /// <summary>
    /// Strips run from -32 to 32 with both ends included: 17 pieces at a step of 4, 9 at a step of
    /// 8.
    /// </summary>
    const float Reach = 32;
    const float TileSize = 4;
    const int SoilRows = 4;
    /// <summary>
    /// A smaller depth is nearer the viewer. The small offsets in Build stack the ground: soil at
    /// the back, then fossil, chest and roots, then turf, then paving.
    /// </summary>
    const float GroundDepth = Depth.Debris - 0.2f;

    static readonly string[] Flowers = ["daisy", "tulip", "bluebell"];
    static readonly Clip Sway = new Clip("Sway", 2.8f, loop: true).Turn("", (0, -5), (1.4, 5), (2.8, -5));
    static readonly Clip Rustle = new Clip("Rustle", 4, loop: true).Turn("leaves", (0, -1.2), (2, 1.2), (4, -1.2));

    public static Sprite Sprite(string name) => Art.Sprite("creatures/meadow#" + name);

    /// <param name="meadow">On the tower's centre line, at ground level.</param>
    /// <param name="towerWidth">Cells, with the walls.</param>
    public static void Build(Node meadow, int towerWidth)
    {
        AddStrip(meadow, "hillsFar", 2 * TileSize, 0, Depth.BehindTower + 3);
        AddStrip(meadow, "hillsNear", 2 * TileSize, 0, Depth.BehindTower + 2);
        for (var row = 0; row < SoilRows; row++) AddStrip(meadow, "soil", TileSize, -TileSize * (row + 0.51f), GroundDepth);
        AddStrip(meadow, "turf", TileSize, 0, GroundDepth - 0.1f);
        // Centred for odd and even widths alike: 11 cells run from -5 to 5, and 10 from -4.5 to
        // 4.5.
        for (var i = 0; i < towerWidth; i++) meadow.AddSprite("Paving", Sprite("paving"), i - (towerWidth - 1) / 2f, 0, GroundDepth - 0.2f);

        meadow.AddSprite("Fossil", Lair.Sprite("fossil"), -1.8f, -2.4f, GroundDepth - 0.05f);
        meadow.AddSprite("Chest", Lair.Sprite("chest"), 4.4f, -2.9f, GroundDepth - 0.05f);

        var edge = towerWidth / 2f;
        foreach (var side in Side.Both) AddGreenery(meadow, edge, side.Sign);
        for (var i = 0; i < Blossoms; i++)
        {
            // Spread evenly from 0.4 inside the right edge to 0.4 inside the left. For a width of
            // 11 that is 5.1 down to -5.1, about 0.73 apart.
            var blossom = meadow.AddChild(Blossom + i, float.Lerp(edge - 0.4f, 0.4f - edge, i / (Blossoms - 1f)));
            // Shrunk to nothing until the ending scales it up. The flower is a child with its own
            // size and sway, so growing the parent leaves both alone.
            blossom.Pose = Pose.Rest with { Stretch = Vector2.Zero };
            AddFlower(blossom, i, 0);
        }
    }

    static void AddStrip(Node meadow, string part, float step, float y, float depth)
    {
        for (var x = -Reach; x <= Reach; x += step) meadow.AddSprite(part, Sprite(part), x, y, depth);
    }

    static void AddGreenery(Node meadow, float edge, int side)
    {
        var tree = meadow.AddChild("Tree", side * (edge + 5), 0, Depth.BehindTower);
        Art.Picture("creatures/meadow")["tree"].BuildOn(tree);
        tree.Add(new ClipPlayer { Clip = Rustle, PlayOnEnable = true, RandomPhase = true });
        meadow.AddSprite("Roots", Lair.Sprite("roots"), tree.LocalPosition.X, -0.3f, GroundDepth - 0.05f);
        for (var i = 0; i < 4; i++) meadow.AddSprite("Bush", Sprite("bush"), side * (edge + 1.2f + 6.1f * i), 0, Depth.BehindTower - 1);
        // The sine shifts each flower by up to 0.35, so that the row looks unplanned yet comes out
        // the same each time. Neighbours stay at least about 0.5 apart.
        for (var i = 0; i < 18; i++) AddFlower(meadow, i, side * (edge + 0.6f + 1.15f * i + 0.35f * MathF.Sin(2.4f * i)));
    }

    static void AddFlower(Node parent, int index, float x)
    {
        var flower = parent.AddSprite("Flower", Sprite(Flowers[index % Flowers.Length]), x, 0, Depth.BehindBlocks).Node;
        // Sizes vary between 0.65 and 1.05 by index, without a random number.
        flower.Scale = new(0.85f + 0.2f * MathF.Sin(1.7f * index));
        flower.Add(new ClipPlayer { Clip = Sway, PlayOnEnable = true, RandomPhase = true });
    }
}
