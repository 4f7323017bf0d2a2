/*
 * Turns a map's cells into one texture, six by six pixels for each shown cell, with a field in
 * each of its four channels. Paint takes raw values from FieldsOf and blends each pixel from three
 * columns, then from three rows, so the second pass needs the first one finished. WeightsAt gives
 * the shares for both passes. Shade works straight in pixels and fills the fourth channel without
 * the blur. The parallel loops need no locks, because each turn writes only its own row.
 */
namespace Vexlor.Content;

/// <summary>
/// Blurs the grid into the picture that the ground and the water are painted from: path, depth of
/// water, light patches of grass, and shade under plants.
/// </summary>
static class FieldMap
{
    const int PixelsPerCell = 6;

    /// <summary>How quickly a cell's say fades with distance, for each channel.</summary>
    static readonly Vector4 Sharpness = new(2.4f, 1.7f, 1.7f, 1);

    /// <summary>The depth of a sea one, two and three cells from its beach.</summary>
    static readonly float[] Shelf = [0.76f, 0.84f, 0.93f];

    public static Texture Paint(AuthoredMap map)
    {
        var shown = map.Grid.Shown;
        var (width, height) = (shown.Width * PixelsPerCell, shown.Depth * PixelsPerCell);
        var weights = Enumerable.Range(0, PixelsPerCell).Select(WeightsAt).ToArray();
        var shade = Shade(map, width, height);

        // Across each row of cells first, then between the rows.
        var rows = new Vector4[shown.Depth][];
        Parallel.For(
            0,
            shown.Depth,
            row =>
            {
                // The list starts one column before the shown area, so a pixel's own column is at
                // cell + 1: x = 13 is pixel 1 of column 2, and blends entries 2 to 4, which are
                // columns 1 to 3.
                var cells = Enumerable
                    .Range(-1, shown.Width + 2)
                    .Select(column => FieldsOf(map, shown.First + new Vector2Int(column, row)))
                    .ToArray();
                rows[row] = new Vector4[width];
                for (int x = 0; x < width; x++)
                {
                    var (cell, weight) = (x / PixelsPerCell, weights[x % PixelsPerCell]);
                    rows[row][x] =
                        cells[cell] * weight[0]
                        + cells[cell + 1] * weight[1]
                        + cells[cell + 2] * weight[2];
                }
            }
        );

        var pixels = new byte[width * height * Texture.BytesPerPixel];
        Parallel.For(
            0,
            height,
            y =>
            {
                var (row, weight) = (y / PixelsPerCell, weights[y % PixelsPerCell]);
                // Unlike columns, rows are not worked out beyond the shown area, so the first and
                // last also serve as their own outer neighbours.
                var (south, own, north) = (
                    rows[Math.Max(row - 1, 0)],
                    rows[row],
                    rows[Math.Min(row + 1, shown.Depth - 1)]
                );
                for (int x = 0; x < width; x++)
                {
                    // Shade goes in before the scaling, so it is stretched to 255 as well. Weights
                    // sum to one, which keeps path and depth within a byte.
                    var fields =
                        (south[x] * weight[0] + own[x] * weight[1] + north[x] * weight[2]) with
                        {
                            W = shade[y * width + x],
                        } * byte.MaxValue;
                    int at = (y * width + x) * Texture.BytesPerPixel;
                    (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
                        (byte)fields.X,
                        (byte)fields.Y,
                        (byte)fields.Z,
                        (byte)fields.W
                    );
                }
            }
        );
        return new(width, height, pixels);
    }

    /// <summary>The say of the cell before, the pixel's own and the one after.</summary>
    static Vector4[] WeightsAt(int pixel)
    {
        // Measured in cells from the cell's centre to the pixel's. Pixel 0 lies at -0.417, so for
        // paths the cell before gets about 0.40 of the say, its own 0.59 and the one after 0.01.
        float offset = (pixel + 0.5f) / PixelsPerCell - 0.5f;
        var weights = Enumerable
            .Range(-1, 3)
            .Select(cell => Vector4.Exp(-Sharpness * (cell - offset) * (cell - offset)))
            .ToArray();
        var total = weights[0] + weights[1] + weights[2];
        return Array.ConvertAll(weights, weight => weight / total);
    }

    static Vector4 FieldsOf(AuthoredMap map, Vector2Int at)
    {
        var (grid, cell) = (map.Grid, map.Grid[at]);
        float patch = Noise.Smooth(at.X * 0.45f, at.Y * 0.55f);
        if (!cell.IsWet)
            return new(cell.Ground == Ground.Path ? 1 : 0, 0, patch, 0);

        // A path runs on under its bridge, and sand under the sea, or grass would fringe them.
        bool sandy =
            (cell.IsDeck || map.Theme.HasBeaches)
            && grid.AnyNear(at, 1, other => other.Ground == Ground.Path);
        // The nearest ring with a dry cell decides, giving depths of 0.82, 0.90 and 0.99; farther
        // out, or on a map without beaches, water is 1.
        for (int reach = 1; map.Theme.HasBeaches && reach <= Shelf.Length; reach++)
            if (grid.AnyNear(at, reach, other => other.IsDry))
                return new(sandy ? 1 : 0, Shelf[reach - 1] + 0.06f, patch, 0);
        return new(sandy ? 1 : 0, 1, patch, 0);
    }

    static float[] Shade(AuthoredMap map, int width, int height)
    {
        var shade = new float[width * height];
        // Cells are centred on whole coordinates, so the picture's corner lies half a cell before
        // the first.
        var corner =
            new Vector2(map.Grid.Shown.First.X, map.Grid.Shown.First.Y) - new Vector2(0.5f);
        foreach (var placed in map.Scenery.Where(placed => placed.Kind.Shade > 0))
        {
            var center = (placed.Place.Position.XZ() - corner) * PixelsPerCell;
            float reach = placed.Kind.Shade * placed.Scale.X * 1.3f * PixelsPerCell;
            for (
                int y = Math.Max(0, (int)(center.Y - reach));
                y < Math.Min(height, center.Y + reach);
                y++
            )
            for (
                int x = Math.Max(0, (int)(center.X - reach));
                x < Math.Min(width, center.X + reach);
                x++
            )
            {
                // The factor of 1.4 keeps full shade out to about 0.29 of the reach, then fades it
                // evenly to nothing. Overlapping plants keep the stronger shade instead of adding
                // up.
                float nearness = Math.Clamp(
                    1.4f * (1 - Vector2.Distance(new(x + 0.5f, y + 0.5f), center) / reach),
                    0,
                    1
                );
                shade[y * width + x] = Math.Max(shade[y * width + x], nearness);
            }
        }
        return shade;
    }
}
