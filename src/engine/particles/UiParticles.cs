namespace Vexlor.Engine.Particles;

/// <summary>
/// A particle effect among the elements of a screen. It starts at the element's centre, takes the same recipes
/// as the world, and runs on real time.
/// </summary>
public sealed class UiParticles : Graphic
{
    /// <summary>Seen a little from above, so that what lies on the ground still shows.</summary>
    static readonly Quaternion View = Rotations.Euler(15, 0, 0);
    static readonly List<ParticleQuad> quads = [];

    readonly ParticleCloud cloud;

    public UiParticles(Emitter[] recipe)
        : base(nameof(UiParticles), [])
    {
        cloud = new(recipe);
        Add(
            new ElementHooks(
                enabled: OnShown,
                disabled: OnHidden,
                frame: () => cloud.Advance(Time.RealDelta, Matrix4x4.Identity)
            )
        );
    }

    /// <summary>Canvas units to one unit of the recipe.</summary>
    public float Zoom { get; set; } = 180;

    public bool PlayOnEnable { get; set; } = true;

    /// <inheritdoc cref="ParticleEffect.Play"/>
    public void Play() => cloud.Play();

    /// <inheritdoc cref="ParticleEffect.Stop"/>
    public void Stop() => cloud.Stop();

    public void Clear() => cloud.Clear();

    internal override void Draw(UiPainter painter)
    {
        Draw(painter, additive: true);
        Draw(painter, additive: false);
    }

    void Draw(UiPainter painter, bool additive)
    {
        var toElement =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(View))
            * Matrix4x4.CreateScale(Zoom, Zoom, 0)
            * Matrix4x4.CreateTranslation(new(Rect.Center, 0));
        Span<UiVertex> corners = stackalloc UiVertex[ParticleQuad.Corners];
        quads.Clear();
        cloud.AddQuads(quads, additive, Matrix4x4.Identity, View);
        foreach (var quad in quads)
        {
            for (int corner = 0; corner < corners.Length; corner++)
            {
                var (position, uv) = quad.Corner(corner);
                corners[corner] = new(
                    Vector3.Transform(position, toElement),
                    uv,
                    quad.Color * Color
                );
            }
            painter.DrawQuad(ParticleAtlas.Texture, corners, additive);
        }
    }

    void OnShown()
    {
        if (PlayOnEnable)
            Play();
    }

    void OnHidden()
    {
        Stop();
        Clear();
    }
}
