/*
 * Builds the outdoor, indoor and battle maps inactive, then loads them and swaps which one is
 * shown. InitMainMap or TaskInitAfterCreateCharacter records the requested place and starts
 * loading the outdoor map, which ShowMainMap later reveals without waiting for anything. The
 * indoor and battle maps are loaded by the same call that shows them, and their swap waits in
 * ShowAfter until that load has ended. Every swap shows the new map, hides the other two and
 * raises its event last, so listeners run after the change.
 */
namespace Vexlor.Game.World;

/// <summary>Owns the outdoor, indoor and battle maps, and shows one at a time. A hidden map stays built.</summary>
public sealed class WorldMapController : Component
{
    public BattleMapController battleMapController = null!;
    public MainMapController mainMapController = null!;
    public IndoorMapController indoorMapController = null!;
    public Action? OnShowMap;
    public Action? OnShowBattleMap;
    public Action? OnShowIndoorMap;
    public Action? OnHideAllMap;

    public static readonly Template<WorldMapController> Template = new(maps => new SceneObject(
        "Maps",
        (maps.mainMapController = MainMapController.Template.Build()).Object.Inactive(),
        (maps.indoorMapController = IndoorMapController.Template.Build()).Object.Inactive(),
        (maps.battleMapController = BattleMapController.Template.Build()).Object.Inactive()
    ));

    // These follow the last request, not the last load that ended.
    public int CurrentWorldIndex { get; private set; }

    public int CurrentRoomIndex { get; private set; }

    public int CurrentRoomLayer { get; private set; }

    /// <summary>The outdoor map or the floor that is shown; none while a battle's is.</summary>
    public WalkableMapController? ShownGround =>
        indoorMapController.Object.ActiveSelf ? indoorMapController
        : mainMapController.Object.ActiveSelf ? mainMapController
        : null;

    public CustomAsyncOperation InitSync(int currentWorld, int currentRoom, int currentRoomLayer) =>
        CustomAsyncOperation.Of(
            TaskInitAfterCreateCharacter(currentWorld, currentRoom, currentRoomLayer)
        );

    /// <summary>Another world takes the place of everything built for this one.</summary>
    public CustomAsyncOperation InitMainMap(int currentWorld, int currentRoom, int currentRoomLayer)
    {
        // Compared with the last requested world, so this has to run before InitSync overwrites
        // CurrentWorldIndex. That index starts at 0: a first request for world 0 skips the
        // clearing, while a first request for world 2 goes through it.
        if (currentWorld != CurrentWorldIndex)
        {
            mainMapController.ClearMap(clearRef: true);
            battleMapController.ClearMap(clearRef: true);
            indoorMapController.ClearMap(clearRef: true);
            mainMapController.ResetMapIndex();
            battleMapController.ResetMapIndex();
            indoorMapController.ResetMapIndex();
        }
        return InitSync(currentWorld, currentRoom, currentRoomLayer);
    }

    public Task TaskInitAfterCreateCharacter(
        int currentWorld,
        int currentRoom,
        int currentRoomLayer
    )
    {
        (CurrentWorldIndex, CurrentRoomIndex, CurrentRoomLayer) = (
            currentWorld,
            currentRoom,
            currentRoomLayer
        );
        // Loads the outdoor map alone. The room and layer are only recorded, and a floor is not
        // loaded until ShowIndoorMap is called.
        return mainMapController.Init(currentWorld);
    }

    /// <summary>
    /// Leaves CurrentRoomIndex and CurrentRoomLayer as they were, so these cannot tell whether the
    /// player is indoors; ShownGround can.
    /// </summary>
    public void ShowMainMap()
    {
        mainMapController.ShowMap();
        battleMapController.HideMap();
        indoorMapController.HideMap();
        Guard.Raise(OnShowMap);
    }

    public CustomAsyncOperation ShowIndoorMap(int roomIndex, int roomLayer)
    {
        (CurrentRoomIndex, CurrentRoomLayer) = (roomIndex, roomLayer);
        // The arguments are read at the call, not after the wait, so the floor gets whatever
        // MapDataRuntime the outdoor map holds at this moment. The outdoor map therefore has to be
        // initialised for the current world first.
        return ShowAfter(
            indoorMapController.Init(
                CurrentWorldIndex,
                roomIndex,
                roomLayer,
                mainMapController.MapDataRuntime
            ),
            () =>
            {
                indoorMapController.ShowMap();
                battleMapController.HideMap();
                mainMapController.HideMap();
                Guard.Raise(OnShowIndoorMap);
            }
        );
    }

    /// <summary>
    /// The world, room and layer are left alone, so during a battle they still name the last place
    /// that was asked for.
    /// </summary>
    public CustomAsyncOperation ShowBattleMap(int mapIndex) =>
        ShowAfter(
            battleMapController.Init(mapIndex),
            () =>
            {
                battleMapController.ShowMap();
                mainMapController.HideMap();
                indoorMapController.HideMap();
                Guard.Raise(OnShowBattleMap);
            }
        );

    public void HideAllMap()
    {
        indoorMapController.HideMap();
        battleMapController.HideMap();
        mainMapController.HideMap();
        Guard.Raise(OnHideAllMap);
    }

    /// <summary>A load that fails is logged and shown as far as it got, so that the fade always ends.</summary>
    CustomAsyncOperation ShowAfter(Task load, Action show)
    {
        // The caller has already started the load when it gets here. Steps is an iterator, so it
        // only waits for that task and then runs the swap.
        return CustomAsyncOperation.Of(this, Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(load);
            show();
        }
    }
}
