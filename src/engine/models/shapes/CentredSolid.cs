/*
 * Gives a ball, block or hoop as a field that is negative inside and positive outside. The
 * constructor reads the sizes and sets the extent and root, and Measure turns each point back into
 * the solid's own frame before applying the formula for its form.
 */
namespace Vexlor.Engine.Models;

/// <summary>A ball, a rounded block or a hoop, turned about its centre.</summary>
sealed class CentredSolid : Solid
{
    /// <summary>A head nods about a point low in the skull, not about its middle.</summary>
    const float PivotDrop = 0.5f;

    enum Form
    {
        Ball,
        Block,
        Hoop,
    }

    readonly Form form;
    readonly Vector3 center;
    readonly Vector3 radii;
    readonly float rounding;
    readonly Matrix4x4 unturn;

    public CentredSolid(Statement line, string keyword)
        : base(line)
    {
        form = Enum.Parse<Form>(keyword, ignoreCase: true);
        (center, radii) = line.CenterAndRadii();
        var reach = radii;
        if (form == Form.Block)
            rounding = MathF.Min(line.Number("r", 0.05f), Smallest);
        if (form == Form.Hoop)
        {
            // For a hoop, rounding is the tube's radius and only radii.X counts, as the ring's
            // radius about the y axis.
            rounding = line.Size("r", radii.X / 4);
            reach = new Vector3(radii.X, 0, radii.X) + new Vector3(rounding);
        }

        var turn = line.Rotation("rot");
        // The transpose of a pure rotation is its inverse.
        unturn = Matrix4x4.Transpose(turn);
        OwnExtent = Extent
            .Around(default, reach)
            .Transformed(turn * Matrix4x4.CreateTranslation(center));
        Root = center - Vector3.UnitY * reach.Y * PivotDrop;
    }

    float Smallest => MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));

    protected override float Measure(Vector3 point)
    {
        point = Vector3.TransformNormal(point - center, unturn);
        switch (form)
        {
            case Form.Ball:
                float scaled = (point / radii).Length();
                float slope = (point / (radii * radii)).Length();
                // An estimate for an ellipsoid that is exact for a sphere: radius 2 and distance 3
                // give 1.5 * 0.5 / 0.75 = 1. At the centre it would be 0 / 0, so the smallest
                // radius stands in.
                return slope < 1e-6f ? -Smallest : scaled * (scaled - 1) / slope;
            case Form.Block:
                var beyond = Vector3.Abs(point) - radii + new Vector3(rounding);
                // Only a point within the inner core gets a negative value here; outside it, the
                // length below does the work.
                float inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
                return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
            default:
                return new Vector2(
                        new Vector2(point.X, point.Z).Length() - radii.X,
                        point.Y
                    ).Length() - rounding;
        }
    }
}
