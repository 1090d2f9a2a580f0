/// <summary>Every style shrinks a little to fit its area. <see cref="Sized"/> gives one in another size.</summary>
public static class TextStyles
{
    const float LeastShare = 0.6f;

    /// <summary>Running text on a card.</summary>
    public static readonly TextStyle Body = new TextStyle { Color = Palette.Plum }.Sized(0.32f);

    public static readonly TextStyle Heading = Body.Sized(0.46f) with { Bold = true };
    public static readonly TextStyle Caption = Body.Sized(0.25f) with { Color = Color.Hex(0x76608a) };

    /// <summary>Cream with an outline, to be read on anything.</summary>
    public static readonly TextStyle Light = Body.Sized(0.36f) with { Color = Palette.Cream, Bold = true, OutlineWidth = 2.2f, OutlineColor = Palette.Plum };

    public static readonly TextStyle Button = Light.Sized(0.41f) with { Wrap = false };
    public static readonly TextStyle Number = Light.Sized(0.56f) with { Wrap = false };
    public static readonly TextStyle Title = Light.Sized(0.68f) with { Color = Palette.Gold, OutlineWidth = 2.4f };

    public static TextStyle Sized(this TextStyle style, float capHeight) => style with { Size = capHeight, MinSize = capHeight * LeastShare };

    public static TextStyle LeftAligned(this TextStyle style) => style with { Align = TextAlign.Left };
}
