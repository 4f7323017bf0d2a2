namespace Vexlor.Engine.Models;

/// <summary>A vertex while it is being worked on. No bone means the bone of its whole piece.</summary>
struct SurfacePoint
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector3 Color;
    public float Glow;
    public float Outline;
    public string? Bone;
    public string? OtherBone;
    public float OtherWeight;

    /// <summary>Where it lies in a decal's drawing, from the top left.</summary>
    public Vector2 Place;

    public static SurfacePoint Between(in SurfacePoint from, in SurfacePoint to, float amount)
    {
        var point = amount < 0.5f ? from : to;
        point.Position = Vector3.Lerp(from.Position, to.Position, amount);
        point.Normal = Vector3.Lerp(from.Normal, to.Normal, amount).Normalized();
        point.Color = Vector3.Lerp(from.Color, to.Color, amount);
        point.Glow = float.Lerp(from.Glow, to.Glow, amount);
        point.OtherWeight = float.Lerp(
            from.WeightOf(point.OtherBone),
            to.WeightOf(point.OtherBone),
            amount
        );
        return point;
    }

    readonly float WeightOf(string? bone) =>
        bone == OtherBone ? OtherWeight
        : bone == Bone ? 1 - OtherWeight
        : 0;
}
