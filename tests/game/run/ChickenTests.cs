/// <summary>
/// Plays small text maps in which a chicken accompanies the hero, and checks where both end up,
/// what the grid holds and what kills the chicken. A test builds its game, calls ActivateChicken
/// before it reads Game.Chicken, then moves time on with key presses and waits. Cells are (column,
/// row), counted from zero at the top left.
/// </summary>
public sealed class ChickenTests
{
    [Fact]
    public void The_chicken_follows_the_hero_along_a_floor_and_down_a_hole()
    {
        using var game = TestGame.On("""
            #.H....#
            #XXXX.X#
            #......#
            #XXXXXX#
            """);
        game.Game.ActivateChicken();

        // Three steps right take her from column 2 to the hole at column 5, where she drops to row
        // 2. Two steps left bring her to column 3, with the chicken one behind at 4.
        foreach (var key in new[] { Key.Right, Key.Right, Key.Right, Key.Left, Key.Left }) game.Press(key).Wait(0.8);

        Assert.Equal(((3, 2), (4, 2)), (game.HeroCell, game.CellOf(game.Game.Chicken!)));
    }

    [Fact]
    public void A_chicken_that_steps_into_her_way_after_she_has_set_off_makes_way()
    {
        using var game = TestGame.On("""
            #H.....#
            #XXXXXX#
            """);
        game.Game.ActivateChicken();
        var chicken = game.Game.Chicken!;
        game.Wait(0.5);

        game.Press(Key.Right);
        var ahead = game.Hero.Coord + Coord.Right;
        // The chicken leaves its old cell before it enters the new one, so that the grid does not
        // hold it twice.
        chicken.RemoveCoord();
        chicken.Position = game.World.GetPositionFromCoord(ahead);
        chicken.MoveCoord(ahead);
        game.Wait(1);

        Assert.DoesNotContain(game.Log, line => line.Text.StartsWith("Replacing"));
        Assert.Equal(game.Hero, game.World.GetTile(game.Hero.Coord));
    }

    [Fact]
    public void Her_hammer_makes_it_hop_but_an_enemy_kills_it_for_good()
    {
        using var game = TestGame.On("""
            #...#
            #...#
            #XHX#
            #XXX#
            """);
        // Set in the save first, so that the last assertion can see the death clear it.
        game.Saved.SetItemActive("Chicken", true);
        game.Game.ActivateChicken();
        var chicken = game.Wait(1).Game.Chicken!;
        var perch = chicken.Position.Y;

        game.Press(Key.Up).Until(() => chicken.Position.Y > perch + 0.3f, 1).Wait(2);
        Assert.False(chicken.Broken);

        chicken.OnHit(Vector3.Left, null, null);
        Assert.True(chicken.Broken);
        Assert.False(game.Saved.ItemActive("Chicken"));
    }

    [Fact]
    public void A_chicken_that_cannot_follow_is_lost_twenty_rows_behind()
    {
        using var game = TestGame.On("#.H#\n#X=#\n" + string.Concat(Enumerable.Repeat("#..#\n", 22)) + "#XX#");
        game.Game.ActivateChicken();
        game.Game.Chicken!.Walker!.MoveSpeed = 0.001f;

        // The slowed chicken stays near row 0, so at row 20 she is only just far enough away.
        game.Wait(0.5).Press(Key.Down).Until(() => game.HeroCell.Y == 20);
        Assert.False(game.Game.Chicken.Broken);

        game.Until(() => game.Game.Chicken.Broken, 0.5);
    }

    [Fact]
    public void A_restart_takes_the_chicken_off_the_grid_at_once_so_that_her_last_blows_miss_it()
    {
        using var game = TestGame.On("""
            #...#
            #.H.#
            #XXX#
            """);
        game.Game.ActivateChicken();
        var cell = game.Wait(0.5).Game.Chicken!.Coord;

        game.Game.Restart();
        game.Frames();

        Assert.Null(game.World.GetTile(cell));
        game.Hero.DistanceHit(Vector3.Left);
        game.Hero.DistanceHit(Vector3.Right);
    }
}
