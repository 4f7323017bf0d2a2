using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>
/// Depth as the sun sees it. Most of what casts a shadow stands still, so that layer is kept between
/// frames, and only what moves is drawn again, over a copy of it.
/// </summary>
sealed class ShadowMap(GL gl, MeshPainter meshes, int size) : IDisposable
{
    readonly (uint Texture, uint Framebuffer) still = NewLayer(gl, size);
    readonly (uint Texture, uint Framebuffer) moving = NewLayer(gl, size);
    int? stillHash;

    public int Size => size;

    /// <summary>Brings the map up to date and binds it for the surfaces that follow.</summary>
    public void Draw(RenderQueue queue)
    {
        gl.Viewport(0, 0, (uint)size, (uint)size);
        if (stillHash != queue.StillShadowsHash)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, still.Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(queue.StillCasters);
            stillHash = queue.StillShadowsHash;
        }

        bool anyMoves = queue.MovingCasters.Count > 0;
        if (anyMoves)
        {
            gl.Copy(
                still.Framebuffer,
                moving.Framebuffer,
                size,
                size,
                ClearBufferMask.DepthBufferBit
            );
            Draw(queue.MovingCasters);
        }
        gl.Bind(TextureSlot.ShadowMap, anyMoves ? moving.Texture : still.Texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([still.Framebuffer, moving.Framebuffer]);
        gl.DeleteTextures([still.Texture, moving.Texture]);
    }

    static (uint, uint) NewLayer(GL gl, int size)
    {
        uint texture = gl.NewTexture(size, size, depth: true);
        gl.SetTextureOption(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);

        uint framebuffer = gl.NewFramebuffer(GLEnum.DepthAttachment, texture);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return (texture, framebuffer);
    }

    void Draw(DrawItemList casters)
    {
        // The outermost texels stay clear, so everything beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)size - 2, (uint)size - 2);
        for (int index = 0; index < casters.Count; index++)
            meshes.DrawShadow(casters[index]);
        gl.Disable(EnableCap.ScissorTest);
    }
}
