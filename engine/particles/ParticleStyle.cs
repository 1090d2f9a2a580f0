namespace Moonfable.Engine;

/// <summary>A value drawn evenly between two bounds. Write it as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Min, double Max) bounds) => new((float)bounds.Min, (float)bounds.Max);

    public float Draw(Rng random) => random.Range(Min, Max);
}

/// <summary>What an emitter throws. Lengths are units, times seconds, angles degrees counter-clockwise from the right.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of them.</summary>
    public required Sprite[] Sprites { get; init; }

    public Material? Material { get; init; }

    /// <summary>Particles thrown at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int Limit { get; init; } = 200;

    /// <summary>The size of the box about the node in which particles appear.</summary>
    public Vector2 Area { get; init; }

    public Spread Lifetime { get; init; } = 0.6;
    public Spread Speed { get; init; }
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The sprite's scale.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>The sprite's right points along the flight.</summary>
    public bool FaceVelocity { get; init; }

    /// <summary>Downward; a negative value lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the size over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Evenly spaced over the life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White, Color.White.Faded(0)];

    /// <summary>Each particle is multiplied by one of them.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>
    /// Particles drift so slowly, upright and at one size, that they are drawn on whole pixels as things at rest are: each
    /// then changes the picture only in the frames where it reaches another pixel.
    /// </summary>
    public bool IsSlow { get; init; }

    /// <summary>Particles move and scale with the emitter, instead of being left behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>Goes on at full speed in slow motion and while paused.</summary>
    public bool RealTime { get; init; }
}
