/// <summary>
/// The way of the sun or the moon. It climbs beside the tower, crosses behind it quickly and sinks on the other side,
/// so that it is nearly always in view even where little sky shows. The moon sets before the sun rises and rises after it
/// sets, so that a wide view never shows both.
/// </summary>
/// <param name="Rises">When, in keyframes.</param>
/// <param name="Stays">For how many keyframes.</param>
sealed record SkyPath(float Rises, float Stays)
{
    const int KeyframesInADay = 4;

    public static readonly SkyPath Sun = new(Rises: 0.75f, Stays: 2.5f);
    public static readonly SkyPath Moon = new(Rises: 3.3f, Stays: 1.4f);

    static readonly Curve Across = new((0.52, -1), (0.66, 1));
    static readonly Curve Up = new((0, -0.95), (0.45, 0.62, Ease.Out), (0.6, 0.7), (1, -0.95, Ease.In));
    static readonly Curve Presence = new((0, 0), (0.1, 1), (0.9, 1), (1, 0));

    /// <summary>The place runs from -1 to 1: across, between the middles of the two strips of sky; up, over the view.</summary>
    public (Vector2 Place, float Opacity) At(float dayCycle)
    {
        var progress = (dayCycle - Rises + KeyframesInADay) % KeyframesInADay / Stays;
        return (new(Across.Evaluate(progress), Up.Evaluate(progress)), Presence.Evaluate(progress));
    }
}
