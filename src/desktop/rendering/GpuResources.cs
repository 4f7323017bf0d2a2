using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>The shaders, meshes, textures and targets that the painters share.</summary>
sealed class GpuResources(GL gl) : IDisposable
{
    /// <summary>Counted in real time, so that a copy goes as soon at a low frame rate as at a high one.</summary>
    const float SecondsBetweenSweeps = 10;
    const int TrianglesPerInstalment = 16_000;

    readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> programs = [];
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new(gl, texture));
    readonly bool inSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    ShaderProgram? inUse;
    int unflushedTriangles;
    float nextSweepAt = SecondsBetweenSweeps;
    int collectionsSeen;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new(gl));
    public GpuCache<RenderTarget, Surface> Targets { get; } =
        new(target => new(gl, target.Width, target.Height));

    public DrawStatistics Statistics { get; private set; }

    public ShaderProgram Use(ShaderKind kind, ShaderFeatures features)
    {
        if (!programs.TryGetValue((kind, features), out var program))
            programs[(kind, features)] = program = new(gl, kind, features);
        if (program != inUse)
            gl.UseProgram(program.Handle);
        return inUse = program;
    }

    public void Bind(TextureSlot slot, Texture texture)
    {
        if (texture is RenderTarget target)
            Targets[target].Bind(slot);
        else
            textures[texture].Bind(texture, slot);
    }

    public void CountDraw(int triangles)
    {
        Statistics = new(Statistics.Draws + 1, Statistics.Triangles + triangles);

        // A software renderer sets triangles up on this thread and fills them on the others, which
        // stand idle until they are handed the work. In instalments, the two overlap.
        unflushedTriangles += triangles;
        if (inSoftware && unflushedTriangles > TrianglesPerInstalment)
        {
            gl.Flush();
            unflushedTriangles = 0;
        }
    }

    public void BeginFrame()
    {
        Statistics = default;
        if (collectionsSeen != AssetLibrary.Collections)
        {
            collectionsSeen = AssetLibrary.Collections;
            textures.FreeOrphans();
            Meshes.FreeOrphans();
            Targets.FreeOrphans();
            NativeHeap.Trim();
        }
        if (Time.RealSeconds < nextSweepAt)
            return;

        nextSweepAt = Time.RealSeconds + SecondsBetweenSweeps;
        textures.Sweep();
        Meshes.Sweep();
        Targets.Sweep();
    }

    public void Dispose()
    {
        textures.Dispose();
        Meshes.Dispose();
        Targets.Dispose();
        foreach (var program in programs.Values)
            gl.DeleteProgram(program.Handle);
    }
}
