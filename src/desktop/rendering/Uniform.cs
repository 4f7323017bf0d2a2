namespace Vexlor.Desktop;

/// <summary>The values set for each draw. In a shader each is named "u" and its name here.</summary>
enum Uniform
{
    Model,
    Bones,
    Color,
    Glow,
    Outline,
    TextureArea,
    Palette,
    MaskCorners,
    MaskUv,
    MaskCutsOut,
}
