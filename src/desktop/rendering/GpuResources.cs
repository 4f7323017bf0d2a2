using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>The shaders, meshes, textures and targets that the painters share.</summary>
sealed class GpuResources(GL gl) : IDisposable
{
    const int FramesBetweenSweeps = 600;

    readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> programs = [];
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new(gl, texture));
    ShaderProgram? inUse;
    int framesSinceSweep;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh));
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
            textures[texture].Bind(slot);
    }

    public void CountDraw(int triangles) =>
        Statistics = new(Statistics.Draws + 1, Statistics.Triangles + triangles);

    public void BeginFrame()
    {
        Statistics = default;
        if (++framesSinceSweep < FramesBetweenSweeps)
            return;

        framesSinceSweep = 0;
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
