/*
 * Writes quests 10 to 13: each quest property chains steps and rewards onto a new Quest, so each
 * read builds it afresh. The step lambdas and the two private methods do not run then, but
 * whenever their step is loaded, when they receive the step and a script to stage it with. Stages
 * are written in playing order, and progress returns through callbacks such as
 * step.OnCompleteTalk. A step's asset key holds the quest name and the step's position, as in
 * story/Quest13/3, so reordering steps changes their keys. Step class numbers do not match the
 * quest: Quest10 uses Quest9GetOutStep.
 */
using static Vexlor.Content.Cast;
using static Vexlor.Content.Roster;

namespace Vexlor.Content;

/// <summary>Quests 10 to 13: the coast.</summary>
static class Pearlwind
{
    /// <summary>
    /// A single step carries the whole quest, with its stages laid out in UnmaskTheKeeper, so its
    /// one key is story/Quest10/0.
    /// </summary>
    public static Quest TheNewKeeper =>
        new Quest("Quest10", "npc/boss")
            .Step<Quest9GetOutStep>(UnmaskTheKeeper)
            .Pays(RewardLine.Food(350), RewardLine.Coins(400));

    /// <summary>
    /// Order decides place and lines: Gym puts Bellows at trainer_1 with Q11_first, Tongs at
    /// trainer_2 with Q11_second and Sal at leader with Q11_leader. IsDouble makes Person.With pass
    /// 2 for Tongs where the others get 1.
    /// </summary>
    public static GymCast EmberGym =>
        new(
            (Bellows, new(Arenas.EmberGym, (Matchkin, 18), (Kitling, 18)) { Skill = 1 }),
            (
                Tongs,
                new(Arenas.EmberGym, (Pailpinch, 18), (Pepprit, 19)) { Skill = 1, IsDouble = true }
            ),
            (
                Sal,
                new(
                    Arenas.EmberGym,
                    (Matchkin, 17),
                    (Pickpaw, 18),
                    (Emberpuff, 19),
                    (Chuffling, 20)
                )
                {
                    Skill = 2,
                }
            )
        );

    /// <summary>
    /// Gym adds two steps after the Bosun's, so the keys end in 0, 1 and 2. Gate.Forge reaches both
    /// gym steps, while the Bosun's own stage opens no gate.
    /// </summary>
    public static Quest TheEmberGym =>
        new Quest("Quest11", "badge/1")
            .Meet<Quest10GoToGym>(Bosun, Coast.Quay, "Q11_bosun")
            .Gym<Quest10ClearTheGym>(Coast.Gym, "Q11", EmberGym, opening: Gate.Forge)
            .Pays(
                RewardLine.Diamonds(50),
                RewardLine.Food(500),
                RewardLine.Items(ItemIds.CrownBall)
            );

    public static Quest RockBottom =>
        new Quest("Quest12", "action/break")
            .Step<QuestFightTrainer>(
                (step, script) =>
                {
                    // Made inside the lambda, so each load of the step gets a new team; it is used
                    // by Flint in the second stage.
                    var team = new Team(
                        Arenas.Beach,
                        (Nanadill, 22),
                        (Spoolet, 23),
                        (Pailpinch, 23),
                        (Pickpaw, 24)
                    )
                    {
                        Skill = 1,
                    };
                    // Beside the way out rather than on it: a player who comes out of the gym stands clear of her.
                    script
                        .Stage()
                        .Seek(
                            script.Talker(
                                Pup,
                                Coast.GymYard.Moved(1.2f, 0),
                                "Q12_pup",
                                step.OnCompleteTalk1
                            )
                        );
                    // Flint's stage follows Pup's, so the step hears OnCompleteTalk1 before
                    // OnCompleteFight.
                    script
                        .Stage()
                        .Seek(
                            script.Trainer(
                                Flint,
                                Coast.CoveGate,
                                "Q12_flint",
                                team,
                                step.OnCompleteFight
                            )
                        );
                }
            )
            .Step<Quest11LearnBreakingSkillStep>(
                (step, script) =>
                {
                    // The card is both added to the script and handed to the step as its canvas.
                    // Its close button reports to the step separately from the talk, so hearing
                    // the lesson and closing the card are two events.
                    step.canvas = script.Add(
                        Cards.Skill("action/break", "Skill_break", step.OnButton_CloseBadgePopup)
                    );
                    script
                        .Stage()
                        .Seek(
                            script.Talker(Flint, Coast.CoveGate, "Q12_lesson", step.OnCompleteTalk)
                        );
                }
            )
            .Pays(RewardLine.Food(400), RewardLine.Coins(500));

