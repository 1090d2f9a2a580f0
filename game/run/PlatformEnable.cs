/// <summary>Switches its node off on platforms that it is not meant for. The desktop game follows the <see cref="Android"/> flag.</summary>
public sealed class PlatformEnable : Component
{
    public bool Android { get; init; } = true;
    public bool iOS { get; init; } = true;
    public bool Web { get; init; } = true;
    public bool AppleTV { get; init; } = true;

    protected override void OnStarted() => Node.Active = Android;
}
