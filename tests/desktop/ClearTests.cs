/// <summary>
/// A target is cleared to the camera's background only where what is drawn over it lets the background show. These draw
/// one thing in front of the background, through the real renderer, and look at the picture and at whether it was cleared.
/// </summary>
[Collection(nameof(OffscreenHost))]
public sealed class ClearTests : IDisposable
{
    // A hundred pixels to a unit, on a screen two units wide and one high.
    static readonly PixelSize Screen = new(200, 100);

    static readonly (int, int, int) Background = (0x20, 0x40, 0x80), White = (255, 255, 255), Sky = (0x30, 0x90, 0xc0);

    static readonly Picture Art = Picture.Parse("clear.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -50 200 100">
          <g id="sheet"><rect x="-100" y="-50" width="200" height="100" fill="#ffffff"/></g>
          <g id="veil"><rect x="-100" y="-50" width="200" height="100" fill="#ffffff" fill-opacity="0.5"/></g>
          <g id="bar"><rect x="-50" y="-50" width="100" height="100" fill="#ffffff"/></g>
        </svg>
        """);

    static readonly Material Replace = new(Shader.Plain, Blend.Replace);

    readonly OffscreenHost host = new();
    readonly Runtime runtime;

    public ClearTests()
    {
        runtime = host.CreateRuntime(new RuntimeOptions(), Screen);
        new Node("Camera").Add(new Camera { OrthographicSize = 0.5f, Background = Color.Hex(0x204080) });
    }

    // What shows at a column of the screen.
    public static TheoryData<string, bool, Func<int, (int, int, int)>> Fronts => new()
    {
        { "opaque sheet", false, _ => White },
        // Drawn without blending, art that is half transparent writes every pixel all the same.
        { "half transparent sheet drawn without blending", false, _ => White },
        { "sky drawn without blending", false, _ => Sky },
        { "sky a pixel short of the left edge", true, x => x == 0 ? Background : Sky },
        { "bar", true, x => x is >= 50 and < 150 ? White : Background },
        { "faded sheet", true, _ => (0x90, 0xa0, 0xc0) },
    };

    [Theory]
    [MemberData(nameof(Fronts))]
    public void The_background_is_cleared_only_where_it_may_show(string front, bool cleared, Func<int, (int, int, int)> shown)
    {
        Add(front);

        runtime.Frame(1 / 60.0);
        var picture = host.Photograph(runtime);

        Assert.Equal(cleared ? 1 : 0, host.Device.Clears);
        for (var pixel = 0; pixel < Screen.Width * Screen.Height; pixel++)
        {
            var (expected, actual) = (shown(pixel % Screen.Width), ColourAt(picture, pixel));
            Assert.True(Near(expected, actual), $"{front}: pixel {pixel} shows {actual}, not {expected}.");
        }
    }

    public void Dispose()
    {
        runtime.Dispose();
        host.Dispose();
    }

    void Add(string front)
    {
        var node = new Node("Front");
        switch (front)
        {
            case "opaque sheet": node.AddSprite("Sheet", Art.Parts["sheet"].Sprite); break;
            case "half transparent sheet drawn without blending": node.AddSprite("Veil", Art.Parts["veil"].Sprite).Material = Replace; break;
            case "bar": node.AddSprite("Bar", Art.Parts["bar"].Sprite); break;
            case "faded sheet": node.AddSprite("Sheet", Art.Parts["sheet"].Sprite).Color = Color.White.Faded(0.5f); break;
            default:
                node.Position = new(front.Contains("short", StringComparison.Ordinal) ? 0.01f : 0, 0, 0);
                node.Scale = new(2, 1);
                node.Add(new MeshRenderer { Color = Color.Hex(0x3090c0), Material = Replace });
                break;
        }
    }

    // Within a step or two of a channel, for the blend of a faded sheet.
    static bool Near((int, int, int) one, (int, int, int) other) =>
        Math.Abs(one.Item1 - other.Item1) <= 2 && Math.Abs(one.Item2 - other.Item2) <= 2 && Math.Abs(one.Item3 - other.Item3) <= 2;

    static (int Red, int Green, int Blue) ColourAt(PixelTexture picture, int pixel) =>
        (picture.Pixels[pixel * 4], picture.Pixels[pixel * 4 + 1], picture.Pixels[pixel * 4 + 2]);
}
