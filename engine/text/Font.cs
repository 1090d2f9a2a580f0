/*
 * Turns a character and a stroke width into a Glyph. The lettering table is read once and serves
 * all fonts; a character it lacks becomes a Glyph without a path, left to a system font. GlyphOf
 * keeps what it makes, so the same request to one font returns the same Glyph.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Moonfable.Engine;

/// <summary>
/// Our lettering, with a system font for the characters that it lacks. Those get estimated widths, so that text
/// measures the same on every computer and without a device.
/// </summary>
public sealed class Font(string? systemFamily = null)
{
    public const float CapHeight = 14;
    public const float LineHeight = 24;
    public const float RegularStroke = 2.4f;
    public const float BoldStroke = 3.2f;
    public const float BlankAdvance = 6.5f;
    public const float Gap = 1.7f;

    const int FirstWideCharacter = 0x1100;

    static readonly Dictionary<Rune, (float Width, string Path)> Lettering = ReadLettering();

    readonly ConcurrentDictionary<(Rune, float), Glyph> glyphs = new();

    public static Font Default { get; } = new();

    public string? SystemFamily => systemFamily;

    /// <summary>
    /// Rounding the stroke to one decimal lets nearly equal widths share a glyph: 3.06 is kept and
    /// built as 3.1.
    /// </summary>
    public Glyph GlyphOf(Rune character, float stroke) => glyphs.GetOrAdd((character, MathF.Round(stroke, 1)), static (key, family) =>
        Lettering.TryGetValue(key.Item1, out var letter)
            ? new Glyph(key.Item1, letter.Path, null, letter.Width, key.Item2)
            : new Glyph(key.Item1, null, family, key.Item1.Value >= FirstWideCharacter ? 16 : 9.5f, key.Item2), systemFamily);

    /// <summary>
    /// Splitting into at most 3 columns keeps the spaces inside the path. A repeated character
    /// throws.
    /// </summary>
    static Dictionary<Rune, (float, string)> ReadLettering() => new ContentFiles(typeof(Font).Assembly).Read("text/lettering.txt")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Where(line => !line.StartsWith("//", StringComparison.Ordinal))
        .Select(line => line.Split(' ', 3))
        .ToDictionary(columns => Rune.GetRuneAt(columns[0], 0), columns => (float.Parse(columns[1], CultureInfo.InvariantCulture), columns[2]));
}
