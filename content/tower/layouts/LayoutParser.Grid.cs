sealed partial class LayoutParser
{
    const char AirSign = '.', WallSign = '#', BarsSign = '|';

    static readonly Thing[] Footing = [Things.Floor, Things.Steel, Things.Cracked];

    Layout ReadGrid(List<(int Number, string Text)> lines)
    {
        if (lines.Count == 0) throw Mistake("there is no grid");
        foreach (var (number, row) in lines) CheckRow(number, row, lines[0].Text.Length);
        var written = lines.ConvertAll(each => each.Text);
        // A single wall or bars sign anywhere means that the file draws its own walls, and then no
        // row is given any.
        var hasWalls = written.Exists(row => row.AsSpan().ContainsAny(WallSign, BarsSign));
        var rows = hasWalls ? written : [.. Enumerable.Range(0, written.Count).Select(y => WithWalls(written, y))];

        var columns = Math.Max(Layout.StandardColumns, rows[0].Length);
        // Seven written signs become nine with walls, which leaves a margin of (11 - 9) / 2 = 1.
        // An odd remainder puts the spare column on the right.
        var margin = (columns - rows[0].Length) / 2;
        var cells = new LegendEntry[columns, rows.Count];
        for (var y = 0; y < rows.Count; y++)
            for (var x = 0; x < columns; x++)
                cells[x, y] = legend[x >= margin && x - margin < rows[y].Length ? rows[y][x - margin] : AirSign];
        // Air goes first, then walls: ".#.....#." becomes "#.....#" and then five signs. Trimming
        // all at once would also eat the air inside the walls.
        var width = rows[^1].Trim(AirSign).Trim(WallSign, BarsSign).Length;
        return new Layout(path, cells) { Width = width, FirstColumn = hasWalls ? margin : margin + 1 };
    }

    void CheckRow(int number, string row, int length)
    {
        line = number;
        if (row.Length != length) throw Mistake($"this row has {row.Length} signs, but the first has {length}");
        foreach (var sign in row)
            if (!legend.ContainsKey(sign)) throw Mistake($"unknown sign '{sign}'");
    }

    // The dragon can breathe only through a window, so there is one on both sides of every row that the hero walks along.
    string WithWalls(List<string> rows, int y)
    {
        var side = y + 1 < rows.Count && !IsFloor(rows, y) && IsFloor(rows, y + 1) ? BarsSign : WallSign;
        return $"{side}{rows[y]}{side}";
    }

    bool IsFloor(List<string> rows, int y)
    {
        if (y == rows.Count - 1 && fill.HasFlag(RowFill.Last)) return true;
        var blocks = rows[y].Count(sign => Footing.Contains(legend[sign].Thing));
        // More than half must be footing: 4 blocks of 7 make a floor, 3 of 6 do not.
        return 2 * blocks > rows[y].Length;
    }
}
