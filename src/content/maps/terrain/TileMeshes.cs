/*
 * Builds the meshes for rims and for falling water, around a tile's centre with the top at height
 * zero. Rimmed gets a curve across the tile from Outline, fills the land side with AddTop, then
 * sweeps the bands of ProfileOf along the same curve, outwards and mostly down. Fall needs none of
 * these and joins pairs of points into a strip.
 */
namespace Vexlor.Content;

/// <summary>Shapes the tiles: a flat top, and a profile swept along its outline.</summary>
static class TileMeshes
{
    const int Segments = 3;

    /// <summary>How far a bend bulges past the straight line; a quarter circle would be 0.28.</summary>
    const float Bulge = 0.19f;

    /// <summary>The top is the first sub-mesh, and the sides are the second.</summary>
    public static Mesh Rimmed(Rim rim, ContourShape shape, int cut, TerrainTheme theme)
    {
        var outline = Outline(shape);
        var mesh = new MeshBuilder();
        AddTop(
            mesh,
            shape,
            outline,
            rim switch
            {
                Rim.Ice => theme.Ice[0],
                Rim.Snow => theme.Ice[2],
                _ => Color.White,
            }
        );

        var profile = ProfileOf(rim, theme);
        // Gives the same place for the same arguments, so neighbouring quads meet without cracks.
        // Rings 2 and 3 share their noise, as do 4 and 5, so such a pair shifts together where its
        // roughness is equal. Noise of 0.75 with roughness 0.16 moves a point 0.04 out and 0.032
        // up. The 3 matches TerrainTiles.Cuts, which keeps the seeds of different shapes apart.
        Vector3 Point(int along, int ring)
        {
            // The ends stay put, to meet the next tile.
            float jitter = along is 0 or Segments
                ? 0
                : (Noise.At(along, ring / 2, cut + 3 * (int)shape) - 0.5f) * profile[ring].Rough;
            return outline[along].Point
                + outline[along].Out * (profile[ring].Out + jitter)
                + Vector3.UnitY * (profile[ring].Y + jitter * 0.8f);
        }

        // Each strip lies between two entries, so the nine of a cliff make eight strips, and the
        // last entry gives an edge but no colour.
        for (int ring = 0; ring + 1 < profile.Length; ring++)
        for (int along = 0; along < Segments; along++)
        {
            var (a, b, c, d) = (
                Point(along, ring),
                Point(along + 1, ring),
                Point(along + 1, ring + 1),
                Point(along, ring + 1)
            );
            var band = profile[ring];
            // Crossing the diagonals gives one outward normal even for a bent quad. Ground bands
            // point straight up instead, to be lit like the flat top they continue.
            var normal = band.IsGround ? Vector3.UnitY : Vector3.Cross(c - a, d - b).Normalized();
            var upper = band.Color * (1 - band.Rough * 0.25f * Noise.At(along, ring, cut));
            var lower = upper * 0.95f;
            mesh.SubMesh = band.IsGround ? 0 : 1;
            mesh.Quad(
                mesh.Add(a, normal, upper),
                mesh.Add(b, normal, upper),
                mesh.Add(c, normal, lower),
                mesh.Add(d, normal, lower)
            );
        }
        // Both strips of a beach are ground, so there nothing else selects the second sub-mesh,
        // though the renderer brings a material for it.
        mesh.SubMesh = 1;
        return mesh.Build();
    }

    /// <summary>A sheet that pours over the southern edge of its cell, wide enough to tuck in behind the rocks.</summary>
    public static Mesh Fall()
    {
        const float HalfWidth = 0.8f;
        (float Out, float Y)[] curve =
        [
            (0.3f, 0.01f),
            (0.52f, 0),
            (0.7f, -0.16f),
            (0.83f, -0.6f),
            (0.9f, -Cell.LevelHeight - 0.05f),
        ];
        var mesh = new MeshBuilder();
        for (int index = 0; index < curve.Length; index++)
        {
            var (reach, y) = curve[index];
            // Stands square to the step from the point before: from (0.52, 0) to (0.7, -0.16) it
            // is (0, 0.18, -0.16) before scaling, so up and to the south.
            var normal =
                index == 0
                    ? Vector3.UnitY
                    : new Vector3(
                        0,
                        reach - curve[index - 1].Out,
                        y - curve[index - 1].Y
                    ).Normalized();
            mesh.Add(new(-HalfWidth, y, -reach), normal, Color.White);
            int last = mesh.Add(new(HalfWidth, y, -reach), normal, Color.White);
            // Each turn adds a left and a right point, so last - 3 and last - 2 are the pair
            // before; the first turn has none to join.
            if (index > 0)
                mesh.Quad(last - 3, last - 2, last, last - 1);
        }
        return mesh.Build();
    }

