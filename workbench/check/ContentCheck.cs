using System.Diagnostics;
using System.Text.RegularExpressions;

/// <summary>Reads every content file and runs every recipe, and collects what is wrong as lines of the form "file:line: problem".</summary>
public sealed partial class ContentCheck
{
    const string LevelsFile = "content/tower/Levels.cs";

    // So many layouts of one width share each tag, that a level dealt the tag seldom shows the same one twice running.
    const int LayoutsPerTag = 3;

    // These only look names up for others, so the blame lies with their callers; the last two are the machinery itself.
    static readonly string[] Middlemen = ["content/Art.cs", "content/sound/Sounds.cs", "content/views/kit/", "engine/", "workbench/"];

    readonly List<string> problems = [];

    public static List<string> Run()
    {
        var check = new ContentCheck();
        check.ReadFiles();
        // The game cannot boot on files that do not parse.
        if (check.problems.Count == 0) check.Attempt(check.BuildEverything);
        // A name that the code looks up is often reported once by its line and once by the log of the game that runs it.
        return [.. check.problems.Distinct(StringComparer.OrdinalIgnoreCase)];
    }

    /// <summary>What keeps the levels from being generated, whichever enemies they are dealt.</summary>
    public static IEnumerable<string> LevelProblems(IReadOnlyList<LevelDef> levels, IEnumerable<Layout> drawable, IEnumerable<Layout> connections)
    {
        var sections = Layouts.ListOf(drawable);
        var generator = new RunGenerator(levels, [], sections, new([]));
        var openings = connections.ToDictionary(layout => layout.Name);
        foreach (var (index, level) in levels.Index())
        {
            var place = $"{LevelsFile}:{SourceTree.LineOf(LevelsFile, "SectionCount", index)}: level {index + 1}";
            if (level.SectionCount > 0 && generator.Drawable(level.Width, enemyKinds: []).Count == 0)
                yield return $"{place} has no drawable layout: it needs one of width {level.Width} without enemies";
            if (!openings.TryGetValue(level.Connection, out var opening))
                yield return $"{place} opens with \"{level.Connection}\", and there is no such connection";
            else if (opening.Width != level.Width || opening.CellsOf('H').Count != 1)
                yield return $"{place} opens with {opening.Path}, which must end {level.Width} wide and hold one H";
        }
        if (!openings.ContainsKey("End")) yield return "content/layouts/connections/End.txt: there is no such file";
        if (sections.Find("Tutorial") is null) yield return "content/layouts/Tutorial.txt: there is no such file";
    }

    /// <summary>
    /// The tags that too few layouts share at a width where they are drawn: a level of that width that is dealt the tag would
    /// show the same one or two layouts again and again.
    /// </summary>
    public static IEnumerable<string> TagProblems(IReadOnlyList<LevelDef> levels, IReadOnlyList<EnemyDef> enemies, IEnumerable<Layout> drawable)
    {
        var layouts = drawable.ToList();
        var generator = new RunGenerator(levels, enemies, Layouts.ListOf(layouts), new([]));
        var drawn = levels.Index()
            .SelectMany(level => generator.Drawable(level.Item.Width, KindsAllowed(enemies, level.Index)))
            .Select(section => layouts.First(layout => layout.Path == section.Path))
            .Distinct();
        var byWidthAndTag = drawn.SelectMany(layout => layout.Tags.Select(tag => (tag, layout))).GroupBy(pair => (pair.layout.Width, pair.tag));
        foreach (var group in byWidthAndTag.OrderBy(group => group.Key))
        {
            var names = group.Select(pair => pair.layout.Name).Order(StringComparer.Ordinal).ToList();
            if (names.Count < LayoutsPerTag)
                yield return $"content/layouts/{group.Key.Width}/: the tag \"{group.Key.tag}\" is on {names.Count} of its layouts" +
                    $" ({string.Join(", ", names)}), and a tag needs {LayoutsPerTag} at each width where it is drawn";
        }
    }

