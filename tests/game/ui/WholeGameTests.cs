/*
 * Plays one long story with each kind of controls: choosing a princess, dying twice, paying for
 * one revival, giving up, opening the jar and spinning the wheel. The steps share one save, so
 * each count builds on those before it. DigUntilOffered brings about a death and waits for the
 * offer, and UseWhenShown bridges the screens that come up by themselves.
 */
using static Playing;

/// <summary>Everything a player does around a run, with one kind of controls only.</summary>
public sealed class WholeGameTests
{
    public static readonly TheoryData<Controls> EveryKindOfControls = MenuTests.EveryKindOfControls;

    [Theory, MemberData(nameof(EveryKindOfControls))]
    public void A_player_chooses_a_princess_dies_pays_once_gives_up_opens_the_jar_and_spins_the_wheel(Controls controls)
    {
        var setup = new GameSetup { FirstLevel = TwoDeaths, Save = save => (save.SaveMeCoins, save.PrizeCoins) = (3, 990) };
        using var hands = new Hands(controls, setup);
        var game = hands.Game;
        game.Saved.Own(3);
        var chosen = Characters.Instance.List[2].Name;

        hands.Use(Views.StartView.CharactersButton);
        hands.Use(Views.CharacterSelect.GetCharacterSelectItem(chosen)!.SelectButton);
        // The old start screen may still be up, so the test first waits for the load to begin and
        // only then for the new screen.
        game.Until(() => !game.Game.Ready).UntilStartScreen();
        Assert.Equal(chosen, game.Saved.CurrentCharacter);

        if (Views.StartView.PlayButtonContainer.Active) hands.Use(Views.StartView.PlayButton);
        DigUntilOffered(hands);
        // Hearts pay on the right when an ad is offered beside them, and in the middle when they are the only way.
        var hearts = Views.SaveMeView.SaveMeRight.Node.ActiveInHierarchy ? Views.SaveMeView.SaveMeRight : Views.SaveMeView.SaveMeCenter;
        hands.Use(hearts);
        game.Until(() => !game.Hero.IsDead).Wait(1);
        // The save began with three, and one revival costs one.
        Assert.Equal(2, game.Saved.SaveMeCoins);

        DigUntilOffered(hands);
        hands.Use(Views.SaveMeView.DismissButton);
        game.Until(() => Views.LoseMissionsView.Visible || Views.LoseView.Visible);
        // The missions screen does not come up every time, so it is passed only when it is there.
        if (Views.LoseMissionsView.Visible) UseWhenShown(hands, Views.LoseMissionsView.NextButton);
        UseWhenShown(hands, Views.LoseView.CompleteButton);
        UseWhenShown(hands, Views.CharacterGet.PlayButton);
        game.UntilStartScreen();
        // She owned three princesses, and the jar adds a fourth, who also becomes the current one.
        Assert.Equal((4, Views.CharacterGet.Shown), (Characters.Instance.OwnedCount, game.Saved.CurrentCharacter));

        // With a pad the start screen offers play in place of the wheel.
        if (Views.StartView.PlayButtonContainer.Active) return;
        game.Until(() => Views.StartView.WheelButtonEnabled);
        hands.Use(Views.StartView.WheelButton);
        UseWhenShown(hands, Views.WheelView.SpinButton);
        UseWhenShown(hands, Views.WheelView.RestartButton);
        Assert.True(game.Game.Started && !Views.WheelView.Visible);
    }

    static void DigUntilOffered(Hands hands)
    {
        // The limit keeps a run without a death from digging for ever; the wait below then fails
        // the test.
        for (var digs = 0; digs < 12 && !Views.SaveMeView.Visible; digs++) hands.Move(Key.Down);
        hands.Game.Until(() => Views.SaveMeView is { Visible: true, IsPlaying: false });
    }

    static void UseWhenShown(Hands hands, GuiButton button)
    {
        // An active button may belong to a screen that has just opened and still ignores input,
        // hence the extra 0.8 seconds.
        hands.Game.Until(() => button.Node.ActiveInHierarchy, 40).Wait(0.8);
        hands.Use(button);
    }
}
