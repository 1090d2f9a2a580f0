/// <summary>Two points in the order of x, then y, then z, so that an edge equals its reverse.</summary>
public readonly record struct Edge
{
    public Edge(Vector3 a, Vector3 b) => (v1, v2) = (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) <= 0 ? (a, b) : (b, a);

    public Vector3 v1 { get; }
    public Vector3 v2 { get; }
}
