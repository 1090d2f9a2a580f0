/// <summary>
/// Copies pictures line by line onto a plum sheet measured from the first one, so plum remains in
/// the gaps and in unfilled cells.
/// </summary>
static class Montage
{
    const int Gap = 2;

    /// <summary>Lays pictures of one size out in rows, from the top left.</summary>
    public static PixelTexture Of(int columns, IReadOnlyList<PixelTexture> cells)
    {
        columns = Math.Min(columns, cells.Count);
        // Rounds up: 7 cells in 3 columns take 9 / 3 = 3 rows.
        var (width, height, rows) = (cells[0].Width, cells[0].Height, (cells.Count + columns - 1) / columns);
        var sheet = new PixelTexture(columns * (width + Gap) - Gap, rows * (height + Gap) - Gap);
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(sheet.Pixels.AsSpan()).Fill(Palette.Plum.Packed);
        for (var i = 0; i < cells.Count; i++)
        {
            // Pixel lines run from the bottom up, so with 3 rows cell 0 starts at 2 * (height +
            // Gap).
            var (left, bottom) = (i % columns * (width + Gap), (rows - 1 - i / columns) * (height + Gap));
            for (var y = 0; y < height; y++)
                cells[i].Pixels.AsSpan(y * width * 4, width * 4).CopyTo(sheet.Pixels.AsSpan(((bottom + y) * sheet.Width + left) * 4));
        }
        return sheet;
    }
}
