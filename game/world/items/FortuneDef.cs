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

    static void ShowWheel() => Gui.Views.WheelView.ShowAnimated();
}
