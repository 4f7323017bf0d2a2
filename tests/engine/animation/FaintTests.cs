/*
 * Checks, for each listed body plan, that the last moment of the faint gesture leaves a creature
 * on the ground. A small model is posed, its skeleton solved into matrices, and its mesh vertices
 * moved by them to find the lowest point.
 */
namespace Vexlor.Engine.Tests;

public class FaintTests
{
    [Theory]
    [InlineData("two-legs")]
    [InlineData("four-legs")]
    [InlineData("flyer")]
    [InlineData("swimmer")]
    [InlineData("floater")]
    public void A_fainted_body_lies_on_the_ground_with_its_wings_and_tail_above_it(string plan)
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
            1.25f,
            new CreaturePoser(Gait.Of(model.Plan), Gestures.Faint).Sample
        );
        var pose = new Pose(model.Skeleton);
        var animator = new Animator(new AnimatorController().Add("Die", clip), new ObjectRig());
        // Both times are clip.Seconds, so the pose is the final one.
        clip.Sample(pose, new(animator, clip, clip.Seconds, clip.Seconds));
        var matrices = new Matrix4x4[model.Skeleton.Count];
        model.Skeleton.Solve(pose, matrices);

        var vertices = ModelLibrary.MeshOf(model, ModelDetail.Medium).Mesh.Vertices.ToArray();
        float Height(Vertex vertex) =>
            Vector3.Transform(vertex.Position, matrices[(int)vertex.Bone]).Y;
        // Bone 1 must reach the ground by itself, sinking at most 0.08 into it. The second check
        // then fails if any other part, such as a wing or the tail, goes lower than that.
        Assert.InRange(vertices.Where(vertex => vertex.Bone == 1).Min(Height), -0.08f, 0);
        Assert.InRange(vertices.Min(Height), -0.08f, 0);
    }
}
