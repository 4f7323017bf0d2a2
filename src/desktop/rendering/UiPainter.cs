/*
 * Draws a UiDrawList batch by batch, in list order, with blending on. Draw uploads the list's
 * vertices once, then for each batch binds its texture, lets Apply pick the shader variant and set
 * the mask and clip, and draws the batch's run of indices. The index pattern is the same for every
 * list, so it stays on the card and only grows, while the vertices are replaced on each call.
 */
using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>Draws lists of flat quads: the UI, world canvases and the sky.</summary>
sealed class UiPainter(GL gl, GpuResources resources) : IDisposable
{
    const int IndicesPerQuad = 6;

    /// <summary>
    /// These counts must follow UiVertex's fields in order: 3, 2 and 4 floats.
    /// </summary>
    readonly VertexBuffers<UiVertex> buffers = new(
        gl,
        (3, GLEnum.Float),
        (2, GLEnum.Float),
        (4, GLEnum.Float)
    );
    readonly List<int> indices = [];

    /// <summary>Takes a picture of the given size, y down, to clip space at one depth.</summary>
    public static Matrix4x4 Flat(Vector2 size, float depth = 0) =>
        Matrix4x4.CreateScale(2 / size.X, -2 / size.Y, 0)
        * Matrix4x4.CreateTranslation(-1, 1, depth);

    public void Draw(UiDrawList list, Matrix4x4 toClip)
    {
        if (list.QuadCount == 0)
            return;

        GrowIndices(list.QuadCount);
        buffers.SetVertices(list.Vertices, GLEnum.StreamDraw);
        // Flat's negative y scale mirrors a quad's winding, so culling could drop it.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        foreach (ref readonly var batch in list.Batches)
        {
            resources.Bind(TextureSlot.Texture, batch.Texture);
            Apply(batch.Style).Set(Uniform.Model, toClip.ForGl());
            buffers.Draw(batch.FirstQuad * IndicesPerQuad, batch.QuadCount * IndicesPerQuad);
            resources.CountDraw(batch.QuadCount * 2);
            // Turned off after each batch, or a clip would also cut the next batch that has none.
            gl.Disable(EnableCap.ScissorTest);
        }
    }

    public void Dispose() => buffers.Dispose();

    ShaderProgram Apply(in UiStyle style)
    {
        var program = resources.Use(
            ShaderKind.Ui,
            (style.Mask is null ? 0 : ShaderFeatures.Masked)
                | (style.Additive ? ShaderFeatures.Additive : 0)
                | (style.Greyed ? ShaderFeatures.Greyed : 0)
        );
        if (style.Mask is { } mask)
        {
            resources.Bind(TextureSlot.Mask, mask.Texture);
            program.Set(Uniform.MaskCorners, mask.TopLeft, mask.BottomRight);
            program.Set(Uniform.MaskUv, mask.UvTopLeft, mask.UvBottomRight);
            program.Set(Uniform.MaskCutsOut, mask.CutsOut ? 1 : 0);
        }
        if (style.Clip is { } clip)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        }
        return program;
    }

    void GrowIndices(int quadCount)
    {
        if (indices.Count >= quadCount * IndicesPerQuad)
            return;

        // Makes twice the quads asked for, so that slowly growing lists seldom upload again. From
        // empty, 10 quads make 120 indices, and a later list of 15 needs only 90. Quad 0 gives 0,
        // 1, 2, 0, 2, 3.
        for (int quad = indices.Count / IndicesPerQuad; quad < quadCount * 2; quad++)
        {
            int first = quad * UiDrawList.CornersPerQuad;
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }
        buffers.SetIndices(indices, GLEnum.StaticDraw);
    }
}
