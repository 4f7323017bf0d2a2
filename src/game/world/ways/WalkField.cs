namespace Vexlor.Game.World;

/// <summary>
/// Where a body fits on a map, sampled four times a cell across from the colliders of its layout: the
/// ground's height under each sample, and whether the body would stand in something there.
/// </summary>
public sealed class WalkField
{
    public const int SamplesPerCell = 4;

    /// <summary>Floors and ramps are exactly this thick, and nothing else is.</summary>
    public const float FloorThickness = 0.5f;

    /// <summary>The most that the ground may rise or fall between two samples and still be walked.</summary>
    public const float HighestStep = 0.25f;

    const float BodyHeight = 1.2f;

    static readonly Vector2Int[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    readonly float[] ground;
    readonly bool[] blocked;
    readonly float bodyRadius;

    /// <summary>Whether a body stands on the ground at each sample, and in nothing: read by index, as searches do.</summary>
    readonly bool[] open;

    /// <summary>Whether a body that stands at each sample just fits there between two walls, as between a fence and a pond.</summary>
    readonly bool[] squeezed;

    /// <summary>What covers the ground at each sample, read by index.</summary>
    readonly GroundCover[] covers;

    /// <param name="colliders">A map's floors and what stands on them.</param>
    /// <param name="firstCell">The south-western cell of the part to sample, and the north-eastern one.</param>
    /// <param name="patches">Its paths and tall grass; lawn elsewhere.</param>
    public WalkField(
        IEnumerable<MapColliderDataConfig> colliders,
        float bodyRadius,
        Vector2Int firstCell,
        Vector2Int lastCell,
        IEnumerable<MapGroundPatchDataConfig>? patches = null
    )
    {
        this.bodyRadius = bodyRadius;
        (First, Last) = (firstCell * SamplesPerCell, lastCell * SamplesPerCell);
        (Width, Depth) = (Last.X - First.X + 1, Last.Y - First.Y + 1);
        ground = new float[Width * Depth];
        blocked = new bool[ground.Length];
        Array.Fill(ground, float.NegativeInfinity);

        List<MapColliderDataConfig> obstacles = [];
        foreach (var collider in colliders)
        {
            if (IsFloor(collider))
                AddFloor(collider);
            else
                obstacles.Add(collider);
        }
        foreach (var obstacle in obstacles)
            AddObstacle(obstacle);
        open = new bool[ground.Length];
        for (int index = 0; index < open.Length; index++)
            open[index] = !blocked[index] && float.IsFinite(ground[index]);
        squeezed = new bool[ground.Length];
        for (int index = 0; index < open.Length; index++)
            squeezed[index] = open[index] && IsBetweenWalls(SampleOf(index));
        covers = new GroundCover[ground.Length];
        foreach (var patch in patches ?? [])
        {
            Cover(patch);
            HasCovers = true;
        }
    }

    /// <summary>The south-western sample, and the north-eastern one.</summary>
    public Vector2Int First { get; }

    /// <inheritdoc cref="First"/>
    public Vector2Int Last { get; }

    public int Width { get; }

    public int Depth { get; }

    public int Count => ground.Length;

    /// <summary>A field over all the floors of a layout, and a cell beyond.</summary>
    /// <param name="patches">Its paths and tall grass; lawn elsewhere.</param>
    public static WalkField Of(
        IReadOnlyList<MapColliderDataConfig> colliders,
        float bodyRadius,
        IEnumerable<MapGroundPatchDataConfig>? patches = null
    )
    {
        var (first, last) = (
            new Vector2Int(int.MaxValue, int.MaxValue),
            new Vector2Int(int.MinValue, int.MinValue)
        );
        foreach (var floor in colliders)
        {
            if (!IsFloor(floor))
                continue;
            var bounds = BoundsOf(floor, 0);
            var (low, high) = (CellAt(bounds.Min), CellAt(bounds.Max));
            first = new(Math.Min(first.X, low.X), Math.Min(first.Y, low.Y));
            last = new(Math.Max(last.X, high.X), Math.Max(last.Y, high.Y));
        }
        if (first.X > last.X)
            (first, last) = (default, default);
        return new(
            colliders,
            bodyRadius,
            first - new Vector2Int(1, 1),
            last + new Vector2Int(1, 1),
            patches
        );
    }

    public static bool IsFloor(MapColliderDataConfig collider) => collider.size.Y == FloorThickness;

    /// <summary>The cell under a point: each cell is centred on a whole x and z.</summary>
    public static Vector2Int CellAt(Vector3 point) =>
        new(Maths.FloorToInt(point.X + 0.5f), Maths.FloorToInt(point.Z + 0.5f));

    public static Vector2Int SampleAt(Vector3 point) => CellAt(point * SamplesPerCell);

    public static Vector3 PointOf(Vector2Int sample) =>
        new Vector3(sample.X, 0, sample.Y) / SamplesPerCell;

    /// <summary>The four samples beside one, in a fixed order.</summary>
    public static ReadOnlySpan<Vector2Int> Beside => Steps;

    public bool Contains(Vector2Int sample) =>
        sample.X >= First.X && sample.X <= Last.X && sample.Y >= First.Y && sample.Y <= Last.Y;

    /// <summary>Where a sample is kept: a number from 0 to <see cref="Count"/>.</summary>
    public int IndexOf(Vector2Int sample) => (sample.Y - First.Y) * Width + sample.X - First.X;

    public Vector2Int SampleOf(int index) => new(First.X + index % Width, First.Y + index / Width);

    public float GroundAt(Vector2Int sample) => ground[IndexOf(sample)];

    /// <summary>Whether a body stands on the ground here, and in nothing.</summary>
    public bool IsOpen(Vector2Int sample) => Contains(sample) && open[IndexOf(sample)];

    /// <summary>
    /// Whether a body standing at a sample, given by index, just fits there between what stands either side of it,
    /// as in a gap hardly wider than itself: it may slide through, but no one would choose to.
    /// </summary>
    public bool IsSqueezed(int index) => squeezed[index];

    /// <summary>What covers the ground at a sample, given by index.</summary>
    public GroundCover CoverAt(int index) => covers[index];

    /// <summary>Whether it knows where paths and tall grass are; lawn is all that it knows of otherwise.</summary>
    public bool HasCovers { get; }

    /// <summary>Whether a body can step from one sample onto the next, both given by index, and side by side.</summary>
    public bool CanStep(int here, int next) =>
        open[next] && Math.Abs(ground[next] - ground[here]) <= HighestStep;

    /// <summary>Whether a body put down here stands on the ground, and in nothing.</summary>
    public bool Fits(Vector3 point) =>
        IsOpen(SampleAt(point)) && Math.Abs(GroundAt(SampleAt(point)) - point.Y) <= HighestStep;

    /// <summary>Whether a body can step from one sample onto the next.</summary>
    public bool CanStep(Vector2Int here, Vector2Int next) =>
        IsOpen(next) && Math.Abs(GroundAt(next) - GroundAt(here)) <= HighestStep;

    /// <summary>Whether a body can walk the straight line between two samples: no wall, no gap and no cliff.</summary>
    public bool IsClear(Vector2Int from, Vector2Int to)
    {
        int count = 2 * (Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y));
        var (start, end) = (PointOf(from), PointOf(to));
        var last = from;
        for (int step = 1; step <= count; step++)
        {
            var next = SampleAt(Vector3.Lerp(start, end, step / (float)count));
            if (next == last)
                continue;
            if (!CanStep(last, next))
                return false;
            last = next;
        }
        return true;
    }

