using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>A picture on the graphics card that scenes and UI can be drawn into.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly uint texture;
    readonly uint flat;

    public Surface(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        texture = gl.NewTexture(width, height);

        // A target may first be met halfway through drawing something else.
        uint interrupted = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        flat = gl.NewFramebuffer(GLEnum.ColorAttachment0, texture);
        gl.ClearBuffer(GLEnum.Color, 0, [0f, 0, 0, 0]);
        gl.BindFramebuffer(GLEnum.Framebuffer, interrupted);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Puts the picture in the bound framebuffer, for a scene drawn without samples to merge.</summary>
    public void AttachAsColor() =>
        gl.FramebufferTexture2D(
            GLEnum.Framebuffer,
            GLEnum.ColorAttachment0,
            GLEnum.Texture2D,
            texture,
            0
        );

    /// <summary>Merges a scene's samples into the picture, and leaves it bound.</summary>
    public void TakeFrom(uint scene)
    {
        gl.Copy(scene, flat, Width, Height, ClearBufferMask.ColorBufferBit);
        Use();
    }

    public void Clear(Color background)
    {
        Use();
        gl.Clear(background, ClearBufferMask.ColorBufferBit);
    }

    public void Bind(TextureSlot slot) => gl.Bind(slot, texture);

    public void ReadInto(Texture picture)
    {
        Use();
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
        gl.DeleteFramebuffer(flat);
        gl.DeleteTexture(texture);
    }

    /// <summary>Binds the picture for drawing flat, one sample a pixel.</summary>
    public void Use()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, flat);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
