namespace Moonfable.Engine.Ui;

/// <summary>What a button multiplies its target graphic's colour by, in each of its states.</summary>
public sealed record ButtonColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public float Multiplier { get; init; } = 1;
    public float FadeSeconds { get; init; } = 0.1f;
}
