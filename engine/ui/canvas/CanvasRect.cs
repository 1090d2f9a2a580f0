namespace Moonfable.Engine.Ui;

/// <summary>
/// Places its node, which lies at the rectangle's centre, in the rectangle of its parent. Anchors are shares of that,
/// from (0, 0) at the upper left to (1, 1); offsets are units from the anchors, with y counted downward.
/// </summary>
public sealed class CanvasRect : Component
{
    public Vector2 StartAnchor { get; set; }
    public Vector2 EndAnchor { get; set; } = Vector2.One;
    public Vector2 StartOffset { get; set; }
    public Vector2 EndOffset { get; set; }

    /// <summary>As last laid out.</summary>
    public Vector2 Size { get; private set; }

    public Box LocalBounds => new(default, Size / 2);
    public Box Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>The whole parent, less a margin.</summary>
    public static CanvasRect Fill(float across = 0, float down = 0) => new() { StartOffset = new(across, down), EndOffset = new(-across, -down) };

    /// <summary>A fixed size, centred <paramref name="x"/> and <paramref name="y"/> units from an anchor.</summary>
    public static CanvasRect At(Vector2 anchor, float width, float height, float x = 0, float y = 0) => new()
    {
        StartAnchor = anchor, EndAnchor = anchor,
        StartOffset = new(x - width / 2, y - height / 2), EndOffset = new(x + width / 2, y + height / 2),
    };

    public static CanvasRect Centred(float width, float height) => At(new(0.5f), width, height);

    /// <summary>A fixed size, centred across, <paramref name="top"/> units below the parent's upper edge.</summary>
    public static CanvasRect Top(float top, float width, float height) => At(new(0.5f, 0), width, height, y: top + height / 2);

    /// <summary>The parent's width less a margin, <paramref name="top"/> units below its upper edge.</summary>
    public static CanvasRect Row(float top, float height, float margin) =>
        new() { EndAnchor = new(1, 0), StartOffset = new(margin, top), EndOffset = new(-margin, top + height) };

    internal Vector2 FitInto(Vector2 parentSize)
    {
        var (start, end) = (StartAnchor * parentSize + StartOffset, EndAnchor * parentSize + EndOffset);
        var centre = (start + end - parentSize) / 2;
        Node.LocalPosition = new(centre.X, -centre.Y, 0);
        return Size = Vector2.Max(end - start, default);
    }
}
