/*
 * Small vector helpers that return a new value and leave their argument unchanged. Both Normalized
 * overloads share one threshold, and ClampLength builds on the Vector3 one.
 */
namespace Vexlor.Engine;

public static class VectorExtensions
{
    /// <summary>
    /// The comparison is strict, so a length of exactly 1e-5 also gives zero.
    /// </summary>
    const float Negligible = 1e-5f;

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

    /// <summary>
    /// Keeps the direction: (3, 0, 4) has length 5, so a max of 2.5 gives (1.5, 0, 2).
    /// </summary>
    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The place on the ground, seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);
}
