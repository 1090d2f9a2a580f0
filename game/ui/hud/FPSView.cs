/*
 * Measures the frame rate in real time over batches of at least eleven frames, and shows it in a
 * text that starts hidden and that the button switches on and off.
 */
using System.Globalization;

public sealed class FPSView : GuiView
{
    const int FramesPerMeasurement = 11;

    double lastTime;
    int frameCount;

    public TextRenderer Text { get; set; } = null!;
    public GuiButton Button { get; set; } = null!;
    public int FPS { get; private set; }

    protected override void OnStarted()
    {
        Text.Node.Active = false;
        Button.Click = () => Text.Node.Active = !Text.Node.Active;
    }

    protected override void OnFrame()
    {
        if (!Visible) return;
        base.OnFrame();
        // An unmoved clock would mean dividing by zero, so the batch grows until it moves.
        if (++frameCount < FramesPerMeasurement || Clock.RealTime == lastTime) return;

        var fps = (int)Math.Round(frameCount / (Clock.RealTime - lastTime));
        (lastTime, frameCount) = (Clock.RealTime, 0);
        if (fps != FPS) (FPS, Text.Text) = (fps, fps.ToString(CultureInfo.InvariantCulture));
    }
}
