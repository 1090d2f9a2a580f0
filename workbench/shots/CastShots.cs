/// <summary>
/// The whole cast on one sheet, drawn as large as in play, where a cell of the tower is 72 pixels wide at 720x960: the
/// princesses, the creatures, the pickups and the items in rows, and the three dragons, smaller than life, along the bottom.
/// </summary>
sealed class CastShots : ShotScript
{
    const float PixelsPerUnit = 72;
    const float Width = 21, Height = 15.5f;
    const float DragonScale = 0.82f;

    static readonly (string Name, string Picture)[] Creatures =
    [
        ("Warrior pig", "creatures/warrior-pig"), ("Wild pig", "creatures/wild-pig"), ("Crab", "creatures/crab"),
        ("Spider", "creatures/spider"), ("Baby dragon", "creatures/baby-dragon"), ("Snail knight", "creatures/snail-knight"),
        ("Chicken", "creatures/chicken"), ("Pigeon", "hazards/pigeon"), ("Firefly", "tower/firefly"), ("Wheelbarrow", "tower/wheelbarrow"),
    ];

    static readonly string[] ItemNames = ["Armor", "BombX1", "BombX3", "Chicken", "CoinMagnet", "FireWeapon", "Fortune", "HardBoots", "HeavyBoots", "Parachute"];

    static readonly (string Name, string Picture)[] Dragons =
    [
        ("Tower dragon", "creatures/tower-dragon"), ("Gothic dragon", "creatures/gothic-dragon"), ("Final dragon", "creatures/final-dragon"),
    ];

    public override void Take(Studio studio)
    {
        var take = studio.Stage(Height, new(Width / 2, Height / 2), new((int)(Width * PixelsPerUnit), (int)(Height * PixelsPerUnit)));
        var cast = new Node("Cast");

        Row(cast, baseline: 14f, Princesses.All.Select(princess => (princess.Name, (Action<Node>)(node => princess.AddFigure(node, y: 0.05f)))));
        Row(cast, baseline: 11.9f, Creatures.Select(creature => (creature.Name, Figure(creature.Picture, height: null))));
        Row(cast, baseline: 9.9f, ItemNames.Select(item => (item, Figure($"items/{item.ToLowerInvariant()}", height: 1.1f))));
        Row(cast, baseline: 0.5f, Dragons.Select(dragon => (dragon.Name, Figure(dragon.Picture, height: null, DragonScale))));

        take.Frames(2).Save("cast");
    }

    // Spreads the figures evenly across the sheet, standing on one line, each with its name below it.
    static void Row(Node cast, float baseline, IEnumerable<(string Name, Action<Node> Build)> figures)
    {
        var list = figures.ToList();
        var spacing = Width / list.Count;
        for (var i = 0; i < list.Count; i++)
        {
            var x = spacing * (i + 0.5f);
            list[i].Build(cast.AddChild(list[i].Name, x, baseline));
            var caption = new TextStyle { Size = 0.2f, Color = Palette.Cream, OutlineWidth = 2, OutlineColor = Palette.Plum, Markup = false };
            cast.AddChild("Caption", x, baseline - 0.25f, z: -100).Add(new TextRenderer { Text = list[i].Name, Style = caption });
        }
    }

    // Stands a picture on its node's origin, at its own size, or fitted to a height.
    static Action<Node> Figure(string picture, float? height, float scale = 1) => node =>
    {
        var art = Art.Picture(picture);
        if (height is { } fitted) scale = fitted / MathF.Max(art.Frame.Size.X, art.Frame.Size.Y);
        var offset = (art.Root.Sprite.Pivot - art.Frame.Center) * scale + new Vector2(0, art.Frame.Size.Y * scale / 2);
        node.AddFigure("Figure", art, offset.X, offset.Y).Scale = new(scale);
    };
}
