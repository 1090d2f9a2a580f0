/// <summary>
/// Checks single events of the timeline by the effect they have on their owner. A test adds an
/// event to a Sequence together with the node it acts on, then either jumps with GoToFrame or plays
/// in real steps, and reads the node, sound or camera afterwards. Starts and lengths are given in
/// frames of the sequence, not in seconds.
/// </summary>
public class TimelineEventTests
{
    [Fact]
    public void Typing_never_shows_half_a_tag_and_gives_the_whole_text_back()
    {
        using var test = new TestRuntime();
        var label = new Node("Label").Add(new TextRenderer { Text = "a<b>c</b>" });
        var sequence = new Node("Typing").Add<Sequence>().Add(label.Node, new FTypeTextEvent { Length = 9 });

        // Nine characters over nine frames make one per frame. Frame 3 would show "a<b" and frame
        // 6 "a<b>c<", so both fall back to the text before the open tag.
        foreach (var (frame, shown) in new[] { (0, ""), (3, "a"), (5, "a<b>c"), (6, "a<b>c"), (9, "a<b>c</b>") })
        {
            sequence.GoToFrame(frame);
            Assert.Equal(shown, label.Text);
        }

        // The text was changed from elsewhere after the typing, so Stop must not put the typed one
        // back.
        label.Text = "another";
        sequence.Stop();
        Assert.Equal("another", label.Text);
    }

    [Fact]
    public void A_sound_event_restarts_a_sound_left_playing_but_only_at_its_own_start()
    {
        using var test = new TestRuntime();
        var source = new Node("Speaker").AddSound("ui/fanfare");
        var sequence = new Node("Cue").Add<Sequence>().Add(source.Node, new FPlayAudioSourceEvent { Length = 60 });
        source.Play();
        test.Seconds(0.5);

        sequence.Play();
        test.Seconds(0.3);

        // A sound that was not restarted would stand at 0.8, and one restarted in each frame near
        // 0.
        Assert.Equal(0.3, source.Time, 0.02);
    }

    [Fact]
    public void A_clip_event_starts_part_way_and_runs_at_its_own_speed()
    {
        using var test = new TestRuntime();
        var figure = new Node("Figure");
        // The move is linear, 1.25 units in 1.25 seconds, so the offset equals the clip's time.
        var clip = new Clip("Walk", 1.25f).MoveX("", (0, 0), (1.25, 1.25, Ease.Linear));
        var fast = new FPlayLegacyAnimationEvent { Clip = clip, ClipStart = 6, Speed = 2, Length = 12 };
        var plain = new FPlayLegacyAnimationEvent { Clip = clip, ClipStart = 8, Start = 12 };

        new Node("Timeline").Add(new Sequence { FrameRate = 30 }).Add(figure, fast, plain).GoToFrame(6);

        // Frame 6 is 0.2 seconds at 30 frames a second; twice that, plus a start 6 frames into the
        // clip, gives 0.4 + 0.2 = 0.6.
        Assert.Equal(0.6, figure.Pose.Offset.X, 3);
        // The clip is 37.5 frames long; less the 8 skipped that leaves 29.5, which comes out as
        // 30.
        Assert.Equal(30, plain.MaxLength);
    }

    [Fact]
    public void A_bounding_box_event_zooms_the_view_until_its_target_fills_the_screen()
    {
        using var bench = new ViewBench(root =>
        {
            var target = root.AddChild("Detail", 2, 3);
            target.Scale = new(3, 4);
            root.AddSequence("Zoom").Add(root["BoundingBox"], new FTweenBoundingBoxEvent { Target = target, Length = 30 });
        });

        bench.Page.Play("Zoom");
        bench.Seconds(1);

        Assert.Equal(3, bench.Page.Node.Scale.X, 3);
        // The page moves as well as grows, so that the target ends in the middle of the view.
        Assert.Equal(0, bench.Page.Node["Detail"].Position.XY.Length(), 3);
    }

    [Fact]
    public void A_camera_event_frames_its_owner_and_then_gives_the_camera_back_to_the_hero()
    {
        using var game = TestGame.InTower();
        var subject = new Node("Subject") { Position = new(3, 9, 0) }.Add(new BoxCollider { Size = new(2, 4) }).Node;
        var camera = game.Wait(3).Game.GameCamera;

        subject.Add<Sequence>().Add(subject, new FCameraFrameEvent { Length = 30 }).Play();
        game.Frames();
        // The camera is there after one frame, and its size is half the collider's height of 4.
        Assert.Equal((new Vector2(3, 9), 2), (camera.Position.XY, camera.Camera.OrthographicSize));

        game.Wait(4);
        Assert.InRange(Vector2.Distance(game.Hero.Position.XY, camera.Position.XY), 0, 3);
    }
}
