/*
 * Adds ready-made shapes to the builder's current sub-mesh, with the outline and glow set at the
 * time. Flat shapes come down to Quad and round ones to Lathe, which add vertices and then join
 * them by index. Each call adds vertices of its own, so shapes that touch share no normals and the
 * edge between them stays sharp. Every method returns the builder, so calls can be chained.
 */
namespace Vexlor.Engine.Graphics;

partial class MeshBuilder
{
    const int DefaultSegments = 16;

    /// <summary>A flat face. The corners run clockwise from the texture's bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        // The cross product of the diagonals points the way the clockwise triangles face, and
        // still works when two neighbouring corners coincide.
        var normal = UnitOrUp(Vector3.Cross(c - a, d - b));
        Quad(
            Add(a, normal, color, new(0, 1)),
            Add(b, normal, color, new(0, 0)),
            Add(c, normal, color, new(1, 0)),
            Add(d, normal, color, new(1, 1))
        );
        return this;
    }

    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public MeshBuilder Face(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        Quad(
            center - right - up,
            center - right + up,
            center + right + up,
            center + right - up,
            color
        );

    /// <summary>A level rectangle, facing up.</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Color color) =>
        Face(center, Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2, color);

    /// <summary>
    /// Face looks along Cross(up, right), so the signs below turn each side outward: x and y give
    /// -z, while -x and y give +z.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color)
    {
        var half = size / 2;
        var (x, y, z) = (Vector3.UnitX * half, Vector3.UnitY * half, Vector3.UnitZ * half);
        return Face(center - z, x, y, color)
            .Face(center + z, -x, y, color)
            .Face(center + x, z, y, color)
            .Face(center - x, -z, y, color)
            .Face(center + y, x, z, color)
            .Face(center - y, x, -z, color);
    }

    public MeshBuilder Sphere(
        Vector3 center,
        float radius,
        Color color,
        int segments = DefaultSegments
    )
    {
        // At least two bands, so that a ring lies between the poles; with one, both profile points
        // would be on the axis and the sphere would have no width.
        int rings = Math.Max(2, segments / 2);
        var profile = new Vector2[rings + 1];
        for (int ring = 0; ring <= rings; ring++)
        {
            // Runs half a turn from the bottom pole to the top. With 8 bands, ring 0 is (0,
            // -radius), ring 4 is (radius, 0) and ring 8 is (0, radius).
            var (sine, cosine) = float.SinCosPi(ring / (float)rings);
            profile[ring] = new Vector2(sine, -cosine) * radius;
        }
        return Lathe(center, profile, color, segments);
    }

    /// <summary>
    /// Base, side and top are turned separately because Lathe smooths normals along a profile; a
    /// single profile would shade the rims as if rounded.
    /// </summary>
    public MeshBuilder Cylinder(
        Vector3 foot,
        float radius,
        float height,
        Color color,
        int segments = DefaultSegments
    ) =>
        Lathe(foot, [new(0, 0), new(radius, 0)], color, segments)
            .Lathe(foot, [new(radius, 0), new(radius, height)], color, segments)
            .Disc(foot + Vector3.UnitY * height, radius, color, segments);

    public MeshBuilder Cone(
        Vector3 foot,
        float radius,
        float height,
        Color color,
        int segments = DefaultSegments
    ) =>
        Lathe(foot, [new(0, 0), new(radius, 0)], color, segments)
            .Lathe(foot, [new(radius, 0), new(0, height)], color, segments);

    /// <summary>A level circle, facing up.</summary>
    public MeshBuilder Disc(
        Vector3 center,
        float radius,
        Color color,
        int segments = DefaultSegments
    ) => Lathe(center, [new(radius, 0), new(0, 0)], color, segments);

    /// <summary>Turns a profile of (radius, height) points, from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(
        Vector3 foot,
        ReadOnlySpan<Vector2> profile,
        Color color,
        int segments = DefaultSegments
    )
    {
        // The profile needs two points or more, since this divides v below and a band lies between
        // two rings.
        int last = profile.Length - 1;
        for (int ring = 0; ring <= last; ring++)
        {
            // The slope spans the neighbouring points, or just one side at either end. The normal
            // is at right angles to it: a cone of radius 3 and height 4 has slope (-3, 4), giving
            // 0.8 outward and 0.6 up.
            var slope = profile[Math.Min(ring + 1, last)] - profile[Math.Max(ring - 1, 0)];
            // The first and last steps share a place but not a u, 0 against 1, so the texture
            // closes without running backwards. A ring thus has segments + 1 vertices.
            for (int step = 0; step <= segments; step++)
            {
                var uv = new Vector2(step / (float)segments, 1 - ring / (float)last);
                var (sine, cosine) = float.SinCosPi(uv.X * 2);
                var outward = new Vector3(cosine, 0, sine);
                int added = Add(
                    foot + outward * profile[ring].X + Vector3.UnitY * profile[ring].Y,
                    UnitOrUp(outward * slope.Y - Vector3.UnitY * slope.X),
                    color,
                    uv
                );
                // Joins this vertex and the one before it to the pair on the ring below. With 16
                // segments in an empty builder, vertex 18 makes the quad 0, 17, 18, 1, which faces
                // outward as long as the profile climbs.
                if (ring > 0 && step > 0)
                    Quad(added - segments - 2, added - 1, added, added - segments - 1);
            }
        }
        return this;
    }
}
