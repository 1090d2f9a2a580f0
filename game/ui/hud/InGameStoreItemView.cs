/// <summary>Describes the item of the store cube that the hero stands by.</summary>
public sealed class InGameStoreItemView : GuiView
{
    StoreCube? lastCube;

    public TextRenderer Title { get; set; } = null!;
    public TextRenderer Description { get; set; } = null!;

    /// <summary>Has a child for each item, named like it.</summary>
    public Node IconParent { get; set; } = null!;

    public void ShowAnimated(StoreCube cube)
    {
        if (cube == lastCube || cube.Item is not { Name: var item }) return;
        lastCube = cube;
        Title.Text = Translate($"Item{item}Name");
        Description.Text = Translate($"Item{item}Description");
        foreach (var icon in IconParent.Children) icon.Active = icon.Name == item;
        ShowAnimated();
    }

    public void HideAnimated(StoreCube cube)
    {
        if (cube != lastCube) return;
        HideAnimated();
        lastCube = null;
    }
}
