/*
 * Turns a part's distance function into triangles. Build samples the distances on a regular grid,
 * negative inside, and Weave then walks the cells in order. A cell whose edges change sign gets
 * one vertex, pulled onto the skin, and each grid edge that changes sign gets a quad between the
 * four cells around it. Sampling must come first, as Weave finds the crossings from the stored
 * signs.
 */
namespace Vexlor.Engine.Models;

/// <summary>Meshes a part: one vertex in each grid cell that its skin passes through.</summary>
sealed class SurfaceNets
{
    /// <summary>Room for the swelling where solids melt together.</summary>
    const float Margin = 0.1f;

    readonly Part part;
    readonly float cell;
    readonly Vector3 origin;
    readonly int width;
    readonly int height;
    readonly int depth;
    readonly int[] strides;
    readonly float[] distances;

    SurfaceNets(Part part, float cell)
    {
        this.part = part;
        this.cell = cell;
        // The 4 extra samples leave more than a whole cell free on each side. Weave makes no quads
        // on the grid's lowest planes, so skin that reached them would be left open.
        var cells = (part.Extent.Size + new Vector3(Margin)) / cell;
        (width, height, depth) = ((int)cells.X + 4, (int)cells.Y + 4, (int)cells.Z + 4);
        origin = part.Extent.Center - new Vector3(width - 1, height - 1, depth - 1) * cell / 2;
        // The steps in the flat arrays to the next sample along x, y and z.
        strides = [1, width, width * height];
        distances = new float[width * height * depth];
    }

    public static Surface Build(Part part, float cell, Func<Vector3, Vector3, SurfacePoint> pointAt)
    {
        var nets = new SurfaceNets(part, cell);
        nets.Sample();
        return nets.Weave(pointAt);
    }

    void Sample()
    {
        for (int z = 0; z < depth; z++)
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; )
        {
            // Far from the skin only the sign matters, and it cannot change for a while.
            float distance = part.Distance(origin + new Vector3(x, y, z) * cell);
            // At 12 cells from the skin the run is 8 - 1 = 7 samples, well short of where the sign
            // could change. The lower limit of 1 keeps the loop moving near the skin, and the
            // upper one stops at the row's end.
            int run = Math.Clamp((int)(MathF.Abs(distance) / cell * 0.7f) - 1, 1, width - x);
            distances.AsSpan(x + y * strides[1] + z * strides[2], run).Fill(distance);
            x += run;
        }
    }

    Surface Weave(Func<Vector3, Vector3, SurfacePoint> pointAt)
    {
        var surface = new Surface();
        // Vertex numbers under the index of each cell's lowest corner.
        int[] vertices = new int[distances.Length];
        for (int z = 0; z < depth - 1; z++)
        for (int y = 0; y < height - 1; y++)
        for (int x = 0; x < width - 1; x++)
        {
            int index = x + y * strides[1] + z * strides[2];
            if (MeanCrossing(index) is not { } crossing)
                continue;

            var position = origin + (new Vector3(x, y, z) + crossing) * cell;
            // The mean of the crossings lies near the skin but seldom on it, so it moves along the
            // normal by its remaining distance. The normal for shading is taken afterwards, at the
            // new place.
            position -= part.Normal(position, cell * 0.1f) * part.Distance(position);
            vertices[index] = surface.Add(pointAt(position, part.Normal(position, cell * 0.35f)));
            // Quads reach back to cells with lower x, y or z, which this order of loops has
            // already visited, so their vertices exist.
            if (x > 0 && y > 0 && z > 0)
                AddQuads(surface, vertices, index);
        }
        return surface;
    }

    Vector3? MeanCrossing(int index)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            int from =
                index + (corner & 1) + (corner >> 1 & 1) * strides[1] + (corner >> 2) * strides[2];
            for (int axis = 0; axis < 3; axis++)
            {
                // An edge is counted from its lower end, so each of the cell's 12 edges is seen
                // once.
                if ((corner >> axis & 1) != 0 || !Crosses(from, axis))
                    continue;
                var crossing = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
                // Distances of 0.2 and -0.6 put the crossing at 0.2 / 0.8 = 0.25 of the edge. The
                // signs differ, so the divisor is not zero.
                crossing[axis] +=
                    distances[from] / (distances[from] - distances[from + strides[axis]]);
                sum += crossing;
                count++;
            }
        }
        return count == 0 ? null : sum / count;
    }

    bool Crosses(int index, int axis) =>
        distances[index] < 0 != distances[index + strides[axis]] < 0;

    void AddQuads(Surface surface, int[] vertices, int index)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            if (!Crosses(index, axis))
                continue;
            var (first, second) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
            // The order of the corners decides which way the quad faces, so it is swapped when the
            // inside is at the far end of the edge. Both cases then face outwards.
            if (distances[index] >= 0)
                (first, second) = (second, first);
            surface.AddQuad(
                vertices[index],
                vertices[index - first],
                vertices[index - first - second],
                vertices[index - second]
            );
        }
    }
}
