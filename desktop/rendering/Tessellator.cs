namespace Moonfable.Desktop;

/// <summary>Turns the items of a draw list into textured triangles, in pixels.</summary>
sealed class Tessellator(RasterCache rasters, TextureStore textures, Batcher batcher)
{
    static readonly Material Plain = new(Shader.Plain);
    static readonly int[] QuadTriangles = GridTriangles(2);
    static readonly int[] SliceTriangles = GridTriangles(4);

    // Twice as fine across, so that letters keep their spacing without being set on whole pixels.
    static readonly Vector2 GlyphFineness = new(2, 1);

    DeviceVertex[] meshVertices = new DeviceVertex[512];

    readonly SpriteInks inks = new();

    public Viewport Viewport { get; set; }

    /// <inheritdoc cref="IGraphicsDevice.InkOf"/>
    public Box? InkOf(Sprite sprite) => inks.Of(sprite);

    /// <summary>
    /// Whether a sprite's ink has grown since this was last asked: a raster at a new size reached further than any before,
    /// so that what it was drawn with reaches beyond the box the screen's damage was found in.
    /// </summary>
    public bool TakeInkGrowth()
    {
        var grew = inkGrew;
        inkGrew = false;
        return grew;
    }

    bool inkGrew;

    public void Add(in DrawItem item)
    {
        var toPixels = item.Transform * Viewport.ToPixels;
        if (!float.IsNormal(toPixels.GetDeterminant())) return;
        switch (item.Graphic)
        {
            case Sprite sprite: Add(item, sprite, toPixels); break;
            case Glyph glyph: Add(item, glyph, toPixels); break;
            case Mesh mesh: Add(item, mesh, toPixels); break;
        }
    }

    static int[] GridTriangles(int side) =>
    [
        .. from y in Enumerable.Range(0, side - 1)
           from x in Enumerable.Range(0, side - 1)
           from corner in (int[])[0, 1, side + 1, 0, side + 1, side]
           select y * side + x + corner,
    ];

    static Vector2 ScaleOf(in Matrix3x2 matrix) => new(matrix.X.Length(), matrix.Y.Length());

    void Add(in DrawItem item, Mesh mesh, in Matrix3x2 toPixels)
    {
        var source = mesh.Vertices;
        if (meshVertices.Length < source.Length) meshVertices = new DeviceVertex[source.Length * 2];
        for (var i = 0; i < source.Length; i++)
            meshVertices[i] = new(Vector2.Transform(source[i].Position, toPixels), source[i].Uv, (source[i].Color * item.Color).Premultiplied);
        var state = StateOf(item, textures[item.Texture]);
        var isRectangle = mesh == Mesh.Quad && IsAxisAligned(toPixels);
        var cover = isRectangle && state.Material.Blend == Blend.Replace ? Overwritten(meshVertices.AsSpan(0, source.Length), state.Scissor) : default;
        batcher.Add(state, meshVertices.AsSpan(0, source.Length), mesh.Triangles, cover, isRectangle: mesh == Mesh.Quad);
    }

    void Add(in DrawItem item, Glyph glyph, Matrix3x2 toPixels)
    {
        var atRest = !item.IsMoving && PixelRect.IsLevel(toPixels);
        var pixels = ScaleOf(toPixels) * RasterKey.GlyphSpan * (atRest ? GlyphFineness : Vector2.One);
        if (rasters.Find(glyph, pixels, atRest) is not { IsBlank: false } raster) return;
        if (atRest) toPixels.M32 = Viewport.Snap(toPixels.Translation).Y;
        var units = new Vector2(RasterKey.GlyphSpan) / raster.Key.Pixels;
        ReadOnlySpan<Vector2> cuts = [raster.Ink.Min, raster.Ink.Max];
        AddGrid(item, raster, toPixels, cuts, [cuts[0] * units, cuts[1] * units]);
    }

