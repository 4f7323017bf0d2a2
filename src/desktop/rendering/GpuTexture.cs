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
            UploadSmallerCopies(source, source.TakeSmallerCopies());
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// Halved on the processor rather than by the driver: a software renderer draws each level as a scene
    /// of its own, which made the first showing of a portrait or a face a long frame. A picture painted
    /// on a worker brings its copies with it.
    /// </summary>
    void UploadSmallerCopies(Texture source, byte[][]? ahead)
    {
        var (above, width, height) = (source.Pixels, source.Width, source.Height);
        for (int level = 1; width > 1 || height > 1; level++)
        {
            var below = ahead?[level - 1] ?? Mipmaps.Halve(above, width, height, level % 2);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
            gl.TexImage2D(
                GLEnum.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                in below[0]
            );
            above = below;
        }
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
