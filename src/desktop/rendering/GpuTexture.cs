using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

sealed class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly Texture source;
    readonly uint handle;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source) = (gl, source);
        handle = gl.NewTexture(
            source.Width,
            source.Height,
            source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
        if (source.Mipmaps)
            gl.SetTextureOption(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        source.MarkDirty();
    }

    public void Bind(TextureSlot slot)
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
