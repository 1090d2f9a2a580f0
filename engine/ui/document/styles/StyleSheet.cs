using ExCSS;

namespace Moonfable.Engine.Ui;

/// <summary>The rules of a CSS file. <see cref="Selector"/> and <see cref="Style"/> say how much of CSS is understood.</summary>
public sealed class StyleSheet
{
    StyleSheet(string name, UiFiles files, List<Rule> rules) => (Name, Files, Rules) = (name, files, rules);

    public string Name { get; }

    internal UiFiles Files { get; }
    internal IReadOnlyList<Rule> Rules { get; }

    /// <param name="files">Where the pictures are that the sheet names.</param>
    /// <exception cref="ContentException">A selector, a property or a value is not understood.</exception>
    public static StyleSheet Parse(string name, string css, UiFiles files)
    {
        // The parser spells shorthands out, and would silently drop what it does not know: variables, and mistakes that we want to name.
        var parser = new StylesheetParser(
            includeUnknownDeclarations: true, tolerateInvalidSelectors: true, tolerateInvalidValues: true, preserveDuplicateProperties: true);
        var rules = new List<Rule>();
        var sheet = new StyleSheet(name, files, rules);
        foreach (var rule in parser.Parse(css).StyleRules)
        {
            Declaration[] declarations = [.. rule.Style.Declarations.Select(each => new Declaration(each.Name, each.Value, sheet))];
            foreach (var declaration in declarations.Where(each => !each.IsVariable && !each.UsesVariables)) new Style(null).Apply(declaration);
            rules.AddRange(rule.SelectorText.Split(',').Select(selector => new Rule(Selector.Parse(name, selector), declarations)));
        }
        return sheet;
    }

    internal sealed record Rule(Selector Selector, Declaration[] Declarations);

    internal sealed record Declaration(string Property, string Value, StyleSheet Sheet)
    {
        public bool IsVariable => Property.StartsWith("--", StringComparison.Ordinal);
        public bool UsesVariables => Value.Contains("var(", StringComparison.Ordinal);
    }
}
