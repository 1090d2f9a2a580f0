/*
 * Reads and writes the system's clipboard through SDL; a null reads as empty.
 */
using static SDL.SDL3;

namespace Moonfable.Desktop;

sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
