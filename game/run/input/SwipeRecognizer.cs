/// <summary>
/// Collects the points of a touch and decides whether they make a swipe in one of four directions.
/// touchesBegan has to accept a stroke first, because touchesMoved and touchesEnded ignore points
/// unless State is Began. Both pass the points to checkForSwipeCompletion, which tests time, length
/// and straightness. It stores direction and velocity before State becomes Recognized, so that a
/// listener can read them from the recogniser it is handed.
/// </summary>
[Flags]
public enum SwipeDirection { Left = 1, Right = 2, Up = 4, Down = 8 }

/// <summary>Recognises a short, straight stroke, as a rule while the finger is still moving.</summary>
public sealed class SwipeRecognizer(float minimumDistanceCm = 2) : GestureRecognizer
{
    // The most that a stroke's path may exceed the straight line between its ends.
    const float LongestDetour = 1.1f;

    /// <summary>
    /// In screen pixels, oldest first. Cleared only when a new stroke begins, so startPoint and
    /// endPoint remain readable after recognition.
    /// </summary>
    readonly List<Vector2> points = [];
    double startTime;

    public event Action<SwipeRecognizer>? gestureRecognizedEvent;

    /// <summary>In game seconds, so slow motion gives the player longer. 0 is no limit.</summary>
    public float timeToSwipe { get; set; } = 0.5f;

    public int minimumNumberOfTouches { get; set; } = 1;
    public int maximumNumberOfTouches { get; set; } = 2;
    public bool triggerWhenCriteriaMet { get; set; } = true;

    /// <summary>Centimetres a second.</summary>
    public float swipeVelocity { get; private set; }

    /// <summary>
    /// Keeps the last recognised direction; a failed check leaves it as it was.
    /// </summary>
    public SwipeDirection completedSwipeDirection { get; private set; }
    public Vector2 startPoint => points is [var first, ..] ? first : default;
    public Vector2 endPoint => points is [.., var last] ? last : default;

    public override string ToString() =>
        $"{base.ToString()}, swipe direction: {completedSwipeDirection}, swipe velocity: {swipeVelocity}, "
        + $"start point: {startPoint}, end point: {endPoint}";

    protected override void touchesBegan(ReadOnlySpan<Touch> touches)
    {
        if (State != GestureState.Possible) return;
        TrackedTouches.AddRange(touches);
        // State stays Possible here and the touches stay tracked. With a minimum of 2, the first
        // finger only waits and the second one starts the stroke.
        if (TrackedTouches.Count < minimumNumberOfTouches || TrackedTouches.Count > maximumNumberOfTouches) return;
        points.Clear();
        points.Add(touches[0].Position);
        startTime = Runtime.Current.Clock.Time;
        State = GestureState.Began;
    }

    protected override void touchesMoved(ReadOnlySpan<Touch> touches)
    {
        if (State != GestureState.Began) return;
        points.Add(touches[0].Position);
        // A failed check leaves State at Began, so later points can still complete the swipe.
        if (triggerWhenCriteriaMet && checkForSwipeCompletion()) State = GestureState.Recognized;
    }

    protected override void touchesEnded(ReadOnlySpan<Touch> touches)
    {
        if (State != GestureState.Began) return;
        points.Add(touches[0].Position);
        State = checkForSwipeCompletion() ? GestureState.Recognized : GestureState.FailedOrEnded;
    }

    protected override void fireRecognizedEvent() => gestureRecognizedEvent?.Invoke(this);

    // An exact diagonal counts as vertical, except down and to the left.
    static SwipeDirection DirectionOf(Vector2 stroke)
    {
        // The order of the tests settles ties: (-3, -3) fails Up and passes Left, while (3, -3)
        // fails both and becomes Down. Right is what remains.
        var sideways = MathF.Abs(stroke.X);
        if (stroke.Y >= sideways) return SwipeDirection.Up;
        if (-stroke.X >= MathF.Abs(stroke.Y)) return SwipeDirection.Left;
        return -stroke.Y >= sideways ? SwipeDirection.Down : SwipeDirection.Right;
    }

    bool checkForSwipeCompletion()
    {
        var elapsed = (float)(Runtime.Current.Clock.Time - startTime);
        if ((timeToSwipe > 0 && elapsed > timeToSwipe) || points.Count <= 1) return false;
        var chord = Vector2.Distance(startPoint, endPoint);
        var centimetres = chord / Runtime.Current.Screen.PixelsPerCentimetre;
        // At 50 pixels per centimetre a minimum of 0.1 cm is 5 pixels. A chord of 100 pixels
        // allows a path of up to 110, so curved or doubled-back strokes fail.
        if (centimetres < minimumDistanceCm || PathLength() > LongestDetour * chord) return false;
        swipeVelocity = centimetres / elapsed;
        completedSwipeDirection = DirectionOf(endPoint - startPoint);
        return true;
    }

    float PathLength()
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++) length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }
}
