/// <summary>
/// A window, given by its collider, on content that can be dragged left and up from its origin.
/// Offsets and sizes are in the scroll's own units.
/// </summary>
public sealed partial class GuiScroll : GuiView
{
    const float SnapDistance = 0.05f;
    const float SmoothSeconds = 0.2f;
    const float FocusMargin = 2;
    const float FlickBoost = 1.1f;
    const float UnitsPerWheelNotch = 1.5f;

    Vector2 offset;
    Vector3 offsetVelocity;
    bool started;

    /// <summary>What moves; the first child, unless another is set.</summary>
    public Node Content
    {
        get => field ??= Node.Children[0];
        set;
    }

    public Vector2 ContentSize { get; set; }
    public Vector3 ContentOrigin { get; private set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>The scroll glides to this offset.</summary>
    public Vector2 TargetOffset { get; set; }

    public Vector2 Offset
    {
        get => offset;
        set => TargetOffset = offset = value;
    }

    public Vector2 ClampedOffset => ClampOffset(offset);
    public Box Window => new(Node.LocalPosition.XY + Collider!.Center, Collider.Size / 2);

    /// <summary>World units for each pixel.</summary>
    public float ZScale => 2 * Gui.GuiCamera.OrthographicSize / Runtime.Screen.Height;

    public float TrackerScale => UnitsPerPixel * FlickBoost;

    float UnitsPerPixel => ZScale / Node.WorldScale.X;

    public Vector2 ClampOffset(Vector2 value)
    {
        var range = Vector2.Max(ContentSize - Window.Size, default);
        return new(Horizontal ? Math.Clamp(value.X, -range.X, 0) : value.X, Vertical ? Math.Clamp(value.Y, 0, range.Y) : value.Y);
    }

    /// <summary>Takes the content's present place as the offset 0.</summary>
    public void ResetContentOrigin() => (ContentOrigin, Offset) = (Content.LocalPosition, default);

    public void UpdateContentPosition()
    {
        if (started) Content.LocalPosition = ContentOrigin + new Vector3(offset, 0);
    }

    /// <summary>Glides up or down until the view is inside the window.</summary>
    public void ScrollToView(GuiView view)
    {
        var (window, box) = (ColliderBounds, view.ColliderBounds);
        var shift = box.Max.Y > window.Max.Y ? window.Max.Y - box.Max.Y - FocusMargin
            : box.Min.Y < window.Min.Y ? window.Min.Y - box.Min.Y + FocusMargin
            : 0;
        if (shift != 0) shift /= Node.WorldScale.Y;
        TargetOffset = offset with { Y = offset.Y + shift };
    }

    protected override void OnStarted()
    {
        // The focus may already have asked for a place, in the frame in which the screen was first shown.
        var asked = TargetOffset;
        ResetContentOrigin();
        (started, TargetOffset) = (true, asked);
        UpdateContentPosition();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Gui.IsGrabbing(this) && !Gui.TV) OnTouchMove();
        else if (Runtime.Input.WheelNotches != 0 && Gui.CanTouch(this)) TurnWheel(Runtime.Input.WheelNotches);
        GlideToTarget();
    }

    void TurnWheel(float notches)
    {
        Stop();
        TargetOffset = ClampOffset(TargetOffset + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerWheelNotch);
    }

    void GlideToTarget()
    {
        var (from, to) = (new Vector3(offset, 0), new Vector3(TargetOffset, 0));
        if (from.Is(to)) return;
        offset = Vector3.Distance(from, to) < SnapDistance
            ? TargetOffset
            : Smoothing.Damp(from, to, ref offsetVelocity, SmoothSeconds, float.PositiveInfinity, Clock.Delta).XY;
        UpdateContentPosition();
    }
}
