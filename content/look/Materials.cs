/// <summary>
/// The world's materials. A renderer without one is lit and graded by the day cycle. These are shared by all runtimes,
/// so whatever changes during play reaches them as a global property.
/// </summary>
public static class Materials
{
    /// <summary>The game camera's default.</summary>
    public static readonly Material Lit = new(Shaders.Named("lit") with { KeepsAlpha = true });

    /// <summary>For scenery painted in greys: black takes the hour's colour of the land, mid-grey of the sky and white of the clouds.</summary>
    public static readonly Material Distant = new(Shaders.Named("distant") with { KeepsAlpha = true });

    /// <summary>For what shows as strongly as the stars of the hour, and as they do higher up the screen.</summary>
    public static readonly Material Starlight = new(Shaders.Named("stars"));

    /// <summary>For a <see cref="LightCircle"/>.</summary>
    public static readonly Material Light = new(Shaders.Named("light"), Blend.Additive);

    /// <summary>For a picture that is drawn into the light map.</summary>
    public static readonly Material Shine = new(Shaders.Named("shine"), Blend.Additive);

    /// <summary>For what shines by itself and must stay bright at night: flames, fireflies, sparks.</summary>
    public static readonly Material Unlit = new(Shader.Plain);

    /// <summary>Halos and flashes, added to what lies behind them.</summary>
    public static readonly Material Glow = Material.Additive;

    /// <summary>Whitens whatever is struck.</summary>
    public static readonly Texture FlashRamp = PixelTexture.Gradient(8, Palette.Gold, Palette.Cream, Color.White);
}
