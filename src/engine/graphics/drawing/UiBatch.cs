namespace Vexlor.Engine.Graphics;

/// <summary>A run of quads in a <see cref="UiDrawList"/> that look alike.</summary>
public readonly record struct UiBatch(Texture Texture, UiStyle Style, int FirstQuad, int QuadCount);
