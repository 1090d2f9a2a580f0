/// <summary>One measured figure of a benchmark beside its target.</summary>
sealed record Figure(string Name, string Measured, string Target, bool Held)
{
    public static void Print(TextWriter output, IReadOnlyList<Figure> figures)
    {
        var (nameWidth, measuredWidth) = (figures.Max(figure => figure.Name.Length), figures.Max(figure => figure.Measured.Length));
        foreach (var figure in figures)
            output.WriteLine($"{figure.Name.PadRight(nameWidth)}  {figure.Measured.PadRight(measuredWidth)}  (target {figure.Target}): "
                + (figure.Held ? "held" : "MISSED"));
    }

    /// <summary>The machine's load over the last minute, five minutes and a quarter hour, which a timing is only as good as.</summary>
    public static string LoadAverage()
    {
        const string Path = "/proc/loadavg";
        return File.Exists(Path) ? string.Join(' ', File.ReadAllText(Path).Split(' ').Take(3)) : "unknown";
    }
}
