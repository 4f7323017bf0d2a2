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
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(person.Object.At(spot));
            var marker = QuestBeacon.Marker.Build();
            Map.npcHolder.With(marker.Object.At(person.Object.Position));
            marker.Object.Get<QuestBeacon>()!.HoverOver(person.Object);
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
    /// </summary>
    [Theory]
    [InlineData(9, 1, "gym_1_yard")]
    [InlineData(4, 0, "ruins")]
    public void The_arrow_at_the_screens_edge_sets_out_along_the_way_that_can_be_walked(
        int quest,
        int step,
        string place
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
            game.StandAt(Maps.World(0)[place].Position).Wait(1);

            var arrow = Hub.guiManager.HomeScreen.indicator;
            Assert.True(arrow.ActiveInHierarchy, "the goal should be out of sight");
            Assert.InRange(arrow.Angle, -45, 45);
        });

    /// <summary>
    /// The arrow at the screen's edge slides along it off someone who stands where it would be drawn, rather than
    /// lie across their face.
    /// </summary>
    [Fact]
    public void The_arrow_at_the_screens_edge_slides_off_someone_standing_under_it() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(0.5f);
            var camera = Camera.Main!;
            Map.npcHolder.With(
                new SceneObject("Far stop")
                    .At(camera.Object.Position + new Vector3(60, 0, 0))
                    .Add<OffscreenMarker>()
                    .Object
            );
            game.Wait(0.2f);
            var arrow = Hub.guiManager.HomeScreen.indicatorArrow;
            var before = arrow.ScreenRect;
            var ray = camera.ScreenRay(new Vector2(before.Center.X, before.Min.Y));
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            Map.npcHolder.With(person.Object.At(ray.At(-ray.Origin.Y / ray.Direction.Y)));
            game.Wait(0.5f);

            var figure = Pictured.ScreenRect(person, asDrawn: true);
            Assert.True(
                figure.Overlaps(before),
                "the fixture should stand the guard under the arrow"
            );
            Assert.False(
                arrow.ScreenRect.Overlaps(figure),
                $"The arrow at {arrow.ScreenRect} lies across the guard at {figure}"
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
    /// In the gym the arrow at the player's feet leads to the nearest trainer still to beat; while one of them talks
    /// it lies hidden, rather than at their feet.
    /// </summary>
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
    /// From just south of the harbour's waypoint, or from the anchor west of it, on the bicycle, the bosun
    /// stands beyond the waypoint's stone and Pedlar Perry's stall: the arrow leads round both, clear of the
    /// counter where Perry opens his shop by himself, and a player who follows it gets to the bosun without the
    /// arrow ever turning back on itself.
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

    /// <summary>The arrow at the feet lies hidden while its head would be drawn across the face of someone just behind it.</summary>
    [Fact]
    public void The_arrow_at_the_feet_hides_rather_than_cross_the_face_of_someone_behind_it() =>
        Playthrough.Once(game =>
        {
            var head = ArrowHeadInTheGymAisle(game);

            var tip = head.Position.WithY(0);
            var person = EnemyController.TemplateOf("people/town/guard").Build();
            Hub.worldMapController.ShownGround!.npcHolder.With(
                person.Object.At(tip + new Vector3(0.3f, 0, 1))
            );
            game.Frames(2);
            Assert.False(head.ActiveInHierarchy);

            person.Object.Position = tip + new Vector3(3, 0, 0);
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
}
