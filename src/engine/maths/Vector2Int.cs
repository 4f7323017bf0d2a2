/*
 * Integer pairs whose operators work component by component and return a new value; record
 * equality compares X and Y, so equal cells match as dictionary keys.
 */
namespace Vexlor.Engine;

/// <summary>A cell of a grid, or a step between cells.</summary>
public readonly record struct Vector2Int(
    [property: Saved("m_X")] int X,
    [property: Saved("m_Y")] int Y
)
{
    public static Vector2Int operator +(Vector2Int left, Vector2Int right) =>
        new(left.X + right.X, left.Y + right.Y);

    public static Vector2Int operator -(Vector2Int left, Vector2Int right) =>
        new(left.X - right.X, left.Y - right.Y);

    public static Vector2Int operator *(Vector2Int cell, int factor) =>
        new(cell.X * factor, cell.Y * factor);
}
