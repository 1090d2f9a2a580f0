/// <summary>It must feel tight: a command acts in its own frame, and the view keeps the hero and what lies below her.</summary>
public class FeelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_of_the_four_commands_begins_its_blow_in_the_frame_it_arrives(bool keys)
    {
        // The four targets touch her cell at (3, 1). Down comes last because it drops her to row
        // 2, where the other targets would no longer be beside her.
        using var game = TestGame.On("""
            #..=..#
            #.=H=.#
            #..=..#
            #XXXXX#
            """);
        var hero = game.Hero;

        foreach (var (direction, key, x, y) in (ReadOnlySpan<(Vector3, Key, int, int)>)
            [(Vector3.Left, Key.Left, 2, 1), (Vector3.Up, Key.Up, 3, 0), (Vector3.Right, Key.Right, 4, 1), (Vector3.Down, Key.Down, 3, 2)])
        {
            var target = game.At(x, y);
            var frame = game.Runtime.Clock.FrameCount;
            _ = keys ? game.Press(key) : game.Swipe(direction);

            Assert.Equal(frame + 1, game.Runtime.Clock.FrameCount);
            // Without this check an empty cell would pass the next line, since null is the same as
            // null.
            Assert.NotNull(target);
            Assert.Same(target, hero.HittingWo);
            // The swing must be over and its target broken before the next command, which could
            // otherwise not begin in its own frame.
            game.Until(() => hero.HittingWo is null && target.Broken).Wait(0.5);
        }
        Assert.Equal((3, 2), game.HeroCell);
    }

    [Fact]
    public void A_step_begins_in_the_frame_of_its_key_and_she_is_on_her_way_by_the_next()
    {
        using var game = TestGame.On("""
            #.H.#
            #XXX#
            """);
        var (hero, start) = (game.Hero, game.Hero.Position.X);
        var pose = hero.Animator!.State;

        game.Press(Key.Right);
        // In the frame of the key only the direction and the animation change; her position moves
        // from the next frame on.
        Assert.Equal((Vector3.Right, start), (hero.Walker.Direction, hero.Position.X));
        Assert.NotEqual(pose, hero.Animator.State);

        game.Frames();
        Assert.True(hero.Position.X > start);
    }

    [Fact]
    public void The_view_keeps_her_and_the_rows_below_her_through_a_long_fall_and_the_landing()
    {
        // Forty empty rows, 2 to 41, lie between the block she digs and the one at row 42, so she
        // lands in row 41.
        using var game = TestGame.On($"""
            #.H.#
            #.=.#
            {string.Concat(Enumerable.Repeat("#...#\n", 40))}#.=.#
            #...#
            #...#
            #XXX#
            """);
        var (hero, camera) = (game.Hero, game.Game.GameCamera.Camera);
        // Each starts at the far end of its range, so that the first sample replaces it.
        var (lowest, highest, fewestRowsBelow) = (1f, 0f, float.MaxValue);
        // A test's run begins at once, while the view is still on its way down from the sky.
        game.Until(() => game.Game.GameCamera.Stable && camera.WorldToViewport(hero.Position).Y is > 0 and < 1);

        // The condition doubles as a probe: it samples the view each time it is asked, and ends
        // the wait only when she stands in row 41 and the camera has settled.
        game.Press(Key.Down).Until(() =>
        {
            var seen = camera.WorldToViewport(hero.Position).Y;
            (lowest, highest) = (MathF.Min(lowest, seen), MathF.Max(highest, seen));
            fewestRowsBelow = MathF.Min(fewestRowsBelow, hero.Position.Y - camera.View.Min.Y);
            return game.HeroCell.Y == 41 && hero.Walker.IsGrounded && game.Game.GameCamera.Stable;
        });

        Assert.InRange(lowest, 0.25f, 0.6f);
        Assert.InRange(highest, 0.25f, 0.6f);
        Assert.True(fewestRowsBelow >= 3, $"only {fewestRowsBelow} rows below her were in view");
    }
}
