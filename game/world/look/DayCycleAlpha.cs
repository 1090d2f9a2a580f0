/// <summary>Shows a renderer as strongly as one keyframe of the day weighs. Its material must not be shared between runtimes.</summary>
public sealed class DayCycleAlpha : Component
{
    // The tint that changes nothing.
    static readonly Color Neutral = new(0.5f, 0.5f, 0.5f, 0.5f);

    public required Renderer Renderer { get; init; }

    /// <summary>Carried for the content.</summary>
    public Curve? Curve { get; init; }

    public int Keyframe { get; init; }

    protected override void OnFrame()
    {
        var weight = Game.Instance.CurrentCustomizer.KeyframeFactor(Keyframe);
        Renderer.Enabled = weight > 0;
        Renderer.Material!.Set("_TintColor", Neutral.Faded(weight));
    }
}
