using System.Runtime.InteropServices;

namespace Vexlor.Engine.Particles;

/// <summary>Particles in the world. They take their object's pose and scale, and vanish when it is hidden.</summary>
public sealed class ParticleEffect : Renderer
{
    static readonly List<ParticleQuad> quads = [];
    static readonly List<Vertex> vertices = [];
    static readonly List<int> indices = [];

    readonly Mesh mesh = new();
    ParticleCloud cloud = new([]);

    /// <summary>Setting it stops and clears the effect.</summary>
    public Emitter[] Recipe
    {
        get;
        set => cloud = new(field = value);
    } = [];

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on real time, for a stage that is shown while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>True until the last particle has gone.</summary>
    public bool IsPlaying => cloud.IsPlaying;

    static Material[] Materials =>
        field ??= [
            new(Shading.Additive, ParticleAtlas.Texture),
            new(Shading.Transparent, ParticleAtlas.Texture),
        ];

    static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>An effect on a new object of its own, to nest in a template.</summary>
    public static ParticleEffect Create(Emitter[] recipe, bool playOnEnable = true) =>
        new SceneObject("Effect").Add(
            new ParticleEffect { Recipe = recipe, PlayOnEnable = playOnEnable }
        );

    /// <summary>An effect for the pool, which plays each time that it is spawned. Keep the template: the pool sorts by it.</summary>
    public static Template<ParticleEffect> TemplateOf(Emitter[] recipe) =>
        new(effect =>
        {
            effect.Recipe = recipe;
            return new SceneObject("Effect");
        });

    /// <summary>Starts every emitter over. Particles that are in the air stay.</summary>
    public void Play() => cloud.Play();

    /// <summary>No more are born, and the rest live out their lives.</summary>
    public void Stop() => cloud.Stop();

    public void Clear() => cloud.Clear();

    public override void Submit(RenderQueue queue)
    {
        if (!IsPlaying)
            return;

        vertices.Clear();
        for (int subMesh = 0; subMesh < Materials.Length; subMesh++)
            Fill(subMesh, queue.View);
        mesh.SetVertices(CollectionsMarshal.AsSpan(vertices));
        for (int subMesh = 0; subMesh < Materials.Length; subMesh++)
            queue.Add(
                new(mesh, Materials[subMesh], Matrix4x4.Identity)
                {
                    SubMesh = subMesh,
                    Tint = Tint,
                    Order = Order,
                }
            );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame() =>
        cloud.Advance(Unscaled ? Time.RealDelta : Time.Delta, Object.LocalToWorld);

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    void Fill(int subMesh, in View view)
    {
        quads.Clear();
        indices.Clear();
        cloud.AddQuads(
            quads,
            Materials[subMesh].Shading == Shading.Additive,
            Object.LocalToWorld,
            view.Rotation
        );
        foreach (var placed in quads)
        {
            var quad = view.OrthographicSize is null ? placed.BroughtTowards(view.Eye) : placed;
            foreach (int index in QuadIndices)
                indices.Add(vertices.Count + index);
            for (int corner = 0; corner < ParticleQuad.Corners; corner++)
            {
                var (position, uv) = quad.Corner(corner);
                vertices.Add(new(position, Vector3.UnitY, quad.Color, uv));
            }
        }
        mesh.SetIndices(CollectionsMarshal.AsSpan(indices), subMesh);
    }
}
