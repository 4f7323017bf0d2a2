/*
 * Builds the mesh of a model for one detail level. MeshWithinBudget picks a cell size and makes
 * one Surface for each distinct piece; Append then copies it into the MeshBuilder for each
 * placement, moved, coloured and bound to bones. Solids go in first and have their occlusion
 * baked, then decal patches follow in a second submesh that draws from a DecalSheet. Tips are bent
 * last, over the vertices of both.
 */
namespace Vexlor.Engine.Models;

/// <summary>Turns a model into a skinned, shaded mesh within the triangle budget of a detail level.</summary>
static class Mesher
{
    /// <summary>
    /// Limits both the estimating and the real meshing loop.
    /// </summary>
    const int MostAttempts = 6;
    const float DecalGlow = 0.5f;

    /// <summary>Only the details finer than this spend triangles on the borders of paint.</summary>
    const float CrispPaintCell = 0.05f;
    const float CellsPerGrain = 3;

    public static ModelMesh Build(Model model, ModelDetail detail)
    {
        var placed = MeshWithinBudget(model, detail);
        var skinning = new Skinning(model.Skeleton);
        var builder = new MeshBuilder();
        foreach (var (placement, surface) in placed)
            Append(builder, skinning, placement, surface, Shaded);
        // Runs while the builder holds the solids alone, so decal vertices are left out of the
        // bake.
        Occlusion.Bake(builder.Vertices, model);

        // Copies that show the same drawing share a column. ArtOf is applied here and again for
        // UvOf below, because the sheet finds a column by comparing the drawings, flip included.
        DecalArt[] drawings =
        [
            .. placed
                .SelectMany(item =>
                    item.Surface.Patches.Select(patch => ArtOf(item.Placement, patch.Art))
                )
                .Distinct(),
        ];
        var sheet =
            drawings.Length > 0
                ? new DecalSheet(drawings, detail == ModelDetail.Finest ? 192 : 96)
                : null;
        sheet?.Prepare();
        foreach (var (placement, surface) in placed)
        foreach (var (art, patch) in surface.Patches)
        {
            builder.SubMesh = 1;
            // The sheet cannot be null here, as a patch to draw means that at least one drawing
            // was found.
            Append(
                builder,
                skinning,
                placement,
                patch,
                (point, _) =>
                    new(
                        default,
                        default,
                        Color.White,
                        sheet!.UvOf(ArtOf(placement, art), Mirror(placement, point.Place))
                    )
                    {
                        Glow = DecalGlow,
                    }
            );
        }

        skinning.BendTips(builder.Vertices);
        var mesh = builder.Build();
        mesh.Name = model.Name;
        return new(mesh, sheet);
    }

    /// <summary>
    /// The cell that the search starts from, in model units. Fitting the budget can make it larger
    /// but not smaller.
    /// </summary>
    static float FinestCell(ModelDetail detail) =>
        detail switch
        {
            ModelDetail.Coarse => 0.12f,
            ModelDetail.Medium => 0.052f,
            ModelDetail.Fine => 0.042f,
            ModelDetail.Finer => 0.034f,
            _ => 0.024f,
        };

    static List<(Placement Placement, Surface Surface)> MeshWithinBudget(
        Model model,
        ModelDetail detail
    )
    {
        // Medium and lower leave out fine pieces altogether. The comparison relies on the order of
        // the enum.
        var shown = model
            .Placements.Where(placement => detail > ModelDetail.Medium || !placement.Piece.IsFine)
            .ToList();
        int budget = ModelLibrary.TriangleBudget(detail);
        float cell = GuessCell(shown, FinestCell(detail), budget);
        for (int attempt = 1; ; attempt++)
        {
            var placed = MeshPieces(shown, cell);
            int triangles =
                placed.Sum(item =>
                    item.Surface.Indices.Count
                    + item.Surface.Patches.Sum(patch => patch.Patch.Indices.Count)
                ) / 3;
            // The last attempt is returned even if it is over the budget, so the budget is a goal
            // and not a promise.
            if (triangles <= budget || attempt == MostAttempts)
                return placed;

            // At 1.5 times the budget the cell grows by about 1.34. From about twice the budget
            // on, the cap of 1.6 holds, which keeps one bad count from making the mesh far too
            // coarse.
            cell = Coarser(cell, triangles, budget);
        }
    }

