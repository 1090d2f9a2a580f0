/// <summary>The keyframes of each world's day, in the order night, dawn, day, dusk. Skies are listed from the horizon up.</summary>
public static class Hours
{
    /// <summary>
    /// Indexes into Classic and Gothic. The arrays are filled by position, so a change to these
    /// numbers needs the same change of order in both.
    /// </summary>
    public const int Night = 0, Dawn = 1, Day = 2, Dusk = 3;

    /// <summary>Of every gradient, in pixels.</summary>
    public const int Width = 64;

    /// <summary>
    /// Each row may have its own number of stops, and a colour repeated at the end holds it over
    /// the last stretch, as in the land at dawn. Against the neutral 0x80, the darkest tones at
    /// night have a red of 0x5e, 94 / 128 or about 0.73, while by day their green is 0xac, about
    /// 1.34. Lamps go the other way: full white at night, 0x989088 by day. The stars are opacities
    /// of white, so the day's two zeros hide them.
    /// </summary>
    public static readonly WorldKeyframe[] Classic =
    [
        Hour(grade: [0x5e6078, 0x68667c, 0x707084, 0x787884], lamps: 0xffffff, skylight: [0x8c5478, 0x585ca8], stars: [0, 0.1f, 0.8f, 1, 1],
            land: [0x241844, 0x1d1642],
            sky: [0xee8a90, 0xd06c94, 0x7e449c, 0x48318a, 0x2a2168, 0x17143f],
            cloud: [0xffc4bc, 0xf0a0bc, 0xb47cc8, 0x8068c0, 0x6058ac, 0x4c4a98]),
        Hour(grade: [0x9a868c, 0x8e7e82, 0x867c7c, 0x847e7a], lamps: 0xc8c0b8, skylight: [0xe0a060, 0xa07890], stars: [0, 0, 0, 0.1f, 0.5f],
            land: [0x542c84, 0x4a2cb0, 0x4a3a78, 0x4a3a78],
            sky: [0xffe6a4, 0xffd092, 0xffa89c, 0xd092c4, 0x8684d0, 0x5468b8],
            cloud: [0xfffbe8, 0xfff0d4, 0xffe0d0, 0xffd0dc, 0xf0cce8, 0xd8c8f0]),
        Hour(grade: [0x98acb0, 0x90989a, 0x868886, 0x82827e], lamps: 0x989088, skylight: [0xa09c70, 0x90a0a0], stars: [0, 0],
            land: [0x146c48, 0x0c6070, 0x203c78, 0x2c4878, 0x2c4878],
            sky: [0xe4f6dc, 0xccf0f0, 0x9cdef6, 0x6cc4f2, 0x4ca6e8, 0x3c88da],
            cloud: [0xffffff, 0xffffff]),
        Hour(grade: [0x926c72, 0x8a6c6e, 0x867470, 0x847a72], lamps: 0xece0d8, skylight: [0xf08838, 0xa04868], stars: [0, 0, 0, 0.35f, 0.8f],
            land: [0x34104c, 0x400870, 0x2c1a48, 0x2c1a48],
            sky: [0xffd462, 0xffaa4e, 0xf66e58, 0xbe4474, 0x70327e, 0x38235f],
            cloud: [0xfff0b8, 0xffdc98, 0xffb484, 0xf88888, 0xc0649c, 0x84509c]),
    ];

    /// <summary>
    /// The entries keep the order of Classic, since the same indexes serve both. Lamps are greenish
    /// here from night to day and turn warm only at dusk. A land of one flat colour is written as
    /// the same stop twice.
    /// </summary>
    public static readonly WorldKeyframe[] Gothic =
    [
        Hour(grade: [0x38685c, 0x547068, 0x647874, 0x74807c], lamps: 0xc8ffd0, skylight: [0x409878, 0x406c80], stars: [0, 0.1f, 0.6f, 0.9f, 0.9f],
            land: [0x0e1424, 0x0e1020],
            sky: [0x8cdca0, 0x54ac90, 0x2a6470, 0x1c3a54, 0x16203c, 0x0e0e24],
            cloud: [0xc8f4c0, 0x98dcb4, 0x58988e, 0x406878, 0x384860, 0x2c3048]),
        Hour(grade: [0x688078, 0x707c74, 0x787e78, 0x7e807a], lamps: 0xb0d8b0, skylight: [0x98a860, 0x68788c], stars: [0, 0, 0, 0.1f, 0.4f],
            land: [0x242440, 0x242440],
            sky: [0xf0eca8, 0xccd8a0, 0x94a89c, 0x74749a, 0x544c80, 0x38305c],
            cloud: [0xfffce0, 0xeef0cc, 0xc8d0c0, 0xa8a4bc, 0x8478a4, 0x645884]),
        Hour(grade: [0x749c90, 0x788c84, 0x7c8480, 0x7e8280], lamps: 0x90a890, skylight: [0x788878, 0x687880], stars: [0, 0],
            land: [0x283848, 0x2c3048],
            sky: [0xdce4cc, 0xc4d4c4, 0xa0b8b4, 0x8498a8, 0x6c7898, 0x585c84],
            cloud: [0xf8f8ec, 0xe8ece4, 0xd4dcdc, 0xbcc4d0, 0xa4a8c0, 0x8c8cac]),
        Hour(grade: [0x845858, 0x806462, 0x80706c, 0x827874], lamps: 0xf0e0c0, skylight: [0xe05828, 0x802848], stars: [0, 0, 0, 0.3f, 0.7f],
            land: [0x1c0c20, 0x1c0c20],
            sky: [0xffa040, 0xf87030, 0xc0303c, 0x781c44, 0x42163c, 0x200e2c],
            cloud: [0xffd080, 0xffa860, 0xf06850, 0xb03c54, 0x782c54, 0x4c2048]),
    ];

    /// <summary>The instant of a lightning flash.</summary>
    public static readonly WorldKeyframe Lightning = Hour(
        grade: [0x98a8c8, 0x909cb0, 0x888c98], lamps: 0x808080, skylight: [0xc0d0ff, 0xc0d0ff], stars: [0, 0],
        land: [0x141428, 0x141428], sky: [0xe8f0ff, 0xb8c4f0, 0x8c94d0], cloud: [0xffffff, 0xe0e4ff]);

    /// <param name="grade">Multiplies the world's colours, from its darkest tones to its lightest; 0x80 leaves a channel as it is.</param>
    /// <param name="lamps">Multiplies the light of torches and fireflies.</param>
    static WorldKeyframe Hour(uint[] grade, uint lamps, uint[] skylight, float[] stars, uint[] land, uint[] sky, uint[] cloud) => new()
    {
        Palette = Rows(grade, [lamps]),
        SkyGradient = Rows(land, sky, cloud),
        LightsSky = Rows(skylight),
        StarsGradient = PixelTexture.Gradient(Width, [.. stars.Select(Color.White.Faded)]),
    };

    /// <summary>
    /// Turns each list of colours into one gradient of Width pixels, stacked in the order given.
    /// That order carries the meaning: the grade comes before the lamps, and land before sky before
    /// cloud, so whatever reads the texture depends on it. Lists may differ in length, as each is
    /// spread over the same width: a grade of four stops sits beside a lamp row of a single colour.
    /// </summary>
    static PixelTexture Rows(params uint[][] rows) => PixelTexture.Gradients(Width, [.. rows.Select(row => row.Select(rgb => Color.Hex(rgb)).ToArray())]);
}
