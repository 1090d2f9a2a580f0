/*
 * Checks the shared helpers on their own: easing curves, the node pool, both kinds of singleton,
 * the device checks, the sorted list and the weighted draw. Most tests first create a TestRuntime,
 * which the helpers then run on and log to. Disposing of it fails a test that leaves a logged
 * error untaken, so expected errors are fetched with TakeErrors.
 */
using System.Reflection;

public class HelperTests
{
    [Fact]
    public void Every_easing_runs_from_the_start_value_to_the_end_value()
    {
        // Reflection finds the curves, so a new one is tested without being listed, but the count
        // below has to be raised with it. A public static method of another signature would fail
        // in CreateDelegate.
        var easings = typeof(Tween).GetMethods(BindingFlags.Public | BindingFlags.Static);

        Assert.Equal(41, easings.Length);
        Assert.All(easings.Select(method => method.CreateDelegate<Func<float, float, float, float, float>>()), ease =>
        {
            // The arguments are time, start, change and duration: from 3, a change of 10 ends at
            // 13. The tolerance lets a curve miss its ends by about a thousandth of the change.
            Assert.Equal(3, ease(0, 3, 10, 2), tolerance: 0.011f);
            Assert.Equal(13, ease(2, 3, 10, 2), tolerance: 0.011f);
        });
        // Midpoints catch a curve with right ends but a wrong shape. Cubic: 1 of 4 is half of the
        // first half, so 0.5 * 0.5³ = 0.0625. Sine: half of sin 45°. Bounce: 7.5625 * (0.5 - 1.5 /
        // 2.75)² + 0.75 = 0.765625.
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
        // Freed twice on purpose: were it queued twice, the pool would still hold a copy after the
        // next Alloc, and two users could be given the same node.
        pool.Free(first);
        Assert.Same(first, pool.Alloc("Brick"));
        Assert.False(pool.ContainsObjects("Brick"));

        Assert.Throws<KeyNotFoundException>(() => pool.Alloc("Tile"));
        Assert.Equal(["Need to call Warmup before Alloc for key: Tile"], host.TakeErrors());
    }

    [Fact]
    public void A_warm_up_counts_free_copies_only_and_one_made_a_frame_at_a_time_cannot_grow_before_it_ends()
    {
        using var host = new TestRuntime();
        var parked = new Node("Parked");
        var pool = new Node("Pool").Add(new Pool { PooledObjects = parked });
        var brick = new Template("Brick", _ => { });
        pool.WarmUp("Brick", brick, 4);
        // Three of the four copies leave the parked node, so one free copy remains and the next
        // warm-up has to make three more.
        for (var i = 0; i < 3; i++) pool.Alloc("Brick").SetParent(null);

        pool.WarmUp("Brick", brick, 4);
        Assert.Equal((4, 3), (parked.Children.Length, pool.HandedOut("Brick")));
        // Asking for fewer than are free takes none away.
        pool.WarmUp("Brick", brick, 2);
        Assert.Equal(4, parked.Children.Length);

        pool.Start(pool.WarmUpStepwise("Stone", new Template("Stone", _ => { }), 3));
        // The first copy is made as soon as the routine starts, but the key counts as present only
        // when the last is done. Until then Alloc hands out what is there and throws instead of
        // growing.
        Assert.False(pool.ContainsKey("Stone"));
        Assert.Equal("Stone", pool.Alloc("Stone").Name);
        Assert.Throws<KeyNotFoundException>(() => pool.Alloc("Stone"));
        host.Frames(3);
        Assert.True(pool.ContainsKey("Stone"));
        Assert.NotNull(pool.Alloc("Stone"));
    }

