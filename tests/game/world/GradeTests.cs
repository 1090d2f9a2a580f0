using Moonfable.Desktop;

/// <summary>
/// The world's art is graded by the hour's palette, read by the art's tone. Through the real renderer, the fine grade that
/// the shader reads one texel of shows every tone as a blend of the palette's two texels does.
/// </summary>
[Collection(nameof(OffscreenHost))]
public sealed class GradeTests
{
    // Every grey of the art across, on a screen as wide; a grey's tone is its level.
    static readonly PixelSize Screen = new(256, 2);

    public static TheoryData<string, int> Palettes => new()
    {
        { "Classic", Hours.Night }, { "Classic", Hours.Dawn }, { "Classic", Hours.Day }, { "Classic", Hours.Dusk },
        { "Gothic", Hours.Night }, { "Gothic", Hours.Day }, { "lightning", 0 }, { "steep", 0 },
    };

    // Far steeper than any hour's: black and white by turns, eight times across.
    static readonly PixelTexture Steep = PixelTexture.Gradients(Hours.Width,
        [.. Enumerable.Range(0, 8).Select(stop => stop % 2 == 0 ? Color.Black : Color.White)], [Color.White, Color.White]);

    [Theory]
    [MemberData(nameof(Palettes))]
    public void Every_tone_graded_through_the_fine_grade_shows_as_through_the_palette(string world, int hour)
    {
        var palette = world switch
        {
            "steep" => Steep,
            "lightning" => Hours.Lightning.Palette!,
            "Gothic" => Hours.Gothic[hour].Palette!,
            _ => Hours.Classic[hour].Palette!,
        };
        var grade = new PixelTexture(MainScene.GradeWidth, 1) { Smooth = false };
        WorldCustomizer.Grade(palette, grade);
        using var host = new OffscreenHost();
        using var runtime = host.CreateRuntime(new RuntimeOptions { Catalog = GameContent.Catalog }, Screen);
        var camera = new Node("Camera").Add(new Camera { OrthographicSize = 0.5f, Background = Color.Black });
        var ramp = new PixelTexture(Screen.Width, 1);
        for (var x = 0; x < ramp.Width; x++) ramp[x, 0] = new Color(x / 255f, x / 255f, x / 255f, 1);
        _ = new Node("Ramp") { Scale = camera.View.Size }.Add(new MeshRenderer { Texture = ramp, Material = Materials.Lit });
        runtime.Graphics.Globals.Set("_Palette", palette);
        runtime.Frame(1 / 60.0);

        var blended = Photograph();
        runtime.Graphics.Globals.Set("_Grade", grade);
        var graded = Photograph();
        runtime.Graphics.Globals.Set("_Grade", new PixelTexture(grade.Width, 1) { Smooth = false });
        var black = Photograph();

        var strays = Enumerable.Range(0, blended.Pixels.Length).Where(i => i % 4 != 3).Max(i => Math.Abs(blended.Pixels[i] - graded.Pixels[i]));
        Assert.True(strays <= 2, $"A tone graded finely strays by {strays} levels from the palette's blend.");
        // Or the grade was never read at all.
        Assert.True(Enumerable.Range(0, blended.Pixels.Length).Count(i => blended.Pixels[i] != black.Pixels[i]) > blended.Pixels.Length / 2);

        PixelTexture Photograph()
        {
            runtime.Graphics.RedrawScreen();
            return host.Photograph(runtime);
        }
    }
}
