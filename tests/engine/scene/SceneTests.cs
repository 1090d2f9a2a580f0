public sealed class SceneTests : TestRuntime
{
    readonly List<string> journal = [];

    [Fact]
    public void A_component_lives_through_its_hooks_in_the_stated_order()
    {
        var node = new Template("Thing", root =>
        {
            root.Add(new Probe(journal));
            journal.Add("recipe done");
        }).Create();

        node.Destroy();
        Frames(2);

        Assert.Equal(["recipe done", "created", "enabled", "started", "step", "frame", "late", "end", "disabled", "destroyed"], journal);
        Assert.Equal(0, Runtime.Scenes.NodeCount);
    }

    [Fact]
    public void Creation_waits_for_activation_and_the_start_waits_for_the_first_enabling()
    {
        var parent = new Node("Parent") { Active = false };
        var probe = parent.AddChild("Child").Add(new Probe(journal) { Enabled = false });
        Frames();
        Assert.Empty(journal);

        parent.Active = true;
        Frames();
        Assert.Equal(["created"], journal);

        probe.Enabled = true;
        Frames();
        Assert.Equal(["created", "enabled", "started"], journal.Take(3));
    }

    [Fact]
    public void Hooks_run_by_order_and_go_on_after_one_throws_or_destroys_another()
    {
        var victim = new Node("Victim");
        new Node("Last").Add(new Probe(journal, "c ", order: 5));
        victim.Add(new Probe(journal, "victim "));
        new Node("Thrower").Add(new Probe(journal, "b ") { Framed = () => throw new InvalidOperationException("boom") });
        new Node("First").Add(new Probe(journal, "a ", order: -5) { Framed = victim.DestroyNow });

        Frames();

        Assert.Equal(["a frame", "b frame", "c frame"], journal.Where(line => line.EndsWith("frame")));
        Assert.Contains("Thrower", Assert.Single(Log).Source);
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_node_keeps_its_place_and_mirroring_in_the_world_under_a_new_parent()
    {
        var from = new Node("From") { LocalPosition = new(1, 2, 3), Scale = new(-2, 2) };
        var to = new Node("To") { LocalPosition = new(-4, 0, 1), Rotation = 90 };
        var node = from.AddChild("Node", 1, 1, 1);

        node.SetParent(to);

        Assert.True(node.Position.Is(new(-1, 4, 4)));
        Assert.True(node.ToWorld(Vector3.Right).Is(new(-3, 4, 4)));
        to.LocalPosition += Vector3.Up;
        Assert.True(node.Position.Is(new(-1, 5, 4)));
    }

    [Fact]
    public void Scenes_come_and_go_in_the_next_frame()
    {
        var index = Runtime.Catalog.Add(new SceneRecipe(new Template("Extra", root => root.AddChild("Child"))));

        var loading = Runtime.Scenes.LoadAsync(index);
        var missing = Runtime.Scenes.LoadAsync("Nowhere");
        Assert.False(loading.IsDone);
        Frames();
        Assert.True(loading.IsDone && missing.IsDone);
        Assert.Null(Runtime.Scenes.FindLoaded("Nowhere"));

        var child = Runtime.Scenes.FindLoaded("Extra")!.Roots[0]["Child"];
        Runtime.Scenes.UnloadAsync(child.Scene);
        Frames();
        Assert.False(child.Exists());
        Assert.Null(Runtime.Scenes.FindLoaded(index));
    }

    [Fact]
    public void Steps_follow_the_time_scale_and_a_hitch_is_not_caught_up()
    {
        Seconds(1);
        Assert.Equal(60, Runtime.Clock.StepCount);

        Runtime.Clock.TimeScale = 0;
        Seconds(1);
        Assert.Equal(60, Runtime.Clock.StepCount);

        Runtime.Clock.TimeScale = 1;
        Runtime.Frame(30);
        Assert.Equal(66, Runtime.Clock.StepCount);
        Assert.Equal(32, Runtime.Clock.RealTime, 6);
    }
}
