namespace Vexlor.Engine.Animation;

/// <summary>
/// A person's pose in an animator's words. Lengths are those of a child, and grow with the legs of
/// whoever acts them. Move the hips before placing the feet: the knees bend to suit.
/// </summary>
public readonly struct PersonPose(Pose pose, ClipTime at)
{
    public const int Left = -1;
    public const int Right = 1;

    /// <summary>From hip to ankle.</summary>
    const float ChildLeg = 0.36f;

    /// <summary>Arms are modelled held out, and would cross the chest or splay without this.</summary>
    const float ElbowTuck = 0.34f;

    public static ReadOnlySpan<int> Sides => [Left, Right];

    public Expression Face
    {
        set => pose.Expression = value;
    }

    float LegLength => PivotOf("leg").Y - PivotOf("foot").Y;
    float Size => LegLength / ChildLeg;

    /// <summary>Moves the whole figure, feet and all.</summary>
    public void Leap(float height, float stretch = 0, float yaw = 0, float roll = 0)
    {
        ref var root = ref pose[0];
        root.Offset.Y += height;
        root.Angles += new Vector3(0, yaw, roll);
        root.Elongate(stretch);
    }

    public void Hips(float x = 0, float y = 0, float z = 0) =>
        pose["body"].Offset += new Vector3(x, y, z) * Size;

    /// <summary>The head undoes most of it, as eyes stay on what they were watching.</summary>
    public void Lean(float forward = 0, float twist = 0, float roll = 0)
    {
        var angles = new Vector3(forward, twist, roll);
        pose["body"].Angles += angles;
        pose["head"].Angles -= angles * 0.7f;
    }

    public void Look(float down = 0, float right = 0, float tilt = 0) =>
        pose["head"].Angles += new Vector3(down, right, tilt);

    public void Breathe(float depth = 1) => pose["body"].Elongate(at.Wave(0.45f) * 0.014f * depth);

    public void Arm(int side, float forward = 0, float outward = 0, float bend = 0)
    {
        ref var arm = ref pose["arm", side];
        arm.Angles += new Vector3(-forward, 0, outward * side);
        pose["forearm", side].Angles += new Vector3(-bend, -bend * ElbowTuck * side, 0);

        // The head is wider than the shoulders, so a raised arm reaches a little to be seen.
        float raised = Maths.InverseLerp(60, 120, MathF.Max(forward, outward));
        arm.Offset += new Vector3(0.04f * side, 0.02f, 0.03f) * raised;
        arm.Stretch += new Vector3(0.2f * raised);
    }

    public void Arms(float forward = 0, float outward = 0, float bend = 0)
    {
        foreach (int side in Sides)
            Arm(side, forward, outward, bend);
    }

    public void HandOnHip(int side, float amount = 1)
    {
        Arm(side, forward: -8 * amount, outward: 26 * amount);
        pose["forearm", side].Angles += new Vector3(-20, 0, -88 * side) * amount;
    }

    /// <summary>Puts a foot this far from where it stands at rest.</summary>
    public void Foot(int side, float outward = 0, float up = 0, float forward = 0, float toe = 0)
    {
        var hips = pose["body"].Offset;
        var reach =
            new Vector3(outward * side, up, forward) * Size - Vector3.UnitY * LegLength - hips;
        float knee = float.RadiansToDegrees(MathF.Acos(Maths.Clamp01(reach.Length() / LegLength)));
        float swing = float.RadiansToDegrees(MathF.Atan2(reach.Z, -reach.Y));
        float splay = float.RadiansToDegrees(MathF.Asin(reach.Normalized().X));

        pose["leg", side] = new() { Offset = hips, Angles = new(-swing - knee, 0, splay) };
        pose["shin", side].Angles.X = knee * 2;
        pose["foot", side].Angles = new(swing - knee + toe, 0, -splay);
    }

    public void Feet(float outward = 0, float up = 0, float stagger = 0, float toe = 0)
    {
        foreach (int side in Sides)
            Foot(side, outward, up, -stagger * side, toe);
    }

    /// <summary>Stirs hair, scarves and capes, and with some speed streams them out behind.</summary>
    public void Wind(float speed)
    {
        var bones = pose.Skeleton.Bones;
        for (int index = 0; index < bones.Length; index++)
        {
            var bone = bones[index];
            float trail = bone.Number * 0.2f + (bone.IsTip ? 0.22f : 0);
            if (bone.Role == BoneRole.Spin)
                pose[index].Angles.Y = at.Clock * 400 % 360;
            else if (bone.Role == BoneRole.Float)
                pose[index].Offset.Y = at.Wave(0.6f, trail) * 0.03f;
            else if (bone.Role == BoneRole.Flame)
                pose[index].Elongate(at.Wave(3.1f) * at.Wave(1.3f) * 0.15f);
            else if (BoneRoles.IsFloppy(bone.Role))
                pose[index].Angles += bone.Mirrored(
                    speed * (at.Wave(3.8f, trail) * 7 - bone.Direction.Y * 17),
                    speed * at.Wave(1.9f, trail) * 6,
                    at.Wave(0.5f, trail) * 2.5f + speed * at.Wave(1.9f, trail) * 6
                );
        }
    }

    /// <summary>Keeps whatever hangs on a "grip" upright, as a staff or a full flask would be carried.</summary>
    public void SteadyGrips()
    {
        foreach (int side in Sides)
            pose["grip", side].Angles = Quaternion
                .Inverse(pose["arm", side].Rotation * pose["forearm", side].Rotation)
                .ToEuler();
    }

    Vector3 PivotOf(string bone) =>
        pose.Skeleton.IndexOf(bone, Right) is >= 0 and var index
            ? pose.Skeleton.Bones[index].Pivot
            : throw new InvalidOperationException($"A person needs a bone named {bone}.");
}
