/// <summary>A vertical swing at an even speed with rounded turns, as a function of time.</summary>
public sealed record OscillatingTranslation
{
    const float TurnSeconds = 0.4f;

    /// <summary>The swing reaches the mean of this and <see cref="Backward"/> on both sides.</summary>
    public float Forward { get; init; }

    public float Backward { get; init; }
    public float Period { get; init; } = 1;
    public float StartTime { get; init; }

    /// <summary>The share of the swing that is lost.</summary>
    public float Attenuation { get; init; }

    /// <summary>When false, the swing finishes the half that it is in at <see cref="StopTime"/>, and rests.</summary>
    public bool Move { get; init; } = true;

    public float StopTime { get; init; }

    public Vector3 AtTime(double time)
    {
        var elapsed = time - StartTime;
        if (!Move && HasStopped(elapsed)) return Vector3.Zero;
        var phase = (float)(elapsed / Period - Math.Floor(elapsed / Period));
        return Vector3.Up * Wave(phase) * (Forward + Backward) / 2 * (1 - Attenuation);
    }

    bool HasStopped(double elapsed)
    {
        var (stop, half) = (StopTime - StartTime, Period / 2);
        var intoPeriod = stop % Period;
        return intoPeriod == 0 || elapsed >= stop + (intoPeriod > half ? Period - intoPeriod : half - stop % half);
    }

    // A triangle wave from -1 to 1 whose peaks are parabolas.
    float Wave(float phase)
    {
        var turn = TurnSeconds / Period;
        var slope = 4 / (1 - turn);
        var fromPeak = MathF.Abs(phase % 0.5f - 0.25f);
        var height = fromPeak < turn / 2 ? 1 - slope * fromPeak * fromPeak / turn : slope * (0.25f - fromPeak);
        return phase < 0.5f ? height : -height;
    }
}
