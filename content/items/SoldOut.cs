/// <summary>Takes a store cube away when the hero has so much that there would be nothing to put in it.</summary>
public sealed class SoldOut : CubeRandomizer
{
    public override void Randomize(TileMap section)
    {
        var game = Game.Instance;
        var stock = game.Items.Count(item => item.StoreItem && !item.Redundant(game.Digger, []));
        if (section.Node.GetAllBelow<StoreCube>().Count > stock) Node.Active = false;
    }
}
