/*
 * Plays the windowed game with a virtual gamepad that SDL provides, from plugging in to
 * unplugging. The script is an iterator that runs inside the game's frame callback: it acts, then
 * yields how many frames must pass before it is resumed. The outer iterator waits for the hero and
 * owns the pad, and the inner one presses, tilts and checks that the hero sank. When the script
 * ends, the callback asks the runtime to quit, and the test then checks which actions were seen.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

public sealed unsafe partial class WindowTests
{
    /// <summary>
    /// Ends a script that waits for something that never comes, such as a controller that is not
    /// noticed.
    /// </summary>
    const int MostFrames = 3000;

    [Fact]
    public void A_controller_plugged_in_during_play_digs_with_its_d_pad_and_its_stick_and_is_let_go_when_unplugged()
    {
        var log = new List<LogLine>();
        using var folder = new TemporaryFolder();
        using var game = Open(folder, log);
        var runtime = game.Runtime;
        var pressed = new HashSet<InputAction>();
        using var script = Play(runtime).GetEnumerator();
        var wait = 0;

        game.Run(_ =>
        {
            runtime.Frame(Player.FrameSeconds);
            // Gathered before the wait can return, so that presses in the frames between two steps
            // count too.
            pressed.UnionWith(Enum.GetValues<InputAction>().Where(runtime.Input.Player.Actions.WasPressed));
            // A yield of 1 resumes the script in the next frame and a yield of 60 in the sixtieth.
            // The initial 0 starts it in the first.
            if (--wait > 0) return;
            if (script.MoveNext()) wait = script.Current;
            else runtime.RequestQuit();
            Assert.True(runtime.Clock.FrameCount < MostFrames, "The script took too long");
        });

        // The set must match exactly, so an action that the pad should not cause fails the test as
        // well.
        Assert.Equal([InputAction.Down, InputAction.Menu, InputAction.Press], pressed.Order());
        Assert.Empty(runtime.Input.Controllers);
        Assert.DoesNotContain(log, line => line.Level == LogLevel.Error);
    }

    // Yields the frames to wait before going on.
    static IEnumerable<int> Play(Runtime runtime)
    {
        while (!(Game.Instance.Ready && Game.Instance.Digger is { Walker.IsGrounded: true })) yield return 1;
        // Leaving this block disposes the pad, which unplugs it; the loop below then runs frames
        // until the runtime has let it go.
        using (var pad = new VirtualPad())
            foreach (var wait in Play(runtime, pad)) yield return wait;
        while (runtime.Input.Controllers.Count > 0) yield return 1;
    }

    static IEnumerable<int> Play(Runtime runtime, VirtualPad pad)
    {
        while (runtime.Input.Player.Controllers.Count == 0) yield return 1;

        var height = Height;
        // Down and up are a frame apart, so that the game can see the button held in between.
        foreach (var down in (bool[])[true, false]) yield return pad.Press(SDL_GAMEPAD_BUTTON_DPAD_DOWN, down);
        yield return 60;
        Assert.True(Height < height, "The d-pad did not dig");

        height = Height;
        // SDL's vertical stick axis grows downward, so the largest value is a full tilt down, and
        // 0 lets the stick spring back.
        foreach (var tilt in (short[])[short.MaxValue, 0]) yield return pad.Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, tilt);
        yield return 60;
        Assert.True(Height < height, "The stick did not dig");

        foreach (var button in (SDL_GamepadButton[])[SDL_GAMEPAD_BUTTON_SOUTH, SDL_GAMEPAD_BUTTON_START])
            foreach (var down in (bool[])[true, false]) yield return pad.Press(button, down);
        yield return 5;
    }

    // In the world's units, upward.
    static float Height => Game.Instance.Digger!.Position.Y;

    /// <summary>A controller that SDL makes up, plugged in for as long as it lives.</summary>
    sealed class VirtualPad : IDisposable
    {
        readonly SDL_JoystickID id;
        readonly SDL_Joystick* joystick;

        public VirtualPad()
        {
            // Fills in the version field, without which SDL refuses the description.
            SDL_INIT_INTERFACE(out SDL_VirtualJoystickDesc description);
            description.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
            // With as many axes and buttons as the gamepad enums count, Press and Tilt can use the
            // enum values as indices.
            description.naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;
            description.nbuttons = (ushort)SDL_GAMEPAD_BUTTON_COUNT;
            id = SDL_AttachVirtualJoystick(&description);
            joystick = SDL_OpenJoystick(id);
            Assert.True(joystick is not null, SDL_GetError());
        }

        /// <returns>A frame to wait.</returns>
        public int Press(SDL_GamepadButton button, bool down)
        {
            // SDL applies a virtual state only when it next updates its joysticks, hence the frame
            // to wait.
            Assert.True(SDL_SetJoystickVirtualButton(joystick, (int)button, down), SDL_GetError());
            return 1;
        }

        /// <inheritdoc cref="Press"/>
        public int Tilt(SDL_GamepadAxis axis, short value)
        {
            Assert.True(SDL_SetJoystickVirtualAxis(joystick, (int)axis, value), SDL_GetError());
            return 1;
        }

        public void Dispose()
        {
            SDL_CloseJoystick(joystick);
            SDL_DetachVirtualJoystick(id);
        }
    }
}
