/// <summary>Shown while the tower's sections load too slowly.</summary>
public sealed class LoadingView : GuiView
{
    public const string Loading = "Loading";

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        StopSingle(Loading);
        PlaySingle(Loading);
    }
}
