using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vexlor.Desktop;

/// <summary>A resizable window with an OpenGL 3.3 context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDisplay = 0.92f;
    const int SmallestHeight = 400;

    readonly SDL_GLContextState* context;

    /// <summary>A window opened at a size that was asked for leaves the player's own as it was.</summary>
    readonly bool keepsPlacement;

    public GameWindow(DesktopOptions options)
    {
        // Mesa's drivers, the software one above all, take the drawing calls on a thread of their own, so that
        // the game goes on gathering a frame while the driver sets up what it has been handed. A player's own
        // choice stands.
        SDL_setenv_unsafe("mesa_glthread", "true", 0);
        StartVideo(options.Offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK,
            (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        keepsPlacement = options.Size is null && !options.Scripted;
        var (size, position) =
            options.Size is { } asked ? (asked, null)
            : options.Scripted ? (SizeOfHeight(Screen.DefaultHeight), null)
            : WindowPlacement.Remembered is { } left ? left.Fitted(UsableArea(), Displays())
            : (SizeForDisplay(), (Vector2Int?)null);
        Handle = SDL_CreateWindow(
            options.Title,
            size.X,
            size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure(
                $"The game needs OpenGL 3.3, which this machine's graphics driver does not offer ({SDL_GetError()})."
            );

        if (position is { } place)
            SDL_SetWindowPosition(Handle, place.X, place.Y);
        var smallest = SizeOfHeight(SmallestHeight);
        SDL_SetWindowMinimumSize(Handle, smallest.X, smallest.Y);
        SDL_GL_SetSwapInterval(options.Scripted ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public Vector2Int PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Where the game's picture lies in the window.</summary>
    public PixelArea Picture => PortraitFrame.Within(PixelSize.X, PixelSize.Y);

    /// <summary>Takes a point in the window's own units to the picture's pixels, from its bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        var picture = Picture;
        return new(pixel.X - picture.X, picture.Bottom - pixel.Y);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Keeps the window's size and place for the next start, unless it fills the display.</summary>
    public void KeepPlacement()
    {
        const SDL_WindowFlags Filling =
            SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
            | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
            | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if (!keepsPlacement || (SDL_GetWindowFlags(Handle) & Filling) != 0)
            return;

        int x,
            y,
            width,
            height;
        if (SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height))
            WindowPlacement.Remember(new(x, y, width, height));
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHintWithPriority(
                SDL_HINT_VIDEO_DRIVER,
                "offscreen"u8,
                SDL_HintPriority.SDL_HINT_OVERRIDE
            );
        // The click that brings the window forward is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        bool started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        bool unseen =
            SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!started || unseen)
            throw Failure("The game needs a display to open its window on, and none was found.");
    }

    static HostStartException Failure(string message)
    {
        SDL_Quit();
        return new(message);
    }

    static Vector2Int SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        float height = Screen.DefaultHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        if (UsableArea(display) is { } usable)
            height = MathF.Min(height, usable.Height * ShareOfDisplay);
        return SizeOfHeight((int)height);
    }

    /// <summary>Of the main display; with none known, room enough for any window.</summary>
    static PixelArea UsableArea() =>
        UsableArea(SDL_GetPrimaryDisplay()) ?? new(0, 0, int.MaxValue, int.MaxValue);

    static PixelArea? UsableArea(SDL_DisplayID display)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? new(usable.x, usable.y, usable.w, usable.h)
            : null;
    }

    static List<PixelArea> Displays()
    {
        List<PixelArea> found = [];
        int count;
        var displays = SDL_GetDisplays(&count);
        if (displays is null)
            return found;
        for (int i = 0; i < count; i++)
            if (UsableArea(displays[i]) is { } usable)
                found.Add(usable);
        SDL_free(displays);
        return found;
    }

    static Vector2Int SizeOfHeight(int height) =>
        new(height * Screen.DefaultWidth / Screen.DefaultHeight, height);
}
