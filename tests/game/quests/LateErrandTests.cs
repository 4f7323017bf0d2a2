/*
 * Exercises talk, battle, guard, trigger, fishing and skill-effect code by setting up small scenes
 * at one spot in the home yard. Rehearse builds a step and hands it to a casting lambda, which
 * wires the step's own handlers to the people and triggers of its stages. The driver then plays on
 * until the step reports its progress, or the test calls the hooks itself. Each test has a
 * playthrough to itself, but rehearsals inside a test share one world, so the order in which they
 * run matters.
 */
using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Tests;

/// <summary>The talks, guards and lessons that no quest uses yet, walked through in the home yard.</summary>
public class LateErrandTests
{
    const string SmallTalk = "Q3_pup";

    static Spot Yard => Vale.HomeYard;

    [Fact]
    public void Errands_end_with_their_talk_or_their_battle() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 30);
            Talk<Quest17MeetNPCStep>(step => step.OnCompleteTalk);
            Talk<Quest18MeetNPCStep>(step => step.OnCompleteTalk);
            Talk<Quest19MeetNPCStep>(step => step.OnCompleteTalk);
            Talk<Quest23GoToGym>(step => step.OnCompleteTalk);
            Talk<Quest14GoToGymStep>(step => step.OnCompleteTalk);
            // Read after all five talks, so a failure here does not tell which of them left a
            // button hidden.
            Assert.True(Flags.ShowMonopolyBtn && Flags.ShowGachaBtn);

            var team = new Team(Arenas.Meadow, (SpeciesIds.WaterStarter, 3));
            Run<Quest14ClearWayInGymStep>(
                (step, script) =>
                    script.Trainer(Cast.Rockford, Yard, "Q10_keeper", team, step.OnCompleteFight)
            );

            void Talk<TStep>(Func<TStep, Action> handler)
                where TStep : BaseQuestStep, new() =>
                Run<TStep>(
                    (step, script) => script.Talker(Cast.Rockford, Yard, SmallTalk, handler(step))
                );

            // The cast function returns the person to seek, so the talks and the battle share one
            // path: build a single stage, go to that person, wait for the end.
            void Run<TStep>(Func<TStep, StepScript, NpcController> cast)
                where TStep : BaseQuestStep, new()
            {
                var errand = game.Rehearse<TStep>(
                    (step, script) => script.Stage().Seek(cast(step, script))
                );
                // Waits for calm as well as completion, so that the next errand is not staged
                // while a scene of this one still holds the player.
                game.FollowStory(() => errand.IsComplete && IsCalm, seconds: 120).UntilRehearsed();
            }
        });

    [Fact]
    public void A_steps_guard_refuses_and_then_gives_way_and_a_trigger_fires_once() =>
        Playthrough.Once(game =>
        {
            int arrivals = 0;
            game.EnterWorld().StandAt(Yard.Moved(0, -4).Position);
            var errand = game.Rehearse<MeetNpcQuest>(
                (step, script) =>
                {
                    // The guard's callback is Advance itself, so progress going from 0 to 1 below
                    // is the sign that the guard gave way.
                    var guard = script.Guard(Cast.Rockford, Yard, SmallTalk, step.Advance);
                    script.Stage().Seek(guard);
                    // The guard belongs to this stage too but is not sought in it, which leaves
                    // the trigger as the target.
                    script
                        .Stage()
                        .With(guard)
                        .Seek(script.Trigger(Yard.Moved(1.5f, 0), 1, () => arrivals++));
                }
            );
            game.FollowStory(() => errand.QuestStepProgress == 1, seconds: 60).Wait(3);
            Assert.False(((PlayerController)PlayerBody).forceUpdateInput);

            // The second of the stage's targets has a marker of its own to put away.
            game.FollowStory(() => arrivals > 0, seconds: 60);
            Assert.Null(errand.Objective);

            // Moving away and back onto the trigger gives it a second chance to fire, and the
            // count has to stay at 1.
            game.StandAt(Yard.Moved(0, -4).Position).StandAt(Yard.Moved(1.5f, 0).Position).Wait(1);
            Assert.Equal((1, true), (arrivals, IsCalm));
        });

    [Fact]
    public void The_fishing_lesson_hooks_the_screen_until_the_catch_is_beaten() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            // An empty layer is enough, since the test calls the lesson's hooks itself and plays
            // no real catch. It is registered before the change of state that opens the screen.
            AssetsSO.Instance.guiAssetSO.fishingScreen.screenAsset = AssetLibrary.Register<
                ITemplate<BaseScreen>
            >("screens/bare fishing", () => new Template<FishingScreen>(_ => Kit.Layer()));
            var bank = FishingAreaController.Template.Instantiate(Hub.Object, active: false);
            (bank.Object.Position, bank.fishingDirection) = (Yard.Position, Vector3.UnitZ);
            var lesson = game.Rehearse<Quest13FishingStep>(
                (step, script) =>
                {
                    step.fishingPosition = bank.Object;
                    script
                        .Stage()
                        .With(script.Props(Yard))
                        .Pointing(script.Add(step.arrowTut))
                        .OnStart(step.OnStartQuest);
                }
            );
            game.Wait(0.5f);
            Assert.True(lesson.arrowTut.IsRunning);

            // Set before the change of state, so that fishing begins with this bank as its area.
            Hub.fishingState.SetCurrentFishArea(bank);
            Hub.ChangeState(GameplaySceneManager.GameState.Fishing);
            game.Until(() => Gui.FishingScreen?.onShowStat is not null);
            var screen = Gui.FishingScreen;
            // Taken before onShowStat runs, so that the later call does not depend on what the
            // screen's hooks hold by then.
            var onWon = screen.fishingMiniGame.onWinFishTut!;
            screen.onShowStat!();
            Assert.Null(screen.onStartCatchFish);
            Assert.False(lesson.IsComplete);

            // Showing the catch left the lesson open. The win has to close it within this very
            // call, as no time passes before the check.
            onWon();
            Assert.True(lesson.IsComplete);
        });

    [Fact]
    public void The_ghosts_orb_gathers_at_one_place_and_bursts_at_another() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var glow = ParticleEffect.Create(
                ElementEffects.Missile(Element.Ghost),
                playOnEnable: false
            );
            var burst = ParticleEffect.Create(
                ElementEffects.Impact(Element.Ghost),
                playOnEnable: false
            );
            // Neither effect plays on being enabled and the burst's object begins inactive, so a
            // running burst later on is the skill's own doing.
            var orb = new SceneObject("Orb", glow, burst.Object.Inactive()).Add(
                new Quest34CustomSkillVfx { idleFx = glow, explosionFx = burst }
            );
            orb.Object.SetParent(Hub.Object);

            orb.CastingSkill(new SceneObject("Hand").At(Yard.Position));
            orb.FireSkill(PlayerBody.Object);
            // The two waits bracket the burst: it has to start between 1.9 and 2.1 seconds after
            // the shot.
            game.Wait(1.9f);
            Assert.False(burst.IsRunning);
            game.Wait(0.2f);
            // Compared on the ground plane only, which leaves the height of the burst free.
            Assert.Equal(
                (true, PlayerBody.Object.Position.XZ()),
                (burst.IsRunning, orb.Object.Position.XZ())
            );
        });
}
