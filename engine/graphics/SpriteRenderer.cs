namespace Moonfable.Engine;

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>When set, the sprite's frame is stretched to this size about the node, and its border keeps its shape.</summary>
    public Vector2 Size { get; set; }

    public override Box LocalBounds => Size != default ? new(default, Size / 2) : Sprite?.Bounds ?? default;

    protected internal override void Draw(DrawList list, in DrawItem item)
    {
        if (Sprite is not null) list.Add(item with { Graphic = Sprite, Size = Size });
    }
}
