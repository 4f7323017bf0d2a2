/*
 * Scripts four quests, each a property that builds a new Quest whenever it is read. A quest is a
 * chain of steps closed by its rewards. The callback of a step first makes the people, fights and
 * props, handing them methods of the step to call when a talk or fight is done, and then lists the
 * stages in order: who is present, what to seek and which gate opens. Places come from Vale,
 * monsters from Roster.
 */
using static Vexlor.Content.Cast;
using static Vexlor.Content.Roster;

namespace Vexlor.Content;

/// <summary>Quests 2 to 5: from the village to the bridge.</summary>
static class Fernbrook
{
    /// <summary>
    /// Keep this even: with 9, the first and last apples would be neighbours and both lie on the
    /// outer ring.
    /// </summary>
    const int Apples = 8;
    const float AppleRing = 1.9f;
    /// <summary>
    /// Taken off the radius for odd indexes, which puts those apples at 1.9 - 0.6 = 1.3.
    /// </summary>
    const float AppleStagger = 0.6f;

    public static Quest AnAppleADay =>
        new Quest("Quest2", "currency/food")
            .Meet<MeetNpcQuest>(Pup, Vale.Orchard, "Q2_pup")
            .Step<Quest1CollectAppleStep>(
                (step, script) =>
                {
                    // Standing 4.4 to the north keeps Pup clear of the apples, which reach only
                    // 1.9 from the orchard spot.
                    var pup = script.Talker(Pup, Vale.Orchard.Moved(-0.3f, 4.4f), "Q2_pup_waits");
                    Food[] fallen = [.. Enumerable.Range(0, Apples).Select(Windfall)];
                    // The same eight Food objects are placed in the scene and listed in
                    // apples.foods, and the container and the step each hold the other.
                    var apples = step.appleContainer = script.Thing<FoodContainerQuest>(
                        Vale.Orchard,
                        [.. fallen]
                    );
                    (apples.foods, apples.quest1CollectAppleStep) = (fallen, step);
                    step.customInits = step.InitCustom;

                    script.Stage().With(pup).Seek(apples).Pointing(script.Add(step.arrowTut));
                    script.Stage().With(pup).Then(step.StartTutUpgrade);
                }
            )
            .Pays(RewardLine.Items(ItemIds.SproutBall, 5), RewardLine.Food(20));

    public static Quest TheHummingStones =>
        new Quest("Quest3", "item/orb")
            .Step<Quest2FightMonsterStep>(
                (step, script) =>
                {
                    var professor = script.Talker(
                        Rockford,
                        Vale.LabYard,
                        "Q3_rockford",
                        step.OnCompleteTalk
                    );
                    var waiting = script.Talker(Rockford, Vale.LabYard, "Q3_rockford_waits");
                    // The opponent is given in two ways: here as a Puffwren of level 3, and below
                    // as one monster each for grass, fire and water, at level 2. Changing one
                    // leaves the other as it is.
                    var wild = script.Hunter<NPCMonsterFollowQuest2>(
                        Vale.Meadow,
                        new(Arenas.Meadow, (Puffwren, 3)),
                        step.OnCompleteFight
                    );
                    (wild.grassMonsterID, wild.fireMonsterID, wild.waterMonsterID) = (
                        Dribblet,
                        Puffwren,
                        Matchkin
                    );
                    wild.grassMonsterLevel = wild.fireMonsterLevel = wild.waterMonsterLevel = 2;

                    script.Stage().Seek(professor);
                    // Gate.Village opens only in this second stage, after the talk with the
                    // professor, and names this quest by its place, 3.
                    script.Stage().Opening(Gate.Village).With(waiting).Seek(wild);
                }
            )
            .Step<Quest2CollectOrbStep>(
                (step, script) =>
                {
                    var orb = script.Trigger(Vale.OldStones, 1.3f, step.OnCompleteQuest, Orb());
                    step.dialogContent = Lines.Of("Q3_orb");

                    script.Stage().Seek(orb);
                    // Orb builds a new object on each call, so this stage has an orb of its own
                    // where the trigger's one lay, with Pup beside it.
                    script
                        .Stage()
                        .With(script.Props(Vale.OldStones, Orb()))
                        .With(script.Talker(Pup, Vale.OldStones.Moved(1.9f, 0), "Q3_pup"))
                        .Then(step.OnStartQuestCustom);
                }
            )
            .Pays(RewardLine.Items(ItemIds.SproutBall, 5), RewardLine.Coins(50));

