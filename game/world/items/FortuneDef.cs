/// <summary>A spin of the prize wheel.</summary>
public sealed class FortuneDef : ItemDef
{
    public override void Activate(Digger hero)
    {
        if (!Game.Instance.CanShowAd)
        {
            ShowWheel();
            return;
        }
        Log.Info("FortuneDefActivate");
        Game.Instance.ShowAd(ShowWheel, onFail: null);
    }

    static void ShowWheel() => Game.Instance.Start(ShowWheelWhileTimeRuns());

    // The wheel spins in game time, so over a pause screen that came up with the ad it would never stop: it waits for the
    // player to go on, and for nothing when she restarts instead.
    static IEnumerator<Wait> ShowWheelWhileTimeRuns()
    {
        while (GameTime.Paused) yield return Wait.Frame;
        if (Game.Instance.Started) Gui.Views.WheelView.ShowAnimated();
    }
}
