namespace Moonfable.Engine;

/// <summary>What a host with a graphics processor offers. Nothing that decides play may depend on it.</summary>
public interface IGraphicsDevice
{
    /// <param name="graphics">Holds the global properties and keywords.</param>
    void Draw(DrawList list, Graphics graphics);

    /// <summary>Frees the device's copy; the texture is empty, or uploaded again, when it is next used.</summary>
    void Release(Texture texture);

    PixelTexture ReadPixels(RenderTarget target);

    byte[] EncodePng(PixelTexture image);
}
