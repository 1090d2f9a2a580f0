// Keys of the keyboard, for hints.
public static partial class Ui
{
    /// <param name="degrees">Where its arrow points, counter-clockwise from the right.</param>
    public static Node AddArrowKey(this Node parent, string name, float degrees, float x = 0, float y = 0)
    {
        var key = parent.AddPanel(name, Panel.Key, 0.8f, 0.8f, x, y);
        key.AddIcon("arrow", 0.56f, 0, 0.05f).Rotation = degrees;
        return key;
    }

    public static Node AddNamedKey(this Node parent, string term, float width, float x = 0, float y = 0)
    {
        var key = parent.AddPanel($"{term}Key", Panel.Key, width, 0.72f, x, y);
        key.AddLabel(term, TextStyles.Heading.Sized(0.24f), 0, 0.06f, width - 0.3f);
        return key;
    }
}
