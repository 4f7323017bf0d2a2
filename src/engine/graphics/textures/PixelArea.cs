/*
 * Treats areas as edges, with right and bottom one past the last pixel, and builds results through
 * FromEdges, which turns a negative extent into 0.
 */
namespace Vexlor.Engine.Graphics;

/// <summary>A rectangle of whole pixels, measured from the top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelArea FromEdges(int left, int top, int right, int bottom) =>
        new(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));

    /// <summary>The pixels whose centres lie between two corners.</summary>
    public static PixelArea Between(Vector2 topLeft, Vector2 bottomRight)
    {
        // From 1.4 to 3.6 rounds to 1 and 4, giving pixels 1 to 3, whose centres are 1.5, 2.5 and
        // 3.5.
        var (from, to) = (Vector2.Round(topLeft), Vector2.Round(bottomRight));
        return FromEdges((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }

    public PixelArea Intersect(PixelArea other) =>
        FromEdges(
            Math.Max(X, other.X),
            Math.Max(Y, other.Y),
            Math.Min(Right, other.Right),
            Math.Min(Bottom, other.Bottom)
        );

    /// <summary>
    /// An empty area is skipped, as its corner would stretch the result: a default one would pull
    /// the union out to (0, 0).
    /// </summary>
    public PixelArea Union(PixelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : FromEdges(
            Math.Min(X, other.X),
            Math.Min(Y, other.Y),
            Math.Max(Right, other.Right),
            Math.Max(Bottom, other.Bottom)
        );
}
