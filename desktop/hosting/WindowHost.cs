using SDL;
using static SDL.SDL3;

namespace Moonfable.Desktop;

/// <summary>
/// A window with its keyboard, mouse, pads and sound. Make it on the process's main thread, have it
/// <see cref="CreateRuntime"/>, build the scene, then <see cref="Run"/>.
/// </summary>
public sealed unsafe partial class WindowHost : IDisposable
{
    const float DefaultAspect = 3 / 4f;
    const float ShareOfDisplayHeight = 0.9f;
    const float DotsPerInchUnscaled = 96;

    readonly QuitSignals signals = new();
    readonly GlSurface surface;

    /// <param name="size">None is 3:4, as large as suits the display.</param>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public WindowHost(string title, PixelSize? size = null)
    {
        SDL_SetAppMetadata(title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        using var quiet = StandardError.Muted();
        GlSurface.StartVideo(offscreen: false);
        surface = new GlSurface(title, size ?? SuitableSize(), DisplayHeight());
        SDL_SetWindowMinimumSize(Window, PixelSize.Least, PixelSize.Least);
        SDL_SetWindowPosition(Window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    public GraphicsDevice Device => surface.Device;

    SDL_Window* Window => surface.Window;

    /// <summary>A runtime that has this window's screen, clipboard and opener, and the computer's time.</summary>
    public Runtime CreateRuntime(RuntimeOptions options) => CreateRuntime(options, null);

    /// <param name="routeUrls">Given the system's opener, returns the one that the runtime uses.</param>
    public Runtime CreateRuntime(RuntimeOptions options, Func<IUrlOpener, IUrlOpener>? routeUrls)
    {
        var opener = new SystemUrlOpener();
        var runtime = new Runtime(options with
        {
            StartTime = DateTimeOffset.Now,
            TimeZone = TimeZoneInfo.Local,
            Clipboard = new SystemClipboard(),
            UrlOpener = routeUrls?.Invoke(opener) ?? opener,
            Device = options.Device with { MemoryMegabytes = SDL_GetSystemRAM(), GraphicsName = Device.Name, RenderTargetCount = Device.TargetCount },
        });
        runtime.Graphics.Device = Device;
        Measure(runtime.Screen);
        return runtime;
    }

    public void Dispose()
    {
        surface.Dispose();
        signals.Dispose();
    }

    static PixelSize SuitableSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return new(720, 960);
        var height = MathF.Min(room.h * ShareOfDisplayHeight, room.w / DefaultAspect);
        return new((int)(height * DefaultAspect), (int)height);
    }

    static int DisplayHeight()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        return mode is null ? 0 : (int)(mode->h * mode->pixel_density);
    }

    void Measure(Screen screen)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        screen.Resize(width, height);
        screen.DotsPerInch = DotsPerInchUnscaled * MathF.Max(SDL_GetWindowDisplayScale(Window), 1);
        Device.WindowSize = screen.Size;
    }
}
