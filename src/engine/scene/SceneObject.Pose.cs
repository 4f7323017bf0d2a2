namespace Vexlor.Engine;

public partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    bool poseIsStale = true;
    int poseVersion;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => ChangePose(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => ChangePose(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => ChangePose(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public virtual Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; only approximate under a turned, unevenly scaled parent.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    /// <summary>Setting a zero direction leaves the rotation as it is.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.Normalized() != Vector3.Zero)
                Rotation = Rotations.LookAlong(value);
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose does, so that a cache can tell that it is stale.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal)
            ? Vector3.Transform(world, worldToLocal)
            : Vector3.Zero;

    /// <summary>For a subclass whose <see cref="LocalPosition"/> depends on state of its own.</summary>
    protected void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    void RefreshPose()
    {
        if (!poseIsStale)
            return;
        var local = Maths.Pose(LocalPosition, localRotation, localScale);
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        poseIsStale = false;
        poseVersion++;
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.LossyScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    /// <summary>The part of the local position that is the object's own, and not given by a layout.</summary>
    internal virtual Vector3 OwnOffset
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }
}
