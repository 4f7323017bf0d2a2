using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Something that a stage can lead the player to, and the map that it stands on.</summary>
/// <param name="navigateOnMap">Its mark on the map screens.</param>
public readonly record struct NavigateCustomComponent(
    INavigateQuest navigateQuest,
    SceneObject navigateOnMap,
    MapAddress target
)
{
    public int mapID => target.World;

    public int indoorID => target.Building;

    public int indoorLayer => target.Floor;

    public bool NeedToBeIndoor => target.IsIndoors;

    public void InitNavigateQuest(int id, Action<int> callback) =>
        navigateQuest.InitNavigate(id, callback);

    /// <summary>Puts a marker on the target, or on the way to it, and hides it if there is no way.</summary>
    public void PlaceMarker(MapAddress shown, QuestBeacon marker)
    {
        var way =
            shown == target ? navigateQuest.GetNavigateTransform()
            : shown.IsIndoors ? WayFromFloor(shown)
            : WayFromOutdoors(shown.World);
        marker.SetActive(way is not null);
        if (way is null)
            return;
        marker.Object.Position = way.Position;
        marker.HoverOver(way, isWay: shown != target);
    }

    /// <summary>The worlds form a chain, so the way to a far one leads through its neighbour.</summary>
    SceneObject? WayFromOutdoors(int world)
    {
        var map = Hub.worldMapController.mainMapController;
        return world == mapID
            ? (map.GetIndoorArea(indoorID, indoorLayer) ?? map.GetIndoorArea(indoorID))?.Object
            : (
                map.GetRunningArea(mapID) ?? map.GetRunningArea(world + Math.Sign(mapID - world))
            )?.Object;
    }

    SceneObject? WayFromFloor(MapAddress shown)
    {
        var floor = Hub.worldMapController.indoorMapController;
        bool isInThisBuilding = shown.World == mapID && shown.Building == indoorID;
        int nextFloor =
            shown.Floor + (isInThisBuilding ? Math.Sign(indoorLayer - shown.Floor) : -1);
        return (isInThisBuilding ? null : floor.GetMoveOutdoorAreaController()?.Object)
            ?? floor.GetMoveIndoorElevatorController()?.Object
            ?? floor.GetMoveIndoorLayerController(nextFloor)?.Object;
    }
}
