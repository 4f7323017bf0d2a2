using SkiaSharp;

namespace Vexlor.Content;

/// <summary>Draws a smooth line round a set of cells.</summary>
static class CellOutline
{
    /// <summary>The path is in the map's own x and z.</summary>
    public static SKPath Of(CellArea area, Func<Vector2Int, bool> isInside)
    {
        using var path = new SKPathBuilder();
        var edges = Edges(area.Cells().Where(isInside).ToHashSet());
        while (edges.Count > 0)
            Curve(path, TakeLoop(edges));
        return path.Detach();
    }

    /// <summary>Every side between an inner and an outer cell, running anticlockwise round the inner one.</summary>
    static HashSet<(Vector2Int Cell, Vector2Int Outwards)> Edges(HashSet<Vector2Int> cells) =>
        [
            .. from cell in cells
            from outwards in new Vector2Int[] { new(1, 0), new(0, 1), new(-1, 0), new(0, -1) }
            where !cells.Contains(cell + outwards)
            select (cell, outwards),
        ];

    /// <summary>Follows one closed line, and gives the middle of each side on it.</summary>
    static List<SKPoint> TakeLoop(HashSet<(Vector2Int Cell, Vector2Int Outwards)> edges)
    {
        List<SKPoint> loop = [];
        var first = edges.First();
        var (cell, outwards) = first;
        do
        {
            loop.Add(new(cell.X + outwards.X / 2f, cell.Y + outwards.Y / 2f));
            var along = new Vector2Int(-outwards.Y, outwards.X);
            var side = (cell, outwards);
            (cell, outwards) =
                edges.Contains((cell, along)) ? (cell, along)
                : edges.Contains((cell + along, outwards)) ? (cell + along, outwards)
                : (cell + along + outwards, default(Vector2Int) - along);
            if (side != first)
                edges.Remove(side);
        } while ((cell, outwards) != first);
        edges.Remove(first);
        return loop;
    }

    static void Curve(SKPathBuilder path, List<SKPoint> loop)
    {
        static SKPoint Between(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

        path.MoveTo(Between(loop[^1], loop[0]));
        for (int index = 0; index < loop.Count; index++)
            path.QuadTo(loop[index], Between(loop[index], loop[(index + 1) % loop.Count]));
        path.Close();
    }
}
