/// <summary>
/// A veil over the whole view that flares up and fades out in real time, whatever the pace of the game. It is a plain
/// quad, so that reaching far beyond the screen costs it no painting.
/// </summary>
public sealed class ScreenFlash : Component
{
    float remaining;

    public required MeshRenderer Veil { get; init; }

    public required float Lifetime { get; init; }

    /// <summary>Its tint, evenly spaced from the flare to the end.</summary>
    public required Color[] Colors { get; init; }

    public bool IsPlaying => remaining > 0;

    public void Play()
    {
        remaining = Lifetime;
        (Veil.Enabled, Veil.Color) = (true, Color.Along(Colors, 0));
    }

    protected override void OnCreated() => Veil.Enabled = false;

    protected override void OnLateFrame()
    {
        if (remaining <= 0) return;
        remaining -= Clock.RealDelta;
        if (remaining > 0) Veil.Color = Color.Along(Colors, 1 - remaining / Lifetime);
        else Veil.Enabled = false;
    }
}
