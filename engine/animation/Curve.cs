namespace Moonfable.Engine;

/// <summary>How a curve travels from the key before to this one.</summary>
public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Overshoots once and settles.</summary>
    Back,

    /// <summary>Overshoots and wobbles.</summary>
    Spring,

    /// <summary>Holds the old value, then jumps.</summary>
    Step,
}

public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator CurveKey((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator CurveKey((double Time, double Value, Ease Ease) key) => new((float)key.Time, (float)key.Value, key.Ease);
}

/// <summary>A value over time, through keys in ascending order. Before the first and after the last it holds still.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static readonly Curve Linear = new((0, 0), (1, 1, Ease.Linear));

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time < keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    static float Shape(Ease ease, float t)
    {
        var rest = 1 - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - rest * rest,
            Ease.Back => 1 - rest * rest * (2.7f * rest - 1.7f),
            Ease.Spring => 1 - rest * rest * rest * float.CosPi(4.5f * t),
            Ease.Step => 0,
            _ => t,
        };
    }
}
