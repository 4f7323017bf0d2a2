namespace Vexlor.Engine.Animation;

/// <summary>Lays a fallen body on the ground, and turns up whatever would stick into it.</summary>
static class Grounding
{
    /// <summary>Whiskers, needles and flagpoles are too slight to prop a body up.</summary>
    const float SlightestSupport = 0.14f;

    /// <summary>Flesh gives a little, and a body that only touched the ground would seem to hover.</summary>
    const float Give = 0.04f;

    const int Attempts = 4;
    const float GreatestTurn = 24;

    /// <param name="fallen">How much of the way down the body is.</param>
    public static void Settle(Pose pose, float fallen)
    {
        var skeleton = pose.Skeleton;
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[skeleton.Count];
        skeleton.Solve(pose, matrices);

        // A bounce lifts the root, so heights are taken from there.
        float ground = pose[0].Offset.Y;
        if (Underside(skeleton, matrices) is < float.MaxValue and var underside)
        {
            float gap = underside + Give - ground;
            pose[1].Offset.Y -= gap * fallen / pose[0].Scale.Y;
            skeleton.Solve(pose, matrices);
        }

        for (int index = 2; index < skeleton.Count; index++)
        {
            var bone = skeleton.Bones[index];
            if (!BearsWeight(index, bone))
                Raise(
                    ref pose[index],
                    bone,
                    skeleton.LumpsOn(index),
                    matrices[bone.Parent],
                    fallen
                );
            matrices[index] = bone.Moved(pose[index]) * matrices[bone.Parent];
        }
    }

    static bool BearsWeight(int index, Bone bone) =>
        index == 1 || bone.Role is BoneRole.Head or BoneRole.Neck;

    static float Underside(Skeleton skeleton, ReadOnlySpan<Matrix4x4> matrices)
    {
        float lowest = float.MaxValue;
        for (int index = 1; index < skeleton.Count; index++)
            if (BearsWeight(index, skeleton.Bones[index]))
                foreach (var lump in skeleton.LumpsOn(index))
                    if (lump.Radii.X > SlightestSupport)
                        lowest = MathF.Min(lowest, lump.Bottom(matrices[index]));
        return lowest;
    }

    /// <summary>Turns a bone a few times, each in the direction that lifts its lowest point fastest.</summary>
    static void Raise(
        ref BonePose pose,
        Bone bone,
        ReadOnlySpan<Lump> lumps,
        in Matrix4x4 parent,
        float strength
    )
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var matrix = bone.Moved(pose) * parent;
            var (lowest, depth) = (default(Lump), 0f);
            foreach (var lump in lumps)
                if (-lump.Bottom(matrix) - Give is var below && below > depth)
                    (lowest, depth) = (lump, below);
            if (depth == 0)
                return;

            var risePerDegree = Vector3.Zero;
            for (int axis = 0; axis < 3; axis++)
            {
                var nudged = pose;
                nudged.Angles[axis] += 1;
                risePerDegree[axis] = lowest.Bottom(bone.Moved(nudged) * parent) + Give + depth;
            }
            var turn = risePerDegree * depth / (risePerDegree.LengthSquared() + 1e-6f);
            pose.Angles += turn.ClampLength(GreatestTurn) * strength;
        }
    }
}
