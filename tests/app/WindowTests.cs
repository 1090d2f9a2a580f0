/*
 * Checks that a game played in a real window can be repeated exactly without one. PlayInWindow
 * lets a Player react to each frame, pushes its inputs through SDL's queue and records them, with
 * the host's pause and focus notices, by frame number. Replay then feeds that recording straight
 * to a second runtime with the same options. The test compares the end state, the log and the
 * saved preferences of the two. Open, which starts the windowed game or skips the test, serves the
 * other window tests too.
 */
using Moonfable.Desktop;
using SDL;
using static SDL.SDL3;

/// <summary>
/// The game that <c>moonfable</c> opens, played through SDL's own event queue on SDL's offscreen display. Skipped where the real
/// renderer cannot start without a display, except under CI, which installs what it needs.
/// </summary>
public sealed unsafe partial class WindowTests : IDisposable
{
    readonly TemporaryFolder windowFolder = new();
    readonly TemporaryFolder twinFolder = new();
    readonly List<LogLine> windowLog = [];

    [Fact]
    public void With_the_same_seed_and_inputs_the_window_and_a_test_reach_the_same_state()
    {
        var (window, recording) = PlayInWindow();

        // Everything else, the seed included, is carried over from the window's options, since any
        // other difference could make the two runs part.
        using var twin = new TestRuntime(window.Options with
        {
            DataFolder = twinFolder.Path,
            Clipboard = new MemoryClipboard(),
            UrlOpener = new RecordingUrlOpener(),
        });
        Replay(recording, twin.Runtime, window);

        Assert.Equal(window.State, RuntimeState.Of(twin.Runtime));
        Assert.Equal(window.Log, twin.Log.Select(line => line.ToString()));
        Assert.Equal(File.ReadAllText(windowFolder.File(Preferences.FileName)), File.ReadAllText(twinFolder.File(Preferences.FileName)));
        // Guards the comparison itself: two runs that both lacked the mouse swipe would also be
        // equal.
        Assert.Contains(recording.Inputs.Values, happenings => happenings.Any(happening => happening is InputEvent.MouseMoved));
    }

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so no test sees
    /// another's folders.
    /// </summary>
    public void Dispose()
    {
        windowFolder.Dispose();
        twinFolder.Dispose();
    }

    (WindowRun Run, Recording Recording) PlayInWindow()
    {
        using (var game = Open(windowFolder, windowLog))
        {
            var runtime = game.Runtime;
            var (player, recording) = (new Player(), new Recording());
            // Added before the first frame, so that notices which come early are recorded as well.
            new Node("Notices").Add(new NoticeRecorder(recording));
            Assert.Equal((270, 360), (runtime.Screen.Width, runtime.Screen.Height));

            game.Run(_ =>
            {
                runtime.Frame(Player.FrameSeconds);
                var happenings = player.After(runtime);
                // Stored under the number of frames run so far. Inputs sent after frame 10 get key
                // 10, and Replay hands them over just before it runs frame 11.
                if (happenings.Length > 0) recording.Inputs[runtime.Clock.FrameCount] = happenings;
                // Goes the long way through SDL's queue, so the window's own translation of events
                // is tested; the recording keeps the untranslated input.
                foreach (var happening in happenings) Push(happening, runtime.Screen.Height);
                if (player.IsDone) runtime.RequestQuit();
            });
            recording.Frames = runtime.Clock.FrameCount;

            Assert.True(player.Height.End < player.Height.Ready - 1, $"The hero did not dig: from {player.Height.Ready} to {player.Height.End}");
            Assert.DoesNotContain(windowLog, line => line.Level == LogLevel.Error);
            var screen = (runtime.Screen.Width, runtime.Screen.Height, runtime.Screen.DotsPerInch);
            // The state and the log are copied out while the game still lives, because it is
            // disposed on return.
            return (new WindowRun(runtime.Options, screen, RuntimeState.Of(runtime), [.. windowLog.Select(line => line.ToString())]), recording);
        }
    }

    /// <summary>The game as <c>moonfable</c> opens it, on SDL's offscreen display.</summary>
    static WindowedGame Open(TemporaryFolder folder, List<LogLine> log)
    {
        // As under a display, but none is needed. The dummy sound device takes the mixer's samples.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        try
        {
            return new WindowedGame(new Launch(new Settings(), folder.Path, Seed: 7, Size: new(270, 360), LogSink: log.Add));
        }
        catch (DesktopException failure) when (Environment.GetEnvironmentVariable("CI") is null)
        {
            // Assert.Skip throws by itself; the rethrow below only satisfies the compiler. Under
            // CI the filter does not match, so there the failure is reported instead of skipped.
            Assert.Skip($"The real renderer cannot start here: {failure.Message}");
            throw;
        }
    }

