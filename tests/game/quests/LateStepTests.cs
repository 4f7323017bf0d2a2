/*
 * Rehearses single quest steps and checks what they leave behind: items, open floors, badges,
 * borrowed gear, the player's speed and the stage count. A casting lambda fills in the step's
 * fields and lays its stages, and Finish then drives the step to its end before the next is
 * staged. Within a test the rehearsals build on one another through the same bag and world data,
 * so their order is part of what is tested. Several tests add bare stages after the one of
 * interest, so that a step which advances too often shows up as a wrong stage number.
 */
using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Tests;

/// <summary>The steps that no quest uses yet, each on a stage just large enough for it.</summary>
public class LateStepTests
{
    /// <summary>
    /// Exchange writes this map and the tower's number into the steps, and OpenFloors reads the
    /// same pair back, so the two have to agree.
    /// </summary>
    const int World = 2;
    const int Tower = 20;
    const int Species = 7;

    static readonly string[] Speech = ["Q3_pup_1"];

    [Fact]
    public void Passes_are_exchanged_and_open_their_floors() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Finish(
                game,
                game.Rehearse<Quest19FightNPCStep>(
                    (step, script) =>
                    {
                        (step.indoorLayer1, step.indoorLayer2) = (1, 2);
                        // This step takes nothing away, so removeItemID is left unset. The later
                        // exchanges set it to the pass that the step before them gave.
                        Exchange(step, script, ItemIds.FlamePass);
                    }
                )
            );
            Assert.Equal([1, 2], OpenFloors());
            Assert.True(PlayerPrefsManager.IsMapChanged(World));

            // Swaps the flame pass for the ghost pass that the next step will take. It names no
            // floor, so floors 1 and 2 stay as they were.
            Finish(
                game,
                game.Rehearse<Quest20UpgradeCardStep>(
                    (step, script) =>
                    {
                        (step.removeItemID, step.getItemID, step.dialogueAfterUpgrades) = (
                            ItemIds.FlamePass,
                            ItemIds.GhostPass,
                            Speech
                        );
                        // This step has its own fields for the items and the speech and its own
                        // handler, so it does not go through Exchange.
                        script.Stage().Then(step.OnInteractingComputer);
                    }
                )
            );
            Finish(
                game,
                game.Rehearse<Quest21FightNPCStep>(
                    (step, script) =>
                    {
                        (step.removeItemID, step.indoorLayer) = (ItemIds.GhostPass, 3);
                        Exchange(step, script, ItemIds.IcePass);
                    }
                )
            );
            Finish(
                game,
                game.Rehearse<Quest23MeetNPC>(
                    (step, script) =>
                    {
                        (step.removeItemID, step.indoorLayerUnlock, step.indoorLayerLock) = (
                            ItemIds.IcePass,
                            4,
                            2
                        );
                        Exchange(step, script, ItemIds.Artifact);
                    }
                )
            );

