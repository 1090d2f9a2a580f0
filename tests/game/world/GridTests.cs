/*
 * Pins down the arithmetic under the game world: cells, points, movement and the backdrop's grid.
 * The first tests need no map and check cells, rounding and the time a Trajectory takes against
 * numbers that can be worked out by hand. The later ones use a small game, where Dress gives a
 * section a new backdrop and returns it as text, one letter for a cell. The order of a cell's
 * three numbers is section, column, row, and rows grow downwards.
 */
using System.Globalization;

public class GridTests
{
    [Fact]
    public void A_cell_reads_and_hashes_the_same_in_every_culture_and_a_vector_steps_only_by_whole_units()
    {
        var before = CultureInfo.CurrentCulture;
        // Swedish writes negative numbers with another minus sign than the ASCII one, so text that
        // followed the culture would differ here.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        try
        {
            Assert.Equal(("(-1, 0, 0)", "(3, 4, 7)"), (Coord.None.ToString(), new Coord(3, 4, 7).ToString()));
        }
        finally
        {
            // Put back even when the check fails, so that other code on this thread does not
            // inherit the Swedish culture.
            CultureInfo.CurrentCulture = before;
        }
        // The hash is section * 1,000,000 + column * 1000 + row.
        Assert.Equal(1_002_003, new Coord(1, 2, 3).GetHashCode());
        // Fractions are cut off and the vertical axis is turned over: 0.9 becomes column 0, and
        // -1.5 becomes row 1.
        Assert.Equal(new Coord(0, 1), (Coord)new Vector2(0.9f, -1.5f));
        Assert.Equal((new Coord(1, 1), new Coord(4, 2, 2)), (Coord.Right + Coord.Down, new Coord(4, 2, 3) + Coord.Up));
    }

    /// <summary>
    /// 2.999996 rounds to 3.00000 and belongs to column 3, while 2.99999 keeps its five places and
    /// stays in column 2. A point slightly left of the section still counts as column 0.
    /// </summary>
    [Theory]
    [InlineData(2.999996f, -0.5f, 3, 0)]
    [InlineData(2.99999f, -0.5f, 2, 0)]
    [InlineData(-0.4f, -0.2f, 0, 0)]
    [InlineData(4.5f, -1.999996f, 4, 2)]
    public void A_point_belongs_to_the_cell_that_it_reaches_when_rounded_to_five_places(float x, float y, int column, int row)
    {
        using var host = new TestRuntime();
        var section = new Node("Section").Add(new TileMap { Rows = 3, Columns = 5, Index = 2 });

        Assert.Equal(new Coord(2, column, row), section.GetCoordFromLocalPosition(new(x, y, 0)));
    }

    /// <summary>
    /// Over 1 unit it speeds up halfway and then brakes: the peak is the root of 20 * 1, or 4.47,
    /// and the time 2 * 4.47 / 20 = 0.447. Over 3 units each ramp takes 0.25 seconds and 0.625
    /// units, and the other 1.75 units at speed 5 take 0.35, in all 0.85.
    /// </summary>
    [Theory]
    [InlineData(1, 0.447, 4.47)]
    [InlineData(3, 0.85, 5)]
    [InlineData(-3, 0.85, 5)]
    public void A_mover_comes_to_rest_in_the_least_time_that_its_speed_and_acceleration_allow(float distance, double seconds, float topSpeed)
    {
        using var host = new TestRuntime();
        var mover = new Node("Mover").Add(new Walker { MoveSpeed = 5, Acceleration = 20 });
        var (settling, began, fastest) = (new Trajectory(), host.Runtime.Clock.Time, 0f);

        settling.Setup(mover, new(distance, 0, 0));
        // Apply sets the speed and tells whether the mover has arrived; the frame after it moves
        // the clock on by a millisecond, which keeps the error below the tolerances.
        for (; !settling.Apply(mover); host.Runtime.Frame(1 / 1000.0)) fastest = MathF.Max(fastest, MathF.Abs(mover.Velocity.X));

        Assert.Equal(seconds, host.Runtime.Clock.Time - began, tolerance: 0.002);
        Assert.Equal(topSpeed, fastest, tolerance: 0.02f);
        Assert.Equal(distance, mover.Position.X, tolerance: 0.005f);
    }

