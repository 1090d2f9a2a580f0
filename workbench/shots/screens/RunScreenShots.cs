/// <summary>What shows during a run: the HUD, the pause screen, the store's panels and the request for a rating.</summary>
sealed class RunScreenShots : ScreenScript
{
    static Digger Hero => Game.Instance.Digger!;

    protected override void Play()
    {
        ShootHud();
        ShootStore();
    }

    void ShootHud()
    {
        Open().Press(Key.Down).Wait(1.5);
        foreach (var item in (string[])["Armor", "BombX3", "CoinMagnet", "Parachute"]) Game.Instance.GetItem(item)!.Activate(Hero);
        // Coins and combo come half a second after the items, so the one picture shows them
        // together.
        Player.Wait(0.5).Do(() => Hero.Coins += 1240).Do(() => Views.ComboView.NotifyCombo(2, Hero.Position + Vector3.Right));
        Shoot("hud", after: 0.3);
        Player.Wait(1).Do(() => Hero.Coins += 20);
        // A short wait, to catch the gain while it is still on show.
        Shoot("hud-gain", after: 0.12);
        Player.Press(Key.Escape);
        Shoot("pause");
        Player.Press(Key.Escape).Wait(0.5).Do(Game.Instance.HideInGameButtons).Do(Views.InGameStatsView.HideAnimated);

        Player.Do(Views.LoadingView.ShowAnimated).Do(Views.FPSView.Show).Frames(1);
        Click(((FPSView)Views.FPSView).Button);
        Shoot("slow-loading");
        Player.Do(Views.LoadingView.Hide).Do(Views.FPSView.Hide).Do(Views.CutsceneFrame.ShowAnimated).Wait(0.5).Press(Key.Enter);
        Shoot("cutscene");
    }

    void ShootStore()
    {
        // The earliest possible date means that the next request for a rating is already due.
        Open(save =>
        {
            (save.WorldLevel, save.DiggerCoins, save.NextRateUsTime) = (2, 2000, DateTime.MinValue);
            save.SetCharacterOwned(Princesses.All[1].Name, true);
        }, new Settings { StoreWebLink = "https://example.org/moonfable" });

        // The routine belongs to the game and moves on only as frames pass, which the wait inside
        // Shoot provides.
        Game.Instance.Start(Views.RateUs.ShowRoutine());
        Shoot("rate-us");
        Player.Press(Key.Enter);
        Shoot("thank-you", after: 2);

        // Looks only in the section where the hero stands now, so this has to run before any
        // digging.
        var cube = World.Instance.GetSection(Hero.Coord.Section)!.Node.GetBelow<StoreCube>()!;
        // Lines up with the cube's column first and only then digs. With the cube at x = 5 and the
        // hero at x = 3, it goes right until the columns match, then down until the store opens.
        while (!Views.InGameStoreItemView.Visible)
            Player.Press(cube.Coord.x > Hero.Coord.x ? Key.Right : cube.Coord.x < Hero.Coord.x ? Key.Left : Key.Down).Wait(0.7);
        Shoot("store");
        // Rows count downwards, so a larger y lies below the hero. The last press goes towards the
        // cube and buys the item.
        Player.Press(cube.Coord.y > Hero.Coord.y ? Key.Down : Key.Up).Until(() => Views.ItemGet.Visible);
        Shoot("item-received", after: 0.5);
    }
}
