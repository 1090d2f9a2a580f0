/// <summary>The stretchable pieces of <c>art/ui/panels.svg</c>.</summary>
public enum Panel
{
    /// <summary>Cream, with a fine inner border; at least 2 units each way.</summary>
    Card,

    /// <summary>A small cream card, for banners, rows and tiles.</summary>
    Slip,

    /// <summary>A hollow in a card.</summary>
    Well,

    /// <summary>Dark and a little clear, for figures over the game.</summary>
    Pill,

    /// <summary>White, to be tinted.</summary>
    Plain,

    /// <summary>A key of the keyboard.</summary>
    Key,
}

// Panels, texts and icons. Each is centred on the place it is given.
public static partial class Ui
{
    const float RibbonHeight = 1.2f;

    static readonly Vector2 ShadowOffset = new(0, -0.16f);

    public static Node AddPanel(this Node parent, string name, Panel panel, float width, float height, float x = 0, float y = 0) =>
        parent.AddSliced(name, panel.ToString().ToLowerInvariant(), width, height, x, y).Node;

    /// <summary>A cream card with a shadow, and a ribbon across its top edge when it has a title.</summary>
    public static Node AddCard(this Node parent, string name, float width, float height, float x = 0, float y = 0, string? titleTerm = null)
    {
        var card = parent.AddChild(name, x, y);
        card.AddPanel("Shadow", Panel.Card, width, height, ShadowOffset.X, ShadowOffset.Y).Tinted(Color.Black.Faded(0.25f));
        card.AddPanel("Paper", Panel.Card, width, height);
        if (titleTerm is not null) card.AddRibbon(titleTerm, MathF.Min(width - 2.5f, 5.6f), 0, height / 2 - 0.05f);
        return card;
    }

    /// <summary>Its tails reach 0.8 beyond the width on each side. Its text is the node "Title".</summary>
    public static Node AddRibbon(this Node parent, string term, float width, float x = 0, float y = 0)
    {
        var ribbon = parent.AddChild("Ribbon", x, y);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            ribbon.AddSprite("Tail", Art.Sprite("ui/panels#ribbon-tail"), side * (width / 2 - 0.03f)).Node.Scale = new(side, 1);
        ribbon.AddSliced("Band", "ribbon", width, RibbonHeight);
        ribbon.AddLabel(term, TextStyles.Button.Sized(0.48f), 0, 0.07f, width - 0.7f).Node.Name = "Title";
        return ribbon;
    }

    /// <summary>A text that code fills in. It wraps and shrinks within its area; a side of 0 is unlimited.</summary>
    public static TextRenderer AddText(
        this Node parent, string name, string text, TextStyle style, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.AddChild(name, x, y).Add(new TextRenderer { Text = text, Style = style, Area = new(width, height) });

    /// <summary>The text of a term, on a node named after the term. Without a height it keeps to one line.</summary>
    public static TextRenderer AddLabel(this Node parent, string term, TextStyle style, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.AddText(term, parent.Runtime.Localization.Translate(term), height == 0 ? style with { Wrap = false } : style, x, y, width, height);

    /// <summary>Sets the texts in one size: the largest at which every one of them fits its area.</summary>
    public static void InOneSize(IReadOnlyList<TextRenderer> texts)
    {
        var size = texts.Min(static text => text.Layout.Size);
        foreach (var text in texts) text.Style = text.Style with { Size = size, MinSize = size };
    }

    /// <param name="icon">A part of <c>art/ui/icons.svg</c>; it also names the node.</param>
    public static Node AddIcon(this Node parent, string icon, float size = 1, float x = 0, float y = 0) =>
        parent.AddSprite(icon, Icon(icon), x, y).Node.Scaled(size);

    public static Sprite Icon(string name) => Art.Sprite($"ui/icons#{name}");

    /// <summary>A plain rectangle.</summary>
    public static MeshRenderer AddFill(this Node parent, string name, Color color, float width, float height, float x = 0, float y = 0)
    {
        var fill = parent.AddChild(name, x, y).Add(new MeshRenderer { Color = color });
        fill.Node.Scale = new(width, height);
        return fill;
    }

    /// <param name="part">Of <c>art/ui/panels.svg</c>.</param>
    public static SpriteRenderer AddSliced(this Node parent, string name, string part, float width, float height, float x = 0, float y = 0)
    {
        var renderer = parent.AddSprite(name, Art.Sprite($"ui/panels#{part}"), x, y);
        renderer.Size = new(width, height);
        return renderer;
    }
}
