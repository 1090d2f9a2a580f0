namespace Moonfable.Engine.Ui;

/// <summary>A layer of user interface that covers the screen. The one enabled last lies in front. Surfaces do not nest.</summary>
public abstract class UiSurface : Renderer
{
    EventSystem? system;

    private protected UiSurface() { }

    public override Box LocalBounds => new(default, system?.View.Extents ?? default);

    public void BringToFront()
    {
        if (IsLive) system?.Add(this);
    }

    protected internal override void OnEnabled()
    {
        Node.Layer = EventSystem.Layer;
        system = EventSystem.Current;
        system.Add(this);
    }

    protected internal override void OnDisabled() => system?.Remove(this);

    internal abstract void LayOut(Box view);

    /// <summary>True when the surface keeps the point from those behind it, which it can do without having a control there.</summary>
    internal abstract bool Pick(Vector2 point, out IControl? control);

    /// <summary>In reading order.</summary>
    internal abstract void CollectControls(List<IControl> found);
}
