namespace Vexlor.Engine.Graphics;

/// <summary>The volume that a view sees, for leaving out what lies beyond it.</summary>
public readonly struct Frustum
{
    readonly Vector4 left,
        right,
        bottom,
        top,
        near,
        far;

    public Frustum(in View view)
    {
        var columns = Matrix4x4.Transpose(view.WorldToClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.Z, columns.W - columns.Z);
    }

    /// <summary>Whether any of a box may be inside.</summary>
    public bool Touches(Vector3 center, Vector3 extents)
    {
        return Reaches(left)
            && Reaches(right)
            && Reaches(bottom)
            && Reaches(top)
            && Reaches(near)
            && Reaches(far);

        bool Reaches(Vector4 plane) =>
            Vector4.Dot(plane, new(center, 1))
                + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents)
            >= 0;
    }
}
