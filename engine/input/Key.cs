namespace Moonfable.Engine;

/// <summary>Letters name places on a US keyboard, whatever the layout.</summary>
public enum Key { Left, Right, Up, Down, W, A, S, D, C, V, X, Escape, Space, Enter, Tab, Backspace, Delete, Home, End, Shift, Control, F12 }

/// <summary>The host reports a pushed stick as the matching direction button.</summary>
public enum PadButton { Left, Right, Up, Down, Back, Start, South }

/// <summary>What keys and pads mean.</summary>
public enum InputAction { Left = 0, Right = 1, Up = 2, Down = 3, Menu = 4, Press = 5 }

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <param name="Position">Pixels from the screen's lower left corner.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position);

public sealed record Controller(int Id, string Name, string Type = "Joystick");

/// <summary>A step of text entry, in the order of typing and with key repeats: either characters or a key.</summary>
public readonly record struct Keystroke(string? Text, Key? Key, bool Shift, bool Control);
