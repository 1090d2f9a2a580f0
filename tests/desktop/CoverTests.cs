/// <summary>
/// Art that is opaque hides what lies behind it, and the device leaves that out. These draw a red card behind
/// something else, through the real renderer, and look at what shows and at how many draw calls it took.
/// </summary>
// One renderer at a time: each makes its own context on the thread that runs it.
[Collection(nameof(OffscreenHost))]
public sealed class CoverTests : IDisposable
{
    // A hundred pixels to a unit, on a screen two units wide and one high.
    static readonly PixelSize Screen = new(200, 100);

    static readonly Picture Art = Picture.Parse("cover.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -50 200 100">
          <g id="card"><rect x="-100" y="-50" width="200" height="100" fill="#ff0000"/></g>
          <g id="sheet"><rect x="-100" y="-50" width="200" height="100" fill="#ffffff"/></g>
          <g id="bar"><rect x="-50" y="-50" width="100" height="100" fill="#ffffff"/></g>
          <g id="frame"><path fill-rule="evenodd" fill="#ffffff" d="M-100 -50H100V50H-100Z M-50 -25H50V25H-50Z"/></g>
        </svg>
        """);

    readonly OffscreenHost host = new();
    readonly Runtime runtime;

    public CoverTests()
    {
        runtime = host.CreateRuntime(new RuntimeOptions(), Screen);
        new Node("Camera").Add(new Camera { OrthographicSize = 0.5f, Background = Color.Black });

        // A material of its own keeps the card out of the front's draw call.
        new Node("Back").AddSprite("Card", Art.Parts["card"].Sprite, z: 1).Material = new Material(Shader.Plain);
    }

    public static TheoryData<string> SeeThroughFronts => ["faded", "additive", "shader that may fade", "frame"];

    [Fact]
    public void An_opaque_sheet_over_the_whole_view_leaves_the_card_out()
    {
        AddFront("sheet");

        var picture = Photograph();

        Assert.Equal(1, host.Device.DrawCalls);
        Assert.All(Enumerable.Range(0, Screen.Width * Screen.Height), pixel => Assert.Equal((255, 255, 255), ColourAt(picture, pixel)));
    }

    [Fact]
    public void What_lies_behind_the_card_is_left_out_and_not_the_card()
    {
        new Node("Farther").AddSprite("Sheet", Art.Parts["sheet"].Sprite, z: 2);

        var picture = Photograph();

        Assert.Equal(1, host.Device.DrawCalls);
        Assert.All(Enumerable.Range(0, Screen.Width * Screen.Height), pixel => Assert.Equal((255, 0, 0), ColourAt(picture, pixel)));
    }

    [Theory]
    [MemberData(nameof(SeeThroughFronts))]
    public void The_card_is_drawn_behind_what_lets_it_show(string front)
    {
        var renderer = AddFront(front == "frame" ? "frame" : "sheet");
        if (front == "faded") renderer.Color = Color.White.Faded(0.5f);
        if (front == "additive") renderer.Material = Material.Additive;
        if (front == "shader that may fade") renderer.Material = new Material(new Shader("Half", "vec4 shade(vec4 texel, vec4 tint) { return texel * tint * 0.5; }"));

        var picture = Photograph();

        Assert.Equal(2, host.Device.DrawCalls);
        Assert.True(ColourAt(picture, Screen.Width * Screen.Height / 2 + Screen.Width / 2).Red >= 127, $"The card does not show through the {front}.");
    }

    [Fact]
    public void A_card_half_hidden_is_drawn_around_what_hides_it_and_nowhere_else()
    {
        // From 50 to 150 pixels across, over two of the mask's words.
        AddFront("bar");

        var picture = Photograph();

        Assert.Equal(2, host.Device.DrawCalls);
        for (var pixel = 0; pixel < Screen.Width * Screen.Height; pixel++)
            Assert.Equal(pixel % Screen.Width is >= 50 and < 150 ? (255, 255, 255) : (255, 0, 0), ColourAt(picture, pixel));
    }

    public void Dispose()
    {
        runtime.Dispose();
        host.Dispose();
    }

    SpriteRenderer AddFront(string part) => new Node("Front").AddSprite("Front", Art.Parts[part].Sprite);

    PixelTexture Photograph()
    {
        runtime.Frame(1 / 60.0);
        return host.Photograph(runtime);
    }

    static (int Red, int Green, int Blue) ColourAt(PixelTexture picture, int pixel) =>
        (picture.Pixels[pixel * 4], picture.Pixels[pixel * 4 + 1], picture.Pixels[pixel * 4 + 2]);
}