    /// <summary>
    /// Four steps: a meeting at the cove, the surf lesson there, a meeting on the island and the
    /// cutscene. StealTheDawn must stay last, since it follows from meeting Velour.
    /// </summary>
    public static Quest MakingWaves =>
        new Quest("Quest13", "action/surf")
            .Meet<Quest12MeetNPCStep>(StageRight, Coast.Cove.Moved(-2, 0), "Q13_right")
            .Step<Quest12LearnSwimStep>(
                (step, script) =>
                {
                    step.canvas = script.Add(
                        Cards.Skill("action/surf", "Skill_surf", step.OnButton_CloseSwimPopup)
                    );
                    // StageRight keeps the spot of the step before, Cove moved by -2, but speaks
                    // Q13_right_waits. The offset is written out in both steps, so change them
                    // together or he jumps between them.
                    script
                        .Stage()
                        .With(script.Talker(StageRight, Coast.Cove.Moved(-2, 0), "Q13_right_waits"))
                        .Seek(
                            script.Talker(
                                Breeze,
                                Coast.Cove.Moved(1.5f, 0),
                                "Q13_breeze",
                                step.OnCompleteTalk
                            )
                        );
                }
            )
            .Step<MeetNpcQuest>(
                (step, script) =>
                    script
                        .Stage()
                        .With(
                            script.Props(
                                Coast.Island.Moved(2.4f, -1.2f),
                                Shots.Prop("story/props/balloon")
                            )
                        )
                        .With(
                            script.Talker(StageLeft, Coast.Island.Moved(-0.8f, -3.4f), "Q13_left")
                        )
                        .Seek(
                            script.Talker(Velour, Coast.Island, "Q13_velour", step.OnCompleteTalk)
                        )
            )
            .Step<BattleCutscene2DStep>(StealTheDawn)
            .Pays(
                RewardLine.Diamonds(100),
                RewardLine.Food(600),
                RewardLine.Items(ItemIds.EpicBox)
            );

    /// <summary>
    /// One keeper object serves the first two stages, so the handlers attached here hold whether he
    /// comes to the player or, after a restart, is sought out. The third stage is finished by a
    /// trigger at the lighthouse, not by a talk.
    /// </summary>
    static void UnmaskTheKeeper(Quest9GetOutStep step, StepScript script)
    {
        var team = new Team(Arenas.Lighthouse, (Filabee, 17), (Kitling, 18), (Emberpuff, 19))
        {
            Skill = 1,
        };
        var keeper = script.Challenger<NpcTrainerFollowQuest9>(
            Understudy,
            Coast.Lamp,
            "Q10_keeper",
            team,
            step.OnCompleteFight
        );
        (keeper.fake_asset_id, keeper.fake_name) = (PeopleCatalogue.IdOf(Keeper.Look), Keeper.Name);
        // The assignment sits inside the call: the inactive smoke is stored on the keeper and
        // attached to his object in one go, so both refer to the same effect.
        keeper.Object.With(
            keeper.smokeParticle = ParticleEffect.Create(Effects.Smoke).Object.Inactive()
        );
        // Plain assignment replaces any handler already set, so this line must come before the +=
        // below, or it would wipe out the reveal.
        keeper.onCantInteractEvent = step.OnCompleteTalk;
        // Delegates run in the order they were added: the step records the talk first, and then
        // the reveal plays.
        keeper.onCantInteractEvent += keeper.DoRevealSequence;
        // Added with +=, so handlers already attached to the lost fight are kept.
        keeper.onLoseFight += keeper.DoRunAwaySequence;
        keeper.onRunawayEvent = step.OnCompleteRunAway;
        // Lines.Of throws when Q10_outside_1 is missing, so a missing text fails as the step
        // loads.
        step.dialogueAfterEspace = Lines.Of("Q10_outside");

        script.Stage().OnStart(Coast.OpenLighthouse).Approach(keeper);

        // Only a restart begins here: otherwise he is unmasked and beaten within the first stage.
        script.Stage().Seek(keeper);
        script
            .Stage()
            .With(script.Talker(Pup, Coast.Lighthouse.Moved(1.8f, 0.4f), "Q10_pup"))
            .Seek(script.Trigger(Coast.Lighthouse, 2.5f, step.OnGetOut));
    }

    /// <summary>
    /// Prepares pictures, figures and panels first, then the screen that holds them, and last the
    /// single stage that starts the sequence.
    /// </summary>
    static void StealTheDawn(BattleCutscene2DStep step, StepScript script)
    {
        var island = Storyboard.Picture("island");
        var dusk = Storyboard.Picture("dusk");
        // These start hidden, and nothing here shows them again; that is left to the step.
        // Kit.Layer makes the last four figures one entry, so the array has three entries and the
        // group is hidden as a whole.
        step.skeletonGraphics =
        [
            Storyboard.Figure("species/22/2", 760, 170, 400, Puppet.Tremble).Hidden(),
            Storyboard
                .Figure(Velour.Model, 640, -250, -200, Puppet.Talk, facesRight: true)
                .Hidden(),
            Kit.Layer(
                    Storyboard.Figure("story/props/balloon", 760, 150, 520),
                    Storyboard.Figure("species/22/2", 250, 150, -70, Puppet.Tremble),
                    Storyboard.Figure("story/props/gazebo", 400, 150, -30),
                    Storyboard.Figure(Pup.Model, 440, -290, -330, Puppet.Talk, facesRight: true)
                )
                .Hidden(),
        ];
        // Five panels share two pictures: three on the island, then two at dusk. The pose is null
        // throughout, as this cutscene sets no narrator, unlike the one in Prologue.
        step.steps = Storyboard.Panels(
            "Q13_theft",
            (island, null),
            (island, null),
            (island, null),
            (dusk, null),
            (dusk, null)
        );
        // The figures follow both pictures in the list, since later entries lie in front.
        script.Add(Storyboard.Screen(step, [island, dusk, .. step.skeletonGraphics]));
        // Each start has its counterpart at the end: the player is held and then released, and
        // battle music gives way to world music. Drop an OnEnd and that state outlasts the
        // cutscene.
        script
            .Stage()
            .OnStart(() => StoryWorld.HoldPlayer(true))
            .OnStart(AudioManager.Instance.PlayBattleLegendMusicBG)
            .OnStart(step.StartSequence)
            .OnEnd(() => StoryWorld.HoldPlayer(false))
            .OnEnd(StoryWorld.PlayWorldMusic);
    }
}
