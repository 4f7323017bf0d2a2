namespace Vexlor.Engine.Animation;

/// <summary>Where every bone of a skeleton is at one moment. A clip is handed one at rest.</summary>
public sealed class Pose(Skeleton skeleton)
{
    readonly BonePose[] bones = new BonePose[skeleton.Count];
    BonePose missing;

    public Skeleton Skeleton => skeleton;
    public Expression Expression { get; set; }

    /// <summary>A bone that the skeleton lacks (-1) can be moved too, to no effect.</summary>
    public ref BonePose this[int index] => ref index < 0 ? ref missing : ref bones[index];

    public ref BonePose this[string name, float side = 0] => ref this[skeleton.IndexOf(name, side)];

    /// <summary>Turns every bone of a role: the right ones by these angles, the left in mirror image.</summary>
    public void Turn(BoneRole role, float x = 0, float y = 0, float z = 0)
    {
        for (int index = 0; index < bones.Length; index++)
            if (skeleton.Bones[index] is { IsTip: false } bone && bone.Role == role)
                bones[index].Angles += bone.Mirrored(x, y, z);
    }

    public void Clear()
    {
        Array.Clear(bones);
        Expression = Expression.Usual;
    }

    internal void CopyFrom(Pose other) => other.bones.CopyTo(bones, 0);

    internal void BlendFrom(Pose earlier, float amount)
    {
        for (int index = 0; index < bones.Length; index++)
            bones[index] = BonePose.Lerp(earlier.bones[index], bones[index], amount);
    }
}