    // Every kind that may be met on the level, whichever of them the level is dealt.
    static List<string> KindsAllowed(IReadOnlyList<EnemyDef> enemies, int levelIndex) =>
        [.. Enum.GetNames<EnemyTag>().Where(kind => enemies.All(enemy => enemy.EnemyTag.ToString() != kind || enemy.Allows(levelIndex)))];

    /// <summary>What the check would report of one step: reading a file, or building a recipe.</summary>
    public static List<string> Problems(Action step)
    {
        var check = new ContentCheck();
        check.Attempt(step);
        return check.problems;
    }

    void ReadFiles()
    {
        foreach (var picture in Art.Names) Attempt(() => Art.Picture(picture));
        Attempt(() => _ = Sounds.All);
        Attempt(() => _ = GameContent.Terms);
        foreach (var path in Layouts.Paths) Attempt(() => Layouts.Read(path));
    }

    void BuildEverything()
    {
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameContent.Catalog, LogSink = Report });
        problems.AddRange(LevelProblems(Levels.All, Layouts.Drawable, Layouts.Connections));
        problems.AddRange(TagProblems(Levels.All, Levels.Enemies, Layouts.Drawable));
        var game = new GameDriver(runtime).UntilReady();
        problems.AddRange(NamesInCode.Problems(game, SourceTree.Lines("game")));

        var recipes = runtime.Catalog.Scenes.SelectMany(scene => scene.Roots)
            .Concat(Legend.ByName.Values.Select(thing => thing.Template).OfType<Template>().Except(Layouts.All.SelectMany(SceneryOf)))
            .Concat(Layouts.All.Select(layout => layout.ToSectionInfo().Template));
        var workshop = new Node("Workshop") { Active = false };
        foreach (var recipe in recipes) Attempt(() => recipe.Create(workshop).DestroyNow());
    }

    // Scenery may rely on its section, so it is built only there.
    static IEnumerable<Template> SceneryOf(Layout layout) => layout.Scenery.Select(thing => thing.Template).OfType<Template>();

    void Attempt(Action step)
    {
        try { step(); }
        catch (Exception failure)
        {
            var cause = failure.GetBaseException();
            var namesItsLine = cause is ContentException { Line: > 0 };
            problems.Add(namesItsLine ? $"content/{cause.Message}" : $"{Blame(new StackTrace(cause, fNeedFileInfo: true), cause.Message)}{cause.Message}");
        }
    }

    void Report(LogLine line)
    {
        if (line.Level == LogLevel.Error) problems.Add($"{Blame(new StackTrace(fNeedFileInfo: true), line.Text)}{line.Text}");
    }

    [GeneratedRegex("\"[^\"]+\"")]
    private static partial Regex Quoted { get; }

    // The innermost of our own lines that asked for the thing, and of those the one that names it, where one does:
    // a name is often handed down through a helper or two.
    static string Blame(StackTrace trace, string problem)
    {
        var frames = trace.GetFrames()
            .Select(frame => (File: SourceTree.Relative(frame.GetFileName()), Line: frame.GetFileLineNumber()))
            .Where(frame => frame.File != "" && !frame.File.StartsWith("..") && !Middlemen.Any(frame.File.StartsWith))
            .ToList();
        var names = Quoted.Matches(problem).Select(name => name.Value).ToList();
        var naming = frames.Select(frame => frame with { Line = LineNaming(frame.File, frame.Line, names) }).Where(frame => frame.Line > 0);
        return naming.Concat(frames).Select(frame => $"{frame.File}:{frame.Line}: ").FirstOrDefault("");
    }

    // An optimised build places a call at the start of its statement, which may run over many lines.
    static int LineNaming(string file, int start, List<string> names)
    {
        for (var number = start; names.Count > 0 && SourceTree.Line(file, number) is { } code; number++)
        {
            if (names.Any(code.Contains)) return number;
            if (code.TrimEnd().EndsWith(';')) break;
        }
        return 0;
    }
}