    void Add(in DrawItem item, Sprite sprite, in Matrix3x2 toPixels)
    {
        var box = item.Size == default ? sprite.Bounds : new Box(default, item.Size / 2);
        var frame = new Frame(Vector2.Transform(box.Min, toPixels), toPixels.X * box.Size.X, toPixels.Y * box.Size.Y);
        var isUpright = PixelRect.IsUpright(frame.Across, frame.Up);
        var atRest = isUpright && !item.IsMoving;
        var isSliced = item.Size != default && sprite.Border > 0;
        var meetsNeighbours = isUpright && (rasters.IsTile(sprite) || (atRest && isSliced));
        frame = meetsNeighbours ? frame.WithEdgesOnPixels() : atRest ? frame.WithCornerOnPixel() : frame;
        if (frame.Size.X * frame.Size.Y <= 0) return;

        var natural = sprite.Bounds.Size * ScaleOf(toPixels);
        if (rasters.Find(sprite, isSliced ? natural : frame.Size, atRest) is not { IsBlank: false } raster) return;
        if (isUpright && !meetsNeighbours && rasters.IsTile(sprite)) Add(item, sprite, toPixels);
        else if (isSliced) AddSliced(item, raster, frame, atRest ? Vector2.Round(natural) : natural, meetsNeighbours);
        else AddWhole(item, raster, frame, meetsNeighbours);
    }

    void AddWhole(in DrawItem item, Raster raster, in Frame frame, bool hardEdges)
    {
        var size = raster.Key.Pixels;
        if (item.Size == default) NoteInk((Sprite)item.Graphic, raster);
        var (min, max) = hardEdges ? (Vector2.Max(raster.Ink.Min, default), Vector2.Min(raster.Ink.Max, size)) : (raster.Ink.Min, raster.Ink.Max);

        // Magnified, the outermost pixels would sample the clear rim and show as a seam.
        var inset = hardEdges ? Vector2.Max(default, (Vector2.One - size / frame.Size) / 2) : default;
        AddGrid(item, raster, frame.ToPixels, [min + inset, max - inset], [min / size, max / size]);
    }

    // A pixel of the raster beyond its ink on each side, for the rim of another raster of the sprite at another size.
    void NoteInk(Sprite sprite, Raster raster)
    {
        var (bounds, size) = (sprite.Bounds, raster.Key.Pixels);
        var (min, max) = (bounds.Min + (raster.Ink.Min - Vector2.One) / size * bounds.Size, bounds.Min + (raster.Ink.Max + Vector2.One) / size * bounds.Size);
        inkGrew |= inks.Note(sprite, Vector2.Max(min, bounds.Min), Vector2.Min(max, bounds.Max));
    }

    void AddSliced(in DrawItem item, Raster raster, in Frame frame, Vector2 natural, bool hardEdges)
    {
        var (sprite, size) = ((Sprite)item.Graphic, raster.Key.Pixels);
        var border = Vector2.Max(Vector2.One, Vector2.Min(Vector2.Round(size * sprite.Border / sprite.Bounds.Size), Vector2.Truncate(size / 2)));
        var shownBorder = Vector2.Min(border * natural / size / frame.Size, new(0.5f));
        var rim = hardEdges ? default : Vector2.One;
        Span<Vector2> cuts = [-rim, border, size - border, size + rim];
        Span<Vector2> places = stackalloc Vector2[cuts.Length];
        for (var i = 0; i < cuts.Length; i++)
        {
            var cut = cuts[i] = Vector2.Clamp(cuts[i], raster.Ink.Min, raster.Ink.Max);
            var middle = Vector2.Clamp((cut - border) / Vector2.Max(size - 2 * border, Vector2.One), default, Vector2.One);
            if (i >= 2) middle = Vector2.ConditionalSelect(Vector2.GreaterThanOrEqual(cut, size - border), Vector2.One, middle);
            var inBorders = Vector2.Min(cut, border) + Vector2.Max(cut - size + border, default);
            places[i] = inBorders / border * shownBorder + middle * (Vector2.One - 2 * shownBorder);
        }
        AddGrid(item, raster, frame.ToPixels, cuts, places);
    }

