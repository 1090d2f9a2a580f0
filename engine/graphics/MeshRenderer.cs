/*
 * Adds its mesh, textured or plain white, to the draw list as one item.
 */
namespace Moonfable.Engine;

public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = Mesh.Quad;

    /// <summary>None is plain white.</summary>
    public Texture? Texture { get; set; }

    /// <summary>
    /// Follows a refill, since Fill recomputes the mesh's bounds.
    /// </summary>
    public override Box LocalBounds => Mesh.Bounds;

    protected internal override void Draw(DrawList list, in DrawItem item) => list.Add(item with { Graphic = Mesh, Texture = Texture });
}
