public sealed class PictureTests : TestRuntime
{
    [Fact]
    public void Named_groups_become_nodes_at_their_pivots_in_drawing_order()
    {
        var picture = Picture.Parse("doll.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100">
              <g id="body" data-pivot="0 -20" fill="teal">
                <g id="arm" data-pivot="30 -60" display="none"><circle r="1"/></g>
                <rect width="2" height="2"/>
              </g>
            </svg>
            """);

        var figure = new Node("Root").AddFigure("Doll", picture);

        Assert.True(figure["arm"].Position.Is(new(0.3f, 0.6f, 0)));
        Assert.False(figure["arm"].Active);
        var drawn = figure.GetAllBelow<SpriteRenderer>(includeInactive: true).Select(renderer => renderer.Sprite!.ToSvg()).ToList();
        Assert.Equal([true, false], drawn.Select(svg => svg.Contains("<circle")));
        Assert.All(drawn, svg => Assert.True(svg.Contains("teal") && !svg.Contains("display")));
    }

    [Theory]
    [InlineData("<g id='a' data-pivot='1'/>")]
    [InlineData("<g id='a' transform='scale(2)'/>")]
    [InlineData("<g id='a'/><g id='a'/>")]
    [InlineData("<g id=a/>")]
    public void A_mistake_is_reported_with_its_file_and_line(string line) => Assert.StartsWith("bad.svg:2: ",
        Assert.Throws<ContentException>(() => Picture.Parse("bad.svg", $"<svg viewBox='0 0 1 1'>\n{line}\n</svg>")).Message);
}
