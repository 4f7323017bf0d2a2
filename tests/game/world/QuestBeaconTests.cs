using Vexlor.Content;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class QuestBeaconTests
{
    [Fact]
    public void A_quest_mark_over_a_spot_keeps_off_the_face_of_someone_standing_behind_it() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var camera = Camera.Main!;
            var ray = camera.ScreenRay(new Vector2(Screen.Width / 2f, Screen.Height * 0.4f));
            var spot = ray.At(-ray.Origin.Y / ray.Direction.Y);
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            // Just far enough behind the spot that the mark over it would hang in front of the face.
            float overhead = person.dialogTransform.LocalPosition.Y;
            var atRest = camera.WorldToScreen(spot + new Vector3(0, 2.4f, 0)).AsVector2();
            float behind = 0.5f;
            while (
                behind < 10
                && camera.WorldToScreen(spot + new Vector3(0, overhead / 2, behind)).Y < atRest.Y
            )
                behind += 0.1f;
            Map.npcHolder.With(person.Object.At(spot + new Vector3(0, 0, behind)));
            var marker = QuestBeacon.Marker.Build();
            Map.npcHolder.With(marker.Object.At(spot));
            marker.Object.Get<QuestBeacon>()!.HoverOver(new SceneObject("Spot"));
            game.Wait(0.2f);

            var top = camera.WorldToScreen(person.dialogTransform.Position);
            var feet = camera.WorldToScreen(person.Object.Position);
            bool IsOverTheFace(Vector2 at) => at.Y > feet.Y && at.Y < top.Y;
            Assert.True(IsOverTheFace(atRest), "the fixture should put the mark over the guard");

            game.Wait(1);
            var mark = ((Canvas)marker.Object.Children[0]).Descendants<Image>().First().ScreenRect;
            Assert.False(mark.IsEmpty);
            Assert.False(
                IsOverTheFace(mark.Center) && MathF.Abs(mark.Center.X - top.X) < mark.Width,
                $"The mark at {mark} hangs over the guard, {feet} to {top}"
            );
        });

    /// <summary>
    /// A player who comes up to someone from behind, as to Pup among the orchard's trees, stands where the mark over
    /// that person's name hangs across their own face, where it read as theirs: it hides while they stand there, and
    /// shows again once they step aside.
    /// </summary>
    [Fact]
    public void A_quest_mark_over_a_person_hides_while_it_would_hang_across_the_player_s_face() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            Hub.canBattle = true;
            var camera = Camera.Main!;
            var spot = new Vector3(0, 0, 4);
            var (_, marker) = MarkedGuard(spot);
            var beacon = marker.Object.Get<QuestBeacon>()!;
            game.Wait(0.5f);
            Assert.NotNull(beacon.ShownSign);

            // Just far enough behind them that the mark hangs across the player's face.
            var mark = camera.WorldToScreen(beacon.ShownSign!.Value);
            float face = Hub.player.DrawnHeight * 0.8f;
            float behind = 0.5f;
            while (
                behind < 10 && camera.WorldToScreen(spot + new Vector3(0, face, behind)).Y < mark.Y
            )
                behind += 0.1f;
            game.StandAt(spot + new Vector3(0, 0, behind)).Wait(0.5f);
            Assert.Null(beacon.ShownSign);

            game.StandAt(spot + new Vector3(3, 0, 0)).Wait(0.5f);
            Assert.NotNull(beacon.ShownSign);
        });

    /// <summary>
    /// Nor does a player who stands just behind someone and a little aside wear that person's mark beside their head,
    /// with the person's name gone under them: behind Fitz in the windmill's field it read as his, left where he had
    /// first stood. It hides while it is drawn over any of the player.
    /// </summary>
    [Fact]
    public void A_quest_mark_over_a_person_hides_while_it_is_drawn_beside_the_player_s_head() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            Hub.canBattle = true;
            var camera = Camera.Main!;
            var spot = new Vector3(0, 0, 4);
            var beacon = MarkedGuard(spot).Marker;
            game.Wait(0.5f);
            var sign = beacon.ShownSign!.Value;
            var mark = camera.WorldToScreen(sign);
            // The mark is drawn 0.84 wide, at a hundred units to the metre.
            const float HalfMark = 0.42f;
            float width =
                camera.WorldToScreen(sign + Vector3.UnitX * HalfMark).X
                - camera.WorldToScreen(sign - Vector3.UnitX * HalfMark).X;

            // Behind them with the face level with the mark, and aside so far that the mark's middle is off the face.
            float face = Hub.player.DrawnHeight * 0.8f;
            float behind = 0.5f;
            while (
                behind < 10 && camera.WorldToScreen(spot + new Vector3(0, face, behind)).Y < mark.Y
            )
                behind += 0.1f;
            float aside = 0;
            while (
                aside < 2
                && camera.WorldToScreen(spot + new Vector3(aside, face, behind)).X - mark.X
                    < width * 1.1f
            )
                aside += 0.02f;
            game.StandAt(spot + new Vector3(aside, 0, behind)).Wait(0.5f);
            var (player, seen) = (
                SignClearance.AreaOf(camera, Hub.player),
                camera.WorldToScreen(sign)
            );
            Assert.True(
                player.Min.X < seen.X + width / 2 && player.Max.Y > seen.Y,
                $"the fixture should stand the player's figure {player} under the mark's edge at {seen}"
            );
            Assert.Null(beacon.ShownSign);

            game.StandAt(spot + new Vector3(3, 0, 0)).Wait(0.5f);
            Assert.NotNull(beacon.ShownSign);
        });

    /// <summary>
    /// A quest mark over a person rests just over their name and goes with them, and stays there though someone
    /// else stands behind them where the mark hangs across their face: lifted over that face it would read as theirs.
    /// </summary>
    [Fact]
    public void A_quest_mark_over_a_person_goes_with_them_and_rests_just_over_their_name() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var camera = Camera.Main!;
            var spot = new Vector3(0, 0, 4);
            var (person, marker) = MarkedGuard(spot);
            game.Wait(0.2f);
            float OverName() =>
                marker.Object.Children[0].LocalPosition.Y - person.dialogTransform.LocalPosition.Y;
            float atRest = OverName();
            Assert.InRange(atRest, 0.5f, 1.5f);

            // Someone just far enough behind that the mark over the first hangs across the middle of them.
            var mark = camera.WorldToScreen(marker.Object.Children[0].Position).AsVector2();
            float overhead = person.dialogTransform.LocalPosition.Y;
            float behind = 0.5f;
            while (
                behind < 10
                && camera.WorldToScreen(spot + new Vector3(0, overhead / 2, behind)).Y < mark.Y
            )
                behind += 0.1f;
            var other = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(other.Object.At(spot + new Vector3(0, 0, behind)));
            game.Wait(1);
            Assert.Equal(atRest, OverName(), 0.01f);

            person.Object.Position += new Vector3(2, 0, 1);
            game.Wait(0.2f);
            Assert.Equal(person.Object.Position, marker.Object.Position);
        });

    [Fact]
    public void A_quest_mark_over_a_wild_creature_rests_just_over_its_head_and_goes_with_it_as_it_roams() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var wild = AssetsSO.Instance.GetMonsterPrefab(SpeciesIds.GrassStarter, 0).Build();
            Map.npcHolder.With(wild.Object.At(new Vector3(0, 0, 4)));
            var marker = QuestBeacon.Marker.Build();
            Map.npcHolder.With(marker.Object.At(wild.Object.Position));
            marker.Object.Get<QuestBeacon>()!.HoverOver(wild.Object);
            game.Wait(0.2f);
            float overHead = marker.Object.Children[0].LocalPosition.Y - wild.Height;
            Assert.InRange(overHead, 0.3f, 1);

            wild.Object.Position += new Vector3(-2, 0, 1);
            game.Wait(0.2f);
            Assert.Equal(wild.Object.Position, marker.Object.Position);
        });

    /// <summary>
    /// Where the way to the quest sets out otherwise than straight at it, the arrow at the screen's edge points it,
    /// down rather than to the right: after the first badge the fairground lies east of the gym's yard past the
    /// cliff's edge, and Granny Tuck east of the old stones past the wood; both ways go down the stairs first.
    /// From the yard beside the stairs' top, where the way goes a step west to them, it points down them too, not
    /// west over the lawn.
    /// </summary>
    [Theory]
    [InlineData(9, 1, "gym_1_yard")]
    [InlineData(9, 1, "gym_1_yard", 1.7f, -1.8f)]
    [InlineData(9, 1, "gym_1_yard", 1.8f, -1.7f)]
    [InlineData(4, 0, "ruins")]
    public void The_arrow_at_the_screens_edge_sets_out_along_the_way_that_can_be_walked(
        int quest,
        int step,
        string place,
        float east = 0,
        float north = 0
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                quest: quest,
                prepare: saved =>
                    saved
                        .UserData.GetCurrentMainQuest(
                            AssetsSO.Instance.questDataAssetSO.TotalMainQuest
                        )!
                        .questStep.questStepID = step
            );
            game.StandAt(Maps.World(0)[place].Position + new Vector3(east, 0, north)).Wait(1);

            AssertTheEdgeArrowPoints(-Vector2.UnitY, MathF.Cos(MathF.PI / 4), "the goal");
        });

    /// <summary>
    /// That the arrow at the screen's edge is shown, and points no further from a way across the screen, right and
    /// up, than some share of it.
    /// </summary>
    static void AssertTheEdgeArrowPoints(Vector2 way, float least, string goal)
    {
        var arrow = Hub.guiManager.HomeScreen.indicator;
        float turn = arrow.Angle * MathF.PI / 180;
        Assert.True(arrow.ActiveInHierarchy, $"{goal} should be out of sight");
        Assert.True(
            Vector2.Dot(new Vector2(MathF.Sin(turn), -MathF.Cos(turn)), way) > least,
            $"From {Here} the arrow at the screen's edge points {arrow.Angle:0}°"
        );
    }

    /// <summary>
    /// The arrow at the screen's edge slides along it off someone who stands where it would be drawn, rather than
    /// lie across their face.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_screens_edge_slides_off_someone_standing_under_it() =>
        Playthrough.Once(game =>
        {
            var arrow = PointTheEdgeArrow(game, new Vector3(60, 0, 0));
            var (_, figure) = StandAGuardUnder(game, arrow);
            Assert.False(
                arrow.ScreenRect.Overlaps(figure),
                $"The arrow at {arrow.ScreenRect} lies across the guard at {figure}"
            );
        });

    /// <summary>
    /// Pointing to the right, where the way passes under the buttons at the top right, the arrow stops beside them;
    /// there it slides up or down off someone standing under it, rather than along the screen away from where it
    /// points, as by Pedlar Benny's stall, where it came to point back across the screen at the player from its far
    /// side.
    /// </summary>
    [Fact]
    public void The_arrow_stopped_beside_the_buttons_slides_across_the_way_it_points() =>
        Playthrough.Once(game =>
        {
            var arrow = PointTheEdgeArrow(game, new Vector3(60, 0, 12));
            var (indicator, camera) = (Hub.guiManager.HomeScreen.indicator, Camera.Main!);
            float least = camera.PixelSize.X * 0.93f;
            Assert.True(
                indicator.Angle is > 45 and < 135
                    && arrow.ScreenRect.Max.X < least - arrow.ScreenRect.Width / 2,
                $"the fixture should stop the arrow short of the screen's side, pointing right: {arrow.ScreenRect}, {indicator.Angle:0}°"
            );
            var (before, figure) = StandAGuardUnder(game, arrow);
            var after = arrow.ScreenRect;
            Assert.False(
                after.Overlaps(figure),
                $"The arrow at {after} lies across the guard at {figure}"
            );
            Assert.True(
                MathF.Abs(after.Center.X - before.Center.X) < before.Width / 4,
                $"The arrow slid from {before} to {after}, along the way it points"
            );
        });

    /// <returns>The arrow at the screen's edge, pointing at a goal this far from the view.</returns>
    static UiElement PointTheEdgeArrow(Driver game, Vector3 goal)
    {
        game.EnterYard().Wait(0.5f);
        Map.npcHolder.With(Goal(Camera.Main!.Object.Position + goal));
        game.Wait(0.2f);
        return Hub.guiManager.HomeScreen.indicatorArrow;
    }

    /// <returns>Where the arrow stood, and the figure of a guard stood on the ground under its top edge there.</returns>
    static (Rect Before, Rect Figure) StandAGuardUnder(Driver game, UiElement arrow)
    {
        var before = arrow.ScreenRect;
        var ray = Camera.Main!.ScreenRay(new Vector2(before.Center.X, before.Min.Y));
        var person = EnemyController.TemplateOf("people/town/guard").Build();
        Map.npcHolder.With(person.Object.At(ray.At(-ray.Origin.Y / ray.Direction.Y)));
        game.Wait(0.5f);

        var figure = Pictured.ScreenRect(person, asDrawn: true);
        Assert.True(figure.Overlaps(before), "the fixture should stand the guard under the arrow");
        return (before, figure);
    }

    /// <summary>
    /// Drawn over someone's name, the arrow made the name fade, as by Mum at the door of a new game: she offered
    /// her talk button with no name to say whose it was.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_screens_edge_slides_off_someones_name_under_it() =>
        Playthrough.Once(game =>
        {
            var arrow = PointTheEdgeArrow(game, new Vector3(-60, 0, 0));
            var (camera, before) = (Camera.Main!, arrow.ScreenRect);
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            person.SetName("Warden Boggs", Color.White);
            float overHead = person.dialogTransform.LocalPosition.Y;
            // The name, centred under the arrow's inner edge, reads whole on the screen.
            var ray = camera.ScreenRay(new Vector2(before.Max.X, before.Center.Y));
            var atName = ray.At((overHead - ray.Origin.Y) / ray.Direction.Y);
            Map.npcHolder.With(person.Object.At(atName.WithY(0)));
            game.Wait(0.5f);

            var name = person.namePanel.ShownArea;
            Assert.True(name.Overlaps(before), "the fixture should stand the name under the arrow");
            Assert.False(
                arrow.ScreenRect.Overlaps(name),
                $"The arrow at {arrow.ScreenRect} lies over the name at {name}"
            );
        });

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
    /// At the home's door of a new game, and at Mum's side where a key held east stops the player, the way to Fitz
    /// runs east along the yard's fence past her: the arrow at the screen's edge points that way too, as the arrow
    /// at the player's feet does, and never back across the screen at them; nor, at the door or right beside her,
    /// down into the fence, where the way's first steps go to pass Mum before it turns east along the lane. While
    /// the arrow at the feet shows, as for a while after the lesson's tap on the tracker, it is the only one.
    /// </summary>
    [Fact]
    public void Beside_Mum_the_arrow_at_the_screens_edge_points_the_way_the_arrow_at_the_feet_does() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((1, 0, 1));
            game.Until(() => game.CanTap(TutBase.FocusName), 10, "the first lesson");
            while (game.CanTap(TutBase.FocusName))
                game.TapHand().Wait(1);
            game.Until(() => StoryWorld.IsCalm, 10, "the world to be free");
            var (indicator, camera) = (Hub.guiManager.HomeScreen.indicator, Camera.Main!);
            var feetArrow = Scenes.FindAll<GuideArrow>().Single(guide => guide.Object.ActiveSelf);
            Assert.True(
                GuideArrow.AnyPointing,
                "the tap on the tracker should show the arrow at the feet"
            );
            for (int frame = 0; frame < 600 && feetArrow.Object.ActiveSelf; frame++)
            {
                Assert.False(
                    indicator.ActiveInHierarchy && feetArrow.Object.Children[0].ActiveInHierarchy,
                    $"Two arrows at once, {frame} frames after the lessons"
                );
                game.Frames(1);
            }
            Assert.False(feetArrow.Object.ActiveSelf, "the arrow at the feet should go in a while");
            game.Frames(2);
            var goal = QuestPos.ins!.Object.Position;
            // Right beside her the arrow at the feet first leads round her, up to some 60° off the way along the lane.
            void AssertTheArrowsAgree(string where, float least = 0.7f)
            {
                var aim = Hub.worldMapController.ShownGround!.WayToward(Here, goal) ?? goal;
                var step = Here + (aim - Here).WithY(0).Normalized();
                var feet = (camera.WorldToScreen(step) - camera.WorldToScreen(Here))
                    .AsVector2()
                    .Normalized();
                float turn = indicator.Angle * MathF.PI / 180;
                var edge = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
                Assert.True(indicator.ActiveInHierarchy, $"{where}, Fitz should be out of sight");
                Assert.True(
                    Vector2.Dot(feet, edge) > least,
                    $"{where}, the arrow at the feet points {feet} and the one at the edge {edge}"
                );
            }
            void AssertNotIntoTheFence(string where) =>
                Assert.True(
                    -MathF.Cos(indicator.Angle * MathF.PI / 180) > -0.4f,
                    $"{where}, the arrow at the edge points down, {indicator.Angle:0}°"
                );
            AssertTheArrowsAgree("At the door");
            AssertNotIntoTheFence("At the door");
            game.Press(Key.D, 0.8f).Wait(0.5f);
            AssertTheArrowsAgree("At Mum's side", 0.5f);
            var mum = QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                npc.DisplayName == "Mum"
            );
            game.StandAt(mum.GetObjectPosition() + new Vector3(-1.2f, 0, 0)).Wait(0.5f);
            AssertNotIntoTheFence("Right beside Mum");
        });

    /// <summary>
    /// Just after Scout Wren's battle and talk, beside her on the meadow path, the way to the old stones runs west
    /// along the path past her to the stair: the arrow at the screen's edge points west, where the way leaves the
    /// screen, rather than down into the bushes above the river, where the way's first steps go round her.
    /// </summary>
    [Fact]
    public void Beside_Scout_Wren_the_arrow_at_the_screens_edge_points_west_along_the_path() =>
        Playthrough.Once(game =>
        {
            var belowTheStair = Vale.OldStones.Moved(1.7f, -10);
            game.EnterStory((3, 1, 0), near: belowTheStair).Wait(0.2f);
            foreach (var trainer in Hub.worldMapController.ShownGround!.People.OfType<NpcTrainer>())
                trainer.FIGHTED = true;
            game.StandAt(belowTheStair.Moved(3.6f, 0.4f).Position).Wait(1.5f);

            AssertTheEdgeArrowPoints(-Vector2.UnitX, 0.8f, "the stones");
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
    /// Just after Dr Volt's battle and talk, beside him on the terrace, the way to the lighthouse goes round him by
    /// the north and on east along the path: the arrow at the screen's edge points east, where the way leaves the
    /// screen, rather than north along its first steps round him, over the terrace's cliff. It stands off the player
    /// the way it points too: slid down the screen's side off him and his name, it stood over the terrace's drop,
    /// and a player read it as pointing down to the sea.
    /// </summary>
    [Fact]
    public void Beside_Dr_Volt_the_arrow_at_the_screens_edge_points_along_the_path_to_the_lighthouse() =>
        Playthrough.Once(game =>
        {
            Terrace.BeatDrVolt(game);

            AssertTheEdgeArrowPoints(Vector2.UnitX, 0.8f, "the lighthouse");
            var indicator = Hub.guiManager.HomeScreen.indicator;
            float turn = indicator.Angle * MathF.PI / 180;
            var pointing = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
            var fromPlayer =
                new Vector2(indicator.Position.X, indicator.Position.Y)
                - Camera.Main!.WorldToScreen(Here).AsVector2();
            Assert.True(
                Vector2.Dot(Vector2.Normalize(fromPlayer), pointing) > 0.7f,
                $"The arrow at {indicator.Position} points {pointing} but stands {fromPlayer} off the player"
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

    /// <summary>
    /// On the lighthouse's top floor after the Understudy has run, the way to Pup is the lift: a tap on the tracker
    /// swings the view to it and back, and then the arrow at the feet points the way for its full time. Counted
    /// from the tap, most of its time went by while the view swung, and it was gone before the player had seen it.
    /// </summary>
    [Fact]
    public void After_the_tracker_swings_the_view_the_arrow_at_the_feet_points_the_way_for_its_full_time() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((10, 0, 2), Coast.Lamp.Moved(0, -3.4f), level: 45).Wait(1);
            var lift =
                Hub.worldMapController.indoorMapController.GetMoveIndoorElevatorController()!;
            Assert.True(
                Vector2.Distance(QuestPos.ins!.Object.Position.XZ(), lift.Object.Position.XZ()) < 1,
                $"The way to Pup should be the lift at {lift.Object.Position}"
            );

            game.Tap("Quest tracker");
            game.Until(() => Hub.guiManager.showingQuest, 2, "the view's swing");
            game.Until(
                () => !Hub.guiManager.showingQuest && StoryWorld.IsCalm,
                10,
                "the swing back"
            );
            var arrow = Scenes.FindAll<GuideArrow>().Single(guide => guide.Object.ActiveSelf);
            int pointed = 0;
            const int Frames = 5 * 60;
            for (int frame = 0; frame < Frames; frame++)
            {
                game.Frames(1);
                pointed += arrow.IsPointing ? 1 : 0;
            }
            Assert.True(
                pointed > Frames * 0.9f,
                $"The arrow pointed for {pointed} of {Frames} frames"
            );
        });

    /// <summary>The head of the guide arrow at the feet of a player in the Meadow Gym's aisle, shown.</summary>
    static SceneObject ArrowHeadInTheGymAisle(Driver game)
    {
        var aisle = new Content.Spot(Content.Vale.Gym, "trainer_1").Moved(1.3f, -3);
        game.EnterStory((8, 1, 0), near: aisle).Wait(1);
        var arrow = Scenes.FindAll<GuideArrow>().Single(guide => guide.Object.ActiveInHierarchy);
        var head = arrow.Object.Children[0];
        Assert.True(head.ActiveInHierarchy);
        return head;
    }

    [Fact]
    public void The_arrow_at_the_feet_lies_hidden_while_a_trainer_talks() =>
        Playthrough.Once(game =>
        {
            var head = ArrowHeadInTheGymAisle(game);

            InputQueue.KeyDown(Key.W);
            game.Until(() => Meetings.Bark.IsTalking, 5, "the trainer's challenge");
            InputQueue.KeyUp(Key.W);
            game.Wait(0.5f);
            Assert.False(head.ActiveInHierarchy);
        });

    /// <summary>
    /// Shown for a stop far off, the arrow at the feet waits until it knows the way there, which takes a few frames
    /// across a whole world: pointed straight at the stop meanwhile, it led from beside the farm bridge north over
    /// the river towards the Meadow Gym, and from the meadow west over the pond towards the old stones.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_feet_never_points_straight_at_a_far_stop_before_it_knows_the_way() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((8, 0, 0), near: Content.Vale.FarmRoad).Wait(1);
            game.Until(() => Map.Ground is not null, 20, "the ground's survey");
            var gym = new SceneObject("Gym").At(Content.Vale.GymYard.Position);
            var arrow = GuideArrow.Create(() => gym).Object;
            Map.npcHolder.With(gym, arrow);
            arrow.SetActive(true);
            var head = arrow.Children[0];
            int shown = 0;
            for (int frame = 0; frame < 30; frame++)
            {
                game.Frames(1);
                if (!head.ActiveInHierarchy)
                    continue;
                shown++;
                var straight = Vector2.Normalize((gym.Position - Here).XZ());
                Assert.True(
                    Vector2.Dot(Vector2.Normalize(arrow.Forward.XZ()), straight) < 0.95f,
                    $"On frame {frame} the arrow points straight at the gym from {Here}"
                );
            }
            Assert.True(shown > 0, "the arrow never showed");
        });

    /// <summary>
    /// The arrow aims at a wild creature that the story seeks where it roams to, as at the third Peapip by Granny
    /// Tuck: it held on where the creature had stood when the last mark before it was taken down.
    /// </summary>
    [Fact]
    public void The_arrow_aims_at_a_sought_creature_where_it_roams_to() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((4, 1, 0), near: Content.Vale.PeaPatch).Wait(1);
            var goal = QuestPos.ins!.Object;
            var peapip = QuestHandler
                .CurrentStep!.npcsInQuestStep.OrderBy(npc =>
                    Vector3.Distance(npc.GetObjectPosition(), goal.Position)
                )
                .First();
            var roamed = peapip.character.Object.Position + new Vector3(0, 0, -3);
            peapip.character.Object.Position = roamed;
            game.Frames(3);
            Assert.True(
                Vector2.Distance(goal.Position.XZ(), roamed.XZ()) < 0.5f,
                $"The arrow aims at {goal.Position}, the Peapip is at {roamed}"
            );
        });

    /// <summary>
    /// The arrow at the feet lies hidden while its head would be drawn across anyone: the hat of someone standing just
    /// before it, whose figure is drawn up over it, or the player's own monster's snout.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -1.2f, false)]
    [InlineData(-0.2f, -0.6f, true)]
    public void The_arrow_at_the_feet_hides_rather_than_lie_across_anyone(
        float east,
        float north,
        bool follower
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            game.StandAt(new Vector3(0, 0, 20)).Wait(0.5f);
            // West, away from the follower, which stands east of the player.
            var goal = new SceneObject("Goal").At(Here + new Vector3(-12, 0, 0));
            Map.npcHolder.With(goal);
            var arrow = GuideArrow.Create(() => goal).Object;
            Map.npcHolder.With(arrow);
            arrow.SetActive(true);
            game.Frames(2);
            var head = arrow.Children[0];
            Assert.True(head.ActiveInHierarchy);

            var whom = follower
                ? Hub.monster.Object
                : EnemyController.TemplateOf("people/town/guard").Build().Object;
            if (!follower)
                Map.npcHolder.With(whom);
            var before = head.Position.WithY(0) + new Vector3(east, 0, north);
            whom.Position = before;
            game.Frames(2);
            Assert.False(
                head.ActiveInHierarchy,
                $"The arrow at {head.Position} lies across {whom.Position}"
            );

            whom.Position = before + new Vector3(0, 0, -3);
            game.Frames(2);
            Assert.True(head.ActiveInHierarchy);
        });

    [Fact]
    public void A_spots_picture_hides_while_someone_stands_at_it_and_while_the_player_is_in_the_ring() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var place = Here + new Vector3(3, 0, 2);
            var spot = WorldProps.Spot("action/sort");
            Map.npcHolder.With(spot.At(place));
            var picture = spot.Children.Single(child => child.Name == "action/sort");
            game.Frames(2);
            Assert.True(picture.ActiveInHierarchy);

            var person = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(person.Object.At(place + new Vector3(-0.6f, 0, -0.4f)));
            game.Frames(2);
            Assert.False(picture.ActiveInHierarchy);

            person.Object.Position = place + new Vector3(4, 0, 0);
            game.Frames(2);
            Assert.True(picture.ActiveInHierarchy);

            // A step in front of it, beyond standing at it, the picture would hang against the head or the name.
            var drawn = spot.Get<WorldProps.SpotPicture>()!;
            person.SetName("Prof. Rockford", Color.White);
            float step = 1.3f;
            for (; step < 4; step += 0.1f)
            {
                person.Object.Position = place + new Vector3(-0.3f, 0, -step);
                game.Frames(2);
                if (Pictured.ScreenRect(person, asDrawn: true).Overlaps(drawn.PictureArea()))
                    break;
            }
            Assert.True(step < 4, "the fixture never stood in front of the picture");
            Assert.False(picture.ActiveInHierarchy);
            person.Object.Position = place + new Vector3(4, 0, 0);

            game.StandAt(place).Wait(0.5f);
            Assert.False(picture.ActiveInHierarchy);
            // Just beyond the ring, the picture would hang on the player's feet.
            game.StandAt(place + new Vector3(0, 0, 1)).Wait(0.5f);
            Assert.False(picture.ActiveInHierarchy);
            game.StandAt(place + new Vector3(0, 0, 3)).Wait(0.5f);
            Assert.True(picture.ActiveInHierarchy);
        });

    /// <summary>
    /// Indoors the next stop is often out of the door, and the player comes in just north of the way out: the mark
    /// over it keeps over the player's head rather than hang on their hair, and reads "this way" rather than the
    /// "!" that promises someone in the room.
    /// </summary>
    [Fact]
    public void A_quest_mark_over_the_way_out_keeps_over_the_head_of_one_who_comes_in_and_points_the_way() =>
        Playthrough.Once(game =>
        {
            game.EnterStory(
                (7, 0, 0),
                near: new Content.Spot(Content.Vale.Map, "mill_door").Moved(0, -1.5f)
            );
            InputQueue.KeyDown(Key.W);
            game.Until(() => GameplaySceneManager.IsInHouse, 5, "the way into the windmill");
            InputQueue.KeyUp(Key.W);
            game.Until(() => Hub.guiManager.HomeScreen.IsRunning, 5, "the room").Wait(1.5f);

            var icon = Scenes
                .FindAll<QuestBeacon>()
                .Select(beacon => (Canvas)beacon.Object.Children[0])
                .Single(sign => sign.ActiveInHierarchy)
                .Descendants<Image>()
                .First();
            Assert.Same(Sprite.Icon("npc/way"), icon.Sprite);
            var mark = icon.ScreenRect;
            var figure = Hub.player.Object.GetInChildren<ModelRenderer>()!;
            var hair = Camera.Main!.WorldToScreen(Here + Vector3.UnitY * figure.Height);
            Assert.True(
                mark.Min.Y > hair.Y || MathF.Abs(mark.Center.X - hair.X) > mark.Width,
                $"The mark at {mark} hangs on the player's hair at {hair}"
            );
        });

    /// <summary>
    /// Inside the apple shop the way out runs first across the room to the door's gap, in sight just above the door:
    /// from beside the fruit crates, beside the ball stand, or against the wall beside the door's mat, the arrow at the
    /// screen's edge points down at the door, where the way leaves the screen, rather than along that first stretch
    /// as if the goal lay far off that way, at the crates or the stand.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 3.4f)]
    [InlineData(-2.2f, 3)]
    [InlineData(-1.8f, 1.3f)]
    [InlineData(1.4f, 1.1f)]
    public void In_a_shop_the_arrow_at_the_screens_edge_points_at_the_door(float x, float z) =>
        Playthrough.Once(game =>
        {
            // The shop's counter stands at (0.9, 5.8) of its room.
            var counter = new Spot(new MapAddress(0, Building: 2, Floor: 0), "counter");
            game.EnterStory((7, 0, 0), near: counter).Wait(1);
            Assert.True(GameplaySceneManager.IsInHouse, "the fixture should start in the shop");
            game.StandAt(counter.Moved(x - 0.9f, z - 5.8f).Position).Wait(1);

            Assert.True(GameplaySceneManager.IsInHouse, $"The player at {Here} left the shop");
            var arrow = Hub.guiManager.HomeScreen.indicator;
            Assert.True(
                !arrow.ActiveInHierarchy || MathF.Abs(Maths.DeltaAngle(0, arrow.Angle)) < 50,
                $"From {Here} the arrow at the screen's edge points {arrow.Angle:0}° from straight down"
            );
        });

    /// <summary>
    /// Pup asks for the sparkling apples in the orchard: the mark, for the map and the arrow at the screen's edge,
    /// stands on the nearest apple left, and moves on to the next once that one is picked, rather than on the middle
    /// of their ring, where she stood; over the apples it shows no sign.
    /// </summary>
    [Fact]
    public void The_mark_over_the_orchard_s_apples_stands_on_the_nearest_one_left() =>
        Playthrough.Once(game =>
        {
            var apples = InTheOrchard(game);
            Food Marked()
            {
                var mark = Scenes
                    .FindAll<QuestBeacon>()
                    .Single(beacon => beacon.Object.ActiveInHierarchy)
                    .Object.Position;
                return Assert.Single(
                    apples,
                    apple =>
                        apple.Object.ActiveInHierarchy
                        && Vector2.Distance(apple.Object.Position.XZ(), mark.XZ()) < 0.05f
                );
            }
            var first = Marked();
            game.StandAt(first.Object.Position).Wait(1);
            Assert.False(first.Object.ActiveInHierarchy);
            Assert.NotSame(first, Marked());
        });

    /// <summary>
    /// Right after Pup's talk, as she walks off, no "!" comes up over the apples round where she stood: lifted over
    /// the player who stood beside the nearest, it hung high over their head, and read as hers left behind.
    /// </summary>
    [Fact]
    public void No_mark_shows_over_the_apples_as_Pup_walks_off() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((2, 0, 0), near: Vale.Orchard.Moved(0, -3))
                .FollowStoryTo(quest: 2, step: 1)
                .UntilWalking();
            for (int frame = 0; frame < 90; frame++)
            {
                var sign = Scenes
                    .FindAll<QuestBeacon>()
                    .Single(beacon => beacon.Object.ActiveInHierarchy)
                    .ShownSign;
                Assert.True(sign is null, $"A mark shows at {sign} as Pup walks off");
                game.Frames();
            }
        });

    /// <summary>
    /// Walking north onto the last of the orchard's apples, the player stopped with it hidden behind their figure,
    /// a step and a half from their feet and out of reach, and it was not taken until they stepped on.
    /// </summary>
    [Fact]
    public void An_apple_hidden_behind_the_player_is_taken() =>
        Playthrough.Once(game =>
        {
            var apple = InTheOrchard(game)[^1];
            // The view looks north, down on the player: north of the feet is behind them.
            Assert.True(CameraBrain.Main!.Object.Forward.Z > 0);
            game.StandAt(apple.Object.Position - new Vector3(0, 0, 1.4f)).Wait(0.8f);
            Assert.False(apple.Object.ActiveInHierarchy, "The apple behind the player was left.");
        });

    /// <summary>Where Pup has asked for the sparkling apples, none of them picked yet.</summary>
    static Food[] InTheOrchard(Driver game)
    {
        game.EnterWorld(
            level: 5,
            quest: 2,
            prepare: data =>
            {
                var step = Vexlor.Game.Quests.StoryWorld.CurrentQuest!.questStep;
                (step.questStepID, step.questStepProgress) = (1, 0);
            }
        );
        Hub.canBattle = false;
        return ((Vexlor.Game.Quests.Quest1CollectAppleStep)QuestHandler.CurrentStep!)
            .appleContainer
            .foods;
    }

    /// <summary>A guard standing there, with a quest mark over him.</summary>
    static (EnemyController Person, QuestBeacon Marker) MarkedGuard(Vector3 spot)
    {
        var person = EnemyController.TemplateOf("people/town/guard").Build();
        Map.npcHolder.With(person.Object.At(spot));
        var marker = QuestBeacon.Marker.Build();
        Map.npcHolder.With(marker.Object.At(person.Object.Position));
        marker.Object.Get<QuestBeacon>()!.HoverOver(person.Object);
        return (person, marker);
    }
}
