namespace Vexlor.Engine.Graphics;

/// <summary>A part of a texture, laid between two corners of the picture, to be drawn through.</summary>
/// <param name="CutsOut">Draws everywhere but through it, leaving a hole of its shape.</param>
public readonly record struct UiMask(
    Texture Texture,
    Vector2 TopLeft,
    Vector2 BottomRight,
    Vector2 UvTopLeft,
    Vector2 UvBottomRight,
    bool CutsOut = false
);
