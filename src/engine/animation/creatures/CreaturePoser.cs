/*
 * Turns a Gesture, which knows nothing of anatomy, into angles, offsets and stretches for the
 * bones of a skeleton. Sample works out the gesture now and at two earlier moments, poses the
 * trunk in bones 0 and 1, then goes over the bones by role. Floppy bones also get a drag taken
 * from the difference between two of those moments. The poser stores nothing between samples, so
 * the result rests on the time given and on what the act function reads.
 */
namespace Vexlor.Engine.Animation;

/// <summary>
/// Acts a gesture out with whatever bones a body has. Floppy bones answer to how the body moved a
/// moment ago, which gives follow-through without keeping any state.
/// </summary>
public sealed class CreaturePoser(Gait gait, Func<ClipTime, Gesture> act)
{
    const float Lag = 0.07f;
    const float DragPerUnit = 150;
    const float GreatestDrag = 32;
    const float SlumpSquash = 0.12f;
    const float SprawlAngle = 62;
    const float SpinDegreesPerSecond = 220;

    public void Sample(Pose pose, ClipTime at)
    {
        var now = GestureAt(at);
        // Early in a clip that does not loop, this reaches back before zero, where Progress clamps
        // to 0. The opening gesture then stands in for the past.
        var before = GestureAt(at.Earlier(Lag));
        var earlier = GestureAt(at.Earlier(Lag * 2));
        PoseTrunk(pose, now);
        pose.Expression = Blinking.Over(now.Expression, at);

        var bones = pose.Skeleton.Bones;
        for (int index = 0; index < bones.Length; index++)
        {
            var bone = bones[index];
            bool trails = bone.IsTip || bone is { Role: BoneRole.Tail, Number: > 1 };
            // A trailing bone takes the older gesture but the present time, so its waves are
            // delayed by their own trail and not twice.
            PoseBone(ref pose[index], bone, trails ? before : now, at);
            // Added after PoseBone, which assigns the angles of most roles and would wipe out an
            // earlier drag. A trailing bone compares the two older gestures, to match the one that
            // it was posed with.
            if (BoneRoles.IsFloppy(bone.Role))
                pose[index].Angles +=
                    (trails ? Drag(bone, earlier, before) : Drag(bone, before, now))
                    * Floppiness(bone);
        }
        // Comes last because it needs the finished pose. The cap matters: Faint overshoots to 1.06
        // before it settles at 1.
        if (now.Fallen > 0)
            Grounding.Settle(pose, MathF.Min(now.Fallen, 1));
    }

    /// <summary>A serpent lies on its tail, which would otherwise be whipped through the ground.</summary>
    float Floppiness(Bone bone) =>
        gait.Plan == BodyPlan.Serpent && bone.Role == BoneRole.Tail ? 0.2f : 1;

    /// <summary>
    /// The gait is laid over the act at the same moment, so steps and hovering also show up in the
    /// drag.
    /// </summary>
    Gesture GestureAt(ClipTime at) => gait.Carry(act(at), at);

    void PoseTrunk(Pose pose, in Gesture gesture)
    {
        var skeleton = pose.Skeleton;
        var trunk = skeleton.Trunk.Size;
        // Distances grow with the root of the height: a body 4 units tall lunges twice as far as
        // one of 1 unit, not four times. Max keeps a negative height from giving NaN.
        float unit = MathF.Sqrt(MathF.Max(skeleton.Bounds.Max.Y, 0));
        // The skeleton must have its root at 0 and its body at 1.
        ref var root = ref pose[0];
        ref var body = ref pose[1];
        root.Offset = new Vector3(0, gesture.Lift, gesture.Lunge) * unit;
        root.Angles.Y = gesture.Yaw;
        (gait.IsAirborne ? ref body : ref root).Elongate(gesture.Stretch);

        // A serpent keeps its coils on the ground and acts with its neck.
        float pitch = gesture.Pitch * (gait.Plan == BodyPlan.Serpent ? 0.3f : 1);
        body.Angles = new(pitch, 0, gesture.Roll);
        // Lifts a tilted trunk by a quarter of its length times the sine of the tilt: 30 degrees
        // on a trunk 1 long gives 0.125. The tilt of a fall is added afterwards and gets no lift
        // here.
        if (!gait.IsAirborne)
            body.Offset.Y = MathF.Abs(MathF.Sin(pitch * Maths.Deg2Rad)) * trunk.Z * 0.25f;

        // Not clamped, so the overshoot shows: at 1.06 an upright body tips to about -76 degrees,
        // then comes back to -72.
        body.Angles += gait.FallenAngles(skeleton.Bounds.Size) * gesture.Fallen;
        if (gait.Slumps)
            root.Elongate(-SlumpSquash * gesture.Fallen);
    }

