public sealed class InputTests : TestRuntime
{
    Input Input => Runtime.Input;

    [Fact]
    public void No_press_is_lost_however_short_and_a_repeat_is_not_a_press()
    {
        foreach (var down in new[] { true, false, true, true }) Input.Send(new InputEvent.KeyChanged(Key.S, down));

        Assert.Equal((true, true), NextFrame());
        Assert.Equal((true, false), NextFrame());
        Input.Send(new InputEvent.KeyChanged(Key.S, true));
        Assert.Equal((false, false), NextFrame());

        (bool, bool) NextFrame()
        {
            Frames();
            return (Input.Player.Actions.WasPressed(InputAction.Down), Input.Player.Actions.WasReleased(InputAction.Down));
        }
    }

    [Fact]
    public void Two_clicks_within_a_frame_are_each_seen_in_their_own_place()
    {
        Vector2[] places = [new(10, 10), new(500, 20)];
        foreach (var place in places)
        {
            Input.Send(new InputEvent.MouseChanged(place, true));
            Input.Send(new InputEvent.MouseChanged(place, false));
        }

        Assert.All(places, place =>
        {
            Frames();
            Assert.Equal((true, true, place), (Input.MousePressed, Input.MouseReleased, Input.MousePosition));
        });
    }
}
