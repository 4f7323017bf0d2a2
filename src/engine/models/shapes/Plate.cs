/*
 * Meshes a flat outline as a cushion. The constructor finds the centre and the way the plate faces
 * from its corners. Build samples the outline through EdgeAt, then repeats it as a stack of rings
 * from back to front, each shrunk towards the centre and shifted along the facing, and joins them
 * into a skin. The first and last rings shrink to the centre itself, which closes both sides.
 */
namespace Vexlor.Engine.Models;

/// <summary>An outline puffed up like a cushion: a wing's web, a fin, a star, a badge.</summary>
sealed class Plate : Piece
{
    /// <summary>Each ring's share of the outline and of the thickness, from the back to the front.</summary>
    static readonly Vector2[] FineRings =
    [
        new(0, -1),
        new(0.5f, -0.95f),
        new(0.88f, -0.6f),
        new(1, 0),
        new(0.88f, 0.6f),
        new(0.5f, 0.95f),
        new(0, 1),
    ];

    static readonly Vector2[] CoarseRings =
    [
        new(0, -1),
        new(0.8f, -0.7f),
        new(1, 0),
        new(0.8f, 0.7f),
        new(0, 1),
    ];

    readonly Vector3[] corners;
    readonly Vector3 center;
    readonly Vector3 facing;
    readonly float thickness;
    readonly float scallop;
    readonly bool isRounded;

    public Plate(Statement line)
        : base(line)
    {
        corners = line.Points(atLeast: 3);
        center = line.Vector("hub", corners.Aggregate(Vector3.Add) / corners.Length);
        // Adds up the cross products of the triangles fanned round the centre, so larger ones
        // count for more. The order of the corners sets the side: (0,0,0), (1,0,0), (0,1,0) faces
        // +z.
        facing = corners
            .Select((corner, index) => Vector3.Cross(corner - center, Corner(index + 1) - center))
            .Aggregate(Vector3.Add)
            .Normalized();
        line.Expect(facing != Vector3.Zero, "points that go round an area");
        thickness = line.Size("t", 0.03f);
        scallop = line.Number("scallop");
        isRounded = line.Flag("round");
    }

    public override Vector3 Root => corners[0];
    public override IEnumerable<Extent> Hull =>
        corners.Select(corner => Extent.Around(corner, new(thickness)));

    Vector3 Corner(int index) => corners[index % corners.Length];

    public override Surface Build(float cell)
    {
        float longest = corners
            .Select((corner, index) => Vector3.Distance(corner, Corner(index + 1)))
            .Max();
        // Straight edges need only their corners. For curved ones, a longest edge of 0.5 at a cell
        // of 0.05 gives 4 steps.
        int steps = isRounded || scallop != 0 ? Math.Clamp((int)(longest / cell * 0.4f), 2, 6) : 1;
        var outline = Enumerable
            .Range(0, corners.Length * steps)
            .Select(index => EdgeAt(index / steps, index % steps / (float)steps))
            .ToArray();
        // Colours run from the first corner to the outline point farthest from it.
        float reach = outline.Max(point => Vector3.Distance(point, Root));
        var rings = cell < 0.05f ? FineRings : CoarseRings;

        var surface = new Surface();
        foreach (var ring in rings)
            for (int index = 0; index < outline.Length; index++)
            {
                var along =
                    outline[(index + 1) % outline.Length]
                    - outline[(index + outline.Length - 1) % outline.Length];
                // Square to the outline and in the plate's plane, pointing away from the middle.
                var outward = Vector3.Cross(along, facing).Normalized();
                var flat = Vector3.Lerp(center, outline[index], ring.X);
                // The sixth power holds the sideways lean back until close to the rim: at half way
                // out it is under 0.01, while on the rim the normal points straight outwards.
                var normal = (facing * ring.Y + outward * MathF.Pow(ring.X, 6) * 0.6f).Normalized();
                // The thickness is added on both sides, so the middle is twice as thick as the
                // number given.
                surface.Add(
                    PointAt(
                        flat + facing * ring.Y * thickness,
                        normal,
                        Vector3.Distance(flat, Root) / reach
                    )
                );
            }
        surface.JoinRings(0, rings.Length, outline.Length);
        return surface;
    }

    Vector3 EdgeAt(int edge, float along)
    {
        var (from, to) = (Corner(edge), Corner(edge + 1));
        // The curve runs from the middle of one edge to the middle of the next, pulled by the
        // corner between. Neighbours meet there in the same direction, so the outline has no
        // kinks, but it cuts inside the corners. Scallop has no effect here.
        if (isRounded)
            return Curve(
                (Corner(edge + corners.Length - 1) + from) / 2,
                from,
                (from + to) / 2,
                along
            );

        // The leading edge is held straight by a wing's arm and finger, and the last by the body.
        bool isFree = edge > 1 && edge < corners.Length - 1;
        // Without scallop the pull lies on the edge, which stays straight. Otherwise the edge's
        // middle moves half of that share towards the centre: 0.4 moves it by a fifth.
        return Curve(from, Vector3.Lerp((from + to) / 2, center, isFree ? scallop : 0), to, along);
    }

    static Vector3 Curve(Vector3 from, Vector3 pull, Vector3 to, float along) =>
        Vector3.Lerp(Vector3.Lerp(from, pull, along), Vector3.Lerp(pull, to, along), along);
}
