/*
 * Drains SDL's event queue and passes each event on to the engine. Pump takes a quit request
 * itself, and hands the rest to Handle only while the player is listened to and no quit has come.
 * Handle deals with size, focus, pausing and memory, and leaves everything else to HandleInput.
 */
using SDL;
using static SDL.SDL3;

namespace Vexlor.Desktop;

/// <summary>Tells the engine what happens to the window, as a phone would tell an app.</summary>
sealed unsafe partial class WindowEvents(GameWindow window, bool listensToPlayer)
{
    /// <summary>
    /// The longest that Await sleeps. Given null, SDL leaves the event that woke it in the queue
    /// for Pump.
    /// </summary>
    const int IdleMilliseconds = 100;

    /// <summary>
    /// Once true it stays true.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Sleeps until something happens, or briefly.</summary>
    public static void Await() => SDL_WaitEventTimeout(null, IdleMilliseconds);

    public void Pump()
    {
        FollowTyping();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Comes before the listensToPlayer test, so a window that ignores its player can still
            // be closed. Later events are still polled, but dropped.
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                CloseRequested = true;
                Application.Quit();
            }
            else if (listensToPlayer && !CloseRequested)
                Handle(happening);
        }
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The engine's screen is the picture's area, which may be smaller than the window.
                Screen.Resize(window.Picture.Width, window.Picture.Height);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_MOVED:
                window.KeepPlacement();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // A button or key let go while another window has the focus may send no release
                // here.
                InputQueue.Cancel();
                Application.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetPaused(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Application.NotifyLowMemory();
                break;
            default:
                HandleInput(happening);
                break;
        }
    }
}
