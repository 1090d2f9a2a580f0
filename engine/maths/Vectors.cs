namespace Moonfable.Engine;

/// <summary>Directions and small operations that <see cref="Vector3"/> lacks.</summary>
public static class Vectors
{
    const float SameSquaredDistance = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Right => new(1, 0, 0);
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Down => new(0, -1, 0);

        /// <summary>Away from the viewer.</summary>
        public static Vector3 Forward => new(0, 0, 1);

        public static Vector3 Back => new(0, 0, -1);

        public Vector2 XY => new(vector.X, vector.Y);
        public bool IsNearZero => vector.LengthSquared() < SameSquaredDistance;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.IsNearZero ? default : Vector3.Normalize(vector);

        /// <summary>Degrees counter-clockwise from the right.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>Equal but for rounding.</summary>
        public bool Is(Vector3 other) => (vector - other).IsNearZero;
    }

    /// <summary>The unit vector that lies so many degrees counter-clockwise from the right.</summary>
    public static Vector2 AtAngle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }
}
