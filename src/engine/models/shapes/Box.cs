/*
 * Meshes a rounded box or an ellipsoid from the six faces of a cube. The constructor fixes the
 * shape and its pose. Build then lays a grid on each face through AddFace, which sends each cube
 * point to OnBox or OnOrb for a local position and normal, and applies the pose last.
 */
namespace Vexlor.Engine.Models;

/// <summary>A box with rounded edges or an orb: both are a cube's six faces, pushed into shape.</summary>
sealed class Box : Piece
{
    const int BoxDivisions = 3;

    readonly Vector3 half;
    readonly Matrix4x4 pose;
    readonly float rounding;
    readonly bool isOrb;

    public Box(Statement line)
        : base(line)
    {
        (var center, half) = line.CenterAndRadii();
        pose = line.Rotation("rot") * Matrix4x4.CreateTranslation(center);
        isOrb = line.Keyword == "orb";
        // A rounding above the smallest half size would give the inner box in OnBox negative
        // sides.
        if (!isOrb)
            rounding = MathF.Min(
                line.Number("r", 0.03f),
                MathF.Min(half.X, MathF.Min(half.Y, half.Z))
            );
    }

    public override Vector3 Root => pose.Translation;
    public override IEnumerable<Extent> Hull => [Extent.Around(default, half).Transformed(pose)];

    public override Surface Build(float cell)
    {
        float longest = MathF.Max(half.X, MathF.Max(half.Y, half.Z));
        int divisions = isOrb ? Math.Clamp((int)(longest / cell * 1.3f) + 1, 2, 10) : BoxDivisions;
        var surface = new Surface();
        for (int axis = 0; axis < 3; axis++)
        {
            AddFace(surface, axis, 1, divisions);
            AddFace(surface, axis, -1, divisions);
        }
        return surface;
    }

    void AddFace(Surface surface, int axis, int sign, int divisions)
    {
        int first = surface.Points.Count;
        for (int row = 0; row <= divisions; row++)
        for (int column = 0; column <= divisions; column++)
        {
            var onCube = Vector3.Zero;
            onCube[axis] = sign;
            // The sign mirrors the columns too, so opposite faces wind the same way when seen from
            // outside.
            onCube[(axis + 1) % 3] = (2f * column / divisions - 1) * sign;
            onCube[(axis + 2) % 3] = 2f * row / divisions - 1;
            var (position, normal) = isOrb ? OnOrb(onCube) : OnBox(onCube);
            surface.Add(
                PointAt(
                    Vector3.Transform(position, pose),
                    Vector3.TransformNormal(normal, pose),
                    position.Y / half.Y / 2 + 0.5f
                )
            );
        }
        surface.JoinGrid(first, divisions + 1, divisions + 1);
    }

    (Vector3, Vector3) OnOrb(Vector3 onCube)
    {
        // Taking tangents spaces the grid by equal angles, so squares don't bunch up near the
        // cube's corners: 0.5 becomes about 0.41.
        var angles = onCube * MathF.PI / 4;
        var direction = Vector3.Normalize(Vector3.Sin(angles) / Vector3.Cos(angles));
        return (direction * half, Vector3.Normalize(direction / half));
    }

    (Vector3, Vector3) OnBox(Vector3 onCube)
    {
        // With three divisions the coordinates -1, -1/3, 1/3 and 1 round to -1, 0, 0 and 1. Inner
        // points so get the face's own normal and bound its flat middle, while outer ones lean
        // into the rounded edge.
        var normal = Vector3.Normalize(Vector3.Round(onCube));
        return (Vector3.CopySign(half - new Vector3(rounding), onCube) + normal * rounding, normal);
    }
}
