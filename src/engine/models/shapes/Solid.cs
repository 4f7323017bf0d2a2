namespace Vexlor.Engine.Models;

/// <summary>A shape known by its signed distance, which blends with the others of its part.</summary>
abstract class Solid(Statement line)
{
    public bool IsMirrored { get; } = line.Flag("m");
    public bool IsCut { get; } = line.Flag("cut");
    public float Blend { get; } = MathF.Max(line.Number("k", 0.08f), 0.001f);
    public string? Bone { get; } = line.Text("bone");

    /// <summary>The box round it as written, without its mirror image.</summary>
    public Extent OwnExtent { get; protected init; }

    public Vector3 Root { get; protected init; }

    public Extent Extent =>
        IsMirrored
            ? OwnExtent.With(OwnExtent.Transformed(Matrix4x4.CreateScale(-1, 1, 1)))
            : OwnExtent;

    public static bool IsKeyword(string keyword) =>
        keyword is "ball" or "limb" or "block" or "hoop";

    public static Solid Read(Statement line) => Read(line, line.Keyword);

    public static Solid Read(Statement line, string keyword) =>
        keyword == "limb" ? new Limb(line) : new CentredSolid(line, keyword);

    /// <summary>The distance to it, or the limit when it is plainly further off than that.</summary>
    public float Distance(Vector3 point, float limit = float.MaxValue)
    {
        // Folding the point over, rather than adding a second solid, halves the work.
        if (IsMirrored)
            point.X = MathF.CopySign(point.X, OwnExtent.Min.X + OwnExtent.Max.X);
        return limit > 0 && OwnExtent.DistanceSquaredTo(point) > limit * limit
            ? limit
            : Measure(point);
    }

    protected abstract float Measure(Vector3 point);
}