    bool IsBetweenWalls(Vector2Int sample) =>
        !IsOpen(sample + Steps[0]) && !IsOpen(sample + Steps[1])
        || !IsOpen(sample + Steps[2]) && !IsOpen(sample + Steps[3]);

    static Bounds BoundsOf(MapColliderDataConfig collider, float margin)
    {
        var half = collider.size / 2 + new Vector3(collider.radius + margin);
        return new Bounds(-half, half).Placed(
            Maths.Pose(collider.center, Rotations.Euler(collider.localEulerAngles), Vector3.One)
        );
    }

    void ForSamplesUnder(MapColliderDataConfig collider, Action<Vector2Int> visit)
    {
        var bounds = BoundsOf(collider, bodyRadius);
        var (low, high) = (SampleAt(bounds.Min), SampleAt(bounds.Max));
        for (int z = Math.Max(low.Y, First.Y); z <= Math.Min(high.Y, Last.Y); z++)
        for (int x = Math.Max(low.X, First.X); x <= Math.Min(high.X, Last.X); x++)
            visit(new(x, z));
    }

    /// <summary>Each cell is centred on a whole x and z, so its samples reach half a cell either side.</summary>
    void Cover(MapGroundPatchDataConfig patch)
    {
        const int Half = SamplesPerCell / 2;
        var (low, high) = (
            patch.firstCell * SamplesPerCell - new Vector2Int(Half, Half),
            patch.lastCell * SamplesPerCell + new Vector2Int(Half - 1, Half - 1)
        );
        for (int z = Math.Max(low.Y, First.Y); z <= Math.Min(high.Y, Last.Y); z++)
        for (int x = Math.Max(low.X, First.X); x <= Math.Min(high.X, Last.X); x++)
            covers[IndexOf(new(x, z))] = patch.cover;
    }

    void AddFloor(MapColliderDataConfig floor)
    {
        const float Seam = 0.01f;
        var rotation = Rotations.Euler(floor.localEulerAngles);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var top = floor.center + up * floor.size.Y / 2;
        var intoLocal = Quaternion.Inverse(rotation);
        ForSamplesUnder(
            floor,
            sample =>
            {
                var point = PointOf(sample);
                point.Y = Vector3.Dot(top - point, up) / up.Y;
                var local = Vector3.Abs(Vector3.Transform(point - top, intoLocal));
                if (local.X <= floor.size.X / 2 + Seam && local.Z <= floor.size.Z / 2 + Seam)
                    ground[IndexOf(sample)] = Math.Max(ground[IndexOf(sample)], point.Y);
            }
        );
    }

    void AddObstacle(MapColliderDataConfig obstacle)
    {
        var intoLocal = Quaternion.Inverse(Rotations.Euler(obstacle.localEulerAngles));
        float halfHeight = Math.Max(obstacle.size.Y, obstacle.height) / 2;
        ForSamplesUnder(
            obstacle,
            sample =>
            {
                var local = Vector3.Abs(
                    Vector3.Transform(
                        PointOf(sample).WithY(ground[IndexOf(sample)] + BodyHeight / 2)
                            - obstacle.center,
                        intoLocal
                    )
                );
                float away =
                    Vector2.Max(local.XZ() - obstacle.size.XZ() / 2, Vector2.Zero).Length()
                    - obstacle.radius;
                blocked[IndexOf(sample)] |=
                    away < bodyRadius && local.Y < halfHeight + BodyHeight / 2;
            }
        );
    }
}
