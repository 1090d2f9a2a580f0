/*
 * Gathers what style sheets say about one element, one declaration at a time. A new style takes
 * its text style and variables from its parent as they stand at that moment, and defaults for the
 * rest, so a parent must be filled in before its children are made. Define stores a variable;
 * Apply puts variables into a value, then offers it to SetLayout and, if that declines, to
 * SetLook. A later declaration overwrites an earlier one, so the caller's order of calls settles
 * which rule wins. StyleSheet.Parse also applies declarations to a throwaway style, so that
 * mistakes show when a sheet is loaded.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using static Moonfable.Engine.Ui.CssValue;

namespace Moonfable.Engine.Ui;

/// <summary>
/// Stretch must stay first: as the zero value it is what Justify and AlignItems hold until a sheet
/// sets them.
/// </summary>
enum Placement { Stretch, Start, Center, End, SpaceBetween }

/// <summary>
/// What the sheets say about one element. Sizes include the padding, and a border takes no room. Children stand in a column
/// and do not shrink unless told to. Text properties and variables are inherited.
/// </summary>
sealed partial class Style(Style? parent)
{
    /// <summary>
    /// Turns a sheet's font size into the height of a capital, which TextStyle.Size holds: 20 units
    /// become 14.
    /// </summary>
    const float CapitalsPerFontSize = 0.7f;

    static readonly TextStyle PlainText = new() { Size = 10, Align = TextAlign.Left, Markup = false, LineSpacing = 4 };

    /// <summary>
    /// Immutable, so a child can share its parent's map: Define swaps in a new map here and leaves
    /// the parent and siblings as they were.
    /// </summary>
    ImmutableDictionary<string, string> variables = parent?.variables ?? ImmutableDictionary<string, string>.Empty;

    public bool IsDisplayed { get; private set; } = true;
    public bool IsRow { get; private set; }

    /// <summary>Covers its parent, less its margin, and takes no room in it.</summary>
    public bool IsAbsolute { get; private set; }

    public bool Scrolls { get; private set; }
    public Placement Justify { get; private set; }
    public Placement AlignItems { get; private set; }
    /// <summary>
    /// Null until a sheet sets it, which keeps "not set" apart from Stretch.
    /// </summary>
    public Placement? AlignSelf { get; private set; }
    public float Grow { get; private set; }
    public float Shrink { get; private set; }
    public float? Basis { get; private set; }
    public float Gap { get; private set; }
    public Sides Padding { get; private set; }
    public Sides Margin { get; private set; }

    // By axis: across, then down.
    public Length?[] Size { get; } = new Length?[2];
    public Length?[] Least { get; } = new Length?[2];
    public Length?[] Most { get; } = new Length?[2];

    public Color Background { get; private set; }
    public UiImage Image { get; private set; }
    public Color ImageTint { get; private set; } = Engine.Color.White;
    public float Radius { get; private set; }
    public (float Width, Color Color) Border { get; private set; }
    public (float Width, Color Color) Outline { get; private set; }
    public (float Width, Color Color) Shadow { get; private set; }
    public float TurnsPerSecond { get; private set; }
    /// <summary>
    /// SetLook replaces this with changed copies, so a child's declarations do not alter the text
    /// of its parent.
    /// </summary>
    public TextStyle Text { get; set; } = parent?.Text ?? PlainText;

    /// <summary>
    /// Must come before Apply for the declarations that use the variable, since Apply looks it up
    /// at once.
    /// </summary>
    public void Define(StyleSheet.Declaration variable) => variables = variables.SetItem(variable.Property, variable.Value);

    public void Apply(StyleSheet.Declaration declaration)
    {
        var (property, value, sheet) = declaration;
        try
        {
            // With --edge defined as #333, "1px solid var(--edge)" becomes "1px solid #333". An
            // undefined name throws KeyNotFoundException, which is reported below like any other
            // mistake.
            if (declaration.UsesVariables) value = Variable().Replace(value, use => variables[use.Groups[1].Value]);
            if (!SetLayout(property, value) && !SetLook(property, value, sheet.Files)) throw new FormatException();
        }
        catch (Exception mistake) when (mistake is FormatException or KeyNotFoundException)
        {
            // The value has been substituted by now, so the message shows what the variables gave.
            throw new ContentException(sheet.Name, 0, $"\"{property}: {value}\" is not understood");
        }
    }

    /// <summary>
    /// Group 1 keeps the dashes, because the variables are keyed with them. A var() with a fallback
    /// does not match and stays as written.
    /// </summary>
    [GeneratedRegex(@"var\((--[\w-]+)\)")]
    private static partial Regex Variable();

    /// <summary>
    /// False means that the name is no layout property, and lets Apply try SetLook.
    /// </summary>
    bool SetLayout(string property, string value)
    {
        // Matters only to the size cases: "min-height" gives 1 and "max-width" gives 0.
        var axis = property.EndsWith("height", StringComparison.Ordinal) ? 1 : 0;
        switch (property.Split('-'))
        {
            case ["display"]: IsDisplayed = Either(value, "flex", "none"); break;
            case ["position"]: IsAbsolute = Either(value, "absolute", "relative"); break;
            case ["overflow"]: Scrolls = Either(value, "auto", "visible"); break;
            case ["justify", "content"]: Justify = Keyword<Placement>(value); break;
            case ["align", "items"]: AlignItems = Keyword<Placement>(value); break;
            case ["align", "self"]: AlignSelf = Keyword<Placement>(value); break;
            case ["flex", "direction"]: IsRow = Either(value, "row", "column"); break;
            case ["flex", "grow"]: Grow = Number(value); break;
            case ["flex", "shrink"]: Shrink = Number(value); break;
            case ["flex", "basis"]: Basis = Length(value)?.Of(null); break;
            // Both gaps share one field: a row-gap of 4 followed by a column-gap of 8 leaves 8.
            case ["row" or "column", "gap"]: Gap = Units(value); break;
            case ["padding", var side]: Padding = Padding.With(side, Units(value)); break;
            case ["margin", var side]: Margin = Margin.With(side, Units(value)); break;
            case ["width" or "height"]: Size[axis] = Length(value); break;
            case ["min", "width" or "height"]: Least[axis] = Length(value); break;
            case ["max", "width" or "height"]: Most[axis] = Length(value); break;
            default: return false;
        }
        return true;
    }

    bool SetLook(string property, string value, UiFiles files)
    {
        switch (property.Split('-'))
        {
            case ["background", "color"]: Background = Color(value); break;
            case ["background", "image"]: Image = value == "none" ? null : files.Sprite(CssValue.Path(value)); break;
            case ["background", "tint"]: ImageTint = Color(value); break;
            // Must stand before the general border case, which would also take
            // "border-top-left-radius". All corners share one radius, so the last one applied
            // wins.
            case ["border", .., "radius"]: Radius = Units(value.Split(' ')[0]); break;
            // The present border goes in too, so that a declaration of only a width or a colour
            // can keep the other half.
            case ["border", ..]: Border = Line(Border, property, value); break;
            case ["outline", ..]: Outline = Line(Outline, property, value); break;
            case ["box", "shadow"]: Shadow = Line(Shadow, property, value); break;
            case ["spin"]: TurnsPerSecond = Number(value); break;
            case ["color"]: Text = Text with { Color = Color(value) }; break;
            case ["font", "size"]: Text = Text with { Size = Units(value) * CapitalsPerFontSize }; break;
            case ["font", "weight"]: Text = Text with { Bold = Either(value, "bold", "normal") }; break;
            case ["text", "align"]: Text = Text with { Align = Keyword<TextAlign>(value) }; break;
            default: return false;
        }
        return true;
    }
}
