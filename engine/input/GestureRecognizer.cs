namespace Moonfable.Engine;

public enum GestureState { Possible = 0, Began = 1, FailedOrEnded = 2, RecognizedAndStillRecognizing = 3, Recognized = 4 }

/// <summary>The base of anything that reads a meaning into moving fingers. A mouse drag is finger 0.</summary>
public abstract class GestureRecognizer
{
    /// <summary>A recognising state fires the event; an ending state then resets the recogniser.</summary>
    public GestureState State
    {
        get;
        protected set
        {
            field = value;
            if (value is GestureState.Recognized or GestureState.RecognizedAndStillRecognizing) fireRecognizedEvent();
            if (value is GestureState.Recognized or GestureState.FailedOrEnded) Reset();
        }
    }

    /// <summary>Only these fingers' moves and ends are passed on.</summary>
    protected List<Touch> TrackedTouches { get; } = [];

    public override string ToString() => $"[{GetType().Name}] state: {State}";

    protected void Reset()
    {
        State = GestureState.Possible;
        TrackedTouches.Clear();
    }

    protected abstract void touchesBegan(ReadOnlySpan<Touch> touches);

    protected abstract void touchesMoved(ReadOnlySpan<Touch> touches);

    protected abstract void touchesEnded(ReadOnlySpan<Touch> touches);

    protected abstract void fireRecognizedEvent();

    internal void Feed(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) touchesBegan([touch]);
        else if (IndexOf(touch.Finger) < 0) return;
        else if (touch.Phase == TouchPhase.Moved) touchesMoved([touch]);
        else if (touch.Phase == TouchPhase.Cancelled) Reset();
        else if (touch.Phase == TouchPhase.Ended)
        {
            touchesEnded([touch]);
            if (IndexOf(touch.Finger) is >= 0 and var index) TrackedTouches.RemoveAt(index);
        }
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < TrackedTouches.Count; i++)
            if (TrackedTouches[i].Finger == finger) return i;
        return -1;
    }
}

/// <summary>The recognisers that are fed every touch, before the frame's steps and hooks.</summary>
public sealed class Gestures
{
    readonly List<GestureRecognizer> recognizers = [];

    public void Add(GestureRecognizer recognizer) => recognizers.Add(recognizer);

    public void Remove(GestureRecognizer recognizer) => recognizers.Remove(recognizer);

    internal void Feed(Touch touch)
    {
        for (var i = 0; i < recognizers.Count; i++) recognizers[i].Feed(touch);
    }
}
