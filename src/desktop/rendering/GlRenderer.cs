/*
 * Keeps one picture of the screen's size and paints each frame into it. DrawFrame collects the UI,
 * draws the cameras that have a target, then the main view with the world UI over it, and the
 * screen UI last. Show and ReadFrame only pass on that picture, so they need a DrawFrame before
 * them. Develop draws a queue into a surface of its own and leaves the picture alone.
 */
using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>Draws the engine's frame with OpenGL: every target, the main camera's view, then the UI.</summary>
sealed class GlRenderer : IDisposable
{
    static readonly Color Ink = Color.Hex(0x241a33);

    readonly GL gl;
    readonly GpuResources resources;
    readonly UiPainter quads;
    readonly ScenePainter scenes;
    readonly RenderQueue queue = new();
    readonly UiDrawList screenUi = new();
    readonly UiDrawList worldUi = new();
    Surface picture;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        resources = new(gl);
        quads = new(gl, resources);
        scenes = new(gl, resources, quads);
        picture = new(gl, Screen.Width, Screen.Height);
        // Expects colours already multiplied by their alpha, as the Clear extension also writes
        // them: the source is added whole and only what lies beneath is dimmed.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public DrawStatistics Statistics => resources.Statistics;

    public void DrawFrame()
    {
        // Painting the UI may take snapshots, so it comes before anything is half drawn.
        screenUi.Clear();
        worldUi.Clear();
        UiSystem.Paint(screenUi, worldUi);

        bool resized = (picture.Width, picture.Height) != (Screen.Width, Screen.Height);
        if (resized)
        {
            picture.Dispose();
            picture = new(gl, Screen.Width, Screen.Height);
        }
        // A screen that covers the whole picture leaves the scene under it unseen, and so undrawn.
        bool showsScene = !screenUi.HidesScene;
        resources.BeginFrame(showsScene);
        if (resized)
            scenes.ShrinkBuffers();

        // These go before the main view, so that whatever shows a target there has this frame's
        // image. They are drawn even when the UI hides the scene.
        for (int index = 0; index < Camera.Running.Count; index++)
            if (Camera.Running[index] is { Target: { } target } camera)
                Draw(camera, resources.Targets[target]);

        // With no main camera, or a hidden scene, the world UI is skipped too, and the clear
        // removes the previous frame.
        if (Camera.Main is { } main && showsScene)
        {
            Draw(main, picture);
            quads.Draw(worldUi, main.View.WorldToClip);
        }
        else
            picture.Clear(Ink);
        quads.Draw(screenUi, UiPainter.Flat(Screen.Size));
    }

    public void Show(PixelArea area, int windowHeight) => picture.Show(area, windowHeight, Ink);

    /// <summary>The frame drawn last, opaque as the window shows it.</summary>
    public Texture ReadFrame()
    {
        var frame = new Texture(picture.Width, picture.Height);
        picture.ReadInto(frame);
        for (
            int alpha = Texture.BytesPerPixel - 1;
            alpha < frame.Pixels.Length;
            alpha += Texture.BytesPerPixel
        )
            frame.Pixels[alpha] = byte.MaxValue;
        return frame;
    }

    /// <summary>
    /// DesktopHost installs this as Snapshots.Developer, so it may run inside UiSystem.Paint,
    /// before DrawFrame has begun on the picture.
    /// </summary>
    public void Develop(RenderQueue subject, Texture snapshot)
    {
        using var surface = new Surface(gl, snapshot.Width, snapshot.Height);
        scenes.Draw(subject, surface);
        surface.ReadInto(snapshot);
    }

    public void Finish() => gl.Finish();

    /// <summary>
    /// The painters were built on the shared resources, so those go last; DesktopHost disposes the
    /// window only after this.
    /// </summary>
    public void Dispose()
    {
        picture.Dispose();
        scenes.Dispose();
        quads.Dispose();
        resources.Dispose();
    }

    /// <summary>
    /// One queue serves the cameras in turn, so each is drawn before the next gathers.
    /// </summary>
    void Draw(Camera camera, Surface surface)
    {
        camera.Gather(queue);
        scenes.Draw(queue, surface);
    }
}
