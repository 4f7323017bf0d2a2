using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

sealed class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public GpuTexture(GL gl, Texture source)
    {
        this.gl = gl;
        handle = gl.NewTexture(
            source.Width,
            source.Height,
            source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
        if (source.Mipmaps)
            gl.SetTextureOption(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        source.MarkDirty();
    }

    /// <param name="source">Handed in at each use rather than kept, so that a copy never keeps its texture alive.</param>
    public void Bind(Texture source, TextureSlot slot)
    {
        gl.Bind(slot, handle);
        if (source.TakeDirtyArea() is not { IsEmpty: false } area)
            return;

        int firstByte = (area.Y * source.Width + area.X) * Texture.BytesPerPixel;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, source.Width);
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            area.X,
            area.Y,
            (uint)area.Width,
            (uint)area.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            in source.Pixels[firstByte]
        );
        if (source.Mipmaps)
            gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
