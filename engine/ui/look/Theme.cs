namespace Moonfable.Engine.Ui;

/// <summary>A set of colours for the controls: a style sheet of variables, which a canvas can read too.</summary>
public sealed class Theme(StyleSheet sheet)
{
    /// <summary>The engine's own style sheets and pictures, under "ui/look/".</summary>
    public static readonly UiFiles Files = new(typeof(Theme).Assembly, null);

    /// <summary>What a document has until it is given another.</summary>
    public static readonly Theme Dark = new(Files.StyleSheet("ui/look/dark.css"));

    public static readonly Theme Light = new(Files.StyleSheet("ui/look/light.css"));

    /// <summary>Applies to every document, before the document's own sheets.</summary>
    internal static readonly StyleSheet Controls = Files.StyleSheet("ui/look/controls.css");

    public StyleSheet Sheet => sheet;

    /// <param name="name">A variable without its dashes, such as "accent".</param>
    public Color this[string name] => CssValue.Color(
        sheet.Rules.SelectMany(rule => rule.Declarations).Last(declaration => declaration.Property == $"--{name}").Value);
}
