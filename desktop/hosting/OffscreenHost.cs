namespace Moonfable.Desktop;

/// <summary>The real renderer without a display. It serves any number of runtimes, one after another, on one thread.</summary>
public sealed class OffscreenHost : IDisposable
{
    readonly GlSurface surface;

    /// <exception cref="DesktopException">There is no OpenGL 3.3.</exception>
    public OffscreenHost()
    {
        // Only Linux has OpenGL without a window system; elsewhere the window just stays hidden.
        GlSurface.StartVideo(offscreen: OperatingSystem.IsLinux());
        surface = new GlSurface("Moonfable", new(PixelSize.Least, PixelSize.Least), displayHeight: 0);
        Device.IsPatient = true;
    }

    public GraphicsDevice Device => surface.Device;

    public Runtime CreateRuntime(RuntimeOptions options, PixelSize size)
    {
        var runtime = new Runtime(options);
        runtime.Screen.Resize(size.Width, size.Height);
        runtime.Graphics.Device = Device;
        return runtime;
    }

    /// <summary>Draws the runtime's cameras at its screen's size, and returns when the picture is complete.</summary>
    public void Draw(Runtime runtime)
    {
        var (screen, target) = (runtime.Screen, Device.ScreenTarget);
        if (target?.Width != screen.Width || target.Height != screen.Height)
        {
            if (target is not null) Device.Release(target);
            Device.ScreenTarget = new RenderTarget(screen.Width, screen.Height);
        }
        Device.BeginFrame();
        runtime.Graphics.DrawCameras();
        Device.Finish();
    }

    public PixelTexture Photograph(Runtime runtime)
    {
        Draw(runtime);
        return Device.ReadPixels(Device.ScreenTarget!);
    }

    public void Dispose() => surface.Dispose();
}
