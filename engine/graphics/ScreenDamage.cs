using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Text.RegularExpressions;

namespace Moonfable.Engine;

/// <summary>Whole pixels of the screen, from its lower left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public long Area => (long)Width * Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRect Between(int x0, int y0, int x1, int y1) => new(x0, y0, Math.Max(x1 - x0, 0), Math.Max(y1 - y0, 0));

    public PixelRect Union(in PixelRect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public PixelRect Within(in PixelRect other) =>
        Between(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public bool Overlaps(in PixelRect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>
    /// The whole pixel that a point at rest is set on. Off the half, where tiles often have their edges and where rounding
    /// errors would part two neighbours.
    /// </summary>
    public static Vector2 Snap(Vector2 pixel) => Vector2.Round(pixel + new Vector2(0.037f));

    // Pixels. A frame that leans less than this over its whole length counts as upright, and is set on whole pixels at rest.
    const float Lean = 0.05f;

    /// <summary>Whether a frame with these sides, in pixels, stands upright or lies on its side.</summary>
    public static bool IsUpright(Vector2 across, Vector2 up) =>
        MathF.Abs(across.Y) + MathF.Abs(up.X) < Lean || MathF.Abs(across.X) + MathF.Abs(up.Y) < Lean;

    /// <summary>
    /// Where a view's lower left corner lies on a target of so many pixels, as the screen shows it: on a whole pixel, so
    /// that things at rest keep their pixels as the view scrolls.
    /// </summary>
    public static Vector2 CornerOf(in Box view, Vector2 pixels) => Vector2.Round(view.Min * (pixels / view.Size));

    /// <summary>Whether a line of text drawn through this transform onto pixels runs level.</summary>
    public static bool IsLevel(in Matrix3x2 toPixels) => MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21) < Lean / Font.CapHeight;
}

/// <summary>
/// Tells which pixels of the screen may look different from the last frame, so that a device that keeps its picture
/// draws only those again. Each item of the screen's draw lists gets a fingerprint of all that decides its pixels: its
/// graphic, place, colour and depth, its material's values, the textures it samples and the global values that its shader
/// reads. Where an item is new, gone or changed, its box and the box it had are damaged; the damage is gathered into a
/// few rectangles. When the damage would cover most of the screen, or its order or anything else shared has changed, the
/// whole screen is drawn.
/// </summary>
sealed class ScreenDamage
{
    /// <summary>
    /// Rectangles that a frame's damage is gathered into. The device cuts each triangle to those that it reaches, so one more
    /// costs no draw call: stars that twinkle in the sky beside the tower and fireflies inside it are kept apart, and fewer
    /// pixels between them are drawn again.
    /// </summary>
    public const int MostRegions = 48;

    // Beyond the box that the draw list culls by: a view that is snapped to pixels shifts things by up to one, edges may
    // be widened by one for their filtering, and glyphs are set on whole pixels.
    const int Margin = 3;

    // Levels of a channel by which a target that spans the screen may change before the screen over it is drawn again.
    const int SpanningTolerance = 2;

    // Pixels on a side of the blocks in which a target that spans the screen is compared.
    const int SpanningBlock = 8;

    // Levels by which a block of such a target may stray for a frame or two. A step of the hour's colours changes all of
    // the sky's painting and of the light map by about so much at once: the blocks that changed so little are drawn again
    // a band of their rows in each frame, so that no frame draws them all.
    const int SpanningLag = 2 * SpanningTolerance;
    const int SpanningBands = 3;

    // Pixels on a side of the grid that damage is marked on.
    const int CellSide = 16;

    // Bands of the screen, one drawn again in each frame, after a texture that changes gently has changed.
    const int GentleBands = 6;

    // Of the screen: beyond this, drawing the rectangles costs about as much as drawing it all.
    const float MostDamagedShare = 0.7f;

    // Where in the world a shader's pixel lies, as its code names it.
    const string WorldInput = "world";

    readonly List<List<Entry>> previous = [], current = [];
    readonly Dictionary<ulong, int> firstOf = [];
    readonly List<int> nextOf = [];
    readonly List<bool> matched = [];
    readonly List<PixelRect> rectangles = [];
    readonly RegionJoiner joiner = new();
    readonly Dictionary<ShaderProperties, ulong> propertyPrints = new(ReferenceEqualityComparer.Instance);
    // Keyed by the shader itself: a shader's own hash reads all of its code, and these are asked for every item of every frame.
    readonly Dictionary<Shader, ulong> globalPrints = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Shader, ShaderReads> reads = new(ReferenceEqualityComparer.Instance);
    bool[] cells = [];
    int cellCount;
    readonly List<RenderTarget> spanning = [];

    // The band of a spanning target's rows whose small changes this frame draws.
    int spanningBand;

    // While the screen's items are printed: a target that spans the screen, and a gentle change, are then left out of the
    // prints and found by comparing pixels and by the bands instead.
    bool printsScreen;

    // Of the textures that have changed gently: those the screen's items read in this frame, and what each band was last drawn with.
    readonly HashSet<PixelTexture> gentle = new(ReferenceEqualityComparer.Instance);
    readonly ulong[] bandPrints = new ulong[GentleBands];
    int nextBand;
    List<(int From, int To, int Index)> openRuns = [], nextRuns = [];
    ulong previousShared;
    long previousGeneration;
    bool hasPrevious;

    /// <summary>Forgets the last frame, so that the next is drawn whole.</summary>
    public void Forget() => hasPrevious = false;

    /// <summary>
    /// The screen shows what the device draws in this generation of its state, as once it has been drawn whole after art
    /// painted meanwhile reached past the damage: the next frame is not drawn whole for that change.
    /// </summary>
    public void DrawnAt(long generation) => previousGeneration = generation;

    /// <summary>What to draw again of the screen, in the order of <paramref name="lists"/>; none is all of it.</summary>
    public IReadOnlyList<PixelRect>? Find(ReadOnlySpan<DrawList> lists, Graphics graphics, Vector2 screen, IGraphicsDevice device)
    {
        var generation = device.GenerationFor(graphics);
        spanningBand = (spanningBand + 1) % SpanningBands;
        propertyPrints.Clear();
        globalPrints.Clear();
        spanning.Clear();
        gentle.Clear();
        printsScreen = true;
        while (current.Count < lists.Length) current.Add([]);
        var shared = new Fingerprint().Add(screen).Add(lists.Length);
        foreach (var keyword in graphics.Keywords) shared = shared.Add((ulong)StableHash(keyword) * 0x9E3779B97F4A7C15UL);
        for (var i = 0; i < lists.Length; i++)
        {
            var list = lists[i];
            var entries = current[i];
            entries.Clear();
            shared = shared.Add(list.Background?.Packed ?? 1u << 31);
            // The view is set on whole pixels, so a camera that creeps changes what it shows only when it reaches the next
            // one; a shader that reads where in the world a pixel lies sees every step.
            var toPixels = ToScreenPixels(list.View, screen);
            var (snapped, exact) = (PrintOf(toPixels).Value, new Fingerprint().Add(list.View.Center).Add(list.View.Extents).Value);
            foreach (ref readonly var item in list.Items)
            {
                var (place, placed) = Placed(item, toPixels);
                var view = Reads(item.Material?.Shader ?? Shader.Plain, WorldInput) ? exact : snapped;
                if (BoxOf(item, placed, list.View, screen, device) is { IsEmpty: false } box)
                    entries.Add(new(Print(item, graphics, device, place).Add(view).Add(box.X).Add(box.Y).Add(box.Width).Add(box.Height).Value, box));
            }
        }
        printsScreen = false;
        var full = !hasPrevious || generation != previousGeneration || shared.Value != previousShared || previous.Count < lists.Length;
        rectangles.Clear();
        for (var i = 0; !full && i < lists.Length; i++) full = !Compare(previous[i], current[i]);
        // A frame that is drawn whole anyway, as one is while the camera moves, compares nothing: it shows each target as it
        // now is, which the next frame reads before it draws.
        if (!full && Mark(screen) <= MostDamagedShare * cellCount)
            foreach (var target in spanning) CompareSpanning(target, device, screen);
        (hasPrevious, previousShared, previousGeneration) = (true, shared.Value, generation);
        for (var i = 0; i < lists.Length; i++)
        {
            while (previous.Count <= i) previous.Add([]);
            (previous[i], current[i]) = (current[i], previous[i]);
        }
        var gently = 0UL;
        foreach (var texture in gentle) gently ^= new Fingerprint().Add(RuntimeHelpers.GetHashCode(texture)).Add(texture.Changes.Gentle).Value;
        if (full)
        {
            Array.Fill(bandPrints, gently);
            return ShownWhole();
        }
        DamageBandAfterGentleChange(gently, screen);
        Gather(screen);
        return rectangles is [var only] && only == new PixelRect(0, 0, (int)screen.X, (int)screen.Y) ? ShownWhole() : rectangles;
    }

    /// <summary>
    /// The screen drawn whole, as the last <see cref="Find"/> asked or on its own, shows each target that spans it as it is
    /// now, whatever was kept of it before.
    /// </summary>
    public void DrawnWhole()
    {
        foreach (var target in spanning) target.ShownWhole = target.Version;
    }

    /// <summary>
    /// Before this frame's drawing: reads back each target that spans the screen, as the last frame left it, so that it is
    /// compared in this frame. All of that frame's drawing is done by now, and reading it waits for none; what the targets'
    /// passes draw in this frame shows on the screen from the next on.
    /// </summary>
    public void ReadDrawn(IGraphicsDevice device)
    {
        foreach (var target in spanning) ReadLatest(target, device);
    }

    IReadOnlyList<PixelRect>? ShownWhole()
    {
        DrawnWhole();
        return null;
    }

    /// <summary>All that decides what a draw list into a target paints there, when the target is cleared first.</summary>
    public ulong PrintOf(DrawList list, Graphics graphics, IGraphicsDevice device)
    {
        var generation = device.GenerationFor(graphics);
        propertyPrints.Clear();
        globalPrints.Clear();
        var print = new Fingerprint().Add(list.Background?.Packed ?? 1u << 31).Add(list.View.Center).Add(list.View.Extents).Add(generation)
            .Add(RuntimeHelpers.GetHashCode(list.Target)).Add(list.SecondTarget is null ? 0 : RuntimeHelpers.GetHashCode(list.SecondTarget));
        foreach (var keyword in graphics.Keywords) print = print.Add((ulong)StableHash(keyword) * 0x9E3779B97F4A7C15UL);
        foreach (ref readonly var item in list.Items) print = print.Add(Print(item, graphics, device, PrintOf(item.Transform)).Value);
        return print.Value;
    }

    // False when the items that stayed are in another order, which changes how they overlap.
    bool Compare(List<Entry> before, List<Entry> now)
    {
        firstOf.Clear();
        CollectionsMarshal.SetCount(nextOf, before.Count);
        CollectionsMarshal.SetCount(matched, before.Count);
        for (var i = before.Count - 1; i >= 0; i--)
        {
            nextOf[i] = firstOf.TryGetValue(before[i].Print, out var next) ? next : -1;
            firstOf[before[i].Print] = i;
            matched[i] = false;
        }
        var last = -1;
        foreach (var entry in now)
        {
            if (firstOf.TryGetValue(entry.Print, out var found) && found >= 0)
            {
                if (found < last) return false;
                (matched[found], firstOf[entry.Print], last) = (true, nextOf[found], found);
            }
            else rectangles.Add(entry.Box);
        }
        for (var i = 0; i < before.Count; i++)
            if (!matched[i]) rectangles.Add(before[i].Box);
        return true;
    }

    // Each rectangle is drawn through every list in turn, so none may overlap another: a list that draws over what is there
    // would otherwise blend twice where two meet. The damage is marked on a grid of cells, the marked cells are gathered
    // into rectangles row by row, and then joined until few are left (RegionJoiner).
    // A loop of its own: a lambda here would make a closure for every run of every row, in every frame.
    static int IndexOfRun(List<(int From, int To, int Index)> runs, int from, int to)
    {
        for (var i = 0; i < runs.Count; i++)
            if (runs[i].From == from && runs[i].To == to) return i;
        return -1;
    }

    // Marks the cells that the damage so far reaches, and answers how many.
    int Mark(Vector2 screen)
    {
        var whole = new PixelRect(0, 0, (int)screen.X, (int)screen.Y);
        var (columns, rows) = ((whole.Width + CellSide - 1) / CellSide, (whole.Height + CellSide - 1) / CellSide);
        if (cells.Length < columns * rows) cells = new bool[columns * rows];
        cellCount = columns * rows;
        Array.Clear(cells, 0, columns * rows);
        var marked = 0;
        foreach (var damaged in rectangles)
        {
            var box = damaged.Within(whole);
            if (box.IsEmpty) continue;
            for (var y = box.Y / CellSide; y <= (box.Top - 1) / CellSide; y++)
                for (var x = box.X / CellSide; x <= (box.Right - 1) / CellSide; x++)
                    if (!cells[y * columns + x]) (cells[y * columns + x], marked) = (true, marked + 1);
        }
        return marked;
    }

    void Gather(Vector2 screen)
    {
        var whole = new PixelRect(0, 0, (int)screen.X, (int)screen.Y);
        var (columns, rows) = ((whole.Width + CellSide - 1) / CellSide, (whole.Height + CellSide - 1) / CellSide);
        // Room for the most runs that the grid can hold, so that a frame of more scattered damage than any before it makes
        // no garbage as the lists grow.
        var mostRuns = (columns + 1) / 2;
        openRuns.EnsureCapacity(mostRuns);
        nextRuns.EnsureCapacity(mostRuns);
        rectangles.EnsureCapacity(mostRuns * rows);
        var marked = Mark(screen);
        rectangles.Clear();
        if (marked == 0) return;
        if (marked > MostDamagedShare * columns * rows)
        {
            rectangles.Add(whole);
            return;
        }

        // Runs of marked cells in each row, each joined to the one of the same columns in the row below.
        var (open, next) = (openRuns, nextRuns);
        open.Clear();
        for (var y = 0; y < rows; y++)
        {
            next.Clear();
            for (var x = 0; x < columns; x++)
            {
                if (!cells[y * columns + x]) continue;
                var from = x;
                while (x + 1 < columns && cells[y * columns + x + 1]) x++;
                var below = IndexOfRun(open, from, x + 1);
                if (below >= 0)
                {
                    var index = open[below].Index;
                    var grown = rectangles[index];
                    rectangles[index] = grown with { Height = grown.Height + CellSide };
                    next.Add((from, x + 1, index));
                }
                else
                {
                    rectangles.Add(new(from * CellSide, y * CellSide, (x + 1 - from) * CellSide, CellSide));
                    next.Add((from, x + 1, rectangles.Count - 1));
                }
            }
            (open, next) = (next, open);
        }
        (openRuns, nextRuns) = (open, next);
        joiner.Join(rectangles, MostRegions);
        long area = 0;
        for (var i = 0; i < rectangles.Count; i++)
        {
            rectangles[i] = rectangles[i].Within(whole);
            area += rectangles[i].Area;
        }
        if (area <= MostDamagedShare * whole.Area) return;
        rectangles.Clear();
        rectangles.Add(whole);
    }

    // As the device maps a view onto the screen.
    static Matrix3x2 ToScreenPixels(Box view, Vector2 screen)
    {
        var (scale, origin) = (screen / view.Size, PixelRect.CornerOf(view, screen));
        return new(scale.X, 0, 0, scale.Y, -origin.X, -origin.Y);
    }

    /// <summary>
    /// What decides where an item's pixels land, and its transform onto the screen as it is drawn. An upright sprite at rest
    /// is drawn from the whole pixels of its corners, a line of text at rest from the whole pixel of its baseline, so one
    /// that drifts slowly changes the picture only in the frames where it reaches another pixel.
    /// </summary>
    static (Fingerprint Place, Matrix3x2 Placed) Placed(in DrawItem item, in Matrix3x2 toPixels)
    {
        var pixels = item.Transform * toPixels;
        var linear = new Fingerprint().Add(pixels.M11).Add(pixels.M12).Add(pixels.M21).Add(pixels.M22);
        if (!item.IsMoving && item.Graphic is Sprite sprite)
        {
            var box = item.Size == default ? sprite.Bounds : new Box(default, item.Size / 2);
            var (across, up) = (pixels.X * box.Size.X, pixels.Y * box.Size.Y);
            if (PixelRect.IsUpright(across, up))
            {
                var corner = Vector2.Transform(box.Min, pixels);
                var (snapped, far) = (PixelRect.Snap(corner), PixelRect.Snap(corner + across + up));
                var placed = pixels;
                placed.Translation += snapped - corner;
                return (linear.Add(snapped).Add(far), placed);
            }
        }
        else if (!item.IsMoving && item.Graphic is Glyph && PixelRect.IsLevel(pixels))
        {
            var placed = pixels;
            placed.M32 = PixelRect.Snap(pixels.Translation).Y;
            return (linear.Add(Subpixel(placed.M31)).Add(placed.M32), placed);
        }
        return (linear.Add(Subpixel(pixels.M31)).Add(Subpixel(pixels.M32)), pixels);
    }

    // The rasteriser sets a corner on a grid of 256 steps to a pixel, so an item that moved by a float's rounding, as one
    // placed anew each frame from the camera's view does, still lands on the same places.
    static float Subpixel(float pixel) => MathF.Round(pixel * 256);

    static int Down(float pixel) => (int)MathF.Floor(Subpixel(pixel) / 256);

    static int Up(float pixel) => (int)MathF.Ceiling(Subpixel(pixel) / 256);

    static Fingerprint PrintOf(in Matrix3x2 transform) => new Fingerprint().Add(transform.M11).Add(transform.M12).Add(transform.M21)
        .Add(transform.M22).Add(transform.M31).Add(transform.M32);

    static PixelRect? BoxOf(in DrawItem item, in Matrix3x2 placed, Box view, Vector2 screen, IGraphicsDevice device)
    {
        var bounds = LocalBounds(item, device).Transformed(placed);
        var (min, max) = (bounds.Min, bounds.Max);
        if (item.Clip is { } clip)
        {
            var scale = screen / view.Size;
            (min, max) = (Vector2.Max(min, (clip.Min - view.Min) * scale), Vector2.Min(max, (clip.Max - view.Min) * scale));
        }
        if (!(min.X < max.X && min.Y < max.Y)) return null;
        return PixelRect.Between(Down(min.X) - Margin, Down(min.Y) - Margin, Up(max.X) + Margin, Up(max.Y) + Margin);
    }

    /// <summary>What an item may paint, in its own units: a sprite at its own frame paints only where it has ink.</summary>
    static Box LocalBounds(in DrawItem item, IGraphicsDevice device) =>
        item.Size != default ? new Box(default, item.Size / 2) : item.Graphic is Sprite sprite && device.InkOf(sprite) is { } ink ? ink : item.Graphic.Bounds;

    Fingerprint Print(in DrawItem item, Graphics graphics, IGraphicsDevice device, Fingerprint place)
    {
        var print = new Fingerprint().Add(RuntimeHelpers.GetHashCode(item.Graphic)).Add(device.StampOf(item.Graphic)).Add(place.Value).Add(item.Depth)
            .Add(item.Color.Packed).Add(new Vector4(item.Color.R, item.Color.G, item.Color.B, item.Color.A)).Add(item.Size)
            .Add(item.IsMoving ? 1 : 0).Add(Stamp(item.Texture));
        if (item.Clip is { } clip) print = print.Add(clip.Center).Add(clip.Extents);
        if (item.Graphic is Mesh mesh) print = print.Add(Print(mesh));
        print = print.Add(Print(item.Material)).Add(Print(item.Overrides));
        return print.Add(GlobalsFor(item.Material?.Shader ?? Shader.Plain, graphics));
    }

    static ulong Print(Mesh mesh)
    {
        var print = new Fingerprint();
        foreach (var vertex in mesh.Vertices) print = print.Add(vertex.Position).Add(vertex.Uv).Add(vertex.Color.Packed);
        foreach (var index in mesh.Triangles) print = print.Add(index);
        return print.Value;
    }

    ulong Print(ShaderProperties? properties)
    {
        if (properties is null) return 0;
        if (propertyPrints.TryGetValue(properties, out var known)) return known;
        var print = new Fingerprint().Add(RuntimeHelpers.GetHashCode(properties));
        foreach (var (name, value) in properties.Values) print = print.Add(StableHash(name)).Add(value);
        foreach (var (name, texture) in properties.Textures) print = print.Add(StableHash(name)).Add(Stamp(texture));
        return propertyPrints[properties] = print.Value;
    }

    // Only the globals that the shader names can change what it draws.
    ulong GlobalsFor(Shader shader, Graphics graphics)
    {
        if (globalPrints.TryGetValue(shader, out var known)) return known;
        var print = new Fingerprint();
        foreach (var (name, value) in graphics.Globals.Values)
            if (Reads(shader, name)) print = print.Add(StableHash(name)).Add(value);
        foreach (var (name, texture) in graphics.Globals.Textures)
            if (Reads(shader, name)) print = print.Add(StableHash(name)).Add(Stamp(texture));
        return globalPrints[shader] = print.Value;
    }

    bool Reads(Shader shader, string name)
    {
        if (!reads.TryGetValue(shader, out var known)) reads[shader] = known = new(NamesWorld(shader.Source));
        if (name == WorldInput) return known.World;
        if (!known.Names.TryGetValue(name, out var found)) known.Names[name] = found = shader.Source.Contains(name, StringComparison.Ordinal);
        return found;
    }

    /// <summary>Whether a shader reads where in the world its pixels lie, and which other names its code holds.</summary>
    sealed class ShaderReads(bool world)
    {
        public bool World { get; } = world;
        public Dictionary<string, bool> Names { get; } = [];
    }

    // As a word of the code, not of its comments: "the world's pieces" reads nothing.
    static bool NamesWorld(string source) =>
        Regex.IsMatch(Regex.Replace(source, @"//[^\n]*|/\*.*?\*/", " ", RegexOptions.Singleline), $@"\b{WorldInput}\b");

    ulong Stamp(Texture? texture)
    {
        // Of what the screen's items read, a gentle change is left to the bands.
        if (texture is PixelTexture { Changes.Gentle: > 0 } gentler && printsScreen)
        {
            gentle.Add(gentler);
            return (ulong)(uint)RuntimeHelpers.GetHashCode(texture) << 32 | (uint)gentler.Changes.Sharp;
        }
        if (texture is RenderTarget { SpansScreen: true } across && printsScreen)
        {
            if (!spanning.Contains(across)) spanning.Add(across);
            return (ulong)(uint)RuntimeHelpers.GetHashCode(texture) << 32;
        }
        return texture switch
        {
            null => 0,
            PixelTexture pixels => (ulong)(uint)RuntimeHelpers.GetHashCode(texture) << 32 | (uint)pixels.Version,
            RenderTarget target => (ulong)(uint)RuntimeHelpers.GetHashCode(texture) << 32 | (uint)target.Version,
            _ => (ulong)(uint)RuntimeHelpers.GetHashCode(texture) << 32,
        };
    }

    // The next band, round the screen from the last, that was drawn before the latest gentle change: under a change in each
    // frame, as while a level loads, every band is still drawn again within a few frames of it.
    void DamageBandAfterGentleChange(ulong gently, Vector2 screen)
    {
        for (var i = 0; i < GentleBands; i++)
        {
            var band = (nextBand + i) % GentleBands;
            if (bandPrints[band] == gently) continue;
            var (bottom, top) = ((int)(screen.Y * band / GentleBands), (int)(screen.Y * (band + 1) / GentleBands));
            rectangles.Add(PixelRect.Between(0, bottom, (int)screen.X, top));
            (bandPrints[band], nextBand) = (gently, (band + 1) % GentleBands);
            return;
        }
    }

    // Damages the screen over the blocks of a target's pixels, as the last frame left it, that changed by more than a step
    // or two since they were last drawn over; all of it when they cannot be read. A block that changed less keeps its pixels
    // as they were drawn, so that what shows never strays further than that from the target; one that changed by a little
    // more is drawn when its band comes round, within a frame or two.
    void CompareSpanning(RenderTarget target, IGraphicsDevice device, Vector2 screen)
    {
        var size = target.Width * target.Height * 4;
        var shownWhole = target.ShownWhole;
        target.ShownWhole = null;
        var last = target.LastRead is { } earlier && earlier.Pixels.Length == size ? earlier : default((int Version, byte[] Pixels)?);
        // A target first seen in this frame has not been read before it: it is read now, once.
        if ((target.Latest is { } latest && latest.Pixels.Length == size ? latest.Pixels : ReadLatest(target, device)) is not { } now)
        {
            (target.LastRead, target.Lagging) = (null, false);
            rectangles.Add(new(0, 0, (int)screen.X, (int)screen.Y));
            return;
        }
        var version = target.Latest!.Value.Version;
        if (shownWhole is null && last?.Version == version && !target.Lagging) return;
        var shown = last?.Pixels ?? new byte[size];
        // Drawn whole as it was read: it holds what the screen shows. Drawn whole at another version, which it no longer
        // holds, what the screen shows of it is not known.
        if (shownWhole == version)
        {
            now.CopyTo(shown);
            (target.LastRead, target.Lagging) = ((version, shown), false);
            return;
        }
        var wasRead = last is not null && shownWhole is null;
        var scale = screen / new Vector2(target.Width, target.Height);
        var blockRows = (target.Height + SpanningBlock - 1) / SpanningBlock;
        var lagging = false;
        for (var y0 = 0; y0 < target.Height; y0 += SpanningBlock)
        {
            var band = y0 / SpanningBlock * SpanningBands / blockRows;
            for (var x0 = 0; x0 < target.Width; x0 += SpanningBlock)
            {
                var (x1, y1) = (Math.Min(x0 + SpanningBlock, target.Width), Math.Min(y0 + SpanningBlock, target.Height));
                var apart = wasRead ? Apart(now, shown, target.Width, x0, y0, x1, y1) : Change.Large;
                if (apart == Change.Small && band != spanningBand) lagging = true;
                if (apart == Change.None || apart == Change.Small && band != spanningBand) continue;
                for (var y = y0; y < y1; y++)
                {
                    var row = (y * target.Width + x0) * 4;
                    now.AsSpan(row, (x1 - x0) * 4).CopyTo(shown.AsSpan(row));
                }
                // A pixel of the map is filtered over the screen's pixels up to one of its own away.
                rectangles.Add(PixelRect.Between((int)MathF.Floor((x0 - 1) * scale.X), (int)MathF.Floor((y0 - 1) * scale.Y),
                    (int)MathF.Ceiling((x1 + 1) * scale.X), (int)MathF.Ceiling((y1 + 1) * scale.Y)));
            }
        }
        (target.LastRead, target.Lagging) = ((version, shown), lagging);
    }

    // The target's pixels at its version, read back unless they were already; none when the device cannot read them. Each
    // target keeps a buffer of its own, made once.
    static byte[]? ReadLatest(RenderTarget target, IGraphicsDevice device)
    {
        var size = target.Width * target.Height * 4;
        if (target.Latest is { } latest && latest.Pixels.Length == size && latest.Version == target.Version) return latest.Pixels;
        var pixels = target.Latest is { } old && old.Pixels.Length == size ? old.Pixels : new byte[size];
        target.Latest = null;
        if (!device.ReadPixels(target, pixels)) return null;
        target.Latest = (target.Version, pixels);
        return pixels;
    }

    enum Change { None, Small, Large }

    // How far any channel of a block's pixels lies from what is shown.
    static Change Apart(byte[] now, byte[] shown, int width, int x0, int y0, int x1, int y1)
    {
        var widest = Vector128<byte>.Zero;
        var most = 0;
        for (var y = y0; y < y1; y++)
        {
            var (row, end) = ((y * width + x0) * 4, (y * width + x1) * 4);
            var at = row;
            for (; at + Vector128<byte>.Count <= end; at += Vector128<byte>.Count)
            {
                var (a, b) = (Vector128.Create(now.AsSpan(at)), Vector128.Create(shown.AsSpan(at)));
                widest = Vector128.Max(widest, Vector128.Max(a, b) - Vector128.Min(a, b));
            }
            for (; at < end; at++) most = Math.Max(most, Math.Abs(now[at] - shown[at]));
            if (most > SpanningLag || Vector128.GreaterThanAny(widest, Vector128.Create((byte)SpanningLag))) return Change.Large;
        }
        return most > SpanningTolerance || Vector128.GreaterThanAny(widest, Vector128.Create((byte)SpanningTolerance)) ? Change.Small : Change.None;
    }

    static int StableHash(string text)
    {
        var hash = 17;
        foreach (var character in text) hash = hash * 31 + character;
        return hash;
    }

    readonly record struct Entry(ulong Print, PixelRect Box);
}

/// <summary>A 64-bit hash built up from values, so that two frames' items can be told apart without keeping them.</summary>
readonly struct Fingerprint(ulong value)
{
    public Fingerprint() : this(0xCBF29CE484222325UL) { }

    public ulong Value => value;

    public Fingerprint Add(ulong next)
    {
        var mixed = (value ^ next) * 0x9E3779B97F4A7C15UL;
        return new(mixed ^ (mixed >> 31));
    }

    public Fingerprint Add(long next) => Add((ulong)next);
    public Fingerprint Add(int next) => Add((ulong)(uint)next | 0x5555_0000_0000_0000UL);
    public Fingerprint Add(uint next) => Add((ulong)next | 0x3333_0000_0000_0000UL);
    public Fingerprint Add(float next) => Add(BitConverter.SingleToUInt32Bits(next));
    public Fingerprint Add(Vector2 next) => Add(next.X).Add(next.Y);
    public Fingerprint Add(Vector4 next) => Add(next.X).Add(next.Y).Add(next.Z).Add(next.W);
}
