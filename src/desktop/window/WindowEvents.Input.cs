/*
 * Turns SDL's mouse, key and text events into calls on InputQueue. HandleInput gets the events
 * that Handle does not treat as window changes, and the first matching case wins, so shortcuts
 * stand before plain keys. FollowTyping runs at the start of each Pump and switches SDL's text
 * input on or off to match Keyboard.IsTyping.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Vexlor.Desktop;

unsafe partial class WindowEvents
{
    /// <summary>
    /// A mask of both, tested for any overlap, so either Ctrl or the Windows or Command key on
    /// either side is enough.
    /// </summary>
    const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// What SDL was last told, kept so that it is told again only on a change.
    /// </summary>
    bool typing;

    /// <summary>
    /// Goes by a key's place on the board, not its letter: on a French layout the key marked Z sits
    /// at the W place and gives Key.W. A place not listed gives null, and its key events are then
    /// dropped.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_GRAVE => Key.Backquote,
            _ => null,
        };

    void HandleInput(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // Only the left button acts as the pointer; presses of other buttons match no case.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerDown(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerUp(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(happening.wheel.y);
                break;
            // Shortcuts compare the letter that the layout gives, unlike the keys below, so that
            // paste follows the marking on the key.
            case SDL_EVENT_KEY_DOWN
                when happening.key.key == SDL_Keycode.SDLK_V && (happening.key.mod & Shortcut) != 0:
                InputQueue.Text(SDL_GetClipboardText() ?? "");
                break;
            // Must stay above the general key case, or Ctrl+A in a field would arrive as Key.A.
            // With no field in use it falls through to that case.
            case SDL_EVENT_KEY_DOWN
                when happening.key.key == SDL_Keycode.SDLK_A
                    && (happening.key.mod & Shortcut) != 0
                    && Keyboard.IsTyping:
                InputQueue.SelectAll();
                break;
            case SDL_EVENT_KEY_DOWN when KeyAt(happening.key.scancode) is { } key:
                InputQueue.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key:
                InputQueue.KeyUp(key);
                break;
            // Typed characters come this way, already composed by the layout or input method, and
            // not from the key events.
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(happening.text.GetText() ?? "");
                break;
        }
    }

    // Text is asked for only while a field has the focus: an input method would swallow the walking keys.
    void FollowTyping()
    {
        if (typing == Keyboard.IsTyping)
            return;

        typing = Keyboard.IsTyping;
        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
