/// <summary>The checkout that this program was built in. Away from one, there are no files.</summary>
static class SourceTree
{
    static readonly string? Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Relative(string? path) => Root is null || path is null ? "" : Path.GetRelativePath(Root, path).Replace('\\', '/');

    /// <summary>Every line of C# below a folder.</summary>
    public static IEnumerable<(string File, int Number, string Text)> Lines(string folder) => Root is null ? [] :
        from path in Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories).Order()
        from line in File.ReadLines(path).Index()
        select (Relative(path), line.Index + 1, line.Item);

    /// <summary>The line of a file on which a word occurs, after skipping so many that hold it; 0 when there is none.</summary>
    public static int LineOf(string file, string word, int skip) =>
        Lines(Path.GetDirectoryName(file)!).Where(line => line.File == file && line.Text.Contains(word)).ElementAtOrDefault(skip).Number;

    /// <summary>One line of a file of the checkout, counted from 1; null when there is none.</summary>
    public static string? Line(string file, int number) =>
        Root is null || number < 1 || !File.Exists(Path.Combine(Root, file)) ? null : File.ReadLines(Path.Combine(Root, file)).ElementAtOrDefault(number - 1);

    static string? FindRoot(DirectoryInfo? folder) =>
        folder is null ? null : File.Exists(Path.Combine(folder.FullName, "Moonfable.slnx")) ? folder.FullName : FindRoot(folder.Parent);
}
