namespace Moonfable.Engine;

/// <summary>A thing that a graphics device can draw: a <see cref="Sprite"/>, a <see cref="Glyph"/> or a <see cref="Mesh"/>.</summary>
public abstract class Graphic
{
    private protected Graphic() { }

    /// <summary>In its own units; may be generous.</summary>
    public Box Bounds { get; private protected set; }
}