    [Fact]
    public void A_self_made_singleton_is_made_on_first_use_and_a_second_one_takes_itself_away()
    {
        using var host = new TestRuntime();

        var first = Courier.Instance;
        Assert.Equal("Courier", first.Node.Name);
        var spare = new Node("Spare");
        spare.Add<Courier>();
        // The spare reports itself and goes away only once a frame has run.
        host.Frames();

        Assert.Equal(["Two singletons at a time!"], host.TakeErrors());
        Assert.Same(first, Courier.Instance);
        Assert.True(spare.IsDestroyed);
        Courier.Destroy();
        Assert.NotSame(first, Courier.Instance);
    }

    /// <summary>
    /// Memory below 3000 makes a device weak, as 2999 and 3000 show, and so can the graphics name
    /// despite 8192. Drawing to several targets is judged apart: a weak device with two may do it,
    /// while the Mali-400 may not even with four.
    /// </summary>
    [Theory]
    [InlineData(2999, "", 2, true, true)]
    [InlineData(3000, "Mali-400 MP", 4, false, false)]
    [InlineData(8192, "Qualcomm Adreno200 rev 2", 1, true, false)]
    [InlineData(8192, "", 1, false, false)]
    public void A_weak_device_is_told_by_its_memory_or_by_its_graphics_name(int megabytes, string name, int targets, bool weak, bool targetsAtOnce)
    {
        using var host = new TestRuntime(new() { Device = new() { MemoryMegabytes = megabytes, GraphicsName = name, RenderTargetCount = targets } });

        Assert.Equal((weak, targetsAtOnce), (Util.IsLowPerformanceDevice, Util.UseMultipleRenderTargets));
    }

    [Fact]
    public void The_first_of_two_singletons_serves_until_it_is_destroyed()
    {
        using var host = new TestRuntime();
        Assert.Equal("There is no GameInput!", Assert.Throws<InvalidOperationException>(() => GameInput.Instance).Message);
        var (first, second) = (new Node("First").Add<GameInput>(), new Node("Second").Add<GameInput>());

        Assert.Same(first, GameInput.Instance);
        Assert.Equal(["There are two instances of GameInput!"], host.TakeErrors());
        // Unlike the self-made kind, the second instance stays alive beside the first and takes
        // over when that one is destroyed.
        first.Node.DestroyNow();
        Assert.Same(second, GameInput.Instance);
    }

    [Fact]
    public void The_sorted_list_keeps_key_order_and_the_first_value_of_a_key_and_says_when_it_grows()
    {
        using var host = new TestRuntime();
        var list = new SortedListNA<int, char>(2);
        // The second 5 is dropped, leaving 1, 3, 5 and 9. The third distinct key outgrows the
        // capacity of 2; the new capacity of 6 also takes the fourth, so just one line is logged.
        foreach (var (key, value) in new[] { (5, 'c'), (1, 'a'), (5, 'x'), (3, 'b'), (9, 'd') }) list.Add(key, value);
        list.RemoveAt(1);

        Assert.Equal("acd", string.Concat(Enumerable.Range(0, list.Count).Select(list.ValueAt)));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.ValueAt(3));
        Assert.Equal((6, "3 2"), (list.Capacity, host.Log.Single().Text));

        // Clearing empties the list but keeps its capacity.
        list.Clear();
        list.Add(7, 'e');
        Assert.Equal((6, 'e'), (list.Capacity, list.ValueAt(0)));
        Assert.Throws<ArgumentOutOfRangeException>("initialCapacity", () => new SortedListNA<int, char>(-1));
    }

    [Fact]
    public void The_roulette_draws_by_weight_and_never_what_weighs_nothing()
    {
        var random = new Rng(1);
        int[] weights = [0, 1, 3, 0];

        var draws = Enumerable.Range(0, 4000).Select(_ => random.Choose(weights, weight => weight)).ToList();

        Assert.DoesNotContain(0, draws);
        // Weight 3 of a total of 4 should come up about 3000 times in 4000. The fixed seed makes
        // the count the same on each run.
        Assert.InRange(draws.Count(weight => weight == 3), 2900, 3100);
    }
}

public sealed class Courier : Singleton<Courier>;
