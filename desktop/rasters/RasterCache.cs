using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Moonfable.Desktop;

/// <summary>
/// The rasters on the graphics processor. A missing one is painted on the spot while the frame can afford it, and
/// otherwise in the background, with another size of the same graphic standing in.
/// </summary>
/// <remarks>
/// Once something has been drawn from the atlas in a frame, changing the atlas makes a driver that draws in software
/// finish all of that first, and wait for it. So a missing raster painted after that is shown from a holding page, and
/// moves into the atlas when the next frame begins; a better size of one that has a stand-in waits for that frame.
/// </remarks>
sealed class RasterCache : IDisposable
{
    // How long a size must hold before it is worth a raster of its own.
    const int SettleFrames = 6;
    const int IdleFramesOfOwnTexture = 600;

    // How many screens' worth of pixels the idle textures of large art may hold together.
    const float IdleScreensOfOwnTextures = 2;
    const int LargestImprovementOnTheSpot = 200 * 200;

    // Made with the cache and given back when forgotten, so that a frame that meets a new size allocates nothing. Play
    // keeps fewer than a thousand at once; only a longer run than that makes more.
    const int SpareRasters = 2048;

    static readonly TimeSpan BudgetForMissing = TimeSpan.FromMilliseconds(12);
    static readonly TimeSpan BudgetForImprovements = TimeSpan.FromMilliseconds(1.5);

    readonly GL gl;
    readonly Atlas atlas;
    readonly GlTexture atlasTexture;
    readonly RasterWorkers workers = new();
    readonly Dictionary<RasterKey, Raster> rasters = new(4096);

    // For each graphic, the latest of its rasters, which leads to the others.
    readonly Dictionary<Graphic, Raster?> sizes = new(2048);

    // For each graphic, how often the rasters it may be drawn from have changed.
    readonly Dictionary<Graphic, int> stamps = new(2048);
    readonly Stack<Raster> spares = new(SpareRasters);
    readonly Dictionary<RasterKey, (long First, long Last)> wishes = new(1024);
    readonly HashSet<RasterKey> ordered = [];
    readonly List<Raster> withOwnTexture = new(64);
    readonly HoldingPages holding;
    readonly List<(Raster Raster, Bitmap Bitmap)> held = new(64);
    readonly List<Bitmap> waiting = new(64);
    bool atlasIsDrawnFrom;
    TimeSpan spent;
    long frame;

    /// <param name="beforeOverwriting">Must draw whatever still refers to the atlas.</param>
    public RasterCache(GL gl, int atlasSide, Action beforeOverwriting)
    {
        (this.gl, atlas, atlasTexture, holding) = (gl, new Atlas(atlasSide), new GlTexture(gl, atlasSide, atlasSide), new HoldingPages(gl));
        while (spares.Count < SpareRasters) spares.Push(new Raster());
        atlas.Emptying += band =>
        {
            beforeOverwriting();
            foreach (var raster in rasters.Values)
                if (raster.Band == band) Forget(raster);
        };
    }

    /// <summary>Paints everything on the spot and at its exact size, however long that takes.</summary>
    public bool IsPatient { get; set; }

    public int PaintedCount { get; private set; }

    /// <summary>Changes whenever a raster of the graphic is painted or let go, since what it is drawn from may change with it.</summary>
    public int StampOf(Graphic graphic) => stamps.GetValueOrDefault(graphic);

    /// <summary>The pixels of the largest raster painted so far.</summary>
    public long MostPixelsPainted { get; private set; }

    public void ReadAhead(IEnumerable<Sprite> sprites) => workers.ReadAhead(sprites);

    /// <inheritdoc cref="RasterWorkers.IsReadingAhead"/>
    public bool IsReadingAhead => workers.IsReadingAhead;

