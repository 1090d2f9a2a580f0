/// <summary>
/// Art laid a texel to a pixel, as art at rest at its own size is, reads only its nearest texel, where any other art is
/// filtered. These draw a picture half red and half blue through a shader that reads a quarter of a texel beside its
/// place: the pixel by the seam shows one colour when the nearest texel is read, and a blend when it is filtered.
/// </summary>
[Collection(nameof(OffscreenHost))]
public sealed class TexelPerPixelTests : IDisposable
{
    // A hundred pixels to a unit, on a screen two units wide and one high; the picture's seam at the middle column.
    static readonly PixelSize Screen = new(200, 100);

    static readonly Picture Art = Picture.Parse("halves.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -25 100 50">
          <g id="halves"><rect x="-50" y="-25" width="50" height="50" fill="#ff0000"/><rect x="0" y="-25" width="50" height="50" fill="#0000ff"/></g>
        </svg>
        """);

    static readonly Shader Beside = new("Beside", """
        vec4 shade(vec4 texel, vec4 tint) { return texture(_MainTex, uv + vec2(0.25, 0.0) / vec2(textureSize(_MainTex, 0))) * tint; }
        """);

    readonly OffscreenHost host = new();
    readonly Runtime runtime;

    public TexelPerPixelTests()
    {
        runtime = host.CreateRuntime(new RuntimeOptions(), Screen);
        new Node("Camera").Add(new Camera { OrthographicSize = 0.5f, Background = Color.Black });
    }

    // The column looked at is the last red one by the seam; mirrored, the picture reads the other way and it is the first.
    public static TheoryData<string, int, bool> Placements => new()
    {
        { "at rest", 99, true },
        { "mirrored at rest", 100, true },
        { "moving, a third of a pixel aside", 99, false },
        // Painted anew at the size it is drawn.
        { "half as big again", 99, true },
        { "leaning", 99, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Only_art_laid_a_texel_to_a_pixel_reads_its_nearest_texel(string placement, int column, bool nearest)
    {
        var renderer = new Node("Halves").AddSprite("Halves", Art.Parts["halves"].Sprite);
        renderer.Material = new Material(Beside);
        var node = renderer.Node;
        switch (placement)
        {
            case "mirrored at rest": node.Scale = new(-1, 1); break;
            // In motion, art keeps the place it is given, between pixels.
            case "moving, a third of a pixel aside": node.Pose = Pose.Rest with { Offset = new(1 / 300f, 0) }; break;
            case "half as big again": node.Scale = new(1.5f, 1.5f); break;
            case "leaning": node.Rotation = 3; break;
        }

        runtime.Frame(1 / 60.0);
        var picture = host.Photograph(runtime);
        var pixel = (Screen.Height / 2 * Screen.Width + column) * 4;
        var (red, blue) = (picture.Pixels[pixel], picture.Pixels[pixel + 2]);

        if (nearest) Assert.Equal((255, 0), (red, blue));
        else Assert.True(red is > 10 and < 245 && blue is > 10 and < 245, $"{placement}: ({red}, {blue}) is no blend of the two halves.");
    }

    // Filtered, art laid a texel to a pixel looks the same, so it costs no call of its own: beside art in motion of the same
    // texture, the two are drawn in one call, and filtered.
    [Fact]
    public void Art_laid_a_texel_to_a_pixel_shares_a_call_with_art_in_motion()
    {
        var (still, moving) = (new Node("Still").AddSprite("Still", Art.Parts["halves"].Sprite), new Node("Moving").AddSprite("Moving", Art.Parts["halves"].Sprite));
        var material = new Material(Beside);
        (still.Material, moving.Material) = (material, material);
        moving.Node.Position = new(0, 0.3f, 0);
        moving.Node.Pose = Pose.Rest with { Offset = new(1 / 300f, 0) };

        runtime.Frame(1 / 60.0);
        var picture = host.Photograph(runtime);

        Assert.Equal(1, host.Device.DrawCalls);
        var pixel = (Screen.Height / 2 * Screen.Width + 99) * 4;
        Assert.True(picture.Pixels[pixel] is > 10 and < 245, $"({picture.Pixels[pixel]}) is no blend of the two halves.");
    }

    public void Dispose()
    {
        runtime.Dispose();
        host.Dispose();
    }
}
