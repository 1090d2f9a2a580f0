/*
 * Owns SDL's video from start to end: StartVideo, then the constructor, then Dispose. When the
 * display, the rasteriser, the window or the context is lacking, SDL is shut down before the
 * DesktopException leaves, since the caller then has no object to dispose of.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Moonfable.Desktop;

/// <summary>An SDL window, hidden at first, with an OpenGL 3.3 context and the device that draws there.</summary>
sealed unsafe class GlSurface : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_GLContextState* context;
    /// <summary>
    /// As a field initialiser this runs before the constructor's body, and so before a graphics
    /// driver can start its threads, as HeapTrimmer asks.
    /// </summary>
    readonly HeapTrimmer trimmer = new();

    /// <summary>Call <see cref="StartVideo"/> first.</summary>
    public GlSurface(string title, PixelSize size, int displayHeight)
    {
        try
        {
            Rasteriser.Load();
        }
        catch (DesktopException)
        {
            SDL_Quit();
            throw;
        }

        // SDL reads these attributes when it makes the window and the context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Window = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        // Without a window no context is tried, so the one check below covers both failures.
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null) throw Failure("OpenGL 3.3 is needed, and this computer's graphics driver does not offer it");
        Device = new GraphicsDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)), displayHeight);
    }

    public SDL_Window* Window { get; }
    public GraphicsDevice Device { get; }

    public static void StartVideo(bool offscreen)
    {
        const string OffscreenDriver = "offscreen";
        // Keeps SDL from catching interrupt and terminate signals and turning them into quit
        // events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (offscreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Left to itself, SDL falls back on a driver that shows nothing.
        var mayBeUnseen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        // A driver that was asked for, by the parameter or through SDL's environment variable, may
        // be one that shows nothing; one that SDL chose by itself counts as having no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!mayBeUnseen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev"))
        {
            SDL_Quit();
            throw new DesktopException("There is no display to open a window on");
        }
    }

    public void Dispose()
    {
        trimmer.Dispose();
        // The device goes before the context, since its OpenGL objects can only be deleted while
        // the context exists.
        Device.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
        SDL_Quit();
    }

    static DesktopException Failure(string problem)
    {
        // The message takes SDL's error text before SDL_Quit tears SDL down.
        var failure = new DesktopException($"{problem} ({SDL_GetError()})");
        SDL_Quit();
        return failure;
    }
}
