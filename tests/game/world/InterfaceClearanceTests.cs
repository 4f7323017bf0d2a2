using static Vexlor.Game.Tests.Yard;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

/// <summary>The player, the way out and those sought stay clear of the interface as the view frames them.</summary>
public class InterfaceClearanceTests
{
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(1, 1080, 1920)]
    public void Indoors_the_player_and_the_way_out_keep_clear_of_the_interface_in_every_corner(
        int world,
        int width,
        int height
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Screen.Resize(width, height);
            var buildings = Content
                .Maps.World(world)
                .Areas.Where(area => area.specialArenaType == SpecialAreaType.MoveIndoor)
                .Select(area => area.value1)
                .Distinct();
            foreach (int building in buildings)
            {
                game.EnterBuilding(building);
                // Someone who stands by the door may greet the player on the way in.
                if (Meetings.Bark.IsTalking)
                    game.ReadDialogue().Wait(1);
                PutAwayRewards(game);
                var exit =
                    Hub.worldMapController.indoorMapController.GetMoveOutdoorAreaController()!;
                AssertClear($"building {building}: the way out", exit.Object.Position);
                AssertClear($"building {building}: arriving", Here, Hub.player.characterController);
                // A shopkeeper at his counter by the back wall is seen from the door, name and all.
                foreach (
                    var keeper in Hub
                        .worldMapController.indoorMapController.People.OfType<NpcStatic>()
                        .Where(person => person.miniGame == NPCMiniGame.Shop)
                )
                {
                    var name = ((EnemyController)keeper.character).namePanel;
                    Assert.True(
                        name.Reads,
                        $"building {building}: {keeper.DisplayName}'s name at {name.ShownArea}"
                    );
                }
                int floors = Content
                    .Maps.Names(Content.Maps.Buildings)
                    .Count(name => Content.Maps.IdOf(name) == building);
                for (int floor = 0; floor < floors; floor++)
                    foreach (
                        var (across, along) in new[]
                        {
                            (Key.A, Key.W),
                            (Key.D, Key.W),
                            (Key.D, Key.S),
                            (Key.A, Key.S),
                        }
                    )
                    {
                        Visit(game, building, floor);
                        string where =
                            $"building {building}, floor {floor}, towards {across}{along}";
                        var extent = Hub.worldMapController.indoorMapController.Extent;
                        game.StandAt(
                            new(
                                (extent.West + extent.East) / 2,
                                Here.Y,
                                (extent.South + extent.North) / 2
                            )
                        );
                        game.Wait(1.5f);
                        AssertFilled($"{where}, from the middle", CameraController.DockShare);

                        // Nobody who sees the player may call them to a battle on the way round.
                        Hub.canBattle = false;
                        InputQueue.KeyDown(across);
                        InputQueue.KeyDown(along);
                        game.Wait(5);
                        InputQueue.KeyUp(across);
                        InputQueue.KeyUp(along);
                        game.Wait(1.5f);
                        Hub.canBattle = true;

                        // The corner by the door or the stairs may lie on the way out of the room.
                        if (
                            Hub.IsTravelling
                            || !IsInHouse
                            || Saved.TransformData.currentIndoorLayer != floor
                        )
                            continue;
                        AssertClear($"{where}, at {Here}", Here, Hub.player.characterController);
                        if (floor == 0 && along == Key.S)
                            AssertClearOfStick($"{where}, the way out", exit.Object.Position);
                    }
            }
        });

    /// <summary>On the bicycle, against either side wall of the lighthouse's lamp room, the rider stays in the picture whole.</summary>
    [Fact]
    public void Indoors_a_rider_against_a_side_wall_stays_in_the_picture_whole() =>
        Playthrough.Once(game =>
        {
            const int LampRoom = 3;
            game.EnterWorld(prepare: Visits.StartOnCoast);
            Screen.Resize(1080, 1920);
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Visit(game, Visits.Lighthouse, LampRoom);
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            Hub.canBattle = false;
            var extent = Hub.worldMapController.indoorMapController.Extent;
            var middle = new Vector3(
                (extent.West + extent.East) / 2,
                Here.Y,
                (extent.South + extent.North) / 2
            );
            foreach (var key in new[] { Key.A, Key.D })
            {
                game.StandAt(middle).Press(key, 3).Wait(1.5f);
                var drawn = Hub.player.Drawn;
                float reach = Math.Max(
                    drawn.HalfBreadth,
                    Math.Max(drawn.Vehicle.X, drawn.Vehicle.Y)
                );
                AssertClear(
                    $"riding towards {key}, at {Here}",
                    Here,
                    Hub.player.characterController,
                    reach
                );
            }
        });

    /// <summary>At a floor's back wall, as off the lamp room's lift, the player is seen whole under the top bar and the quest card, hair and all.</summary>
    [Fact]
    public void Indoors_the_player_at_the_back_wall_is_seen_whole_under_the_quest_card() =>
        Playthrough.Once(game =>
        {
            const int LampRoom = 3;
            game.EnterWorld(prepare: Visits.StartOnCoast);
            Screen.Resize(1080, 1920);
            Visit(game, Visits.Lighthouse, LampRoom);
            var extent = Hub.worldMapController.indoorMapController.Extent;
            game.StandAt(new(Here.X, Here.Y, extent.North - 0.6f)).Wait(1.5f);
            float top = Camera.Main!.WorldToScreen(Here + Vector3.UnitY * Hub.player.DrawnHeight).Y;
            float clear =
                Screen.Height - HomeScreen.OverWorld.Top * GuiManager.Current.canvas.ScaleFactor;
            Assert.True(
                top < clear,
                $"the top of the player's hair is seen at {top}, over {clear}"
            );
        });

    /// <summary>Goes to the floor unless the player is on it.</summary>
    static void Visit(Driver game, int building, int floor)
    {
        game.UntilWalking().Wait(0.7f);
        var place = Saved.TransformData;
        if (IsInHouse && (place.currentIndoorID, place.currentIndoorLayer) == (building, floor))
            return;
        game.EnterBuilding(building);
        if (floor == 0)
            return;
        Hub.TargetRoomLayer = floor;
        Hub.LoadTargetRoomLayer(isUsingElevator: false);
        game.UntilArrived();
    }

    /// <summary>Granny Tuck's runaway peas roam round her: the swing to them shows all three, and her with them.</summary>
    [Fact]
    public void The_swing_to_where_the_story_goes_shows_all_that_is_sought_there_together() =>
        Playthrough.Once(game =>
        {
            game.EnterStory((4, 1, 0), near: Content.Vale.PeaPatch.Moved(0, -3)).Wait(1);
            Hub.cameraController.ShowQuestCam(blendTime: 0);
            game.Wait(1.5f);
            var camera = Camera.Main!;
            var shown = QuestHandler
                .CurrentStep!.npcsInQuestStep.Where(npc =>
                    npc.character.Exists() && npc.character.Object.ActiveInHierarchy
                )
                .ToList();
            Assert.Equal(4, shown.Count);
            foreach (var npc in shown)
            {
                var seen = camera.WorldToScreen(npc.GetObjectPosition());
                Assert.True(
                    seen.X > Screen.Width * 0.1f
                        && seen.X < Screen.Width * 0.9f
                        && seen.Y > Screen.Height * 0.1f
                        && seen.Y < Screen.Height * 0.85f,
                    $"{npc.DisplayName} is seen at {seen}, at the edge of the picture"
                );
            }
            Hub.cameraController.HideQuestCam();
        });

    [Fact]
    public void Indoors_the_swing_to_where_the_story_goes_on_frames_the_room_too() =>
        Playthrough.Once(game =>
        {
            const int Home = 0;
            game.EnterWorld().EnterBuilding(Home);
            var door = Hub.worldMapController.indoorMapController.Extent.South + 1;
            var point = new SceneObject("Quest position") { Position = new(0, 0, door) };
            point.Add<QuestPos>();
            point.SetParent(Hub.Object);
            Assert.NotNull(QuestPos.ins);
            Hub.cameraController.ShowQuestCam(blendTime: 0);
            game.Wait(1);
            AssertFilled("the quest's point by the door", covered: 0);
            Hub.cameraController.HideQuestCam();
            point.Destroy();
        });

    /// <summary>
    /// Walking up the aisle to the leader, her face and her name stay in sight, and from close enough to talk
    /// the mark over them too, although she stands by the north wall.
    /// </summary>
    [Theory]
    [InlineData(8, 540, 960)]
    [InlineData(11, 1080, 1920)]
    public void Walking_up_to_a_leader_she_and_the_mark_over_her_stay_clear_of_the_interface(
        int quest,
        int width,
        int height
    ) =>
        Playthrough.Once(game =>
        {
            const float WithinTalk = 4;
            var gym = quest == 8 ? Content.Vale.Gym : Content.Coast.Gym;
            game.EnterStory((quest, 2, 0), near: new Content.Spot(gym, "leader").Moved(0, -6));
            Screen.Resize(width, height);
            Hub.canBattle = false;
            var leader = QuestHandler
                .CurrentStep!.npcsInQuestStep.OfType<NpcTrainer>()
                .Single(npc => npc.CanFight);
            var face = (EnemyController)leader.character;
            // Nearer than three, she is in reach, and challenges.
            for (float away = 6; away >= 3; away -= 1)
            {
                game.StandAt(leader.GetObjectPosition() - away * Vector3.UnitZ).Wait(1.5f);
                AssertClear($"{away} from the leader", face.Object.Position);
                AssertClear($"{away} from the leader's name", face.dialogTransform.Position);
                // The mark shows only while a battle may start, so the leader is given no time to start one.
                Hub.canBattle = true;
                game.Wait(0.4f);
                var mark = Scenes
                    .FindAll<QuestBeacon>()
                    .Select(beacon => (Canvas)beacon.Object.Children[0])
                    .Single(sign => sign.ActiveInHierarchy);
                Hub.canBattle = false;
                if (away <= WithinTalk)
                    Assert.True(
                        mark.Get<SignClearance>()!.IsClear,
                        $"{away} from the leader the mark at {mark.Descendants<Image>().First().ScreenRect} is cut"
                    );
            }
        });

    /// <summary>
    /// Coming in past the trainers, the leader who waits at the end of the hall is seen clear of the quest card,
    /// head and all, for all that the story rather than the room sets her there: the player, right of the stick,
    /// comes down past it towards the menu bar for her.
    /// </summary>
    [Theory]
    [InlineData(8, 540, 960)]
    [InlineData(11, 1080, 1920)]
    public void Coming_up_the_aisle_the_leader_at_its_end_is_clear_of_the_quest_card(
        int quest,
        int width,
        int height
    ) =>
        Playthrough.Once(game =>
        {
            var gym = quest == 8 ? Content.Vale.Gym : Content.Coast.Gym;
            var throne = new Content.Spot(gym, "leader");
            game.EnterStory((quest, 1, 0), near: throne.Moved(0.4f, -9), level: 45);
            Screen.Resize(width, height);
            Hub.canBattle = false;
            var leader = (EnemyController)
                QuestHandler
                    .CurrentStep!.npcsInQuestStep.OfType<NpcStatic>()
                    .Single(npc => npc.VISIBLE && npc.GetObjectPosition().Z > throne.Position.Z - 1)
                    .character;
            foreach (float away in new[] { 9f, 7 })
            {
                game.StandAt(throne.Moved(0.4f, -away).Position).Wait(1.5f);
                AssertClear($"{away} from the leader", leader.Object.Position);
                AssertClear($"{away} from the leader's head", leader.dialogTransform.Position);
                AssertClear($"{away} from her, the player", Here, Hub.player.characterController);
            }
        });

    /// <summary>
    /// Riding up the aisle to the second gardener, once the first is beaten, she is seen clear of the quest card,
    /// feet and head, wherever the player stands on the way: right of the aisle past the first, the view kept the
    /// way out clear of the stick and let her go up under the card.
    /// </summary>
    [Fact]
    public void Riding_up_the_aisle_the_gardener_still_to_beat_is_clear_of_the_quest_card() =>
        Playthrough.Once(game =>
        {
            var throne = new Content.Spot(Content.Vale.Gym, "leader");
            game.EnterStory((8, 1, 0), near: throne.Moved(0.4f, -12), level: 45);
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            var gardeners = QuestHandler
                .CurrentStep!.npcsInQuestStep.OfType<NpcTrainer>()
                .Where(npc => npc.CanFight)
                .OrderBy(npc => npc.GetObjectPosition().Z)
                .ToList();
            Assert.Equal(2, gardeners.Count);
            gardeners[0].OnLoseFight();
            var daisy = (EnemyController)gardeners[1].character;
            foreach (float east in new[] { 0f, 1, 1.5f })
            foreach (float away in new[] { 12f, 10, 8 })
            {
                game.StandAt(throne.Moved(east, -away).Position).Wait(1.5f);
                string where = $"{away} from the leader, {east} east";
                AssertClear(
                    $"{where}: her figure",
                    daisy.Object.Position,
                    daisy.characterController
                );
                AssertClear($"{where}: her head", daisy.dialogTransform.Position);
            }
        });

    /// <summary>
    /// Walked straight at up the aisle, a leader challenges with the player beside her, level with her, and the
    /// follower beyond the player: nobody stands in front of anybody.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(11)]
    public void Walking_up_the_aisle_at_a_leader_the_three_stand_apart(int quest) =>
        Playthrough.Once(game =>
        {
            var gym = quest == 8 ? Content.Vale.Gym : Content.Coast.Gym;
            var aisle = new Content.Spot(gym, "leader").Moved(0, -6);
            game.EnterStory((quest, 2, 0), near: aisle, level: 30);
            var leader = QuestHandler
                .CurrentStep!.npcsInQuestStep.OfType<NpcTrainer>()
                .Single(npc => npc.CanFight);
            InputQueue.KeyDown(Key.W);
            game.Until(() => Hub.NoBattle, 5, "the leader's challenge");
            InputQueue.KeyUp(Key.W);
            game.Wait(1.5f);

            var (she, follower) = (leader.GetObjectPosition(), Hub.monster.Object.Position);
            float side = MathF.Sign(Here.X - she.X);
            Assert.InRange(MathF.Abs(Here.X - she.X), 1.1f, 1.3f);
            Assert.InRange(Here.Z - she.Z, -0.1f, 0.1f);
            Assert.True(
                (follower.X - Here.X) * side > 0.5f,
                $"The follower stands at {follower - she} from her, the player at {Here - she}."
            );
        });

    /// <summary>Neither the feet nor the top of the head, nor either side, lies under the interface.</summary>
    /// <param name="reach">How far the figure reaches to either side, if further than the body.</param>
    /// <summary>
    /// A ball in a corner is picked up on the way round, and the world's names give way to its reward:
    /// put away, the next room is seen as a player walking in sees it.
    /// </summary>
    static void PutAwayRewards(Driver game)
    {
        const int MostWindows = 3;
        for (int window = 0; window < MostWindows && ShownWindow.AnyInView; window++)
        {
            if (game.CanTap("Continue"))
                game.TakeRewards();
            else if (game.CanTap("Close"))
                game.Tap("Close").Wait(0.6f);
        }
    }

    static void AssertClear(
        string what,
        Vector3 place,
        CharacterController? body = null,
        float? reach = null
    )
    {
        var camera = Camera.Main!;
        float radius = reach ?? body?.Radius ?? 0;
        float height = body?.Height ?? 0;
        foreach (var point in new[] { place, place + Vector3.UnitY * height })
        {
            var left = camera.WorldToScreen(point - Vector3.UnitX * radius).XY();
            var right = camera.WorldToScreen(point + Vector3.UnitX * radius).XY();
            var area = Rect.FromMinMax(left - Vector2.One, right + Vector2.One);
            Assert.True(
                new Rect(0, 0, Screen.Width, Screen.Height).Encloses(area)
                    && !SignClearance.LiesUnderInterface(area),
                $"{what}: {area} lies under the interface"
            );
        }
    }

    static void AssertClearOfStick(string what, Vector3 place)
    {
        var point = Camera.Main!.WorldToScreen(place).XY();
        var stick = Hub.guiManager.HomeScreen.joystick.Background.ScreenRect;
        Assert.False(stick.Contains(point), $"{what}: {point} lies under the stick at {stick}");
    }

    /// <summary>
    /// No ground shows beyond the walls: the front of the floor meets the menu bar (or the bottom of
    /// the picture, with the bar hidden), the top of the north wall the top of the picture, and the side
    /// walls its edges.
    /// </summary>
    static void AssertFilled(string where, float covered)
    {
        Assert.True(IsInHouse, where);
        var (camera, floor) = (Camera.Main!, Hub.worldMapController.indoorMapController.Extent);
        var middle = camera.ScreenRay(camera.PixelSize / 2);
        var focus = middle.At(-middle.Origin.Y / middle.Direction.Y);
        var front = camera.WorldToViewport(new(focus.X, 0, floor.South));
        var back = camera.WorldToViewport(new(focus.X, floor.WallHeight, floor.North));
        var west = camera.WorldToViewport(new(floor.West, 0, focus.Z));
        var east = camera.WorldToViewport(new(floor.East, 0, focus.Z));
        Assert.True(front.Y <= covered + 0.01f, $"{where}: the front at {front.Y}");
        // A view that stands back to show a shopkeeper by the back wall shows the dark beyond it, behind the interface at the top.
        float top = HomeScreen.OverWorld.Top / Canvas.ReferenceSize.Y;
        Assert.True(back.Y >= 0.99f - top, $"{where}: the back at {back.Y}");
        Assert.True(
            west.X <= 0.01f && east.X >= 0.99f,
            $"{where}: the sides at {west.X}, {east.X}"
        );
    }
}
