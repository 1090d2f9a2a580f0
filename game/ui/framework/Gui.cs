/// <summary>The view system: it loads every view scene, and routes the player's input to the views.</summary>
public sealed partial class Gui : SingletonComponent<Gui>
{
    public static readonly int Layer = Layers.Named("Gui");

    /// <summary>Logged in the first frame that takes the player's input; a launch is timed to it.</summary>
    public const string ReadyLine = "The views are ready for input";

    // The thank-you note leaves only when the hero moves, so it must never hold her still.
    static readonly string[] LaunchViewNames =
    [
        "ComboView", "ItemsView", "InGameMissionCompleteView", "InGameStatsView", "InGameStoreItemView", "MissionsView",
        "MissionTextTemplate", "PauseButtonView", "TutorialView", "CharacterDealMessage", "ThankYou",
    ];

    public static GuiViews Views => Instance.Registry;

    public static bool AndroidTV => Runtime.Current.Device.IsTelevision;
    public static bool TV => AndroidTV;
    public static bool Touchable => !AndroidTV;
    public static bool Android => true;
    public static bool iOS => false;
    public static bool AppleTV => false;

    public required GuiViews Registry { get; init; }
    public required Camera GuiCamera { get; init; }

    /// <summary>A second camera whose colliders take the touches that no view took.</summary>
    public Camera? SecondaryCamera { get; set; }

    /// <summary>Loops while a text is typed out.</summary>
    public AudioSource? TextLoop { get; init; }

    /// <summary>Every view scene has been loaded.</summary>
    public bool Ready { get; private set; }

    /// <summary>The views that accompany play, and so do not count as an open dialog on a television.</summary>
    public List<GuiView> LaunchViews { get; } = [];

    /// <summary>At once, when the views are ready already.</summary>
    public void RunOnReady(Action action)
    {
        if (Ready) action();
        else Start(RunWhenReady(action));
    }

    /// <summary>Hides every screen at once: those of the view scenes, and any that hang directly under the view system's node.</summary>
    public void HideAll()
    {
        // Each screen is the root of a scene of its own, so it does not hang under this node.
        foreach (var view in Registry.All) view.Hide();
        foreach (var child in Node.Children) child.Get<GuiView>()?.Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Start(LoadViewScenes());
    }

    protected override void OnStarted() => Enabled = true;

    IEnumerator<Wait> RunWhenReady(Action action)
    {
        while (!Ready) yield return Wait.Frame;
        action();
    }

    IEnumerator<Wait> LoadViewScenes()
    {
        yield return Wait.Frame;
        var loads = Runtime.Catalog.Resource<GuiScenes>(GuiScenes.ResourceName).Scenes
            .Where(scene => Runtime.Scenes.FindLoaded(scene.BuildIndex) is null)
            .Select(scene => Runtime.Scenes.LoadAsync(scene.BuildIndex))
            .ToList();
        foreach (var load in loads) yield return Wait.For(load);
        yield return Wait.Frame;

        Ready = true;
        Log.Info(ReadyLine);
        LaunchViews.AddRange(LaunchViewNames.SelectMany(name => Registry.All.Where(view => view.Node.Scene.Name == name)));
    }
}
