/*
 * Writes quests 6 to 9, with each quest property building a new Quest from steps and rewards
 * whenever it is read. The code inside a step runs later, each time that the step is loaded, so it
 * sees the player's records as they are then. Within a step, stages follow one another, and
 * characters report back through the step's callbacks. Someone who has had their say often stays
 * on in the next stage with separate lines ending in _waits.
 */
using static Vexlor.Content.Cast;
using static Vexlor.Content.Roster;

namespace Vexlor.Content;

/// <summary>Quests 6 to 9: errands, and then up to the first gym and the fairground.</summary>
static class Petalrise
{
    /// <summary>
    /// Shared by Pup's greeting and by her waiting during the gym, so she stays put from one step
    /// to the next.
    /// </summary>
    static Spot PupsPicnic => Vale.GymYard.Moved(-1.7f, -0.3f);

    public static Quest MarketDay =>
        new Quest("Quest6", "menu/shop")
            .Step<Quest5ShopFoodStep>(
                (step, script) =>
                {
                    script
                        .Stage()
                        .Seek(script.Talker(Baker, Vale.Square, "Q6_baker", step.OnCompleteTalk1));
                    // Baker is created again at the same spot with other lines, so he is still
                    // there while the player looks for Grocer.
                    script
                        .Stage()
                        .With(script.Talker(Baker, Vale.Square, "Q6_baker_waits"))
                        .Seek(
                            script.ShopKeeper(
                                Grocer,
                                Vale.ShopCounter,
                                "Q6_grocer",
                                ItemShops.GeneralStore,
                                step.OnCompleteTalk2
                            )
                        );
                    // Nobody to seek here: the stage only calls the step, which shows the shop
                    // tutorial.
                    script.Stage().OnStart(step.OnShowTutShopIAPScreen);
                }
            )
            .Pays(RewardLine.Food(100), RewardLine.Items(ItemIds.WingBall, 2));

    /// <summary>
    /// PaysStarter stores level - 1, so the 5 written below is kept as 4.
    /// </summary>
    public static Quest TiltingAtWindmills =>
        new Quest("Quest7", "control/search")
            .Step<Quest6TrainerFightStep>(
                (step, script) =>
                {
                    // Rivalry.Starter is read as the step loads and depends on the player's own:
                    // against a grass starter, Fitz brings the water one at 14.
                    var team = new Team(
                        Arenas.River,
                        (Filabee, 11),
                        (Tickit, 12),
                        (Rivalry.Starter, 14)
                    );
                    // Created ahead of the stages but given only to the second, so the fight waits
                    // until Miller has been heard.
                    var fitz = script.Trainer(
                        Fitz,
                        Vale.FarmYard.Moved(2.4f, -2.6f),
                        "Q7_fitz",
                        team,
                        step.OnCompleteFight
                    );

                    script
                        .Stage()
                        .Seek(
                            script.Talker(Miller, Vale.FarmYard, "Q7_miller", step.OnCompleteTalk1)
                        );
                    script
                        .Stage()
                        .With(script.Talker(Miller, Vale.FarmYard, "Q7_miller_waits"))
                        .Seek(fitz);
                }
            )
            .PaysStarter(level: 5) // With the core, what the next quest's lesson in fusion needs.
            .Pays(
                RewardLine.Items(ItemIds.NormalCore),
                RewardLine.Food(120),
                RewardLine.Coins(200)
            );

    /// <summary>
    /// Sprig, Daisy and Posy fill the first, second and leader places, which fix their spots and
    /// their lines Q8_first, Q8_second and Q8_leader.
    /// </summary>
    public static GymCast MeadowGym =>
        new(
            (Sprig, new(Arenas.MeadowGym, (Puffwren, 13), (Peapip, 14))),
            (Daisy, new(Arenas.MeadowGym, (Spoolet, 13), (Filabee, 14))),
            (
                Posy,
                new(Arenas.MeadowGym, (Puffwren, 16), (Tickit, 15), (Brollywog, 16)) { Skill = 1 }
            )
        );

    /// <summary>
    /// Gate.Highland is opened by the first step alone; Gym gets no gate, so its opening stays
    /// null. Pup is passed as outside instead, and Gym calls that function in both its steps, which
    /// gives each a talker of its own.
    /// </summary>
    public static Quest TheMeadowGym =>
        new Quest("Quest8", "badge/0")
            .Step<Quest7GoToGym>(
                (step, script) =>
                    script
                        .Stage()
                        .Opening(Gate.Highland)
                        .Seek(
                            // She keeps the yard between the stairs and the door, so nobody walks in unawares.
                            script.Greeter(
                                Pup,
                                PupsPicnic,
                                Vale.GymYard.Position - PupsPicnic.Position,
                                "Q8_pup",
                                step.OnCompleteTalk
                            )
                        )
            )
            .Gym<Quest7ClearGymStep>(
                Vale.Gym,
                "Q8",
                MeadowGym,
                outside: script => script.Talker(Pup, PupsPicnic, "Q8_pup_waits")
            )
            .Pays(RewardLine.Diamonds(30), RewardLine.Food(250), RewardLine.Coins(300));

    /// <summary>
    /// Fitz stands 1.7 to the other side of the gym yard from Pup's picnic. The last step leads
    /// from the fairground to the harbour, with Gate.CoastRoad opened for the way.
    /// </summary>
    public static Quest TwoSunrises =>
        new Quest("Quest9", "element/fire")
            .Meet<Quest8MeetNPCStep>(Fitz, Vale.GymYard.Moved(1.7f, -0.3f), "Q9_fitz")
            .Step<BattleCutScene3DStep>(
                (step, script) =>
                {
                    // One spot for both stages below, so the Rockford who talks and the model that
                    // replaces him stand in the same place.
                    var edge = Vale.Fairground.Moved(2.3f, -2.6f);
                    LegendBattle.Stage(step, script, Vale.Fairground);

                    script.Stage().Seek(script.Talker(Rockford, edge, "Q9_rockford", step.Advance));
                    // Rockford is now a prop that cannot be talked to. Camera shake is set up
                    // before the battle sequence starts, and the all-clear sounds as the stage
                    // ends.
                    script
                        .Stage()
                        .With(script.Props(edge, Shots.Actor(Rockford.Model, default, yaw: -15)))
                        .OnStart(step.SetUpCameraShakeLegendBattle)
                        .Then(step.StartBattleSequence)
                        .OnEnd(LegendBattle.SoundAllClear);
                }
            )
            .Step<Quest8MeetDrStep>(
                (step, script) =>
                    script
                        .Stage()
                        .Opening(Gate.CoastRoad)
                        .With(script.Talker(Pup, Vale.Fairground.Moved(-1.5f, 2), "Q9_pup"))
                        .Seek(
                            script.Talker(
                                Rockford,
                                Coast.Harbour,
                                "Q9_harbour",
                                step.OnCompleteTalk
                            )
                        )
            )
            .Pays(RewardLine.Food(300), RewardLine.Items(ItemIds.WingBall, 3));
}
