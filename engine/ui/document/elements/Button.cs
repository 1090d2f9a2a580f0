/*
 * Takes the focus even without a Clicked handler, unlike a plain Label.
 */
namespace Moonfable.Engine.Ui;

public sealed class Button : Label
{
    public override bool TakesFocus => true;

    internal override string Kind => "button";
}
