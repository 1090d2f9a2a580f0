/// <summary>
/// Art that is first drawn after something else has been drawn from the atlas in the same frame, as a screen that opens
/// over the world is, through the real renderer. It waits for the next frame to enter the atlas, and must not look it.
/// </summary>
// One renderer at a time: each makes its own context on the thread that runs it.
[Collection(nameof(OffscreenHost))]
public sealed class LateArtTests : IDisposable
{
    // A hundred pixels to a unit, on a screen two units wide and one high.
    static readonly PixelSize Screen = new(200, 100);

    static readonly Picture Art = Picture.Parse("late.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <g id="card"><rect x="-50" y="-50" width="100" height="100" fill="#ff0000"/></g>
          <g id="badge"><circle r="40" fill="#2040ff"/><rect x="-10" y="-45" width="20" height="20" fill="#ffe040"/></g>
          <g id="ring"><circle r="35" fill="none" stroke="#20c040" stroke-width="12"/></g>
        </svg>
        """);

    static readonly int Front = Layers.Named("Late art's front");

    readonly OffscreenHost host = new();
    readonly Runtime runtime;

    public LateArtTests()
    {
        runtime = host.CreateRuntime(new RuntimeOptions(), Screen);
        new Node("Back camera").Add(new Camera { OrthographicSize = 0.5f, Background = Color.Black, LayerMask = ~(1 << Front) });
        new Node("Front camera").Add(new Camera { OrthographicSize = 0.5f, Priority = 1, LayerMask = 1 << Front });
        new Node("Card") { LocalPosition = new(-0.5f, 0, 0) }.AddSprite("Card", Art.Parts["card"].Sprite);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Art_first_drawn_over_what_the_atlas_gave_shows_at_once_as_it_does_from_the_atlas_and_is_painted_once(bool growing)
    {
        var back = host.Photograph(Frame());
        var front = new Node("Front") { Layer = Front };
        var badge = front.AddChild("Badge", 0.5f).AddSprite("Badge", Art.Parts["badge"].Sprite);
        front.AddChild("Ring", 0.5f).AddSprite("Ring", Art.Parts["ring"].Sprite);
        if (growing) badge.Node.Scale = new(0.5f, 0.5f);

        var first = host.Photograph(Frame());
        if (growing) badge.Node.Scale = Vector2.One;
        var grown = host.Photograph(Frame());
        var painted = host.Device.RasterCount;
        var settled = host.Photograph(Frame());
        host.Photograph(Frame());

        Assert.All(Enumerable.Range(0, Screen.Width * Screen.Height / 2), pixel =>
            Assert.Equal(ColourAt(back, pixel % (Screen.Width / 2), pixel / (Screen.Width / 2)), ColourAt(first, pixel % (Screen.Width / 2), pixel / (Screen.Width / 2))));
        Assert.Equal((255, 0, 0), ColourAt(first, 50, 50));
        Assert.Equal((32, 64, 255), ColourAt(first, 150, 50));
        Assert.Equal((32, 192, 64), ColourAt(first, 150 + 35, 50));
        Assert.Equal(grown.Pixels, settled.Pixels);
        Assert.Equal(painted, host.Device.RasterCount);
        if (!growing) Assert.Equal(first.Pixels, settled.Pixels);
    }

    public void Dispose()
    {
        runtime.Dispose();
        host.Dispose();
    }

    Runtime Frame()
    {
        runtime.Frame(1 / 60.0);
        return runtime;
    }

    // The bottom row first.
    static (int Red, int Green, int Blue) ColourAt(PixelTexture picture, int x, int y)
    {
        var pixel = (y * picture.Width + x) * 4;
        return (picture.Pixels[pixel], picture.Pixels[pixel + 1], picture.Pixels[pixel + 2]);
    }
}
