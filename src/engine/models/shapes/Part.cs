namespace Vexlor.Engine.Models;

/// <summary>Solids melted into one smooth skin: a trunk with its legs, a head with its cheeks.</summary>
sealed class Part : Piece
{
    const float FarAway = 9;
    const float JointSoftness = 0.08f;

    /// <summary>However coarse the detail, a part is this many cells long, so a snout keeps its shape.</summary>
    const float FewestCells = 4.5f;

    const float FinestGrid = 0.45f;
    const float WorthThinning = 0.9f;

    /// <summary>The coarsest grid that still catches a leg or a cheek.</summary>
    const float LimbGrid = 0.065f;

    readonly float resolution;
    readonly Solid[][] solidsByBone;

    public Part(Statement line, List<Solid> solids)
        : base(line)
    {
        line.Expect(
            solids is [{ IsCut: false }, ..],
            "a ball, limb, block or hoop on the next line"
        );
        resolution = line.Size("res", 1);
        Solids = [.. solids];
        var flesh = solids.Where(solid => !solid.IsCut).ToList();
        Extent = Extent.Of(flesh.Select(solid => solid.Extent));
        solidsByBone = [.. flesh.GroupBy(solid => solid.Bone).Select(group => group.ToArray())];
    }

    public Solid[] Solids { get; }
    public Extent Extent { get; }
    public override IEnumerable<Extent> Hull => [Extent];
    public override Vector3 Root => Solids[0].Root;

    public float Distance(Vector3 point)
    {
        float distance = FarAway;
        foreach (var solid in Solids)
            distance = solid.IsCut
                ? -Shaping.SmoothMin(-distance, solid.Distance(point), solid.Blend)
                : Shaping.SmoothMin(
                    distance,
                    solid.Distance(point, distance + solid.Blend),
                    solid.Blend
                );
        return distance;
    }

    /// <summary>Which way is out, from the field sampled at the corners of a tetrahedron.</summary>
    public Vector3 Normal(Vector3 point, float spread)
    {
        ReadOnlySpan<Vector3> corners =
        [
            new(1, -1, -1),
            new(-1, -1, 1),
            new(-1, 1, -1),
            new(1, 1, 1),
        ];
        var slope = Vector3.Zero;
        foreach (var corner in corners)
            slope += corner * Distance(point + corner * spread);
        return slope == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slope);
    }

    public override Surface Build(float cell)
    {
        var size = Extent.Size;
        cell = OwnCell(cell);

        // A grid much coarser than a limb misses it. Such a part is meshed finer and thinned out.
        float grid = Math.Clamp(LimbGrid, cell * FinestGrid, cell);
        bool thinsOut = grid < cell * WorthThinning;
        var surface = SurfaceNets.Build(
            this,
            thinsOut ? grid : cell,
            (position, normal) =>
                Skinned(PointAt(position, normal, (position.Y - Extent.Min.Y) / size.Y))
        );
        return thinsOut ? Simplifier.Simplify(surface, grid * grid / (cell * cell)) : surface;
    }

    protected override float EstimateBareTriangles(float cell)
    {
        const float TrianglesPerBoxCell = 3.1f;
        var cells = Extent.Size / OwnCell(cell);
        return (cells.X * cells.Y + cells.Y * cells.Z + cells.Z * cells.X) * TrianglesPerBoxCell;
    }

    float OwnCell(float cell)
    {
        var size = Extent.Size;
        return MathF.Min(
            cell * resolution,
            MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / FewestCells
        );
    }

    /// <summary>Shares a point between the two bones whose solids are nearest to it.</summary>
    SurfacePoint Skinned(SurfacePoint point)
    {
        if (solidsByBone is [[var only, ..]])
            return point with { Bone = only.Bone, OtherBone = only.Bone };

        float nearest = FarAway;
        float runnerUp = FarAway;
        foreach (var solids in solidsByBone)
        {
            float distance = FarAway;
            foreach (var solid in solids)
                distance = MathF.Min(distance, solid.Distance(point.Position));
            if (distance < nearest)
                (runnerUp, point.OtherBone, nearest, point.Bone) = (
                    nearest,
                    point.Bone,
                    distance,
                    solids[0].Bone
                );
            else if (distance < runnerUp)
                (runnerUp, point.OtherBone) = (distance, solids[0].Bone);
        }
        point.OtherWeight = Maths.SmoothStep(-JointSoftness, JointSoftness, nearest - runnerUp);
        return point;
    }
}
