/*
 * Holds a mesh as a list of points and a flat list of indices, three to a triangle. Shapes add
 * their points first and then join them by index, as rings, grids or quads. These all end in
 * AddTriangle, which drops triangles without area, so the number of triangles can be lower than
 * the shape suggests.
 */
using System.Runtime.InteropServices;

namespace Vexlor.Engine.Models;

/// <summary>The triangles of one piece in its own space, and the decals that lie on them.</summary>
sealed partial class Surface
{
    public List<SurfacePoint> Points { get; } = [];
    /// <summary>
    /// Cutting replaces this list, so a reference taken earlier goes stale, while Points stays the
    /// same list.
    /// </summary>
    public List<int> Indices { get; private set; } = [];
    public List<(DecalArt Art, Surface Patch)> Patches { get; } = [];

    /// <summary>
    /// Adding a point may move the list's storage, so take the span anew after any Add.
    /// </summary>
    public Span<SurfacePoint> PointSpan => CollectionsMarshal.AsSpan(Points);
    public Extent Extent =>
        Extent.Of(Points.Select(point => new Extent(point.Position, point.Position)));

    public int Add(SurfacePoint point)
    {
        Points.Add(point);
        return Points.Count - 1;
    }

    public void AddQuad(int first, int second, int third, int fourth)
    {
        AddTriangle(first, second, third);
        AddTriangle(first, third, fourth);
    }

    public void JoinRings(int first, int rings, int sides) => Join(first, rings, sides, sides);

    public void JoinGrid(int first, int rows, int columns) =>
        Join(first, rows, columns, columns - 1);

    void Join(int first, int rows, int columns, int quadsInRow)
    {
        // Points must lie row after row, starting at first.
        for (int row = first; row < first + (rows - 1) * columns; row += columns)
        for (int column = 0; column < quadsInRow; column++)
        {
            // With 8 sides, column 7 joins back to column 0. A grid stops one column short and so
            // never wraps.
            int next = (column + 1) % columns;
            AddQuad(row + column, row + next, row + columns + next, row + columns + column);
        }
    }

    void AddFan(List<int> corners)
    {
        for (int index = 2; index < corners.Count; index++)
            AddTriangle(corners[0], corners[index - 1], corners[index]);
    }

    void AddTriangle(int first, int second, int third)
    {
        // Where a ring closes to a point, half of its triangles have no area.
        var points = PointSpan;
        var corner = points[first].Position;
        if (
            Vector3
                .Cross(points[second].Position - corner, points[third].Position - corner)
                .LengthSquared() > 1e-18f
        )
            Indices.AddRange(first, second, third);
    }
}
