using Silk.NET.OpenGL;
using Texture = Moonfable.Engine.Texture;

namespace Moonfable.Desktop;

/// <summary>Draws with OpenGL 3.3. It lives as long as the context that its host made, and on that host's thread.</summary>
public sealed class GraphicsDevice : IGraphicsDevice, IDisposable
{
    // No power of two, whose rows would all fall into the same sets of a processor's cache when it draws in software.
    const int SmallestAtlasSide = 3024;
    const int AtlasSidePerDisplayRow = 3;

    // Of the target's pixels: art bigger than this is mostly beyond the edges, while a strip of sky as wide as a few
    // screens keeps all of its own. A small target, such as the light map's, keeps the sizes that suit the screen's.
    const float MostRasterPixelsPerTargetPixel = 2;
    const float MostRasterPixelsOnAnyTarget = 1 << 20;

    readonly GL gl;
    readonly Batcher batcher = new();
    readonly TextureStore textures;
    readonly RasterCache rasters;
    readonly Tessellator tessellator;
    readonly BatchDrawer drawer;
    Graphics? drawing;

    internal GraphicsDevice(GL gl, int displayHeight)
    {
        var atlasSide = Math.Min(Math.Max(SmallestAtlasSide, displayHeight * AtlasSidePerDisplayRow), gl.GetInteger(GetPName.MaxTextureSize));
        (this.gl, textures) = (gl, new TextureStore(gl));
        rasters = new RasterCache(gl, atlasSide, Flush);
        tessellator = new Tessellator(rasters, textures, batcher);
        drawer = new BatchDrawer(gl, textures);
        Name = gl.GetStringS(StringName.Renderer);
        LookUpEntryPoints();
    }

    public string Name { get; }

    /// <summary>How many targets are worth drawing into at once: a driver that draws in software has no time for a second.</summary>
    public int TargetCount => Name.Contains("llvmpipe", StringComparison.Ordinal) ? 1 : 2;

    /// <summary>Since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many rasters have been painted since the device was made.</summary>
    public int RasterCount => rasters.PaintedCount;

    /// <inheritdoc cref="RasterCache.MostPixelsPainted"/>
    public long MostRasterPixels => rasters.MostPixelsPainted;

    /// <inheritdoc cref="RasterCache.IdleOwnTexturePixels"/>
    internal long IdleLargeArtPixels => rasters.IdleOwnTexturePixels;

    /// <summary>For photographs: waits for art to be painted at its exact size, where play would go on with a stand-in.</summary>
    public bool IsPatient
    {
        get => rasters.IsPatient;
        set => rasters.IsPatient = value;
    }

    /// <summary>What takes the place of the window's surface, if anything.</summary>
    internal RenderTarget? ScreenTarget { get; set; }

    internal Vector2 WindowSize { get; set; } = Vector2.One;

    /// <summary>Reads art in the background, so that it shows at once when it is first drawn.</summary>
    /// <param name="sprites">Enumerated on another thread.</param>
    public void ReadAhead(IEnumerable<Sprite> sprites) => rasters.ReadAhead(sprites);

    public void Draw(DrawList list, Graphics graphics)
    {
        var size = Bind(list.Target ?? ScreenTarget);
        var second = list is { Target: not null, SecondTarget: not null } ? textures[list.SecondTarget] : null;
        if (second is not null) AttachSecondTarget(second);
        if (list.Background?.Premultiplied is { } background)
        {
            gl.ClearColor(background.R, background.G, background.B, background.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        (drawing, tessellator.Viewport) = (graphics, new Viewport(list.View, size, snapped: list.Target is null));
        rasters.MostPixels = MathF.Max(size.X * size.Y * MostRasterPixelsPerTargetPixel, MostRasterPixelsOnAnyTarget);
        if (list.Target is null) rasters.ScreenPixels = size.X * size.Y;
        batcher.Begin(size);
        foreach (ref readonly var item in list.Items) tessellator.Add(item);
        Flush();
        drawing = null;
        if (second is not null) AttachSecondTarget(null);
    }

    public void Release(Texture texture) => textures.Release(texture);

    public PixelTexture ReadPixels(RenderTarget target)
    {
        var image = new PixelTexture(target.Width, target.Height);
        Bind(target);
        gl.ReadPixels(0, 0, (uint)image.Width, (uint)image.Height, PixelFormat.Rgba, PixelType.UnsignedByte, image.Pixels.AsSpan());
        for (var pixel = image.Pixels.AsSpan(); !pixel.IsEmpty; pixel = pixel[4..])
            for (var channel = 0; channel < 3 && pixel[3] is > 0 and < 255; channel++) pixel[channel] = (byte)Math.Min(255, pixel[channel] * 255 / pixel[3]);
        return image;
    }

    public byte[] EncodePng(PixelTexture image) => Png.Encode(image);

    public void Dispose() => rasters.Dispose();

    internal void BeginFrame()
    {
        DrawCalls = 0;
        textures.BeginFrame();
        rasters.BeginFrame();
    }

    /// <summary>Returns when everything so far has really been drawn.</summary>
    internal void Finish() => gl.Finish();

    /// <summary>Some systems present only while the window's own surface is bound.</summary>
    internal void BindWindow() => Bind(null);

    // The binding looks up each of the driver's functions when it is first called, which allocates; a quiet frame that
    // first lets an idle texture go would pay for it.
    void LookUpEntryPoints()
    {
        using var texture = new GlTexture(gl, 1, 1);
        texture.BindAsTarget();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    Vector2 Bind(RenderTarget? target)
    {
        if (target is null) gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else textures[target].BindAsTarget();
        var size = target is null ? WindowSize : new(target.Width, target.Height);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        return size;
    }

    void AttachSecondTarget(GlTexture? second)
    {
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, TextureTarget.Texture2D, second?.Handle ?? 0, 0);
        gl.DrawBuffers([DrawBufferMode.ColorAttachment0, second is null ? DrawBufferMode.None : DrawBufferMode.ColorAttachment1]);
    }

    void Flush()
    {
        if (drawing is null) return;
        batcher.End();
        var calls = drawer.Draw(batcher, tessellator.Viewport, drawing);
        if (calls > 0) rasters.NoteDrawn();
        DrawCalls += calls;
        batcher.Begin(tessellator.Viewport.Size);
    }
}
