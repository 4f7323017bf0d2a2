/*
 * Plays the real story from chosen checkpoints and checks how it moves on: progress, the tracker's
 * text, rewards, gates and the journal. A checkpoint is a triple of quest, step and stage, which
 * EnterStory sets up and StoryCheckpoints.Progress reads back. Tests either let the driver follow
 * the story or call Advance on the current step to skip the errand itself. Those about restarts
 * launch the game several times on one Playthrough, whose saved record carries over from launch to
 * launch.
 */
using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Tests;

public class QuestDriverTests
{
    [Fact]
    public void A_step_completes_once_and_the_next_starts_with_a_clean_count() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((4, 0, 0));
            var step = QuestHandler.CurrentStep!;
            // Leaves a count of 2 behind in the step that is about to end. The next step shares
            // this field and would read 2/3 if it were not cleared.
            step.QuestDataRuntime.questStep.questStepCurrentDigits = 2;

            step.Advance();
            // A second call before the first has taken effect must not count, or the story would
            // skip past step 1.
            step.Advance();
            game.Until(() => QuestHandler.CurrentStep is QuestDefeatMonster);
            // The variable still holds the finished step. A late call on it must leave the new one
            // alone, so progress stays at (4, 1, 0).
            step.Advance();
            game.Wait(3);

