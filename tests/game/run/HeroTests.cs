public class HeroTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_key_or_swipe_walks_one_column_or_digs_one_floor(bool keys)
    {
        using var game = TestGame.On("""
            #.H...#
            #=====#
            #.....#
            #XXXXX#
            """);

        (keys ? game.Press(Key.Right) : game.Swipe(Vector3.Right)).Wait(1);
        Assert.Equal((3, 0), game.HeroCell);
        Assert.Equal(0, game.Hero.Position.X);

        (keys ? game.Press(Key.Down) : game.Swipe(Vector3.Down)).Wait(1);
        (keys ? game.Press(Key.Down) : game.Swipe(Vector3.Down)).Wait(1);
        Assert.Equal((3, 2), game.HeroCell);
        Assert.Null(game.At(3, 1));
        Assert.Equal(-2.5f, game.Hero.Position.Y, tolerance: 0.01f);
    }
}
