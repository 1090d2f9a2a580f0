/// <summary>The scenes that the view system loads at the start, in order.</summary>
public sealed record GuiScenes(GuiViewScene[] Scenes)
{
    public const string ResourceName = "GuiViewList";
}

/// <param name="BuildIndex">The scene's index in the catalogue.</param>
public readonly record struct GuiViewScene(string Path, int BuildIndex);
