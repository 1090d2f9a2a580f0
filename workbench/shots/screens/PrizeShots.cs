/// <summary>The princesses, the wheel and the daily gift.</summary>
sealed class PrizeShots : RewardScript
{
    protected override void Play()
    {
        Open(save =>
        {
            Own(save, princesses: 7);
            save.SetCharacterRescued("Eira", true);
            save.SetCharacterRescued("Praline", true);
        });
        Click(Views.StartView.CharactersButton).Wait(0.6).Press(Key.Right);
        Shoot("princesses");
        Player.Press(Key.Escape).Wait(0.5);

        Click(Views.StartView.WheelButton).Until(() => Views.WheelView.Visible);
        Shoot("wheel", after: 1.5);
        Click(Views.WheelView.SpinButton).Until(() => Views.WheelView.Buttons.Active);
        Shoot("wheel-won", after: 1.3);

        // Drive starts a new game and puts it in Player, so nothing of the menus above carries
        // over.
        Drive(Finale.Setup with { Save = save => Own(save, princesses: 7) }).EnterArena().FightUntil(hitPoints: 0);
        Player.Until(() => Views.CharacterFree.Visible);
        Shoot("escaped", after: 3.2);
        Click(Views.CharacterFree.PlayButton);
        Shoot("escaped-jar", after: 2.2);

        OpenWithGift(GiftType.Item);
        Shoot("gift", after: 3);
        OpenGift();
        Shoot("gift-item", after: 0.5);
        OpenWithGift(GiftType.Character);
        OpenGift();
        Shoot("gift-princess", after: 1.2);

        OpenWithGift(GiftType.Item);
        DropGift();
        Shoot("gift-dropped", after: 0.6);
    }

    // Digs into the pit beside it, and knocks its floor away as the guard comes under it.
    void DropGift()
    {
        var cube = GiftManager.Instance.Cube!;
        var guard = World.Instance.GetSection(0)!.TileMatrix.OfType<WorldObject>().First(tile => tile.IsEnemy);
        // Timeliness is asked again while the game plays on. With the gift at x = 2 and the guard
        // at 1.5 walking right, the gap of 0.5 is under the lead of 0.6 and the blow falls. A
        // guard walking away is let pass.
        Player.Press(Key.Down).Wait(1).Until(() => GiftDrop.IsTimely(cube, guard)).Press(Key.Right);
    }

    // Lets the days pass until one brings that kind of gift.
    void OpenWithGift(GiftType type)
    {
        Open(save => Own(save, princesses: 3));
        var clock = Player.Runtime.Clock;
        // Moves the runtime's clock, not the computer's, and by at least one day even if today's
        // gift would already fit.
        do clock.SetWallTime(clock.GetUtcNow().AddDays(1));
        while (GiftManager.Instance.Choose(clock.Now).Type != type);
        // Comes last, so that whatever the game does on regaining focus sees the day that was
        // chosen.
        Player.Runtime.SetFocused(true);
    }

    /// <summary>
    /// Heads for the gift from whichever side the hero stands on, until the manager has no cube
    /// left. With no gift there at all, it does nothing.
    /// </summary>
    void OpenGift()
    {
        while (GiftManager.Instance.Cube is { } cube) Player.Press(cube.Position.X < Hero.Position.X ? Key.Left : Key.Right).Wait(0.3);
    }
}
