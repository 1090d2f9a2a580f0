public sealed class TextLayoutTests
{
    readonly TextLayout layout = new();

    [Fact]
    public void The_lettering_has_all_of_printable_ascii() =>
        Assert.All(Enumerable.Range('!', '~' - '!' + 1), code => Assert.NotNull(Font.Default.GlyphOf(new(code), Font.RegularStroke).Path));

    [Theory]
    [InlineData("one two three", 2.2f, "one two |three")]
    [InlineData("one\ntwo", 9f, "one\n|two")]
    [InlineData("mmmmmm", 1.2f, "mmm|mmm")]
    [InlineData("a<b>b</b><color=#ff0000>c</color> 1<2>", 9f, "abc 1<2>")]
    public void Lines_break_at_blanks_and_only_known_tags_vanish(string text, float width, string lines)
    {
        layout.Set(text, new TextStyle(), new(width, 0));

        Assert.Equal(lines, string.Join('|', layout.Characters.ToArray().GroupBy(each => each.Line, each => text[each.Index]).Select(line => string.Concat(line))));
        Assert.True(layout.Fits);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.28f, false)]
    public void A_text_shrinks_into_its_area_as_far_as_it_may(float minSize, bool fits)
    {
        layout.Set("Unbreakable", new TextStyle { MinSize = minSize, Align = TextAlign.Right }, new(1.5f, 0.4f));

        Assert.Equal(fits, layout.Fits);
        Assert.InRange(layout.Size, minSize, 0.29f);
        Assert.Equal(0.75f, layout.Bounds.Max.X, 4);
    }
}