    /// <summary>Shows the raster's pixel (<c>cuts[i].X</c>, <c>cuts[j].Y</c>) at (<c>places[i].X</c>, <c>places[j].Y</c>).</summary>
    void AddGrid(in DrawItem item, Raster raster, in Matrix3x2 toPixels, ReadOnlySpan<Vector2> cuts, ReadOnlySpan<Vector2> places)
    {
        var tint = item.Color.Premultiplied;
        Span<DeviceVertex> grid = stackalloc DeviceVertex[cuts.Length * cuts.Length];
        for (var y = 0; y < cuts.Length; y++)
            for (var x = 0; x < cuts.Length; x++)
                grid[y * cuts.Length + x] = new(Vector2.Transform(new(places[x].X, places[y].Y), toPixels), raster.UvOf(new(cuts[x].X, cuts[y].Y)), tint);
        var state = StateOf(item, raster.Texture, cuts.Length == 2 && IsTexelPerPixel(grid[0], grid[1], grid[2], raster.Texture.Size));
        if (cuts.Length != 2)
        {
            batcher.Add(state, grid, SliceTriangles);
            return;
        }
        var isUpright = IsAxisAligned(toPixels);
        var cover = !isUpright ? default
            : state.Material.Blend == Blend.Replace ? Overwritten(grid, state.Scissor)
            : Hides(item, state) ? Cover(raster, toPixels, cuts, places, state.Scissor) : default;
        batcher.Add(state, grid, QuadTriangles, cover, isRectangle: isUpright);
    }

    // A quad's corners, given by its first row's two and its second row's first: a texel to a pixel along each side, upright,
    // and set so that the texels' middles fall on the pixels' middles. A software driver reads one texel there, where a
    // linear filter would read four to find that the three others weigh nothing. A hair off the grid is as good: the
    // rasteriser places a corner on a 256th of a pixel, and the filter weighs a neighbour finer than that by nothing.
    static bool IsTexelPerPixel(in DeviceVertex origin, in DeviceVertex across, in DeviceVertex up, Vector2 textureSize)
    {
        const float Hair = 1 / 512f;
        var (pixelsAcross, pixelsUp) = (across.Pixel - origin.Pixel, up.Pixel - origin.Pixel);
        var (texelsAcross, texelsUp) = ((across.Uv - origin.Uv) * textureSize, (up.Uv - origin.Uv) * textureSize);
        static bool Near(float one, float other) => MathF.Abs(one - other) <= Hair;
        static bool Whole(float value) => Near(value, MathF.Round(value));
        if (!(Near(pixelsAcross.Y, 0) && Near(pixelsUp.X, 0) && Near(texelsAcross.Y, 0) && Near(texelsUp.X, 0))) return false;
        if (!(Near(MathF.Abs(pixelsAcross.X), MathF.Abs(texelsAcross.X)) && Near(MathF.Abs(pixelsUp.Y), MathF.Abs(texelsUp.Y)))) return false;
        if (pixelsAcross.X == 0 || pixelsUp.Y == 0) return false;

        // Along a side that runs against the texture, a texel's middle meets a pixel's where their sum is whole.
        var texel = origin.Uv * textureSize;
        return Whole(origin.Pixel.X + (MathF.Sign(pixelsAcross.X) == MathF.Sign(texelsAcross.X) ? -texel.X : texel.X))
            && Whole(origin.Pixel.Y + (MathF.Sign(pixelsUp.Y) == MathF.Sign(texelsUp.Y) ? -texel.Y : texel.Y));
    }

    // Exactly upright, as a cover must be to hide whole pixels.
    static bool IsAxisAligned(in Matrix3x2 toPixels) => toPixels is { M12: 0, M21: 0 } or { M11: 0, M22: 0 };

