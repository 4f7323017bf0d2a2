namespace Vexlor.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Normal_Atk", "NormalAttackEvent DoneNormalAttackEvent")]
    [InlineData("Special_Atk", "SpecialAttack")]
    [InlineData("UsingBuff_Atk", "SpecialAttack")]
    public void An_attack_raises_its_events_once_even_if_the_attacker_flinches_or_a_frame_is_long(
        string trigger,
        string expected
    )
    {
        var animator = Creature().Animator;
        Action[] disturbances =
        [
            () => { },
            () => animator.CrossFade("Battle Hit", 0.05f),
            () => animator.Advance(5),
        ];
        foreach (var disturb in disturbances)
        {
            events.Clear();
            animator.SetTrigger(trigger);
            host.RunSeconds(0.1f);
            Assert.Empty(events);

            disturb();
            host.RunSeconds(2);

            Assert.Equal(expected, string.Join(' ', events));
            Assert.Equal("Battle Idle", animator.State);
        }
    }

    [Fact]
    public void A_fainted_body_stays_down_with_its_anchors_until_it_is_hidden_and_shown()
    {
        var figure = Creature();
        var mouth = figure.Renderer.Anchor(ModelAnchor.Fire);
        float standing = mouth.Position.Y;

        figure.Animator.CrossFade("Battle Die", 0.05f);
        host.RunSeconds(5);
        Assert.True(mouth.Position.Y < standing / 2);
        Assert.True(figure.Renderer.Anchor(ModelAnchor.Top).Position.Y > figure.Renderer.Height);
        Assert.Null(figure.Renderer.Mesh);

        figure.Object.SetActive(false);
        figure.Object.SetActive(true);
        host.RunFrame();
        Assert.Equal(standing, mouth.Position.Y, 0.1f);
    }

    [Fact]
    public void A_flag_fades_an_object_to_a_state_and_back_to_its_rest()
    {
        var (animator, lid) = Lid(new(1, (pose, _) => pose["Lid"].Offset.Y = 2));

        animator.SetBool("open", true);
        host.RunSeconds(0.25f);
        Assert.Equal(2, lid.LocalPosition.Y, 0.1f);
        host.RunSeconds(2);
        Assert.Equal(3, lid.LocalPosition.Y);

        animator.SetBool("open", false);
        host.RunSeconds(0.6f);
        Assert.Equal(1, lid.LocalPosition.Y);
    }

    [Theory]
    [InlineData(1, 1, false, 2)]
    [InlineData(1, 2, false, 4)]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 1, true, 2)]
    public void A_loop_raises_its_event_each_lap_at_the_pace_of_its_clock(
        float timeScale,
        float speed,
        bool unscaled,
        int laps
    )
    {
        var (animator, _) = Lid(AnimationClip.Rest with { Events = [new(0.5f, "Tick", 7)] });
        List<int> values = [];
        animator.EventRaised += moment => values.Add(moment.Value);
        (Time.Scale, animator.Speed, animator.IsUnscaled) = (timeScale, speed, unscaled);

        animator.SetBool("open", true);
        host.RunSeconds(2);

        Assert.Equal(Enumerable.Repeat(7, laps), values);
    }

    Figure Creature()
    {
        var figure = Figure.Create("species/02/1");
        Scenes.Active.Add(figure.Object);
        figure.Animator.EventRaised += moment => events.Add(moment.Name);
        return figure;
    }

    static (Animator, SceneObject) Lid(AnimationClip open)
    {
        var lid = new SceneObject("Lid") { LocalPosition = Vector3.UnitY };
        var controller = new AnimatorController()
            .Add("Shut", AnimationClip.Rest)
            .Add("Open", open)
            .WhileBool("open", "Shut", "Open", fade: 0.5f);
        var animator = lid.Add(new Animator(controller, new ObjectRig(lid)));
        Scenes.Active.Add(lid);
        return (animator, lid);
    }
}
