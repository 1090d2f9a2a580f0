namespace Moonfable.Engine;

/// <summary>
/// A piece of a ragdoll. Set loose, it flies under gravity in front of the scenery and hits nothing, whatever
/// its parent does meanwhile; made kinematic again, it returns to its joint.
/// </summary>
public sealed class RigidBody : Component
{
    // How far a loose piece may come toward the viewer, so that it stays behind whatever is layered above the scene.
    const float DepthTravel = 2;

    (Vector3 Position, float Rotation) joint;
    Vector3 place;
    float nearestDepth;

    public float Mass { get; set; } = 1;
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (value) (Node.LocalPosition, Node.Rotation) = joint;
            else (joint, place, nearestDepth) = ((Node.LocalPosition, Node.Rotation), Position, Position.Z - DepthTravel);
        }
    } = true;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected internal override void OnLateFrame()
    {
        if (IsKinematic) return;
        Velocity += Runtime.Physics.Gravity * Clock.Delta;
        place += Velocity * Clock.Delta;
        place.Z = MathF.Max(place.Z, nearestDepth);
        Node.Rotation += Spin * Clock.Delta;
        Position = place;
    }
}
