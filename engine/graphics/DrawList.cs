using System.Runtime.InteropServices;

namespace Moonfable.Engine;

public struct DrawItem
{
    public Graphic Graphic;

    /// <summary>From the graphic's units into the world.</summary>
    public Matrix3x2 Transform;

    public float Depth;
    public Color Color;
    public Material? Material;
    public ShaderProperties? Overrides;

    /// <summary>A mesh's main texture.</summary>
    public Texture? Texture;

    /// <summary>See <see cref="SpriteRenderer.Size"/>.</summary>
    public Vector2 Size;

    /// <summary>In the world; nothing is drawn outside it.</summary>
    public Box? Clip;

    /// <summary>Animated or in flight. It glides between pixels, where a thing at rest is set exactly on them.</summary>
    public bool IsMoving;
}

/// <summary>One pass for a device: what a camera sees, from back to front.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> added = [];
    readonly List<DrawItem> sorted = [];
    readonly List<long> order = [];

    /// <summary>None is the screen.</summary>
    public RenderTarget? Target { get; private set; }

    /// <inheritdoc cref="Camera.SecondTarget"/>
    public RenderTarget? SecondTarget { get; private set; }

    /// <summary>None draws over what is there.</summary>
    public Color? Background { get; private set; }

    /// <summary>The piece of the world that fills the target.</summary>
    public Box View { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(sorted);

    /// <summary>
    /// For a device that keeps its picture: the only pixels of the target that need drawing, which do not overlap. None is
    /// all of them.
    /// </summary>
    public IReadOnlyList<PixelRect>? Damage { get; internal set; }

    /// <summary>Items that are out of view or wholly transparent are dropped.</summary>
    public void Add(in DrawItem item)
    {
        if (item.Color.A <= 0) return;
        var bounds = (item.Size != default ? new Box(default, item.Size / 2) : item.Graphic.Bounds).Transformed(item.Transform);
        if (!bounds.Overlaps(View) || item.Clip?.Overlaps(bounds) == false) return;
        order.Add((long)Sortable(-item.Depth) << 32 | (uint)added.Count);
        added.Add(item);
    }

    internal void Begin(RenderTarget? target, Color? background, Box view, RenderTarget? secondTarget = null)
    {
        (Target, SecondTarget, Background, View, Damage) = (target, secondTarget, background, view, null);
        added.Clear();
        order.Clear();
    }

    internal void End()
    {
        order.Sort();
        sorted.Clear();
        foreach (var key in order) sorted.Add(added[(int)key]);
    }

    // Rounded, so that depths that were summed along different branches of the tree still count as equal.
    static int Sortable(float depth) => (int)MathF.Round(depth * 4096);
}
