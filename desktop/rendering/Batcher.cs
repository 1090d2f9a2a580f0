using System.Runtime.InteropServices;

namespace Moonfable.Desktop;

/// <param name="Tint">Premultiplied.</param>
readonly record struct DeviceVertex(Vector2 Pixel, Vector2 Uv, Color Tint);

/// <summary>What all triangles of one draw call have in common.</summary>
/// <param name="TexelPerPixel">
/// The texture is laid one texel to a pixel, texels' middles on pixels' middles, so its nearest texel is all that a filter
/// would read.
/// </param>
readonly record struct BatchState(GlTexture Texture, Material Material, ShaderProperties? Overrides, PixelBox? Scissor, bool TexelPerPixel = false);

/// <summary>
/// Gathers triangles into few draw calls. A shape joins the earliest batch of its state that does not put it behind
/// something it overlaps, so torches between bricks cost one call more, and not two each. When the batches are closed,
/// what opaque shapes in front hide is left out: a shape that is hidden whole, and the hidden middle of a rectangle.
/// </summary>
sealed class Batcher
{
    const int GridSide = 48;
    const int MostRunsPerBand = 8;

    // Pixels on a side of the bands that damaged regions are looked up in.
    const float RegionBand = 64;

    // A triangle cut by the four sides of a rectangle keeps at most seven corners.
    const int MostClippedCorners = 8;

    static readonly int[] PieceTriangles = [0, 1, 3, 0, 3, 2];

    readonly List<DeviceVertex> vertices = new(16_384);
    readonly List<int> indexes = new(32_768);
    readonly List<Shape> shapes = new(2048);
    readonly List<BatchState> states = new(128);
    // Every batch's triangles, one batch after another, each at its range; and what is kept of them once cut to the damage.
    // One list for all, as roomy as the indexes: a list of each batch's own grew whenever a batch was larger than any that
    // had had its place before, which made garbage at rest.
    readonly List<int> triangles = new(32_768), within = new(32_768);
    readonly List<(int Start, int Count)> trianglesOf = new(128), withinOf = new(128);
    bool isCut;
    PixelRect[] regionsOnHand = [];
    ulong[] regionsInColumns = [], regionsInRows = [];
    int columnBands, rowBands;
    readonly List<PixelBox> batchBounds = [];
    readonly CoverMask mask = new();

    // For each cell of a grid over the target: the last batch that draws there.
    readonly int[] latest = new int[GridSide * GridSide];
    Vector2 targetSize, cellsPerPixel;
    bool hasCovers;

    public ReadOnlySpan<DeviceVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<BatchState> States => CollectionsMarshal.AsSpan(states);

    /// <summary>Valid after <see cref="End"/>.</summary>
    public ReadOnlySpan<int> TrianglesOf(int batch) =>
        isCut ? CollectionsMarshal.AsSpan(within).Slice(withinOf[batch].Start, withinOf[batch].Count)
            : CollectionsMarshal.AsSpan(triangles).Slice(trianglesOf[batch].Start, trianglesOf[batch].Count);

    /// <summary>All pixels that a batch's shapes may touch; valid after <see cref="End"/>.</summary>
    public PixelBox BoundsOf(int batch) => batchBounds[batch];

    public void Begin(Vector2 targetSize)
    {
        (this.targetSize, cellsPerPixel) = (targetSize, new Vector2(GridSide) / targetSize);
        vertices.Clear();
        indexes.Clear();
        shapes.Clear();
        states.Clear();
        Array.Clear(latest);
        (hasCovers, isCut) = (false, false);
    }

