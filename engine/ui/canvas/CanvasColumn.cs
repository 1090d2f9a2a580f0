namespace Moonfable.Engine.Ui;

/// <summary>Stacks its node's active children from the top, in rows of one height.</summary>
public sealed class CanvasColumn(float rowHeight, float gap) : Component
{
    protected internal override void OnAnimate()
    {
        var top = 0f;
        foreach (var child in Node.Children)
        {
            if (!child.Active || child.Get<CanvasRect>() is not { } rect) continue;
            (rect.StartAnchor, rect.EndAnchor) = (default, Vector2.UnitX);
            (rect.StartOffset, rect.EndOffset) = (new(0, top), new(0, top + rowHeight));
            top += rowHeight + gap;
        }
    }
}
