// Small marks of honour.
public static partial class Ui
{
    const float TagDrawnHeight = 1.1f;

    /// <summary>A flat, coloured plate of any height, to put a few words on.</summary>
    public static Node AddTag(this Node parent, Hue hue, float width, float height) =>
        parent.AddSliced("Tag", hue.ToString().ToLowerInvariant(), width / height * TagDrawnHeight, TagDrawnHeight).Node.Scaled(height / TagDrawnHeight);

    /// <returns>The text in its middle.</returns>
    public static TextRenderer AddRosette(this Node parent, float size)
    {
        parent.AddSprite("Rosette", Art.Sprite("ui/rewards#rosette")).Node.Scaled(size / 2);
        return parent.AddText("Multiplier", "", TextStyles.Number.Sized(size * 0.26f), width: size * 0.64f);
    }
}
