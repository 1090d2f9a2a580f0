/// <summary>The look of one hour of the day. A custom keyframe leaves alone whatever it has no texture for. All have the size of their target.</summary>
public sealed record WorldKeyframe
{
    public PixelTexture? Palette { get; init; }
    public PixelTexture? SkyGradient { get; init; }
    public PixelTexture? LightsSky { get; init; }
    public PixelTexture? StarsGradient { get; init; }
}
