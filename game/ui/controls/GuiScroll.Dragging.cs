// Following a finger, coasting after it lifts, and bouncing back into range.
public sealed partial class GuiScroll
{
    readonly VelocityTracker velocityTracker = new();
    Vector2 previousPosition;
    int touchIndex;
    double touchBegan;
    Routine? inertiaRoutine;

    /// <summary>How far beyond its range a drag can pull the content.</summary>
    public float MaxOffset { get; set; } = 50;

    public float BounceTime { get; set; } = 0.6f;

    /// <summary>Units per second squared.</summary>
    public float Deacceleration { get; set; } = 50;

    /// <summary>Seconds for which a coasting scroll coasts on under a new press.</summary>
    public float DragDelay { get; set; } = 0.07f;

    /// <summary>Multiplies the deceleration in each frame that is spent out of range.</summary>
    public float OverScrollAccelMultiplier { get; set; } = 2.5f;

    public float InertiaStopSpeed { get; set; } = 0.01f;

    public override bool OnTouchBegan(int finger, Vector2 position)
    {
        OnTouchBeganInternal(finger, position, grab: true);
        return true;
    }

    /// <summary>
    /// With grab false the press stays with the button that passed it on, and the scroll only
    /// follows until FollowDrag hands it the touch.
    /// </summary>
    public void OnTouchBeganInternal(int finger, Vector2 position, bool grab)
    {
        (previousPosition, touchIndex, touchBegan) = (position, finger, Clock.Time);
        if (grab) Gui.GrabTouch(this, finger);
        velocityTracker.Reset();
        velocityTracker.AddPoint(position * TrackerScale, Clock.Time);
    }

    public void OnTouchMove()
    {
        var position = Gui.GetTouchPosition(touchIndex);
        velocityTracker.AddPoint(position * TrackerScale, Clock.Time);
        (var movement, previousPosition) = ((position - previousPosition) * UnitsPerPixel, position);
        // A quick flick on a coasting scroll lets it coast on. Movement in that time is dropped,
        // but previousPosition still advances, so the content does not jump when the drag takes
        // hold.
        if (Clock.Time - touchBegan > DragDelay) Stop();
        if (inertiaRoutine is { IsRunning: true }) return;

        var beyond = offset - ClampedOffset;
        Offset += new Vector2(Horizontal ? Resist(movement.X, beyond.X) : 0, Vertical ? Resist(movement.Y, beyond.Y) : 0);
        UpdateContentPosition();
    }

    public override bool OnTouchEnded(int finger, Vector2 position, bool inside)
    {
        Stop();
        inertiaRoutine = Start(Inertia(velocityTracker.ComputeCurrentVelocity(1)));
        return true;
    }

    /// <summary>Ends the coasting at once.</summary>
    public void Stop() => inertiaRoutine?.Stop();

    /// <summary>
    /// Movement back towards the range passes whole; movement further out fades along half a
    /// cosine. With MaxOffset 50, a pull of 10 counts as 10 at the edge, 5 when 25 beyond and 0
    /// from 50 on.
    /// </summary>
    float Resist(float movement, float beyond)
    {
        if (beyond == 0 || (movement >= 0) != (beyond > 0)) return movement;
        return movement * (float.CosPi(MathF.Min(MathF.Abs(beyond) / MaxOffset, 1)) + 1) / 2;
    }

    IEnumerator<Wait> Inertia(Vector2 velocity)
    {
        // The single | advances both axes in each frame; with || the second would stand still
        // until the first had finished.
        var (across, down) = (Coast(0, velocity.X), Coast(1, velocity.Y));
        while ((Horizontal && across.MoveNext()) | (Vertical && down.MoveNext())) yield return Wait.Frame;
    }

    /// <summary>
    /// Runs one axis, 0 for X and 1 for Y: slows down to InertiaStopSpeed, then eases back if that
    /// ended out of range.
    /// </summary>
    IEnumerator<Wait> Coast(int axis, float velocity)
    {
        var sign = velocity >= 0 ? 1 : -1;
        var acceleration = -sign * Deacceleration;
        while (velocity * sign > InertiaStopSpeed)
        {
            // The factor builds up: 50 becomes 125 in the first frame out of range and 312.5 in
            // the second.
            if (offset[axis] != ClampedOffset[axis]) acceleration *= OverScrollAccelMultiplier;
            MoveTo(axis, offset[axis] + velocity * Clock.FixedDelta);
            velocity += acceleration * Clock.Delta;
            yield return Wait.Frame;
        }

        var (from, to) = (offset[axis], ClampedOffset[axis]);
        if (from == to) yield break;
        for (var began = Clock.Time; Clock.Time - began < BounceTime;)
        {
            MoveTo(axis, float.Lerp(from, to, Math.Clamp(Tween.CircEaseInOut((float)(Clock.Time - began), 0, 1, BounceTime), 0, 1)));
            yield return Wait.Frame;
        }
        // The loop can end before the easing reaches 1, so this lands the content exactly on the
        // edge of its range.
        MoveTo(axis, to);
    }

    void MoveTo(int axis, float value)
    {
        // Offset sets TargetOffset as well; writing the field alone would let GlideToTarget pull
        // the content back.
        Offset = offset.WithElement(axis, value);
        UpdateContentPosition();
    }
}
