namespace Vexlor.Engine.Graphics;

/// <summary>A point of view and a lens: all that is needed to project the world onto a picture.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
/// <param name="OrthographicSize">Half the height that is seen, for a view without perspective.</param>
public readonly record struct View(
    Vector3 Eye,
    Quaternion Rotation,
    float Aspect,
    float FieldOfView,
    float Near,
    float Far,
    float? OrthographicSize = null
)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Half the height seen at a distance of one, or at any distance without perspective.</summary>
    public float HalfHeight => OrthographicSize ?? float.TanPi(FieldOfView / 360);

    /// <summary>Takes what is seen to x and y from -1 to 1, and depth from 0 to 1.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up)
        * (
            OrthographicSize is { } half
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * Aspect, 2 * half, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView),
                    Aspect,
                    Near,
                    Far
                )
        );

    /// <summary>From (0, 0) at the bottom left to (1, 1); z is the distance in front, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        const float nearest = 1e-5f;
        var local = Vector3.Transform(point - Eye, Quaternion.Conjugate(Rotation));
        float depth = OrthographicSize is not null
            ? 1
            : MathF.CopySign(MathF.Max(MathF.Abs(local.Z), nearest), local.Z);
        float height = 2 * HalfHeight * depth;
        return new(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        float height = 2 * HalfHeight * (OrthographicSize is null ? point.Z : 1);
        var local = new Vector3(
            (point.X - 0.5f) * height * Aspect,
            (point.Y - 0.5f) * height,
            point.Z
        );
        return Eye + Vector3.Transform(local, Rotation);
    }

    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new(point, 0));
        return new(origin, Vector3.Normalize(ViewportToWorld(new(point, 1)) - origin));
    }
}
