/// <summary>Shows off an item that the hero has just received.</summary>
public sealed class ItemGetView : GuiView
{
    public const string IntroBomb = "IntroBomb";

    Node? icon;

    /// <summary>Only marks the icon's place and scale.</summary>
    public Node IconTemplate { get; set; } = null!;

    public Material? GuiMaterial { get; set; }

    public void ShowAnimated(string itemName)
    {
        var item = Game.Instance.GetItem(itemName);
        icon?.DestroyNow();
        icon = item?.Icon?.Create(IconTemplate.Parent);
        if (icon is null) return;
        (icon.LocalPosition, icon.Scale) = (IconTemplate.LocalPosition, IconTemplate.Scale);
        icon.GetBelow<Renderer>()?.Material = GuiMaterial;

        // An item that is still being shown would hide the view when it is cut short.
        StopCurrentSequence();
        Show();
        Play(item is BombDef ? IntroBomb : Intro, Hide);
    }

    protected override void OnStarted() => IconTemplate.Active = false;
}
