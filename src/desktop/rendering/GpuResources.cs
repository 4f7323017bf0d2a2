using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>The shaders, meshes, textures and targets that the painters share.</summary>
sealed class GpuResources(GL gl) : IDisposable
{
    /// <summary>Counted in real time, so that a copy goes as soon at a low frame rate as at a high one.</summary>
    const float SecondsBetweenSweeps = 10;

    readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> programs = [];
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new(gl, texture));
    ShaderProgram? inUse;
    float nextSweepAt = SecondsBetweenSweeps;
    int collectionsSeen;
    int orphansSeen;
    bool sweepsNextFrame;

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

    // Counted, not flushed: a software renderer's threads fill a frame handed over in pieces no sooner
    // than one handed over whole, and each piece costs them a round of starting and stopping.
    public void CountDraw(int triangles) =>
        Statistics = new(Statistics.Draws + 1, Statistics.Triangles + triangles);

    /// <param name="showsScene">
    /// False under a screen that hides the scene: what the scene draws goes undrawn then but is still
    /// wanted, so only the copies whose sources are gone go, and the rest wait until it shows again.
    /// </param>
    /// <returns>True on the first frame drawn after a release.</returns>
    public bool BeginFrame(bool showsScene)
    {
        Statistics = default;
        if (!showsScene)
        {
            if (orphansSeen != AssetLibrary.Collections)
            {
                if (SweepOrphans())
                    NativeHeap.Trim();
                // What the scene drew before the release may belong to the scene that went, as a
                // battle's arena does, which stays built. The first frame that shows the scene
                // again frees what the covered frames have not drawn before it makes the next
                // scene's copies, so that the two scenes are never held at once.
                ForgetUse();
            }
            orphansSeen = AssetLibrary.Collections;
            return false;
        }
        if (collectionsSeen != AssetLibrary.Collections)
        {
            // A release comes behind a covered screen, as one scene gives way to another. What the
            // frame after it leaves undrawn belonged to the scene that went, and goes at the next.
            collectionsSeen = AssetLibrary.Collections;
            Sweep();
            NativeHeap.Trim();
            sweepsNextFrame = true;
            return true;
        }
        if ((sweepsNextFrame || Time.RealSeconds >= nextSweepAt) && Sweep())
            NativeHeap.Trim();
        return false;
    }

    public void Dispose()
    {
        textures.Dispose();
        Meshes.Dispose();
        Targets.Dispose();
        foreach (var program in programs.Values)
            gl.DeleteProgram(program.Handle);
    }

    /// <returns>Whether anything was freed, which the C heap keeps until it is told to hand it back.</returns>
    bool Sweep()
    {
        (nextSweepAt, sweepsNextFrame) = (Time.RealSeconds + SecondsBetweenSweeps, false);
        return textures.Sweep() | Meshes.Sweep() | Targets.Sweep();
    }

    void ForgetUse()
    {
        textures.ForgetUse();
        Meshes.ForgetUse();
        Targets.ForgetUse();
    }

    bool SweepOrphans() => textures.SweepOrphans() | Meshes.SweepOrphans() | Targets.SweepOrphans();
}