            // Floors 1 and 2 came from the first step, 3 from the third and 4 from the last, which
            // also locked 2 again: that leaves 1, 3 and 4.
            Assert.Equal([1, 3, 4], OpenFloors());
            // Each pass was handed in for the next, so only the last item given remains. The world
            // map is not given by any of these steps.
            Assert.Equal([ItemIds.WorldMap, ItemIds.Artifact], User.Bag.GetPlayerItem());
        });

    [Fact]
    public void Counts_advance_their_own_stage_and_no_other() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            // Three stages for a count that may end only one of them: the spare two give a surplus
            // catch somewhere to go wrong.
            var catching = game.Rehearse<QuestCactchMonster>(
                (step, script) =>
                {
                    (step.monsterID, step.catchMonsterRequire) = (Species, 2);
                    Stages(script, 3);
                }
            );
            Hub.CacthMonster(Species);
            // Another species is caught between the two, and the count has to read 1/2 rather than
            // 2/2.
            Hub.CacthMonster(Species + 1);
            game.Until("1/2");
            // The first of these three catches fills the count. The other two come after it is
            // full and must not move the step on to stage 2.
            for (int caught = 0; caught < 3; caught++)
                Hub.CacthMonster(Species);
            game.Until("2/2").Wait(1);
            Assert.Equal(1, catching.QuestStepProgress);

            // Four shards are held already, and the fifth lies to the east.
            for (int shard = 0; shard < 4; shard++)
                User.Bag.AddItem(ItemIds.FirstShard + shard, 1);
            var shards = game.Rehearse<Quest25_CollectItems>(
                (step, script) =>
                {
                    step.quest25Items =
                    [
                        .. Enumerable.Range(0, 5).Select(index => Shard(step, index)),
                    ];
                    step.customInits = step.InitCustom;
                    // All five shards are laid out, although four are already in the bag, so the
                    // step has to work out for itself which one is still missing.
                    script.Stage().Seek(script.Props(Vale.HomeYard, [.. step.quest25Items]));
                    Stages(script, 2);
                }
            );
            game.Until("4/5").FollowStoryTo(1, stage: 1);
            // Reports a change once more with the full set in the bag. A step that only asked
            // whether all five are held would advance again, to 2.
            shards.OnItemChanged();

            Assert.Equal(1, shards.QuestStepProgress);
            // Exactly one of each: the four held from the start were not picked up a second time,
            // and the fifth was added once.
            Assert.All(
                shards.quest25Items,
                shard => Assert.Equal(1, User.Bag.GetItemAmt(shard.itemID))
            );
        });

    [Fact]
    public void Scenes_that_hold_the_player_let_go_and_end_once() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            // The tuple with a discard lets one expression set the length and lay the stage. At 30
            // seconds the scene cannot run out by itself within the 5 allowed below, so its end
            // has to come from NextStep.
            var timed = game.Rehearse<CutScene3DStep>(
                (step, script) => (step.timeIntro, _) = (30, script.Stage())
            );
            // Zero bonus speed is how the scene holds the player, and 1 is the value that has to
            // be back once it lets go.
            Assert.Equal(0, PlayerBody._bonusSpeed);
            timed.NextStep();
            game.UntilRehearsed(seconds: 5);
            Assert.Equal(1, PlayerBody._bonusSpeed);

            var skipped = game.Rehearse<IntroCutscene3DStep>((_, script) => Stages(script, 3));
            skipped.NextStep();
            // Waits until the scene's own timer would have run out. Were it still live after the
            // skip, it would advance a second time and progress would read 2.
            game.Wait(skipped.timeIntro + 1);
            Assert.Equal(1, skipped.QuestStepProgress);

            var capture = game.Rehearse<Quest15DrStepCatchMonsterLegend>(
                (step, script) =>
                {
                    step.chainObject = script.Add(new SceneObject("Chains").Inactive());
                    script.Stage().OnStart(step.PlayCatchMonsterSequence);
                }
            );
            // With the time scale at 0 the chains must still be showing and battles barred 3.9
            // seconds on. The scale is global to the game, so it is set back to 1 before anything
            // else is awaited.
            Time.Scale = 0;
            game.Wait(3.9f);
            Assert.True(capture.chainObject.ActiveSelf && !Hub.canBattle);
            Time.Scale = 1;
            game.UntilRehearsed(seconds: 3);

            Finish(
                game,
                game.Rehearse<Quest22RescueLegendStep>(
                    (step, script) =>
                    {
                        step.talkDialogues = Speech;
                        script.Stage().Then(step.StartPlayDialogue);
                        script
                            .Stage()
                            .Seek(script.Trigger(Vale.HomeYard, 1, step.OnInteractControlPanel));
                    }
                )
            );
            Finish(
                game,
                game.Rehearse<Quest22GetOutStep>(
                    (step, script) =>
                    {
                        step.dialogueAfterEspace = Speech;
                        script.Stage().Then(step.OnGetOut);
                        Stages(script, 2);
                    }
                )
            );
            // Read after the whole run of scenes, so a hold left over from any of the last three
            // would show here.
            Assert.Equal(1, PlayerBody._bonusSpeed);
        });

    [Fact]
    public void Later_gyms_give_their_own_badges_and_the_rink_counts_its_stage() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            // Win is written for Quest7ClearGymStep and is accepted for all three gyms because
            // their steps derive from it.
            var gym = game.Rehearse<Quest37ClearGymStep>(Win);
            game.Until("Continue");
            // The badge card is still open at this point, and it has to keep the world from
            // counting as calm until it is dismissed.
            Assert.False(IsCalm);
            Finish(game, gym);
            Finish(game, game.Rehearse<Quest15FightDrStep>(Win));
            Finish(game, game.Rehearse<Quest23ClearTheGym>(Win));
            // Badges are listed in the order they were won, not by number: the steps ran as 37, 15
            // and 23 and gave 4, 2 and 3.
            Assert.Equal([4, 2, 3], User.Bag.badges);

            var skating = game.Rehearse<QuestSkating>((_, script) => script.Stage());
            // Set from a comparison rather than to true, so the flag is raised only if the step
            // has registered itself as the shared instance.
            DataRuntimeManager.Instance.isSkatingQuest = QuestSkating.Instance == skating;
            Hub.DisableScene();
            // The count is raised directly in the quest's data while the scene is off, so the step
            // has to notice it when the scene comes back. Its shared instance must be gone once it
            // has ended.
            CurrentQuest!.questStep.questStepProgress++;
            Hub.EnableScene();
            game.UntilRehearsed();
            Assert.Null(QuestSkating.Instance);

            static void Win(Quest7ClearGymStep step, StepScript script)
            {
                // The canvas is assigned while the step is being cast, before the stage can call
                // OnCompleteFight, which ends in showing the badge.
                step.canvas = script.Add(Cards.Badge(step));
                script.Stage().Then(step.OnCompleteFight);
            }
        });

    [Fact]
    public void Lessons_lend_their_gear_and_end_when_it_has_been_tried() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Finish(
                game,
                game.Rehearse<Quest13LearnFishingStep>(
                    (step, script) =>
                    {
                        script.Stage().Then(step.OnCompleteFight);
                        script.Stage().Then(step.OnShowTutRod);
                    }
                )
            );
            // The rod stays in the bag marked as expired instead of being removed, so the lookup
            // still has to find it.
            Assert.True(User.Bag.GetEquipment(EquipmentIds.FishingRod)!.haveExpired);

            Finish(
                game,
                game.Rehearse<Quest16LearnTPStep>(
                    (step, script) =>
                    {
                        // The card's close button calls back into the step, so the step has to
                        // exist before its canvas can be built.
                        step.canvas = script.Add(
                            Cards.Skill("menu/map", "Skill_teleport", step.OnButton_CloseTeleport)
                        );
                        step.dialogContent = Speech;
                        script
                            .Stage()
                            .Seek(
                                script.Talker(
                                    Cast.Rockford,
                                    Vale.HomeYard,
                                    "Q3_pup",
                                    step.OnCompleteTalk
                                )
                            );
                        script.Stage().Then(step.ShowTutTeleport);
                        script.Stage().Then(step.OnCompleteTeleport);
                    }
                )
            );
            Assert.True(User.CanTeleporting);

            var gate = game.Rehearse<Quest25_openGate>(
                (step, script) =>
                {
                    step.IceGate = script.Add(new SceneObject("Ice gate"));
                    Stages(script, 2);
                }
            );
            gate.OnCompleteTalk();
            // Checked with no time in between: the talk has to take the gate away and advance by
            // one stage in the same call. The second stage keeps the step from completing.
            Assert.Equal((1, false), (gate.QuestStepProgress, gate.IceGate.ActiveSelf));

            // With no marker to show, the tracker names the quest instead.
            game.Tap("Quest tracker")
                .Until(() => Scenes.FindAll<QuestProgressPanel>().Exists(panel => panel.IsRunning));
            // Waits for the quest display to close, so that it does not lie over the prize opened
            // next.
            game.Until(() => !Gui.showingQuest);

            var prize = QuestRewardUINoBg.Template.Instantiate(Gui.canvas);
            prize.Init3(
                new(MonopolyRewardType.Monster, default, Species, amount: 2, tier: 1),
                tier: 3
            );
            // An amount of 2 at tier 3 has to be shown as 2 × 3 = 6. The tier of 1 inside the
            // reward would give 2.
            game.Until("6");
        });

    [Fact]
    public void A_record_that_has_a_character_is_welcomed_back_in_place_of_making_one() =>
        Playthrough.Once(game =>
        {
            // EnterWorld is not called here, because the opening itself is under test. The record
            // is given its follower and outfit while the opening's panels are still up, before the
            // game decides whether a character has to be made.
            game.Until(() => game.CanTap("Next panel"), seconds: 60);
            (User.FirstMonsterFollow, User.CurrentSkinID) = (
                SpeciesIds.WaterStarter,
                EquipmentIds.DefaultFemaleOutfit
            );

            game.FollowStory(() => game.Sees("Welcome_back"))
                .Tap("Minigame_play")
                .FollowStoryTo(quest: 1);

            // CurrentMonsterFollow refers to an unlocked monster and not to a species, so it is
            // looked up first. The lookup also proves that the starter was really added.
            Assert.Equal(
                SpeciesIds.WaterStarter,
                User.GetUnlockedMonter(User.CurrentMonsterFollow)!.id
            );
        });

    /// <summary>
    /// A step can be complete while its last popup or speech is still open, so calm is awaited too
    /// before the rehearsal is wound up.
    /// </summary>
    static void Finish(Driver game, BaseQuestStep step) =>
        game.FollowStory(() => step.IsComplete && IsCalm, seconds: 60).UntilRehearsed();

    /// <summary>
    /// Lays stages with no people, targets or handlers. They only give the step's progress room to
    /// move.
    /// </summary>
    static void Stages(StepScript script, int count)
    {
        for (int stage = 0; stage < count; stage++)
            script.Stage();
    }

    /// <summary>
    /// Fills in what the exchange steps have in common. Fields that differ, such as the floors and
    /// the item to take, are set by the caller before the stage is laid.
    /// </summary>
    static void Exchange(ItemExchangeStep step, StepScript script, int pass)
    {
        (step.getItemID, step.mapID, step.indoorID, step.dialogueAfterUpgradeCards) = (
            pass,
            World,
            Tower,
            Speech
        );
        script.Stage().Then(step.StartDialogue);
    }

    /// <summary>
    /// A floor counts only if it is both unlocked and shown in the elevator, and one without data
    /// counts as closed. Floors 0 to 4 are all looked at, so one opened by mistake would appear in
    /// the list.
    /// </summary>
    static IEnumerable<int> OpenFloors() =>
        Enumerable
            .Range(0, 5)
            .Where(floor =>
                DataRuntimeManager
                    .Instance.WorldData.GetMapDataRuntime(World)
                    .GetIndoorDataRuntime(Tower, floor)
                    is { unlockInElevator: true, appearInElevator: true }
            );

    /// <summary>
    /// Shards have consecutive item ids from FirstShard on, so index 4 is the fifth. Each one
    /// points back to its step, and its trigger collider lets the player walk into it.
    /// </summary>
    static Quest25Item Shard(Quest25_CollectItems step, int index)
    {
        var shard = new SceneObject("Shard");
        shard.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        return shard.Add(
            new Quest25Item { itemID = ItemIds.FirstShard + index, Quest25_CollectItems = step }
        );
    }
}