    /// <summary>
    /// The whole pixels that an upright quad drawn without blending writes, whatever it draws there: those whose middles lie
    /// inside it, and none on its edges, which the rasteriser may leave to the neighbour.
    /// </summary>
    static PixelBox Overwritten(ReadOnlySpan<DeviceVertex> corners, PixelBox? scissor)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners) (min, max) = (Vector2.Min(min, corner.Pixel), Vector2.Max(max, corner.Pixel));
        var (inner, outer) = (new Vector2(0.5f - 1e-3f), new Vector2(0.5f + 1e-3f));
        var cover = PixelBox.Between(Vector2.Round(min - inner, MidpointRounding.ToPositiveInfinity), Vector2.Round(max - outer, MidpointRounding.ToPositiveInfinity));
        return scissor is { } clip ? cover.Within(clip) : cover;
    }

    static bool Hides(in DrawItem item, in BatchState state) =>
        state.Material is { Blend: Blend.Alpha, Shader.KeepsAlpha: true } && item.Color.A >= 1;

    /// <summary>The whole pixels that an upright quad paints from the raster's opaque part, and so wholly opaque.</summary>
    static PixelBox Cover(Raster raster, in Matrix3x2 toPixels, ReadOnlySpan<Vector2> cuts, ReadOnlySpan<Vector2> places, PixelBox? scissor)
    {
        if (raster.Opaque is not { } opaque) return default;
        var (min, max) = (Vector2.Max(opaque.Min, cuts[0]), Vector2.Min(opaque.Max, cuts[1]));
        if (!(min.X <= max.X && min.Y <= max.Y)) return default;
        var perPixel = (places[1] - places[0]) / (cuts[1] - cuts[0]);
        var (from, to) = (Vector2.Transform(places[0] + (min - cuts[0]) * perPixel, toPixels), Vector2.Transform(places[0] + (max - cuts[0]) * perPixel, toPixels));

        // The pixels whose middles lie inside. The edge of a tile falls exactly on one, which rounding may shift a hair
        // outward: the filter then takes a thousandth of a clear pixel, far less than a step of a channel.
        var half = new Vector2(0.5f + 1e-3f);
        var cover = PixelBox.Between(Vector2.Round(Vector2.Min(from, to) - half, MidpointRounding.ToPositiveInfinity), Vector2.Round(Vector2.Max(from, to) + half, MidpointRounding.ToNegativeInfinity));
        return scissor is { } clip ? cover.Within(clip) : cover;
    }

    BatchState StateOf(in DrawItem item, GlTexture texture, bool texelPerPixel = false) =>
        new(texture, item.Material ?? Plain, item.Overrides, item.Clip is { } clip ? Viewport.PixelsOf(clip) : null, texelPerPixel);

    /// <summary>Where a sprite's frame lies on the target: its lower left corner and its two sides.</summary>
    readonly record struct Frame(Vector2 Corner, Vector2 Across, Vector2 Up)
    {
        public Vector2 Size { get; } = new(Across.Length(), Up.Length());

        /// <summary>From the unit square.</summary>
        public Matrix3x2 ToPixels => new(Across.X, Across.Y, Up.X, Up.Y, Corner.X, Corner.Y);

        public Frame WithCornerOnPixel() => new(Viewport.Snap(Corner), Vector2.Round(Across), Vector2.Round(Up));

        public Frame WithEdgesOnPixels()
        {
            var corner = Viewport.Snap(Corner);
            var diagonal = Viewport.Snap(Corner + Across + Up) - corner;
            Vector2 wide = new(diagonal.X, 0), tall = new(0, diagonal.Y);
            return MathF.Abs(Across.X) > MathF.Abs(Across.Y) ? new(corner, wide, tall) : new(corner, tall, wide);
        }
    }
}
