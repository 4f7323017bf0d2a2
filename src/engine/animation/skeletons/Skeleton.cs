namespace Vexlor.Engine.Animation;

/// <summary>Bones in an order that puts every parent before its children.</summary>
public sealed class Skeleton(IEnumerable<Bone> bones)
{
    public const int MaxBones = SkinnedMeshRenderer.MaxBones;

    readonly Bone[] bones = [.. bones];

    public ReadOnlySpan<Bone> Bones => bones;
    public int Count => bones.Length;

    /// <summary>The whole body at rest. Clips scale their leaps and falls to it.</summary>
    public Bounds Bounds { get; init; }

    public Bounds Trunk { get; init; }

    /// <summary>The flesh on each bone, worked out when a body first has to lie down.</summary>
    internal Lazy<Lump[][]>? Flesh { get; set; }

    public ReadOnlySpan<Lump> LumpsOn(int bone) => Flesh?.Value[bone];

    /// <summary>The bone of that name, on one side if it is one of a pair; -1 if there is none.</summary>
    public int IndexOf(string name, float side = 0)
    {
        for (int index = 0; index < bones.Length; index++)
            if (bones[index].Name == name && bones[index].Side * side >= 0)
                return index;
        return -1;
    }

    /// <summary>For each bone, the matrix that takes a point at rest to where the pose puts it.</summary>
    public void Solve(Pose pose, Span<Matrix4x4> matrices)
    {
        for (int index = 0; index < bones.Length; index++)
        {
            var bone = bones[index];
            var matrix = bone.Moved(pose[index]);
            matrices[index] = bone.Parent < 0 ? matrix : matrix * matrices[bone.Parent];
        }
    }
}