    void PoseBone(ref BonePose pose, Bone bone, in Gesture gesture, ClipTime at)
    {
        // Clamped, since an overshooting fall would otherwise turn the idle waves backwards. The
        // slump below is left unclamped and overshoots with the fall.
        float awake = 1 - Maths.Clamp01(gesture.Fallen);
        float slump = gait.Slumps ? gesture.Fallen : 0;
        // In cycles, growing along a chain so that waves travel outwards. A tip numbered 3 trails
        // by 0.48, nearly half a cycle.
        float trail = (bone.Number - 1) * 0.16f + (bone.IsTip ? 0.16f : 0);
        float spread = gesture.Spread * (bone.IsTip ? 0.5f : 1);
        float breeze = at.Wave(Gait.BreathsPerSecond, 0.2f + trail) * awake;
        switch (bone.Role)
        {
            case BoneRole.Head:
                // The product of two slow waves wanders irregularly and repeats only after 50
                // seconds. It dies away at full stride, and alertness leaves 30% of it.
                float glance =
                    at.Wave(0.13f)
                    * at.Wave(0.21f)
                    * awake
                    * (1 - gesture.Stride)
                    * (1 - gesture.Alert * 0.7f);
                // The head turns back against part of the trunk's pitch and roll, which keeps the
                // face steadier.
                pose.Angles = new(
                    gesture.Nod - gesture.Pitch * 0.3f,
                    glance * 12,
                    glance * 5 - gesture.Roll * 0.4f + slump * 13
                );
                break;
            case BoneRole.Neck:
                pose.Angles = new(
                    gesture.Pitch * 0.5f + gesture.Nod * 0.4f + slump * 6,
                    0,
                    breeze * 3 - Step(at, gesture, trail) * Slither * 0.3f + slump * 34
                );
                break;
            case BoneRole.Jaw:
                pose.Angles.X = gesture.Jaw * 26;
                break;
            case BoneRole.Ear:
                // Only the top of the wave passes 0.98, and the factor of 50 scales that sliver to
                // 1. The ear thus flicks for about 0.28 seconds in each 4.3, and Side keeps the
                // pair from twitching together.
                float twitch =
                    MathF.Max(0, at.Wave(0.23f, bone.Side * 0.2f) - 0.98f)
                    * 50
                    * at.Wave(7)
                    * awake;
                pose.Angles = bone.Mirrored(
                    0,
                    0,
                    spread * (spread < 0 ? 28 : 10) + breeze * 3 + twitch * 9 - slump * 18
                );
                break;
            case BoneRole.Crest or BoneRole.Sway:
                // Scaled by how upright the bone is: one pointing straight up leans back 14
                // degrees at full stride, a level one not at all.
                float trailing = -gesture.Stride * bone.Direction.Y * 14;
                float flare = bone.Side == 0 ? 0 : spread * 14;
                pose.Angles = bone.Mirrored(
                    breeze * 3 + trailing,
                    0,
                    at.Wave(0.7f, trail) * 5 * awake + flare
                );
                break;
            case BoneRole.Arm:
                // Side gives the two arms opposite swings.
                float swing = Step(at, gesture, 0.25f) * bone.Side * 32;
                pose.Angles = bone.Mirrored(
                    swing - gesture.Swipe * 55,
                    -gesture.Swipe * 25,
                    spread * (spread < 0 ? 20 : 55) + breeze * 3
                );
                break;
            case BoneRole.Leg or BoneRole.Foreleg or BoneRole.Hindleg:
                PoseLeg(ref pose, bone, gesture, at);
                break;
            case BoneRole.Wing or BoneRole.Fin:
                float beat = Beat(bone, gesture, at, trail) * awake;
                float folded = bone.IsTip ? 0 : slump * 40;
                // A middle fin has no side to spread or sweep towards, so it just rocks with the
                // beat.
                pose.Angles =
                    bone.Side == 0
                        ? new(0, 0, beat * 0.4f)
                        : bone.Mirrored(
                            0,
                            beat * 0.45f - gesture.Swipe * 26,
                            beat + spread * 24 - folded
                        );
                break;
            case BoneRole.Tail:
                pose.Angles = Wag(bone, gesture, at, trail) * awake;
                break;
            case BoneRole.Flame:
                pose.Elongate(
                    (at.Wave(3.1f, trail) * at.Wave(1.3f) * 0.16f + spread * 0.3f) * awake
                );
                // Shrinks the flame as the body faints, by 0.55 on each axis at the end.
                pose.Stretch -= new Vector3(0.55f * (1 - awake));
                pose.Angles = new(-gesture.Stride * 22, 0, at.Wave(2.3f, trail) * 6 * awake);
                break;
            case BoneRole.Float:
                pose.Offset.Y = at.Wave(0.7f, trail * 2 + bone.Side * 0.25f) * 0.03f * awake;
                pose.Angles.X = -gesture.Pitch * 0.6f;
                break;
            // The guard covers all three roles. Once the body is half fallen no case matches, and
            // the angles are not set here.
            case BoneRole.Spin or BoneRole.Wheel or BoneRole.Rotor when awake > 0.5f:
                // Wrapped to keep the angle small. Spin runs at a quarter of the speed and is
                // worked out from the clock again, as a quarter of the wrapped angle would jump
                // from 90 back to 0.
                float turned = at.Clock * SpinDegreesPerSecond % 360;
                pose.Angles =
                    bone.Role == BoneRole.Wheel ? new(turned, 0, 0)
                    : bone.Role == BoneRole.Rotor ? bone.Mirrored(0, 0, turned)
                    : bone.Mirrored(0, at.Clock * SpinDegreesPerSecond / 4 % 360, 0);
                break;
        }
    }

