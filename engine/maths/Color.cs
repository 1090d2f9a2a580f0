using System.Globalization;

namespace Moonfable.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A byte a channel, red in the lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>With the opacity multiplied into the other channels, as shaders take colours.</summary>
    public Color Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float opacity = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, opacity);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return false;
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>The colour at <paramref name="t"/>, from 0 to 1, along evenly spaced stops.</summary>
    public static Color Along(ReadOnlySpan<Color> stops, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (stops.Length - 1);
        return Lerp(stops[(int)place], stops[Math.Min((int)place + 1, stops.Length - 1)], place - (int)place);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float opacity) => this with { A = A * opacity };

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({R}, {G}, {B}, {A})");

    static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
