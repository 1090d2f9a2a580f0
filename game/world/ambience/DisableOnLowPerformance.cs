/// <summary>Switches its node off on a weak device.</summary>
public sealed class DisableOnLowPerformance : Component
{
    protected override void OnCreated() => OnEnabled();

    protected override void OnEnabled()
    {
        if (Game.HasInstance && Game.Instance.LowPerformance) Node.Active = false;
    }
}
