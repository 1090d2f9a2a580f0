public static partial class MainScene
{
    const int ViewCameraPriority = 100;
    const float ViewCameraDepth = -1000;

    /// <summary>
    /// The camera's size is half the height it shows, hence the division. Its mask limits it to the
    /// Gui layer. The registry, sound and camera are added to the node before the Gui that refers
    /// to them.
    /// </summary>
    static void AddViewSystem(Node root)
    {
        root.Runtime.Localization.PrepareText = LocalizeUtil.LocalizeFont;
        var node = root.AddChild("Gui");
        node.Add(new Gui
        {
            Registry = node.Add<GuiViews>(),
            TextLoop = node.AddSound("ui/typing"),
            GuiCamera = node.AddChild("GuiCamera", z: ViewCameraDepth).Add(new Camera
            {
                OrthographicSize = Ui.Height / 2, Priority = ViewCameraPriority, LayerMask = Layers.Mask(Gui.Layer),
            }),
        });
    }
}
