using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vexlor.Desktop;

/// <summary>Turns Ctrl+C and a system shutdown into closing the window, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration interrupt;
    readonly PosixSignalRegistration terminate;
    bool asked;

    public QuitSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    // A second signal is let through, for a game that has hung.
    unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !asked && SDL_PushEvent(&quit);
        asked = true;
    }
}
