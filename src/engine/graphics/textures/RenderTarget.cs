namespace Vexlor.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its pixels live on the graphics card alone.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, []);
