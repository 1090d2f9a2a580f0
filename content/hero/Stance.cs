/// <summary>
/// A whole-body key pose of a princess who faces right. Lengths are units and angles degrees counter-clockwise,
/// so a positive lean is backward.
/// </summary>
public sealed record Stance
{
    /// <summary>As she is drawn.</summary>
    public static readonly Stance Rest = new();

    public Mood Mood { get; init; }
    public float X { get; init; }
    public float Y { get; init; }

    /// <summary>Her height as a factor; her width gives way to it.</summary>
    public float Stretch { get; init; } = 1;

    public float Lean { get; init; }
    public float Head { get; init; }

    /// <summary>Where the hammer arm points, from the right, whatever the lean.</summary>
    public float Arm { get; init; } = -35;

    /// <summary>Where the hammer's shaft points, from the right, whatever the lean and the arm.</summary>
    public float Hammer { get; init; } = 60;

    /// <summary>How far she lifts the hammer arm, so that a raised hammer clears her head.</summary>
    public float Reach { get; init; }

    public float FreeArm { get; init; }

    /// <summary>How far hair and cape are blown up behind her.</summary>
    public float Wind { get; init; }

    /// <summary>The skirt's width as a factor.</summary>
    public float Flare { get; init; } = 1;

    /// <summary>The front leg's swing; the back leg swings against it.</summary>
    public float Stride { get; init; }

    /// <summary>How far the crown has left her head.</summary>
    public float Crown { get; init; }

    /// <summary>The length of the hammer's trail: 1 behind a clockwise swing, -1 behind a counter-clockwise one.</summary>
    public float Smear { get; init; }

    /// <summary>1 when the parachute is open.</summary>
    public float Canopy { get; init; }
}
