namespace Vexlor.Engine.Tests;

public class GestureTests
{
    public static TheoryData<string> Plans =>
        ["two-legs", "four-legs", "flyer", "swimmer", "floater"];

    [Theory]
    [MemberData(nameof(Plans))]
    public void A_fainted_body_lies_on_the_ground_with_its_wings_and_tail_above_it(string plan)
    {
        var (model, clip, pose, animator) = Acting(plan, Gestures.Faint, seconds: 1.25f);
        clip.Sample(pose, new(animator, clip, clip.Seconds, clip.Seconds));
        var matrices = new Matrix4x4[model.Skeleton.Count];
        model.Skeleton.Solve(pose, matrices);

        var vertices = ModelLibrary.MeshOf(model, ModelDetail.Medium).Mesh.Vertices.ToArray();
        float Height(Vertex vertex) =>
            Vector3.Transform(vertex.Position, matrices[(int)vertex.Bone]).Y;
        Assert.InRange(vertices.Where(vertex => vertex.Bone == 1).Min(Height), -0.08f, 0);
        Assert.InRange(vertices.Min(Height), -0.08f, 0);
    }

    // A stage is pictured at any moment of the pose, so no moment may show a back or a body on its side.
    [Theory]
    [MemberData(nameof(Plans))]
    public void A_body_showing_off_keeps_its_face_to_the_front_and_stays_upright(string plan)
    {
        var (_, clip, pose, animator) = Acting(plan, Gestures.Flourish, seconds: 1.4f);
        for (float seconds = 0; seconds <= clip.Seconds; seconds += 0.02f)
        {
            clip.Sample(pose, new(animator, clip, seconds, seconds));
            Assert.InRange(pose[0].Angles.Y, -45, 45);
            Assert.InRange(pose[1].Angles.Z, -20, 20);
        }
    }

    /// <summary>A body of the plan with a head, a wing and a tail, and a clip of the gesture for it.</summary>
    static (Model, AnimationClip, Pose, Animator) Acting(
        string plan,
        Func<ClipTime, Gesture> gesture,
        float seconds
    )
    {
        var model = ModelText.Read(
            $"""
            plan {plan}
            [a]
            orb 0,.9,0 .3 #fff
            rod .2,.9,0 .8,.9,0 w=.04 #fff m bone=wing
            rod 0,.8,-.2 0,.8,-.9 w=.04 #fff bone=tail
            """
        );
        var clip = new AnimationClip(
            seconds,
            new CreaturePoser(Gait.Of(model.Plan), gesture).Sample
        );
        var animator = new Animator(new AnimatorController().Add("Act", clip), new ObjectRig());
        return (model, clip, new Pose(model.Skeleton), animator);
    }
}
