/// <summary>Asking leave to track the player concerns one phone system only, so here it only says so.</summary>
public sealed class TrackingTransparency : Component
{
    protected override void OnStarted() => Start(Report());

    static IEnumerator<Wait> Report()
    {
        yield return Wait.Seconds(1);
        Log.Info("App tracking transparency was not checked: this platform does not ask for it");
    }
}
