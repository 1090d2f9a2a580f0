/// <summary>How the traps move in place.</summary>
public static class HazardClips
{
    /// <summary>
    /// Pins the keys of Spit to the moment of firing. Its key times stay in ascending order only
    /// while this value is above 0.14 and below 0.47, because Shot + 0.08 sits between the keys at
    /// 0.22 and 0.55.
    /// </summary>
    const double Shot = ArrowSource.WindUp;

    public static readonly Clip Tremble = new Clip("Tremble", 0.12f, loop: true)
        .MoveX("body", (0, 0), (0.03, 0.045), (0.09, -0.045), (0.12, 0)).Turn("body", (0, 2.5), (0.06, -2.5), (0.12, 2.5));

    /// <summary>
    /// The snore jumps back to its start at each loop. Fade is 0 at both ends, so the jump is not
    /// seen.
    /// </summary>
    public static readonly Clip Snore = new Clip("Snore", 1.8f, loop: true)
        .MoveY("snore", (0, -0.1), (1.8, 0.25, Ease.Linear)).MoveX("snore", (0, 0), (0.9, 0.1), (1.8, 0.05))
        .Scale("snore", (0, 0.4), (1.8, 1.2)).Fade("snore", (0, 0), (0.4, 1), (1.3, 1), (1.8, 0));

    /// <summary>The trap gapes and glows, and kicks back as the arrow leaves.</summary>
    public static readonly Clip Spit = new Clip("Spit", 0.75f)
        .Turn("snout", (0, 0), (0.22, 20, Ease.Out), (Shot + 0.08, 22), (0.55, 0, Ease.Back))
        .Turn("jaw", (0, 0), (0.22, -18, Ease.Out), (Shot + 0.08, -20), (0.55, 0, Ease.Back))
        .Scale("ember", (0, 1), (Shot, 1.6), (0.5, 0.6), (0.75, 1))
        .Scale("pupil", (0, 1), (0.2, 1.5), (0.6, 1))
        .MoveX("bolt", (0, 0), (Shot, -0.12), (Shot + 0.01, -0.2), (0.75, 0))
        .Fade("bolt", (0, 1), (Shot, 0, Ease.Step), (0.55, 0), (0.75, 1))
        .ScaleX("body", (0, 1), (Shot, 0.88), (Shot + 0.06, 1.08, Ease.Out), (0.6, 1));

    public static readonly Clip Flicker = new Clip("Flicker", 0.22f, loop: true)
        .ScaleY("flame", (0, 0.9), (0.11, 1.2), (0.22, 0.9)).ScaleX("flame", (0, 1.1), (0.11, 0.85), (0.22, 1.1));

    /// <summary>
    /// The gear jumps from 45 degrees back to 0 at each loop, which goes unseen only if its picture
    /// repeats every 45 degrees.
    /// </summary>
    public static readonly Clip Clockwork = new Clip("Clockwork", 0.5f, loop: true)
        .Turn("gear", (0, 0), (0.5, 45, Ease.Linear))
        .Turn("wingLeft", (0, -24), (0.2, 26), (0.5, -24)).Turn("wingRight", (0, 24), (0.2, -26), (0.5, 24));

    static readonly Clip Peck = new Clip("Peck", 3.4f, loop: true)
        .Turn("body", (1.2, 0), (1.4, -38), (1.5, -24), (1.6, -38), (1.9, 0))
        .Turn("head", (0.3, 0), (0.4, 14), (0.9, 14), (1.2, 0), (1.4, -30), (1.9, 0))
        .MoveX("head", (2.4, 0), (2.5, 0.04), (2.7, -0.02), (2.8, 0.04), (3, 0));

    /// <summary>
    /// Plays once. The bird fades over the last 0.5 s while it is still climbing, so it is gone
    /// before the movement ends.
    /// </summary>
    static readonly Clip Flee = new Clip("Flee", 1.5f)
        .MoveX("bird", (0, 0), (1.5, 3.5, Ease.In)).MoveY("bird", (0, 0), (0.25, 0.45, Ease.Out), (1.5, 3.2, Ease.In))
        .Turn("body", (0, 0), (0.15, 25)).Fade("bird", (1, 1), (1.5, 0))
        .Turn("wing", Flaps(-85, 35)).Turn("farWing", Flaps(-110, 5));

    /// <summary>
    /// There is no way back from "Flee", so a pigeon once awake does not peck again.
    /// </summary>
    public static readonly AnimatorGraph Pigeon = new AnimatorGraph()
        .State("Peck", Peck).State("Flee", Flee).Go("Peck", "Flee", when: pigeon => pigeon.GetBool("awake"));

    /// <summary>
    /// Even keys hold the wing down and odd ones up, so Flaps(-85, 35) gives 35 at 0 s, -85 at 0.07
    /// s and 35 at 0.14 s. The last key, 21 * 0.07 = 1.47 s, falls just inside the 1.5 s of Flee.
    /// </summary>
    static CurveKey[] Flaps(float up, float down) => [.. Enumerable.Range(0, 22).Select(i => new CurveKey(i * 0.07f, i % 2 == 0 ? down : up))];
}
