public static class Logo
{
    const double LetterDelay = 0.045;

    static readonly string[] Letters = ["m", "o1", "o2", "n", "f", "a", "b", "l", "e"];

    static readonly Clip Drop = new Clip("Drop", 0.4f).Fade("", (0, 0), (0.08, 1)).MoveY("", (0, 1.1), (0.4, 0, Ease.Back));

    /// <summary>About 10.5 by 5 units before scaling, with its origin on the baseline.</summary>
    /// <param name="emblem">The moon and tower above the name; without them it has a shadow instead.</param>
    public static Node AddLogo(this Node parent, float scale, float y, bool emblem = true)
    {
        var logo = parent.AddChild("Logo", 0, y).Scaled(scale);
        // The glow is soft and wide: it stays where it is while the name bobs over it, so the screen behind it need not be
        // drawn again in every frame.
        if (emblem) logo.AddGlow(Color.Hex(0xff9a8a, 0.4f), 8, -1.1f, 2.2f).Require<Renderer>().Material = Materials.Glow;
        else logo.AddGlow(Palette.Plum.Faded(0.9f), 1, 0, 0.5f).Scale = new(8, 2.8f);
        var floating = logo.AddChild("Floating").Looping(UiClips.Bob);
        var lettering = floating.AddFigure("Lettering", Art.Picture("ui/logo"));
        lettering["emblem"].Active = emblem;
        lettering["crown"].Looping(UiClips.Sway);
        floating.AddSparkles(10, 3.4f, 0, 1.2f);
        return logo;
    }

    /// <summary>The moon rises, the letters drop in one by one, and the crown lands last.</summary>
    public static Sequence SpellOut(this Sequence sequence, Node logo)
    {
        sequence.Add(logo["Glow"], UiClips.Fade.In).Add(logo["emblem"], UiClips.Pop.In);
        foreach (var (index, letter) in Letters.Index()) sequence.Reveal(logo[letter], Drop, index * LetterDelay);
        return sequence.Reveal(logo["crown"], Drop, Letters.Length * LetterDelay);
    }
}
