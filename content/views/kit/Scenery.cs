/// <summary>The colours of a storybook backdrop.</summary>
/// <param name="Sky">From the horizon up.</param>
public sealed record Scenery(Color[] Sky, Color FarHills, Color NearHills, Color Clouds)
{
    /// <summary>
    /// Each sky lists the horizon first and the zenith last. AddSky paints on beyond its gradient
    /// with these two end colours, so reordering a list misplaces them.
    /// </summary>
    public static readonly Scenery Night = Of([0x7a4f9e, 0x4a3484, 0x2c2463, 0x1b1747], 0x3a2a6c, 0x231a48, 0x8a7fb8);
    public static readonly Scenery Dusk = Of([0xf58f86, 0xa85a98, 0x54358a, 0x261e5a], 0x6b3f82, 0x35235a, 0xe9a0c0);
    public static readonly Scenery Dawn = Of([0xffdf9a, 0xf5a08e, 0x9a7cc4, 0x4a58a8], 0x9a6aa6, 0x4d3a7c, 0xfff0dc);
    public static readonly Scenery Lagoon = Of([0x7fe0c4, 0x2f9aa6, 0x27558a, 0x1c2358], 0x226a84, 0x183a5c, 0xb0f0e4);

    /// <summary>
    /// Only the clouds get an opacity, 0.3, so the sky shows through them.
    /// </summary>
    static Scenery Of(uint[] sky, uint far, uint near, uint clouds) =>
        new([.. sky.Select(rgb => Color.Hex(rgb))], Color.Hex(far), Color.Hex(near), Color.Hex(clouds, 0.3f));
}
