/// <summary>A block that shows one item and its price. The hero buys the item by breaking the block.</summary>
public sealed partial class StoreCube : WorldObject
{
    const float ActivationDelay = 0.2f;

    /// <summary>
    /// Copied when the item is chosen, because ActualCost follows the level being built. The price
    /// shown, tested and paid thus stays one number.
    /// </summary>
    int cost;

    public required Node IconParent { get; set; }
    public Vector2 IconScale { get; set; } = Vector2.One;
    public required TextRenderer Cost { get; set; }
    public required Node CostContainer { get; set; }
    public required Node AdContainer { get; set; }
    public Sequence? NotEnoughUpSequence { get; set; }
    public Sequence? NotEnoughDownSequence { get; set; }

    /// <summary>None until the section has been initialised.</summary>
    public ItemDef? Item { get; private set; }

    static InGameStoreItemView? Panel => Gui.Instance.Ready ? Gui.Views.InGameStoreItemView : null;

    /// <summary>Puts an item on sale, at its price on the level being built.</summary>
    public void Choose(ItemDef item)
    {
        (Item, cost) = (item, item.ActualCost);
        Cost.Text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        IconParent.DestroyChildren();
        item.Icon?.Create(IconParent, icon => icon.Scale = IconScale);
        // ChooseItems stocks only items with a base price above 0, but puts the wheel in without
        // that test, so a cost of 0 can arrive here.
        CostContainer.Active = item.Cost > 0;
        AdContainer.Active = item.Cost == 0;
    }

    public override bool BreakableBy(WorldObject? hitter) => Item is not null && hitter is Digger && hitter.Coins >= cost;

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        // Once sold, the block is broken, and a further hit must not charge the hero again.
        if (Item is null || Broken || hitter is not Digger hero) return;
        if (hero.Coins >= cost) Sell(Item, hero, direction);
        else Refuse(direction.Is(Vector3.Up) ? NotEnoughUpSequence : direction.Is(Vector3.Down) ? NotEnoughDownSequence : null);
    }

    protected override void OnStep()
    {
        if (Item is null || Panel is not { } panel) return;
        var heroCell = Game.Instance.Digger?.Coord;
        // With no hero the cell is null, which equals neither neighbour, so the panel is hidden.
        if (heroCell != Coord + Coord.Up && heroCell != Coord + Coord.Down) panel.HideAnimated(this);
        else if (!panel.Visible) panel.ShowAnimated(this);
    }

    static void Refuse(Sequence? sequence)
    {
        sequence?.Stop();
        sequence?.Play();
    }

    static IEnumerator<Wait> ActivateItem(ItemDef item, Digger hero)
    {
        yield return Wait.Seconds(ActivationDelay);
        if (hero.Exists()) item.Activate(hero);
    }

    void Sell(ItemDef item, Digger hero, Vector3 direction)
    {
        Panel?.HideAnimated(this);
        // Broken before the coins are taken: BreakableBy compares them with the cost, and a hero
        // with 100 coins and a price of 60 would fail it with the 40 left.
        Breakable!.Break(direction, hero);
        // Run by the game rather than by this block, which has just been broken. The hero may be
        // gone when the delay ends, and then nothing is activated.
        Game.Instance.Start(ActivateItem(item, hero));
        hero.Coins -= cost;
        if (Gui.Instance.Ready) Gui.Views.ItemGet.ShowAnimated(item.Name);
    }
}
