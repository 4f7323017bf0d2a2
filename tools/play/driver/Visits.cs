namespace Vexlor.Play;

/// <summary>Shortcuts into buildings, and to the map screen.</summary>
public static class Visits
{
    public const int Lighthouse = 8;
    public const int LighthouseQuest = 10;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    /// <summary>Comes in by the building's door, wherever the player was.</summary>
    public static Driver EnterBuilding(this Driver game, int building)
    {
        (Hub.TargetRoomIndex, Hub.TargetRoomLayer) = (building, 0);
        Hub.LoadTargetRoomMap();
        return game.UntilArrived();
    }

    public static Driver UntilArrived(this Driver game) =>
        game.Until(() => Hub.IsTravelling, 2, "a journey to begin").UntilWalking().Wait(0.7f);

    public static Driver TakeStairs(this Driver game, int toFloor)
    {
        var floor = Hub.worldMapController.indoorMapController;
        return game.WalkTo(floor.GetMoveIndoorLayerController(toFloor)!.Object.Position)
            .UntilArrived();
    }

    public static Driver OpenMap(this Driver game) =>
        game.Tap("Menu_Map").Until("Map_Vale").Wait(0.5f);

    /// <summary>Turns the wheel over the middle of the map screen.</summary>
    public static Driver Zoom(this Driver game, int notches)
    {
        InputQueue.PointerMove(Hub.guiManager.MapScreen.scrollRect.ScreenRect.Center);
        InputQueue.Wheel(notches);
        return game.Wait(0.2f);
    }

    /// <summary>Taps whatever the tutorial points at.</summary>
    public static Driver FollowTheHand(this Driver game) =>
        game.Until(() => game.CanTap(TutBase.FocusName), what: "the lesson's button to take a tap")
            .TapAt(Hub.guiManager.tutBase.targetButton!.ScreenRect.Center);

    /// <summary>With <see cref="LighthouseQuest"/>, the story waits at the top of the tower.</summary>
    public static void StartOnCoast(DataRuntimeManager saved) =>
        saved.TransformData.currentWorldID = 1;

    public static void FindWaypoint(this DataRuntimeManager saved, int world, int waypoint)
    {
        var map = saved.WorldData.GetMapDataRuntime(world);
        map.completeIntroMap = map.GetTeleportWaypointDataRuntime(waypoint).isActive = true;
    }
}
