/// <summary>Estimates a finger's speed from its latest few positions.</summary>
public sealed class VelocityTracker
{
    const int NUM_PAST = 10;
    const double LONGEST_PAST_TIME = 0.2;

    readonly List<(Vector2 Point, double Time)> past = new(NUM_PAST);

    public void Reset() => past.Clear();

    public void AddPoint(Vector2 point, double time)
    {
        while (past.Count == NUM_PAST || (past.Count > 0 && past[0].Time < time - LONGEST_PAST_TIME)) past.RemoveAt(0);
        past.Add((point, time));
    }

    /// <param name="units">1 gives the distance covered in a second.</param>
    public Vector2 ComputeCurrentVelocity(float units)
    {
        // The newest sample is spoilt by the finger lifting, so it is left out when it can be spared.
        var count = past.Count > 3 ? past.Count - 1 : past.Count;
        var velocity = Vector2.Zero;
        for (var i = 1; i < count; i++)
        {
            var seconds = (float)(past[i].Time - past[0].Time);
            if (seconds == 0) continue;
            var sample = (past[i].Point - past[0].Point) / seconds * units;
            velocity = new(Merge(velocity.X, sample.X), Merge(velocity.Y, sample.Y));
        }
        return velocity;
    }

    static float Merge(float running, float sample) => running == 0 ? sample : (running + sample) / 2;
}
