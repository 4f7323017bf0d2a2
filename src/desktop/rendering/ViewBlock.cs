using System.Runtime.InteropServices;

namespace Vexlor.Desktop;

/// <summary>What every mesh shader knows of the view, laid out as the block in view.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewBlock(RenderQueue queue, Vector2 pixels, int shadowMapSize)
{
    // Past this a float is too coarse to move the ripples smoothly. Their speeds repeat within it.
    const float WaterCycleSeconds = 1000;

    public readonly Matrix4x4 WorldToClip = queue.View.WorldToClip.ForGl();
    public readonly Matrix4x4 WorldToShadow = queue.Sun?.WorldToClip.ForGl() ?? default;
    public readonly Vector3 Eye = queue.View.Eye;
    public readonly float Seconds = Time.Seconds % WaterCycleSeconds;
    public readonly Vector3 Right = queue.View.Right;
    public readonly float FogStart = queue.Lighting.FogStart;
    public readonly Vector3 Up = queue.View.Up;
    public readonly float FogEnd = queue.Lighting.FogEnd;
    public readonly Vector3 ToSun = queue.Lighting.ToSun.Normalized();
    public readonly float ShadowTexel = 1f / shadowMapSize;
    public readonly Vector3 SunLight =
        queue.Lighting.SunColor.ToVector().AsVector3() * queue.Lighting.SunIntensity;
    public readonly float PixelsPerUnit = pixels.Y / (2 * queue.View.HalfHeight);
    public readonly Vector3 FogColor = queue.Lighting.FogColor.ToVector().AsVector3();
    public readonly float FogDensity = queue.Lighting.Fog
        ? Math.Clamp(queue.Lighting.FogDensity, 0, 1)
        : 0;
    public readonly Vector2 PixelSize = new Vector2(2) / pixels;
    public readonly float PixelDensity = queue.PixelDensity;
    public readonly float Orthographic = queue.View.OrthographicSize is null ? 0 : 1;

    public readonly Vector4 Reveal = queue.Reveal is { } reveal
        ? new(reveal.Feet, reveal.Height)
        : default;

    /// <summary>A radius of 0 reveals no one.</summary>
    public readonly Vector4 RevealRadius = new(
        queue.Reveal?.Radius ?? 0,
        queue.Reveal?.Depth ?? 0,
        0,
        0
    );
}
