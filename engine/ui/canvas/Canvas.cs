/*
 * Sizes a tree of nodes and finds what lies under a point. LayOut must run before Pick, which
 * compares the point with the positions and sizes that FitInto stored. A hit node is then resolved
 * to the control around it, if there is one.
 */
namespace Moonfable.Engine.Ui;

/// <summary>The root of a tree of nodes that carry <see cref="CanvasRect"/>s. Later nodes are drawn over earlier ones.</summary>
public sealed class Canvas : UiSurface
{
    /// <summary>Fills the screen behind the controls.</summary>
    public Color Background { get; set; }

    protected internal override void Draw(DrawList list, in DrawItem item) => Paint.Fill(list, item, LocalBounds, Background);

    internal override void LayOut(Box view) => LayOutChildren(Node, view.Size);

    internal override bool Pick(Vector2 point, out IControl? control)
    {
        var hit = Pick(Node, point);
        control = hit?.GetAbove<Selectable>() is { IsShown: true } selectable ? selectable : null;
        // True without a control still ends the search, so a plain image or a visible background
        // shields the surfaces behind.
        return hit is not null || Background.A > 0;
    }

    internal override void CollectControls(List<IControl> found) => Node.CollectBelow(found);

    static void LayOutChildren(Node parent, Vector2 size)
    {
        foreach (var child in parent.Children)
            if (child.Active) LayOutChildren(child, child.Get<CanvasRect>()?.FitInto(size) ?? size);
    }

    static Node? Pick(Node node, Vector2 point)
    {
        if (!node.Active) return null;
        // Later children are drawn on top, so they are asked first, and before their parent.
        for (var i = node.Children.Length - 1; i >= 0; i--)
            if (Pick(node.Children[i], point) is { } found) return found;
        var isSolid = node.Get<Selectable>() is { IsLive: true } || node.Get<CanvasImage>() is { IsLive: true };
        return isSolid && node.Require<CanvasRect>().Bounds.Contains(point) ? node : null;
    }
}
