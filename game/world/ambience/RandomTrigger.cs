/// <summary>Does something now and then.</summary>
public abstract class RandomTrigger(float minTime, float maxTime) : Component
{
    double nextTime;

    /// <summary>The least game seconds between two turns.</summary>
    public float MinTime { get; init; } = minTime;

    public float MaxTime { get; init; } = maxTime;

    protected abstract void Trigger();

    protected override void OnCreated() => DrawNextTime();

    protected override void OnFrame()
    {
        if (Clock.Time <= nextTime) return;
        Trigger();
        DrawNextTime();
    }

    void DrawNextTime() => nextTime = Clock.Time + Runtime.CosmeticRandom.Range(MinTime, MaxTime);
}
