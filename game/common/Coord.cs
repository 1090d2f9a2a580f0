/// <summary>A cell of the tower. Rows count downward from the top of their section; section -1 marks an offset.</summary>
public readonly record struct Coord(int Section, int x, int y)
{
    public static readonly Coord None = new(0, 0);
    public static readonly Coord Right = new(1, 0);
    public static readonly Coord Left = new(-1, 0);
    public static readonly Coord Up = new(0, -1);
    public static readonly Coord Down = new(0, 1);

    public Coord(int x, int y) : this(-1, x, y) { }

    /// <summary>Only whole units give a step.</summary>
    public static implicit operator Coord(Vector2 direction) => new((int)direction.X, -(int)direction.Y);

    public static implicit operator Coord(Vector3 direction) => direction.XY;

    public static Coord operator +(Coord a, Coord b) => new(Math.Max(a.Section, b.Section), a.x + b.x, a.y + b.y);

    /// <summary>Counts rows across the sections between; <see cref="None"/> when one of them is gone.</summary>
    public static Coord operator -(Coord a, Coord b)
    {
        var (columns, rows) = (a.x - b.x, a.y - b.y);
        if (a.Section == b.Section) return new(columns, rows);
        if (a.Section < 0 || b.Section < 0) return new(Math.Max(a.Section, b.Section), columns, rows);
        for (var index = Math.Min(a.Section, b.Section); index < Math.Max(a.Section, b.Section); index++)
        {
            if (World.Instance.GetSection(index) is not { } between) return None;
            rows += a.Section > b.Section ? between.Rows : -between.Rows;
        }
        return new(b.Section, columns, rows);
    }

    /// <summary>The same cell, named by the section that really holds its row.</summary>
    public Coord Normalize() => World.Instance.NormalizeCoord(this);

    public override int GetHashCode() => unchecked(Section * 1_000_000 + x * 1000 + y);

    public override string ToString() => FormattableString.Invariant($"({Section}, {x}, {y})");
}
