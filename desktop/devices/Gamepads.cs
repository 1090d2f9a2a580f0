/*
 * Turns SDL's gamepad events into the runtime's input events, with the left stick reported as if
 * it were direction buttons. Handle sorts the events; a pad must pass through Connect before its
 * stick is followed, and Disconnect undoes that. Buttons and stick directions both leave through
 * Report, which drops whatever has no meaning here.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Moonfable.Desktop;

/// <summary>Opens pads as they are plugged in, and passes their buttons and left sticks on to a runtime.</summary>
sealed unsafe class Gamepads
{
    readonly Input input;
    /// <summary>
    /// Also the record of which pads are open: a pad that could not be opened has no entry, so its
    /// removal is ignored.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, Stick> sticks = [];

    public Gamepads(Input input)
    {
        this.input = input;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Log.Warning($"Controllers cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED: Connect(happening.gdevice.which); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED: Disconnect(happening.gdevice.which); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION: Tilt(happening.gaxis); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                Report(happening.gbutton.which, MeaningOf((SDL_GamepadButton)happening.gbutton.button), happening.gbutton.down);
                break;
        }
    }

    static PadButton? MeaningOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        _ => null,
    };

    void Connect(SDL_JoystickID id)
    {
        // The lookup comes first, so a pad that is announced twice is neither opened nor reported
        // again.
        if (sticks.ContainsKey(id) || SDL_OpenGamepad(id) is null) return;
        sticks.Add(id, new Stick());
        input.Send(new InputEvent.PadConnected(new Controller((int)id, SDL_GetGamepadNameForID(id) ?? "Controller")));
    }

    void Disconnect(SDL_JoystickID id)
    {
        if (!sticks.Remove(id, out var stick)) return;
        // Releases the direction the stick still held, before the pad is reported gone; otherwise
        // it would stay pressed.
        Report(id, stick.Direction, down: false);
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        input.Send(new InputEvent.PadDisconnected((int)id));
    }

    void Tilt(in SDL_GamepadAxisEvent motion)
    {
        if (!sticks.TryGetValue(motion.which, out var stick)) return;
        // The old direction must be read before Tilt is set, since setting it may change
        // Direction.
        var (before, value) = (stick.Direction, motion.value / (float)short.MaxValue);
        if ((SDL_GamepadAxis)motion.axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) stick.Tilt = stick.Tilt with { X = value };
        // SDL's y grows downward, Stick's upward.
        if ((SDL_GamepadAxis)motion.axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) stick.Tilt = stick.Tilt with { Y = -value };
        if (stick.Direction == before) return;
        // The old direction is released before the new one is pressed. From rest, 0.6 to the right
        // presses Right, 0.4 changes nothing, and 0.3 only releases it, as Report skips null.
        Report(motion.which, before, down: false);
        Report(motion.which, stick.Direction, down: true);
    }

    void Report(SDL_JoystickID id, PadButton? button, bool down)
    {
        if (button is not null) input.Send(new InputEvent.PadChanged((int)id, button.Value, down));
    }
}
