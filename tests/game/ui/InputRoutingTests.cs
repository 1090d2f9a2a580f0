/*
 * Sends raw mouse, touch and key events to a ViewBench and checks which button callbacks run and
 * where the focus ends. Each test builds a bench of its own, most of them with button A at x = -1
 * and button B at x = 1. The bench's helpers turn units into events and run frames after each one,
 * so the order of the calls is the order in which the system meets them. Most results are read
 * from Heard, whose strings keep the order of the callbacks.
 */
using static ViewBench;

public class InputRoutingTests
{
    static void AddPair(Node root)
    {
        AddButton(root, "A", -1, 0);
        AddButton(root, "B", 1, 0);
    }

    [Fact]
    public void A_press_clicks_only_when_it_ends_on_the_button_it_began_on()
    {
        using var bench = new ViewBench(AddPair);

        // The whole click gives "A click" and then "A up". The press carried over to B adds only a
        // second "A up", so the release is reported to the button that took the press.
        bench.Click(-1, 0);
        bench.Mouse(-1, 0, down: true);
        bench.Mouse(1, 0, down: false);

        Assert.Equal(["A click", "A up", "A up"], bench.Heard);
    }

    [Fact]
    public void One_finger_at_a_time_holds_a_view_and_a_cancelled_one_lets_go()
    {
        using var bench = new ViewBench(AddPair);

        bench.Finger(1, TouchPhase.Began, -1, 0);
        // Finger 1 still holds A, so the whole tap of finger 2 on B counts for nothing. Finger 3
        // can press B later only because the cancelled finger 1 has let go without a click.
        bench.Finger(2, TouchPhase.Began, 1, 0);
        bench.Finger(2, TouchPhase.Ended, 1, 0);
        bench.Finger(1, TouchPhase.Cancelled, -1, 0);
        bench.Click(-1, 0);
        Assert.Empty(bench.Heard);

        bench.Finger(3, TouchPhase.Began, 1, 0);
        bench.Finger(3, TouchPhase.Ended, 1, 0);
        Assert.Equal(["B click", "B up"], bench.Heard);
    }

    [Fact]
    public void Touches_stop_at_a_disabled_system_an_untouchable_parent_and_another_only_touch_view()
    {
        using var bench = new ViewBench(AddPair);

        // Each of the three clicks on A meets another barrier, and each tuple lifts the last
        // barrier while it raises the next, so one never hides the failure of another. Only the
        // click on B, the one view allowed at the end, gets through.
        bench.Gui.Enabled = false;
        bench.Click(-1, 0);
        (bench.Gui.Enabled, bench.Page.TouchEnabled) = (true, false);
        bench.Click(-1, 0);
        (bench.Page.TouchEnabled, bench.Gui.OnlyTouchView) = (true, bench.Find<GuiButton>("B"));
        bench.Click(-1, 0);
        bench.Click(1, 0);

        Assert.Equal(["B click", "B up"], bench.Heard);
    }

    /// <summary>
    /// The angle counts as well as the distance. In the third row B is nearer (0.72 against 1.0)
    /// but 34 degrees off the arrow, so A wins at 6 degrees. In the fourth the two mirror each
    /// other and A, added first, is taken. In the last B lies 63 degrees from straight up, so the
    /// focus stays on Start.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 1, 0, 0, 0.6f, "A")]
    [InlineData(Key.Up, 1, 0, 0, 0.6f, "B")]
    [InlineData(Key.Right, 1, 0.1f, 0.6f, 0.4f, "A")]
    [InlineData(Key.Down, 1, -2, -1, -2, "A")]
    [InlineData(Key.Up, 1, 0, -1, 0.5f, "Start")]
    public void The_focus_goes_to_the_nearest_button_within_sixty_degrees(Key key, float ax, float ay, float bx, float by, string expected)
    {
        using var bench = new ViewBench(root =>
        {
            AddButton(root, "Start", 0, 0);
            AddButton(root, "A", ax, ay);
            AddButton(root, "B", bx, by);
        });
        bench.Gui.UpdateFocus(bench.Find<GuiButton>("Start"));

        bench.Press(key);

        Assert.Equal(expected, bench.Gui.FocusView!.Name);
    }

