using SDL;
using static SDL.SDL3;

namespace Vexlor.Desktop;

/// <summary>Runs the engine's loop in a window, with its picture, input and sound.</summary>
public sealed class DesktopHost : IHost, IFrameDrawer
{
    readonly bool scripted;
    readonly GameWindow window;
    readonly WindowEvents events;
    readonly GlRenderer renderer;
    readonly SoundDevice? sound;
    readonly QuitSignals? signals;
    readonly FramePacer pacer = new();
    bool warmedUp;

    /// <exception cref="HostStartException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(DesktopOptions options)
    {
        scripted = options.Scripted;
        UiSystem.WarmUpAsync().Forget();
        window = new(options);
        events = new(window, listensToPlayer: !scripted);
        DrawsEveryFrame = !scripted;

        Loop.Start();
        Background.HoldsClock = scripted;
        if (options.Seed is { } seed)
            Chance.Seed(seed);

        var size = scripted
            ? options.Size ?? new(Screen.DefaultWidth, Screen.DefaultHeight)
            : new(window.Picture.Width, window.Picture.Height);
        Screen.Resize(size.X, size.Y);
        renderer = new(window.Gl);
        Snapshots.Developer = renderer.Develop;
        if (scripted)
            return;

        Device.Platform = new DesktopPlatform();
        sound = new();
        signals = new();
    }

    /// <summary>Off in a scripted run, unless it is being watched or timed.</summary>
    public bool DrawsEveryFrame { get; set; }

    public DrawStatistics Statistics => renderer.Statistics;

    public bool RunFrame()
    {
        if (scripted)
        {
            events.Pump();
            Loop.Step(HeadlessHost.FrameSeconds, DrawsEveryFrame ? this : null);
        }
        else if (Application.IsPaused)
        {
            events.Pump();
            if (Application.IsPaused)
                RunMinimised();
        }
        else
        {
            // The keys and the pointer are read after the wait for the frame, not before it, so that a key
            // let go during the wait stops the player in this frame rather than the next.
            float seconds = pacer.WaitForNextFrame(Application.TargetFrameRate);
            events.Pump();
            QualityChooser.CountFrame(seconds);
            Loop.Step(seconds, this);
        }

        // Once the first frame is on the screen: the opening shows no body and no effect, and
        // these warm-ups would only compete with it for the processor.
        if (!warmedUp)
        {
            warmedUp = true;
            ModelLibrary.WarmUpAsync().Forget();
            ParticleAtlas.WarmUpAsync().Forget();
        }
        return !Application.HasQuit;
    }

    /// <summary>Draws the game as it stands and shows it in the window.</summary>
    public void Draw()
    {
        renderer.DrawFrame();
        renderer.Show(window.Picture, window.PixelSize.Y);
        window.Swap();
    }

    /// <summary>Waits until the graphics card has done all that it was given, for timing a frame.</summary>
    public void FinishDrawing() => renderer.Finish();

    /// <summary>Draws the game as it stands and returns its pixels.</summary>
    public Texture Capture()
    {
        Draw();
        return renderer.ReadFrame();
    }

    public void Screenshot(string path) => Capture().SavePng(path);

    /// <summary>
    /// Tells the player of a failure in a box of the system's own, over the window while it stands, and waits
    /// until it is closed. False if the system could show none.
    /// </summary>
    public unsafe bool ShowError(string title, string message) =>
        !scripted
        && (
            SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                title,
                message,
                window.Handle
            )
            || SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                title,
                message,
                null
            )
        );

    public void Dispose()
    {
        sound?.Dispose();
        Loop.Stop();
        Snapshots.Developer = null;
        signals?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    // The game stands still, but a save that is under way must finish, and so must a quit.
    void RunMinimised()
    {
        if (Background.IsBusy || events.CloseRequested)
            Loop.Step(pacer.WaitForNextFrame(Application.TargetFrameRate));
        else
            WindowEvents.Await();
    }
}
