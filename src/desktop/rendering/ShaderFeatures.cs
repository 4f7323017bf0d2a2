namespace Vexlor.Desktop;

/// <summary>The variants of a shader. Each is defined in its source, in capitals.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Actor = 1 << Shading.Actor,
    Scenery = 1 << Shading.Scenery,
    Unlit = 1 << Shading.Unlit,
    Ground = 1 << Shading.Ground,
    Water = 1 << Shading.Water,
    Decal = 1 << Shading.Decal,
    Transparent = 1 << Shading.Transparent,
    Additive = 1 << Shading.Additive,
    Skinned = Additive << 1,
    Textured = Skinned << 1,
    Shadowed = Textured << 1,
    Masked = Shadowed << 1,
    Greyed = Masked << 1,

    /// <summary>Thins out over the revealed figure: only what may stand before it pays for the test.</summary>
    Thins = Greyed << 1,
}
