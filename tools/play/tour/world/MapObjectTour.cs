/*
 * Finds one example of each kind of object through the current map's controller, stands the player
 * near it with Approach, and uses the matching action button where there is one. The tour begins
 * in world 0, goes indoors and back, moves to world 1 for the areas looked up there, and returns
 * to world 0 for the chest. Map is read afresh at each use, so a lookup concerns the world the
 * player is in at that moment.
 */
namespace Vexlor.Play;

/// <summary>Each kind of thing that lies on the first two worlds, and what the player does with it.</summary>
sealed class MapObjectTour : ITour
{
    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    static MainMapController Map => Hub.worldMapController.mainMapController;

    public void Run(Driver game)
    {
        game.EnterWorld(prepare: player =>
            player.UserData.CanBreaking =
                player.UserData.CanSurfing =
                player.UserData.CanSkating =
                    true
        );
        Map.npcHolder.SetActive(false);

        // Only the first area of each runtime type is visited, so a type with several areas gives
        // one picture.
        foreach (var area in Map.SpecialAreas.DistinctBy(area => area.GetType()))
        {
            Approach(game, area, 2).Shot($"area-{area.GetType().Name}");
            // The second Approach also moves the player, from 2 units away to the area's own
            // position, and runs for fishing areas alone.
            if (area is FishingAreaController && Approach(game, area, 0).CanTap("Action_Fish"))
                game.Tap("Action_Fish").Wait(0.6f).Shot("hud-needs-rod").Wait(2);
        }

        var waypoint = Map.Placed<TeleportWaypoint>().First();
        Approach(game, waypoint, 2).Shot("waypoint-asleep");
        Approach(game, waypoint, 1).Shot("waypoint-waking").Wait(2.5f).Shot("waypoint-awake");

        var spawner = Map.Placed<FoodSpawner>().First();
        // Waiting for a food to appear is what makes Foods[0] below valid.
        Approach(game, spawner, 3).Until(() => spawner.Foods.Count > 0).Wait(1.8f).Shot("apples");
        game.StandAt(spawner.Foods[0].Object.Position).Wait(0.1f).Shot("apple-taken");

        var ball = Map.Placed<CollectableBall>().First();
        Approach(game, ball, -1.5f).Shot("ball");
        Approach(game, ball, 0).Shot("ball-found").Tap("Close").Tap("Continue").Wait(1);

        // A map without such a wall skips this block; the shore below is treated the same way.
        if (Map.Placed<BreakableWall>().FirstOrDefault() is { } wall)
        {
            Approach(game, wall, 2.5f).Shot("wall");
            Approach(game, wall, 0.9f)
                .Tap("Action_Break")
                .Wait(0.25f)
                .Shot("wall-breaking")
                .Wait(1)
                .Shot("wall-dust")
                .Wait(1);
        }

        if (Map.SpecialAreas.OfType<SurfingAreaController>().FirstOrDefault() is { } shore)
        {
            Approach(game, shore, 0.8f).Tap("Action_Surf").Wait(0.3f).Shot("surf-jump").Wait(1);
            InputQueue.KeyDown(Key.D);
            game.Wait(0.3f).Shot("surfing");
            InputQueue.KeyUp(Key.D);
            // Brings the player back to the waypoint by its id, so the walk indoors starts from
            // land.
            Hub.TeleportToWorld(0, waypoint.id);
            game.UntilWalking().Shot("teleported");
        }

        // The walk starts one unit short of the door on Z and goes on until the hub reports
        // travelling.
        var door = Map.GetIndoorArea(0)!.Object.Position;
        game.StandAt(door - Vector3.UnitZ)
            .Walk(door.X, door.Z, () => Hub.IsTravelling)
            .UntilWalking()
            .Wait(0.5f)
            .Shot("indoors");
        Hub.ReturnToMainWorld();
        game.UntilWalking();

        Hub.TargetNextWorldIndex = 1;
        Hub.LoadTargetCityMap();
        game.UntilWalking().Shot("arrival");
        Approach(game, Map.SpecialAreas.OfType<ComingSoonArea>().First(), 2).Shot("coming-soon");
        Approach(game, Map.SpecialAreas.OfType<SkatingArea>().First(), 0.7f)
            .Shot("ice")
            .Tap("Action_Skate")
            .Wait(1.3f)
            .Shot("skating");
        Hub.TeleportToWorld(0, waypoint.id);
        game.UntilWalking();

        var box = Map.Placed<CollectableChest>().First();
        Approach(game, box, -1.2f).Shot("box");
        Approach(game, box, 0).Shot("box-found");
    }

    /// <summary>
    /// A positive distance puts the player behind the thing's forward side, a negative one in
    /// front. With the thing at (10, 0, 5) facing (0, 0, 1), 2 gives (10, 0, 3) and -1.5 gives (10,
    /// 0, 6.5).
    /// </summary>
    static Driver Approach(Driver game, SceneObject thing, float distance) =>
        game.StandAt(thing.Position - thing.Forward * distance).Wait(0.7f);
}