    float Slither => gait.Plan == BodyPlan.Serpent ? 24 : 0;

    float Step(ClipTime at, in Gesture gesture, float trail) =>
        at.Wave(gait.StepsPerSecond, trail) * gesture.Stride;

    void PoseLeg(ref BonePose pose, Bone bone, in Gesture gesture, ClipTime at)
    {
        if (gait.IsAirborne)
        {
            pose.Angles.X =
                gesture.Stride * 25
                - gesture.Swipe * 45
                + at.Wave(0.9f, bone.Side * 0.15f) * 8 * (1 - gesture.Fallen);
            return;
        }

        // Forelegs and hindlegs are half a cycle apart, as in a bound, and the two of a pair
        // differ by 0.1. Other legs alternate left and right, and the next pair is shifted by half
        // a cycle, so diagonal legs move together.
        float trail = bone.Role switch
        {
            BoneRole.Foreleg => 0.55f + bone.Side * 0.05f,
            BoneRole.Hindleg => 0.05f + bone.Side * 0.05f,
            _ => (bone.Side < 0 ? 0.25f : 0.75f) + (bone.Number - 1) * 0.5f,
        };
        float paw = bone.Role == BoneRole.Foreleg ? MathF.Max(gesture.Spread, 0) * 34 : 0;
        pose.Angles.X = Step(at, gesture, trail) * 36 - gesture.Pitch * 0.7f - paw;
        // A quarter cycle behind the swing, so the foot rises while the swing angle falls. Max
        // drops the other half, when the foot stays down.
        pose.Offset.Y = MathF.Max(0, Step(at, gesture, trail + 0.25f)) * 0.03f;
        if (gait.Slumps)
            pose.Angles +=
                bone.Mirrored(bone.Role == BoneRole.Foreleg ? -SprawlAngle : SprawlAngle, 0, 24)
                * gesture.Fallen;
    }

    /// <summary>
    /// A flyer's wings flap 18 degrees either way, or 28 at full stride. Other wings and fins drift
    /// gently and take up the step.
    /// </summary>
    float Beat(Bone bone, in Gesture gesture, ClipTime at, float trail) =>
        gait.Plan == BodyPlan.Flyer && bone.Role == BoneRole.Wing
            ? at.Wave(Gait.FlapsPerSecond, trail) * (18 + gesture.Stride * 10)
            : at.Wave(0.8f, trail) * (gait.IsAirborne ? 10 : 4) + Step(at, gesture, trail) * 14;

    Vector3 Wag(Bone bone, in Gesture gesture, ClipTime at, float trail)
    {
        float idle = at.Wave(0.8f, trail) * (1 - gesture.Stride * 0.6f);
        float step = Step(at, gesture, 0.2f + trail);
        // A swimmer's tail strokes mainly about X and a serpent's about Y.
        return gait.Plan switch
        {
            BodyPlan.Swimmer => new(idle * 7 + step * 16, at.Wave(0.4f, trail) * 6, 0),
            BodyPlan.Serpent => new(0, idle * 6 + step * Slither, 0),
            _ => bone.Mirrored(gesture.Spread * 10 + step * 6, idle * 11, idle * 7),
        };
    }

    /// <summary>How a floppy bone is left behind when the body goes from one gesture to the next.</summary>
    static Vector3 Drag(Bone bone, in Gesture from, in Gesture to)
    {
        // Stretching counts as rising, because it carries the upper body upwards.
        var moved = new Vector3(
            0,
            to.Lift - from.Lift + (to.Stretch - from.Stretch) * 0.6f,
            to.Lunge - from.Lunge
        );
        var turned = new Vector3(
            to.Pitch - from.Pitch + to.Nod - from.Nod,
            to.Yaw - from.Yaw,
            to.Roll - from.Roll
        );
        // The cross product bends a bone for motion across it and ignores motion along it. A rise
        // of 0.1 on a bone pointing forwards gives 0.1 * 150 = 15 degrees. Half of any turn is
        // left behind as well, and the sum is limited as one vector.
        return (Vector3.Cross(moved, bone.Direction) * DragPerUnit - turned * 0.5f).ClampLength(
            GreatestDrag
        );
    }
}
