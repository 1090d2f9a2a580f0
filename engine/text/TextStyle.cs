namespace Moonfable.Engine;

public enum TextAlign { Left, Center, Right }

public enum TextAnchor { Top, Middle, Bottom }

/// <summary>How a text is set. Lengths are in the node's units unless they say otherwise.</summary>
public sealed record TextStyle
{
    /// <summary>The height of a capital.</summary>
    public float Size { get; init; } = 0.3f;

    /// <summary>Above 0, the text shrinks as far as this to fit its area.</summary>
    public float MinSize { get; init; }

    public Color Color { get; init; } = Color.White;
    public bool Bold { get; init; }

    /// <summary>How far the outline reaches beyond the strokes, in lettering units (a capital is 14).</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextAnchor Anchor { get; init; } = TextAnchor.Middle;

    /// <summary>Lines break at the area's width.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Reads the tags b, color=#rrggbb and size=80%, each with its closing tag. Off for texts from outside.</summary>
    public bool Markup { get; init; } = true;

    /// <summary>Added to each advance and each line, in lettering units.</summary>
    public float CharacterSpacing { get; init; }

    /// <inheritdoc cref="CharacterSpacing"/>
    public float LineSpacing { get; init; }

    public Font Font { get; init; } = Font.Default;
}
