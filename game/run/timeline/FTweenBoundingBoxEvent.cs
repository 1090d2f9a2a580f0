/// <summary>Eases the design area of its owner's <see cref="BoundingBox"/> to that of another marker, so that the view pans and zooms.</summary>
public sealed class FTweenBoundingBoxEvent : SequenceEvent
{
    public required Node Target { get; init; }

    protected override void OnUpdate(float time)
    {
        var share = Math.Clamp(Tween.CubicEaseInOut(time / LengthTime, 0, 1, 1), 0, 1);
        Owner.Require<BoundingBox>().ApplyWithBounds(
            new Box(Vector3.Lerp(Owner.Position, Target.Position, share).XY, Vector2.Lerp(Owner.Scale, Target.Scale, share) / 2));
    }
}
