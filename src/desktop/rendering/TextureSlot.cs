namespace Vexlor.Desktop;

/// <summary>The texture units. A shader's sampler is named "u" and its slot.</summary>
enum TextureSlot
{
    Texture,
    ShadowMap,
    Detail,
    Mask,

    /// <summary>For filling a texture without disturbing those being drawn with.</summary>
    Upload,
}
