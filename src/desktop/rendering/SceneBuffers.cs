using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>
/// The depth, and the samples of each pixel, that a scene is drawn into before it is merged into its
/// surface. Only one scene is drawn at a time, so every surface shares one set, as large as the
/// largest of them: on a software renderer these are the biggest buffers that the game has.
/// </summary>
sealed class SceneBuffers(GL gl) : IDisposable
{
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint color = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    (int Width, int Height, int Samples)? allocated;

    /// <summary>Starts a scene for the surface on a cleared picture with depth, with smoothed edges if given samples.</summary>
    public void Begin(Surface surface, int samples, Color background)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        if (
            allocated is not { } size
            || size.Samples != samples
            || size.Width < surface.Width
            || size.Height < surface.Height
        )
            Allocate(surface.Width, surface.Height, samples);

        // Without samples to merge, the scene is drawn straight into the surface's picture.
        if (samples == 0)
            surface.AttachAsColor();
        gl.Viewport(0, 0, (uint)surface.Width, (uint)surface.Height);
        gl.Clear(background, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Merges the samples into the surface, and leaves it bound: what is drawn next is flat.</summary>
    public void End(Surface surface)
    {
        if (allocated?.Samples > 0)
            surface.TakeFrom(framebuffer);
        else
        {
            // Not left attached, so that the surface's picture can go when it does.
            gl.FramebufferTexture2D(
                GLEnum.Framebuffer,
                GLEnum.ColorAttachment0,
                GLEnum.Texture2D,
                0,
                0
            );
            surface.Use();
        }
    }

    /// <summary>Lets go of the buffers until a scene is next drawn, as when the window's size changes.</summary>
    public void Shrink()
    {
        if (allocated is null)
            return;
        allocated = null;
        Store(depth, 0, GLEnum.DepthComponent24, 1, 1);
        Store(color, 0, GLEnum.Rgba8, 1, 1);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    void Allocate(int width, int height, int samples)
    {
        // Grown to fit every surface met since the last shrink, so that surfaces of two sizes
        // drawn in turn do not make them again each frame.
        if (allocated is { } before && before.Samples == samples)
            (width, height) = (Math.Max(width, before.Width), Math.Max(height, before.Height));
        allocated = (width, height, samples);

        Store(depth, samples, GLEnum.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(
            GLEnum.Framebuffer,
            GLEnum.DepthAttachment,
            GLEnum.Renderbuffer,
            depth
        );
        if (samples > 0)
        {
            Store(color, samples, GLEnum.Rgba8, width, height);
            gl.FramebufferRenderbuffer(
                GLEnum.Framebuffer,
                GLEnum.ColorAttachment0,
                GLEnum.Renderbuffer,
                color
            );
        }
        else
            Store(color, 0, GLEnum.Rgba8, 1, 1);
    }

    void Store(uint buffer, int samples, GLEnum format, int width, int height)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            (uint)samples,
            format,
            (uint)width,
            (uint)height
        );
    }
}
