/// <summary>A test card: tiles at an awkward scale, turned and mirrored art, stretched frames, a clip box and lettering.</summary>
sealed class RendererShots : ShotScript
{
    /// <summary>
    /// The groups are fetched by their id, so renaming one here breaks the lookups in Take.
    /// Coordinates run from -50 to 50, which puts the origin in the middle of the art.
    /// </summary>
    static readonly Picture Card = Picture.Parse("test card", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <style>.line { stroke: #2a1b3d; stroke-width: 3.5; stroke-linejoin: round }</style>
          <defs><radialGradient id="shine"><stop stop-color="#ffb454"/><stop offset="1" stop-color="#ffb454" stop-opacity="0"/></radialGradient></defs>
          <g id="tile"><rect x="-50" y="-50" width="100" height="100" fill="#8a7fb8"/><circle class="line" r="20" fill="#ffd04a"/></g>
          <g id="flag"><path class="line" d="M-30 40V-40L40-15L-22 8V40Z" fill="#3fd0c0"/></g>
          <g id="panel" data-border="30"><rect class="line" x="-46" y="-46" width="92" height="92" rx="24" fill="#fff6e0"/></g>
          <g id="glow"><circle r="50" fill="url(#shine)"/></g>
        </svg>
        """);

    public override void Take(Studio studio)
    {
        var take = studio.Stage(13.37f);
        var root = new Node("Test card");
        // Eight columns and three rows, by remainder and whole division: tile 10 stands at x = 2 -
        // 3.5 = -1.5 and y = 5.5 - 1 = 4.5.
        for (var i = 0; i < 24; i++) root.AddSprite("Tile", Card["tile"].Sprite, i % 8 - 3.5f, 5.5f - i / 8);
        for (var i = 0; i < 8; i++)
        {
            // Whole division makes pairs that share a turn and a size, and the odd one of a pair
            // is mirrored by a negative width. Flags 2 and 3 turn by 30 at scale 0.85, flags 6 and
            // 7 by 90 at 0.55.
            var flag = root.AddSprite("Flag", Card["flag"].Sprite, i - 3.5f, 2).Node;
            (flag.Rotation, flag.Scale) = (i / 2 * 30, new Vector2(i % 2 == 0 ? 1 : -1, 1) * (1 - i / 2 * 0.15f));
        }
        root.AddSprite("Glow", Card["glow"].Sprite, 2, 3, -1).Material = Materials.Glow;
        root.AddSprite("Panel", Card["panel"].Sprite, 0, -0.5f).Size = new(8, 3);
        root.AddChild("Text", 0, -0.5f).Add(new TextRenderer
        {
            Text = "The quick brown fox <b>jumps</b> over 13 lazy dogs! Größe Ωμέγα Жук 月の物語", Area = new(7, 2.4f),
            Style = new TextStyle { Color = Palette.Plum },
        });
        root.AddChild("Title", 0, -3).Add(new TextRenderer
        {
            Text = "Mission complété", Style = new TextStyle { Size = 0.6f, Bold = true, Color = Palette.Gold, OutlineWidth = 2, OutlineColor = Palette.Plum },
        });
        // The clip area sits on the parent, which is not turned. So its box stays level while the
        // panel inside it turns by 15.
        var window = root.AddChild("Clipped", 0, -5);
        window.Add(new ClipArea { Box = new(default, new(2, 0.7f)) });
        var turned = window.AddSprite("Panel", Card["panel"].Sprite);
        (turned.Size, turned.Node.Rotation) = (new(4, 1), 15);
        take.Save("renderer");
    }
}
