/// <summary>Gold for the main choice, teal for the usual ones, coral for what cannot be undone, lilac for the quiet ones.</summary>
public enum Hue { Teal, Gold, Coral, Lilac }

// Buttons, toggles and scrolls.
public static partial class Ui
{
    public const float ButtonHeight = 1.25f;

    const float ButtonLip = 0.16f;
    const float RingMargin = 0.5f;

    static readonly Texture HighlightRamp = PixelTexture.Gradient(8, Color.White.Faded(0), Color.White.Faded(0.08f), Color.White.Faded(0.2f));

    static readonly Clip Squash = new Clip("Squash", 0.05f).MoveY("Face", (0, 0), (0.05, -ButtonLip * 0.8))
        .ScaleX("Content", (0, 1), (0.05, 1.07)).ScaleY("Content", (0, 1), (0.05, 0.95));

    static readonly Clip Hover = new Clip("Hover", 0.9f, loop: true)
        .MoveY("", (0, 0), (0.45, 0.12), (0.9, 0)).Turn("", (0, -20), (0.45, -8), (0.9, -20));

    extension(GuiButton button)
    {
        /// <summary>The top of a kit button, which sinks when pressed: put its pictures and texts here.</summary>
        public Node Face => button.Node["Face"];
    }

    /// <summary>A button with the text of a term, after an icon if one is named.</summary>
    public static GuiButton AddButton(
        this Node parent, string term, Hue hue, float x, float y, float width = 3, string? icon = null, float height = ButtonHeight)
    {
        var button = parent.AddBlankButton<GuiButton>($"{term}Button", hue, width, height, x, y);
        var iconRoom = icon is null ? 0 : 0.85f;
        if (icon is not null) button.Face.AddIcon(icon, 0.76f, 0.72f - width / 2);
        button.Face.AddLabel(term, TextStyles.Button, iconRoom / 2, 0, width - 0.8f - iconRoom).Node.Name = "Label";
        return button;
    }

    public static GuiButton AddIconButton(this Node parent, string icon, Hue hue, float x, float y, float size = 1.4f)
    {
        var button = parent.AddBlankButton<GuiButton>($"{icon}Button", hue, size, size, x, y);
        button.Face.AddIcon(icon, size * 0.64f);
        return button;
    }

    /// <summary>Teal while on; lilac and struck through while off.</summary>
    public static GuiToggle AddToggle(this Node parent, string icon, float x, float y, float size = 1.6f)
    {
        var toggle = parent.AddBlankButton<GuiToggle>($"{icon}Toggle", Hue.Teal, size, size, x, y, "ui/toggle");
        var baseOff = toggle.Node["Base"].AddSliced("BaseOff", "lilac-base", size, size).Node;
        var faceOff = toggle.Face.AddSliced("FaceOff", "lilac", size, size).Node;
        toggle.Face.AddIcon(icon, size * 0.62f);
        toggle.InactiveParts = [baseOff, faceOff, toggle.Face.AddIcon("slash", size * 0.7f)];
        return toggle;
    }

    /// <summary>A chunky button with nothing on its face yet.</summary>
    public static T AddBlankButton<T>(
        this Node parent, string name, Hue hue, float width, float height, float x = 0, float y = 0, string sound = "ui/click")
        where T : GuiButton, new()
    {
        var button = parent.AddTouchArea<T>(name, width, height + ButtonLip, x, y);
        button.AddFocusRing(width, height + ButtonLip);
        var colour = hue.ToString().ToLowerInvariant();
        button.Node.AddSliced("Base", $"{colour}-base", width, height, 0, -ButtonLip / 2);
        button.HighlightRenderer = button.Node.AddSliced("Face", colour, width, height, 0, ButtonLip / 2);
        button.Node.AddSequence("Down").Add(button.Node, Squash);
        (button.HighlightRamp, button.PressedScale) = (HighlightRamp, 0.97f);
        return button.WithSound(sound);
    }

    /// <summary>A control with a collider and no looks.</summary>
    public static T AddTouchArea<T>(this Node parent, string name, float width, float height, float x = 0, float y = 0) where T : GuiView, new()
    {
        var node = parent.AddChild(name, x, y);
        node.Add(new BoxCollider { Size = new(width, height) });
        return node.Add<T>();
    }

    /// <summary>The focus look, for a button with pictures of its own. Add it first: it is a plate that shows around them, with a firefly on its corner.</summary>
    public static void AddFocusRing(this GuiButton button, float width, float height)
    {
        var holder = button.Node.AddChild("FocusRing");
        var ring = holder.AddSliced("Ring", "ring", width + RingMargin, height + RingMargin);
        var perch = ring.Node.AddChild("Perch", width / 2 - 0.08f, height / 2 + 0.02f, -0.2f);
        perch.AddIcon("firefly", 0.72f).Looping(Hover);
        holder.Add(new FocusRing(button, ring, holder.AddSound("ui/focus")));
    }

    public static T WithSound<T>(this T button, string sound) where T : GuiButton
    {
        // On the screen's root, so that it is heard even when the click switches the button off.
        button.Sound = button.Node.Root.AddSound(sound);
        return button;
    }

    /// <summary>
    /// An upright scroll that cuts its content off at its edges. The origin of its <see cref="GuiScroll.Content"/> is the middle
    /// of the top edge; lay rows out downward from there.
    /// </summary>
    public static GuiScroll AddScroll(this Node parent, string name, float width, float height, float contentHeight, float x = 0, float y = 0)
    {
        var scroll = parent.AddTouchArea<GuiScroll>(name, width, height, x, y);
        scroll.Node.Add(new ClipArea { Box = new(default, new Vector2(width, height) / 2) });
        scroll.Content = scroll.Node.AddChild("Rows", 0, height / 2);
        (scroll.ContentSize, scroll.Horizontal, scroll.MaxOffset, scroll.Deacceleration) = (new(width, contentHeight), false, 2.5f, 30);
        return scroll;
    }
}
