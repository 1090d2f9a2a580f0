/*
 * Walks the tree from the root, parents first, because a new Style is built on the parent's. One
 * list of sheets serves the whole walk as a stack: each element adds its own, styles itself and
 * its children, and takes them off again.
 */
namespace Moonfable.Engine.Ui;

/// <summary>Gives every element its style. The more specific rule wins; among equals, the one whose sheet is attached nearer.</summary>
static class Cascade
{
    public static void Apply(Element root) => Apply(root, [(Theme.Dark.Sheet, root), (Theme.Controls, root)]);

    static void Apply(Element element, List<(StyleSheet Sheet, Element Scope)> sheets)
    {
        var inherited = sheets.Count;
        sheets.AddRange(element.StyleSheets.Select(sheet => (sheet, element)));
        // OrderBy is stable, so rules of equal specificity stay in the order of attachment, and
        // the nearest sheet is applied last and wins.
        var declarations = sheets
            .SelectMany(attached => attached.Sheet.Rules.Where(rule => rule.Selector.Matches(element, attached.Scope)))
            .OrderBy(rule => rule.Selector.Specificity)
            .SelectMany(rule => rule.Declarations)
            .ToLookup(declaration => declaration.IsVariable);

        var style = element.Style = new Style(element.Parent?.Style);
        // Variables are defined first, whatever their place in the sheets, so that they are there
        // when the other declarations are applied.
        foreach (var variable in declarations[true]) style.Define(variable);
        foreach (var declaration in declarations[false]) style.Apply(declaration);
        if (element.Color is { } color) style.Text = style.Text with { Color = color };

        // Skipped children keep their old style; displaying one again marks styles as stale. A
        // child hidden by its style is still visited, or no rule could show it again.
        foreach (var child in element.Children)
            if (child.IsDisplayed) Apply(child, sheets);
        sheets.RemoveRange(inherited, sheets.Count - inherited);
    }
}
