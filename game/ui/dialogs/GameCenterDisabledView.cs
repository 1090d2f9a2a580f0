/// <summary>Tells the player that the game services cannot be reached.</summary>
public sealed class GameCenterDisabledView : Dialog
{
    public GuiButton BackButton { get; set; } = null!;

    protected override GuiButton CancelButton => BackButton;

    protected override void OnStarted() => BackButton.Click = HideAnimated;
}
