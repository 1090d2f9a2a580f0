/// <summary>
/// Checks a scrolling list by mouse and by keys, and the tracker that works out a finger's speed.
/// OnList builds the same ten rows for each list test, and Drag presses and moves without letting
/// go, so a test can look at the offset before and after the release.
/// </summary>
public class ScrollTests
{
    /// <summary>
    /// Ten rows of 2 make content 20 high, and the window shows 4 of it, so the offset runs from 0
    /// to 16.
    /// </summary>
    const float Range = 16;

    // A window from 2 down to -2, on ten rows that are 2 apart.
    static ViewBench OnList() => new(root =>
    {
        var scroll = root.AddScroll("List", 4, 4, 4 + Range);
        for (var row = 0; row < 10; row++) ViewBench.AddButton(scroll.Content, $"Row {row}", 0, -1 - 2 * row);
    });

    static void Drag(ViewBench bench, float x, float fromY, float toY, int frames)
    {
        bench.Mouse(x, fromY, down: true);
        // Each move runs frames, so the number of steps sets the speed of the drag. The cast
        // avoids whole-number division, and the last step ends exactly at toY.
        for (var i = 1; i <= frames; i++) bench.MoveMouse(x, float.Lerp(fromY, toY, (float)i / frames));
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_coasts_on_and_clicks_nothing()
    {
        using var bench = OnList();
        var scroll = bench.Find<GuiScroll>("List");

        Drag(bench, 0, -1, 1, frames: 10);
        var dragged = scroll.Offset.Y;
        bench.Mouse(0, 1, down: false);
        bench.Seconds(2);

        // The offset follows the pointer's 2 units. After the release it must coast at least 2
        // more without passing the end.
        Assert.Equal(2, dragged, 0.01);
        Assert.InRange(scroll.Offset.Y, 4, Range);
        Assert.Empty(bench.Heard);
    }

    [Fact]
    public void Content_pulled_beyond_its_range_resists_and_bounces_back()
    {
        using var bench = OnList();
        var scroll = bench.Find<GuiScroll>("List");

        // At x = 1.5 the pointer is beside the buttons. It pulls 7.9 units the wrong way, so the
        // offset turns negative.
        Drag(bench, 1.5f, 1.9f, -6, frames: 120);
        bench.Seconds(0.3);
        Assert.InRange(scroll.Offset.Y, -scroll.MaxOffset, -1.5f);

        bench.Mouse(1.5f, -6, down: false);
        bench.Seconds(0.7);
        Assert.Equal(0, scroll.Offset.Y);
    }

    [Fact]
    public void A_row_outside_the_window_cannot_be_clicked_but_the_keys_bring_it_in_and_press_it()
    {
        using var bench = OnList();
        // Row 2 lies here, a unit below the window's edge.
        bench.Click(0, -3);
        bench.Gui.UpdateFocus(bench.Find<GuiButton>("Row 0"));

        for (var i = 0; i < 6; i++) bench.Press(Key.Down);
        bench.Seconds(1.5);
        bench.Press(Key.Enter);

        // A button is 0.5 high, so a centre within 1.75 puts it wholly inside the window.
        Assert.InRange(bench.Find<GuiButton>("Row 6").Position.Y, -1.75f, 1.75f);
        Assert.Equal(["Row 6 click", "Row 6 up"], bench.Heard);
    }

    [Fact]
    public void A_fingers_speed_comes_from_its_recent_samples_without_the_last()
    {
        var tracker = new VelocityTracker();
        tracker.AddPoint(new(-500, 0), -1);
        tracker.AddPoint(new(0, 0), 0.05);
        tracker.AddPoint(new(5, 0), 0.1);
        tracker.AddPoint(new(15, 0), 0.15);
        // From the first recent sample, 5 in 0.05 seconds is 100 a second and 15 in 0.1 is 150;
        // 125 is their mean. The sample at -1 is too old to count.
        Assert.Equal(125, tracker.ComputeCurrentVelocity(1).X, 0.01);

        tracker.AddPoint(new(900, 0), 0.2);
        Assert.Equal(125, tracker.ComputeCurrentVelocity(1).X, 0.01);
    }
}
