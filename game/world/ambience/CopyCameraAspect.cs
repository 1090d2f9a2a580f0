/// <summary>Keeps one camera's view the size and shape of another's.</summary>
public sealed class CopyCameraAspect : Component
{
    public required Camera Source { get; init; }
    public required Camera Target { get; init; }

    // Late, when whatever zooms the source has done so.
    protected override void OnLateFrame() => (Target.Aspect, Target.OrthographicSize) = (Source.Aspect, Source.OrthographicSize);
}
