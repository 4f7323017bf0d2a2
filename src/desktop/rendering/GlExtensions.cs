using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

static class GlExtensions
{
    /// <summary>
    /// Takes the engine's clip space to OpenGL's: depth from -1, and upside down. Everything is drawn
    /// top row first, as textures are stored, and turned over once on its way to the window.
    /// </summary>
    public static Matrix4x4 ForGl(this Matrix4x4 toClip) =>
        toClip * Matrix4x4.CreateScale(1, -1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void Bind(this GL gl, TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes an empty, smoothly filtered texture and leaves it bound.</summary>
    public static unsafe uint NewTexture(
        this GL gl,
        int width,
        int height,
        GLEnum wrap = GLEnum.ClampToEdge,
        bool depth = false
    )
    {
        uint texture = gl.GenTexture();
        gl.Bind(TextureSlot.Upload, texture);
        var (storage, format) = depth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent)
            : (InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            storage,
            (uint)width,
            (uint)height,
            0,
            format,
            PixelType.UnsignedByte,
            null
        );
        gl.SetTextureOption(GLEnum.TextureMinFilter, GLEnum.Linear);
        gl.SetTextureOption(GLEnum.TextureMagFilter, GLEnum.Linear);
        gl.SetTextureOption(GLEnum.TextureWrapS, wrap);
        gl.SetTextureOption(GLEnum.TextureWrapT, wrap);
        return texture;
    }

    public static void SetTextureOption(this GL gl, GLEnum option, GLEnum value) =>
        gl.TexParameter(GLEnum.Texture2D, option, (int)value);

    /// <summary>Makes a framebuffer that draws into a texture and leaves it bound.</summary>
    public static uint NewFramebuffer(this GL gl, GLEnum attachment, uint texture)
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture, 0);
        return framebuffer;
    }

    /// <summary>Copies between framebuffers of one size, and leaves the destination bound.</summary>
    public static void Copy(
        this GL gl,
        uint from,
        uint to,
        int width,
        int height,
        ClearBufferMask what
    )
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, GLEnum.Nearest);
        gl.BindFramebuffer(GLEnum.Framebuffer, to);
    }

    public static void Clear(this GL gl, Color color, ClearBufferMask what)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.DepthMask(true);
        gl.Clear(what);
    }
}
