/// <summary>The kit that screens are built from: see the README beside this folder. This file makes the views themselves.</summary>
public static partial class Ui
{
    /// <summary>The design area, about a view's origin. All of it shows on every screen; other shapes show more around it.</summary>
    public const float Width = 9, Height = 12;

    /// <summary>Enough to cover any window.</summary>
    public const float Everywhere = 200;

    const string BoxName = "BoundingBox";

    /// <param name="name">Of the scene, and of the view's entry in <see cref="GuiViews"/>.</param>
    /// <param name="depth">One of <see cref="ViewDepth"/>.</param>
    public static Template View<T>(string name, int depth, Action<Node, T> build) where T : GuiView, new() => new(name, root =>
    {
        (root.Layer, root.LocalPosition) = (Gui.Layer, new(0, 0, -depth));
        var view = root.Add(new T { ZIndex = depth });
        root.AddChild(BoxName).Add<BoundingBox>().Node.Scale = new(Width, Height);
        build(root, view);
    });

    /// <summary>Pushes the whole design area to an edge of a screen that has room to spare.</summary>
    public static void Align(this Node root, HorizontalAlignment across, VerticalAlignment down)
    {
        var box = root[BoxName].Require<BoundingBox>();
        (box.Alignment, box.VerticalAlignment) = (across, down);
    }

    /// <summary>A node that stays on an edge of the screen: 0 is the left or bottom, 1 the right or top, and null leaves that axis alone.</summary>
    public static Node AddAnchor(this Node parent, string name, float? x = null, float? y = null) =>
        parent.AddChild(name).Add(new ScreenAnchor(x, y)).Node;

    public static Node Tinted(this Node node, Color tint)
    {
        node.Tint = tint;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new(scale);
        return node;
    }

    public static Node SwitchedOff(this Node node)
    {
        node.Active = false;
        return node;
    }
}