    static void Replay(Recording recording, Runtime runtime, WindowRun window)
    {
        // The size and density are set before the boot, so that the game starts on the same screen
        // as it did in the window.
        runtime.Screen.Resize(window.Screen.Width, window.Screen.Height);
        runtime.Screen.DotsPerInch = window.Screen.DotsPerInch;
        GameContent.Boot(runtime, new Settings());
        // Its recording is thrown away. The node is here only so that the twin holds the same
        // nodes as the windowed game.
        new Node("Notices").Add(new NoticeRecorder(new Recording()));
        for (long frame = 0; frame < recording.Frames; frame++)
        {
            // Notices and inputs are given before the frame runs, as both were recorded under the
            // count of the frames already finished.
            foreach (var notice in recording.Notices.Where(notice => notice.Frame == frame)) notice.Give(runtime);
            foreach (var happening in recording.Inputs.GetValueOrDefault(frame, [])) runtime.Input.Send(happening);
            runtime.Frame(Player.FrameSeconds);
        }
        runtime.Quit();
    }

    // SDL's window coordinates run downward; the density of the offscreen display is 1.
    static void Push(InputEvent happening, int screenHeight)
    {
        var sdl = new SDL_Event();
        switch (happening)
        {
            // Knows only the four keys that Player presses; a new key in its moves needs a line
            // here, or the push throws.
            case InputEvent.KeyChanged(var key, var down):
                sdl.key = new SDL_KeyboardEvent
                {
                    type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
                    scancode = key switch
                    {
                        Key.Down => SDL_Scancode.SDL_SCANCODE_DOWN,
                        Key.Right => SDL_Scancode.SDL_SCANCODE_RIGHT,
                        Key.S => SDL_Scancode.SDL_SCANCODE_S,
                        Key.D => SDL_Scancode.SDL_SCANCODE_D,
                        _ => throw new ArgumentException($"No key {key} here", nameof(happening)),
                    },
                    down = down,
                };
                break;
            case InputEvent.MouseChanged(var at, var down):
                // On a screen 360 high, the swipe's end at (200, 181) becomes y = 179 for SDL.
                sdl.button = new SDL_MouseButtonEvent
                {
                    type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                    button = (byte)SDL_BUTTON_LEFT,
                    down = down,
                    x = at.X,
                    y = screenHeight - at.Y,
                };
                break;
            case InputEvent.MouseMoved(var at):
                sdl.motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = at.X, y = screenHeight - at.Y };
                break;
            default: throw new ArgumentException($"Cannot push {happening}", nameof(happening));
        }
        // SDL copies the event into its queue, so the address of a local is enough. A false result
        // means that the event was filtered out or the queue refused it.
        Assert.True(SDL_PushEvent(&sdl), SDL_GetError());
    }

    /// <summary>
    /// What outlives the windowed game, for the twin to be set up from and compared with.
    /// </summary>
    sealed record WindowRun(RuntimeOptions Options, (int Width, int Height, float DotsPerInch) Screen, List<string> State, List<string> Log);

    /// <summary>What reached the game in the window: inputs by the frame after which they arrived, and the host's notices.</summary>
    sealed class Recording
    {
        public Dictionary<long, InputEvent[]> Inputs { get; } = [];
        public List<Notice> Notices { get; } = [];
        public long Frames { get; set; }
    }

    /// <summary>
    /// NoticeRecorder fills exactly one of the two flags and leaves the other null, which Give
    /// takes as nothing to say.
    /// </summary>
    sealed record Notice(long Frame, bool? Paused, bool? Focused)
    {
        public void Give(Runtime runtime)
        {
            if (Paused is { } paused) runtime.SetPaused(paused);
            if (Focused is { } focused) runtime.SetFocused(focused);
        }
    }

    /// <summary>
    /// Sits in the game as a component, because the host's notices reach components through these
    /// overrides.
    /// </summary>
    sealed class NoticeRecorder(Recording recording) : Component
    {
        protected override void OnApplicationPause(bool paused) => recording.Notices.Add(new(Clock.FrameCount, paused, null));

        protected override void OnApplicationFocus(bool focused) => recording.Notices.Add(new(Clock.FrameCount, null, focused));
    }
}
