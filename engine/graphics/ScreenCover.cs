namespace Moonfable.Engine;

/// <summary>
/// Finds the screen's draw lists that nothing of shows, because a later list paints every pixel of the screen opaque: the
/// world behind a screen with a sky of its own. Those need neither be compared from frame to frame nor drawn, however
/// much moves in them. Only plain quads count as opaque, of a colour with no transparency, untextured or with a small
/// picture or a target that has none, drawn through a shader that keeps their opacity; a fading screen covers nothing
/// until it has come in whole.
/// </summary>
sealed class ScreenCover
{
    // Pixels on a side of the cells that the screen is checked in.
    const int CellSide = 16;

    // Of a side: an edge that leans by less than this is upright.
    const float Upright = 1e-3f;

    // A picture larger than this is not read for its transparency each frame.
    const int MostPixelsRead = 4096;

    bool[] covered = [];

    /// <summary>The first of <paramref name="lists"/> that shows anything; all before it are hidden.</summary>
    public int FirstShown(ReadOnlySpan<DrawList> lists, Vector2 screen)
    {
        for (var i = lists.Length - 1; i > 0; i--)
            if (Covers(lists[i], screen)) return i;
        return 0;
    }

    /// <summary>
    /// Where the last of a list's pages before an item begins: the first of the items just before it that would together
    /// paint every pixel of the screen opaque if none of them were faded, as a page's backdrop or dimmer does while it fades
    /// in or out. None is -1.
    /// </summary>
    public int PageStart(DrawList list, Vector2 screen, int before)
    {
        if (!Begin(screen, out var left)) return -1;
        var items = list.Items;
        for (var i = before - 1; i >= 0; i--)
            if (Mark(items[i], list.View, screen, faded: true, ref left) && left == 0) return i;
        return -1;
    }

    bool Covers(DrawList list, Vector2 screen)
    {
        if (!Begin(screen, out var left)) return false;
        foreach (ref readonly var item in list.Items)
            if (Mark(item, list.View, screen, faded: false, ref left) && left == 0) return true;
        return false;
    }

    bool Begin(Vector2 screen, out int cells)
    {
        var (width, height) = ((int)screen.X, (int)screen.Y);
        cells = 0;
        if (width <= 0 || height <= 0) return false;
        var (columns, rows) = ((width + CellSide - 1) / CellSide, (height + CellSide - 1) / CellSide);
        if (covered.Length < columns * rows) covered = new bool[columns * rows];
        Array.Clear(covered, 0, columns * rows);
        cells = columns * rows;
        return true;
    }

    // Marks the cells that lie wholly inside what an item paints opaque, clipped to the screen; false when it paints none.
    bool Mark(in DrawItem item, Box view, Vector2 screen, bool faded, ref int left)
    {
        if (OpaqueBox(item, view, screen, faded) is not { } box) return false;
        var (width, height) = ((int)screen.X, (int)screen.Y);
        var (columns, rows) = ((width + CellSide - 1) / CellSide, (height + CellSide - 1) / CellSide);
        var (x0, y0) = (CellsFrom(box.X), CellsFrom(box.Y));
        var (x1, y1) = (CellsUpTo(box.Right, width, columns), CellsUpTo(box.Top, height, rows));
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                if (!covered[y * columns + x]) (covered[y * columns + x], left) = (true, left - 1);
        return true;
    }

    static int CellsFrom(int pixel) => pixel <= 0 ? 0 : (pixel + CellSide - 1) / CellSide;

    // The last cell, which may reach past the screen's edge, counts as inside when the box reaches that edge.
    static int CellsUpTo(int pixel, int side, int cells) => pixel >= side ? cells : Math.Max(pixel / CellSide, 0);

    // The whole pixels that an item paints opaque, or none when it may let anything behind show; when faded, as it would
    // were it not.
    static PixelRect? OpaqueBox(in DrawItem item, Box view, Vector2 screen, bool faded)
    {
        if (item.Graphic != Mesh.Quad || item.Size != default || item.Color.A < 1 && !faded) return null;
        if (item.Material is { } material && !(material.Shader.KeepsAlpha && material.Blend is Blend.Alpha or Blend.Replace)) return null;
        if (item.Overrides is { Textures.Count: > 0 } || !IsOpaque(item.Texture)) return null;
        var (across, up) = (Vector2.TransformNormal(Vector2.UnitX, item.Transform), Vector2.TransformNormal(Vector2.UnitY, item.Transform));
        var upright = MathF.Abs(across.Y) <= Upright * across.Length() && MathF.Abs(up.X) <= Upright * up.Length()
            || MathF.Abs(across.X) <= Upright * across.Length() && MathF.Abs(up.Y) <= Upright * up.Length();
        if (!upright) return null;
        var bounds = Mesh.Quad.Bounds.Transformed(item.Transform);
        var scale = screen / view.Size;
        var (min, max) = ((bounds.Min - view.Min) * scale, (bounds.Max - view.Min) * scale);
        if (item.Clip is { } clip)
            (min, max) = (Vector2.Max(min, (clip.Min - view.Min) * scale), Vector2.Min(max, (clip.Max - view.Min) * scale));
        // A pixel short of each edge, which may be filtered or snapped.
        var box = PixelRect.Between((int)MathF.Ceiling(min.X) + 1, (int)MathF.Ceiling(min.Y) + 1, (int)MathF.Floor(max.X) - 1, (int)MathF.Floor(max.Y) - 1);
        return box.IsEmpty ? null : box;
    }

    static bool IsOpaque(Texture? texture)
    {
        if (texture is null or RenderTarget { IsOpaque: true }) return true;
        if (texture is not PixelTexture picture || picture.Width * picture.Height > MostPixelsRead) return false;
        var pixels = picture.Pixels;
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            if (pixels[alpha] != 255) return false;
        return true;
    }
}
