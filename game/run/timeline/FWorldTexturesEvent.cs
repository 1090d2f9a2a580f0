/// <summary>Blends the world's look towards a keyframe of its own.</summary>
public sealed class FWorldTexturesEvent : SequenceEvent
{
    public required WorldKeyframe Keyframe { get; init; }

    /// <summary>The keyframe's weight, over a time that runs from 0 to 1.</summary>
    public required Curve Curve { get; init; }

    static WorldCustomizer Customizer => Game.Instance.CurrentCustomizer;

    protected override void OnUpdate(float time) =>
        (Customizer.CustomKeyframe, Customizer.CustomKeyframeAlpha) = (Keyframe, Curve.Evaluate(time / LengthTime));

    protected override void OnFinish() => OnStop();

    protected override void OnStop() => Customizer.CustomKeyframe = new WorldKeyframe();
}
