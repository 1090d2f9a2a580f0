/// <summary>Thanks the player for a rating, until the hero moves on.</summary>
public sealed class ThankYouView : GuiView
{
    public override void ShowAnimated()
    {
        base.ShowAnimated();
        Start(HideWhenHeroMoves());
    }

    IEnumerator<Wait> HideWhenHeroMoves()
    {
        var cell = Game.Instance.Digger?.Coord;
        while (Game.Instance.Digger?.Coord == cell) yield return Wait.Frame;
        HideAnimated();
    }
}