            Assert.Equal((4, 1, 0), StoryCheckpoints.Progress);
            Assert.True(game.Sees("0/3"));
        });

    /// <summary>
    /// After Granny Tuck's third Peapip and her reward, the next step, "Clear the bridge", shows no count: the card
    /// kept the last step's full bar, "3/3", under it, as if the bridge were cleared already. Nor after a restart.
    /// </summary>
    [Fact]
    public void The_step_after_the_third_peapip_shows_no_count()
    {
        using var player = new Playthrough();
        player.Launch(game =>
        {
            // Starts with two of the three Peapips counted, so a single battle fills the bar and
            // brings on the change of quest.
            game.EnterStory(
                (4, 1, 0),
                near: Vale.PeaPatch,
                level: 12,
                prepare: _ => CurrentQuest!.questStep.questStepCurrentDigits = 2
            );
            game.Until(() => game.Sees("2/3"), 10, "the count of two");
            // Quest 5 has begun by now while the reward for quest 4 may still be on screen, which
            // is why the bar is checked here and again once the world is calm.
            game.FollowStoryTo(5);
            Assert.False(
                game.Sees("3/3"),
                "Under the reward, the bridge's step shows the Peapips' count"
            );
            game.FollowStory(() => IsCalm).Wait(2);
            Assert.False(game.Sees("3/3"), "The bridge's step shows the Peapips' count");
        });
        // The same player starts the game again, so the card is now built from the saved record
        // and not from what was left on screen.
        player.Launch(game =>
        {
            game.EnterWorld().Until(() => IsCalm, 60, "the world after the restart").Wait(2);
            Assert.Equal((5, 0, 0), StoryCheckpoints.Progress);
            Assert.False(
                game.Sees("3/3"),
                "After a restart the bridge's step shows the Peapips' count"
            );
        });
    }

    /// <summary>
    /// After the baker the card went on saying "See the baker, then the shop", and after Pup's word at the Ember Gym
    /// "Talk to Pup, then find Flint": a player could not tell that half of the errand was done.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "See the professor, then go north", "Professor seen: now go north")]
    [InlineData(6, 1, "See the baker, then the shop", "Baker seen: now the shop")]
    [InlineData(10, 2, "Climb the lighthouse, then tell Pup", "Keeper beaten: now tell Pup")]
    [InlineData(12, 1, "Talk to Pup, then find Flint", "Pup seen: now find Flint")]
    public void The_tracker_says_what_is_left_of_a_step_of_two_errands(
        int quest,
        int stages,
        string before,
        string after
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterStory((quest, 0, 0)).Wait(1);
            Assert.True(game.Sees(before), $"The card should read \"{before}\"");

            // Advances as many stages as the first errand takes, all within one step. For quest 10
            // that is two, from (10, 0, 0) to (10, 0, 2), before the text has to change.
            for (int stage = 0; stage < stages; stage++)
                QuestHandler.CurrentStep!.Advance();
            game.Wait(1);
            Assert.True(game.Sees(after), $"The card should read \"{after}\"");
        });

    /// <summary>
    /// Pup has her word at the Ember Gym and has no part in the next stage: she does not blink out before the
    /// player's eyes, but stays, with nothing more to say, until the player has walked away from her.
    /// </summary>
    [Fact]
    public void One_whose_part_ends_with_a_stage_stays_in_sight_until_the_player_walks_away() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((12, 0, 0), near: Coast.GymYard.Moved(0, -2.5f), level: 24);
            // Single also fails if there is no Pup or more than one. The reference is kept because
            // the checks below are about this very figure after her stage has ended.
            var pup = QuestHandler.CurrentStep!.npcsInQuestStep.Single(npc =>
                npc.DisplayName == "Pup"
            );
            game.FollowStory(() => game.Sees("Dialogue_Next")).ReadDialogue().Wait(1);
            // Only the stage has moved, from 0 to 1. The step is the same one, so its cast is
            // still loaded and Pup could be hidden or kept.
            Assert.Equal((12, 0, 1), StoryCheckpoints.Progress);
            Assert.True(pup.character.Object.ActiveInHierarchy, "Pup blinked out");
            Assert.False(Meetings.Bark.OffersTalk);

            // Forty units off counts as having walked away, and she has to be gone within a second
            // of it.
            game.StandAt(pup.GetObjectPosition() - 40 * Vector3.UnitZ).Wait(1);
            Assert.False(pup.character.Object.ActiveInHierarchy, "Pup stayed on out of sight");
        });

    [Fact]
    public void A_step_that_cannot_be_loaded_is_reported_and_the_screen_clears() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((4, 0, 0));
            // Step 1 is replaced while step 0 is running, so the bad reference is not met until
            // Advance asks for the next step.
            Catalogue.Definition(4).questStepDataConfigs[1] = new(new("no such step"));

            QuestHandler.CurrentStep!.Advance();
            // The failed load is expected to surface as an exception during the wait. It is caught
            // here so that the test can go on to look at the screen.
            var fault = Record.Exception(() => game.Wait(3));
            game.TakeExceptions();

            // Putting the fault into a string turns a missing exception into empty text, so the
            // check fails with a clear message and not on a null.
            Assert.Contains("no such step", $"{fault}");
            // The player has to be told of the failure and then be able to walk again, not be left
            // under a covered screen.
            game.Until(DataConfigManager.Instance.GetLocalize("Quest_load_failed")).UntilWalking();
        });

    [Fact]
    public void Quitting_under_a_reward_neither_loses_it_nor_pays_it_twice()
    {
        // Three launches share one record. The first two end with a popup open and its Continue
        // button untouched, which is the moment at which a reward could be lost or paid again.
        using var player = new Playthrough();

        // Under the orb's own popup, and then under the quest's.
        // The box under the stones' arch, which the way to the orb passes, has its own popup.
        player.Launch(game =>
            game.EnterStory(
                    (3, 1, 1),
                    Vale.OldStones,
                    prepare: saved =>
                        saved
                            .WorldData.GetMapDataRuntime(0)
                            .GetCollectableChestDataRuntime(1)
                            .isCollected = true
                )
                .FollowStory(() => game.CanTap("Continue"))
        );
        // Nothing is followed or tapped here: the quest's reward has to come up by itself after
        // the restart.
        player.Launch(game => game.Until("Continue", seconds: 60));
        player.Launch(game =>
        {
            game.EnterWorld().Wait(2);

            // A lost reward would leave these amounts short and a second payment would make them
            // too large, so exact values are compared: one orb, 40 food, 70 coins and five balls.
            Assert.Equal((4, 0, 0), StoryCheckpoints.Progress);
            Assert.Equal(1, User.Bag.GetItemAmt(ItemIds.Orb));
            Assert.Equal((40, 20 + 50), (User.Food, User.Coin));
            Assert.Equal(5, User.Bag.GetItemAmt(ItemIds.SproutBall));
        });
    }

    [Fact]
    public void A_gate_turns_the_player_back_until_its_stage_opens_it() =>
        Playthrough.Once(game =>
        {
            float gate = Gate.Village.At.Position.Z;
            // Starts three units before the gate on the Z axis, so a smaller Z than the gate's
            // means that the player is still on the near side.
            game.EnterStory((3, 0, 0), Gate.Village.At.Moved(0, -3), level: 30);

            // Steers straight at the gate while the world is calm and gives no direction
            // otherwise, so the scene that turns the player back is not fought against.
            game.Steer(() => IsCalm ? Vector2.UnitY : null, "the walk to the gate")
                .FollowStory(() => IsCalm)
                .Wait(3);
            Assert.True(PlayerBody.Object.Position.Z < gate);

            // Ends the stage without playing its errand. The same walk now has to lead through the
            // gate.
            QuestHandler.CurrentStep!.Advance();
            game.FollowStoryTo(3, step: 1);
            Assert.True(PlayerBody.Object.Position.Z > gate);
        });

    [Fact]
    public void The_marker_leads_to_the_road_towards_another_world_until_the_quest_is_unfollowed()
    {
        // Unfollows in the first launch, follows again in the second and checks the result in the
        // third, so each choice has to pass through the saved record.
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            // The goal of this step lies in another world, so the marker has to point at the road
            // that leads there and not at the goal itself.
            game.EnterStory((9, 2, 0));
            Assert.Equal(
                Maps.World(0)["road_to_coast"].Position,
                StoryFollower.Objective!.Position
            );

            game.Tap("Menu_Journey")
                .Tap("Journey_story")
                .Tap("Quest_unfollow")
                .Until("Quest_follow")
                .Tap("Back")
                .UntilWalking();

            Assert.Null(StoryFollower.Objective);
            Assert.Null(QuestPos.ins);
            Assert.False(game.Sees("Quest tracker"));
            // Saved explicitly, so that the next launch tests whether the choice is kept and does
            // not depend on when the game would save by itself.
            DataRuntimeManager.Instance.SaveProgress();
        });

        // The choice outlasts a restart, and is undone only by the player.
        playthrough.Launch(game =>
        {
            game.EnterWorld().Wait(1);
            Assert.Null(StoryFollower.Objective);
            Assert.False(game.Sees("Quest tracker"));
            game.Tap("Menu_Journey")
                .Tap("Journey_story")
                .Tap("Quest_follow")
                .Until("Quest_unfollow");
            DataRuntimeManager.Instance.SaveProgress();
        });
        playthrough.Launch(game =>
        {
            game.EnterWorld().Wait(1);
            Assert.Equal(
                Maps.World(0)["road_to_coast"].Position,
                StoryFollower.Objective!.Position
            );
        });
    }

    [Fact]
    public void After_the_last_quest_its_starter_reward_is_paid_and_the_journal_only_says_goodbye() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(starter: SpeciesIds.WaterStarter);
            var last = game.Rehearse<MeetNpcQuest>((_, script) => script.Stage());
            // Keeps only quests 0 and 1, which makes the rehearsed one the last of the story.
            Catalogue.mainQuests = Catalogue.mainQuests[..2];
            // The reward names the fire starter but is flagged to follow the player's first
            // monster. This player began with the water starter, so that is what must be paid.
            Catalogue.Definition(1).questItemRewardConfigs =
            [
                new(default, SpeciesIds.FireStarter, 0, isMonster: true, isSameFirstMonster: true),
            ];

            last.Advance();
            game.Until("Continue").Wait(1);
            Assert.False(game.Sees(new MonsterLook(SpeciesIds.FireStarter, 0).Name));
            // One is the starter from the beginning and the other is the reward, so the same
            // species has to appear twice.
            Assert.Equal(
                [SpeciesIds.WaterStarter, SpeciesIds.WaterStarter],
                User.unlockedMonsters.Select(each => each.id)
            );

            // With no quest left, the journal may show only its closing line and no details of a
            // quest.
            game.TakeRewards().Tap("Menu_Journey").Tap("Journey_story").Until("Story_all_listed");
            Assert.False(game.Sees("Quest info"));
        });

    /// <summary>
    /// Quests are numbered from 0, so with 15 in all the last is 14. At quest 11 that leaves 12 and
    /// 13 to list. At 13 only the last is still to come, and 15 is past the end, so both give an
    /// empty list.
    /// </summary>
    [Theory]
    [InlineData(11, 15, new[] { 12, 13 })]
    [InlineData(13, 15, new int[0])]
    [InlineData(15, 15, new int[0])]
    public void The_journal_lists_what_is_to_come_but_never_the_last_quest(
        int current,
        int total,
        int[] locked
    ) => Assert.Equal(locked, MainQuestPanel.LockedQuests(current, total));
}
