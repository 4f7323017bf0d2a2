namespace Vexlor.Engine.UI;

/// <summary>A part of a texture.</summary>
readonly record struct Patch(Texture Texture, Vector2 UvTopLeft, Vector2 UvBottomRight)
{
    public static Patch Whole(Texture texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <summary>A part of this part, between two places from (0, 0) at its top left to (1, 1).</summary>
    public Patch Part(Vector2 topLeft, Vector2 bottomRight) =>
        new(Texture, UvAt(topLeft), UvAt(bottomRight));

    public Vector2 UvAt(Vector2 place) => Vector2.Lerp(UvTopLeft, UvBottomRight, place);
}
