/*
 * Runs figures on a headless host and checks what their animators and bones do as time passes. A
 * test gets its figure from Person, which also puts it in the active scene, then sets animator
 * parameters or plays a state, runs the host for a while and reads the state name, bone heights or
 * raised events.
 */
using static Vexlor.Engine.Animation.BodyStates;

namespace Vexlor.Engine.Tests;

public sealed class PersonTests : IDisposable
{
    /// <summary>
    /// xUnit builds an instance for each test case, so no case sees the scene or clock of another.
    /// </summary>
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_cyclist_can_stop_to_fish_and_ride_on()
    {
        var animator = Person("people/player/outfit_3").Animator;
        (Action Do, string Expected)[] outing =
        [
            (() => animator.SetBool(BicycleMode, true), Bicycle),
            (() => animator.SetBool(FishingMode, true), FishingIdle),
            (() => animator.SetBool(StartFishing, true), FishingWait),
            (() => animator.CrossFade(FishingPull, 0.05f), FishingWait),
            (() => animator.SetBool(FishingMode, false), Bicycle),
            (() => animator.CrossFade(Talk, 0.2f), Talk),
            (() => animator.CrossFade(Movement, 0.2f), Bicycle),
            (() => animator.SetBool(BicycleMode, false), Movement),
        ];
        foreach (var (act, expected) in outing)
        {
            act();
            // Outlasts the 0.2 second fades and lets the fishing pull run out, which is why that
            // step expects the wait state again.
            host.RunSeconds(1.5f);
            Assert.Equal(expected, animator.State);
        }
    }

    [Theory]
    [InlineData("people/town/girl")]
    [InlineData("people/story/boss")]
    public void Feet_stay_on_the_ground_through_a_crouch_whatever_the_build(string model)
    {
        var person = Person(model);
        var sole = person.Renderer.Anchor("leftFoot");
        var hips = person.Renderer.Bone("body");
        // Read before the crouch starts, as the hips' height at rest that the 0.8 is measured
        // against.
        float standing = hips.Position.Y;

        person.Animator.Play(EndJump);
        host.RunSeconds(0.1f);

        Assert.True(hips.Position.Y < standing * 0.8f);
        Assert.Equal(0, sole.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "RightStep LeftStep RightStep LeftStep")]
    public void Only_a_walker_has_footsteps(float speed, string expected)
    {
        var animator = Person("people/player/outfit_6").Animator;
        List<string> steps = [];
        // Subscribed before the speed is set, so the first step of the walk is heard too.
        animator.EventRaised += step => steps.Add(step.Name);

        animator.SetFloat(Speed, speed);
        host.RunSeconds(1);

        Assert.Equal(expected, string.Join(' ', steps));
    }

    static Figure Person(string model)
    {
        var person = Figure.Create(model);
        Scenes.Active.Add(person);
        return person;
    }
}
