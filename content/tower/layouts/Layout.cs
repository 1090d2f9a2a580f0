[Flags]
public enum LayoutFlags { None = 0, NoFlip = 1, NoCoins = 2, Tutorial = 4, Loading = 8, Transition = 16, End = 32 }

/// <summary>The rows whose free cells get random blocks. <c>Solid</c> and <c>Soft</c> deny the last row its gaps and its steel.</summary>
[Flags]
public enum RowFill { None = 0, First = 1, Middle = 2, Last = 4, Solid = 8, Soft = 16 }

/// <summary>A section as its file describes it, walls included. See <c>content/layouts/README.md</c>.</summary>
public sealed record Layout(string Path, LegendEntry[,] Cells)
{
    /// <summary>The hero keeps her column as she falls from section to section, so all of them are this wide, whatever their walls enclose.</summary>
    public const int StandardColumns = 11;

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public int Columns => Cells.GetLength(0);
    public int Rows => Cells.GetLength(1);

    /// <summary>The cells between the walls, in the last row.</summary>
    public required int Width { get; init; }

    /// <summary>The column in which the grid's first written sign lies.</summary>
    public required int FirstColumn { get; init; }

    public float Weight { get; init; } = 1;
    public LayoutFlags Flags { get; init; }
    public RowFill Fill { get; init; }
    public IReadOnlyList<string> OwnTags { get; init; } = [];

    /// <summary>Things that belong to no cell. They are made last, at the middle of the section's top edge.</summary>
    public IReadOnlyList<Thing> Scenery { get; init; } = [];

    /// <summary>Its own tags, and one for each kind of enemy that it may hold.</summary>
    public IEnumerable<string> Tags => OwnTags.Union(
        Cells.Cast<LegendEntry>().SelectMany(entry => entry.Possibilities).Select(thing => thing.Enemy?.ToString()).OfType<string>());

    /// <summary>In reading order.</summary>
    public IEnumerable<Coord> AllCells => Enumerable.Range(0, Rows * Columns).Select(index => new Coord(index % Columns, index / Columns));

    public LegendEntry this[Coord cell] => Cells[cell.x, cell.y];

    /// <exception cref="ContentException">The text has a mistake.</exception>
    public static Layout Parse(string path, string text) => new LayoutParser(path).Parse(text);

    public List<Coord> CellsOf(char sign) => [.. AllCells.Where(cell => this[cell].Sign == sign)];

    public SectionInfo ToSectionInfo() =>
        new(Name, Path, new Template(Name, root => new SectionBuilder(this, root).Build()), Width, [.. Tags], Weight);
}
