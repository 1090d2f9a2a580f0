namespace Moonfable.Engine;

/// <summary>A picture that shaders sample. Texture coordinate (0, 0) is its lower left corner.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>False shows hard pixel edges, as a QR code needs.</summary>
    public bool Smooth { get; init; } = true;
}

/// <summary>A texture that cameras and blits draw into. Its pixels live in the graphics device.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    /// <summary>How many times it has been drawn into.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Shaders read it only at <c>screen</c>, so that each of its pixels lies over the same part of whatever target is
    /// drawn: when some of them change, only the screen's pixels over those need drawing again.
    /// </summary>
    public bool SpansScreen { get; init; }

    /// <summary>Every pixel drawn into it is wholly opaque, as a camera's picture over an opaque background is.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Its pixels as the screen shows them, block by block, and the version they were last compared at.</summary>
    internal (int Version, byte[] Pixels)? LastRead { get; set; }

    /// <summary>Its pixels as they were last read back, and the version they were read at.</summary>
    internal (int Version, byte[] Pixels)? Latest { get; set; }

    /// <summary>Whether some blocks that changed by a little are still shown as they were, until their band comes round.</summary>
    internal bool Lagging { get; set; }

    /// <summary>
    /// The version at which the screen over it was last drawn whole, unless it has been read since: while it stays at that
    /// version, what it holds is what the screen shows.
    /// </summary>
    internal int? ShownWhole { get; set; }

    internal void Drawn() => Version++;

    /// <summary>The last copy into it, and its version just after.</summary>
    internal (ulong Print, int Version)? KeptBlit { get; set; }
}

/// <summary>A texture made by code. Once it has been drawn, a change to its pixels shows after <see cref="Changed"/>.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Four bytes a pixel (red, green, blue, opacity; not premultiplied), the bottom row first.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>How many times <see cref="Changed"/> has been called.</summary>
    public int Version { get; private set; }

    /// <summary>How many of those changes were not gentle, and how many were.</summary>
    public (int Sharp, int Gentle) Changes { get; private set; }

    /// <summary>Has the device take the pixels again before it next draws with them.</summary>
    /// <param name="gently">
    /// By a step too small to catch the eye, as the hour's colours move: the screen over what it paints is then drawn again
    /// a band at a time over a few frames, rather than all in one.
    /// </param>
    public void Changed(bool gently = false)
    {
        Version++;
        Changes = gently ? Changes with { Gentle = Changes.Gentle + 1 } : Changes with { Sharp = Changes.Sharp + 1 };
    }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4);
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set => BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * 4), value.Packed);
    }

    /// <summary>One row that passes evenly through the colours, left to right.</summary>
    public static PixelTexture Gradient(int width, params ReadOnlySpan<Color> colors) => Gradients(width, colors.ToArray());

    /// <summary>A <see cref="Gradient"/> in each row, from the bottom up.</summary>
    public static PixelTexture Gradients(int width, params Color[][] rows)
    {
        var texture = new PixelTexture(width, rows.Length);
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < width; x++) texture[x, y] = Color.Along(rows[y], x / MathF.Max(width - 1, 1));
        return texture;
    }
}
