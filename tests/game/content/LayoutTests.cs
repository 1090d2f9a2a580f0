/// <summary>
/// Checks how layout texts are parsed and whether the game's own layouts fit their levels. Small
/// texts given to Layout.Parse show the grid it builds and the messages it throws, while the
/// remaining tests go over all drawable layouts or run the whole content check. A failure there can
/// come from edited content as well as from changed code.
/// </summary>
public class LayoutTests
{
    [Fact]
    public void The_content_has_no_mistakes() => Assert.Empty(ContentCheck.Run());

    [Fact]
    public void Walls_are_added_with_windows_on_the_rows_that_lie_on_a_floor()
    {
        var layout = Layout.Parse("Room.txt", ".....\n..C..\n=X=.=");

        var rows = Enumerable.Range(0, layout.Rows).Select(y => string.Concat(Enumerable.Range(0, layout.Columns).Select(x => layout.Cells[x, y].Sign)));

        // Three columns are added on each side, two of air and a wall, so 5 become 11, while Width
        // still tells the 5 that were written. The middle row has windows because the row under it
        // is floor.
        Assert.Equal(["..#.....#..", "..|..C..|..", "..#=X=.=#.."], rows);
        Assert.Equal(5, layout.Width);
    }

    // It spits only one row down, so it must fly at the height of her head over some floor on its way.
    [Fact]
    public void Every_hatchling_flies_where_its_spit_can_reach_her()
    {
        Thing[] footing = [Things.Floor, Things.Cracked, Things.Steel];
        bool Stands(Layout layout, int x, int y) => layout.Cells[x, y].Thing == Things.Air && footing.Contains(layout.Cells[x, y + 1].Thing);

        // A cell that only may become a hatchling counts too. She would stand one row below it
        // with her footing two below; the row test comes first because Stands would otherwise read
        // past the grid.
        var grounded = Layouts.Drawable.SelectMany(layout => layout.AllCells
            .Where(cell => layout[cell].Possibilities.Contains(Things.BabyDragon))
            .Select(cell => (layout.Name, cell.y, Reaches: cell.y + 2 < layout.Rows
                && Enumerable.Range(0, layout.Columns).Any(x => Stands(layout, x, cell.y + 1)))));

        Assert.DoesNotContain(grounded, hatchling => !hatchling.Reaches);
    }

    [Theory]
    [InlineData("...\n\n....", "Room.txt:3: this row has 4 signs, but the first has 3")]
    [InlineData("// Odd.\n.§.", "Room.txt:2: unknown sign '§'")]
    [InlineData("a = Unicorn\n---\n.a.", "Room.txt:1: unknown thing \"Unicorn\"")]
    [InlineData("tags: x\na = Floor chance=often\n---\n.a.", "Room.txt:2: \"often\" is not a number from 0 up")]
    [InlineData("a = Floor or=X\n---\naaX", "Room.txt:1: each 'a' needs a thing at a 'X' to pair up with")]
    public void A_mistake_is_reported_by_file_and_line(string text, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => Layout.Parse("Room.txt", text)).Message);

    [Fact]
    public void A_level_with_no_drawable_layout_is_reported()
    {
        using var host = new TestRuntime();

        var problems = ContentCheck.LevelProblems(Levels.All, Layouts.Drawable.Where(layout => layout.Width < 9), Layouts.Connections);

        Assert.Matches(@"^content/tower/Levels.cs:[1-9]\d*: level 8 has no drawable layout", problems.First());
    }
}
