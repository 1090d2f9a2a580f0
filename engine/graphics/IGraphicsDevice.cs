namespace Moonfable.Engine;

/// <summary>What a host with a graphics processor offers. Nothing that decides play may depend on it.</summary>
public interface IGraphicsDevice
{
    /// <param name="graphics">Holds the global properties and keywords.</param>
    void Draw(DrawList list, Graphics graphics);

    /// <summary>Frees the device's copy; the texture is empty, or uploaded again, when it is next used.</summary>
    void Release(Texture texture);

    PixelTexture ReadPixels(RenderTarget target);

    /// <summary>Reads a target's premultiplied pixels, four bytes each, the bottom row first, into a buffer of their size.</summary>
    /// <returns>False when this device cannot.</returns>
    bool ReadPixels(RenderTarget target, Span<byte> into) => false;

    /// <summary>
    /// Whether what it drew on the screen stays there from frame to frame, so that only what changed need be drawn again
    /// (<see cref="DrawList.Damage"/>).
    /// </summary>
    bool KeepsPicture => false;

    /// <summary>
    /// For a device that keeps its picture: whether the screen is drawn straight onto the window's surface, which holds
    /// nothing from frame to frame, rather than into the kept picture that is then copied there. Frames that are all
    /// drawn whole are cheaper so, without the kept picture or the copy.
    /// </summary>
    bool DrawsStraight { get => false; set { } }

    /// <summary>
    /// For a device that keeps its picture: whether it can also keep, apart from the screen, a picture of what lies beneath a
    /// page that changes over it, so that the page is drawn again over that picture rather than over all that it hides.
    /// </summary>
    bool KeepsBeneath => false;

    /// <summary>While set, what is drawn on the screen goes onto the picture kept beneath instead.</summary>
    bool DrawsBeneath { get => false; set { } }

    /// <summary>Copies the picture kept beneath onto the kept picture of the screen, or the screen's onto it.</summary>
    void CopyBeneath(bool toScreen) { }

    /// <summary>
    /// Changes whenever the device's own state changes how items look, as when a texture is let go, and whenever what it
    /// keeps of the screen was not drawn for these graphics.
    /// </summary>
    long GenerationFor(Graphics graphics) => 0;

    /// <summary>
    /// Changes whenever the device's own pictures of a graphic change, as when its art is painted at a new size that is then
    /// drawn in place of a stand-in: only the items that draw it look different.
    /// </summary>
    int StampOf(Graphic graphic) => 0;

    /// <summary>
    /// The part of a sprite's frame, in its own units, where the art it has painted of it so far has any ink; none before
    /// the first. A part of a cut-out figure is painted in the frame of the whole figure, and fills little of it.
    /// </summary>
    Box? InkOf(Sprite sprite) => null;

    byte[] EncodePng(PixelTexture image);
}