    [Fact]
    public void A_hit_on_something_that_cannot_break_pays_nothing_and_what_is_outside_the_grid_leaves_it_quietly()
    {
        using var game = TestGame.On("""
            #.H.#
            #XXX#
            """);
        // Section 99 does not exist in this small world, so the object has a cell that the grid
        // cannot hold.
        var ghost = new Node("Ghost").Add(new WorldObject { Coins = 5, Coord = new(99, 0, 0) });

        ghost.OnHit(Vector3.Left, game.Hero, null);
        ghost.RemoveCoord();

        Assert.Equal(0, game.Hero.Coins);
        Assert.DoesNotContain(game.Log, line => line.Level != LogLevel.Info && line.Text.Contains("WorldObject"));
    }

    [Fact]
    public void Taking_every_chance_puts_a_feature_on_every_other_free_cell_of_a_row_but_none_on_solid_blocks_or_at_the_top()
    {
        using var game = TestGame.On("""
            H....
            .....
            XXXXX
            """);
        var (top, shaft) = (game.World.Sections[0]!, game.World.Sections[1]!);
        // The solid block lands in the third of the five columns that Dress prints.
        shaft.InstantiateFromTemplate("UnbreakableCube", new(game.Hero.Coord.x + 2, 2));
        var banner = new Background.Feature(new Template("Banner", _ => { })) { PoolSize = 40 };

        // The rule is that no two features stand side by side, not that they keep to even columns:
        // after the solid block in row 2 the next one begins at the fourth column.
        Assert.Equal(["b.b.b", "b.b.b", "b..b.", "b.b.b"], Dress(game, shaft, banner));
        Assert.DoesNotContain('b', string.Concat(Dress(game, top, banner)));
        Assert.DoesNotContain('b', string.Concat(Dress(game, shaft, banner with { UseWhenLoading = false })));
    }

    [Fact]
    public void A_large_feature_covers_its_cells_with_a_marker_and_only_its_own_copy_goes_back_to_the_pool()
    {
        using var game = TestGame.On("""
            H....
            XXXXX
            """);
        var shaft = game.World.Sections[1]!;
        var (shelf, home) = (new Background.Feature(new Template("Shelf", _ => { }), Columns: 2, Rows: 2) { PoolSize = 8 }, game.Game.Node.Parent);

        // The features are two cells wide and high, with a free column between them. The copies
        // counted next include those outside the printed part.
        Assert.Equal(["A+.A+", "++.++", "A+.A+", "++.++"], Dress(game, shaft, shelf));
        Assert.Equal(8, Pool.Instance.HandedOut("Shelf"));
        shaft.FreeBackground();
        Assert.Equal(0, Pool.Instance.HandedOut("Shelf"));
        // The marker for covered cells is the game's own node. Freeing the backdrop must not hand
        // it to the pool, which would show in a changed parent.
        Assert.Same(home, game.Game.Node.Parent);
    }

    // The section's backdrop dressed anew with one feature that is always tried: 'b' or 'A' where one begins, '+' where it goes on.
    static List<string> Dress(TestGame game, TileMap section, Background.Feature feature)
    {
        var wall = section.Background!.Wall;
        // The old backdrop gives its pieces back before it is replaced; only its wall is carried
        // over.
        section.FreeBackground();
        section.Background = section.Node.Add(new Background { Wall = wall, Features = [feature], FeatureChance = 1 });
        section.SetupBackground();
        var first = game.Hero.Coord.x;
        // The marker is tested first, as it stands for covered cells and is not a copy of the
        // feature.
        char Sign(Node? piece) => piece == game.Game.Node ? '+' : piece?.Name == feature.Name ? feature.Columns > 1 ? 'A' : 'b' : '.';
        return [.. Enumerable.Range(0, Math.Min(4, section.Rows)).Select(row => string.Concat(Enumerable.Range(first, 5).Select(x => Sign(section.BackgroundMatrix[x, row]))))];
    }
}
