/// <summary>
/// Plays clips on a small figure through a clip player, an animator and a sequence, and checks the
/// arm's pose and the events fired. The probe's Ring and the sequence's cue both write "ring" into
/// one journal, which Rings counts. The arm rests at x = 1, and clips move it by offsets from
/// there.
/// </summary>
public sealed class AnimationTests : TestRuntime
{
    readonly List<string> journal = [];
    readonly Node figure;
    readonly Node arm;

    public AnimationTests()
    {
        figure = new Node("Figure");
        figure.Add(new Probe(journal));
        arm = figure.AddChild("arm", x: 1);
    }

    int Rings => journal.Count(line => line == "ring");

    /// <summary>
    /// 1.9 seconds end before a fifth round of the half-second clip: looping, the event at 0.25
    /// falls at 0.25, 0.75, 1.25 and 1.75. Without a loop, even an event at the very end fires
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1)]
    [InlineData(0.25f, false, 1)]
    [InlineData(0.5f, false, 1)]
    [InlineData(0f, true, 4)]
    [InlineData(0.25f, true, 4)]
    public void An_event_fires_once_in_each_round_of_its_clip(float time, bool loop, int expected)
    {
        figure.Add(new ClipPlayer { Clip = new Clip("Clip", 0.5f, loop).Event(time, nameof(Probe.Ring)), PlayOnEnable = true });

        Seconds(1.9);

        Assert.Equal(expected, Rings);
    }

    [Fact]
    public void A_trigger_waits_for_its_transition_and_the_figure_comes_back_to_rest()
    {
        var animator = figure.Add(new Animator(new AnimatorGraph()
            .State("Idle", new Clip("Idle", 1, loop: true))
            .State("Swing", new Clip("Swing", 0.5f).Turn("arm", (0, 90)).Event(0.2f, nameof(Probe.Ring)))
            .Go("Idle", "Swing", trigger: "hit", when: self => self.GetBool("armed"))
            .Go("Swing", "Idle", atEnd: true)));

        // The condition is still false, so the trigger must stay pending: it is not set again once
        // "armed" is true.
        animator.SetTrigger("hit");
        Frames(5);
        Assert.Equal("Idle", animator.State);

        animator.SetBool("armed", true);
        Seconds(0.3);
        Assert.Equal(("Swing", 90, 1), (animator.State, arm.Pose.Turn, Rings));

        Seconds(1);
        Assert.Equal(("Idle", Pose.Rest, 1), (animator.State, arm.Pose, Rings));
    }

    [Fact]
    public void A_sequence_plays_through_a_pause_stays_on_its_last_frame_and_undoes_itself_when_stopped()
    {
        // From rest at 1, the offsets give 1 - 3 = -2 at the start and 1 + 2 = 3 after half a
        // second, which is frame 30.
        var sequence = figure.Add<Sequence>().Add(figure, new Clip("Slide", 0.5f).MoveX("arm", (0, -3), (0.5, 2))).Cue(0.25, () => journal.Add("ring"));
        Runtime.Clock.TimeScale = 0;

        sequence.Play();
        Assert.Equal(-2, arm.Position.X);
        Seconds(1);
        Assert.Equal((false, 30, 3, 1), (sequence.IsPlaying, sequence.CurrentFrame, arm.Position.X, Rings));

        sequence.Stop();
        Assert.Equal(1, arm.Position.X);

        // Jumping to the end poses the arm but does not fire the cue it passes over, so the count
        // stays at 1.
        sequence.GoToFrame(sequence.Length);
        Assert.Equal((3, 1), (arm.Position.X, Rings));
    }
}
