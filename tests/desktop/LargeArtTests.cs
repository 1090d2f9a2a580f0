/// <summary>Art drawn far larger than the screen, as a flash over the whole view is, through the real renderer.</summary>
// One renderer at a time: each makes its own context on the thread that runs it.
[Collection(nameof(OffscreenHost))]
public sealed class LargeArtTests : IDisposable
{
    // A hundred pixels to a unit, on a screen twelve units wide and nine high: larger than the least that any target allows.
    static readonly PixelSize Screen = new(1200, 900);

    static readonly Picture Art = Picture.Parse("veil.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -50 200 100">
          <g id="veil"><rect x="-100" y="-50" width="200" height="100" fill="#ff0000"/></g>
        </svg>
        """);

    readonly OffscreenHost host = new();
    readonly Runtime runtime;

    public LargeArtTests()
    {
        runtime = host.CreateRuntime(new RuntimeOptions(), Screen);
        new Node("Camera").Add(new Camera { OrthographicSize = 4.5f, Background = Color.Black });
    }

    [Fact]
    public void A_veil_forty_times_the_screen_is_painted_with_no_more_pixels_than_twice_the_screen_and_still_covers_it()
    {
        // Eight thousand pixels across, as wide as the art may be painted: its raster alone would take 128 MB.
        new Node("Veil") { Scale = new(40, 40) }.AddSprite("Veil", Art.Parts["veil"].Sprite);

        runtime.Frame(1 / 60.0);
        var picture = host.Photograph(runtime);

        Assert.InRange(host.Device.MostRasterPixels, 1, 2 * Screen.Width * Screen.Height);
        Assert.All(Enumerable.Range(0, Screen.Width * Screen.Height), pixel =>
            Assert.Equal((255, 0, 0), (picture.Pixels[pixel * 4], picture.Pixels[pixel * 4 + 1], picture.Pixels[pixel * 4 + 2])));
    }

    [Fact]
    public void A_zoom_over_large_art_leaves_at_most_two_screens_of_idle_textures_behind()
    {
        // From half to a whole screen's height and more: each size too tall for the atlas, so each gets a texture of its own,
        // and together they would hold five million pixels.
        var veil = new Node("Veil");
        veil.AddSprite("Veil", Art.Parts["veil"].Sprite);
        foreach (var scale in (int[])[5, 6, 7, 8, 9, 10, 10])
        {
            veil.Scale = new(scale, scale);
            runtime.Frame(1 / 60.0);
            host.Photograph(runtime);
        }

        // The latest of those left idle stays, ready to stand in for a size that comes back.
        Assert.InRange(host.Device.IdleLargeArtPixels, 1, 2 * Screen.Width * Screen.Height);
    }

    public void Dispose()
    {
        runtime.Dispose();
        host.Dispose();
    }
}
