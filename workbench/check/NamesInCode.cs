/*
 * Matches source lines against regular expressions and checks the names found in them against a
 * running game. Each line goes through UnknownNames, for terms, items and templates, and through
 * MissingSequences once for each loaded view whose class bears the file's name. The query is lazy,
 * so the game must stay alive until the results are read.
 */
using System.Reflection;
using System.Text.RegularExpressions;

/// <summary>Finds the names that the game's code looks up only in play, and that no recipe would therefore miss.</summary>
public static partial class NamesInCode
{
    /// <summary>
    /// The literal must end at a comma or bracket: Translate("Day" + n) is passed over, as its full
    /// name is not known here.
    /// </summary>
    [GeneratedRegex("""\b(Translate|InstantiateFromTemplate|GetItem)\("([^"]+)"[,)]""")]
    private static partial Regex LookUp { get; }

    // A view playing one of its own sequences.
    [GeneratedRegex("""(?<![.\w])(?:Play|PlayInRoutine|PlaySingle|GoTo\w+Frame\w*)\(([^,()]+)""")]
    private static partial Regex Playing { get; }

    /// <summary>
    /// The back-reference pairs the quotes: in open ? "Show" : HideName, group 1 is filled only for
    /// "Show".
    /// </summary>
    [GeneratedRegex("""("?)(\w+)\1""")]
    private static partial Regex Word { get; }

    /// <param name="code">Lines of the game's code, by file and number.</param>
    public static IEnumerable<string> Problems(GameDriver game, IEnumerable<(string File, int Number, string Text)> code)
    {
        var views = game.Runtime.Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllBelow<GuiView>(includeInactive: true))
            .Where(view => view.GetType() != typeof(GuiView) && view is not GuiButton)
            .ToLookup(view => view.GetType().Name);
        // Cutting at the first dot turns Shop.Items.cs into Shop, so a partial class's files find
        // its views too.
        return from line in code
               let viewsOfThisFile = views[Path.GetFileName(line.File).Split('.')[0]]
               from problem in UnknownNames(game, line.Text).Concat(viewsOfThisFile.SelectMany(view => MissingSequences(view, line.Text)))
               select $"{line.File}:{line.Number}: {problem}";
    }

    static IEnumerable<string> UnknownNames(GameDriver game, string code)
    {
        foreach (Match call in LookUp.Matches(code))
        {
            var name = call.Groups[2].Value;
            var (kind, known) = call.Groups[1].Value switch
            {
                "Translate" => ("term", GameContent.Terms.Texts.ContainsKey(name)),
                "GetItem" => ("item", game.Game.Items.Any(item => item.Name == name)),
                _ => ("template", game.World.Templates.Any(template => template.Name == name)),
            };
            if (!known) yield return $"unknown {kind} \"{name}\"";
        }
    }

    /// <summary>
    /// A line that itself mentions HasSequence is skipped whole.
    /// </summary>
    static IEnumerable<string> MissingSequences(GuiView view, string code) =>
        from call in Playing.Matches(code)
        where !code.Contains(nameof(GuiView.HasSequence))
        from word in Word.Matches(call.Groups[1].Value)
        let name = word.Groups[1].Length > 0 ? word.Groups[2].Value : ConstantOf(view.GetType(), word.Value)
        where name is not null && !view.HasSequence(name)
        select $"{view.Name} has no sequence \"{name}\"";

    /// <summary>
    /// Null for a local, a keyword or a field that is not a static string, and the caller then
    /// drops the word.
    /// </summary>
    static string? ConstantOf(Type type, string name) =>
        type.GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy)
            ?.GetValue(null) as string;
}
