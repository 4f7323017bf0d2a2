/*
 * Drives one continuous journey through both worlds and checks the game's state after the main
 * legs, so a failure names the leg that went wrong. Run starts from the abilities, bicycle and
 * waypoints that Prepare puts in the save, and ends at coast_road in the vale. ComeBack enters the
 * world again without Prepare and compares the position, the taken ball and the broken walls with
 * what Run left. Outdoor, Indoor and Place read the live managers at each use, so they follow the
 * player from world to world.
 */
using Vexlor.Content;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Play;

/// <summary>
/// A long day out by the joystick and the buttons alone: on foot and by bicycle, through a house and up the
/// lighthouse, over the water and the ice, to the coast and home again; then a quit, and the same place on return.
/// </summary>
sealed class RoundTripTour : ITour
{
    /// <summary>
    /// Greatest distance on the ground at which the return counts as the same place; the comparison
    /// is strict, so exactly 0.6 fails.
    /// </summary>
    const float Landed = 0.6f;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    static MainMapController Outdoor => Hub.worldMapController.mainMapController;

    static IndoorMapController Indoor => Hub.worldMapController.indoorMapController;

    static MapDataRuntime Vale => DataRuntimeManager.Instance.WorldData.GetMapDataRuntime(0);

    static MapDataRuntime Shore => DataRuntimeManager.Instance.WorldData.GetMapDataRuntime(1);

    public bool ComesBack => true;

    public void Run(Driver game)
    {
        game.EnterWorld(prepare: Prepare).Wait(1).Shot("trip-start");
        Coast.OpenLighthouse();
        Outdoor.npcHolder.SetActive(false);
        game.WalkTo("town_square").Shot("trip-walk");

        game.Tap("Menu_Bag")
            .Tap($"Equipment {EquipmentIds.Bicycle}")
            .Wait(0.5f)
            .Tap("Back")
            .UntilWalking()
            .Press(Key.S, 0.4f)
            .Shot("trip-bicycle");
        Expect(
            game,
            Hub.player._vehicleState == VehicleState.Bicycle,
            "the player to be on the bicycle"
        );

        game.WalkTo("home_yard").WalkTo("home_door").UntilArrived().Shot("trip-home");
        // Floors count from 0 here, so 1 is the one above the entrance.
        game.TakeStairs(toFloor: 1).Shot("trip-upstairs");
        game.TakeStairs(toFloor: 0);
        game.WalkTo(Indoor.GetMoveOutdoorAreaController()!.Object.Position)
            .UntilArrived()
            .Shot("trip-out");
        Expect(game, !IsInHouse, "the player to be outdoors again");

        var ball = Outdoor.Placed<CollectableBall>().First(ball => ball.id == 0);
        // Taking the ball sets worldSpeed to 0, which ends the walk; the dialogue is then closed
        // before the saved flag is checked.
        game.WalkTo(ball.Object.Position, () => worldSpeed == 0)
            .Until("Close")
            .Wait(0.5f)
            .Shot("trip-ball")
            .Tap("Close")
            .Tap("Continue")
            .UntilGone("Continue")
            .Wait(1);
        Expect(game, Vale.GetCollectableBallDataRuntime(0).isCollected, "ball 0 to be taken");

        // The walk ends as soon as the button can be tapped, not at the wall itself.
        game.WalkTo("farm_wall", () => game.CanTap("Action_Break"))
            .Tap("Action_Break")
            .Wait(0.4f)
            .Shot("trip-wall-breaking")
            .Wait(2.5f);
        Expect(game, Vale.GetBreakableWallDataRuntime(0).isBreak, "wall 0 to be broken");

        var islet = Maps.World(0)["pond_islet"].Position;
        // The stop condition is never true, so it cannot cut the crossing short; the key press
        // then keeps the player moving for the picture.
        game.CrossTowards(islet, () => false).Press(Key.D, 0.8f).Shot("trip-surfing");
        Expect(game, Hub.state == GameState.Surfing, "the player to be surfing");

        TravelByMap(game, "Map_Vale", "Map_Vale_waypoint_gym").Shot("trip-teleported");
        Expect(game, Hub.state == GameState.BasicMovement, "the ride to end at the waypoint");

        game.WalkTo("road_to_coast").UntilArrived().Shot("trip-coast");
        Expect(game, Place.currentWorldID == 1, "the player to be on the coast");

        TravelByMap(game, "Map_Coast", "Map_Coast_waypoint_gym");
        // The vale's holder was hidden before the change of world, so the coast's is hidden here
        // in its turn.
        Outdoor.npcHolder.SetActive(false);
        game.WalkTo("hollow_wall", () => game.CanTap("Action_Break")).Tap("Action_Break").Wait(3);
        game.WalkTo("hollow_skate", () => game.CanTap("Action_Skate"))
            .Tap("Action_Skate")
            .Wait(1.6f);
        Expect(game, Hub.state == GameState.Skating, "the player to be skating");
        var (ice, land) = (Maps.World(1)["hollow_skate"].Moved(0, 4), Maps.World(1)["hollow"]);
        // Limited to 1.2 seconds so that the player is still on the ice for the picture and the
        // check below. The second call keeps the default of 30 seconds and normally ends when the
        // state is no longer Skating.
        SkateTowards(game, ice.Position, "the glide over the ice", seconds: 1.2f)
            .Shot("trip-skating");
        Expect(game, Hub.player._vehicleState == VehicleState.Skating, "skates on the ice");
        SkateTowards(game, land.Position, "the way off the ice").Wait(1.2f);

        game.WalkTo("tower_yard").WalkTo("tower_door").UntilArrived().Shot("trip-lighthouse");
        game.WalkTo("elevator").Wait(0.7f).Shot("trip-elevator");
        game.Tap("4th").UntilArrived().Shot("trip-lamp-room");
        // The layer counts from 0, so the button "4th" leads to layer 3.
        Expect(game, Place.currentIndoorLayer == 3, "the elevator to reach the top floor");
        game.WalkTo("elevator").Wait(0.7f).Tap("1st").UntilArrived();
        game.WalkTo(Indoor.GetMoveOutdoorAreaController()!.Object.Position).UntilArrived();

        game.WalkTo("road_to_vale").UntilArrived();
        Outdoor.npcHolder.SetActive(false);
        // The last place walked to; ComeBack expects the player here, so the two names must change
        // together.
        game.WalkTo("coast_road").Wait(3.5f).Shot("trip-home-again");
        Expect(game, Place.currentWorldID == 0, "the player to be back in the vale");
    }

