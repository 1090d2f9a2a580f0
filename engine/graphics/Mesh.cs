namespace Moonfable.Engine;

public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv) : this(position, uv, Color.White) { }
}

/// <summary>Triangles made by code. Refilling a mesh reuses its storage.</summary>
public sealed class Mesh : Graphic
{
    /// <summary>A unit square about the origin that shows a whole texture. Shared, so never refilled.</summary>
    public static readonly Mesh Quad = new Mesh().Fill(
        [new(new(-0.5f, -0.5f), new(0, 0)), new(new(0.5f, -0.5f), new(1, 0)), new(new(0.5f, 0.5f), new(1, 1)), new(new(-0.5f, 0.5f), new(0, 1))],
        [0, 1, 2, 0, 2, 3]);

    readonly List<Vertex> vertices = [];
    readonly List<int> triangles = [];

    public ReadOnlySpan<Vertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three vertex indexes each.</summary>
    public ReadOnlySpan<int> Triangles => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles);

    public Mesh Fill(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newTriangles)
    {
        vertices.Clear();
        vertices.AddRange(newVertices);
        triangles.Clear();
        triangles.AddRange(newTriangles);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in newVertices) (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        Bounds = newVertices.IsEmpty ? default : Box.Between(min, max);
        return this;
    }
}
