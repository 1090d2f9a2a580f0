using System.Xml.Linq;

namespace Moonfable.Engine;

/// <summary>Vector art that moves as one piece. The device rasterises it at whatever size it is shown.</summary>
public sealed class Sprite : Graphic
{
    readonly IReadOnlyList<XElement> shapes;

    internal Sprite(string name, Picture picture, IReadOnlyList<XElement> shapes, Vector2 pivot, Box frame, float border)
    {
        (Name, Picture, this.shapes, Pivot, Border) = (name, picture, shapes, pivot, border);
        Bounds = frame with { Center = frame.Center - pivot };
    }

    public string Name { get; }
    public Picture Picture { get; }

    /// <summary>The point of the picture, in units, that lies at the sprite's origin.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The width of the rim that keeps its shape when the sprite is stretched to a size.</summary>
    public float Border { get; }

    /// <summary>A document of its own that holds only this sprite, and whose viewBox is the sprite's frame.</summary>
    public string ToSvg() => Picture.Excerpt(shapes, Bounds with { Center = Bounds.Center + Pivot });

    public override string ToString() => Name;
}
