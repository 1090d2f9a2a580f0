/// <summary>
/// Checks that the princesses' figures fit the animations and that the animations follow the play.
/// The first test gathers the parts named by the clips and looks for them on each figure; the
/// second plays a map and records the animator's states in order.
/// </summary>
public class PrincessTests
{
    [Fact]
    public void Every_princess_has_her_texts_every_face_and_every_part_that_the_clips_move()
    {
        using var host = new TestRuntime();
        var clips = PrincessGraphs.Hero.States.Concat(PrincessGraphs.Portrait.States).Select(state => state.Clip).Append(PrincessClips.Blink);
        // The cape is left out, so a figure may lack it.
        var parts = clips.SelectMany(clip => clip.Parts).Distinct().Where(part => part != "cape").ToList();

        foreach (var princess in Princesses.All)
        {
            var figure = princess.AddFigure(new Node("Stage"));
            Assert.DoesNotContain(parts, part => figure.Find(part) is null);
            // The faces must stand in the order of Mood; only upper and lower case may differ.
            Assert.Equal(Enum.GetNames<Mood>(), figure[PrincessRig.Face].Children.ToArray().Select(face => face.Name), StringComparer.OrdinalIgnoreCase);
            Assert.NotEmpty(princess.Description);
        }
    }

    [Fact]
    public void She_turns_runs_strikes_falls_and_lands_as_she_is_played()
    {
        using var game = TestGame.On("""
            #..H..#
            #=====#
            #.....#
            #.....#
            #.....#
            #XXXXX#
            """);
        var animator = game.Wait(1).Hero.Animator!;
        var states = new List<string>();

        foreach (var key in (Key[])[Key.Left, Key.Down])
        {
            game.Press(key);
            // Only changes are recorded, and the Idle she starts in counts as known. The step left
            // gives Run and Idle, the dig HitDown, Fall, Land and Idle.
            for (var frame = 0; frame < 90; frame++)
                if (game.Frames().Hero.Animator!.State != states.LastOrDefault("Idle")) states.Add(animator.State);
        }

        Assert.Equal(["Run", "Idle", "HitDown", "Fall", "Land", "Idle"], states);
        Assert.True(animator.Node.Children[0].Scale.X < 0);
    }
}
