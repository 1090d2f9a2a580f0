/// <summary>Lays a look of its own over the day cycle.</summary>
public sealed class FWorldTexturesEvent : SequenceEvent
{
    public required WorldKeyframe Keyframe { get; init; }

    /// <summary>The look's weight, over the event's length taken as 1.</summary>
    public Curve Curve { get; init; } = Curve.Linear;

    static WorldCustomizer Look => Game.Instance.CurrentCustomizer;

    protected override void OnUpdate(float time) => (Look.CustomKeyframe, Look.CustomKeyframeAlpha) = (Keyframe, Curve.Evaluate(time / LengthTime));

    protected override void OnFinish() => OnStop();

    protected override void OnStop() => Look.CustomKeyframe = new WorldKeyframe();
}
