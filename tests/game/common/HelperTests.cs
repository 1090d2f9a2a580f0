using System.Reflection;

public class HelperTests
{
    [Fact]
    public void Every_easing_runs_from_the_start_value_to_the_end_value()
    {
        var easings = typeof(Tween).GetMethods(BindingFlags.Public | BindingFlags.Static);

        Assert.Equal(41, easings.Length);
        Assert.All(easings.Select(method => method.CreateDelegate<Func<float, float, float, float, float>>()), ease =>
        {
            Assert.Equal(3, ease(0, 3, 10, 2), tolerance: 0.011f);
            Assert.Equal(13, ease(2, 3, 10, 2), tolerance: 0.011f);
        });
        Assert.Equal(0.0625f, Tween.CubicEaseInOut(1, 0, 1, 4), tolerance: 1e-5f);
        Assert.Equal(0.35355f, Tween.SineEaseInOut(1, 0, 1, 4), tolerance: 1e-5f);
        Assert.Equal(0.765625f, Tween.BounceEaseOut(0.5f, 0, 1, 1), tolerance: 1e-5f);
    }

    [Fact]
    public void The_pool_hands_out_its_oldest_copy_grows_when_empty_and_queues_a_copy_once()
    {
        using var host = new TestRuntime();
        var pool = new Node("Pool").Add(new Pool { PooledObjects = new Node("Parked") });
        pool.WarmUp("Brick", new Template("Brick", _ => { }), 1);
        var (first, grown) = (pool.Alloc("Brick"), pool.Alloc("Brick"));
        Assert.NotSame(first, grown);

        first.SetParent(null);
        pool.Free(first);
        pool.Free(first);
        Assert.Same(first, pool.Alloc("Brick"));
        Assert.False(pool.ContainsObjects("Brick"));

        Assert.Throws<KeyNotFoundException>(() => pool.Alloc("Tile"));
        Assert.Equal(["Need to call Warmup before Alloc for key: Tile"], host.TakeErrors());
    }

    [Fact]
    public void The_first_of_two_singletons_serves_until_it_is_destroyed()
    {
        using var host = new TestRuntime();
        Assert.Equal("There is no GameInput!", Assert.Throws<InvalidOperationException>(() => GameInput.Instance).Message);
        var (first, second) = (new Node("First").Add<GameInput>(), new Node("Second").Add<GameInput>());

        Assert.Same(first, GameInput.Instance);
        Assert.Equal(["There are two instances of GameInput!"], host.TakeErrors());
        first.Node.DestroyNow();
        Assert.Same(second, GameInput.Instance);
    }

    [Fact]
    public void The_sorted_list_keeps_key_order_and_the_first_value_of_a_key()
    {
        using var host = new TestRuntime();
        var list = new SortedListNA<int, char>(2);
        foreach (var (key, value) in new[] { (5, 'c'), (1, 'a'), (5, 'x'), (3, 'b'), (9, 'd') }) list.Add(key, value);
        list.RemoveAt(1);

        Assert.Equal("acd", string.Concat(Enumerable.Range(0, list.Count).Select(list.ValueAt)));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.ValueAt(3));
    }

    [Fact]
    public void The_roulette_draws_by_weight_and_never_what_weighs_nothing()
    {
        var random = new Rng(1);
        int[] weights = [0, 1, 3, 0];

        var draws = Enumerable.Range(0, 4000).Select(_ => random.Choose(weights, weight => weight)).ToList();

        Assert.DoesNotContain(0, draws);
        Assert.InRange(draws.Count(weight => weight == 3), 2900, 3100);
    }
}
