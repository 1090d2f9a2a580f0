namespace Moonfable.Engine;

/// <summary>A component beside a camera that acts around each of its passes.</summary>
public interface ICameraEffect
{
    void BeforeDraw();

    void AfterDraw();
}

/// <summary>An orthographic view centred on its node. Screen points are pixels from the lower left corner.</summary>
public sealed class Camera : Component
{
    float? aspect;

    /// <summary>Half the view's height, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Width over height: the screen's, until one is set.</summary>
    public float Aspect
    {
        get => aspect ?? Runtime.Screen.Aspect;
        set => aspect = value;
    }

    /// <summary>Higher priorities are drawn later, over the others.</summary>
    public int Priority { get; init; }

    public int LayerMask { get; set; } = Layers.All;

    /// <summary>None draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    /// <summary>None is the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Of the size of <see cref="Target"/>; it receives the shaders' output at location 1.</summary>
    public RenderTarget? SecondTarget { get; set; }

    /// <summary>For the renderers that have no material of their own. None draws them plainly.</summary>
    public Material? DefaultMaterial { get; set; }

    /// <summary>The last pass into its target, and the versions of its targets just after.</summary>
    internal (ulong Print, int Version, int SecondVersion)? KeptPass { get; set; }

    public Box View => new(Position.XY, new(OrthographicSize * Aspect, OrthographicSize));

    /// <summary>
    /// The view as the screen shows it: moved by under a pixel, so that its corner lies on a whole one. What follows the
    /// camera keeps its pixels while the camera glides only if it follows this.
    /// </summary>
    public Box ViewOnPixels
    {
        get
        {
            var view = View;
            if (Target is not null) return view;
            var pixels = Runtime.Screen.Size;
            return view with { Center = PixelRect.CornerOf(view, pixels) / (pixels / view.Size) + view.Extents };
        }
    }

    /// <summary>The viewport runs from (0, 0) at the lower left to (1, 1).</summary>
    public Vector3 ViewportToWorld(Vector2 point) => new(View.Min + point * View.Size, 0);

    public Vector2 WorldToViewport(Vector3 point) => (point.XY - View.Min) / View.Size;

    public Vector3 ScreenToWorld(Vector2 pixel) => ViewportToWorld(pixel / Runtime.Screen.Size);

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Runtime.Screen.Size;

    protected internal override void OnEnabled() => Runtime.Graphics.Add(this);

    protected internal override void OnDisabled() => Runtime.Graphics.Remove(this);

    internal void RunEffects(Action<ICameraEffect> step)
    {
        foreach (var component in Node.Components)
            if (component.IsLive && component is ICameraEffect effect) step(effect);
    }
}
