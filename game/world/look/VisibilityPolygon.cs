/// <summary>Finds the rim of what a light can see. One serves all the lights of a runtime in turn, and allocates nothing.</summary>
sealed class VisibilityPolygon
{
    const int MAX_COLLIDERS = 50;
    const int TOTAL_POINTS = 300;
    const int TOTAL_TRIANGLES = 3 * TOTAL_POINTS;

    // Units. A block that only reaches into the faint rim of a light is not worth the rays at its corners.
    const float FaintRim = 0.75f;

    // The steps are off the even share of a turn, so that no ray runs exactly along the grid or through its corners.
    const int OpenPoints = 16, SweepRays = 8;
    const float OpenStepDegrees = 22.8125f, SweepStepDegrees = 45.625f;

    readonly BoxCollider[] colliders = new BoxCollider[4 * MAX_COLLIDERS];
    readonly Box[] obstacles = new Box[4 * MAX_COLLIDERS];
    readonly SortedListNA<float, Vector2> points = new(TOTAL_POINTS);
    readonly Vertex[] vertices = new Vertex[TOTAL_POINTS + 1];
    readonly int[] triangles = new int[TOTAL_TRIANGLES];
    int obstacleCount;
    Vector2 origin;
    float range;

    public int RayCount { get; private set; }

    public void Trace(LightCircle light)
    {
        (origin, range, RayCount) = (light.Position.XY, light.range, 0);
        points.Clear();
        var casters = FindCasters(light);
        if (casters.IsEmpty)
        {
            for (var i = 0; i < OpenPoints; i++) AddPoint(origin + FromStraightUp(i * OpenStepDegrees) * range);
            return;
        }

        for (var i = 0; i < SweepRays; i++) Cast(FromStraightUp(i * SweepStepDegrees));
        if (casters.Length == MAX_COLLIDERS) Log.Warning($"A light has {MAX_COLLIDERS} or more colliders about it", light);
        if (light.DebugLog) Log.Info($"Colliders {casters.Length}", light);
        foreach (var caster in casters)
        {
            var (first, second) = Silhouette(caster);
            CastPast(first, light.CornerAngle);
            CastPast(second, light.CornerAngle);
        }
        RemoveAlignedPoints();
    }

    public void Fill(Mesh mesh)
    {
        var count = points.Count;
        vertices[0] = new(default, default);
        for (var i = 0; i < count; i++)
        {
            var offset = points.ValueAt(i) - origin;
            vertices[i + 1] = new(offset, offset);
            (triangles[3 * i], triangles[3 * i + 1], triangles[3 * i + 2]) = (0, i + 1, (i + 1) % count + 1);
        }
        mesh.Fill(vertices.AsSpan(0, count + 1), triangles.AsSpan(0, 3 * count));
    }

    static Vector2 FromStraightUp(float degrees) => Vectors.AtAngle(90 + degrees);

    static bool Approximately(float u, float v) => MathF.Abs(u - v) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(u), MathF.Abs(v)), 8 * float.Epsilon);

    // Everything in range stops rays; the casters, whose corners are traced, are moved to the front.
    ReadOnlySpan<Box> FindCasters(LightCircle light)
    {
        obstacleCount = light.staticMask == 0 ? 0 : Runtime.Current.Physics.OverlapCircle(origin, range, light.staticMask, colliders);
        var casters = 0;
        for (var i = 0; i < obstacleCount; i++)
        {
            obstacles[i] = colliders[i].Bounds;
            if (casters == MAX_COLLIDERS || obstacles[i].DistanceTo(origin) > range - FaintRim) continue;
            (obstacles[casters], obstacles[i]) = (obstacles[i], obstacles[casters]);
            casters++;
        }
        Array.Clear(colliders, 0, obstacleCount);
        return obstacles.AsSpan(0, casters);
    }

    // The two corners that bound a box, as the light sees it.
    (Vector2, Vector2) Silhouette(Box box)
    {
        Vector2 bottomLeft = box.Min, topRight = box.Max, topLeft = new(box.Min.X, box.Max.Y), bottomRight = new(box.Max.X, box.Min.Y);
        var (below, above) = (origin.Y < box.Min.Y, origin.Y > box.Max.Y);
        if (origin.X < box.Min.X) return below ? (topLeft, bottomRight) : above ? (topRight, bottomLeft) : (topLeft, bottomLeft);
        if (origin.X > box.Max.X) return below ? (topRight, bottomLeft) : above ? (topLeft, bottomRight) : (topRight, bottomRight);
        return below ? (bottomRight, bottomLeft) : (topLeft, topRight);
    }

    void CastPast(Vector2 corner, float degrees)
    {
        var angle = new Vector3(corner - origin, 0).Angle;
        Cast(Vectors.AtAngle(angle + degrees));
        Cast(Vectors.AtAngle(angle - degrees));
    }

    void Cast(Vector2 direction)
    {
        RayCount++;
        var reach = range;
        foreach (ref readonly var obstacle in obstacles.AsSpan(0, obstacleCount))
            if (obstacle.Raycast(origin, direction) is { } distance && distance < reach) reach = distance;
        AddPoint(origin + direction * reach);
    }

    void AddPoint(Vector2 point) => points.Add(-MathF.Atan2(origin.Y - point.Y, origin.X - point.X), point);

    void RemoveAlignedPoints()
    {
        for (var i = 2; i < points.Count;)
        {
            var (a, b, c) = (points.ValueAt(i - 2), points.ValueAt(i - 1), points.ValueAt(i));
            if ((Approximately(a.X, b.X) && Approximately(b.X, c.X)) || (Approximately(a.Y, b.Y) && Approximately(b.Y, c.Y))) points.RemoveAt(i - 1);
            else i++;
        }
    }
}
