namespace Moonfable.Engine;

/// <summary>
/// Draws something at its node while it is enabled. Deeper things are drawn first; at equal depth, the tree's order holds.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>None draws with the camera's default material.</summary>
    public Material? Material { get; set; }

    /// <summary>Values that replace the material's for this renderer alone. They cost a draw call.</summary>
    public ShaderProperties? Overrides { get; set; }

    public abstract Box LocalBounds { get; }

    public Box Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Some camera that draws to the screen has it in view. The answer does not need a device.</summary>
    public bool IsVisible => IsLive && Runtime.Graphics.Shows(Bounds, Node.Layer);

    /// <param name="item">Filled with this renderer's place, colour and material; it only lacks a graphic.</param>
    protected internal abstract void Draw(DrawList list, in DrawItem item);
}
