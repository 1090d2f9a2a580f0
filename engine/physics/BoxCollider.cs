namespace Moonfable.Engine;

/// <summary>A box that queries can hit. Colliders never push each other.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Center { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>A volume that notices the colliders that <see cref="MeetsTriggers"/>.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>After each step, both nodes' components hear when this collider enters or leaves a trigger.</summary>
    public bool MeetsTriggers { get; init; }

    public Box Bounds => new Box(Center, Size / 2).Transformed(Node.WorldMatrix);

    internal int Slot { get; set; }

    protected internal override void OnEnabled() => Runtime.Physics.Add(this);

    protected internal override void OnDisabled() => Runtime.Physics.Remove(this);
}
