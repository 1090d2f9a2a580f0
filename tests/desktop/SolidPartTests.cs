public sealed class SolidPartTests
{
    [Fact]
    public void The_solid_part_is_the_largest_rectangle_of_wholly_opaque_pixels()
    {
        // '#' is opaque, '+' all but opaque, '.' clear; the bottom row first.
        const string Art = """
            .......
            .######
            .#+####
            .######
            ...#...
            """;
        var rows = Art.Split('\n');
        var pixels = rows.SelectMany(row => row.Select(sign => sign switch { '#' => 0xff00_0000u, '+' => 0xfe00_0000u, _ => 0u })).ToArray();

        // The four columns right of the all but opaque pixel, from the second row to the fourth.
        Assert.Equal(new PixelBox(3, 1, 4, 3), Rasteriser.SolidPart(pixels, rows[0].Length));
    }

    [Fact]
    public void Art_without_an_opaque_pixel_has_no_solid_part() =>
        Assert.True(Rasteriser.SolidPart([0x8000_0000u, 0xfe00_0000u, 0, 0], 2).IsEmpty);
}
