using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>A picture on the graphics card that scenes and UI can be drawn into.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly uint texture;
    readonly uint flat;
    readonly uint scene;
    readonly uint sceneColor;
    readonly uint sceneDepth;
    int? samples;

    public Surface(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        (scene, sceneColor, sceneDepth) = (
            gl.GenFramebuffer(),
            gl.GenRenderbuffer(),
            gl.GenRenderbuffer()
        );
        texture = gl.NewTexture(width, height);

        // A target may first be met halfway through drawing something else.
        uint interrupted = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        flat = gl.NewFramebuffer(GLEnum.ColorAttachment0, texture);
        gl.ClearBuffer(GLEnum.Color, 0, [0f, 0, 0, 0]);
        gl.BindFramebuffer(GLEnum.Framebuffer, interrupted);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Starts on a cleared picture with depth, and with smoothed edges if given samples.</summary>
    public void BeginScene(int sampleCount, Color background)
    {
        Use(scene);
        if (samples != sampleCount)
            AllocateScene(sampleCount);
        gl.Clear(background, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Merges the samples. What is drawn next is flat, and costs one sample a pixel.</summary>
    public void EndScene()
    {
        if (samples > 0)
            gl.Copy(scene, flat, Width, Height, ClearBufferMask.ColorBufferBit);
        Use(flat);
    }

    public void Clear(Color background)
    {
        Use(flat);
        gl.Clear(background, ClearBufferMask.ColorBufferBit);
    }

    public void Bind(TextureSlot slot) => gl.Bind(slot, texture);

    public void ReadInto(Texture picture)
    {
        Use(flat);
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            picture.Pixels.AsSpan()
        );
        picture.MarkDirty();
    }

    /// <summary>Copies the picture to the window, whose rows run from the bottom up.</summary>
    public void Show(PixelArea area, int windowHeight, Color bars)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        if (area.X > 0 || area.Y > 0)
            gl.Clear(bars, ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, flat);
        var filter = area.Width == Width ? GLEnum.Nearest : GLEnum.Linear;
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            area.X,
            windowHeight - area.Y,
            area.Right,
            windowHeight - area.Bottom,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([flat, scene]);
        gl.DeleteRenderbuffers([sceneColor, sceneDepth]);
        gl.DeleteTexture(texture);
    }

    void Use(uint framebuffer)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    void AllocateScene(int sampleCount)
    {
        samples = sampleCount;
        Attach(sceneDepth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
        if (sampleCount > 0)
            Attach(sceneColor, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        else
            gl.FramebufferTexture2D(
                GLEnum.Framebuffer,
                GLEnum.ColorAttachment0,
                GLEnum.Texture2D,
                texture,
                0
            );

        void Attach(uint buffer, GLEnum format, GLEnum attachment)
        {
            gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(
                GLEnum.Renderbuffer,
                (uint)sampleCount,
                format,
                (uint)Width,
                (uint)Height
            );
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        }
    }
}
