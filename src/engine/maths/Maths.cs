namespace Vexlor.Engine;

/// <summary>The single-precision arithmetic that games lean on and the standard library lacks.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never goes past either end; <c>float.Lerp</c> does.</summary>
    public static float Lerp(float from, float to, float amount) =>
        from + (to - from) * Clamp01(amount);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 below the first edge, 1 above the second, and an S between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float amount = InverseLerp(from, to, value);
        return amount * amount * (3 - 2 * amount);
    }

    /// <summary>Halves go to the even number.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) =>
        length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    public static float LerpAngle(float from, float to, float amount) =>
        from + DeltaAngle(from, to) * Clamp01(amount);

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep
            ? target
            : current + MathF.Sign(target - current) * maxStep;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep
            ? target
            : current + (target - current).Normalized() * maxStep;

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }
}
