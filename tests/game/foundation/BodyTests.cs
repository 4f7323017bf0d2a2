/*
 * Plays animations on creatures and people in the yard and checks the resulting states, raised
 * events and anchor positions. The two helpers at the end build a figure, add it to the active
 * scene and run frames, so that a test starts from a posed body. Tests then trigger a state, let
 * game time pass and read the outcome. Waits are chosen to land either inside an animation or well
 * after it.
 */
using static Vexlor.Game.Foundation.BodyStates;

namespace Vexlor.Game.Tests;

public class BodyTests
{
    [Theory]
    [InlineData(NormalAttackTrigger, "NormalAttackEvent DoneNormalAttackEvent")]
    [InlineData(SpecialAttackTrigger, "SpecialAttack")]
    [InlineData(BuffSkillTrigger, "SpecialAttack")]
    public void An_attack_raises_its_events_once_even_if_the_attacker_flinches_or_a_frame_is_long(
        string trigger,
        string expected
    ) =>
        Playthrough.Once(game =>
        {
            var (animator, events) = Creature(game.EnterYard());
            Action[] disturbances =
            [
                () => { },
                () => animator.CrossFade(Hit, 0.05f),
                () => animator.Advance(5),
            ];
            // The same animator goes through an undisturbed attack, a flinch and a single step of
            // 5 seconds, so the event list is emptied before each round.
            foreach (var disturb in disturbances)
            {
                events.Clear();
                animator.SetTrigger(trigger);
                game.Wait(0.1f);
                // Nothing has been raised yet at 0.1 seconds, which places the disturbance ahead
                // of the attack's events. An event lost or doubled by it then shows in the joined
                // string.
                Assert.Empty(events);

                disturb();
                game.Wait(2);

                Assert.Equal(expected, string.Join(' ', events));
                Assert.Equal(BattleIdle, animator.State);
            }
        });

    [Fact]
    public void A_fainted_body_stays_down_with_its_anchors_until_it_is_hidden_and_shown() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var figure = BodyControllers.Figure("species/02/1");
            Scenes.Active.Add(figure.Object);
            game.Frames();
            var mouth = figure.Renderer.Anchor(ModelAnchor.Fire);
            // Measured while the body stands, as the yardstick for both the fall and the recovery.
            float standing = mouth.Position.Y;

            figure.Animator.CrossFade(Die, 0.05f);
            game.Wait(5);
            Assert.True(mouth.Position.Y < standing / 2);
            // The top anchor stays above the full standing height although the body lies down,
            // while the mouth has sunk with it.
            Assert.True(
                figure.Renderer.Anchor(ModelAnchor.Top).Position.Y > figure.Renderer.Height
            );
            Assert.Null(figure.Renderer.Mesh);

            // Switching the object off and on resets the pose. The frames afterwards are needed
            // before the anchor is read again.
            figure.Object.SetActive(false);
            figure.Object.SetActive(true);
            game.Frames();
            Assert.Equal(standing, mouth.Position.Y, 0.1f);
        });

    [Fact]
    public void A_cyclist_can_stop_to_fish_and_ride_on() =>
        Playthrough.Once(game =>
        {
            // Each step starts from the state the one before left. The bicycle flag stays set
            // while fishing, so ending FishingMode leads back to Bicycle, and a fade to Movement
            // also ends there until the flag is cleared. FishingPull plays through and falls back
            // to FishingWait within the 1.5 seconds.
            var animator = Person(game.EnterYard(), "people/player/outfit_3").Animator;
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
                game.Wait(1.5f);
                Assert.Equal(expected, animator.State);
            }
        });

    [Theory]
    [InlineData("people/town/girl")]
    [InlineData("people/story/boss")]
    public void Feet_stay_on_the_ground_through_a_crouch_whatever_the_build(string model) =>
        Playthrough.Once(game =>
        {
            var person = Person(game.EnterYard(), model);
            var sole = person.Renderer.Anchor("leftFoot");
            var hips = person.Renderer.Bone("body");
            float ground = person.Object.Position.Y;
            float standing = hips.Position.Y - ground;

            person.Animator.Play(EndJump);
            game.Wait(0.1f);

            // The hips must drop by more than a fifth, which proves that the body really crouches.
            // Without that, the foot check below would pass on a person who merely stands.
            Assert.True(hips.Position.Y - ground < standing * 0.8f);
            Assert.Equal(ground, sole.Position.Y, 0.01f);
        });

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "RightStep LeftStep RightStep LeftStep")]
    public void Only_a_walker_has_footsteps(float speed, string expected) =>
        Playthrough.Once(game =>
        {
            var animator = Person(game.EnterYard(), "people/player/outfit_6").Animator;
            List<string> steps = [];
            // One second at speed 1 raises four steps, right foot first, and speed 0 raises none.
            animator.EventRaised += step => steps.Add(step.Name);

            animator.SetFloat(Speed, speed);
            game.Wait(1);

            Assert.Equal(expected, string.Join(' ', steps));
        });

    /// <summary>
    /// Listening starts before the first frames, so the list may already hold events when it is
    /// returned. It goes on filling afterwards, and callers clear it before they count.
    /// </summary>
    static (Animator, List<string>) Creature(Driver game)
    {
        var figure = BodyControllers.Figure("species/02/1");
        Scenes.Active.Add(figure.Object);
        List<string> events = [];
        figure.Animator.EventRaised += moment => events.Add(moment.Name);
        game.Frames();
        return (figure.Animator, events);
    }

    /// <summary>
    /// Callers pass game.EnterYard() as the argument, so the yard is entered before the figure
    /// joins the active scene.
    /// </summary>
    static Figure Person(Driver game, string model)
    {
        var person = BodyControllers.Figure(model);
        Scenes.Active.Add(person);
        game.Frames();
        return person;
    }
}
