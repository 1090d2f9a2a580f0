/// <summary>Finds what a player should never see on the screens that show now. The tests and the screenshots both ask it.</summary>
public static class LayoutCheck
{
    // The panels that a text may sit on: not what only decorates one or rings the focus, nor the shadow drawn behind a card.
    static readonly HashSet<Sprite> Panels = [.. Art.Picture("ui/panels").Parts.Values.Where(part => part.Name is not ("ribbon-tail" or "glow" or "ring")).Select(part => part.Sprite)];
    const string Shadow = "Shadow";

    // The least room between the letters and the edge of the panel under them, and between them and another panel on it,
    // in units of the view.
    const float Margin = 0.03f, Clearance = 0.15f;

    public static IEnumerable<string> Problems()
    {
        var shown = Gui.Views.All.Where(view => view is { Visible: true, Hiding: false }).ToList();
        var seen = shown.Where(view => !shown.Exists(cover => cover.Modal && cover.ZIndex > view.ZIndex)).ToList();
        var boxes = seen.SelectMany(view => view.Node.GetAllBelow<SpriteRenderer>()).Where(IsBox).ToList();
        var buttons = seen.SelectMany(view => view.Node.GetAllBelow<GuiButton>()).Where(Shows).ToList();
        return shown.SelectMany(view =>
            view.Node.GetAllBelow<TextRenderer>().Where(text => text.Enabled)
                .Select(text => ProblemWith(text) ?? (seen.Contains(view) ? ProblemInPlace(text, boxes, buttons) : null))
                .Concat(view.Node.GetAllBelow<GuiButton>().Select(ProblemWith))
                .OfType<string>().Select(problem => $"{view.Name}: {problem}"));
    }

    static string? ProblemWith(TextRenderer text) =>
        !text.Layout.Fits ? $"the text \"{text.Text}\" leaves its area"
        : text.Text.Contains('{') ? $"the text \"{text.Text}\" shows a placeholder"
        : IsCutByScreen(text.Node, text.Bounds) ? $"the text \"{text.Text}\" is cut by the screen's edge"
        : null;

    // Only where nothing covers the screen can the player see a text leave its panel or slip under a button.
    static string? ProblemInPlace(TextRenderer text, List<SpriteRenderer> boxes, List<GuiButton> buttons)
    {
        if (text.Text.Trim() == "") return null;
        if (BoxOf(text, boxes) is { } box)
        {
            if (!Inside(text, Inset(box))) return $"the text \"{text.Text}\" leaves its box, {box.Node.Name}";
            if (Crowding(text, box, boxes) is { } crowd) return $"the text \"{text.Text}\" is jammed against {crowd.Node.Name}";
        }
        return buttons.Find(button => !text.Node.IsWithin(button.Node) && text.Bounds.Overlaps(LooksOf(button))) is { } under
            ? $"the text \"{text.Text}\" runs under {under.Name}" : null;
    }

    // A button with a face of the kit, or one that takes the focus; not an area that only catches touches.
    static bool Shows(GuiButton button) => button.Collider is { Enabled: true } && (button.Focusable || button.HighlightRenderer is { Enabled: true });

    static Box LooksOf(GuiButton button) => button.HighlightRenderer is { Enabled: true } face ? face.Bounds : button.ColliderBounds;

    static string? ProblemWith(GuiButton button) =>
        button.Focusable && IsCutByScreen(button.Node, button.ColliderBounds) ? $"{button.Name} is cut by the screen's edge" : null;

    static bool IsBox(SpriteRenderer panel) => panel.Enabled && panel.Sprite is { } sprite && Panels.Contains(sprite) && panel.Node.Name != Shadow;

    // The smallest panel under the text's own place. A text drawn on a picture beside it, a rosette or a badge, has no box.
    static SpriteRenderer? BoxOf(TextRenderer text, List<SpriteRenderer> boxes)
    {
        var place = text.Node.Position.XY;
        var box = boxes.Where(box => box.Bounds.Contains(place)).MinBy(Area);
        return box is not null && text.Node.Parent is { } parent && HoldsAPictureAt(parent, place, box) ? null : box;
    }

    static bool HoldsAPictureAt(Node parent, Vector2 place, SpriteRenderer within)
    {
        foreach (var sibling in parent.Children)
            if (sibling.Get<SpriteRenderer>() is { Enabled: true } picture && picture.Bounds.Contains(place) && Area(picture) < Area(within)) return true;
        return false;
    }

    // Another panel on the text's own, such as the ribbon across a card, that comes too near the letters.
    static SpriteRenderer? Crowding(TextRenderer text, SpriteRenderer holder, List<SpriteRenderer> boxes)
    {
        var (place, near) = (text.Node.Position.XY, text.Bounds with { Extents = text.Bounds.Extents + new Vector2(Clearance * text.Node.WorldScale.X) });
        return boxes.Find(other => other != holder && Area(other) < Area(holder) && !other.Bounds.Contains(place) && other.Bounds.Overlaps(holder.Bounds) && near.Overlaps(other.Bounds));
    }

    static Box Inset(SpriteRenderer box)
    {
        var bounds = box.Bounds;
        var margin = Margin * box.Node.WorldScale.X;
        return bounds with { Extents = Vector2.Max(bounds.Extents - new Vector2(margin), Vector2.Zero) };
    }

    // An outlined title may ride the top edge of its card, as a tab does.
    static bool Inside(TextRenderer text, Box box)
    {
        var (letters, ridesTheEdge) = (text.Bounds, text.Style.OutlineWidth > 0);
        return Vector2.GreaterThanOrEqualAll(letters.Min, box.Min) && letters.Max.X <= box.Max.X && (ridesTheEdge || letters.Max.Y <= box.Max.Y);
    }

    static float Area(Renderer picture) => picture.Bounds.Size.X * picture.Bounds.Size.Y;

    // What is in a scroll may lie anywhere.
    static bool IsCutByScreen(Node node, Box box)
    {
        var screen = Gui.Instance.GuiCamera.View;
        return node.GetAbove<GuiScroll>() is null && box.Overlaps(screen) && !(screen.Contains(box.Min) && screen.Contains(box.Max));
    }
}
