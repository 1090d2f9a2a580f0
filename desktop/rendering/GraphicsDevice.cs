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
    IReadOnlyList<PixelRect>? regions;

    // What the window shows, kept from frame to frame so that only what changed is drawn again.
    GlTexture? kept;
    // What lies beneath a page that changes over the screen, kept apart while it does (IGraphicsDevice.DrawsBeneath).
    GlTexture? beneath;
    RenderTarget? screenTarget;
    Graphics? screenOwner;
    bool straight;

    // Of the list being drawn, until its first batch has been drawn.
    Color? background;
    bool secondAttached;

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

    /// <summary>How many times a target has been cleared since the frame began.</summary>
    internal int Clears { get; private set; }

    /// <summary>How many targets have been read back to be compared since the frame began.</summary>
    internal int ReadBacks { get; private set; }

    /// <summary>Of those, how many had been drawn into since the frame began, so that reading them waited for that drawing.</summary>
    internal int ReadBacksOfDrawn { get; private set; }

    readonly HashSet<RenderTarget> drawnInFrame = [];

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
    internal RenderTarget? ScreenTarget
    {
        get => screenTarget;
        set => (screenTarget, Generation) = (value, Generation + 1);
    }

    public bool KeepsPicture => true;

    public bool DrawsStraight
    {
        get => straight;
        set
        {
            // The kept texture stays: play switches to and fro as the camera moves in bursts, and making it again each time
            // would cost an upload in the very frame that draws whole. What it holds is drawn over whole on the way back.
            straight = value;
        }
    }

    public bool KeepsBeneath => true;

    public bool DrawsBeneath { get; set; }

    public void CopyBeneath(bool toScreen)
    {
        var screen = ScreenTarget is { } target ? textures[target] : KeptPicture();
        var under = Beneath(screen.Size);
        if (toScreen) under.CopyTo(screen);
        else screen.CopyTo(under);
    }

    /// <summary>See <see cref="GenerationFor"/>.</summary>
    public long Generation { get; private set; }

    public long GenerationFor(Graphics graphics)
    {
        if (graphics != screenOwner) (screenOwner, Generation) = (graphics, Generation + 1);
        return Generation;
    }

    internal Vector2 WindowSize { get; set; } = Vector2.One;

    /// <summary>Reads art in the background, so that it shows at once when it is first drawn.</summary>
    /// <param name="sprites">Enumerated on another thread.</param>
    public void ReadAhead(IEnumerable<Sprite> sprites) => rasters.ReadAhead(sprites);

    /// <summary>Whether art given to <see cref="ReadAhead"/> is still being read, which allocates on other threads.</summary>
    public bool IsReadingAhead => rasters.IsReadingAhead;

    public void Draw(DrawList list, Graphics graphics)
    {
        regions = list.Target is null ? list.Damage : null;
        if (regions is { Count: 0 }) return;
        if (list.Target is not null) drawnInFrame.Add(list.Target);
        var size = list.Target is null && DrawsBeneath ? BindBeneath() : Bind(list.Target ?? ScreenTarget);
        if (list.Target is null) screenOwner = graphics;
        var second = list is { Target: not null, SecondTarget: not null } ? textures[list.SecondTarget] : null;
        if (second is not null) AttachSecondTarget(second);
        (background, secondAttached) = (list.Background?.Premultiplied, second is not null);
        (drawing, tessellator.Viewport) = (graphics, new Viewport(list.View, size, snapped: list.Target is null));
        rasters.MostPixels = MathF.Max(size.X * size.Y * MostRasterPixelsPerTargetPixel, MostRasterPixelsOnAnyTarget);
        if (list.Target is null) rasters.ScreenPixels = size.X * size.Y;
        batcher.Begin(size);
        foreach (ref readonly var item in list.Items) tessellator.Add(item);
        Flush();
        // The screen is drawn again whole, over whatever reached past the damage.
        if (tessellator.TakeInkGrowth()) Generation++;
        (drawing, regions) = (null, null);
        if (second is not null) AttachSecondTarget(null);
    }

    public void Release(Texture texture)
    {
        textures.Release(texture);
        Generation++;
    }

    public PixelTexture ReadPixels(RenderTarget target)
    {
        var image = new PixelTexture(target.Width, target.Height);
        Bind(target);
        gl.ReadPixels(0, 0, (uint)image.Width, (uint)image.Height, PixelFormat.Rgba, PixelType.UnsignedByte, image.Pixels.AsSpan());
        for (var pixel = image.Pixels.AsSpan(); !pixel.IsEmpty; pixel = pixel[4..])
            for (var channel = 0; channel < 3 && pixel[3] is > 0 and < 255; channel++) pixel[channel] = (byte)Math.Min(255, pixel[channel] * 255 / pixel[3]);
        return image;
    }

    public bool ReadPixels(RenderTarget target, Span<byte> into)
    {
        if (into.Length != target.Width * target.Height * 4) return false;
        ReadBacks++;
        if (drawnInFrame.Contains(target)) ReadBacksOfDrawn++;
        Bind(target);
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, into);
        return true;
    }

    public Box? InkOf(Sprite sprite) => tessellator.InkOf(sprite);

    public int StampOf(Graphic graphic) => rasters.StampOf(graphic);

    public byte[] EncodePng(PixelTexture image) => Png.Encode(image);

    public void Dispose()
    {
        kept?.Dispose();
        beneath?.Dispose();
        rasters.Dispose();
    }

    internal void BeginFrame()
    {
        (DrawCalls, Clears, ReadBacks, ReadBacksOfDrawn) = (0, 0, 0, 0);
        drawnInFrame.Clear();
        textures.BeginFrame();
        rasters.BeginFrame();
    }

    /// <summary>Returns when everything so far has really been drawn.</summary>
    internal void Finish() => gl.Finish();

    /// <summary>
    /// Copies the kept picture onto the window's surface, and leaves that bound: some systems present only while the
    /// window's own surface is bound.
    /// </summary>
    internal void BindWindow()
    {
        if (kept is not null && ScreenTarget is null && !straight)
        {
            kept.BindAsTarget();
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            var (width, height) = ((int)kept.Size.X, (int)kept.Size.Y);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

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
        if (target is null && straight) gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else if (target is null) KeptPicture().BindAsTarget();
        else textures[target].BindAsTarget();
        var size = target is null ? WindowSize : new(target.Width, target.Height);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        return size;
    }

    Vector2 BindBeneath()
    {
        var size = ScreenTarget is { } target ? new Vector2(target.Width, target.Height) : WindowSize;
        Beneath(size).BindAsTarget();
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        return size;
    }

    GlTexture Beneath(Vector2 size)
    {
        if (beneath is not null && beneath.Size == size) return beneath;
        beneath?.Dispose();
        return beneath = new GlTexture(gl, (int)size.X, (int)size.Y, smooth: false);
    }

    // Made again, and so blank, when the window's size changes. One made after frames drawn straight is drawn whole.
    GlTexture KeptPicture()
    {
        if (kept is not null && kept.Size == WindowSize) return kept;
        if (kept is not null) Generation++;
        kept?.Dispose();
        kept = new GlTexture(gl, (int)WindowSize.X, (int)WindowSize.Y, smooth: false);
        return kept;
    }

    // Before the first batch; only where what the list draws does not paint every pixel over anyway, as the sky and the
    // tower's walls do in play. A second target is always cleared: what hides the first need not write the second.
    void Clear(Color colour)
    {
        background = null;
        var size = tessellator.Viewport.Size;
        if (regions is null)
        {
            if (!secondAttached && batcher.Hides(new(0, 0, (int)size.X, (int)size.Y))) return;
            gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            Clears++;
            return;
        }
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        // Through the list's interface, a foreach would box its enumerator in every frame that draws only what changed.
        for (var i = 0; i < regions.Count; i++)
        {
            var region = regions[i];
            if (batcher.Hides(new(region.X, region.Y, region.Width, region.Height))) continue;
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(region.X, region.Y, (uint)region.Width, (uint)region.Height);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            Clears++;
        }
        gl.Disable(EnableCap.ScissorTest);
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
        if (background is { } colour) Clear(colour);
        if (regions is not null) batcher.KeepWithin(regions);
        var calls = drawer.Draw(batcher, tessellator.Viewport, drawing);
        if (calls > 0) rasters.NoteDrawn();
        DrawCalls += calls;
        batcher.Begin(tessellator.Viewport.Size);
    }
}
