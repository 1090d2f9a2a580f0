using System.Text;

namespace Moonfable.Engine;

/// <summary>
/// One character in one stroke width, drawn white. Its units are the lettering's: capitals are 14 high,
/// and the origin is the left end of the centre lines, on the baseline.
/// </summary>
public sealed class Glyph : Graphic
{
    internal Glyph(Rune character, string? path, string? systemFamily, float width, float stroke)
    {
        (Character, Path, SystemFamily, Width, Stroke) = (character, path, systemFamily, width, stroke);
        var margin = stroke / 2 + 2;
        Bounds = Box.Between(new(-margin, -5 - margin), new(width + margin, Font.CapHeight + 2 + margin));
    }

    public Rune Character { get; }

    /// <summary>
    /// The centre lines as an SVG path, y downward with the baseline at 14, to be stroked with round caps and joins.
    /// None: a system font draws the character, centred in <see cref="Width"/> and thickened to match the stroke.
    /// </summary>
    public string? Path { get; }

    /// <summary>The system font to try first.</summary>
    public string? SystemFamily { get; }

    public float Width { get; }
    public float Stroke { get; }
}
