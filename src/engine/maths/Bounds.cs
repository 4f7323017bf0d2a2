namespace Vexlor.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The upright box that holds this one once it is moved, turned and scaled.</summary>
    public Bounds Placed(Matrix4x4 placement)
    {
        var half = Size / 2;
        var center = Vector3.Transform(Center, placement);
        var extents = (
            Vector4.Abs(placement.X) * half.X
            + Vector4.Abs(placement.Y) * half.Y
            + Vector4.Abs(placement.Z) * half.Z
        ).AsVector3();
        return new(center - extents, center + extents);
    }
}
