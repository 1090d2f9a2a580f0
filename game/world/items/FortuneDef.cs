/// <summary>A spin of the prize wheel.</summary>
public sealed class FortuneDef : ItemDef
{
    public override void Activate(Digger hero) => Gui.Views.WheelView.ShowAnimated();
}
