/*
 * Covers choosing, showing and moving the princesses' tiles, driven through the real screens by
 * clicks and keys. The tests share the selection grid: the escape and unlock screens work with the
 * same kind of tile, and the grid's own tile can travel to another screen's target and back.
 * Positions are therefore recorded while the grid is open and compared again once the animations
 * have had time to end.
 */
using static Playing;

public sealed class CharacterTests
{
    static CharacterSelectView Grid => Views.CharacterSelect;

    [Theory]
    [InlineData(1, "", "Rowan")]
    [InlineData(3, "Amara", "Eira")]
    [InlineData(2, "Amara", "Amara")]
    public void After_an_escape_comes_someone_else_and_for_choice_someone_not_yet_rescued(int owned, string rescued, string next)
    {
        using var game = TestGame.Boot();
        game.Saved.Own(owned);
        game.Saved.SetCharacterRescued(rescued, true);

        // Twenty draws guard against a lucky pick. With three owned and Amara rescued only Eira is
        // left; with two owned Amara comes again, since someone else matters more than someone not
        // yet rescued; with one owned there is only Rowan.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(next, Characters.Instance.ChooseNewCharacter()));
    }

    [Fact]
    public void A_locked_tile_does_nothing_and_the_current_one_only_closes_the_grid()
    {
        using var game = TestGame.InTower();
        var hero = game.UntilStartScreen().Hero;

        // Eira is not owned here, so after the click the grid must still be open. Down and Up then
        // bring the focus back to the current tile before Enter.
        game.Click(Views.StartView.CharactersButton).ClickWhenShown(Grid.GetCharacterSelectItem("Eira")!.SelectButton).Wait(0.5);
        Assert.True(Grid.Visible);
        game.Press(Key.Down).Press(Key.Up).Press(Key.Enter).Wait(2);

        Assert.False(Grid.Visible || game.Game.Started);
        Assert.Same(hero, game.Hero);
    }

    [Fact]
    public void The_keys_reach_every_tile_and_the_way_back()
    {
        using var game = TestGame.InTower();
        game.UntilStartScreen().Click(Views.StartView.CharactersButton).Wait(1);
        var reached = new HashSet<GuiView?> { Gui.Instance.FocusView };

        // The walk snakes through three rows of four: the starting tile and eleven steps make
        // twelve. The last three steps left only revisit tiles, which the set absorbs, and the
        // final Down reaches the back button.
        foreach (var step in "RRRDLLLDRRRLLLD")
        {
            game.Press(step == 'R' ? Key.Right : step == 'L' ? Key.Left : Key.Down).Wait(0.2);
            reached.Add(Gui.Instance.FocusView);
        }

        Assert.Equal([.. Grid.Items.Select(item => item.SelectButton), Grid.BackButton], reached);
    }

    [Fact]
    public void Every_princess_s_words_fit_her_unlock_screen()
    {
        using var game = TestGame.InTower();
        game.UntilStartScreen();

        Assert.All(Characters.Instance.List, character =>
        {
            Views.CharacterGet.ShowAnimated(character.Name);
            game.Wait(2.5);
            Assert.Equal(character.Name, Views.CharacterGet.Tile!.CharacterName);
            Assert.Empty(LayoutCheck.Problems());
        });
    }

    [Fact]
    public void The_escape_screen_borrows_her_tile_without_ever_unsaving_the_rescue()
    {
        using var game = TestGame.InTower(save => save.SetCharacterRescued("Rowan", true));
        var (screen, tile) = (Views.CharacterFree, Grid.GetCharacterSelectItem("Rowan")!);
        game.UntilStartScreen().Click(Views.StartView.CharactersButton).Wait(1);
        // Measured with the grid open, as the reference for where the tile must return.
        var home = tile.SelectButton.ColliderBounds;
        game.Press(Key.Escape).Wait(1);

        screen.ShowAnimated();
        game.Wait(0.5);
        // The save already says rescued while the tile still shows Unlocked; only the picture lags
        // behind, until the animation turns it to Free.
        Assert.Equal((CharacterSelectItem.Unlocked, true), (tile.State, game.Saved.CharacterRescued("Rowan")));
        game.Wait(3);
        Assert.Equal(CharacterSelectItem.Free, tile.State);
        AssertSamePlace(screen.SelectTarget.SelectButton.ColliderBounds, tile.SelectButton.ColliderBounds);

        screen.HideAnimated();
        game.Wait(1).Click(Views.StartView.CharactersButton).Wait(1);
        AssertSamePlace(home, tile.SelectButton.ColliderBounds);
        // The count proves that the tile went back under the grid's node and was neither lost nor
        // doubled.
        Assert.Equal(Characters.Instance.Total, Grid.Node.GetAllBelow<CharacterSelectItem>().Count);
    }

    [Fact]
    public void An_animated_move_ends_exactly_on_its_mark_and_can_be_undone()
    {
        using var game = TestGame.InTower();
        game.UntilStartScreen().Click(Views.StartView.CharactersButton).Wait(1);
        var (tile, mark) = (Grid.Items[5].SelectButton, Views.CharacterGet.SelectTarget.SelectButton);
        var home = tile.ColliderBounds;

        Grid.MoveAnimated(tile.Node, mark.Node);
        game.Wait(2);
        AssertSamePlace(mark.ColliderBounds, tile.ColliderBounds);
        Grid.ResetMoveAnimated();
        game.Wait(2);
        AssertSamePlace(home, tile.ColliderBounds);
    }

    /// <summary>
    /// Compares both corners, so a tile in the right place but at the wrong scale fails too. The
    /// two distances together must stay below a thousandth.
    /// </summary>
    static void AssertSamePlace(Box expected, Box actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 1e-3f, $"{actual} is not {expected}.");
}
