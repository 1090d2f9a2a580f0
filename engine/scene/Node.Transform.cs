namespace Moonfable.Engine;

// The world is flat: x grows to the right and y upward. z is only depth: it adds up along the tree,
// is never scaled or turned, and smaller values lie nearer to the viewer.
public sealed partial class Node
{
    // A longer move within one step is a jump to a new place, and is not shown as a glide.
    const float LongestGlide = 1.5f;

    Vector3 localPosition;
    Vector2 scale = Vector2.One;
    float rotation;
    Pose pose = Pose.Rest;
    Matrix3x2 worldMatrix;
    float worldDepth;
    bool stale = true;
    Vector2 stepMotion;
    long movedInStep = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition) return;
            RecordMotion((value - localPosition).XY);
            localPosition = value;
            Moved();
        }
    }

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float Rotation
    {
        get => rotation;
        set { rotation = value; Moved(); }
    }

    /// <summary>Relative to the parent. A negative x mirrors the node left to right.</summary>
    public Vector2 Scale
    {
        get => scale;
        set { scale = value; Moved(); }
    }

    /// <summary>What animation adds to the node's own placement.</summary>
    public Pose Pose
    {
        get => pose;
        set { pose = value; Moved(); }
    }

    /// <summary>A pose that only slides the node leaves it on whole pixels, as at rest; see <see cref="Clip.IsSlow"/>.</summary>
    public bool SlidesOnPixels { get; set; }

    /// <summary>Multiplies the colour and opacity of everything drawn on this node and below it.</summary>
    public Color Tint { get; set; } = Color.White;

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, worldDepth);
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - new Vector3(pose.Offset, 0);
    }

    /// <summary>The lengths of the node's axes in the world; never negative.</summary>
    public Vector2 WorldScale => new(float.Hypot(WorldMatrix.M11, worldMatrix.M12), float.Hypot(worldMatrix.M21, worldMatrix.M22));

    public float WorldRotation => float.RadiansToDegrees(MathF.Atan2(-WorldMatrix.M21, worldMatrix.M22));

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!stale) return worldMatrix;
            worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            worldDepth = localPosition.Z + (Parent?.worldDepth ?? 0);
            stale = false;
            return worldMatrix;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var size = scale * pose.Stretch;
            var turn = rotation + pose.Turn;
            var (sin, cos) = turn == 0 ? (0, 1) : float.SinCosPi(turn / 180);
            return new(cos * size.X, sin * size.X, -sin * size.Y, cos * size.Y,
                localPosition.X + pose.Offset.X, localPosition.Y + pose.Offset.Y);
        }
    }

    /// <summary>How far behind its place the node is drawn, so that motion made in fixed steps looks even.</summary>
    internal Vector2 DrawLag =>
        movedInStep == Runtime.Clock.StepCount && stepMotion.LengthSquared() < LongestGlide * LongestGlide
            ? stepMotion * (1 - Runtime.Clock.StepFraction)
            : default;

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY, WorldMatrix), local.Z + worldDepth);

    /// <summary>A node that is scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var point = Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY, inverse) : default;
        return new(point, world.Z - worldDepth);
    }

    void RecordMotion(Vector2 motion)
    {
        var clock = Runtime.Clock;
        stepMotion = movedInStep == clock.StepCount ? stepMotion + motion : motion;
        movedInStep = clock.InStep ? clock.StepCount : -1;
    }

    void PlaceInWorld(Matrix3x2 world, float depth)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var intoParent)) return;
        var local = world * intoParent;
        localPosition = new(local.Translation - pose.Offset, depth - (Parent?.worldDepth ?? 0));

        var own = LocalMatrix;
        var keepsShape = Vector4.DistanceSquared(new(own.M11, own.M12, own.M21, own.M22), new(local.M11, local.M12, local.M21, local.M22)) < 1e-10f;
        var height = float.Hypot(local.M21, local.M22);
        if (keepsShape || height == 0 || pose.Stretch.X * pose.Stretch.Y == 0) return;
        rotation = float.RadiansToDegrees(MathF.Atan2(-local.M21, local.M22)) - pose.Turn;
        scale = new Vector2(local.GetDeterminant() / height, height) / pose.Stretch;
    }

    // A stale node has only stale descendants, so the walk can stop at it.
    void Moved()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Moved();
    }
}
