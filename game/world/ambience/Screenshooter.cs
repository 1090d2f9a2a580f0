/// <summary>Notes how many times the screen's size a capture is meant to have.</summary>
public sealed class Screenshooter : Component
{
    public int SuperSize { get; init; } = 1;
}
