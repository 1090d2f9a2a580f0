/*
 * Builds canvas controls as nodes under a given parent, coloured by name from one theme. Group
 * makes a child node with a rectangle, and a graphic, text or control is then added to that node.
 * Larger controls are stacked from smaller ones: Button is a Plate with a text inside and a
 * CanvasButton on the same node. The caller chooses each control's top, and the kit keeps no
 * record of what it has built. Colours are looked up during building, so a name that the theme
 * lacks throws there.
 */
namespace Moonfable.Engine.Ui;

/// <summary>Builds canvas controls that look like the document controls of the same theme.</summary>
public sealed class CanvasKit(Theme theme)
{
    public const float CardWidth = 420;
    public const float Margin = 28;
    public const float ControlHeight = 46;

    const float CardRadius = 18;
    const float ControlRadius = 10;
    const float CaptionHeight = 24;
    const float DisabledOpacity = 0.2f;

    // Heights of a capital.
    static readonly TextStyle Body = new() { Size = 10, Markup = false, LineSpacing = 4 };
    /// <summary>
    /// These copies must stay below Body: static fields are set in the order of their lines, and an
    /// earlier copy would find Body unset.
    /// </summary>
    static readonly TextStyle Strong = Body with { Size = 10.5f, Bold = true };
    static readonly TextStyle Heading = Body with { Size = 18, Bold = true };
    static readonly TextStyle Small = Body with { Size = 9 };

    public Theme Theme => theme;

    /// <summary>
    /// Returns the node rather than the rectangle, so that callers can add the graphic in the same
    /// expression.
    /// </summary>
    public static Node Group(Node parent, string name, CanvasRect rect)
    {
        var node = parent.AddChild(name);
        node.Add(rect);
        return node;
    }

    public static CanvasImage Picture(Node parent, string name, CanvasRect rect, UiImage picture) =>
        Group(parent, name, rect).Add(new CanvasImage { Picture = picture });

    /// <summary>A canvas that fills the screen with the theme's backdrop.</summary>
    public Node Page(Node parent, string name)
    {
        var page = parent.AddChild(name);
        page.Add(new Canvas { Background = theme["page"] });
        // Comes from the engine's own pictures and not from the theme's sheet, so themes differ
        // only in the colour behind it.
        Picture(page, "Backdrop", CanvasRect.Fill(), Theme.Files.Sprite("ui/look/backdrop.svg"));
        return page;
    }

    /// <summary>
    /// Nothing here grows the card, so the caller must work out a height that holds all it will
    /// stack inside.
    /// </summary>
    public Node Card(Node parent, string name, float height)
    {
        var card = Group(parent, name, CanvasRect.Centred(CardWidth, height));
        card.Add(new CanvasImage { Color = theme["card"], Radius = CardRadius, Border = theme["edge"], Shadow = theme["shadow"] });
        return card;
    }

    /// <param name="color">The name of one of the theme's colours.</param>
    public CanvasImage Plate(Node parent, string name, CanvasRect rect, string color) =>
        Group(parent, name, rect).Add(new CanvasImage { Color = theme[color], Radius = ControlRadius });

    /// <summary>
    /// Reserves 36 units whatever the text, so the next control can start at top + 36.
    /// </summary>
    public CanvasText Title(Node parent, float top, string text) => Text(parent, CanvasRect.Row(top, 36, Margin), text, Heading, theme["text"]);

    /// <summary>
    /// Anchored to the top, so a text shorter than the given height leaves its spare room below.
    /// </summary>
    public CanvasText Paragraph(Node parent, float top, float height, string text) =>
        Text(parent, CanvasRect.Row(top, height, Margin), text, Body with { Anchor = TextAnchor.Top }, theme["muted"]);

    public CanvasText Note(Node parent, CanvasRect rect, string text, TextAlign align = TextAlign.Center) =>
        Text(parent, rect, text, Small with { Align = align }, theme["muted"]);

    public CanvasText Caption(Node parent, CanvasRect rect, string text, TextAlign align = TextAlign.Center) =>
        Text(parent, rect, text, Strong with { Align = align }, theme["text"]);

    public CanvasButton Button(Node parent, string name, float top, string text, Action? action, bool primary = true)
    {
        var plate = Plate(parent, name, CanvasRect.Row(top, ControlHeight, Margin), "on-accent");
        plate.Border = primary ? theme["accent"] : theme["edge"];
        Text(plate.Node, CanvasRect.Fill(), text, Strong, primary ? theme["on-accent"] : theme["text"]);
        // The normal colour also fills the third slot below, and a faded copy of it the last, so
        // only hovering brings in a second colour.
        var (normal, hovered) = primary ? (theme["accent"], theme["accent-hover"]) : (theme["raised"], theme["raised-hover"]);
        // Sits on the plate's own node, so the area that takes clicks is the plate that changes
        // colour.
        var button = Clickable(plate.Node, action);
        (button.TargetGraphic, button.Colors) = (plate, new(normal, hovered, normal, normal.Faded(DisabledOpacity)));
        return button;
    }

    /// <summary>A button that is only a coloured text.</summary>
    public CanvasButton Link(Node parent, string name, CanvasRect rect, string text, Action? action, TextAlign align = TextAlign.Center)
    {
        var button = Clickable(Group(parent, name, rect), action);
        // White is only a starting colour: the text is the button's target graphic, and its theme
        // colours are given to Colors next.
        button.TargetGraphic = Text(button.Node, CanvasRect.Fill(), text, Small with { Align = align }, Color.White);
        button.Colors = new(theme["link"], theme["text"], theme["link"], theme["muted"]);
        return button;
    }

    /// <summary>The cross in its parent's upper right corner.</summary>
    public CanvasButton CloseButton(Node parent, string name, Action? action)
    {
        // UnitX is (1, 0), the upper right corner, with y counting downward; the offsets bring the
        // square 26 units in and 26 down. The cross is 18 wide in a square of 32, which leaves 7
        // clickable units on each side.
        var node = Group(parent, name, CanvasRect.At(Vector2.UnitX, 32, 32, x: -26, y: 26));
        Picture(node, "Cross", CanvasRect.Centred(18, 18), Theme.Files.Sprite("ui/look/close.svg"));
        return Clickable(node, action);
    }

    public CanvasButton Clickable(Node node, Action? action) => node.Add(new CanvasButton { BoundAction = action, RingColor = theme["link"] });

    /// <summary>
    /// At a top of 100 the caption takes 100 to 124 and the well 124 to 166, so the next control
    /// can start at 166.
    /// </summary>
    public InputField Field(Node parent, string name, float top, string caption, string text = "")
    {
        Note(parent, CanvasRect.Row(top, CaptionHeight, Margin), caption, TextAlign.Left);
        var well = Plate(parent, name, CanvasRect.Row(top + CaptionHeight, ControlHeight - 4, Margin), "well");
        well.Border = theme["edge"];
        return well.Node.Add(new InputField { Text = text, Style = Body with { Color = theme["text"] }, RingColor = theme["accent"] });
    }

    static CanvasText Text(Node parent, CanvasRect rect, string text, TextStyle style, Color color) =>
        Group(parent, "Text", rect).Add(new CanvasText { Text = text, Style = style, Color = color });
}
