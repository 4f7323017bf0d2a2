namespace Vexlor.Engine.Animation;

/// <param name="Parent">The index of the bone that carries it, or -1.</param>
/// <param name="Pivot">The point that it turns about, in the space of the model at rest.</param>
/// <param name="Side">1 for the right one of a pair (at +x), -1 for the left, 0 for a single bone.</param>
/// <param name="IsTip">The outer half of a floppy bone, whose name it shares.</param>
public sealed record Bone(string Name, int Parent, Vector3 Pivot, int Side = 0, bool IsTip = false)
{
    public BoneRole Role { get; } = BoneRoles.Of(Name);

    /// <summary>2 for "tail2"; 1 for a name without a number.</summary>
    public int Number { get; } = BoneRoles.NumberOf(Name);

    /// <summary>Which way it points from its pivot.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>Turns the angles of a right-hand bone into this one's.</summary>
    public Vector3 Mirrored(float x, float y, float z) => Side < 0 ? new(x, -y, -z) : new(x, y, z);

    /// <summary>What a pose does to this bone, before its parent carries it.</summary>
    public Matrix4x4 Moved(in BonePose pose)
    {
        var matrix =
            Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
        matrix.Translation = Pivot + pose.Offset - Vector3.TransformNormal(Pivot, matrix);
        return matrix;
    }
}
