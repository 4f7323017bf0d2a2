using static Vexlor.Game.Tests.Yard;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

public class MovementTests
{
    static readonly Vector3 OpenGround = new(-30, 0, 20);

    [Theory]
    [InlineData(100_000, "100000")]
    [InlineData(100_001, "100<color=#ff9400>K</color>")]
    [InlineData(9_999_999, "9999<color=#ff9400>K</color>")]
    [InlineData(10_000_000, "10<color=#ff9400>M</color>")]
    [InlineData(10_000_000_000, "10<color=#ff9400>B</color>")]
    public void Counters_are_shortened_past_their_thresholds(long amount, string text) =>
        Assert.Equal(text, FormatNumber(amount));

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

    /// <summary>
    /// South of Fernbrook's crystal and east of its middle, as on the way from it to Fitz, a push north goes on past
    /// it: the crystal stood so near the hedge behind the blue house that a body wedged between the two, and the
    /// player stood held there, pushing north or east, until they stepped back and went round its other side.
    /// </summary>
    [Fact]
    public void Pushed_north_by_the_towns_crystal_the_player_goes_on_past_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            var crystal = Content.Maps.World(0)["waypoint_town"].Position;
            List<string> held = [];
            foreach (float east in (ReadOnlySpan<float>)[0.4f, 0.8f, 1.2f, 1.6f])
            foreach (float south in (ReadOnlySpan<float>)[0.8f, 1.2f, 1.6f])
            {
                game.StandAt(crystal + new Vector3(east, 0, -south)).Wait(0.3f);
                var from = Here;
                game.Press(Key.W, 1);
                if (Here.Z < crystal.Z)
                    held.Add($"from {from - crystal}, held at {Here - crystal}");
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>
    /// Walked or ridden outwards from every cell along a world's edge where a body fits, woods and hedges included,
    /// the body stays on the map: the woods that ran off the Vale's south edge had no wall there, and a player who
    /// got in among the trees west of the yard walked off the map.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Walking_or_riding_off_a_worlds_edge_stops_at_its_edge(int world, bool riding) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            if (riding)
            {
                Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
                Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
                game.Wait(1);
            }
            var map = Wayfinding.CurrentMap;
            var (grid, ground) = (
                map.Grid,
                WalkField.Of(map.Colliders, HumanController.CapsuleRadius)
            );
            var body = Hub.player.characterController;
            float stride = Hub.player.speed * (riding ? Hub.player._vehicleSpeed : 1) / 60;
            var (low, high) = (
                new Vector2(grid.First.X - 0.5f, grid.First.Y - 0.5f),
                new Vector2(grid.Last.X + 0.5f, grid.Last.Y + 0.5f)
            );
            List<string> off = [];
            foreach (var (cell, outwards) in EdgeCells(grid.First, grid.Last))
            {
                // Any place in the cell where a body fits.
                var middle = cell * WalkField.SamplesPerCell;
                var fits = new Content.CellArea(middle, middle)
                    .Grown(WalkField.SamplesPerCell / 2 - 1)
                    .Cells()
                    .Where(ground.IsOpen)
                    .Take(1)
                    .ToList();
                if (fits is not [var sample])
                    continue;
                body.Enabled = false;
                Hub.player.Object.Position = WalkField
                    .PointOf(sample)
                    .WithY(ground.GroundAt(sample) + 0.02f);
                Hub.player.Object.Rotation = Rotations.LookAlong(outwards);
                body.Enabled = true;
                for (int step = 0; step < 90; step++)
                    body.Move(outwards * stride - Vector3.UnitY * 0.1f);
                var at = Hub.player.Object.Position;
                if (at.X < low.X || at.X > high.X || at.Z < low.Y || at.Z > high.Y || at.Y < -1)
                    off.Add($"{WalkField.PointOf(sample)} to {at}");
            }
            Assert.True(
                off.Count == 0,
                $"Off the map from: {string.Join("; ", off.Take(8))} ({off.Count})"
            );
        });

    /// <summary>The cells along an area's rim, each with the way out of it there; a corner's twice.</summary>
    static IEnumerable<(Vector2Int Cell, Vector3 Outwards)> EdgeCells(
        Vector2Int first,
        Vector2Int last
    )
    {
        for (int x = first.X; x <= last.X; x++)
        {
            yield return (new(x, first.Y), -Vector3.UnitZ);
            yield return (new(x, last.Y), Vector3.UnitZ);
        }
        for (int z = first.Y; z <= last.Y; z++)
        {
            yield return (new(first.X, z), -Vector3.UnitX);
            yield return (new(last.X, z), Vector3.UnitX);
        }
    }

    /// <summary>
    /// Fernbrook's stairs north of the orchard have rails along x 7.5 and 9.5 up to the cliff's edge at z 38.5;
    /// the town bridge spans x 25.5 to 27.5 over the river, from z 25.5. The coast's terrace stairs have rails
    /// along x 19.5 and 21.5 up to the edge at z 50.5.
    /// </summary>
    [Theory]
    [InlineData(0, 7.5f, 33, 39)] // on the line of the left rail's end
    [InlineData(0, 9.5f, 33, 39)] // and of the right one's
    [InlineData(0, 7.7f, 33, 39)]
    [InlineData(0, 9.3f, 33, 39)]
    [InlineData(0, 7.35f, 33, 39)] // a little outside the line, on the cliff's side
    [InlineData(0, 9.65f, 33, 39)]
    [InlineData(0, 7.2f, 33, 39)] // further out, the body still touching the rail's end
    [InlineData(0, 9.8f, 33, 39)]
    [InlineData(0, 25.2f, 22, 29)] // a little west of the bridge's lane
    [InlineData(0, 27.8f, 22, 29)]
    [InlineData(0, 25.3f, 22, 29)] // off the lane, but not by the body's breadth
    [InlineData(1, 19.5f, 46, 51)]
    [InlineData(1, 21.5f, 46, 51)]
    [InlineData(1, 19.35f, 46, 51)]
    [InlineData(1, 21.65f, 46, 51)]
    [InlineData(1, 19.2f, 46, 51)]
    [InlineData(1, 21.8f, 46, 51)]
    public void Walking_north_a_little_off_the_lane_slides_onto_the_stairs_or_the_bridge(
        int world,
        float east,
        float from,
        float beyond
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            game.StandAt(new(east, 2 * world + 2, from)).Press(Key.W, 3);
            Assert.True(Here.Z > beyond, $"from {east}, {from} the player stopped at {Here}");
        });

    /// <summary>
    /// On the bicycle, at full speed, from as far outside a rail's line as the body still touches its end: the
    /// stairs north of the orchard, the Meadow Gym's from x 25.5 to 27.5 up to z 70.5, and the coast's terrace.
    /// </summary>
    [Theory]
    [InlineData(0, 7.15f, 33, 39)]
    [InlineData(0, 25.15f, 65, 71)]
    [InlineData(0, 27.85f, 65, 71)]
    [InlineData(1, 19.15f, 46, 51)]
    [InlineData(1, 21.85f, 46, 51)]
    public void Riding_north_a_little_off_the_lane_slides_onto_the_stairs(
        int world,
        float east,
        float from,
        float beyond
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(new(east, 3, from)).Wait(1).Press(Key.W, 2);
            Assert.True(Here.Z > beyond, $"from {east}, {from} the rider stopped at {Here}");
        });

    /// <summary>
    /// On the coast's terrace, pushing down at the edge of the drop up to a step beside the top of the stairs to
    /// the plaza, whose lane runs from x 19.6 to 21.4 below z 50.5, on foot or on the bicycle, the player is eased
    /// aside onto the stairs and goes down them.
    /// </summary>
    [Theory]
    [InlineData(18.4f, false)]
    [InlineData(18.8f, false)]
    [InlineData(22.6f, false)]
    [InlineData(18.4f, true)]
    [InlineData(22.2f, true)]
    [InlineData(22.6f, true)]
    public void Pushing_down_at_a_drop_beside_the_top_of_stairs_slides_onto_them(
        float east,
        bool rides
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: Visits.StartOnCoast);
            Hub.canBattle = false;
            int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(new(east, 6, 51.6f)).Wait(1).Press(Key.S, 2);
            Assert.True(Here.Z < 48, $"from {east} the player stopped at {Here}");
        });

    /// <summary>
    /// Riding down the aisle from a gym's leader, anywhere on the three tiles of it a little off the door's one,
    /// the rider is eased along the front wall and out through the door, rather than held beside the mat.
    /// </summary>
    [Theory]
    [InlineData(8, -1.3f)]
    [InlineData(8, 1.1f)]
    [InlineData(11, -1.5f)]
    [InlineData(11, 1.3f)]
    public void Riding_down_a_gyms_aisle_a_little_off_the_door_goes_out_through_it(
        int quest,
        float east
    ) =>
        Playthrough.Once(game =>
        {
            var gym = quest == 8 ? Content.Vale.Gym : Content.Coast.Gym;
            game.EnterStory((quest, 2, 0), near: new Content.Spot(gym, "leader").Moved(0, -6));
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            var door = Hub
                .worldMapController.indoorMapController.GetMoveOutdoorAreaController()!
                .Object.Position;
            game.StandAt(door + new Vector3(east, 0, 3)).Wait(0.5f);
            InputQueue.KeyDown(Key.S);
            game.Wait(2.5f);
            InputQueue.KeyUp(Key.S);
            Assert.True(
                !IsInHouse || Hub.IsTravelling,
                $"from {east} off the door the rider was held at {Here - door}"
            );
        });

    /// <summary>
    /// At either end of the town bridge, whose planks span x 25.5 to 27.5 from z 25.5 to 28.5 and whose rails run
    /// on to z 25 and 29, a step sideways against a rail, walking or riding, keeps the player between them rather
    /// than round the last post and out beside the bridge, at the water's edge.
    /// </summary>
    [Theory]
    [InlineData(27, 25.8f, false)]
    [InlineData(27, 25.6f, false)]
    [InlineData(26, 25.6f, false)]
    [InlineData(27, 28.2f, false)]
    [InlineData(26, 28.2f, true)]
    public void A_bridge_rail_holds_the_player_at_its_ends(float east, float north, bool rides) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(new(east, 0, north)).Wait(1).Press(east < 26.5f ? Key.A : Key.D, 1.5f);
            Assert.True(
                Here.X is > 25.5f and < 27.5f,
                $"from {east}, {north} the player went to {Here}"
            );
        });

    /// <summary>
    /// The farm bridge runs east over the river on the road's two cells, from x 42.5 to 45.5 and z 35.5 to 37.5.
    /// A rider who comes along the bank half a cell or more off the road misses the rail's end and meets the water's
    /// edge beside it: they are eased in along it onto the bridge, where they stood held.
    /// </summary>
    [Theory]
    [InlineData(40, 35.3f, false)]
    [InlineData(40, 37.7f, false)]
    [InlineData(48, 35.3f, false)]
    [InlineData(48, 37.7f, false)]
    [InlineData(40, 35, true)]
    [InlineData(40, 34.9f, true)]
    [InlineData(48, 35, true)]
    [InlineData(40, 38, true)]
    public void Coming_along_the_road_a_little_off_the_lane_slides_onto_the_farm_bridge(
        float east,
        float north,
        bool rides
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(new(east, 0, north)).Wait(1).Press(east < 44 ? Key.D : Key.A, 3);
            Assert.True(
                MathF.Abs(Here.X - 44) > 2.5f && Math.Sign(Here.X - 44) != Math.Sign(east - 44),
                $"from {east}, {north} the player stopped at {Here}"
            );
        });

    /// <summary>
    /// Every mouth of a bridge or a flight of stairs in the first two worlds: the middle of the line between the ends
    /// of its two rails, a cell either side of it, the way through it, and how far on it leads. The flights run two
    /// cells from their foot up to the cliff's edge, the bridges four between the ends of their rails.
    /// </summary>
    static readonly (int World, string Name, Vector2 Mouth, Vector2 Way, float Through)[] Mouths =
    [
        (0, "the town bridge from the south", new(26.5f, 24.9f), Vector2.UnitY, 4.2f),
        (0, "the town bridge from the north", new(26.5f, 29.1f), -Vector2.UnitY, 4.2f),
        (0, "the farm bridge from the west", new(41.9f, 36.5f), Vector2.UnitX, 4.2f),
        (0, "the farm bridge from the east", new(46.1f, 36.5f), -Vector2.UnitX, 4.2f),
        (0, "the fairground bridge from the west", new(42.9f, 63.5f), Vector2.UnitX, 4.2f),
        (0, "the fairground bridge from the east", new(47.1f, 63.5f), -Vector2.UnitX, 4.2f),
        (0, "up the old stones' stairs", new(8.5f, 36.5f), Vector2.UnitY, 2.2f),
        (0, "down the old stones' stairs", new(8.5f, 38.5f), -Vector2.UnitY, 2.2f),
        (0, "up the stairs by the falls", new(30.5f, 52.5f), Vector2.UnitY, 2.2f),
        (0, "down the stairs by the falls", new(30.5f, 54.5f), -Vector2.UnitY, 2.2f),
        (0, "up the Meadow Gym's stairs", new(26.5f, 68.5f), Vector2.UnitY, 2.2f),
        (0, "down the Meadow Gym's stairs", new(26.5f, 70.5f), -Vector2.UnitY, 2.2f),
        (1, "the harbour bridge from the south", new(20.5f, 24.9f), Vector2.UnitY, 4.2f),
        (1, "the harbour bridge from the north", new(20.5f, 29.1f), -Vector2.UnitY, 4.2f),
        (1, "up the harbour's stairs", new(20.5f, 48.5f), Vector2.UnitY, 2.2f),
        (1, "down the harbour's stairs", new(20.5f, 50.5f), -Vector2.UnitY, 2.2f),
        (1, "up the lighthouse's stairs", new(40.5f, 58.5f), Vector2.UnitY, 2.2f),
        (1, "down the lighthouse's stairs", new(40.5f, 60.5f), -Vector2.UnitY, 2.2f),
        (1, "up the summit's stairs", new(18.5f, 66.5f), Vector2.UnitY, 2.2f),
        (1, "down the summit's stairs", new(18.5f, 68.5f), -Vector2.UnitY, 2.2f),
    ];

    /// <summary>
    /// The sides of mouths where the walk is held before it comes to the rail's end, by something other than the
    /// rail: a start off the town bridge's south-west drifts a cell west first, and one off the fairground bridge's
    /// south-west stands a cell short of the road; the strip under the old stones' west side is walled off from
    /// the stairs' lane, and on their east side Dr Shard stands aside; the summit's waypoint stone stands by its
    /// stairs' foot on the east. Further out, a lamp stands by the top of the lighthouse's stairs on the west, and
    /// south of the farm bridge's east end the river's bank comes out before the rail's end.
    /// </summary>
    static readonly (string Name, float Side, float From)[] Aside =
    [
        ("the town bridge from the south", -1, 0),
        ("the fairground bridge from the west", 1, 0),
        ("up the old stones' stairs", -1, 0),
        ("up the old stones' stairs", 1, 0),
        ("up the summit's stairs", 1, 0),
        ("down the lighthouse's stairs", 1, 2.2f),
        ("the farm bridge from the east", -1, 2.2f),
    ];

    /// <summary>
    /// Pressing on through each mouth from either side, the player gets through, walking or riding: straight on
    /// from beside a rail, a little clear of its line and up to twice the body's breadth clear of it, where the body
    /// walked on past the rail's end into the corner between the rail's outer side and the cliff or the water's edge
    /// and stood there; and aslant, at the mouth's middle and from further out. On foot, a walk aslant up or down a flight that presses against its rail still stands there.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Pressing_into_every_mouth_of_a_bridge_or_a_flight_from_either_side_gets_through(
        int world,
        bool rides
    ) =>
        Playthrough.Once(game =>
        {
            EnterOnFootOrRiding(game, world, rides);
            if (world == 0)
            {
                // Dr Shard, who keeps the old stones' stairs until the story sends the player up, stands aside.
                var shard = (NpcDynamic)game.Npc(106);
                game.StandAt(shard.GetObjectPosition() - 5 * Vector3.UnitZ).Wait(1);
                (shard.CanPassNPC, shard.patrolPath.CurrentPoint) = (
                    true,
                    shard.patrolPath.Count - 1
                );
                shard.SetMoveState(NpcController.MoveState.Path, null, null);
                game.Until(
                    () => shard.moveState == NpcController.MoveState.None,
                    10,
                    "Dr Shard to step aside"
                );
            }
            var held = new List<string>();
            foreach (var (_, name, mouth, way, through) in Mouths.Where(m => m.World == world))
            {
                var across = new Vector2(way.Y, -way.X);
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                foreach (
                    var (before, aside, aslant) in (ReadOnlySpan<(float, float, bool)>)
                        [(2.5f, 1.6f, false), (2.5f, 2.2f, false), (2, 2, true), (2.5f, 2.6f, true)]
                )
                {
                    if (
                        Array.Exists(
                            Aside,
                            skipped =>
                                (skipped.Name, skipped.Side) == (name, side)
                                && aside >= skipped.From
                        ) || (aslant && !rides && name.Contains("stairs"))
                    )
                        continue;
                    var start = mouth - way * before + across * side * aside;
                    game.StandAt(new(start.X, 6, start.Y)).Wait(0.4f);
                    Key[] keys = aslant
                        ? [KeyAlong(way), KeyAlong(-across * side)]
                        : [KeyAlong(way)];
                    foreach (var key in keys)
                        InputQueue.KeyDown(key);
                    bool isThrough = false;
                    for (float waited = 0; waited < 4 && !isThrough; waited += 0.1f)
                    {
                        game.Wait(0.1f);
                        var gone = Here.XZ() - mouth;
                        // Aslant, whoever is in between the rails goes on along them.
                        isThrough = aslant
                            ? Vector2.Dot(gone, way) > 0.6f
                                && MathF.Abs(Vector2.Dot(gone, across)) < 0.9f
                            : Vector2.Dot(gone, way) > through
                                && MathF.Abs(Vector2.Dot(gone, across)) < 1.2f;
                    }
                    foreach (var key in keys)
                        InputQueue.KeyUp(key);
                    game.Wait(0.2f);
                    if (!isThrough)
                        held.Add(
                            $"{name}, {(aslant ? "aslant" : "straight")} from {start}: held at {Here}"
                        );
                }
            }
            Assert.True(held.Count == 0, string.Join("\n", held));

            static Key KeyAlong(Vector2 way) =>
                MathF.Abs(way.X) > MathF.Abs(way.Y)
                    ? (way.X > 0 ? Key.D : Key.A)
                    : (way.Y > 0 ? Key.W : Key.S);
        });

    static void EnterOnFootOrRiding(Driver game, int world, bool rides)
    {
        game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
        Hub.canBattle = false;
        int vehicle = rides ? EquipmentIds.Bicycle : UserDataRuntime.None;
        Saved.UserData.CurrentVehicleID = vehicle;
        Hub.player.SpawnVehicle(vehicle);
    }

    /// <summary>
    /// Past the foot of a flight, in the corner between its rail and the cliff on either side, or a little off the
    /// rail, pushing on up takes the player back round the rail's end and up the steps, walking or riding, where
    /// they stood held against the cliff, as beside the lighthouse's stairs after a battle there; and so does
    /// pushing up from a cell short of the foot beside it, where a rider came up along the rail into the corner
    /// and was backed off the cliff and driven into it again, step after step, as beside the Meadow Gym's stairs.
    /// Beside the foot of the stairs by the falls a post stands on either side, which leaves a walker no way back
    /// round the rail's end and meets a rider from short of the foot head on, and east of the harbour's stairs the
    /// woods come up to the rail.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Pushing_up_from_the_corner_beside_a_flights_rail_goes_round_onto_the_steps(
        int world,
        bool rides
    ) =>
        Playthrough.Once(game =>
        {
            EnterOnFootOrRiding(game, world, rides);
            var held = new List<string>();
            foreach (
                var (_, name, mouth, way, _) in Mouths.Where(m =>
                    m.World == world && m.Name.StartsWith("up ") && m.Name.Contains("stairs")
                )
            )
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            foreach (
                var (ahead, aside) in (ReadOnlySpan<(float, float)>)
                    [(0.8f, 1.5f), (0.8f, 2.1f), (-1, 1.5f), (-1, 2.25f)]
            )
            {
                if (
                    Array.Exists(Aside, skipped => (skipped.Name, skipped.Side) == (name, side))
                    || (name.Contains("falls") && (!rides || ahead < 0))
                    || (name.Contains("harbour") && side > 0)
                )
                    continue;
                var across = new Vector2(way.Y, -way.X);
                var start = mouth + way * ahead + across * side * aside;
                game.StandAt(new(start.X, 6, start.Y)).Wait(1);
                float floor = Here.Y;
                // Up the steps, or past their top where the ground short of the foot lies higher.
                bool IsUp() => Here.Y >= floor + 1 || Vector2.Dot(Here.XZ() - mouth, way) > 2.2f;
                InputQueue.KeyDown(Key.W);
                for (float waited = 0; waited < 4 && !IsUp(); waited += 0.1f)
                    game.Wait(0.1f);
                InputQueue.KeyUp(Key.W);
                game.Wait(0.2f);
                if (!IsUp())
                    held.Add($"{name}, from {start}: held at {Here}");
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>From the old stones' hill, whose edge opens between x 7.5 and 9.5 onto the stairs.</summary>
    [Theory]
    [InlineData(7.1f)]
    [InlineData(9.9f)]
    public void Walking_south_a_little_off_the_stairs_slides_onto_them(float east) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            game.StandAt(new(east, 1.3f, 41)).Press(Key.S, 3);
            Assert.True(Here.Z < 35, $"from {east}, 41 the player stopped at {Here}");
        });

    [Fact]
    public void Walking_into_the_side_of_a_stair_rail_is_held() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            game.StandAt(new(6.5f, 2, 37.5f)).Press(Key.D, 2);
            Assert.True(Here.X < 7.4f - Hub.player.characterController.Radius + 0.01f, $"{Here}");
        });

    /// <summary>
    /// By Fernbrook's lab a bench stands at z 15.7, its seat and back 0.21 deep either side of that, and a box of
    /// flowers at z 19.3, 0.2 deep: walked at, each stops the player's body at its edge, as a wall does, not a
    /// shin's breadth inside it.
    /// </summary>
    [Theory]
    [InlineData(15.7f, 0.21f, 17.2f)]
    [InlineData(19.3f, 0.2f, 17.8f)]
    public void Walking_into_a_bench_or_a_flower_box_stops_the_body_at_its_edge(
        float furniture,
        float halfDepth,
        float from
    ) =>
        Playthrough.Once(game =>
        {
            const float Overhang = 0.05f;
            game.EnterWorld();
            Hub.canBattle = false;
            game.StandAt(new(30.4f, 0, from)).Press(from > furniture ? Key.S : Key.W, 1.5f);
            float clear = MathF.Abs(Here.Z - furniture) - halfDepth;
            Assert.True(
                clear >= Pictured.Narrowest(Hub.player) - Overhang,
                $"{clear:0.00} clear, at {Here}"
            );
        });

    [Fact]
    public void The_follower_rests_neither_inside_the_player_nor_in_front_of_them() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().StandAt(OpenGround);
            var size = Hub.monster.Object.GetInChildren<ModelRenderer>()!.Model.Extent.Size;
            float clear = Math.Min(size.X, size.Z) / 2 + Hub.player.characterController.Radius;
            foreach (var (east, north) in new[] { (0, -0.3f), (0.3f, 0), (-0.2f, 0.2f), (0, 0) })
            {
                Hub.monster.SetTransform(Here + new Vector3(east, 0, north), Quaternion.Identity);
                game.Wait(2.5f);
                AssertAside($"put down at {east}, {north}", clear);
            }

            game.EnterBuilding(0);
            AssertAside("come in by the door", clear);
        });

    /// <summary>
    /// Old Barnaby stands at 30, 6.8, and Nan Russet at 9.2, 12 with her Spoolet beside her. The player walks at
    /// Barnaby with the follower in between, and at the Spoolet from either side.
    /// </summary>
    [Fact]
    public void Neither_the_follower_nor_the_player_walks_into_people_or_their_monsters() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            var barnaby = game.Npc(101).character;
            game.StandAt(barnaby.Object.Position - 4 * Vector3.UnitX);
            WalkAt(game, barnaby.Object.Position, seconds: 3).Wait(2);
            Pictured.AssertApart("the follower and Barnaby", Hub.monster, barnaby);

            var spoolet = game.Npc(103).monster!;
            foreach (float east in (ReadOnlySpan<float>)[3, -3])
            {
                game.StandAt(spoolet.Object.Position + east * Vector3.UnitX);
                WalkAt(game, spoolet.Object.Position, seconds: 3);
                Pictured.AssertApart(
                    $"the player from {east} and the Spoolet",
                    Hub.player,
                    spoolet
                );
            }
        });

    /// <summary>A large follower that walks into the side of the rail by Fernbrook's stairs, at x 7.4, stops with its figure clear of it, as the player does.</summary>
    [Fact]
    public void A_rail_keeps_out_the_whole_of_a_large_follower() =>
        Playthrough.Once(game =>
        {
            const float Overhang = 0.06f;
            game.EnterWorld(level: 30);
            Hub.canBattle = false;
            game.StandAt(new(4, 2, 37.5f));
            Hub.NoneState();
            Hub.monster.SetTransform(new(5.5f, 2, 37.5f), Quaternion.Identity);
            Hub.monster.UpdateInput(Vector3.UnitX);
            game.Wait(2);
            var knee = Hub.monster.Object.Position + 0.4f * Vector3.UnitY;
            float clear =
                PhysicsWorld
                    .Raycast(new(knee, Vector3.UnitX), 3, LayerMask.Only(BodyLayers.Scenery))
                    ?.Distance
                ?? 3;
            Assert.True(
                clear >= Pictured.Narrowest(Hub.monster) - Overhang,
                $"{clear:0.00} from the rail at {Hub.monster.Object.Position}, {Pictured.Narrowest(Hub.monster):0.00} broad to either side"
            );
        });

    /// <summary>Pushes the stick at a place for so long, whatever stops the player on the way.</summary>
    static Driver WalkAt(Driver game, Vector3 place, float seconds)
    {
        float until = Time.Seconds + seconds;
        return game.Steer(
            () => Time.Seconds < until ? (place - Here).XZ() : null,
            "a walk at someone"
        );
    }

    static void AssertAside(string what, float clear)
    {
        var apart = (Hub.monster.Object.Position - Here).WithY(0);
        Assert.True(apart.Length() >= clear, $"{what}: {apart} apart");
        Assert.False(apart.Z < -clear && MathF.Abs(apart.X) < clear, $"{what}: {apart} in front");
    }

    /// <summary>
    /// Fernbrook's stairs up to the old stones run north between rails at x 7.5 and 9.5 to the hill's edge at
    /// z 38.5, and the hill's eastern cliff falls at x 11.5.
    /// </summary>
    [Fact]
    public void The_follower_finds_its_way_up_stairs_and_round_a_cliff_or_else_comes_back() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            // Dr Shard waits at the foot of the stairs, and is gone round rather than walked into.
            game.StandAt(new(9.1f, 0, 34));
            Hub.monster.SetTransform(new(9.8f, 0, 34), Quaternion.Identity);
            game.Walk(9.1f, 37.5f).Walk(8.5f, 41).Wait(2);
            AssertBeside("up the stairs from in line with their rail");
            Assert.Equal(Vector3.One, Hub.monster.Object.LocalScale);

            // Below the cliff, it goes round by the way that the player came.
            Hub.monster.SetTransform(new(13, 0, 40), Quaternion.Identity);
            game.Wait(4);
            AssertBeside("from the foot of the cliff");

            // Left far behind, it is back at once, and grows in.
            Hub.monster.SetTransform(new(30, 0, 40), Quaternion.Identity);
            game.Frames(2);
            AssertBeside("from far away");
            Assert.True(Hub.monster.Object.LocalScale.X < 0.5f);
            game.Wait(1);
            Assert.Equal(Vector3.One, Hub.monster.Object.LocalScale);
        });

    static void AssertBeside(string what)
    {
        var place = Hub.monster.Object.Position;
        Assert.True(
            Vector3.Distance(place, Here) < Hub.monster.followAside + 0.5f
                && MathF.Abs(place.Y - Here.Y) < 0.4f,
            $"{what}: the follower is at {place}, the player at {Here}"
        );
    }

    /// <summary>
    /// The camera looks down from the south, so a follower that trails the player up the screen is drawn over them
    /// unless it keeps to one side: from the moment the player turns round, on foot and on a bicycle, with a
    /// follower as broad as the player.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(EquipmentIds.Bicycle, 30)]
    public void Walking_away_from_the_camera_the_follower_keeps_to_one_side_of_the_player(
        int vehicle,
        int level
    ) =>
        Playthrough.Once(game =>
        {
            const float TurningSeconds = 0.6f;
            const float MostCovered = 0.15f;
            game.EnterYard(level);
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(OpenGround + 8 * Vector3.UnitZ);
            InputQueue.KeyDown(Key.S);
            game.Wait(1.5f);
            InputQueue.KeyUp(Key.S);
            InputQueue.KeyDown(Key.W);
            game.Wait(TurningSeconds);
            for (float walked = 0; walked < 2.5f; walked += Time.Delta)
            {
                float covered = Pictured.CoveredShare(Hub.player, Hub.monster);
                Assert.True(
                    covered <= MostCovered,
                    $"{walked:0.00} s on: {covered:P0} of the player is covered from {Hub.monster.Object.Position - Here}"
                );
                game.Frames();
            }
            Assert.True(Hub.monster.Object.Position.Z < Here.Z);
            Assert.InRange(
                MathF.Abs(Hub.monster.Object.Position.X - Here.X),
                Hub.monster.followAside * 0.8f,
                Hub.monster.followAside * 1.2f
            );
            InputQueue.KeyUp(Key.W);
        });

    /// <summary>
    /// Where rails or a bank stand beside the player's way north, the follower keeps to a side, or so far back
    /// that it is drawn below them: over Fernbrook's bridge, at the harbour against the terrace's bank, west
    /// of its steps, where it used to come round behind the player to find a side, and through the harbour's gate,
    /// where it used to take the player's way right behind them.
    /// </summary>
    [Theory]
    [InlineData(4, "town_bridge", 0, -5, 4)]
    [InlineData(4, "town_bridge", 0, -5, 30)]
    [InlineData(10, "terrace_steps", -2.2f, -5, 4)]
    [InlineData(10, "terrace_steps", -2.2f, -5, 30)]
    [InlineData(10, "harbour_gate", 0, -4, 30)]
    public void Walking_north_by_a_rail_or_a_bank_the_follower_never_hides_the_player(
        int quest,
        string place,
        float east,
        float north,
        int level
    ) =>
        Playthrough.Once(game =>
        {
            const float GrazesFeet = 0.05f;
            var map = quest < 10 ? Content.Vale.Map : Content.Coast.Map;
            var start = new Content.Spot(map, place).Moved(east, north);
            game.EnterStory((quest, 0, 0), near: start, level: level);
            Hub.canBattle = false;
            game.Wait(1);
            InputQueue.KeyDown(Key.W);
            for (float walked = 0; walked < 4; walked += Time.Delta)
            {
                float covered = Pictured.CoveredShare(Hub.player, Hub.monster);
                Assert.True(
                    covered < GrazesFeet,
                    $"{walked:0.00} s on: {covered:P0} of the player is covered from {Hub.monster.Object.Position - Here}"
                );
                game.Frames();
            }
            InputQueue.KeyUp(Key.W);
            Assert.True(Here.Z > start.Position.Z + 3.5f, $"The player stopped at {Here}");
        });

    /// <summary>
    /// Through a talk the follower keeps out from between the camera and the two, and out from behind the player:
    /// before the coast's gym, where the gym's wall and the door's banners leave it little room beside or behind the
    /// player who comes out to Pup; and on the terrace's ledge below Dr Volt, who challenges a player walking up from
    /// the foot of it. A rider who comes in from the west on a bicycle has no side with room for it, and it settles
    /// without stepping to and fro, whether the talk is opened at once or a while after the stop.
    /// </summary>
    [Theory]
    [InlineData(12, -1, -0.6f, 1.6f, -1)]
    [InlineData(12, -1, 0.6f, 1.6f, -1)]
    [InlineData(10, 8, 0, -3, -1)]
    [InlineData(10, 8, -0.4f, -3, -1)]
    [InlineData(12, -1, -2.6f, 0.2f, EquipmentIds.Bicycle, 12)]
    [InlineData(12, -1, -2.6f, 0.2f, EquipmentIds.Bicycle, 12, 2)]
    [InlineData(10, 8, -2.6f, 0, EquipmentIds.Bicycle, 12)]
    public void Through_a_talk_the_follower_hides_neither_speaker(
        int quest,
        int trainer,
        float east,
        float north,
        int vehicle,
        int level = 30,
        float tapAfter = 0
    ) =>
        Playthrough.Once(game =>
        {
            const float GrazesFeet = 0.05f;
            // Half of a small follower behind a rider still shows; more reads as one sunk into them.
            const float MostShows = 0.5f;
            const float Settled = 0.002f;
            const int FewTurns = 6;
            var near =
                trainer < 0
                    ? Content.Coast.GymYard.Moved(0, 1.6f)
                    : new Content.Spot(Content.Coast.Map, "terrace_grass_1").Moved(7, -3);
            game.EnterStory((quest, 0, 0), near: near, level: level);
            game.Until(
                () => Vexlor.Game.Quests.StoryWorld.IsCalm,
                10,
                "the world to be free again"
            );
            if (vehicle >= 0)
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                Hub.player.SpawnVehicle(vehicle);
            }
            var other =
                trainer < 0
                    ? Vexlor.Game.Quests.QuestHandler.CurrentStep!.npcsInQuestStep.First(npc =>
                        npc.DisplayName == "Pup"
                    )
                    : game.Npc(trainer);
            game.Approach(other, from: new(east, north));
            if (trainer < 0)
                game.Wait(tapAfter).Tap("Talk");
            game.Until(() => Meetings.Bark.IsTalking, 5, $"{other.DisplayName} to speak");
            var (last, step) = (Hub.monster.Object.Position, Vector3.Zero);
            int turns = 0;
            for (float talked = 0; talked < 3; talked += Time.Delta)
            {
                var from = Hub.monster.Object.Position - Here;
                float covered = Math.Max(
                    Pictured.CoveredShare(Hub.player, Hub.monster),
                    Pictured.CoveredShare(other.character, Hub.monster)
                );
                Assert.True(
                    covered < GrazesFeet,
                    $"{talked:0.00} s on: {covered:P0} of a speaker is covered from {from}"
                );
                float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
                Assert.True(
                    hidden < MostShows,
                    $"{talked:0.00} s on: {hidden:P0} of the follower is hidden behind the player, at {from}"
                );
                game.Frames();
                var moved = (Hub.monster.Object.Position - last).WithY(0);
                if (moved.Length() > Settled)
                {
                    if (Vector3.Dot(moved, step) < 0)
                        turns++;
                    step = moved;
                }
                last = Hub.monster.Object.Position;
            }
            Assert.True(turns < FewTurns, $"The follower turned back {turns} times in the talk");
            if (trainer < 0)
                game.ReadDialogue();
        });

    [Fact]
    public void Each_vehicle_has_its_pace_and_the_follower_keeps_up_without_treading_on_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            foreach (
                var (vehicle, pace) in new[]
                {
                    (-1, 4f),
                    (EquipmentIds.Bicycle, 7),
                    (EquipmentIds.Scooter, 6),
                    (5, 6),
                }
            )
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                Hub.player.SpawnVehicle(vehicle);
                game.StandAt(OpenGround);
                InputQueue.KeyDown(Key.D);
                game.Wait(3);
                Assert.Equal(pace, Hub.player.characterController.Velocity.X, 0.05f);
                Assert.InRange(Here.X - Hub.monster.Object.Position.X, 0.7f, 2.2f);
                InputQueue.KeyUp(Key.D);
                game.Wait(1);
                // Beside the rider it stands clear of the vehicle's back end too.
                float clear = Hub.player.Drawn.Vehicle.Y + Pictured.Narrowest(Hub.monster);
                Assert.InRange(
                    Here.X - Hub.monster.Object.Position.X,
                    Math.Max(0.7f, clear),
                    Math.Max(1.4f, clear + 0.5f)
                );
            }

            // An outfit that changes during a puzzle or a battle leaves that to go on.
            Hub.NoneState();
            Hub.ChangeCharacter();
            Assert.Equal(GameState.None, Hub.state);
            Hub.ResumeState();
            game.UntilWalking();

            // Held still, the player neither walks nor is saved, but does fall.
            GameplaySceneManager.HoldWorld(Hub, true);
            Hub.canBattle = false;
            game.StandAt(OpenGround + 3 * Vector3.UnitY).Press(Key.D, 4);
            AssertAt(OpenGround);
            Assert.NotEqual(Here, Saved.TransformData.worldPos);
            Hub.canBattle = true;
            game.Frames();
            AssertAt(Saved.TransformData.worldPos);
            // The view stops at the yard's edge, 10 short of the player, but steps out past it as far as keeps them seen.
            Assert.InRange(Hub.trackingPoint.Position.X, OpenGround.X, -21);
        });

    /// <summary>
    /// On a busy machine at three times the pace, a frame of a quarter of a second holds three quarters of a second
    /// of the world's steps: the frame that hears a key let go must stop the rider in those steps, not ride on
    /// through them and the next frame's too. One key of two let go turns the rider at once. Short frames too.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f / 60)]
    public void Letting_go_of_the_keys_stops_the_rider_at_once_however_long_the_frames(
        float frame
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(OpenGround).Press(Key.PageUp);
            InputQueue.KeyDown(Key.S);
            InputQueue.KeyDown(Key.D);
            game.Wait(0.2f).SlowFrames(1, frame);
            InputQueue.KeyUp(Key.S);
            var turned = Here;
            game.SlowFrames(1, frame);
            Assert.True(Here.Z - turned.Z > -0.2f, $"rode on south from {turned} to {Here}");
            InputQueue.KeyUp(Key.D);
            var letGo = Here;
            game.SlowFrames(2, frame);
            Assert.True(Vector3.Distance(Here, letGo) < 0.2f, $"rode on from {letGo} to {Here}");
            game.Press(Key.PageDown);
        });

    /// <summary>
    /// At three times the pace a tap on the bicycle carries the rider about as far as at the everyday pace, to steer
    /// to a door or a stair's mouth, while a push held on rides at the fast pace.
    /// </summary>
    [Fact]
    public void On_the_bicycle_at_three_times_the_pace_a_tap_steers_and_a_hold_rides_fast() =>
        Playthrough.Once(game =>
        {
            const float Tap = 0.2f;
            const float Hold = 2;
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            var (tap, hold) = (Ride(Tap), Ride(Hold));
            game.Press(Key.PageUp);
            var (fastTap, fastHold) = (Ride(Tap), Ride(Hold));
            game.Press(Key.PageDown);
            // Without the gathering a tap went more than four times as far.
            Assert.InRange(fastTap, tap, 2 * tap);
            Assert.InRange(fastHold, 2.2f * hold, 3.3f * hold);

            float Ride(float seconds)
            {
                game.StandAt(OpenGround).Wait(0.5f);
                var from = Here;
                game.Press(Key.D, seconds).Wait(0.5f);
                return (Here - from).XZ().Length();
            }
        });

    /// <summary>
    /// At three times the pace on a busy machine, where a frame is a good part of a short push, a push as short as
    /// 0.15 s moves the rider a body's length or so, where one of two frames only turned them; and a push goes as
    /// far in long frames as in short ones.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.1f)]
    [InlineData(1f / 60)]
    public void At_three_times_the_pace_a_short_push_moves_the_rider_however_long_the_frames(
        float frame
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.Press(Key.PageUp);
            foreach (var (push, least, most) in new[] { (0.15f, 0.6f, 2f), (0.6f, 3, 8) })
            {
                game.StandAt(OpenGround).Wait(0.5f);
                var from = Here;
                InputQueue.KeyDown(Key.D);
                game.SlowFrames(Math.Max(1, (int)MathF.Round(push / frame)), frame);
                InputQueue.KeyUp(Key.D);
                game.SlowFrames(3, frame);
                Assert.InRange((Here - from).XZ().Length(), least, most);
            }
            game.Press(Key.PageDown);
        });

    [Fact]
    public void A_vehicle_state_mounts_its_own_vehicle_and_an_outfit_shows_only_what_is_worn() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            foreach (
                var (state, vehicle) in new (IState, VehicleState)[]
                {
                    (new BicycleState(), VehicleState.Bicycle),
                    (new SnowMobileState(), VehicleState.SnowMobile),
                    (new ScooterState(), VehicleState.Scooter),
                }
            )
            {
                state.OnBegin();
                state.OnUpdate();
                Assert.Equal(
                    (vehicle, vehicle == VehicleState.SnowMobile),
                    (Hub.player._vehicleState, Hub.player.smokeTrail.ActiveSelf)
                );
            }

            var wardrobe = new SkinController
            {
                cloths = [new(3, new("Worn")), new(4, new("Spare"))],
            };
            wardrobe.Show();
            Assert.Equal([true, false], wardrobe.cloths.Select(item => item.obj.ActiveSelf));
        });

    [Theory]
    [InlineData(20)]
    [InlineData(500)]
    public void Culling_shows_what_is_in_range_and_leaves_alone_what_asks_to_be(int count)
    {
        var culling = new CullingSystem.CullingSystem();
        culling.Init(14.5f);
        culling.Init(15);
        var posts = Enumerable
            .Range(0, count)
            .Select(index => new Post(new(5 + index * 0.5f, 0, 0)))
            .ToList();
        posts.ForEach(culling.AddTrans);

        // Twenty half-steps from 5 end exactly on the limit.
        for (int pass = 0; pass < 200; pass++)
        {
            culling.UpdateCullingSystem(new Post(new(0, 0, pass % 2 == 0 ? 1000 : 0)));
            Assert.Equal(pass % 2 * 20, posts.Count(post => post.Body.ActiveSelf));
        }

        posts[0].IsCulled = false;
        culling.UpdateCullingSystem(new Post(new(0, 0, 1000)));
        Assert.Equal([posts[0]], posts.Where(post => post.Body.ActiveSelf));
    }

    sealed class Post(Vector3 position) : ICullingTransform, ICullingRoot
    {
        public SceneObject Body { get; } = new("Post");

        public bool IsCulled { get; set; } = true;

        public bool IsCulling() => IsCulled;

        public Vector3 GetObjectPosition() => position;

        public SceneObject GetObjectCulling() => Body;
    }

    /// <summary>
    /// Walking or riding east along the road to the fairground's bridge, on its south half, past Juggler Max, who
    /// stands by the road's edge with his bird beside him, the player slides on round the bird and past them both,
    /// rather than being held against the bird with the road open beyond it.
    /// </summary>
    [Fact]
    public void A_player_slides_on_past_a_trainers_monster_by_the_road() =>
        Playthrough.Once(game =>
        {
            const int JugglerMax = 12;
            game.EnterWorld(level: 20);
            var max = game.Npc(JugglerMax);
            max.FIGHTED = true;
            game.Wait(1);
            var bird = max.monster!.Object.Position;
            foreach (int vehicle in (ReadOnlySpan<int>)[UserDataRuntime.None, EquipmentIds.Bicycle])
            foreach (float z in (ReadOnlySpan<float>)[63.2f, 63.4f, 63.6f])
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                game.StandAt(new(bird.X - 6, bird.Y + 0.5f, z)).Wait(0.5f);
                Hub.player.SpawnVehicle(vehicle);
                Hub.canBattle = false;
                game.Press(Key.D, 2.5f).Wait(0.3f);
                Assert.True(
                    Here.X > bird.X + 1,
                    $"Going east along the road at {z} on {vehicle}, the player was held at {Here}, the bird at {bird}"
                );
            }
        });

    /// <summary>
    /// Walking or riding west across the harbour's plaza at the waypoint's round stone, a little north or south of
    /// its middle, between Pedlar Perry's stall and the store, the player slides on round the stone and past it,
    /// rather than being held at it as at a flat wall.
    /// </summary>
    [Fact]
    public void A_player_slides_round_a_waypoints_stone() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20, prepare: Visits.StartOnCoast);
            var stone = Content.Maps.World(1)["waypoint_harbour"].Position;
            foreach (int vehicle in (ReadOnlySpan<int>)[UserDataRuntime.None, EquipmentIds.Bicycle])
            foreach (float north in (ReadOnlySpan<float>)[0.25f, 0.4f, -0.25f, -0.4f])
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                game.StandAt(stone + new Vector3(4.5f, 2, north)).Wait(0.5f);
                Hub.player.SpawnVehicle(vehicle);
                Hub.canBattle = false;
                game.Press(Key.A, 2).Wait(0.3f);
                Assert.True(
                    Here.X < stone.X - 1,
                    $"Going west at the stone {north} north of its middle on {vehicle}, the player was held at {Here}, the stone at {stone}"
                );
            }
        });
}
