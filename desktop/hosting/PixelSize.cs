using System.Globalization;

namespace Moonfable.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int Least = 120;
    public const int Most = 8192;

    public static readonly string Form = $"WIDTHxHEIGHT, each from {Least} to {Most}, such as 720x960";

    /// <summary>None for a text that is not of the <see cref="Form"/>.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height ? new(width, height) : null;

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Least and <= Most ? side : null;
}
