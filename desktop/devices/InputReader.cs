/*
 * Translates SDL's keyboard, text, mouse and touch events into the runtime's input events. Handle
 * picks the translation and drops what no case matches; Send passes the result on. Positions leave
 * here in screen pixels counted from the bottom left, while SDL counts from the top, so PixelAt
 * and Touch both flip y. The list of fingers is the only state kept between events.
 */
using SDL;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Moonfable.Desktop;

/// <summary>Passes the keyboard, the mouse and the touch screen on to a runtime.</summary>
sealed unsafe class InputReader(SDL_Window* window, Runtime runtime)
{
    // SDL's finger identifiers are arbitrary; a finger's number is its place here, plus one, since the mouse is finger 0.
    readonly List<SDL_FingerID?> fingers = [];

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // The condition covers both key down and key up, so a key without a meaning here is
            // dropped in both directions. SDL's repeats of a held key pass through as further
            // presses.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key:
                Send(new InputEvent.KeyChanged(key, happening.key.down));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                Send(new InputEvent.TextTyped(text));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Send(new InputEvent.MouseMoved(PixelAt(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                Send(new InputEvent.MouseChanged(PixelAt(happening.button.x, happening.button.y), happening.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: Send(new InputEvent.WheelTurned(happening.wheel.y)); break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN: Touch(happening.tfinger, TouchPhase.Began); break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION: Touch(happening.tfinger, TouchPhase.Moved); break;
            case SDL_EventType.SDL_EVENT_FINGER_UP: Touch(happening.tfinger, TouchPhase.Ended); break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED: Touch(happening.tfinger, TouchPhase.Cancelled); break;
        }
    }

    /// <summary>
    /// Scancodes name places on the keyboard, so W, A, S and D keep their shape on other layouts.
    /// The Command key counts as Control on macOS only; elsewhere that key gives null.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_V => Key.V,
        SDL_SCANCODE_X => Key.X,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDL_SCANCODE_F12 => Key.F12,
        _ => null,
    };

    void Touch(in SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        // Trackpads report fingers too, but not places on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        // Makes sure that there is a free place, so the search for null below cannot come back
        // with -1.
        if (!fingers.Contains(null)) fingers.Add(null);
        // A known finger keeps its place and a new one takes the first free. With fingers 1 and 2
        // down, lifting 1 frees its place, and the next finger down becomes 1 while 2 stays 2.
        var slot = fingers.IndexOf(touch.fingerID) is >= 0 and var known ? known : fingers.IndexOf(null);
        fingers[slot] = phase is TouchPhase.Ended or TouchPhase.Cancelled ? null : touch.fingerID;
        // SDL gives touches as shares of the window, from 0 to 1: a y of 0.25 on a screen 1000
        // high becomes 750.
        Send(new InputEvent.Touched(new Touch(slot + 1, phase, new Vector2(touch.x, 1 - touch.y) * runtime.Screen.Size)));
    }

    /// <summary>
    /// The mouse comes in window units, which the density turns into pixels: at density 2 and
    /// height 1920, a y of 100 becomes 1720.
    /// </summary>
    Vector2 PixelAt(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new(x * density, runtime.Screen.Height - y * density);
    }

    void Send(InputEvent happening) => runtime.Input.Send(happening);
}