    public static Quest PeasAndQuiet =>
        new Quest("Quest4", "element/grass")
            .Meet<MeetNpcQuest>(GrannyTuck, Vale.PeaPatch, "Q4_granny")
            .Step<QuestDefeatMonster>(
                (step, script) =>
                {
                    (step.defeatMonsterId, step.defeatMonsterRequire) = (Peapip, 3);
                    // Three Peapip are placed because the step requires three defeats; change the
                    // two numbers together.
                    script
                        .Stage()
                        .With(script.Talker(GrannyTuck, Vale.PeaPatch, "Q4_granny_waits"))
                        .Seek(
                            script.Wild(
                                Vale.PeaPatch.Moved(-3.4f, 0.4f),
                                new(Arenas.Meadow, (Peapip, 3))
                            ),
                            script.Wild(
                                Vale.PeaPatch.Moved(-0.4f, 3.4f),
                                new(Arenas.Meadow, (Peapip, 4))
                            ),
                            script.Wild(
                                Vale.PeaPatch.Moved(3.2f, 1.4f),
                                new(Arenas.Meadow, (Peapip, 5))
                            )
                        );
                }
            )
            .Pays(RewardLine.Food(80), RewardLine.Coins(100));

    public static Quest StageLeftStageRight =>
        new Quest("Quest5", "equipment/1")
            .Step<Quest4TrainerFightStep>(
                (step, script) =>
                {
                    var left = script.Challenger<NPCTrainerFollowQuest>(
                        StageLeft,
                        Vale.FarmBridge,
                        "Q5_left",
                        // On the meadow's bank: the farm and its mill lie across the river, out of sight.
                        new(Arenas.Meadow, (Spoolet, 9)),
                        step.OnCompleteFight1
                    );
                    // Onwards points east across the bridge, so this points west, back to the near
                    // bank, just as the gate's own record does.
                    left.fallbackVector = -Gate.Bridge.Onwards;
                    var right = script.Trainer(
                        StageRight,
                        Vale.FarmRoad,
                        "Q5_right",
                        new(Arenas.River, (Filabee, 9), (Spoolet, 10)),
                        step.OnCompleteFight2
                    );
                    // The assignment inside the call makes the bicycle of the step and the one in
                    // the scene the same object.
                    var loot = script.Props(
                        Vale.FarmRoad.Moved(1.6f, 0.3f),
                        step.bike = Shots.Prop("props/vehicles/bicycle", yaw: 115)
                    );
                    // The shot is placed at FarmRoad, like StageRight and the bicycle, so the
                    // three move together if that spot does.
                    step.cameraIntro = script.Add(
                        Shots.Scene(
                            new CameraQuest4Controller
                            {
                                virtualCam = Shots.Fixed(new(0.8f, 9, -14), new(0.8f, 0, 0)),
                                onCompleteCamera = step.OnCompleteCameraIntroSequence,
                            },
                            Vale.FarmRoad.Position
                        )
                    );

                    // Gate.Bridge has Leaves set, so opening it hides the gate's own StageLeft.
                    // The challenger stands on the same spot, and there would otherwise be two of
                    // him.
                    script.Stage().Opening(Gate.Bridge).Seek(left).With(right).With(loot);
                    // The bicycle has to be listed again for this stage; the last one, which shows
                    // its tutorial, leaves it out.
                    script.Stage().Seek(right).With(loot);
                    script.Stage().OnResume(step.ShowBikeTut);
                }
            )
            .Pays(RewardLine.Coins(200), RewardLine.Food(80));

    /// <summary>
    /// The apples lie in a loose ring, every other one a little further in, and sparkle to stand out from the
    /// orchard's own. Further out, the one to the north-east lay under the blossom tree's crown, unseen, with the
    /// quest's mark over the tree as if the tree were the goal.
    /// </summary>
    static Food Windfall(int index)
    {
        var apple = Food.Template.Build();
        // The angle is a share of a full turn, counted from east towards north: index 2 of 8 gives
        // 0.5 pi, due north. The 2f keeps the division from being done in whole numbers.
        var (north, east) = float.SinCosPi(2f * index / Apples);
        // Index 1 lies at radius 1.3 and 45 degrees, about 0.92 east and 0.92 north; index 2 lies
        // 1.9 to the north.
        apple.Object.At(new Vector3(east, 0, north) * (AppleRing - index % 2 * AppleStagger));
        apple.Object.With(ParticleEffect.Create(Effects.Sparkle));
        return apple;
    }

    /// <summary>
    /// On a pedestal that stops the player in front of it, however far one frame carries them, rather than let
    /// them walk on through it into the arch behind.
    /// </summary>
    static SceneObject Orb() =>
        Shots
            .Prop("props/items/orb", 2)
            .With(ParticleEffect.Create(Effects.Sparkle).Object.At(0, 0.3f, 0))
            .Add(new BoxCollider { Size = new(0.8f, 1.2f, 0.8f), Center = 0.6f * Vector3.UnitY });
}
