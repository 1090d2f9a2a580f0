/// <summary>Every screen of the game. Each is a scene of its own, named like its entry in <see cref="GuiViews"/>.</summary>
public static class ViewScenes
{
    static Template[] All =>
    [
        MissionLine.Text,
        MissionViews.Banner,
        MissionViews.List,
        MissionViews.AfterRun,
        StatusViews.Fps,
        StatusViews.Loading,
    ];

    public static void AddTo(Catalog catalog)
    {
        var scenes = All.Select(view => new GuiViewScene($"views/{view.Name}", catalog.Add(new SceneRecipe(view))));
        catalog.AddResource(GuiScenes.ResourceName, new GuiScenes([.. scenes]));

        catalog.AddResource("Arial Unicode Japanese", new Font("Noto Sans CJK JP"));
        catalog.AddResource("Arial Unicode Chinese", new Font("Noto Sans CJK SC"));
        catalog.AddResource("Arial Unicode Korean", new Font("Noto Sans CJK KR"));
        catalog.AddResource("Arial Unicode Russian Turkish", new Font("Noto Sans"));
    }
}
