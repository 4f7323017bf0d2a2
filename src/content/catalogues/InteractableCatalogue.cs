/*
 * Fills one asset table with the templates that a map is furnished from. Areas are looked up by
 * their SpecialAreaType, while spawners, pickups, chests, walls, doors and waypoints have fields
 * of their own. Create just gathers the Template values of the component classes, so this table
 * decides which class answers to an area type and the class decides the rest.
 */
namespace Vexlor.Content;

/// <summary>What stands on a map for each kind of record in its layout.</summary>
static class InteractableCatalogue
{
    /// <summary>
    /// The indexer syntax lets a second line for the same area type replace the first without an
    /// error. SkatingEnter and Skating are separate keys with different templates.
    /// </summary>
    public static InteracableAssetsSO Create() =>
        new()
        {
            specialAreaDictionary = new()
            {
                [SpecialAreaType.Running] = RunningAreaController.Template,
                [SpecialAreaType.Digging] = DiggingAreaController.Template,
                [SpecialAreaType.MonsterRace] = MonsterRaceAreaController.Template,
                [SpecialAreaType.Fishing] = FishingAreaController.Template,
                [SpecialAreaType.MoveIndoor] = MoveIndoorAreaController.Template,
                [SpecialAreaType.MoveOutdoor] = MoveOutdoorAreaController.Template,
                [SpecialAreaType.MoveIndoorLayer] = MoveIndoorLayerAreaController.Template,
                [SpecialAreaType.MoveIndoorElevator] = MoveIndoorElevatorController.Template,
                [SpecialAreaType.ComingSoon] = ComingSoonArea.Template,
                [SpecialAreaType.Surfing] = SurfingAreaController.Template,
                [SpecialAreaType.RPS] = RPSAreaController.Template,
                [SpecialAreaType.MonsterSort] = MonsterSortingAreaController.Template,
                [SpecialAreaType.SkatingEnter] = SkatingAreaController.Template,
                [SpecialAreaType.Skating] = SkatingArea.Template,
            },
            foodSpawner = FoodSpawner.Template,
            collectableBall = CollectableBall.Template,
            collectableChest = CollectableChest.Template,
            breakableWall = BreakableWall.Template,
            teleportWaypoint = TeleportWaypoint.Template,
            breakableChest = BreakableChest.Template,
            unlockableDoor = UnlockableDoor.Template,
        };
}
