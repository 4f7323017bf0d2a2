/*
 * Serves the engine's clipboard and link requests through SDL, reading a null clipboard as empty
 * text.
 */
using static SDL.SDL3;

namespace Vexlor.Desktop;

sealed unsafe class DesktopPlatform : IDevicePlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url) => SDL_OpenURL(url);
}