    /// <summary>A first cell from estimates, which usually saves meshing twice.</summary>
    static float GuessCell(List<Placement> placements, float cell, int budget)
    {
        var copies = placements.GroupBy(placement => placement.Piece).ToList();
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            // Copies of a piece share a surface, so one estimate at the first copy's scale is
            // multiplied by their number.
            float triangles = copies.Sum(group =>
                group.Key.EstimateTriangles(cell / group.First().Scale) * group.Count()
            );
            if (triangles <= budget)
                break;
            cell = Coarser(cell, triangles, budget);
        }
        return cell;
    }

    /// <summary>Small pieces hardly thin out, so the cell has to grow faster than area alone would say.</summary>
    static float Coarser(float cell, float triangles, int budget) =>
        cell * MathF.Min(MathF.Pow(triangles / budget, 0.65f) * 1.03f, 1.6f);

    static List<(Placement Placement, Surface Surface)> MeshPieces(
        List<Placement> placements,
        float cell
    )
    {
        Dictionary<Piece, Surface> surfaces = [];
        foreach (var placement in placements.DistinctBy(placement => placement.Piece))
        {
            // The cell is turned into the piece's own units: for a piece scaled by 2, a cell of
            // 0.04 becomes 0.02 and is 0.04 again once placed. The first copy's scale decides for
            // all.
            var surface = surfaces[placement.Piece] = placement.Piece.Build(cell / placement.Scale);
            // The grain is three cells wide, 0.072 for a cell of 0.024 at scale 1. A cell that the
            // budget pushed to 0.05 or more gets none.
            if (cell < CrispPaintCell && placement.Piece is not Part)
                surface.Grain = cell * CellsPerGrain / placement.Scale;
            foreach (var finish in placement.Piece.Finishes)
                finish.Apply(surface);
        }
        // Several entries may hold the same Surface, so what differs between copies, such as
        // brightness, is applied while appending and not on the surface.
        return [.. placements.Select(placement => (placement, surfaces[placement.Piece]))];
    }

    static Vertex Shaded(SurfacePoint point, Placement placement) =>
        new(default, default, Color.FromVector(new(point.Color * placement.Brightness, 1)))
        {
            Glow = point.Glow,
            Outline = point.Outline,
        };

    // A mirrored piece shows the other eye's drawing, the right way round, so its glint stays put.
    static DecalArt ArtOf(Placement placement, DecalArt art) =>
        art with
        {
            IsFlipped = art.IsFlipped != placement.IsMirrored,
        };

    /// <summary>
    /// Mirrored geometry would show the picture reversed; reading it from the other side, 0.2 as
    /// 0.8, undoes that.
    /// </summary>
    static Vector2 Mirror(Placement placement, Vector2 place) =>
        placement.IsMirrored ? new(1 - place.X, place.Y) : place;

    static void Append(
        MeshBuilder builder,
        Skinning skinning,
        Placement placement,
        Surface surface,
        Func<SurfacePoint, Placement, Vertex> dress
    )
    {
        Matrix4x4.Invert(placement.Matrix, out var inverse);
        // Under uneven scaling the plain matrix would tilt normals off the surface; the transposed
        // inverse keeps them upright on it.
        var turnNormals = Matrix4x4.Transpose(inverse);
        // One side for the whole piece, so points that reach across the middle are bound with the
        // same value as the others.
        float pieceSide = placement.Extent.Center.X;
        // A surface counts its points from 0, so its indices are shifted past the vertices already
        // in the builder.
        int first = builder.Vertices.Count;
        foreach (var point in surface.Points)
        {
            var vertex = dress(point, placement);
            vertex.Position = Vector3.Transform(point.Position, placement.Matrix);
            vertex.Normal = MeshBuilder.UnitOrUp(
                Vector3.TransformNormal(point.Normal, turnNormals)
            );
            skinning.Bind(ref vertex, point, placement.Bone, pieceSide);
            builder.Add(vertex);
        }

        var indices = surface.Indices;
        // Mirroring reverses the winding, which would turn the faces inside out. Swapping two
        // corners, 0,1,2 into 0,2,1, restores it.
        var (second, third) = placement.IsMirrored ? (2, 1) : (1, 2);
        for (int start = 0; start < indices.Count; start += 3)
            builder.Triangle(
                first + indices[start],
                first + indices[start + second],
                first + indices[start + third]
            );
    }
}
