namespace Moonfable.Engine.Ui;

/// <summary>
/// Shows every canvas and document through one camera, and hands them the pointer and the keyboard.
/// The screen's upper left corner is the world's origin, and the view is never smaller than <see cref="LeastView"/>.
/// </summary>
public sealed partial class EventSystem : Component
{
    /// <summary>In units. A panel that fits into this fits into every window.</summary>
    public static readonly Vector2 LeastView = new(480, 720);

    /// <summary>Other cameras should leave it out.</summary>
    public static readonly int Layer = Layers.Named("Panels");

    const int CameraPriority = 1000;

    readonly List<UiSurface> surfaces = [];
    readonly Camera camera = new() { Priority = CameraPriority, LayerMask = Layers.Mask(Layer) };

    /// <summary>Made on first use.</summary>
    public static EventSystem Current => Runtime.Current.Services.Find<EventSystem>() is { IsDestroyed: false } known ? known : Create();

    /// <summary>From back to front.</summary>
    public IReadOnlyList<UiSurface> Surfaces => surfaces;

    public Box View => camera.View;

    protected internal override int Order => -1000;

    public Vector2 ToScreen(Vector2 point) => camera.WorldToScreen(new(point, 0));

    /// <summary>The control is shown, and nothing lies over its middle.</summary>
    public bool CanReach(IControl control) => control.IsShown && Pick(control.Bounds.Center) == control;

    protected internal override void OnFrame()
    {
        LayOut();
        if (Selected is { IsShown: false }) Select(null);
        RoutePointer();
        RouteKeys();
    }

    protected internal override void OnLateFrame() => LayOut();

    internal void Add(UiSurface surface)
    {
        surfaces.Remove(surface);
        surfaces.Add(surface);
    }

    internal void Remove(UiSurface surface) => surfaces.Remove(surface);

    static EventSystem Create()
    {
        var node = new Node(nameof(EventSystem));
        node.KeepAcrossScenes();
        var system = node.Add<EventSystem>();
        node.Add(system.camera);
        system.LayOut();
        node.Runtime.Services.Set(system);
        return system;
    }

    void LayOut()
    {
        var room = Runtime.Screen.Size / LeastView;
        var extents = Runtime.Screen.Size / MathF.Min(room.X, room.Y) / 2;
        (camera.OrthographicSize, Position) = (extents.Y, new(extents.X, -extents.Y, 0));
        for (var i = 0; i < surfaces.Count; i++)
        {
            surfaces[i].Position = new(View.Center, -i);
            surfaces[i].LayOut(View);
        }
    }

    IControl? Pick(Vector2 point)
    {
        for (var i = surfaces.Count - 1; i >= 0; i--)
            if (surfaces[i].Pick(point, out var control)) return control;
        return null;
    }
}
