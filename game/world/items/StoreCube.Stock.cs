public sealed partial class StoreCube
{
    const int MaxTopUpDraws = 100;

    // The first store offers the prize wheel in its second cube.
    const int WheelLevel = 2, WheelSlot = 1;

    static bool OffersWheel => World.Instance.LoadingLevel == WheelLevel && Gui.Instance.Ready && Gui.Views.StartView.ShouldEnableWheel;

    /// <summary>Stocks one section's cubes with different items, none of which the hero has in effect.</summary>
    public static void ChooseItems(IReadOnlyList<StoreCube> cubes)
    {
        if (cubes.Count == 0) return;
        if (Game.Instance.Items.Count == 0)
        {
            Log.Error("ChooseItems: no items to choose from");
            return;
        }

        var chosenItems = GatherStock(Game.Instance.Items, Game.Instance.Digger, cubes.Count);
        if (chosenItems.Count < cubes.Count)
        {
            Log.Error("ChooseItems: not enough chosenItems");
            return;
        }

        Shuffle(chosenItems);
        if (chosenItems.Count > WheelSlot && OffersWheel && Game.Instance.GetItem("Fortune") is { } wheel) chosenItems[WheelSlot] = wheel;
        for (var i = 0; i < cubes.Count; i++) cubes[i].Choose(chosenItems[i]);
    }

    public static void Shuffle<T>(IList<T> list)
    {
        var rng = Runtime.Current.Services.Get<Shuffler>().Generator;
        for (var n = list.Count - 1; n > 0; n--)
        {
            var k = rng.Range(0, n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    // Everything that a fair run could pay for by now, topped up at random when that is too little.
    static List<ItemDef> GatherStock(IReadOnlyList<ItemDef> items, Digger? hero, int wanted)
    {
        var stock = new List<ItemDef>();
        var budget = GameVars.CoinsPerLevel * (SaveGame.Instance.WorldLevel - 1);
        foreach (var item in items.Where(item => item.ActualCost <= budget)) Offer(item);
        for (var draws = 0; stock.Count < wanted && draws < MaxTopUpDraws; draws++) Offer(Runtime.Current.Random.Pick(items));
        return stock;

        void Offer(ItemDef item)
        {
            if (item.StoreItem && !item.Redundant(hero, stock)) stock.Add(item);
        }
    }

    sealed class Shuffler
    {
        public Rng Generator { get; } = Runtime.Current.NewGenerator();
    }
}
