/// <summary>
/// Checks how views animate, show and hide, how they fit the window, and how a view manages without
/// a registry, along with the frame rate display and the choice of font. Most tests build one small
/// view in a ViewBench, let frames or seconds pass and read the state of its nodes. The tests that
/// need another catalog set up a TestRuntime themselves. AddPoppingCard gives a view a card with an
/// entrance, so that showing and hiding take time and can be interrupted.
/// </summary>
public class ViewTests
{
    static void AddPoppingCard(Node root) => root.AddEntrance(UiClips.Pop, root.AddChild("Card"));

    // A sunburst behind a prize spans most of the screen, and each step of its turn has all of that drawn again. It turns by
    // half a degree a step, which the eye takes for smooth, in a quarter of the frames at 60 a second.
    [Fact]
    public void A_sunburst_turns_in_small_steps_in_few_frames()
    {
        using var bench = new ViewBench(root => root.AddRays(Color.White, 15));
        var rays = bench.Page.Node["Rays"];
        var (steps, largest, last) = (0, 0f, rays.Pose.Turn);
        const int Watched = 4 * 60;
        for (var frame = 0; frame < Watched; frame++)
        {
            bench.Frames();
            // Only frames in which the turn has changed count as steps, since those are the ones
            // that cost a redraw.
            var step = MathF.Abs(rays.Pose.Turn - last);
            // A whole turn wraps round to the start.
            if (step > 180) step = 360 - step;
            if (step > 0) (steps, largest) = (steps + 1, MathF.Max(largest, step));
            last = rays.Pose.Turn;
        }

        // A step in a quarter of 240 frames makes 60. The range from 48 to 61 allows for one more
        // at the edge and for a somewhat slower pace.
        Assert.InRange(steps, Watched / 5, Watched / 4 + 1);
        Assert.InRange(largest, 0.01f, 0.5f + 1e-3f);
    }

    // Each backdrop's stars lie on tiles a third of the screen wide, and each step of a tile's twinkle has all of its tile
    // drawn again. They twinkle six steps a second, each too small a change of brightness to be seen as a step.
    [Fact]
    public void Stars_twinkle_in_few_small_steps()
    {
        using var bench = new ViewBench(root => root.AddChild("Stars").Looping(UiClips.Twinkle));
        var stars = bench.Page.Node["Stars"];
        var (steps, largest, last) = (0, 0f, stars.Pose.Opacity);
        const int Watched = 6 * 60;
        for (var frame = 0; frame < Watched; frame++)
        {
            bench.Frames();
            var step = MathF.Abs(stars.Pose.Opacity - last);
            if (step > 0) (steps, largest) = (steps + 1, MathF.Max(largest, step));
            last = stars.Pose.Opacity;
        }

        // Six steps a second over 360 frames make 36. The range from 30 to 37 leaves room for
        // steps that do not change the opacity.
        Assert.InRange(steps, Watched / 12, Watched / 10 + 1);
        Assert.InRange(largest, 0.01f, 0.11f);
    }

    [Fact]
    public void Showing_a_view_during_its_outro_brings_it_back_whole_even_while_paused()
    {
        using var bench = new ViewBench(AddPoppingCard);
        var (view, card) = (bench.Page, bench.Page.Node["Card"]);
        // With game time stopped, the intro and outro can finish only if they do not depend on it,
        // as the pause screens need.
        bench.Runtime.Clock.TimeScale = 0;

        view.HideAnimated();
        bench.Seconds(0.1);
        // A view on its way out can still be seen but must no longer take touches.
        Assert.True(view is { Visible: true, Hiding: true, TouchEnabled: false });
        view.ShowAnimated();
        // Checked before any frame has run, so the intro must take over within the call itself.
        Assert.True(view.IsPlayingSequence("Intro"));
        bench.Seconds(1);
        Assert.True(view is { Visible: true, Hiding: false, TouchEnabled: true });
        Assert.Equal(Pose.Rest, card.Pose);

        view.HideAnimated();
        bench.Seconds(0.1);
        // A second call during the outro must not hold it up: the view has to be gone 0.25 seconds
        // after the first.
        view.HideAnimated();
        bench.Seconds(0.15);
        Assert.False(view.Visible || view.Hiding || card.Active);
    }

