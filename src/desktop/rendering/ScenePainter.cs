/*
 * Draws one queue of items into a surface, in an order that each step depends on. The view's
 * values are uploaded first, then the shadow map is brought up to date in its own framebuffer, and
 * only then is the scene's framebuffer bound and cleared. Solids and outlines write depth; the sky
 * and the see-through items are then blended over them without writing it, save for a depth pass
 * that some see-through items need.
 */
using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>Draws what a view sees, in the toon look: shadows, solids, outlines, sky, then what is see-through.</summary>
sealed class ScenePainter(GL gl, GpuResources resources, UiPainter quads) : IDisposable
{
    const int SmallShadowMap = 1024;
    const int LargeShadowMap = 2048;
    const int TallPicture = 1400;
    /// <summary>
    /// Just short of 1, the far end of the depth range, so that the sky lies behind the solids.
    /// </summary>
    const float SkyDepth = 0.999999f;

    readonly MeshPainter meshes = new(gl, resources);
    readonly SceneBuffers buffers = new(gl);
    readonly UiDrawList sky = new();
    readonly uint viewBuffer = gl.GenBuffer();
    ShadowMap? shadows;

    public void Draw(RenderQueue queue, Surface surface)
    {
        // A height of 1400 still gets the small map; 1401 gets the large one.
        int shadowMapSize = Screen.Height > TallPicture ? LargeShadowMap : SmallShadowMap;
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, viewBuffer);
        gl.BufferData<ViewBlock>(
            GLEnum.UniformBuffer,
            [new(queue, new(surface.Width, surface.Height), shadowMapSize)],
            GLEnum.StreamDraw
        );
        gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys this mask, and the previous scene left it off.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        if (queue.Sun is not null)
            ShadowMapOfSize(shadowMapSize).Draw(queue);

        buffers.Begin(surface, queue.Quality.Samples, queue.Background);
        for (int index = 0; index < queue.Solid.Count; index++)
            meshes.DrawSurface(queue.Solid[index], queue.Sun is not null);
        DrawOutlines(queue);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        DrawSky(queue.Lighting.Sky);
        for (int index = 0; index < queue.SeeThrough.Count; index++)
            DrawSeeThrough(queue.SeeThrough[index], queue.Sun is not null);

        // The last see-through item may have left the test on or off, and what is drawn next is
        // flat.
        gl.Disable(EnableCap.DepthTest);
        buffers.End(surface);
    }

    /// <summary>Lets go of the buffers that scenes are drawn into, until the next is drawn.</summary>
    public void ShrinkBuffers() => buffers.Shrink();

    public void Dispose()
    {
        shadows?.Dispose();
        buffers.Dispose();
        gl.DeleteBuffer(viewBuffer);
    }

    ShadowMap ShadowMapOfSize(int size)
    {
        // Also false while there is no map yet. A new map starts with no still layer drawn, so a
        // change of size draws every still caster again.
        if (shadows?.Size == size)
            return shadows;

        shadows?.Dispose();
        return shadows = new(gl, meshes, size);
    }

    void DrawOutlines(RenderQueue queue)
    {
        // The last solid may have been two-sided and left culling off. With front faces culled,
        // only the far side of each outline is drawn, so it does not cover its own solid.
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        for (int index = 0; index < queue.Solid.Count; index++)
        {
            ref readonly var item = ref queue.Solid[index];
            if (item.Material.Shading == Shading.Actor || queue.Quality.SceneryOutlines)
                meshes.DrawOutline(item);
        }
        // Surfaces and shadows only switch culling on or off, so they count on the back being the
        // side that is culled.
        gl.CullFace(TriangleFace.Back);
    }

    // After the solids, so that only the pixels they leave bare are painted.
    void DrawSky(Sky? backdrop)
    {
        sky.Clear();
        backdrop?.Paint(sky);
        quads.Draw(sky, UiPainter.Flat(Vector2.One, SkyDepth));
    }

    void DrawSeeThrough(in DrawItem item, bool shadowed)
    {
        gl.Switch(EnableCap.DepthTest, !item.Material.AlwaysOnTop);
        if (item.Material.Shading is Shading.Actor or Shading.Scenery)
        {
            // Depth alone first, or a fading body would show its insides.
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            meshes.DrawSurface(item, shadowed);
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(false);
        }
        // Lies at the same depth as the pass above, so the depth function must let equal depths
        // through.
        meshes.DrawSurface(item, shadowed);
    }
}
