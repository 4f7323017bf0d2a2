namespace Vexlor.Engine.Graphics;

/// <summary>The sun, fog and sky that a camera sees by. A scene sets <see cref="Current"/> as it is built.</summary>
public sealed class Lighting
{
    /// <summary>Plain daylight for portraits and previews, whatever the hour in the world.</summary>
    public static readonly Lighting Studio = new() { CastsShadows = false };

    public static Lighting Current { get; set; } = new();

    /// <summary>By default from the upper left of a camera that looks along +z.</summary>
    public Vector3 ToSun { get; set; } = new(-0.42f, 0.92f, -0.42f);
    public Color SunColor { get; set; } = Color.White;
    public float SunIntensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = Color.Hex(0xcdeff0);

    /// <summary>How much the fog hides at <see cref="FogEnd"/> and beyond, from 0 to 1.</summary>
    public float FogDensity { get; set; } = 1;

    /// <summary>The distance from the camera at which the fog begins.</summary>
    public float FogStart { get; set; } = 31;
    public float FogEnd { get; set; } = 62;

    /// <summary>With none, the camera's background colour shows.</summary>
    public Sky? Sky { get; set; }
}
