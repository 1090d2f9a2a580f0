public sealed class PhysicsTests : TestRuntime
{
    [Fact]
    public void A_trigger_hears_of_entering_and_leaving_but_not_of_a_collider_that_is_switched_off()
    {
        var journal = new List<string>();
        var volume = new Node("Volume");
        volume.Add(new BoxCollider { IsTrigger = true });
        volume.Add(new Probe(journal));
        var hero = new Node("Hero").Add(new BoxCollider { MeetsTriggers = true });

        Frames(2);
        hero.Position = Vector3.Right;
        Frames(2);
        hero.Position = Vector3.Zero;
        Frames(2);
        hero.Enabled = false;
        Frames(2);

        Assert.Equal(["met Hero", "left Hero", "met Hero"], journal.Where(line => line.EndsWith("Hero")));
    }

    [Fact]
    public void Queries_find_the_nearest_along_a_ray_and_the_frontmost_under_a_point()
    {
        var root = new Node("Root");
        BoxCollider[] boxes = [Add("far", 5, 0), Add("under", 2, 0), Add("over", 2, 0), Add("front", 2, -1), Add("around", 0, 0)];

        Assert.Equal(new Vector2(1.5f, 0), Physics.Raycast(default, Vector2.UnitX, 9, boxes)?.Point);
        Assert.Null(Physics.Raycast(default, Vector2.UnitX, 1, boxes));

        var found = new BoxCollider[5];
        Assert.Equal(["front", "over", "under"], found[..Runtime.Physics.OverlapPoint(new(2, 0), Layers.All, found)].Select(box => box.Name));

        BoxCollider Add(string name, float x, float z) => root.AddChild(name, x, 0, z).Add<BoxCollider>();
    }
}
