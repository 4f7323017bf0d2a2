namespace Vexlor.Engine.Models;

/// <summary>The small curves that shapes are made of.</summary>
static class Shaping
{
    /// <summary>The lesser of two distances, rounded off where they are within the blend.</summary>
    public static float SmoothMin(float first, float second, float blend)
    {
        float overlap = MathF.Max(blend - MathF.Abs(first - second), 0) / blend;
        return float.MinNative(first, second) - overlap * overlap * blend / 4;
    }

    /// <summary>A repeatable number from 0 to 1, so that a model is the same on every run.</summary>
    public static float Hash(float x, float y)
    {
        float noise = MathF.Sin(x * 127.1f + y * 311.7f) * 43758.5f;
        return noise - MathF.Floor(noise);
    }

    public static Vector4 Bezier(ReadOnlySpan<Vector4> controls, float position)
    {
        Span<Vector4> points = stackalloc Vector4[controls.Length];
        controls.CopyTo(points);
        for (int count = points.Length - 1; count > 0; count--)
        for (int index = 0; index < count; index++)
            points[index] = Vector4.Lerp(points[index], points[index + 1], position);
        return points[0];
    }

    /// <summary>The part of a direction that is square to an axis, or any such if there is none.</summary>
    public static Vector3 SquareTo(Vector3 axis, Vector3 direction)
    {
        var square = direction - axis * Vector3.Dot(direction, axis);
        return square.LengthSquared() > 1e-6f
            ? Vector3.Normalize(square)
            : Vector3
                .Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY)
                .Normalized();
    }
}
