/// <summary>The power-ups, with their prices. An icon is one unit across; the texts are in <c>texts/items.txt</c>.</summary>
public static class Items
{
    public static Sprite Sprite(string item) => Art.Sprite("items/" + item.ToLowerInvariant());

    public static Template Icon(string item) => new(item, root => root.Add(new SpriteRenderer { Sprite = Sprite(item) }));

    /// <summary>Gives each item a node of its name. A level holds 500 coins, so each store puts dearer things within reach.</summary>
    public static IReadOnlyList<ItemDef> AddTo(Node parent)
    {
        return
        [
            Add("Armor", icon => new ArmorDef { Icon = icon, Cost = 400 }),
            Add("BombX1", icon => new BombDef { Icon = icon, Cost = 120, Count = 1 }),
            Add("BombX3", icon => new BombDef { Icon = icon, Cost = 300, Count = 3 }),
            Add("Chicken", icon => new ChickenDef { Icon = icon, Cost = 450 }),
            Add("CoinMagnet", icon => new CoinMagnetDef { Icon = icon, Cost = 250 }),
            Add("FireWeapon", icon => new FireWeaponDef { Icon = icon, Cost = 800 }),
            Add("Fortune", icon => new FortuneDef { Icon = icon }),
            Add("HardBoots", icon => new HardBootsDef { Icon = icon, Cost = 500 }),
            Add("HeavyBoots", icon => new HeavyBootsDef { Icon = icon, Cost = 350 }),
            Add("Parachute", icon => new ParachuteDef { Icon = icon, Cost = 200 }),
        ];

        ItemDef Add(string name, Func<Template, ItemDef> define) => parent.AddChild(name).Add(define(Icon(name)));
    }
}
