using Silk.NET.OpenGL;

namespace Moonfable.Desktop;

/// <summary>
/// Textures that hold the rasters painted once the atlas has been drawn from in a frame, until the next frame moves them
/// into the atlas. Rasters fill a page in rows; a page that has been drawn from is not written again in the same frame,
/// and the next one is opened instead.
/// </summary>
sealed class HoldingPages(GL gl) : IDisposable
{
    // Room for the largest art that suits the atlas; a frame seldom fills one.
    const int Side = 1024;
    const int IdleFrames = 600;

    readonly List<GlTexture> pages = [];
    int current = -1, x, y, rowHeight;
    bool currentIsDrawnFrom;
    long frame;

    public static bool Fit(int width, int height) => width <= Side && height <= Side;

    /// <summary>Every page may be written again: what the last frame drew from them is on the screen.</summary>
    public void BeginFrame()
    {
        (frame, current, currentIsDrawnFrom) = (frame + 1, -1, false);
        while (pages.Count > 0 && pages[^1].LastUsed < frame - IdleFrames)
        {
            pages[^1].Dispose();
            pages.RemoveAt(pages.Count - 1);
        }
    }

    /// <summary>Says that what has been drawn so far in this frame may have read the page being filled.</summary>
    public void NoteDrawn() => currentIsDrawnFrom |= current >= 0;

    /// <param name="width">With <paramref name="height"/>, within <see cref="Fit"/>.</param>
    public (GlTexture Page, PixelBox Place) Place(int width, int height)
    {
        if (x + width > Side) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (current < 0 || currentIsDrawnFrom || y + height > Side) Open();
        var place = new PixelBox(x, y, width, height);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return (pages[current], place);
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
    }

    void Open()
    {
        (current, x, y, rowHeight, currentIsDrawnFrom) = (current + 1, 0, 0, 0, false);
        if (current == pages.Count) pages.Add(new GlTexture(gl, Side, Side));
        pages[current].LastUsed = frame;
    }
}