    /// <summary>
    /// Entries run from the top edge down. The first must stay at (0, 0) without roughness, or the
    /// sides would part from the border of the top. Beaches change only banks, since the other rims
    /// are matched earlier.
    /// </summary>
    static Band[] ProfileOf(Rim rim, TerrainTheme theme)
    {
        var (lip, rock, ice) = (theme.Lip, theme.Rock, theme.Ice);
        return rim switch
        {
            Rim.Cliff =>
            [
                new(0, 0, lip[0]),
                new(0.1f, -0.06f, lip[1]),
                new(0.11f, -0.22f, lip[2], Rough: 0.1f),
                new(0, -0.24f, Color.Lerp(rock[0], rock[1], 0.3f), Rough: 0.1f),
                new(0.06f, -0.58f, rock[2], Rough: 0.16f),
                new(0.14f, -0.63f, rock[1], Rough: 0.16f),
                new(0.14f, -0.95f, rock[2], Rough: 0.16f),
                new(0.22f, -1, rock[0], Rough: 0.16f),
                new(0.24f, -1.75f, rock[0]),
            ],
            Rim.Snow =>
            [
                new(0, 0, ice[2]),
                new(0.16f, 0.07f, ice[2], Rough: 0.14f),
                new(0.32f, -0.03f, ice[2], Rough: 0.2f),
            ],
            Rim.Ice =>
            [
                new(0, 0, ice[1]),
                new(0.03f, 0.08f, ice[2], Rough: 0.06f),
                new(0.2f, 0.1f, ice[2], Rough: 0.1f),
                new(0.34f, -0.03f, ice[2], Rough: 0.1f),
            ],
            _ when theme.HasBeaches =>
            [
                new(0, 0, Color.White, IsGround: true),
                new(0.1f, -0.08f, new(0.94f, 0.9f, 0.86f), IsGround: true),
                new(0.24f, -0.36f, Color.White),
            ],
            _ =>
            [
                new(0, 0, lip[0]),
                new(0.06f, -0.04f, lip[1]),
                new(0.07f, -0.12f, rock[0] * 0.87f, Rough: 0.05f),
                new(0.03f, -0.14f, rock[0], Rough: 0.05f),
                new(0.1f, -0.5f, rock[0], Rough: 0.1f),
            ],
        };
    }

    /// <summary>Every outline meets the side of its tile squarely, so any two join without a gap.</summary>
    static (Vector3 Point, Vector3 Out)[] Outline(ContourShape shape)
    {
        var (from, to) = new Contour(shape, 0).Ends;
        var (entering, leaving) = (-from * 2, to * 2);
        // These are the inner control points of a cubic Bézier curve. From (0, 0.5) to (0.5, 0)
        // they are (0, 0.31) and (0.31, 0).
        var (second, third) = (from + entering * Bulge, to - leaving * Bulge);
        return
        [
            .. Enumerable
                .Range(0, Segments + 1)
                .Select(index =>
                {
                    float done = index / (float)Segments;
                    float left = 1 - done;
                    var point =
                        left * left * (left * from + 3 * done * second)
                        + done * done * (3 * left * third + done * to);
                    // Blended from the end directions, not taken from the curve; at both ends it
                    // is exact, so the sides of adjoining tiles line up.
                    var heading = Vector2.Lerp(entering, leaving, done).Normalized();
                    return (
                        new Vector3(point.X, 0, point.Y),
                        new Vector3(heading.Y, 0, -heading.X)
                    );
                }),
        ];
    }

    static void AddTop(
        MeshBuilder mesh,
        ContourShape shape,
        (Vector3 Point, Vector3 Out)[] outline,
        Color color
    )
    {
        List<Vector3> border = [.. outline.Select(spot => spot.Point)];
        // The border must run in order round the land: the north-west corner comes before the
        // curve, and a nook's south-east corner after it.
        if (shape != ContourShape.Corner)
            border.Insert(0, new(-0.5f, 0, 0.5f));
        if (shape == ContourShape.Nook)
            border.Add(new(0.5f, 0, -0.5f));

        // The north-east corner is land in each shape, so triangles fan out from it. The first
        // border point has no partner yet, so a corner's four points make three triangles.
        int hub = mesh.Add(new(0.5f, 0, 0.5f), Vector3.UnitY, color);
        foreach (var point in border)
        {
            int last = mesh.Add(point, Vector3.UnitY, color);
            if (last > hub + 1)
                mesh.Triangle(hub, last, last - 1);
        }
    }

    /// <summary>The upper edge of a band of a profile, and the band's look down to the next edge.</summary>
    readonly record struct Band(
        float Out,
        float Y,
        Color Color,
        float Rough = 0,
        bool IsGround = false
    );
}
