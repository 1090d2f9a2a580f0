namespace Moonfable.Engine;

/// <summary>Cuts everything on and below its node off at the edges of a box.</summary>
public sealed class ClipArea : Component
{
    /// <summary>In the node's space.</summary>
    public Box Box { get; set; }
}
