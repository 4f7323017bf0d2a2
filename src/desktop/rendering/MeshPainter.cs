/*
 * Turns a draw item into shader choice, uniform values and one draw call, for a surface, an
 * outline or a shadow. Each path goes through Place, which picks the shader variant and sets the
 * transform, the bones and the winding, and ends in Draw, which also counts the triangles.
 * Surfaces and shadows set face culling themselves, while outlines are drawn with whatever culling
 * the caller has set.
 */
using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>Draws one item in one of its three guises: surface, outline or shadow.</summary>
sealed class MeshPainter(GL gl, GpuResources resources)
{
    // Painted on a worker: the first frame, a splash, has no ground to roughen.
    readonly Task<Texture> terrainDetail = Task.Run(TerrainDetail.Create);

    public void DrawSurface(in DrawItem item, bool shadowed)
    {
        var material = item.Material;
        bool terrain = material.Shading is Shading.Ground or Shading.Water;
        var features = FeaturesOf(item);
        if (material.Texture is not null)
            features |= ShaderFeatures.Textured;
        // Actors are left out, so they are drawn without the shadow map even when there is a sun.
        if (shadowed && (terrain || material.Shading == Shading.Scenery))
            features |= ShaderFeatures.Shadowed;

        // Place comes first because it puts the program in use, and uniform values go to the
        // program in use.
        var program = Place(item, ShaderKind.Surface, features);
        SetColor(program, item);
        if (material.Texture is { } texture)
            resources.Bind(TextureSlot.Texture, texture);
        if (terrain)
            SetTerrain(program, material);
        else
            program.Set(Uniform.TextureArea, material.TextureScale, material.TextureOffset);

        // Relies on the order of Shading: Transparent and the values after it show both sides, as
        // two-sided materials do.
        gl.Switch(EnableCap.CullFace, !material.TwoSided && material.Shading < Shading.Transparent);
        Draw(item);
    }

    public void DrawOutline(in DrawItem item)
    {
        // The material's width is tested first, so that a mesh is not looked up, or uploaded, for
        // an item that has no outline.
        if (
            item.Material.Outline <= 0
            || !resources.Meshes[item.Mesh].HasOutline(item.Mesh, item.SubMesh)
        )
            return;

        var program = Place(item, ShaderKind.Outline, FeaturesOf(item));
        SetColor(program, item);
        program.Set(Uniform.Outline, item.Material.Outline);
        Draw(item, outlinedOnly: true);
    }

    public void DrawShadow(in DrawItem item)
    {
        Place(item, ShaderKind.Shadow, ShaderFeatures.None);
        gl.Switch(EnableCap.CullFace, !item.Material.TwoSided);
        Draw(item);
    }

    /// <summary>
    /// The shading's number becomes a bit, which matches the way ShaderFeatures defines its
    /// members: Shading.Water gives 1 &lt;&lt; Shading.Water, which is ShaderFeatures.Water. A new
    /// shading needs a member there too.
    /// </summary>
    static ShaderFeatures FeaturesOf(in DrawItem item) =>
        (ShaderFeatures)(1 << (int)item.Material.Shading)
        | (item.Thins ? ShaderFeatures.Thins : ShaderFeatures.None);

    static void SetColor(ShaderProgram program, in DrawItem item)
    {
        program.Set(Uniform.Color, item.Color);
        program.Set(Uniform.Glow, item.Material.Glow);
    }

    ShaderProgram Place(in DrawItem item, ShaderKind kind, ShaderFeatures features)
    {
        var program = resources.Use(
            kind,
            item.Bones is null ? features : features | ShaderFeatures.Skinned
        );
        program.Set(Uniform.Model, item.Placement);
        if (item.Bones is { } bones)
            program.Set(Uniform.Bones, bones);

        // Drawn upside down, the engine's clockwise fronts run anticlockwise, unless they are mirrored too.
        gl.FrontFace(
            item.Placement.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw
        );
        return program;
    }

    void SetTerrain(ShaderProgram program, Material material)
    {
        var palette = material.Palette;
        // Waits here if the worker has not finished painting yet, and throws if its painting
        // failed.
        resources.Bind(TextureSlot.Detail, terrainDetail.Result);
        // Scale and offset that take the map to the range 0 to 1: with an origin of -50 and a size
        // of 100 they are 0.01 and 0.5, so -50 gives 0 and 50 gives 1.
        program.Set(
            Uniform.TextureArea,
            Vector2.One / material.MapSize,
            -material.MapOrigin / material.MapSize
        );
        program.Set(
            Uniform.Palette,
            palette.Grass,
            palette.GrassPatch,
            palette.GrassUnderPlants,
            palette.GrassShadow,
            palette.GrassMarks,
            palette.Path,
            palette.PathEdge,
            palette.PathShadow,
            palette.Shallows,
            palette.Depths,
            palette.Foam
        );
    }

    void Draw(in DrawItem item, bool outlinedOnly = false) =>
        resources.CountDraw(
            resources.Meshes[item.Mesh].Draw(item.Mesh, item.SubMesh, outlinedOnly)
        );
}
