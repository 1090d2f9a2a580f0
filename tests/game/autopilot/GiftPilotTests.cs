public class GiftPilotTests
{
    // A fair player sees the ware on the side of the gift in the tower's top. Out to pass levels without a firefly, she
    // leaves shut a gift that shows the magnet, which would catch them for her for the rest of the run.
    [Theory]
    [InlineData(1, true)]
    [InlineData(18, false)]
    public void She_opens_the_gift_of_a_magnet_only_when_her_missions_do_not_forbid_fireflies(int missionLevel, bool opens)
    {
        using var game = TestGame.InTower(save => save.MissionLevel = missionLevel);
        for (var user = 0; GiftManager.Instance.Choose(game.Runtime.Clock.Now).Name != "CoinMagnet"; user++)
            SaveGame.Instance.SetString("userId", $"player{user}");
        GiftManager.Instance.Place();
        game.Wait(0.2);
        var gift = GiftManager.Instance.Cube!;
        Assert.Equal("CoinMagnet", gift.Gift?.Name);

        var pilot = new Autopilot(game.Runtime, Temper.Fair with { PlaysForMissions = true });
        game.PlayUntil(pilot, () => game.Hero.Coord.Section > gift.Coord.Section || game.Hero.IsDead, realSeconds: 60);
        Assert.Equal(opens, game.Hero.CoinMagnet is not null);
    }
}
