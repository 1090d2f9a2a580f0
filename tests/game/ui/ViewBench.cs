/// <summary>A view system with only the given views, on a screen of 900 by 1200: a hundred pixels to a unit.</summary>
sealed class ViewBench : TestRuntime
{
    /// <summary>
    /// Sets the screen size before the scene loads, then runs frames until the Gui is ready, shows
    /// each view and waits for them to settle. A test can therefore send input as soon as it has
    /// its bench.
    /// </summary>
    public ViewBench(bool television, params Template[] views)
        : base(new RuntimeOptions { Catalog = CatalogOf(views), Device = new DeviceFacts { IsTelevision = television } })
    {
        Runtime.Screen.Resize(900, 1200);
        Runtime.Scenes.Load(new SceneRecipe(new Template("Main", root => root.Add(new Gui
        {
            Registry = root.Add<GuiViews>(),
            GuiCamera = root.AddChild("Camera", z: -1000).Add(new Camera { OrthographicSize = Ui.Height / 2 }),
        }))));
        while (!Gui.Ready) Frames();
        foreach (var view in Gui.Views.All) view.Show();
        Frames();
        WaitToSettle();
    }

    /// <summary>
    /// The usual bench: one view, named Page, filled by the given action.
    /// </summary>
    public ViewBench(Action<Node> build, bool television = false) : this(television, View("Page", ViewDepth.Hud, build)) { }

    public Gui Gui => Gui.Instance;
    public GuiView Page => Gui.Views.All[0];

    /// <summary>What the buttons made by <see cref="AddButton"/> have reported.</summary>
    public List<string> Heard => Runtime.Services.Get<List<string>>();

    public static Template View(string name, int depth, Action<Node> build) => Ui.View<GuiView>(name, depth, (root, _) => build(root));

    public static GuiButton AddButton(Node parent, string name, float x, float y)
    {
        // The callbacks add to the same list that Heard returns, which the runtime keeps among its
        // services, so a button needs no link to the bench.
        var heard = parent.Runtime.Services.Get<List<string>>();
        var button = parent.AddTouchArea<GuiButton>(name, 0.5f, 0.5f, x, y);
        (button.Click, button.Up) = (() => heard.Add($"{name} click"), () => heard.Add($"{name} up"));
        return button;
    }

    /// <summary>Until a screen that has just opened takes input.</summary>
    public void WaitToSettle()
    {
        while (Gui.Settling) Frames();
    }

    /// <summary>
    /// Views without a node of that name give null, which OfType drops. First then throws if no
    /// view has one, so a wrong name fails at once.
    /// </summary>
    public T Find<T>(string name) where T : class => Gui.Views.All.Select(view => view.Node.Find(name)).OfType<Node>().First().Require<T>();

    /// <summary>
    /// Goes through the camera, so tests can give places in units whatever the size of the screen.
    /// </summary>
    public Vector2 Pixel(float x, float y) => Gui.GuiCamera.WorldToScreen(new(x, y, 0));

    public void Mouse(float x, float y, bool down) => Send(new InputEvent.MouseChanged(Pixel(x, y), down));

    public void MoveMouse(float x, float y) => Send(new InputEvent.MouseMoved(Pixel(x, y)));

    /// <summary>
    /// Press and release are separate events with frames between them, as Send runs some after
    /// each.
    /// </summary>
    public void Click(float x, float y)
    {
        Mouse(x, y, true);
        Mouse(x, y, false);
    }

    public void Finger(int finger, TouchPhase phase, float x, float y) => Send(new InputEvent.Touched(new Touch(finger, phase, Pixel(x, y))));

    public void Press(Key key)
    {
        Send(new InputEvent.KeyChanged(key, true));
        Send(new InputEvent.KeyChanged(key, false));
    }

    /// <summary>
    /// The frames make the system handle this event before the next one is sent.
    /// </summary>
    public void Send(InputEvent happening)
    {
        Runtime.Input.Send(happening);
        Frames();
    }

    static Catalog CatalogOf(Template[] views)
    {
        var catalog = new Catalog();
        // Registering the given views under the name the Gui looks for makes it load these instead
        // of the game's own.
        catalog.AddResource(GuiScenes.ResourceName, ViewScenes.Register(catalog, views));
        return catalog;
    }
}
