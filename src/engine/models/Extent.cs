/*
 * Axis-aligned boxes as immutable values: With and Of merge them by componentwise minimum and
 * maximum, starting from Empty.
 */
namespace Vexlor.Engine.Models;

/// <summary>A box that starts empty and grows round whatever is added to it.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted limits make this neutral for With: the first box added replaces both corners.
    /// </summary>
    public static readonly Extent Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public float Volume => Size.X * Size.Y * Size.Z;

    public static Extent Around(Vector3 center, Vector3 reach) =>
        new(center - reach, center + reach);

    public static Extent Of(IEnumerable<Extent> boxes) =>
        boxes.Aggregate(Empty, (all, box) => all.With(box));

    public Extent With(Extent other) =>
        new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Sums the absolute matrix rows scaled by the half size, which bounds the turned box without
    /// visiting eight corners. A cube of half size 1 turned 45 degrees about y reaches about 1.41
    /// along x and z.
    /// </summary>
    public Extent Transformed(Matrix4x4 matrix)
    {
        var half = Size / 2;
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3() * half.X)
                + Vector3.Abs(matrix.Y.AsVector3() * half.Y)
                + Vector3.Abs(matrix.Z.AsVector3() * half.Z)
        );
    }

    /// <summary>
    /// Zero inside the box; for a box from 0 to 1, the point (3, 0.5, 0.5) gives 4.
    /// </summary>
    public float DistanceSquaredTo(Vector3 point) =>
        Vector3.Max(Vector3.Max(Min - point, point - Max), Vector3.Zero).LengthSquared();
}
