/// <summary>
/// Plays the tower's store with real key presses: a hero below a store block is refused when one
/// coin short and served at the exact price. Two more tests check what is on offer, by level and by
/// what the hero already has.
/// </summary>
public class StoreTests
{
    const string Shop = """
        #..$..#
        #..H..#
        #XXXXX#
        """;

    [Fact]
    public void Every_store_item_can_be_bought_for_exactly_its_price_and_takes_effect()
    {
        foreach (var name in (string[])["Armor", "Chicken", "CoinMagnet", "FireWeapon", "HardBoots", "HeavyBoots", "Parachute", "BombX3"])
        {
            using var game = TestGame.On(Shop);
            var (cube, item) = ((StoreCube)game.At(3, 0)!, game.Game.GetItem(name)!);
            cube.Choose(item);
            game.Hero.Coins = item.Cost - 1;
            game.Press(Key.Up).Wait(0.6);
            Assert.False(cube.Broken);
            Assert.True(Gui.Views.InGameStoreItemView.Visible);

            game.Hero.Coins++;
            game.Press(Key.Up).Wait(1);

            Assert.Equal(0, game.Hero.Coins);
            // BombX3 shows its effect as three bombs in hand, so either sign of success will do.
            Assert.True(item.IsActive(game.Hero) || game.Hero.Bombs == 3, name);
            Assert.False(Gui.Views.InGameStoreItemView.Visible);
        }
    }

    /// <summary>
    /// The price climbs by 25 a level: 250 at level 2, 275 at 3, and 250 + 10 * 25 = 500 at 12.
    /// </summary>
    [Theory]
    [InlineData(2, 250)]
    [InlineData(3, 275)]
    [InlineData(12, 500)]
    public void Each_store_offers_three_different_items_at_the_prices_of_its_level(int level, int magnetPrice)
    {
        using var game = TestGame.InTower(save => save.WorldLevel = level);

        Assert.Equal(3, game.All<StoreCube>().Select(cube => cube.Item).OfType<ItemDef>().Distinct().Count());
        Assert.Equal(magnetPrice, game.Game.GetItem("CoinMagnet")!.ActualCost);
    }

    [Fact]
    public void A_hero_who_has_everything_is_offered_the_two_kinds_of_bombs()
    {
        using var game = TestGame.On("#..H..#\n#=====#", save => save.NextLuckyTime = DateTime.MaxValue);
        // With the store items already active, only bombs are left to sell.
        foreach (var item in game.Game.Items.Where(item => item.StoreItem)) item.Activate(game.Hero);

        game.Wait(1).Press(Key.Down).Until(() => game.All<StoreCube>().Count > 0);

        Assert.Equal(["BombX1", "BombX3"], game.All<StoreCube>().Select(cube => cube.Item!.Name).Order());
    }
}
