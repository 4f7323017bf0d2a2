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

    [Fact]
    public void Indoors_the_floor_fills_the_view_above_the_menu_bar_wherever_the_player_walks() =>
        Playthrough.Once(game =>
        {
            const int Home = 0;
            const int Shop = 2;
            const int Gym = 5;
            game.EnterWorld();
            foreach (int building in new[] { Home, Shop, Gym })
            {
                game.EnterBuilding(building);
                foreach (var way in new[] { Key.A, Key.W, Key.D, Key.S })
                {
                    game.Press(way, 2.5f).Wait(1.5f);
                    string where = $"building {building} at {Here}";
                    AssertFilled(where, CameraController.DockShare);
                    var player = Camera.Main!.WorldToViewport(Here);
                    Assert.True(player.X is > 0.05f and < 0.95f, where);
                    Assert.True(player.Y > CameraController.DockShare && player.Y < 0.95f, where);
                }
            }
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
        Assert.True(back.Y >= 0.99f, $"{where}: the back at {back.Y}");
        Assert.True(
            west.X <= 0.01f && east.X >= 0.99f,
            $"{where}: the sides at {west.X}, {east.X}"
        );
    }

    [Fact]
    public void Walking_away_from_the_camera_the_follower_keeps_to_one_side_of_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().StandAt(OpenGround);
            InputQueue.KeyDown(Key.W);
            game.Wait(3);
            Assert.True(Hub.monster.Object.Position.Z < Here.Z);
            Assert.InRange(
                MathF.Abs(Hub.monster.Object.Position.X - Here.X),
                Hub.monster.followAside * 0.8f,
                Hub.monster.followAside * 1.2f
            );
            InputQueue.KeyUp(Key.W);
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
                Assert.InRange(Here.X - Hub.monster.Object.Position.X, 0.7f, 1.4f);
            }

            // An outfit that changes during a puzzle or a battle leaves that to go on.
            Hub.NoneState();
            Hub.ChangeCharacter();
            Assert.Equal(GameState.None, Hub.state);
            Hub.ResumeState();
            game.UntilWalking();

            // Held still, the player neither walks nor is saved, but does fall.
            (worldSpeed, Hub.canBattle) = (0, false);
            game.StandAt(OpenGround + 3 * Vector3.UnitY).Press(Key.D, 4);
            AssertAt(OpenGround);
            Assert.NotEqual(Here, Saved.TransformData.worldPos);
            Hub.canBattle = true;
            game.Frames();
            AssertAt(Saved.TransformData.worldPos);
            Assert.Equal(-20, Hub.trackingPoint.Position.X);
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
}
