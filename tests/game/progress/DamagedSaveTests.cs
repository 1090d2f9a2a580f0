/*
 * Fills the saved game with values that no healthy save would hold and checks that a run can still
 * be started, lost and followed by another. Damage rewrites the stored text and loads it again
 * while the game boots, and PlayARun then takes that game from its first screen to a new hero. The
 * theories differ only in the function that supplies the value for each key; a last test sets a
 * few negative numbers directly and expects them to be raised to zero.
 */
using static Playing;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Among them are both ends of the int range, a number too large even for 64 bits, floats near
    /// their limit, a real character's name and the first and last dates a DateTime can hold.
    /// </summary>
    static readonly string[] OddValues =
    [
        "0", "1", "-1", "2", "13", "21", "2147483647", "-2147483648", "99999999999999999999", "3e38", "-3e38", "NaN", " ",
        "Eira", "../{C}<b>\u00e9\"", "01/01/0001 00:00:00", "12/31/9999 23:59:59",
    ];

    static readonly string[] ItemNames =
        ["Armor", "BombX1", "BombX3", "Chicken", "CoinMagnet", "FireWeapon", "Fortune", "HardBoots", "HeavyBoots", "Parachute"];

    public static TheoryData<string> Values => [.. OddValues];

    public static TheoryData<int> Mixes => [.. Enumerable.Range(1, 16)];

    [Theory]
    [MemberData(nameof(Values))]
    public void One_odd_value_in_every_key_still_gives_a_game_that_plays(string value) => PlayARun(() => value);

    [Theory]
    [MemberData(nameof(Mixes))]
    public void Any_mix_of_odd_and_missing_values_still_gives_a_game_that_plays(int seed)
    {
        var random = new Rng((ulong)seed);
        // The seed fixes the whole sequence, so a failing mix can be repeated. The function is
        // called once per key, in key order.
        PlayARun(() => random.Range(0, 4) == 0 ? "" : random.Pick(OddValues));
    }

    [Fact]
    public void A_resumed_run_starts_with_no_fewer_than_no_coins_bombs_hearts_or_mission_progress()
    {
        using var game = TestGame.Boot(new GameSetup
        {
            Save = save =>
            {
                // A level above 1 makes the game resume a run, which is when the saved coins and
                // bombs are handed to the hero.
                save.WorldLevel = 2;
                foreach (var (key, value) in (ReadOnlySpan<(string, int)>)[("DiggerCoins", int.MinValue), ("DiggerBombs", -3), ("SaveMeCoins", -5), ("Mission1Progress", -9)])
                    save.SetInt(key, value);
            },
        });
        game.UntilReady();

        Assert.Equal((0, 0, 0), (game.Hero.Coins, game.Hero.Bombs, game.Saved.SaveMeCoins));
        Assert.Equal(0, MissionManager.Instance.CurrentMissionSet!.Missions[0].Progress);
    }

    static void PlayARun(Func<string> nextValue)
    {
        using var game = TestGame.Boot(new GameSetup { Save = save => Damage(save, nextValue) });
        game.UntilReady().Wait(1);
        // A damaged level may have resumed a run already, and then there is no start screen to
        // click on.
        if (!game.Game.Started) game.Click(Views.StartView.CharactersButton).Wait(0.5).Press(Key.Escape).Wait(0.5);

        // A resumed run puts every flagged item into effect again, even the wheel.
        for (var presses = 0; presses < 30 && Views.WheelView.Visible; presses++) game.Press(Key.Escape).Wait(0.5);

        // The hero is kept in a local because the game has another one after the run ends.
        var (hero, top) = (game.Hero, game.Hero.Position.Y);
        game.DigUntil(() => hero.Position.Y < top - 1 || hero.IsDead);
        Assert.True(game.Game.Started);
        hero.IncrementCoins(hero, 700);
        (hero.Armor, hero.HardBoots) = (false, false);
        // Armor and hard boots may have come from the damaged save, so they are taken off first;
        // otherwise this hit might not kill her.
        hero.OnHit(Vector3.Down, game.All<WorldObject>().First(tile => tile != hero), null);
        Assert.True(hero.IsDead);

        // The back key leads through every screen that follows a run.
        for (var presses = 0; presses < 60 && game.Game.Started; presses++) game.Wait(0.5).Press(Key.Escape);
        game.Until(() => game.Game.Digger is { IsDead: false }).UntilReady();
        Assert.True(game.Saved is { PrizeCoins: >= 0, MissionLevel: >= 1, WorldLevel: 1 });
        game.Runtime.Quit();
    }

    // The tutorial stays done, since without it most of the other keys are never read.
    static void Damage(SaveGame save, Func<string> nextValue)
    {
        // Writing each property back to itself puts its key into the document, so the list of keys
        // below follows the class without being kept by hand.
        foreach (var property in typeof(SaveGame).GetProperties().Where(property => property.SetMethod is { IsPublic: true }))
            property.SetValue(save, property.GetValue(save));
        _ = save.UserId;
        save.Save();

        string[] keys =
        [
            .. SaveText.Read(Runtime.Current.Preferences.Get(SaveGame.PreferenceKey))!.Keys,
            .. Characters.Instance.List.Select(character => character.Name).Concat(OddValues).Distinct()
                .SelectMany(name => (string[])[SaveGame.CharacterKey(name), SaveGame.CharacterRescuedKey(name)]),
            .. ItemNames.Select(SaveGame.ItemKey),
        ];
        // The constructor throws on a repeated key. That is why the names pass through Distinct
        // above: Eira is both a character and an odd value.
        var document = new OrderedDictionary<string, string>(keys.Select(key => KeyValuePair.Create(key, nextValue())));
        document["TutorialComplete"] = "1";
        save.SaveLocal(SaveText.Write(document));
        save.Load();
    }
}
