using System.Globalization;

namespace Moonfable.Engine.Ui;

/// <summary>A size in units, or as a share of the parent's content box.</summary>
readonly record struct Length(float Amount, bool IsShare)
{
    /// <summary>None for a share of something that has no size yet.</summary>
    public float? Of(float? whole) => IsShare ? Amount * whole : Amount;
}

/// <summary>Space round a box. Layout counts y downward, so <paramref name="Before"/> is left and top.</summary>
readonly record struct Sides(Vector2 Before, Vector2 After)
{
    public Vector2 Total => Before + After;

    public Sides With(string side, float units) => side switch
    {
        "left" => this with { Before = Before with { X = units } },
        "top" => this with { Before = Before with { Y = units } },
        "right" => this with { After = After with { X = units } },
        "bottom" => this with { After = After with { Y = units } },
        _ => throw new FormatException(),
    };
}

/// <summary>Reads the values of properties; a malformed one is a <see cref="FormatException"/>.</summary>
static class CssValue
{
    public static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static float Units(string text) => Number(text is [.. var number, 'p', 'x'] ? number : text);

    public static Length? Length(string text) => text switch
    {
        "auto" or "none" => null,
        [.. var percent, '%'] => new(Number(percent) / 100, IsShare: true),
        _ => new(Units(text), IsShare: false),
    };

    /// <summary>"#rrggbb" or "#rrggbbaa" as variables hold it, or "rgb(...)" or "rgba(...)" as the parser rewrites any colour.</summary>
    public static Color Color(string text)
    {
        if (Engine.Color.TryParse(text, out var color)) return color;
        if (text.Split('(', ',', ')') is not ["rgb" or "rgba", var red, var green, var blue, .. var opacity, ""]) throw new FormatException();
        return new(Number(red) / 255, Number(green) / 255, Number(blue) / 255, opacity is [var given] ? Number(given) : 1);
    }

    /// <summary>Reads a width and a colour, or the one of them that the property's last word names. A line is the same on every side.</summary>
    public static (float Width, Color Color) Line((float Width, Color Color) line, string property, string text) =>
        (property.Split('-')[^1], text.Split(' ')) switch
        {
            (_, ["none"]) => default,
            ("style", _) or (_, ["initial"]) => line,
            ("width", _) => (Units(text), line.Color),
            ("color", _) => (line.Width, Color(text)),
            (_, [var width, .., var color]) => (Units(width), Color(color)),
            _ => throw new FormatException(),
        };

    /// <summary>Matches a keyword to a member, without regard to case, dashes or a leading "flex-".</summary>
    public static T Keyword<T>(string text) where T : struct, Enum =>
        Enum.TryParse<T>(text.Replace("flex-", "").Replace("-", ""), ignoreCase: true, out var value) ? value : throw new FormatException();

    public static bool Either(string text, string yes, string no) => text == yes || (text == no ? false : throw new FormatException());

    public static string Path(string text) =>
        text is ['u', 'r', 'l', '(', .. var path, ')'] ? path.Trim('"', '\'') : throw new FormatException();
}
