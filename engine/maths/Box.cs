namespace Moonfable.Engine;

/// <summary>An axis-aligned rectangle.</summary>
/// <param name="Extents">Half the size.</param>
public readonly record struct Box(Vector2 Center, Vector2 Extents)
{
    public Vector2 Min => Center - Extents;
    public Vector2 Max => Center + Extents;
    public Vector2 Size => Extents * 2;

    public static Box Between(Vector2 corner, Vector2 opposite) => new((corner + opposite) / 2, Vector2.Abs(opposite - corner) / 2);

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point - Center), Extents);

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(in Box other) => Vector2.LessThanAll(Vector2.Abs(other.Center - Center), Extents + other.Extents);

    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Abs(point - Center) - Extents, Vector2.Zero).Length();

    /// <summary>The smallest box around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * Extents.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Extents.Y);

    /// <summary>How far along a ray the box begins; null when the ray misses it or starts inside it.</summary>
    public float? Raycast(Vector2 origin, Vector2 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            var (near, far) = (Min[axis] - origin[axis], Max[axis] - origin[axis]);
            if (direction[axis] == 0)
            {
                if (near > 0 || far < 0) return null;
                continue;
            }
            (near, far) = (near / direction[axis], far / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
