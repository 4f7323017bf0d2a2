namespace Vexlor.Engine.Tests;

public class FlourishTests
{
    // A stage is pictured at any moment of the pose, so no moment may show a back or a body on its side.
    [Theory]
    [InlineData("two-legs")]
    [InlineData("four-legs")]
    [InlineData("flyer")]
    [InlineData("swimmer")]
    [InlineData("floater")]
    public void A_body_showing_off_keeps_its_face_to_the_front_and_stays_upright(string plan)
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
            1.4f,
            new CreaturePoser(Gait.Of(model.Plan), Gestures.Flourish).Sample
        );
        var pose = new Pose(model.Skeleton);
        var animator = new Animator(new AnimatorController().Add("Evolve", clip), new ObjectRig());
        for (float seconds = 0; seconds <= clip.Seconds; seconds += 0.02f)
        {
            clip.Sample(pose, new(animator, clip, seconds, seconds));
            Assert.InRange(pose[0].Angles.Y, -45, 45);
            Assert.InRange(pose[1].Angles.Z, -20, 20);
        }
    }
}
