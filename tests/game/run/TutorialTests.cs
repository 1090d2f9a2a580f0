/// <summary>
/// Plays the tutorial as a new player, once by obeying each lesson and once by acting before any
/// lesson appears. Both tests poll Lesson, which asks the tutorial view what is playing, and
/// Answers turns that lesson into the move it wants.
/// </summary>
public class TutorialTests
{
    /// <summary>
    /// The order counts too: the first test expects the lessons to appear first in this order,
    /// Down, Right, Left, Up.
    /// </summary>
    static readonly Dictionary<string, Key> Answers = new()
    {
        [Tutorial.SwipeDown] = Key.Down, [Tutorial.SwipeRight] = Key.Right, [Tutorial.SwipeLeft] = Key.Left, [Tutorial.SwipeUp] = Key.Up,
    };

    /// <summary>
    /// Null while no lesson is playing.
    /// </summary>
    static string? Lesson => Answers.Keys.FirstOrDefault(Gui.Views.TutorialView.IsPlayingSequence);

    [Theory, MemberData(nameof(MenuTests.EveryKindOfControls), MemberType = typeof(MenuTests))]
    public void A_new_player_who_only_does_as_told_learns_all_four_moves_and_gets_through_alive(Controls controls)
    {
        using var hands = new Hands(controls, new GameSetup { NewPlayer = true });
        var game = hands.Game;
        var taught = new List<string>();

        // Each round waits for the next lesson or for the end of the tutorial, and a lesson may
        // come more than once.
        while (!game.Until(() => Lesson is not null || game.Saved.TutorialComplete).Saved.TutorialComplete)
        {
            Assert.False(Gui.Views.StartView.Visible || Gui.Views.PauseButtonView.Visible);
            Assert.Empty(LayoutCheck.Problems());
            taught.Add(Lesson!);
            hands.Move(Answers[Lesson!]);
            // Stops a tutorial that keeps repeating itself from looping for ever.
            Assert.True(taught.Count < 40, "The lessons lead nowhere.");
        }
        game.Wait(1);

        Assert.Equal(Answers.Keys, taught.Distinct());
        Assert.False(game.Hero.IsDead || GameTime.IsSlow || Gui.Views.TutorialView.Visible);
        Assert.True(Gui.Views.PauseButtonView.Visible);
    }

    [Fact]
    public void A_player_who_acts_within_a_second_is_not_lectured()
    {
        using var game = TestGame.Boot(new GameSetup { NewPlayer = true });
        game.UntilReady();

        foreach (var key in (Key[])[Key.Right, Key.Left, Key.Right, Key.Left])
        {
            Assert.Null(Lesson);
            // Moves 0.7 seconds apart stay below the second after which a lesson comes; the longer
            // wait after the loop then brings the first one.
            game.Press(key).Wait(0.7);
        }
        game.Wait(1);

        Assert.Equal(Tutorial.SwipeDown, Lesson);
    }
}
