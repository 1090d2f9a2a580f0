public sealed partial class Gui
{
    const float PreviewCameraDistance = 15;

    /// <summary>Builds the least view system that can show one view whose scene was loaded by itself.</summary>
    public static void CreateFor(GuiView view)
    {
        Log.Info("Create test Gui");
        var root = new Node("Gui");
        var camera = root.AddChild("GuiCamera", view.Position.X, view.Position.Y, view.Position.Z - PreviewCameraDistance)
            .Add(new Camera { Background = Color.Black, LayerMask = Layers.Mask(Layers.Named("UI")) | Layers.Mask(Layer) });
        var gui = root.Add(new Gui { Registry = root.Add<GuiViews>(), GuiCamera = camera });
        view.Node.SetParent(root);
        gui.Start(ShowNextFrame(view));
    }

    static IEnumerator<Wait> ShowNextFrame(GuiView view)
    {
        yield return Wait.Frame;
        view.ShowAnimated();
    }
}
