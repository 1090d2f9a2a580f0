using System.CommandLine;

sealed class CheckCommand : Command
{
    readonly Option<bool> legend = new("--legend") { Description = "Prints the legend that all layouts share instead." };

    public CheckCommand() : base("check", "Loads all content, and names the file and line of each mistake.")
    {
        Add(legend);
        SetAction(given => given.GetValue(legend) ? PrintLegend() : CheckContent());
    }

    static int CheckContent()
    {
        var problems = ContentCheck.Run();
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        Console.WriteLine(problems.Count > 0
            ? $"{problems.Count} mistakes."
            : $"No mistakes in {Layouts.All.Count} layouts, {Art.Names.Count()} pictures, {Sounds.All.Count()} sounds and {GameContent.Terms.Texts.Count} terms.");
        return problems.Count > 0 ? 1 : 0;
    }

    static int PrintLegend()
    {
        foreach (var (name, thing) in Legend.ByName.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            Console.WriteLine($"{thing.Sign ?? ' '}  {name,-20}{thing.Enemy,-17}{string.Join(' ', thing.Options.Keys)}".TrimEnd());
        return 0;
    }
}
