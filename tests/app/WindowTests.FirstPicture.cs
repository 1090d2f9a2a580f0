/*
 * Checks that the window stays hidden until a frame has been drawn. An SDL event watch is called
 * as the event is added, not when the game reads its queue, so it can note the frame and the draw
 * calls at the very moment of showing. The test sets the static fields, adds the watch, runs three
 * frames and then reads what was noted.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Moonfable.Desktop;
using SDL;
using static SDL.SDL3;

public sealed unsafe partial class WindowTests
{
    // What the window had drawn at the moment it showed; an event watch has no way to reach the test but through a field.
    static GraphicsDevice? watchedDevice;
    static (long Frame, int DrawCalls)? whenShown;

    [Fact]
    public void The_window_shows_only_once_its_first_picture_is_drawn()
    {
        var log = new List<LogLine>();
        using var folder = new TemporaryFolder();
        using var game = Open(folder, log);
        var runtime = game.Runtime;
        (watchedDevice, whenShown) = (game.Window.Device, null);
        Assert.True(SDL_AddEventWatch(&RecordShowing, 0), SDL_GetError());
        try
        {
            game.Run(_ =>
            {
                runtime.Frame(Player.FrameSeconds);
                if (runtime.Clock.FrameCount == 3) runtime.RequestQuit();
            });
        }
        finally
        {
            // The watch belongs to SDL, not to this game, so without removal it would go on being
            // called in later tests.
            SDL_RemoveEventWatch(&RecordShowing, 0);
        }

        var (frame, drawCalls) = Assert.NotNull(whenShown);
        Assert.Equal(1, frame);
        Assert.True(drawCalls > 0, "The window showed before anything was drawn in it");
        Assert.DoesNotContain(log, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// SDL calls this through a plain C function pointer, so it must be static and cannot capture
    /// anything.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool RecordShowing(IntPtr _, SDL_Event* happening)
    {
        // Only the first showing is noted; later ones must not overwrite it.
        if (happening->Type == SDL_EventType.SDL_EVENT_WINDOW_SHOWN && whenShown is null && watchedDevice is { } device)
            whenShown = (Runtime.Current.Clock.FrameCount, device.DrawCalls);
        return true;
    }
}
