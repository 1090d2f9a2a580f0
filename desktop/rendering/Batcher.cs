using System.Runtime.InteropServices;

namespace Moonfable.Desktop;

/// <param name="Tint">Premultiplied.</param>
readonly record struct DeviceVertex(Vector2 Pixel, Vector2 Uv, Color Tint);

/// <summary>What all triangles of one draw call have in common.</summary>
readonly record struct BatchState(GlTexture Texture, Material Material, ShaderProperties? Overrides, PixelBox? Scissor);

/// <summary>
/// Gathers triangles into few draw calls. A shape joins the earliest batch of its state that does not put it behind
/// something it overlaps, so torches between bricks cost one call more, and not two each.
/// </summary>
sealed class Batcher
{
    const int GridSide = 48;

    readonly List<DeviceVertex> vertices = new(16_384);
    readonly List<BatchState> states = new(128);
    readonly List<List<int>> triangles = [];

    // For each cell of a grid over the target: the last batch that draws there.
    readonly int[] latest = new int[GridSide * GridSide];
    Vector2 cellsPerPixel;

    public ReadOnlySpan<DeviceVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<BatchState> States => CollectionsMarshal.AsSpan(states);

    public ReadOnlySpan<int> TrianglesOf(int batch) => CollectionsMarshal.AsSpan(triangles[batch]);

    public void Begin(Vector2 targetSize)
    {
        cellsPerPixel = new Vector2(GridSide) / targetSize;
        vertices.Clear();
        states.Clear();
        Array.Clear(latest);
    }

    public void Add(in BatchState state, ReadOnlySpan<DeviceVertex> shape, ReadOnlySpan<int> indexes)
    {
        var cells = CellsUnder(shape);
        var batch = BatchFor(state, LatestIn(cells));
        for (var y = cells.Y; y < cells.Y + cells.Height; y++) latest.AsSpan(y * GridSide + cells.X, cells.Width).Fill(batch);
        var list = triangles[batch];
        foreach (var index in indexes) list.Add(vertices.Count + index);
        vertices.AddRange(shape);
    }

    PixelBox CellsUnder(ReadOnlySpan<DeviceVertex> shape)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in shape) (min, max) = (Vector2.MinNumber(min, vertex.Pixel), Vector2.MaxNumber(max, vertex.Pixel));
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

    int BatchFor(in BatchState state, int earliest)
    {
        for (var batch = earliest; batch < states.Count; batch++)
            if (States[batch] == state) return batch;
        if (triangles.Count == states.Count) triangles.Add(new(1024));
        triangles[states.Count].Clear();
        states.Add(state);
        return states.Count - 1;
    }
}