    /// <param name="cover">Pixels that the shape paints wholly opaque, so that nothing drawn before it shows there.</param>
    /// <param name="isRectangle">
    /// The shape is two triangles that fill an upright rectangle, with its texture laid evenly across it, so that it may be
    /// drawn in pieces.
    /// </param>
    public void Add(in BatchState state, ReadOnlySpan<DeviceVertex> shape, ReadOnlySpan<int> indexes, PixelBox cover = default, bool isRectangle = false)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in shape) (min, max) = (Vector2.MinNumber(min, vertex.Pixel), Vector2.MaxNumber(max, vertex.Pixel));
        var cells = CellsUnder(min, max);
        var batch = BatchFor(state, LatestIn(cells));
        for (var y = cells.Y; y < cells.Y + cells.Height; y++) latest.AsSpan(y * GridSide + cells.X, cells.Width).Fill(batch);
        shapes.Add(new Shape
        {
            Batch = batch, FirstVertex = vertices.Count, FirstIndex = this.indexes.Count, IndexCount = indexes.Length,
            Bounds = PixelBox.Between(Vector2.Round(min, MidpointRounding.ToNegativeInfinity), Vector2.Round(max, MidpointRounding.ToPositiveInfinity)), Cover = cover, IsRectangle = isRectangle && shape.Length == 4,
        });
        this.indexes.AddRange(indexes);
        vertices.AddRange(shape);
        hasCovers |= !cover.IsEmpty;
    }

    /// <summary>Whether the shapes paint every pixel of the box over, so that whatever lay there before cannot show; valid after <see cref="End"/>.</summary>
    public bool Hides(PixelBox box) => hasCovers && mask.Hides(box);

    /// <summary>Leaves out what is hidden, and gathers each batch's triangles.</summary>
    public void End()
    {
        var all = CollectionsMarshal.AsSpan(shapes);
        if (hasCovers)
        {
            mask.Begin((int)targetSize.X, (int)targetSize.Y);
            for (var i = all.Length - 1; i >= 0; i--)
            {
                ref var shape = ref all[i];
                if (!mask.IsEmpty) LeaveOutHidden(ref shape);
                mask.Add(shape.Cover);
            }
        }
        CollectionsMarshal.SetCount(batchBounds, states.Count);
        CollectionsMarshal.AsSpan(batchBounds).Clear();
        CollectionsMarshal.SetCount(trianglesOf, states.Count);
        var ranges = CollectionsMarshal.AsSpan(trianglesOf);
        ranges.Clear();

        // Each batch's count first, so that its range can be filled in the shapes' order.
        foreach (ref readonly var shape in all)
        {
            if (shape.IsHidden) continue;
            var bounds = batchBounds[shape.Batch];
            batchBounds[shape.Batch] = bounds.IsEmpty ? shape.Bounds : PixelBox.Between(Vector2.Min(bounds.Min, shape.Bounds.Min), Vector2.Max(bounds.Max, shape.Bounds.Max));
            ranges[shape.Batch].Count += shape.PieceCount == 0 ? shape.IndexCount : shape.PieceCount * PieceTriangles.Length;
        }
        var total = 0;
        foreach (ref var range in ranges) (range.Start, total, range.Count) = (total, total + range.Count, 0);
        CollectionsMarshal.SetCount(triangles, total);
        var list = CollectionsMarshal.AsSpan(triangles);
        foreach (ref readonly var shape in all)
        {
            if (shape.IsHidden) continue;
            ref var range = ref ranges[shape.Batch];
            if (shape.PieceCount == 0)
            {
                foreach (var index in CollectionsMarshal.AsSpan(indexes).Slice(shape.FirstIndex, shape.IndexCount)) list[range.Start + range.Count++] = shape.FirstVertex + index;
                continue;
            }
            for (var piece = 0; piece < shape.PieceCount; piece++)
                foreach (var index in PieceTriangles) list[range.Start + range.Count++] = shape.FirstPieceVertex + piece * 4 + index;
        }
    }

    /// <summary>
    /// Keeps only what lies inside the regions, which do not overlap: each triangle is cut to each region that it reaches.
    /// One draw call a batch then does what a scissor did with one a batch and region, and each pixel is still drawn once.
    /// Call after <see cref="End"/>.
    /// </summary>
    public void KeepWithin(IReadOnlyList<PixelRect> regions)
    {
        Span<DeviceVertex> polygon = stackalloc DeviceVertex[MostClippedCorners], spare = stackalloc DeviceVertex[MostClippedCorners];
        within.Clear();
        withinOf.Clear();
        if (regionsOnHand.Length < regions.Count) regionsOnHand = new PixelRect[regions.Count];
        var onHand = regionsOnHand.AsSpan(0, regions.Count);
        for (var i = 0; i < onHand.Length; i++) onHand[i] = regions[i];
        var banded = MarkBands(onHand);
        for (var batch = 0; batch < states.Count; batch++)
        {
            var list = TrianglesOf(batch);
            var (bounds, start) = (default(PixelBox), within.Count);
            for (var first = 0; first + 2 < list.Length; first += 3)
            {
                var (a, b, c) = (vertices[list[first]].Pixel, vertices[list[first + 1]].Pixel, vertices[list[first + 2]].Pixel);
                var (min, max) = (Vector2.Min(Vector2.Min(a, b), c), Vector2.Max(Vector2.Max(a, b), c));
                if (banded)
                    for (var near = RegionsNear(min, max); near != 0; near &= near - 1)
                        KeepPart(list.Slice(first, 3), min, max, onHand[BitOperations.TrailingZeroCount(near)], ref bounds, polygon, spare);
                else
                    foreach (var region in onHand) KeepPart(list.Slice(first, 3), min, max, region, ref bounds, polygon, spare);
            }
            withinOf.Add((start, within.Count - start));
            batchBounds[batch] = bounds;
        }
        isCut = true;
    }

    // What of one triangle, with its corners' least and greatest, lies inside one region.
    void KeepPart(ReadOnlySpan<int> triangle, Vector2 min, Vector2 max, in PixelRect region, ref PixelBox bounds, Span<DeviceVertex> polygon, Span<DeviceVertex> spare)
    {
        if (max.X <= region.X || min.X >= region.Right || max.Y <= region.Y || min.Y >= region.Top) return;
        var (from, to) = (Vector2.Max(min, new(region.X, region.Y)), Vector2.Min(max, new(region.Right, region.Top)));
        bounds = Enclosing(bounds, PixelBox.Between(Vector2.Round(from, MidpointRounding.ToNegativeInfinity), Vector2.Round(to, MidpointRounding.ToPositiveInfinity)));
        if (min.X >= region.X && max.X <= region.Right && min.Y >= region.Y && max.Y <= region.Top)
        {
            within.Add(triangle[0]);
            within.Add(triangle[1]);
            within.Add(triangle[2]);
            return;
        }
        (polygon[0], polygon[1], polygon[2]) = (vertices[triangle[0]], vertices[triangle[1]], vertices[triangle[2]]);
        var count = Cut(polygon, 3, spare, region.X, across: true, keepAbove: true);
        count = Cut(spare, count, polygon, region.Right, across: true, keepAbove: false);
        count = Cut(polygon, count, spare, region.Y, across: false, keepAbove: true);
        count = Cut(spare, count, polygon, region.Top, across: false, keepAbove: false);
        var fan = vertices.Count;
        for (var corner = 0; corner < count; corner++) vertices.Add(polygon[corner]);
        for (var corner = 2; corner < count; corner++)
        {
            within.Add(fan);
            within.Add(fan + corner - 1);
            within.Add(fan + corner);
        }
    }

    // Every triangle is tried against the regions, in their order, that reach the bands of the target it reaches: the
    // regions are marked as bits, one for each, in the bands of columns and of rows that they reach.
    bool MarkBands(ReadOnlySpan<PixelRect> regions)
    {
        if (regions.Length > 64) return false;
        var (columns, rows) = ((int)MathF.Ceiling(targetSize.X / RegionBand), (int)MathF.Ceiling(targetSize.Y / RegionBand));
        if (regionsInColumns.Length < columns) regionsInColumns = new ulong[columns];
        if (regionsInRows.Length < rows) regionsInRows = new ulong[rows];
        (columnBands, rowBands) = (columns, rows);
        Array.Clear(regionsInColumns, 0, columns);
        Array.Clear(regionsInRows, 0, rows);
        for (var i = 0; i < regions.Length; i++)
        {
            var (region, bit) = (regions[i], 1UL << i);
            for (var column = Band(region.X, columns); column <= Band(region.Right, columns); column++) regionsInColumns[column] |= bit;
            for (var row = Band(region.Y, rows); row <= Band(region.Top, rows); row++) regionsInRows[row] |= bit;
        }
        return true;
    }

    ulong RegionsNear(Vector2 min, Vector2 max)
    {
        var (across, up) = (0UL, 0UL);
        for (var column = Band(min.X, columnBands); column <= Band(max.X, columnBands); column++) across |= regionsInColumns[column];
        for (var row = Band(min.Y, rowBands); row <= Band(max.Y, rowBands); row++) up |= regionsInRows[row];
        return across & up;
    }

    static int Band(float pixel, int bands) => Math.Clamp((int)MathF.Floor(pixel / RegionBand), 0, bands - 1);

    static PixelBox Enclosing(PixelBox one, PixelBox other) =>
        one.IsEmpty ? other : other.IsEmpty ? one : PixelBox.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    // One side of a region, a column (across) or a row of pixels' edges. A corner where an edge crosses the line is worked out
    // from the edge's ends in the same order whichever triangle holds it, so that two triangles that share an edge share the
    // new corner to the last bit, and the pixels along their seam are drawn once.
    static int Cut(ReadOnlySpan<DeviceVertex> corners, int count, Span<DeviceVertex> kept, float line, bool across, bool keepAbove)
    {
        var found = 0;
        for (var i = 0; i < count; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % count]);
            var (hereIn, nextIn) = (Inside(here, line, across, keepAbove), Inside(next, line, across, keepAbove));
            if (hereIn) kept[found++] = here;
            if (hereIn == nextIn) continue;
            var (from, to) = Ordered(here, next);
            var (fromSide, toSide) = across ? (from.Pixel.X, to.Pixel.X) : (from.Pixel.Y, to.Pixel.Y);
            var t = (line - fromSide) / (toSide - fromSide);
            var pixel = Vector2.Lerp(from.Pixel, to.Pixel, t);
            kept[found++] = new(across ? pixel with { X = line } : pixel with { Y = line }, Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Tint, to.Tint, t));
        }
        return found;
    }

    static bool Inside(in DeviceVertex corner, float line, bool across, bool keepAbove)
    {
        var side = across ? corner.Pixel.X : corner.Pixel.Y;
        return keepAbove ? side >= line : side <= line;
    }

    static (DeviceVertex From, DeviceVertex To) Ordered(in DeviceVertex one, in DeviceVertex other) =>
        one.Pixel.X < other.Pixel.X || one.Pixel.X == other.Pixel.X && one.Pixel.Y <= other.Pixel.Y ? (one, other) : (other, one);

    void LeaveOutHidden(ref Shape shape)
    {
        if (mask.Hides(shape.Bounds)) shape.IsHidden = true;
        else if (shape.IsRectangle) CutOutHidden(ref shape);
    }

    // Band by band of rows, the hidden runs of columns are cut out; bands that lose the same runs share their pieces.
    void CutOutHidden(ref Shape shape)
    {
        if (Rectangle.Of(CollectionsMarshal.AsSpan(vertices).Slice(shape.FirstVertex, 4)) is not { } rectangle) return;
        var (min, max) = (rectangle.Min.Pixel, rectangle.Max);

        // The pixels whose middles the rectangle holds.
        int left = Math.Max((int)MathF.Ceiling(min.X - 0.5f), 0), right = Math.Min((int)MathF.Floor(max.X - 0.5f) + 1, (int)targetSize.X);
        int bottom = Math.Max((int)MathF.Ceiling(min.Y - 0.5f), 0), top = Math.Min((int)MathF.Floor(max.Y - 0.5f) + 1, (int)targetSize.Y);
        if (left >= right || bottom >= top) return;

        Span<CoverMask.Run> runs = stackalloc CoverMask.Run[MostRunsPerBand], groupRuns = stackalloc CoverMask.Run[MostRunsPerBand];
        var (firstPiece, groupStart, groupCount, cut) = (vertices.Count, bottom, 0, false);
        for (var y = bottom; y < top; y += CoverMask.BandHeight)
        {
            var count = mask.HiddenRuns(left, right, y, Math.Min(y + CoverMask.BandHeight, top), runs);
            cut |= count > 0;
            if (y > bottom && !runs[..count].SequenceEqual(groupRuns[..groupCount]))
            {
                AddPieces(rectangle, groupStart == bottom ? min.Y : groupStart, y, groupRuns[..groupCount], left, right);
                groupStart = y;
            }
            runs[..count].CopyTo(groupRuns);
            groupCount = count;
        }
        if (!cut) return;
        AddPieces(rectangle, groupStart == bottom ? min.Y : groupStart, max.Y, groupRuns[..groupCount], left, right);
        (shape.FirstPieceVertex, shape.PieceCount) = (firstPiece, (vertices.Count - firstPiece) / 4);
        if (shape.PieceCount == 0) shape.IsHidden = true;
    }

    // The columns between the hidden runs; the outermost reach out to the rectangle's own sides.
    void AddPieces(in Rectangle rectangle, float bottom, float top, ReadOnlySpan<CoverMask.Run> hidden, int left, int right)
    {
        var (min, max) = (rectangle.Min.Pixel, rectangle.Max);
        var from = left;
        foreach (var run in hidden)
        {
            if (run.Start > from) AddPiece(rectangle, new(from == left ? min.X : from, bottom), new(run.Start, top));
            from = run.End;
        }
        if (from < right) AddPiece(rectangle, new(from == left ? min.X : from, bottom), new(max.X, top));
    }

    void AddPiece(in Rectangle rectangle, Vector2 min, Vector2 max)
    {
        vertices.Add(rectangle.At(min));
        vertices.Add(rectangle.At(new(max.X, min.Y)));
        vertices.Add(rectangle.At(new(min.X, max.Y)));
        vertices.Add(rectangle.At(max));
    }

    PixelBox CellsUnder(Vector2 min, Vector2 max)
    {
        var last = new Vector2(GridSide - 1);
        min = Vector2.Clamp(min * cellsPerPixel, default, last);
        return PixelBox.Between(min, Vector2.Clamp(max * cellsPerPixel, min, last) + Vector2.One);
    }

    int LatestIn(PixelBox cells)
    {
        var found = 0;
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
            foreach (var batch in latest.AsSpan(y * GridSide + cells.X, cells.Width)) found = Math.Max(found, batch);
        return found;
    }

    // Art laid a texel to a pixel looks the same filtered, so it costs no call of its own: it joins a batch that filters,
    // and a batch of it that other art joins filters from then on.
    int BatchFor(in BatchState state, int earliest)
    {
        for (var batch = earliest; batch < states.Count; batch++)
        {
            var other = states[batch];
            if (other != state with { TexelPerPixel = other.TexelPerPixel }) continue;
            if (other.TexelPerPixel && !state.TexelPerPixel) states[batch] = state;
            return batch;
        }
        states.Add(state);
        return states.Count - 1;
    }

    struct Shape
    {
        public int Batch, FirstVertex, FirstIndex, IndexCount;

        /// <summary>In whole pixels, all that the shape may touch.</summary>
        public PixelBox Bounds;

        public PixelBox Cover;
        public bool IsRectangle, IsHidden;

        /// <summary>When it is drawn in pieces: four vertices each, in the order of <see cref="PieceTriangles"/>.</summary>
        public int FirstPieceVertex, PieceCount;
    }

    /// <summary>An upright rectangle whose vertices differ only in place and texture coordinates, which change evenly across it.</summary>
    readonly record struct Rectangle(DeviceVertex Min, Vector2 Max, Vector2 UvAcross, Vector2 UvUp)
    {
        public static Rectangle? Of(ReadOnlySpan<DeviceVertex> corners)
        {
            var (min, max) = (Vector2.Min(Vector2.Min(corners[0].Pixel, corners[1].Pixel), Vector2.Min(corners[2].Pixel, corners[3].Pixel)),
                Vector2.Max(Vector2.Max(corners[0].Pixel, corners[1].Pixel), Vector2.Max(corners[2].Pixel, corners[3].Pixel)));
            if (!(min.X < max.X && min.Y < max.Y)) return null;
            Span<int> found = [-1, -1, -1, -1];
            for (var i = 0; i < 4; i++)
            {
                var (pixel, tint) = (corners[i].Pixel, corners[i].Tint);
                if (tint != corners[0].Tint || pixel.X != min.X && pixel.X != max.X || pixel.Y != min.Y && pixel.Y != max.Y) return null;
                found[(pixel.X == max.X ? 1 : 0) + (pixel.Y == max.Y ? 2 : 0)] = i;
            }
            if (found.Contains(-1)) return null;
            var (origin, across, up, far) = (corners[found[0]], corners[found[1]], corners[found[2]], corners[found[3]]);
            var (uvAcross, uvUp) = (across.Uv - origin.Uv, up.Uv - origin.Uv);
            var uneven = far.Uv - (origin.Uv + uvAcross + uvUp);
            var scale = Vector2.Abs(uvAcross) + Vector2.Abs(uvUp);
            if (MathF.Abs(uneven.X) > scale.X * 1e-5f || MathF.Abs(uneven.Y) > scale.Y * 1e-5f) return null;
            return new(origin, max, uvAcross, uvUp);
        }

        public DeviceVertex At(Vector2 pixel)
        {
            var share = (pixel - Min.Pixel) / (Max - Min.Pixel);
            return Min with { Pixel = pixel, Uv = Min.Uv + share.X * UvAcross + share.Y * UvUp };
        }
    }
}