    [Fact]
    public void A_dimmer_keeps_touches_and_the_focus_from_the_views_behind_it()
    {
        using var bench = new ViewBench(false, View("Page", ViewDepth.Hud, AddPair), View("Dialog", ViewDepth.Dialog, root =>
        {
            root.AddDimmer();
            AddButton(root, "OK", 3, 0);
        }));

        // This point lies on B, behind the dimmer. A and B also lie to the left of OK, so the Left
        // key has somewhere to stray to unless the dimmer holds the focus in.
        bench.Click(1, 0);
        bench.Press(Key.Right);
        bench.Press(Key.Left);
        bench.Press(Key.Enter);

        Assert.Equal(["OK click", "OK up"], bench.Heard);
    }

    [Fact]
    public void A_screen_that_has_just_opened_takes_no_input_for_a_moment_nor_the_end_of_a_press_that_began_before()
    {
        using var bench = new ViewBench(false, View("Page", ViewDepth.Hud, AddPair), View("Dialog", ViewDepth.Dialog, root =>
        {
            root.AddDimmer();
            AddButton(root, "OK", 3, 0);
            AddButton(root, "Below", 3, -2);
        }));
        var dialog = Gui.Views.All.Single(view => view.Modal);
        bench.Gui.UpdateFocus(bench.Find<GuiButton>("OK"));
        // The bench has already waited for its views to settle, so the dialog must be hidden and
        // opened afresh to be caught while it still refuses input.
        dialog.Hide();
        bench.Frames();

        dialog.ShowAnimated();
        bench.Press(Key.Enter);
        bench.Press(Key.Down);
        bench.Click(3, 0);
        bench.Finger(1, TouchPhase.Began, 3, 0);
        // Finger 1 and the space key go down before the dialog settles and come up after it, so
        // their releases belong to presses that were never taken.
        bench.Send(new InputEvent.KeyChanged(Key.Space, true));
        bench.WaitToSettle();
        bench.Finger(1, TouchPhase.Ended, 3, 0);
        bench.Send(new InputEvent.KeyChanged(Key.Space, false));
        Assert.Empty(bench.Heard);
        // Had the early Down key been heard, the focus would now be on Below.
        Assert.Equal("OK", bench.Gui.FocusView!.Node.Name);

        bench.Press(Key.Enter);
        bench.Finger(2, TouchPhase.Began, 3, -2);
        bench.Finger(2, TouchPhase.Ended, 3, -2);
        Assert.Equal(["OK click", "OK up", "Below click", "Below up"], bench.Heard);
    }

    [Fact]
    public void The_select_key_leaves_nothing_pressed_or_held_and_the_focus_shows_only_while_keys_are_used()
    {
        using var bench = new ViewBench(AddPair);
        var (a, b) = (bench.Find<GuiButton>("A"), bench.Find<GuiButton>("B"));
        bench.Gui.UpdateFocus(a);
        Assert.False(a.ShowsFocus);

        bench.Send(new InputEvent.KeyChanged(Key.Space, true));
        // The focus moves to B while the space key is held on A, so its release must click neither
        // of them. The exact list after the mouse click proves that too.
        bench.Press(Key.Right);
        bench.Send(new InputEvent.KeyChanged(Key.Space, false));
        Assert.True(b.ShowsFocus && !a.Pressed);

        bench.Click(-1, 0);
        Assert.Equal(["A click", "A up"], bench.Heard);
        Assert.False(b.ShowsFocus);
    }

    [Fact]
    public void On_a_television_the_mouse_does_nothing_and_the_keys_need_a_focus_to_start_from()
    {
        using var bench = new ViewBench(AddPair, television: true);

        bench.Click(1, 0);
        // Nothing has the focus yet, so an arrow key has no place to start from and must not pick
        // one.
        bench.Press(Key.Right);

        Assert.Null(bench.Gui.FocusView);
        Assert.Empty(bench.Heard);
        Assert.True(bench.Gui.Active);
    }
}
