/// <summary>Boots the real game, with the real content, and plays it without a window through the player's inputs.</summary>
public class GameDriver
{
    public const double FrameSeconds = 1 / 60.0;

    /// <param name="runtime">A fresh one, made with <see cref="GameContent.Catalog"/>. It stays the caller's to dispose of.</param>
    public GameDriver(Runtime runtime, GameSetup? setup = null)
    {
        Runtime = runtime;
        setup ??= new();
        if (!setup.NewPlayer) Saved.TutorialComplete = true;
        setup.Save?.Invoke(Saved);
        GameContent.Boot(runtime, setup.Settings);
        if (setup.FirstLevel is { } layout) ReplaceFirstLevel(layout);
    }

    public Runtime Runtime { get; }
    public Game Game => Game.Instance;
    public World World => World.Instance;
    public SaveGame Saved => SaveGame.Instance;
    public Digger Hero => Game.Digger ?? throw new InvalidOperationException("There is no hero yet.");

    /// <summary>The section that the hero is in.</summary>
    public TileMap Section => World.GetSection(Hero.Coord.Section) ?? throw new InvalidOperationException("The hero is in no section.");

    /// <summary>The enemies that are alive, in every section that has been placed.</summary>
    public List<WorldObject> Enemies => All<WorldObject>().FindAll(tile => tile.IsEnemy);

    /// <summary>The unbroken objects of a kind that stand in the grid.</summary>
    public List<T> All<T>() where T : WorldObject => [.. World.Sections.OfType<TileMap>().SelectMany(section => section.TileMatrix.OfType<T>())];

    public GameDriver Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Runtime.Frame(FrameSeconds);
        return this;
    }

    public GameDriver Wait(double realSeconds) => Frames((int)Math.Round(realSeconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public GameDriver Until(Func<bool> condition, double realSeconds = 30)
    {
        for (var deadline = Runtime.Clock.RealTime + realSeconds; !condition(); Frames())
            if (Runtime.Clock.RealTime > deadline)
                throw new TimeoutException($"Waited {realSeconds} s in vain; the hero is at {Game.Digger?.Coord}.");
        return this;
    }

    /// <summary>Until the tower stands, the hero is on her feet and the player may play.</summary>
    public GameDriver UntilReady() => Until(() => Game.Ready && Hero.Walker.IsGrounded);

    /// <summary>Presses and releases a key within one frame, and runs that frame.</summary>
    public GameDriver Press(Key key) => Send(new InputEvent.KeyChanged(key, true), new InputEvent.KeyChanged(key, false));

    /// <summary>Flicks the mouse a centimetre, from a point that no button covers, and runs the frame that sees it.</summary>
    public GameDriver Swipe(Vector3 direction)
    {
        var from = Runtime.Screen.Size * new Vector2(0.5f, 0.6f);
        var to = from + direction.XY * Runtime.Screen.PixelsPerCentimetre;
        return Send(new InputEvent.MouseChanged(from, true), new InputEvent.MouseMoved(to), new InputEvent.MouseChanged(to, false));
    }

    /// <summary>Clicks the middle of a view.</summary>
    public GameDriver Click(GuiView view)
    {
        var pixel = Gui.Instance.GuiCamera.WorldToScreen(new(view.ColliderBounds.Center, 0));
        return Send(new InputEvent.MouseChanged(pixel, true)).Send(new InputEvent.MouseChanged(pixel, false));
    }

    /// <summary>Also runs the frame that sees them.</summary>
    public GameDriver Send(params ReadOnlySpan<InputEvent> happenings)
    {
        foreach (var happening in happenings) Runtime.Input.Send(happening);
        return Frames();
    }

    void ReplaceFirstLevel(Layout layout)
    {
        // An odd width that has a loading section, as near to the layout's as there is.
        var width = Math.Clamp(layout.Width | 1, 5, 9);
        World.LevelDefs = [new(layout.Name, SectionCount: 0, width, EnemyCount: 0), .. Levels.All.Skip(width == 5 ? 1 : width == 7 ? 2 : 8)];
        var connections = Runtime.Catalog.Resource<SectionList>(SectionList.Connections).SectionInfos;
        var drawable = Runtime.Catalog.Resource<SectionList>(SectionList.Drawable);
        World.Generator = new RunGenerator(World.LevelDefs, World.EnemyDefs, drawable, new([layout.ToSectionInfo(), .. connections]));
    }
}
