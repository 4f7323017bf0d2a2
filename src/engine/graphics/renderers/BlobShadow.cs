/*
 * Draws a single disc, built once and shared by all blobs, scaled and placed anew for each object
 * at every submit.
 */
namespace Vexlor.Engine.Graphics;

/// <summary>A soft round shadow on the ground at its object's position.</summary>
public sealed class BlobShadow : Renderer
{
    const int Segments = 20;
    const float Lift = 0.025f;
    const float SolidShare = 0.68f;
    const int BeforeEffects = -100;

    static readonly Color Shade = Color.Hex(0x40306c).WithAlpha(0.3f);
    static readonly Mesh Disc = BuildDisc();

    public BlobShadow(float radius = 0.5f) => (Radius, Order) = (radius, BeforeEffects);

    public float Radius { get; set; }

    public override void Submit(RenderQueue queue)
    {
        // Leaves out the object's rotation, so the disc stays level, and takes its X scale alone,
        // so it stays round.
        var placement =
            Matrix4x4.CreateScale(Radius * MathF.Abs(Object.LossyScale.X))
            * Matrix4x4.CreateTranslation(Object.Position + Vector3.UnitY * Lift);
        queue.Add(new(Disc, Material.Transparent, placement) { Tint = Tint, Order = Order });
    }

    static Mesh BuildDisc()
    {
        var disc = new MeshBuilder()
            .Lathe(default, [new(1, 0), new(SolidShare, 0), new(0, 0)], Shade, Segments)
            .Build();
        // Relies on the lathe putting the profile's first point, the rim, in the first 21
        // vertices; the shade then fades out from 0.68 of the radius.
        foreach (ref var rim in disc.EditVertices()[..(Segments + 1)])
            rim.Color = Shade.WithAlpha(0);
        return disc;
    }
}
