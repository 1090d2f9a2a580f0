/// <summary>Holds the bomb button, which is there while the hero has bombs and no store panel shows.</summary>
public sealed class ItemsView : GuiView
{
    public Node BombsButton { get; set; } = null!;
    public Node Counter { get; set; } = null!;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Gui.Ready || !Game.HasInstance || Game.Instance is not { Ready: true, Digger: { } hero }) return;
        if (hero.Bombs <= 0 || Gui.Views.InGameStoreItemView.Visible) PutButtonAway();
        else BringButtonOut();
        // A single bomb needs no number beside it.
        Counter.Active = hero.Bombs > 1;
    }

    void PutButtonAway()
    {
        // This is reached on each frame without bombs, so a running outro must not be started
        // afresh.
        if (!BombsButton.Active || IsPlayingSequence(Outro)) return;
        if (Visible) Play(Outro, SwitchButtonOff);
        else SwitchButtonOff();
    }

    void SwitchButtonOff() => BombsButton.Active = false;

    void BringButtonOut()
    {
        // During the outro the button is still active, so a bomb gained then brings it back only
        // after SwitchButtonOff has run.
        if (BombsButton.Active) return;
        BombsButton.Active = true;
        if (Visible) Play(Intro);
    }
}
