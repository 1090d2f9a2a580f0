namespace Moonfable.Engine;

/// <summary>The drawing surface, in pixels. The host keeps it up to date.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 720;
    public int Height { get; private set; } = 960;
    public float DotsPerInch { get; set; } = 96;

    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
    public float PixelsPerCentimetre => DotsPerInch / 2.54f;

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
