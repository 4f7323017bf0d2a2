namespace Vexlor.Content;

/// <summary>
/// The pieces that outline a region of cells. Each lies where four cells meet, and is one of three
/// shapes turned by quarters.
/// </summary>
readonly record struct Contour(ContourShape Shape, int Quarters)
{
    /// <summary>The four cells that meet north-east of a cell, clockwise from the north-east.</summary>
    public static readonly Vector2Int[] Corners = [new(1, 1), new(1, 0), new(0, 0), new(0, 1)];

    public const int AllInside = 0b1111;

    static readonly Contour[][] ByMask = [.. Enumerable.Range(0, AllInside + 1).Select(Pieces)];

    public float Yaw => Quarters * 90;

    /// <summary>Where the outline enters and leaves, from the meeting point, with the inside on its left.</summary>
    public (Vector2 From, Vector2 To) Ends =>
        Shape switch
        {
            ContourShape.Edge => (Turned(-0.5f, 0), Turned(0.5f, 0)),
            ContourShape.Corner => (Turned(0, 0.5f), Turned(0.5f, 0)),
            _ => (Turned(-0.5f, 0), Turned(0, -0.5f)),
        };

    /// <summary>A bit for each of the <see cref="Corners"/> that is inside.</summary>
    public static int MaskAt(Vector2Int cell, Func<Vector2Int, bool> isInside)
    {
        int mask = 0;
        for (int corner = 0; corner < Corners.Length; corner++)
            if (isInside(cell + Corners[corner]))
                mask |= 1 << corner;
        return mask;
    }

    public static Contour[] Of(int mask) => ByMask[mask];

    static Contour[] Pieces(int mask)
    {
        bool Inside(int corner) => (mask >> (corner % 4) & 1) == 1;
        List<Contour> pieces = [];
        for (int corner = 0; corner < 4; corner++)
        {
            if (!Inside(corner))
                continue;
            var (after, opposite, before) = (
                Inside(corner + 1),
                Inside(corner + 2),
                Inside(corner + 3)
            );
            if (!before && !after)
                pieces.Add(new(ContourShape.Corner, corner));
            else if (before && !after && !opposite)
                pieces.Add(new(ContourShape.Edge, corner));
            else if (before && after && !opposite)
                pieces.Add(new(ContourShape.Nook, corner));
        }
        return [.. pieces];
    }

    Vector2 Turned(float x, float z) =>
        Quarters switch
        {
            0 => new(x, z),
            1 => new(z, -x),
            2 => new(-x, -z),
            _ => new(-z, x),
        };
}
