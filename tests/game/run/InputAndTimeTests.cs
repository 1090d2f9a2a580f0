public class InputAndTimeTests
{
    [Theory]
    [InlineData(SwipeDirection.Right, 0, 40, -39)]
    [InlineData(SwipeDirection.Down, 0, 40, -40)]
    [InlineData(SwipeDirection.Left, 0, -40, -40)]
    [InlineData(SwipeDirection.Up, 0, -40, 40)]
    [InlineData(SwipeDirection.Up, 0.4, 40, 40)]
    [InlineData(null, 0.6, 40, 0)]
    [InlineData(null, 0, 2, 0)]
    public void A_stroke_is_a_swipe_when_it_is_quick_and_long_enough(SwipeDirection? expected, double rest, float x, float y)
    {
        using var host = new TestRuntime();
        var (recognizer, input) = (new SwipeRecognizer(0.1f), host.Runtime.Input);
        SwipeDirection? seen = null;
        recognizer.gestureRecognizedEvent += swipe => seen = swipe.completedSwipeDirection;
        input.Gestures.Add(recognizer);

        input.Send(new InputEvent.MouseChanged(new(100, 100), true));
        host.Frames();
        host.Seconds(rest);
        input.Send(new InputEvent.MouseMoved(new(100 + x, 100 + y)));
        host.Frames();

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Slow_motion_asked_for_during_a_pause_begins_with_the_first_resume()
    {
        using var host = new TestRuntime();
        var clock = host.Runtime.Clock;

        GameTime.Pause();
        GameTime.Pause();
        GameTime.Slow(0.1f, SlowMoPriority.Game);
        Assert.Equal(0, clock.TimeScale);

        GameTime.Resume();
        Assert.Equal((0.1f, 0.1f * (1 / 60f)), (clock.TimeScale, clock.FixedDelta));
        GameTime.Slow(0.5f, SlowMoPriority.Highest);
        Assert.Equal(0.5f, clock.TimeScale);
    }
}