    [Fact]
    public void An_end_action_runs_once_whether_its_sequence_ends_or_is_cut_short_and_never_for_an_unknown_one()
    {
        using var bench = new ViewBench(AddPoppingCard);
        var ended = new List<string>();

        bench.Page.Play("Intro", () => ended.Add("cut short"));
        // Starting the outro cuts the intro short, and that runs the intro's action at once, ahead
        // of the outro's own.
        bench.Page.Play("Outro", () => ended.Add("played out"));
        bench.Seconds(1);
        // No such sequence exists, so the call reports an error and its action is never run.
        bench.Page.Play("Encore", () => ended.Add("unknown"));
        bench.Seconds(1);

        Assert.Equal(["cut short", "played out"], ended);
        Assert.Equal(["Trying to play sequence Encore in Page"], bench.TakeErrors());
    }

    /// <summary>
    /// At the bench's first size the view fills 9 by 12 units. A window of 1600 by 900 is still 12
    /// high but 21.33 wide, so aligning right moves it (21.33 - 9) / 2 = 6.1667. At 900 by 1600 the
    /// width is 6.75, hence the scale of 6.75 / 9 = 0.75, and the 3 units left over in height move
    /// it down by 1.5. A television uses nine tenths of the screen: (19.2 - 8.1) / 2 = 5.55.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, HorizontalAlignment.Center, VerticalAlignment.Top, false, 1, 0, 0)]
    [InlineData(1600, 900, HorizontalAlignment.Right, VerticalAlignment.Top, false, 1, 6.1667, 0)]
    [InlineData(900, 1600, HorizontalAlignment.Right, VerticalAlignment.Bottom, false, 0.75, 0, -1.5)]
    [InlineData(1600, 900, HorizontalAlignment.Left, VerticalAlignment.Center, true, 0.9, -5.55, 0)]
    public void A_view_is_fitted_again_when_the_window_changes(
        int width, int height, HorizontalAlignment across, VerticalAlignment down, bool television, double scale, double x, double y)
    {
        using var bench = new ViewBench(root => root.Align(across, down), television);

        // The window changes while the view is hidden, so showing it must fit it to the new size.
        bench.Page.Hide();
        bench.Runtime.Screen.Resize(width, height);
        bench.Page.Show();

        Assert.Equal(scale, bench.Page.Node.Scale.X, 3);
        // One distance covers all three coordinates, with the depth expected to stay as it was.
        Assert.Equal(0, Vector3.Distance(new((float)x, (float)y, -ViewDepth.Hud), bench.Page.Position), 3);
    }

    [Fact]
    public void A_view_whose_scene_is_loaded_alone_builds_a_view_system_and_shows_itself()
    {
        var catalog = new Catalog();
        // An empty registry, so the view loaded below is not among the Gui's own.
        catalog.AddResource(GuiScenes.ResourceName, new GuiScenes([]));
        using var test = new TestRuntime(new RuntimeOptions { Catalog = catalog });

        var view = test.Runtime.Scenes.Load(new SceneRecipe(ViewBench.View("Page", ViewDepth.Dialog, AddPoppingCard))).Roots[0].GetBelow<GuiView>()!;
        test.Frames(5);

        Assert.True(view.Visible && view.IsPlayingSequence("Intro"));
        Assert.Empty(Gui.Views.All);
        // The view is not in the list of all views, yet hiding everything must reach it too.
        Gui.Instance.HideAll();
        Assert.False(view.Visible);
    }

    [Fact]
    public void The_frame_rate_is_measured_over_eleven_frames()
    {
        using var bench = new ViewBench(false, StatusViews.Fps);

        // Two rounds of eleven frames, each lasting 0.25 seconds: 11 / 0.25 = 44.
        for (var i = 0; i < 22; i++) bench.Runtime.Frame(0.25 / 11);

        Assert.Equal("44", ((FPSView)Gui.Views.FPSView).Text.Text);
    }

    [Fact]
    public void A_language_that_our_lettering_cannot_write_gets_a_plain_system_font()
    {
        using var test = new TestRuntime(new RuntimeOptions { Catalog = GameContent.Catalog });
        (test.Runtime.Localization.Table, test.Runtime.Localization.PrepareText) = (new TermTable("Korean"), LocalizeUtil.LocalizeFont);

        var style = new Node("Page").AddText("Text", "달", TextStyles.Title).Style;

        Assert.NotNull(style.Font.SystemFamily);
        // A system font is drawn without bold and with a quarter of the style's usual outline.
        Assert.Equal((false, TextStyles.Title.OutlineWidth / 4), (style.Bold, style.OutlineWidth));
    }
}
