/// <summary>The look of one hour of the day. A custom keyframe leaves alone whatever it has no texture for.</summary>
public sealed record WorldKeyframe
{
    public Texture? Palette { get; init; }
    public Texture? SkyGradient { get; init; }
    public Texture? LightsSky { get; init; }
    public Texture? StarsGradient { get; init; }
}
