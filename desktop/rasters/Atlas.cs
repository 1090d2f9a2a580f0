namespace Moonfable.Desktop;

/// <summary>
/// Finds room in one square texture. It is cut into bands that are filled in turn with shelves; when the last is full
/// the oldest band is emptied, and what is still in use there gets painted again. A band stands in columns, so that
/// art of many heights finds shelves of its own without leaving most of the texture's width empty.
/// </summary>
sealed class Atlas(int side)
{
    const int BandCount = 6;
    const int ColumnCount = 3;
    const int ShelfStep = 8;

    readonly List<Shelf> shelves = [];
    int column;
    int usedHeight;

    /// <summary>Raised before a band is filled, with its number.</summary>
    public event Action<int>? Emptying;

    /// <summary>The band being filled.</summary>
    public int Band { get; private set; }

    int BandHeight => side / BandCount;
    int ColumnWidth => side / ColumnCount;

    public bool Suits(int width, int height) => height <= BandHeight * 3 / 4 && width <= ColumnWidth;

    public PixelBox Place(int width, int height)
    {
        var index = shelves.Count - 1;
        while (index >= 0 && !shelves[index].Takes(width, height, ColumnWidth)) index--;
        if (index < 0) index = OpenShelf((height + ShelfStep - 1) / ShelfStep * ShelfStep);
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        return new(shelf.X + shelf.Used, shelf.Y, width, height);
    }

    int OpenShelf(int height)
    {
        if (usedHeight + height > BandHeight)
        {
            (column, usedHeight) = (column + 1, 0);
            if (column == ColumnCount)
            {
                (Band, column) = ((Band + 1) % BandCount, 0);
                shelves.Clear();
                Emptying?.Invoke(Band);
            }
        }
        shelves.Add(new(column * ColumnWidth, Band * BandHeight + usedHeight, height, 0));
        usedHeight += height;
        return shelves.Count - 1;
    }

    readonly record struct Shelf(int X, int Y, int Height, int Used)
    {
        public bool Takes(int width, int height, int columnWidth) =>
            Used + width <= columnWidth && height <= Height && height * 3 + 2 * ShelfStep >= Height;
    }
}
