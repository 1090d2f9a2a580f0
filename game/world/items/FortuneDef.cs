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

    // A restart in the meantime gives the spin up with the run that earned it.
    static void ShowWheel() => WheelView.ShowWhenTimeRuns(static () => Game.Instance.Started);
}
