using Vexlor.Content;
using static Vexlor.Game.Tests.WorldFixtures;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>Going by the arrows alone gets the player where the story goes.</summary>
public class ArrowLeadTests
{
    /// <summary>
    /// A new player who goes only by the arrow at the screen's edge, and by the mark over the goal once it is in
    /// sight, gets from behind the windmill, where the farm ends in pines, to Pup at the Meadow Gym: round by the
    /// bridge, past the rock and Rambler Hob, through the gate and up both flights of stairs, never held anywhere
    /// for long.
    /// </summary>
    [Fact]
    public void Going_by_the_arrow_alone_leads_from_behind_the_windmill_up_to_the_gym() =>
        Playthrough.Once(game =>
        {
            const float HeldSeconds = 4;
            const float NearEnough = 2;
            const string Found = "You found a ball!";
            var behindTheMill = new Content.Spot(Content.Vale.Map, "mill_door").Moved(1, 2.2f);
            game.EnterStory((8, 0, 0), near: behindTheMill).Wait(1);
            // Nobody on the way calls the player to a battle, which would only lengthen the walk.
            Hub.canBattle = false;
            var arrow = Hub.guiManager.HomeScreen.indicator;
            var goal = QuestHandler.CurrentStep!.Objective!;
            bool IsThere() => Vector2.Distance(Here.XZ(), goal.Position.XZ()) < NearEnough;
            while (!IsThere())
            {
                // A ball found on the way is taken, as a player would.
                if (game.Sees(Found))
                    game.Tap("Close").Until("Continue").Tap("Continue").Wait(1);
                var (lastPlace, heldSince) = (Here, Time.Seconds);
                game.Steer(
                    () =>
                    {
                        if (IsThere() || game.Sees(Found))
                            return null;
                        if (Vector2.Distance(Here.XZ(), lastPlace.XZ()) > 1)
                            (lastPlace, heldSince) = (Here, Time.Seconds);
                        Assert.True(
                            Time.Seconds - heldSince < HeldSeconds,
                            $"Held at {Here}, going by the arrow at {arrow.Angle:0}°"
                        );
                        var camera = Camera.Main!;
                        float turn = arrow.Angle * MathF.PI / 180;
                        var heading = arrow.ActiveInHierarchy
                            ? new Vector2(MathF.Sin(turn), -MathF.Cos(turn))
                            : (camera.WorldToScreen(goal.Position) - camera.WorldToScreen(Here))
                                .AsVector2()
                                .Normalized();
                        return heading;
                    },
                    "the walk by the arrow",
                    seconds: 180
                );
            }
        });

    /// <summary>
    /// From just west of the apple shop's front, the straight way to the professor's yard runs across the shop's
    /// door: the arrow leads past the door instead, and a player who follows it gets to the professor without
    /// being taken into the shop.
    /// </summary>
    [Fact]
    public void Following_the_arrow_past_a_shops_door_does_not_take_the_player_in() =>
        Playthrough.Once(game =>
        {
            var byTheShop = new Spot(Vale.Map, "orchard_gate").Moved(2.5f, 5.2f);
            game.EnterStory((3, 0, 0), near: byTheShop).Wait(1);
            var professor = QuestPos.ins!.Object.Position;

            game.FollowArrow(professor, within: 2, seconds: 15);

            Assert.Equal(-1, Saved.TransformData.currentIndoorID);
            Assert.False(Hub.IsTravelling);
        });

    /// <summary>
    /// At the home's door just after Mum's talk, Mum stands in the lane between the home's corner and the yard's
    /// fence, where her room leaves no way round her but along the fence, which a player slides down: the arrow leads
    /// that way past her to Fitz, rather than all round the back of the home and then back.
    /// </summary>
    [Fact]
    public void Beside_Mum_in_the_lane_the_arrow_leads_past_her_rather_than_round_the_home() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((1, 0, 1), near: Vale.HomeYard.Moved(3, 0));
            game.Until(() => game.CanTap(TutBase.FocusName), 10, "the first lesson");
            while (game.CanTap(TutBase.FocusName))
                game.TapHand().Wait(1);
            var mum = QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                npc.DisplayName == "Mum"
            );
            // Beside her, and at the home's door where the lessons leave the player.
            foreach (var off in (ReadOnlySpan<Vector3>)[new(-1.6f, 0, 0), new(-2.4f, 0, 0.3f)])
            {
                game.StandAt(mum.GetObjectPosition() + off).Wait(0.5f);

                var pointed = game.FollowArrow(
                    QuestPos.ins!.Object.Position,
                    within: 6,
                    seconds: 12
                );

                Assert.All(
                    pointed,
                    way =>
                        Assert.True(way.X > -0.3f, $"From {off} the arrow pointed {way}, back west")
                );
            }
        });

    /// <summary>
    /// From just south of the harbour's waypoint, or from the anchor west of it, on the bicycle, the bosun
    /// stands beyond the waypoint's stone and Pedlar Perry's stall: the arrow leads round both, and a player who
    /// follows it gets to the bosun without the arrow ever turning back on itself.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 3.7f)]
    [InlineData(1, 1.7f)]
    public void Following_the_arrow_round_a_waypoints_stone_on_the_bicycle_gets_to_the_bosun(
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            var start = new Spot(Coast.Map, "harbour_square").Moved(east, north);
            game.EnterStory(
                    (11, 0, 0),
                    near: start,
                    prepare: saved => saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle
                )
                .Wait(1);
            var bosun = QuestPos.ins!.Object.Position;

            var pointed = game.FollowArrow(bosun, within: 2, seconds: 15);

            for (int i = 1; i < pointed.Count; i++)
                Assert.True(
                    Vector2.Dot(pointed[i - 1], pointed[i]) > -0.5f,
                    $"The arrow swung from {pointed[i - 1]} to {pointed[i]}"
                );
        });

    /// <summary>
    /// Come to the coast by the road from the vale, a player is led on through the gate ahead and up its path: the
    /// way no longer runs east through the nook beside the gate where Officer Tan stands, with the arrow at the
    /// screen's edge pointing over the bushes there.
    /// </summary>
    [Fact]
    public void Come_to_the_coast_the_arrows_lead_through_the_gate() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((9, 2, 0), near: new Spot(Vale.Map, "road_to_coast").Moved(0, -2.5f))
                .Wait(1);
            InputQueue.KeyDown(Key.W);
            game.Until(() => Hub.IsTravelling, 20, "the road to the coast");
            InputQueue.KeyUp(Key.W);
            game.Until(() => !Hub.IsTravelling && StoryWorld.IsCalm, 60, "the coast").Wait(1);

            AssertTheEdgeArrowPoints(Vector2.UnitY, 0.9f, "the harbour");
            // The gate's posts stand 1.3 either side of its middle.
            var gate = new Vector3(10.5f, 0, 7);
            var harbour = QuestPos.ins!.Object.Position;
            float? through = null;
            game.Steer(
                () =>
                {
                    if (Here.Z > gate.Z && through is null)
                        through = Here.X;
                    return Here.Z > gate.Z + 1
                        ? null
                        : (
                            (
                                Hub.worldMapController.ShownGround!.WayToward(Here, harbour)
                                ?? harbour
                            ) - Here
                        ).XZ();
                },
                "the way to the gate",
                10
            );
            Assert.InRange(through ?? float.NaN, gate.X - 1.3f, gate.X + 1.3f);
        });
}
