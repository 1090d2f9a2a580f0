namespace Moonfable.Desktop;

/// <summary>How one pass maps the world onto the pixels of its target.</summary>
readonly struct Viewport
{
    /// <param name="snapped">Shifts the view by under a pixel, so that things at rest keep their pixels while it scrolls.</param>
    public Viewport(Box world, Vector2 size, bool snapped)
    {
        var scale = size / world.Size;
        var origin = snapped ? PixelRect.CornerOf(world, size) : world.Min * scale;
        (World, Size, ToPixels) = (world, size, new(scale.X, 0, 0, scale.Y, -origin.X, -origin.Y));
    }

    public Box World { get; }
    public Vector2 Size { get; }
    public Matrix3x2 ToPixels { get; }

    /// <inheritdoc cref="PixelRect.Snap"/>
    public static Vector2 Snap(Vector2 pixel) => PixelRect.Snap(pixel);

    public PixelBox PixelsOf(Box box)
    {
        var pixels = box.Transformed(ToPixels);
        return PixelBox.Between(Vector2.Clamp(Snap(pixels.Min), default, Size), Vector2.Clamp(Snap(pixels.Max), default, Size));
    }
}
