/// <summary>Twinkling stars, scattered over the upper part of the dome by the sky's parameters.</summary>
sealed class StarField(Material sky) : Renderer
{
    const int StarsAtUnitTiling = 260;
    const int OneBrightStarIn = 7;

    /// <summary>
    /// Steps of the twinkle a second. Stars are specks that fade slowly, so a step is a few levels of their light; between
    /// steps they stay as they were, and the sky around them need not be drawn again.
    /// </summary>
    public const double TwinkleSteps = 10;

    static readonly Sprite Speck = Art.Sprite("sky/lights#speck"), Sparkle = Art.Sprite("sky/lights#sparkle");
    static readonly Color[] Tints = [Palette.Cream, Color.White, Color.Hex(0xc4d4ff)];

    readonly Rng scatter = new(0);

    public override Box LocalBounds => Box.Between(new(-14, -3.5f), new(14, 6.7f));

    protected override void Draw(DrawList list, in DrawItem item)
    {
        var (intensity, count) = (sky.GetFloat("_Stars_intensity"), StarsAtUnitTiling * sky.GetFloat("_Stars_Tiling"));
        scatter.Reseed(7);
        var time = Math.Floor(Clock.RealTime * TwinkleSteps) / TwinkleSteps;
        for (var i = 0; i < count; i++)
        {
            var place = LocalBounds.Min + LocalBounds.Size * new Vector2(scatter.Value(), scatter.Value());
            var twinkle = 0.7f + 0.3f * (float)Math.Sin(time * scatter.Range(0.8f, 2.6f) + i);
            list.Add(item with
            {
                Graphic = i % OneBrightStarIn == 0 ? Sparkle : Speck,
                Transform = Matrix3x2.CreateScale(scatter.Range(0.5f, 1f)) * Matrix3x2.CreateTranslation(place) * item.Transform,
                Color = item.Color * Tints[i % Tints.Length].Faded(twinkle * intensity),
                IsMoving = true,
            });
        }
    }
}
