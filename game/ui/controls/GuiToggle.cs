/// <summary>A button that shows one of two sets of parts. Its owner flips it in the click action.</summary>
public sealed class GuiToggle : GuiButton
{
    public Node[] ActiveParts { get; set; } = [];
    public Node[] InactiveParts { get; set; } = [];
    public bool Toggle { get; private set; } = true;

    public void SetToggle(bool value)
    {
        Toggle = value;
        foreach (var part in ActiveParts) part.Active = value;
        foreach (var part in InactiveParts) part.Active = !value;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SetToggle(Toggle);
    }
}
