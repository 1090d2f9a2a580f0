/// <summary>
/// Draws a block with the edges, joints and ornaments that its neighbours call for. Every choice is seeded from the block's
/// identity, so its look stays the same however often it is refreshed.
/// </summary>
public sealed class TileParts(TilePieces pieces) : Renderer
{
    const int BlocksPerOrnament = 6;

    // Relative to the middle, so that no block's piece is covered by its neighbour's.
    const float JointDepth = 0.05f, EdgeDepth = -0.05f, OrnamentDepth = -0.2f;

    // Its own generator: a block's look must never move the draws of the rules, which a seed fixes for a whole run.
    readonly Rng looks = new(0);
    readonly List<(Sprite Sprite, float Depth)> shown = pieces.Mid is [var first, ..] ? [(first, 0)] : [];
    TileSide initialEmptySides = TileSide.All;

    public WorldObject? Tile { get; set; }
    public float OrnametChance { get; init; } = 1;
    public float JointChance { get; init; } = 1;
    public bool OnlyOut { get; init; }
    public bool OnlyIn { get; init; }
    public bool OnlyOutLeft { get; init; }
    public bool OnlyOutRight { get; init; }

    public IEnumerable<Sprite> Shown => shown.Select(piece => piece.Sprite);
    public override Box LocalBounds => new(default, new(0.5f));

    bool BelongsOnTile => Tile is not { Outleft: var left, Outright: var right }
        || ((left || right ? !OnlyIn : !OnlyOut) && (left || !OnlyOutLeft) && (right || !OnlyOutRight));

    /// <param name="sides">The sides that show an edge.</param>
    /// <param name="emptySides">A cleared bit marks an empty neighbour.</param>
    public void UpdateSides(TileSide sides, TileSide emptySides)
    {
        shown.Clear();
        if (!BelongsOnTile) return;
        if (initialEmptySides == TileSide.All) initialEmptySides = emptySides;
        ShowMiddle();
        looks.Reseed(Node.Id);
        var ornate = looks.Range(0, BlocksPerOrnament) == 0;
        for (var side = TileSide.None; side <= TileSide.All; side++)
        {
            var (edges, ornaments, joints) = pieces.Parts[(int)side];
            if ((side & sides) == 0)
            {
                ShowOne(joints, side, JointChance, JointDepth);
                continue;
            }
            ShowOne(edges, side, 1, EdgeDepth);
            if (ornate && (side & initialEmptySides) == 0) ShowOne(ornaments, side, OrnametChance, OrnamentDepth);
        }
    }

    protected override void Draw(DrawList list, in DrawItem item)
    {
        foreach (var (sprite, depth) in shown) list.Add(item with { Graphic = sprite, Depth = item.Depth + depth });
    }

    void ShowMiddle()
    {
        var choices = Tile switch
        {
            { Outright: true } when pieces.MidOutright.Count > 0 => pieces.MidOutright,
            { Outleft: true } when pieces.MidOutleft.Count > 0 => pieces.MidOutleft,
            _ => pieces.Mid,
        };
        looks.Reseed(Id);
        if (choices.Count > 0) shown.Add((looks.Pick(choices), 0));
    }

    void ShowOne(List<Sprite> choices, TileSide side, float chance, float depth)
    {
        if (choices.Count == 0) return;
        looks.Reseed(Id + (int)side);
        if (looks.Value() >= 1 - chance) shown.Add((looks.Pick(choices), depth));
    }
}
