/*
 * Plays a new player's story as a chain of sittings that depend on each other: the tutorial, a
 * long paid run that wins a princess, a spin of the wheel and a gift. The sittings share one
 * temporary data folder, and each disposes its game before the next one boots, so progress passes
 * only through what was saved. The order matters, because the hearts given in the first sitting
 * pay for the second and the last sitting checks the sum of them all.
 */
using Moonfable.Tests;
using static Playing;

/// <summary>One player's first days, by keys and mouse alone. Each sitting is a new runtime that has only the saved file to go by.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// The prices of five continues, 30 hearts in all. The sixth death finds none left and ends the
    /// run.
    /// </summary>
    const int Hearts = 1 + 2 + 4 + 8 + 15;
    const int Deaths = 6;

    // Nine fireflies, two floors and a bed of spikes, six times over.
    static readonly Layout Gauntlet = Layout.Parse("Gauntlet.txt", "is: no-coins\n---\n#..H..#\n" + string.Concat(Enumerable.Repeat(
        "#=====#\n" + string.Concat(Enumerable.Repeat("#..*..#\n", 9)) + "#=====#\n#.....#\n#^^^^^#\n", Deaths)) + "#XXXXX#");

    readonly TemporaryFolder folder = new();

    [Fact]
    public void A_new_player_earns_a_princess_a_spin_and_a_gift_and_finds_it_all_saved()
    {
        LearnTheMoves();
        var princess = FillTheJarInOneLongRun();
        SpinTheWheel();
        OpenTheGift();

        using var game = Sitting(minutesLater: 31);
        var saved = game.Saved;
        Assert.Equal((princess, $"Character{princess}"), (saved.CurrentCharacter, game.Hero.Node.Scene.Name));
        // Two princesses are the default one and the one won. The jar is empty after its one
        // prize, and all thirty hearts are spent.
        Assert.Equal((2, 1, 0, 0), (Characters.Instance.OwnedCount, saved.PrizeCount, saved.PrizeCoins, saved.SaveMeCoins));
        Assert.InRange(saved.BestScore, 1000, 2000);
        Assert.True(MissionManager.Instance.CurrentMissionSet!.Missions[0].Completed);
        Assert.Null(GiftManager.Instance.Cube);
        // The gift was opened at about minute 30 and this is minute 31, so slightly less than a
        // day remains.
        Assert.InRange(saved.NextGiftTime - game.Runtime.Clock.Now, TimeSpan.FromHours(23), TimeSpan.FromHours(24));
    }

    public void Dispose() => folder.Dispose();

    TestGame Sitting(int minutesLater, Layout? firstLevel = null)
    {
        var options = new RuntimeOptions { DataFolder = folder.Path };
        // The minutes count from one fixed start time, not from the sitting before, so callers
        // must pass rising numbers.
        var game = TestGame.Boot(
            new GameSetup { NewPlayer = true, FirstLevel = firstLevel }, options with { StartTime = options.StartTime.AddMinutes(minutesLater) });
        game.UntilReady();
        return game;
    }

    void LearnTheMoves()
    {
        using var game = Sitting(minutesLater: 0);
        Assert.False(Views.StartView.Visible);
        game.DigUntil(() => game.Saved.TutorialComplete);
        Assert.True(GiftManager.Instance.NeverScheduled);

        // Hearts come from promo codes and from much later jars.
        game.Saved.SaveMeCoins = Hearts;
        game.Runtime.Quit();
    }

    string FillTheJarInOneLongRun()
    {
        using var game = Sitting(minutesLater: 1, Gauntlet);
        game.UntilStartScreen();
        foreach (var price in (int[])[1, 2, 4, 8, 15]) PayToGoOn(game, price);

        game.DigToDeath().Until(() => Views.LoseMissionsView.Visible);
        // With the hearts spent, the sixth death goes straight to the missions without an offer.
        Assert.False(Views.SaveMeView.Visible);
        game.Until(() => Views.LoseMissionsView.MissionsTexts[0].Tick.ActiveInHierarchy).ClickWhenShown(Views.LoseMissionsView.NextButton);

        game.Until(() => Views.LoseView.CompleteButton.Node.ActiveInHierarchy);
        Assert.Equal("100%", Views.LoseView.PrizePercentage!.Text);
        game.ClickWhenShown(Views.LoseView.CompleteButton).ClickWhenShown(Views.CharacterGet.PlayButton).UntilStartScreen();
        var princess = Views.CharacterGet.Shown;
        Assert.Equal($"Character{princess}", game.Hero.Node.Scene.Name);

        // Changing to the default princess and back shows that the choice works both ways, and
        // leaves the new one as the saved choice.
        Choose(game, Characters.Instance.DefaultCharacter);
        Choose(game, princess);
        Assert.True(game.Dig().Game.Started);
        game.Runtime.Quit();
        return princess;
    }

    static void PayToGoOn(TestGame game, int price)
    {
        var before = game.Saved.SaveMeCoins;
        // The extra wait lets the offer settle before the click, so that the click is accepted.
        game.DigToDeath().Until(() => Views.SaveMeView.Visible).Wait(0.6);
        var option = Views.SaveMeView.Node.GetAllBelow<SaveMeButton>().Single(button => button.HeartsContainer!.Active);
        Assert.Equal($"Use {price}", option.HeartsText!.Text);
        game.Click(option).Until(() => !game.Hero.IsDead).Wait(1);
        Assert.Equal(before - price, game.Saved.SaveMeCoins);
    }

    static void Choose(TestGame game, string princess)
    {
        game.ClickWhenShown(Views.StartView.CharactersButton).ClickWhenShown(Views.CharacterSelect.GetCharacterSelectItem(princess)!.SelectButton);
        // The old start screen is still up right after the click. Waiting for it to go first keeps
        // UntilStartScreen from being satisfied by the tower that is about to be replaced.
        game.Until(() => !game.Game.Ready).Until(() => !Views.StartView.Visible).UntilStartScreen();
        Assert.Equal($"Character{princess}", game.Hero.Node.Scene.Name);
    }

    void SpinTheWheel()
    {
        using (var game = Sitting(minutesLater: 5))
        {
            game.UntilStartScreen().Until(() => Views.StartView.WheelButtonEnabled).Click(Views.StartView.WheelButton);
            game.ClickWhenShown(Views.WheelView.SpinButton).ClickWhenShown(Views.WheelView.RestartButton).Wait(0.5);
            Assert.True(game.Game.Started && HasAnItem(game));
            Assert.False(Views.WheelView.Visible);
        }

        // A minute after the spin a new runtime must still find the wheel closed, so the time of
        // the spin has to come from the save.
        using var soonAfter = Sitting(minutesLater: 6);
        soonAfter.UntilStartScreen();
        Assert.False(Views.StartView.WheelButtonEnabled);
    }

    void OpenTheGift()
    {
        using var game = Sitting(minutesLater: 30);
        game.UntilStartScreen();
        Assert.NotNull(GiftManager.Instance.Cube);
        // She walks towards the box one press at a time. Opening it clears Cube, which ends the
        // loop; nine moves is the limit.
        for (var moves = 0; moves < 9 && GiftManager.Instance.Cube is { } cube; moves++)
            game.Press(cube.Coord.x < game.Hero.Coord.x ? Key.Left : Key.Right).Wait(0.5);
        Assert.True(game.Game.Started && HasAnItem(game));
    }

    /// <summary>
    /// The prize varies, and bombs are counted on the hero while other items report themselves
    /// active, so either one will do.
    /// </summary>
    static bool HasAnItem(TestGame game) => game.Hero.Bombs > 0 || game.Game.Items.Any(item => item.IsActive(game.Hero));
}