    public void ComeBack(Driver game)
    {
        game.EnterWorld().Wait(1).Shot("trip-resumed");
        var (here, there) = (
            Hub.player.Object.Position.XZ(),
            Maps.World(0)["coast_road"].Position.XZ()
        );
        // Height is left out, as both points are reduced to X and Z.
        Expect(
            game,
            Vector2.Distance(here, there) < Landed,
            $"the player back at {there}, not {here}"
        );
        // The vale's ball and wall must be missing from the map itself. The coast's wall is
        // checked in the saved data, since the player stands in the vale.
        Expect(
            game,
            !Outdoor.Placed<CollectableBall>().Any(ball => ball.id == 0)
                && !Outdoor.Placed<BreakableWall>().Any(wall => wall.id == 0)
                && Shore.GetBreakableWallDataRuntime(1).isBreak,
            "what was taken and broken to stay so"
        );
    }

    /// <summary>
    /// Handed to EnterWorld by Run only, so what ComeBack finds must come from the save.
    /// </summary>
    static void Prepare(DataRuntimeManager saved)
    {
        var user = saved.UserData;
        user.CanBreaking = user.CanSurfing = user.CanSkating = user.CanTeleporting = true;
        user.Bag.AddEquipment(EquipmentIds.Bicycle);
        saved.FindWaypoint(world: 0, waypoint: 1);
        saved.FindWaypoint(world: 1, waypoint: 1);
    }

    /// <summary>Until the skates come off, or for so long.</summary>
    static Driver SkateTowards(Driver game, Vector3 goal, string what, float seconds = 30)
    {
        // The end is fixed once, in real time, while the direction is worked out anew from the
        // player's position whenever the steering asks.
        float end = Time.RealSeconds + seconds;
        return game.Steer(
            () =>
                Hub.state == GameState.Skating && Time.RealSeconds < end
                    ? goal.XZ() - Hub.player.Object.Position.XZ()
                    : null,
            what
        );
    }

    /// <summary>
    /// Returns after the arrival, so a check that follows reads the state at the destination.
    /// </summary>
    static Driver TravelByMap(Driver game, string world, string waypoint) =>
        game.OpenMap()
            .Tap(world)
            .Zoom(-6)
            .Tap(waypoint)
            .Wait(0.3f)
            .Tap("Action_Travel")
            .UntilArrived();

    static TransformDataRuntime Place => DataRuntimeManager.Instance.TransformData;

    /// <summary>
    /// The condition is evaluated once, before the call, and nothing is waited for; the caller must
    /// let the game settle first.
    /// </summary>
    static void Expect(Driver game, bool holds, string what)
    {
        if (!holds)
            throw game.Stuck($"Expected {what}.");
    }
}
