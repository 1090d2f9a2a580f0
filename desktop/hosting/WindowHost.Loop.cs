using SDL;
using static SDL.SDL3;

namespace Moonfable.Desktop;

public sealed unsafe partial class WindowHost
{
    const int FullFrameRate = 60;

    static readonly TimeSpan WallTimeTolerance = TimeSpan.FromSeconds(2);

    bool isMinimised;
    bool isShown;

    // The window's surface holds nothing to rely on until the kept picture is next copied onto it.
    bool surfaceIsStale = true;
    float refreshRate;

    /// <summary>Plays until the window is closed, a signal arrives or the runtime asks to quit; then gives the quit notices.</summary>
    /// <param name="advance">Takes the place of <see cref="Runtime.Frame"/>, for a caller that plays or paces the runtime itself.</param>
    public void Run(Runtime runtime, Action<double>? advance = null)
    {
        advance ??= runtime.Frame;
        using var speakers = new Speakers();
        var (input, pads, pacer) = (new InputReader(Window, runtime), new Gamepads(runtime.Input), new FramePacer());
        SDL_GL_SetSwapInterval(1);
        ReadRefreshRate();
        while (!signals.Received && !runtime.QuitRequested)
        {
            var seconds = pacer.AwaitFrame(FramePeriod(runtime.Clock.TargetFrameRate));
            for (SDL_Event happening; SDL_PollEvent(&happening);)
            {
                Handle(happening, runtime);
                input.Handle(happening);
                pads.Handle(happening);
            }
            advance(seconds);
            FollowWallTime(runtime.Clock);
            speakers.Feed(runtime.Audio);
            if (!isShown) Show(runtime);
            if (!isMinimised) Present(runtime);
        }
        runtime.Quit();
    }

    // The computer may have slept, or its clock been set.
    static void FollowWallTime(Clock clock)
    {
        if ((clock.GetUtcNow() - DateTimeOffset.UtcNow).Duration() > WallTimeTolerance) clock.SetWallTime(DateTimeOffset.UtcNow);
    }

    // Shown before its first picture, the window stays black while the first frame is made: the scenes start and the shaders
    // compile, a quarter of a second or more. So that frame is drawn while the window is still hidden, and drawn again, quickly
    // now, once it shows, since what a hidden window holds is not to be relied on.
    void Show(Runtime runtime)
    {
        Device.BeginFrame();
        // Drawn straight, the window's surface keeps nothing that could be shown again.
        if (surfaceIsStale && Device.DrawsStraight) runtime.Graphics.RedrawScreen();
        runtime.Graphics.DrawCameras();
        Device.Finish();
        SDL_ShowWindow(Window);
        SDL_StartTextInput(Window);
        Measure(runtime.Screen);
        ReadRefreshRate();
        isShown = true;
    }

    // At full rate every refresh of a faster display gets a picture; motion between steps is interpolated.
    double FramePeriod(int targetRate) => 1.0 / (targetRate is > 0 and < FullFrameRate ? targetRate : isMinimised ? FullFrameRate : refreshRate);

    void ReadRefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Window));
        int interval;
        var isSynchronised = mode is not null && SDL_GL_GetSwapInterval(&interval) && interval != 0;
        refreshRate = isSynchronised && mode->refresh_rate >= FullFrameRate - 1 ? mode->refresh_rate : FullFrameRate;
    }

    void Handle(in SDL_Event happening, Runtime runtime)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: runtime.RequestQuit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: SetMinimised(runtime, true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: SetMinimised(runtime, false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: runtime.SetFocused(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: runtime.SetFocused(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED: ReadRefreshRate(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN: surfaceIsStale = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED: Measure(runtime.Screen); break;
        }
    }

    void SetMinimised(Runtime runtime, bool minimised)
    {
        if (minimised == isMinimised) return;
        isMinimised = minimised;
        runtime.SetPaused(minimised);
    }

    // A frame that changed nothing on the screen is not shown again: the window keeps the last.
    void Present(Runtime runtime)
    {
        Device.BeginFrame();
        // Drawn straight, the window's surface keeps nothing that could be shown again.
        if (surfaceIsStale && Device.DrawsStraight) runtime.Graphics.RedrawScreen();
        runtime.Graphics.DrawCameras();
        if (!runtime.Graphics.ScreenChanged && !surfaceIsStale) return;
        Device.BindWindow();
        SDL_GL_SwapWindow(Window);
        surfaceIsStale = false;
    }
}