    public void BeginFrame()
    {
        ForgetIdleOwnTexturesOverBudget();
        (frame, spent, atlasIsDrawnFrom) = (frame + 1, default, false);
        MoveHeldIntoAtlas();
        holding.BeginFrame();
        foreach (var bitmap in waiting)
        {
            ordered.Remove(bitmap.Key);
            Store(bitmap);
        }
        waiting.Clear();
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < BudgetForImprovements * 2 && workers.TakeFinished() is { } bitmap;)
        {
            ordered.Remove(bitmap.Key);
            Store(bitmap);
        }
        foreach (var (key, wish) in wishes)
            if (wish.Last < frame - 1) wishes.Remove(key);
        for (var i = withOwnTexture.Count - 1; i >= 0; i--)
            if (withOwnTexture[i].LastUsed < frame - IdleFramesOfOwnTexture) Forget(withOwnTexture[i]);
    }

    /// <summary>Says that what has been drawn so far in this frame may have read the atlas and the holding page.</summary>
    public void NoteDrawn()
    {
        atlasIsDrawnFrom = true;
        holding.NoteDrawn();
    }

    /// <summary>The pixels of the screen, on which the idle textures' budget depends.</summary>
    public float ScreenPixels { get; set; }

    /// <summary>The pixels of the textures of large art that the latest frame did not draw.</summary>
    public long IdleOwnTexturePixels
    {
        get
        {
            var pixels = 0L;
            foreach (var raster in withOwnTexture)
                if (raster.LastUsed < frame) pixels += PixelsOf(raster);
            return pixels;
        }
    }

    /// <summary>Whether the graphic has turned out to be a tile; false until it has been painted.</summary>
    public bool IsTile(Graphic graphic) => sizes.TryGetValue(graphic, out var latest) && latest is { IsTile: true };

    /// <summary>
    /// The most pixels that a raster is asked for. Art that is drawn larger than this is mostly out of sight, and what shows
    /// of it is magnified: painting it whole would cost hundreds of megabytes for a veil over the screen.
    /// </summary>
    public float MostPixels { get; set; } = float.MaxValue;

    /// <summary>The best raster to be had for a graphic that covers so many pixels. None while its first is being painted.</summary>
    public Raster? Find(Graphic graphic, Vector2 pixels, bool atRest)
    {
        var area = pixels.X * pixels.Y;
        if (area > MostPixels) pixels *= MathF.Sqrt(MostPixels / area);
        var key = atRest ? RasterKey.Exact(graphic, pixels) : RasterKey.Rung(graphic, pixels);
        if (!rasters.TryGetValue(key, out var raster))
        {
            var standIn = Nearest(key);
            if (atRest && standIn is not null && !HasSettled(key)) return Find(graphic, pixels, atRest: false);
            raster = Obtain(key, isMissing: standIn is null) ?? standIn;
        }
        raster?.LastUsed = frame;
        return raster;
    }

    public void Dispose()
    {
        workers.Dispose();
        foreach (var bitmap in held.Select(each => each.Bitmap).Concat(waiting)) bitmap.Dispose();
        held.Clear();
        waiting.Clear();
        holding.Dispose();
    }

    bool HasSettled(RasterKey key)
    {
        ref var wish = ref CollectionsMarshal.GetValueRefOrAddDefault(wishes, key, out var known);
        wish = (known ? wish.First : frame, frame);
        return IsPatient || frame - wish.First >= SettleFrames;
    }

    Raster? Nearest(RasterKey key)
    {
        var (nearest, least) = ((Raster?)null, float.MaxValue);
        for (var raster = sizes.GetValueOrDefault(key.Graphic); raster is not null; raster = raster.OtherSize)
        {
            // Of two as near, the older, which has been seen longer.
            var distance = Vector2.Log2(raster.Key.Pixels / key.Pixels).LengthSquared();
            if (distance <= least) (nearest, least) = (raster, distance);
        }
        return nearest;
    }

    Raster? Obtain(RasterKey key, bool isMissing)
    {
        if (!IsPatient && !CanAfford(key, isMissing))
        {
            if (ordered.Add(key)) workers.Order(key);
            return null;
        }
        var start = Stopwatch.GetTimestamp();
        var bitmap = Rasteriser.Paint(key);
        spent += Stopwatch.GetElapsedTime(start);
        if (!isMissing && !IsPatient && atlasIsDrawnFrom && atlas.Suits(bitmap.Ink.Width, bitmap.Ink.Height))
        {
            // Counted as ordered, so that it is neither painted again nor ordered before it is stored.
            ordered.Add(key);
            waiting.Add(bitmap);
            return null;
        }
        return Store(bitmap);
    }

    bool CanAfford(RasterKey key, bool isMissing)
    {
        if (ordered.Contains(key) || !Outlines.IsReady(key.Graphic)) return false;
        if (isMissing) return spent < BudgetForMissing;
        var area = Rasteriser.AreaOf(key);
        return spent < BudgetForImprovements && area.Width * area.Height <= LargestImprovementOnTheSpot;
    }

    /// <summary>Takes the bitmap, and gives it back once its pixels are where they stay.</summary>
    /// <param name="isNew">False for a raster that moves from its holding page into the atlas.</param>
    Raster Store(Bitmap bitmap, bool isNew = true)
    {
        if (rasters.TryGetValue(bitmap.Key, out var raster))
        {
            bitmap.Dispose();
            return raster;
        }
        var (width, height) = (bitmap.Ink.Width, bitmap.Ink.Height);
        var (texture, place, band) = (atlasTexture, new PixelBox(0, 0, width, height), (int?)null);
        var isHeld = atlasIsDrawnFrom && atlas.Suits(width, height) && HoldingPages.Fit(width, height);
        if (isHeld) (texture, place) = holding.Place(width, height);
        else if (atlas.Suits(width, height)) (place, band) = (atlas.Place(width, height), atlas.Band);
        else texture = new GlTexture(gl, width, height);
        raster = (spares.TryPop(out var spare) ? spare : new Raster()).Show(bitmap, texture, place, band);
        raster.LastUsed = frame;
        if (!place.IsEmpty) texture.Upload(place, bitmap.Pixels);
        if (isHeld) held.Add((raster, bitmap));
        else bitmap.Dispose();
        if (!isHeld && band is null) withOwnTexture.Add(raster);
        rasters.Add(bitmap.Key, raster);
        ref var latest = ref CollectionsMarshal.GetValueRefOrAddDefault(sizes, bitmap.Key.Graphic, out _);
        (raster.OtherSize, latest) = (latest, raster);
        if (!isNew) return raster;
        CollectionsMarshal.GetValueRefOrAddDefault(stamps, bitmap.Key.Graphic, out _)++;
        PaintedCount++;
        MostPixelsPainted = Math.Max(MostPixelsPainted, (long)bitmap.Key.X * bitmap.Key.Y);
        return raster;
    }

    // What the last frame drew is finished, so the atlas may change without a wait.
    void MoveHeldIntoAtlas()
    {
        foreach (var (raster, bitmap) in held)
        {
            if (rasters.GetValueOrDefault(bitmap.Key) != raster)
            {
                bitmap.Dispose();
                continue;
            }
            Forget(raster, moving: true);
            Store(bitmap, isNew: false);
        }
        held.Clear();
    }

    /// <summary>
    /// Art too large for the atlas gets a texture of its own, at each size it is drawn. A zoom over such art passes a size
    /// each few frames, and the wheel's rays alone left 15 MB of them behind for the idle limit's ten seconds. So once the
    /// textures that the last frame did not draw hold more than a couple of screens' worth, the longest idle are let go.
    /// </summary>
    void ForgetIdleOwnTexturesOverBudget()
    {
        var over = IdleOwnTexturePixels - (long)(ScreenPixels * IdleScreensOfOwnTextures);
        while (over > 0)
        {
            Raster? oldest = null;
            foreach (var raster in withOwnTexture)
                if (raster.LastUsed < frame && (oldest is null || raster.LastUsed < oldest.LastUsed)) oldest = raster;
            over -= PixelsOf(oldest!);
            Forget(oldest!);
        }
    }

    static long PixelsOf(Raster raster) => (long)raster.Texture.Size.X * (long)raster.Texture.Size.Y;

    /// <param name="moving">Into the atlas, with the same pixels.</param>
    void Forget(Raster raster, bool moving = false)
    {
        if (!moving) CollectionsMarshal.GetValueRefOrAddDefault(stamps, raster.Key.Graphic, out _)++;
        rasters.Remove(raster.Key);
        ref var link = ref CollectionsMarshal.GetValueRefOrNullRef(sizes, raster.Key.Graphic);
        while (link != raster) link = ref link!.OtherSize;
        (link, raster.OtherSize) = (raster.OtherSize, null);
        if (withOwnTexture.Remove(raster)) raster.Texture.Dispose();
        spares.Push(raster);
    }
}
