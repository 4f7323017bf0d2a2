using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

public class MapObjectTests
{
    static UserDataRuntime User => Saved.UserData;

    /// <summary>The popup of a found ball takes it with a button of its own, as well as by its close.</summary>
    [Fact]
    public void A_found_ball_is_taken_by_its_claim_without_an_advert() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().StandAt(Ball - Vector3.UnitZ).Until("You found a ball!");
            game.Tap("Claim").Until("Continue").Tap("Continue").UntilGone("Continue");
            Assert.False(game.Sees("Advert stand-in"));
            Assert.Equal(1, User.Bag.GetItemAmt(ItemIds.WingBall));
        });

    [Fact]
    public void What_was_collected_broken_or_woken_stays_so_after_a_restart()
    {
        using var playthrough = new Playthrough();
        playthrough
            .Launch(game =>
            {
                // Standing just in front of it takes it, as when it lies against a wall.
                game.EnterYard()
                    .StandAt(Ball - Vector3.UnitZ)
                    .Until(() => GameplaySceneManager.worldSpeed == 0, 1, "the ball's popup");
                Assert.Equal(1, User.Bag.GetItemAmt(ItemIds.WingBall));
                game.Tap("Claim_x3").Tap("Continue").UntilGone("Continue").Wait(1);
                Assert.Equal(3, User.Bag.GetItemAmt(ItemIds.WingBall));

                game.StandAt(Wall + Vector3.UnitX).Tap("Action_Break").Wait(3);
                Assert.Single(Map.Placed<BreakableWall>());
                User.CanBreaking = true;
                game.Tap("Action_Break").Wait(2.2f).Walk(Waypoint.X + 1, Waypoint.Z);

                // The other world's wall is this one again, out of the pool.
                Hub.TeleportToWorld(1, 0);
                game.UntilWalking().Wait(0.1f);
                Assert.True(Map.Placed<BreakableWall>().Single().model.ActiveInHierarchy);
                Hub.TeleportToWorld(0, 7);
                game.UntilWalking().StandAt(Start).TravelBy(Door);

                int coins = User.Coin;
                game.StandAt(Crate - 0.9f * Vector3.UnitZ)
                    .Tap("Action_Break")
                    .Tap("Continue")
                    .Wait(1);
                Assert.Equal(coins + 90, User.Coin);
                game.TravelBy(new(0, 0, -2)).StandAt(Box).Until("You found a box!");
            })
            .Launch(game =>
            {
                game.EnterYard();
                Assert.Equal(
                    [typeof(FoodSpawner), typeof(TeleportWaypoint)],
                    Map.Placed<MapObject>().Select(placed => placed.GetType())
                );
                Assert.True(Map.GetTeleportWaypoint(7)!.activeVfx.ActiveSelf);
                game.StandAt(Start).TravelBy(Door);
                Assert.Equal(
                    2,
                    Hub.worldMapController.indoorMapController.Placed<BreakableChest>().Single().id
                );
            });
    }

    /// <summary>
    /// At sea a wild monster met the player in the very step that they touched a box: the box's popup came up
    /// over the battle's line-up, and closing it opened the box there, holding the battle. Touched while a
    /// meeting begins, a ball waits, and is taken once the player is free again and still stands on it.
    /// </summary>
    [Fact]
    public void A_ball_touched_as_a_meeting_begins_is_taken_once_it_is_over() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            Hub.canBattle = false;
            game.StandAt(Ball - Vector3.UnitZ).Wait(1);
            Assert.False(Hub.guiManager.HomeScreen.rewardPopup.Object.ActiveSelf);
            Assert.Equal(0, User.Bag.GetItemAmt(ItemIds.WingBall));

            Hub.canBattle = true;
            game.Until(() => GameplaySceneManager.worldSpeed == 0, 1, "the ball's popup");
            Assert.Equal(1, User.Bag.GetItemAmt(ItemIds.WingBall));
        });

    /// <summary>
    /// A waypoint's plinth stops a rider at its rim, and the crystal wakes for them there, though the bicycle's
    /// front keeps them further off than a walker.
    /// </summary>
    [Fact]
    public void A_waypoint_wakes_for_a_rider_stopped_at_its_plinth() =>
        Playthrough.Once(game =>
        {
            const int GymStone = 1;
            var south = new Content.Spot(Content.Vale.Map, "waypoint_gym").Moved(0, -3);
            game.EnterStory((8, 0, 0), near: south).Wait(1);
            Hub.canBattle = false;
            User.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            var stone = Hub.worldMapController.mainMapController.GetTeleportWaypoint(GymStone)!;
            Assert.False(stone.activeVfx.ActiveSelf);

            game.Press(Key.W, 1.5f).Wait(2);
            Assert.True(stone.activeVfx.ActiveSelf);
            Assert.True(
                Vector3.Distance(Here, stone.Object.Position) > 1,
                $"the rider stands at {Here}"
            );
        });

    /// <summary>Woken by one who walked down past it, the crystal lay under its own notice, only its tip in sight.</summary>
    [Fact]
    public void The_notice_of_a_waypoint_found_keeps_off_its_crystal() =>
        Playthrough.Once(game =>
        {
            const int TownStone = 0;
            var north = new Content.Spot(Content.Vale.Map, "waypoint_town").Moved(-0.5f, 2.6f);
            game.EnterStory((8, 0, 0), near: north).Wait(1);
            Hub.canBattle = false;
            var stone = Hub.worldMapController.mainMapController.GetTeleportWaypoint(TownStone)!;

            game.Press(Key.S, 0.4f).Until("Toast").Wait(1.5f);
            var toast = Hub.guiManager.Object.Find("Toast")!.Element.ScreenRect;
            var crystal = Camera.Main!.WorldToScreen(stone.teleportModel.Object.Position);
            Assert.False(
                toast.Contains(new(crystal.X, crystal.Y)),
                $"the notice {toast} lies over the crystal at {crystal}"
            );
        });

    /// <summary>A bicycle's front stops a rider further from a wall than a walker's toes, and the wall is offered there.</summary>
    [Fact]
    public void A_wall_offers_to_be_broken_to_a_rider_stopped_at_it() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().StandAt(Wall - 3 * Vector3.UnitZ);
            User.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);

            game.Press(Key.W, 1.5f).Wait(0.5f);
            Assert.True(game.CanTap("Action_Break"), $"the rider stands at {Here}");
        });

    [Fact]
    public void Apples_drop_and_spoil_only_while_the_player_is_near_and_can_be_taken_again_from_the_pool() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().Wait(8);
            var apples = Map.Placed<FoodSpawner>().Single().Foods;
            Assert.Empty(apples);

            var near = Orchard - 5 * Vector3.UnitZ;
            game.StandAt(near).Until(() => apples.Count == 3, 7).StandAt(Start).Wait(8);
            Assert.Equal(3, apples.Count);
            game.StandAt(near).Until(() => apples.Count == 0, 4.5f);
            Assert.Equal(0, User.Food);

            game.Until(() => apples.Count == 3, 7).Wait(1.8f);
            while (apples.Count > 0)
                game.StandAt(apples[0].Object.Position);
            Assert.Equal(3, User.Food);

            var tutorial = FoodTutorial.Template.Instantiate();
            tutorial.foods.Add(Pool.Spawn(Food.Template, Start));
            tutorial.foods[0].InitQuest(0, tutorial.RemoveFood);
            game.StandAt(Start + 6 * Vector3.UnitX).Wait(30);
            Assert.Equal(-1, tutorial.tutArrow.Forward.X, 0.01f);
            game.StandAt(Start);
            Assert.Equal((4, false), (User.Food, tutorial.IsAlive));
        });

    /// <summary>
    /// An apple that came to rest under the stick's ring read as part of it, and lay there unseen: with the orchard
    /// seen under the stick, its apples still come to rest where the picture shows them.
    /// </summary>
    [Fact]
    public void Apples_come_to_rest_clear_of_the_stick() =>
        Playthrough.Once(game =>
        {
            const int Drops = 8;
            game.EnterYard();
            var spawner = Map.Placed<FoodSpawner>().Single();
            spawner.radius = 3;
            var stick = GuiManager.Current.HomeScreen.joystick.Background;
            bool UnderStick(Vector3 place) =>
                stick.ScreenRect.Contains(Camera.Main!.WorldToScreen(place).AsVector2());
            // Some steps north of it and a few east, the view shows the south of its ring under the stick.
            bool SeesUnderStick(Vector3 stance)
            {
                game.StandAt(stance).Wait(1);
                return UnderStick(Orchard - 2 * Vector3.UnitZ);
            }
            var stances =
                from north in new[] { 5f, 6, 7 }
                from east in new[] { 4f, 5 }
                select Orchard + new Vector3(east, 0, north);
            Assert.Contains(stances, SeesUnderStick);
            for (int drop = 0; drop < Drops; drop++)
            {
                game.Until(() => spawner.Foods.Count > 0, 8).Wait(1.8f);
                foreach (var apple in spawner.Foods)
                    Assert.False(
                        UnderStick(apple.Object.Position + 0.25f * Vector3.UnitY),
                        $"An apple came to rest under the stick, {apple.Object.Position - Orchard} from the orchard's middle"
                    );
                game.Until(() => spawner.Foods.Count == 0, 8);
            }
        });

    [Fact]
    public void An_apple_stepped_on_while_a_popup_holds_the_world_is_taken_once_it_moves_again() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var apple = Pool.Spawn(Food.Template, Start + 3 * Vector3.UnitX);
            apple.InitQuest(0, null);

            GameplaySceneManager.HoldWorld(apple, true);
            game.StandAt(apple.Object.Position).Wait(1);
            Assert.False(apple.IsCollected);

            // The ball that lies there waited under the hold too, and opens its popup now.
            GameplaySceneManager.HoldWorld(apple, false);
            game.Until("Close")
                .Tap("Close")
                .Until(() => apple.IsCollected, 2, "the apple to be taken");
            Assert.Equal(1, User.Food);
        });

    /// <summary>The ball's popup opens by itself under the key that walked onto it.</summary>
    [Fact]
    public void A_key_held_as_a_popup_opens_walks_on_once_it_closes_and_one_let_go_meanwhile_does_not() =>
        Playthrough.Once(game =>
        {
            game.EnterYard().StandAt(Start).Wait(1);
            InputQueue.KeyDown(Key.D);
            game.Until(() => GameplaySceneManager.worldSpeed == 0, 5, "the ball's popup");
            var held = Here;
            game.Wait(1).Tap("Close").Tap("Continue").UntilGone("Continue").Wait(1);
            Assert.True(Here.X > held.X + 1, $"stood at {Here} from {held}");

            GuiManager.Current.collectionPopup.Show(
                CollectRewardPopUptype.other,
                RewardLine.Coins(1)
            );
            game.Until("Continue");
            InputQueue.KeyUp(Key.D);
            game.Wait(0.5f).Tap("Continue").UntilGone("Continue");
            var left = Here;
            game.Wait(1);
            Assert.Equal(left, Here);
        });

    /// <summary>
    /// The picture over a ring to ride or play from says what the ring is for: a passing note keeps off it,
    /// and under the stick it is not drawn, where it read as a second control in the same place.
    /// </summary>
    [Fact]
    public void A_rings_picture_is_kept_clear_of_passing_notes_and_not_drawn_under_the_stick() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player => player.UserData.CanSurfing = true);
            var surf = Map.SpecialAreas.OfType<SurfingAreaController>().First();
            game.StandAt(surf.Object.Position - surf.Object.Forward * 2).Wait(0.7f);
            var spot = surf.Object.GetInChildren<WorldProps.SpotPicture>()!;
            Assert.True(spot.picture.ActiveSelf);
            List<Rect> kept = [];
            ShownWindow.Gather(kept);
            Assert.Contains(spot.PictureArea(), kept);

            var stick = GuiManager.Current.HomeScreen.joystick.Background;
            var resting = stick.Position;
            stick.Position = new(spot.PictureArea().Center, 0);
            game.Frames(2);
            Assert.False(spot.picture.ActiveSelf);
            stick.Position = resting;
            game.Frames(2);
            Assert.True(spot.picture.ActiveSelf);
        });

    [Fact]
    public void A_door_whose_puzzle_was_won_stays_open() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var floor = new IndoorDataRuntime();
            var config = new UnlockableDoorDataConfig { id = 3, localPosition = Crate };
            var opened = new List<UnlockableDoor>();

            var door = Pool.Spawn(UnlockableDoor.Template);
            Assert.True(door.InitInIndoor(config, floor, opened.Add));
            Assert.Equal(Crate, door.Object.LocalPosition);
            door.OnWin();
            Assert.Equal([door], opened);
            Assert.True(floor.GetUnlockableDoorDataRuntime(3).isUnlock);

            Assert.False(
                Pool.Spawn(UnlockableDoor.Template).InitInIndoor(config, floor, opened.Add)
            );
        });
}
