using Moonfable.Engine;

namespace Tetherscreen.Src.Transports.Canvas;

/// <summary>Swells the large QR code in and out. Its clip is "NormalState" once it has shrunk back.</summary>
public sealed class QrZoom : Component
{
    public const string ZoomIn = "doZoomIn";
    public const string ZoomOut = "doZoomOut";
    public const string NormalState = "NormalState";

    const float Seconds = 0.18f;
    const float SmallestScale = 0.4f;

    float shown;
    bool zoomedIn;

    /// <summary>"ZoomedIn", "NormalState", or the name of the move under way.</summary>
    public string CurrentClip => zoomedIn ? shown < 1 ? ZoomIn : "ZoomedIn" : shown > 0 ? ZoomOut : NormalState;

    public void SetTrigger(string trigger) => zoomedIn = trigger == ZoomIn || (trigger != ZoomOut && zoomedIn);

    protected override void OnFrame()
    {
        shown = Math.Clamp(shown + (zoomedIn ? 1 : -1) * Clock.RealDelta / Seconds, 0, 1);
        var eased = shown * shown * (3 - 2 * shown);
        Node.Scale = new(SmallestScale + (1 - SmallestScale) * eased);
    }
}
