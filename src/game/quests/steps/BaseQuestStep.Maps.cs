/*
 * Ties a step's current stage to the map on show. While enabled, the step listens to the world map
 * controller, and a shown main or indoor map leads to ShowGroupsOn, which switches on the stage's
 * groups whose target is that map, switches the others off and then places the markers. A battle
 * map, or no map, switches the whole stage off. SetProgressComponentIndex calls the same handlers
 * directly when a stage starts, and CompleteQuestStep calls LeaveMaps when the step is done.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

// A stage's people and objects are on show only while the map that they stand on is.
partial class BaseQuestStep
{
    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the same controller. It is null when
    /// there was no gameplay scene, and then no map events are heard.
    /// </summary>
    WorldMapController? maps;

    /// <summary>Takes the step's markers, people and objects out of the world's keeping.</summary>
    public void LeaveMaps()
    {
        ReturnMarkers();
        foreach (var npc in npcsInQuestStep)
        {
            StopCulling(npc);
            npc.DestroyOnMap();
            npc.DestroyIndoor();
        }
        foreach (var thing in gameObjectsInQuestStep)
            StopCulling(thing);
    }

    protected override void OnEnable()
    {
        QuestHandler.OnChangedQuestStepNavigate += OnChangedQuestStepNavigate;
        maps = GameplaySceneManager.InstanceOrNone?.worldMapController;
        if (maps is null)
            return;
        maps.OnShowMap += OnShowMainMap;
        maps.OnShowIndoorMap += OnShowIndoorMap;
        maps.OnShowBattleMap += OnShowBattleMap;
        maps.OnHideAllMap += OnHideAllMap;
    }

    protected override void OnDisable()
    {
        QuestHandler.OnChangedQuestStepNavigate -= OnChangedQuestStepNavigate;
        if (maps is null)
            return;
        maps.OnShowMap -= OnShowMainMap;
        maps.OnShowIndoorMap -= OnShowIndoorMap;
        maps.OnShowBattleMap -= OnShowBattleMap;
        maps.OnHideAllMap -= OnHideAllMap;
    }

    protected virtual void OnShowMainMap()
    {
        // The event runs first and ShowGroupsOn reads the current stage afresh, so a handler that
        // advances the step does not bring the old stage's groups back.
        CurrentProgressComponent?.onShowMainMapEvent?.Invoke();
        ShowGroupsOn(new(Whereabouts.currentWorldID));
    }

    protected virtual void OnShowIndoorMap()
    {
        CurrentProgressComponent?.onShowIndoorMapEvent?.Invoke();
        ShowGroupsOn(MapAddress.OfPlayer);
    }

    protected virtual void OnShowBattleMap()
    {
        CurrentProgressComponent?.onShowBattleMapEvent?.Invoke();
        OnHideAllMap();
    }

    protected virtual void OnHideAllMap()
    {
        // There is no stage before the first one or after the step is complete; the markers are
        // hidden even then.
        if (CurrentProgressComponent is { } stage)
            SwitchOff(stage, null);
        HideMarkers();
    }

    static void SwitchOff(QuestStepComponent stage, Action<ICullingTransform>? onEach)
    {
        foreach (var group in stage.customComponents)
            group.SetComponenetOff(onEach);
    }

    /// <summary>
    /// Takes the thing off both lists, since nothing here records which of them holds it.
    /// </summary>
    static void StopCulling(ICullingTransform thing)
    {
        Hub.worldMapController.mainMapController.RemoveCullingTransInWorldMap(thing);
        Hub.worldMapController.indoorMapController.RemoveCullingTransInIndoorMap(thing);
    }

    /// <summary>The lists take duplicates, which would outlive the step, so an earlier entry goes first.</summary>
    static void StartCulling(ICullingTransform thing, MapAddress map)
    {
        StopCulling(thing);
        if (map.IsIndoors)
            Hub.worldMapController.indoorMapController.AddCullingTransInIndoorMap(thing);
        else
            Hub.worldMapController.mainMapController.AddCullingTransInWorldMap(thing);
    }

    void ShowGroupsOn(MapAddress map)
    {
        if (CurrentProgressComponent is not { } stage)
            return;
        foreach (var group in stage.customComponents)
        {
            // A group's event may have moved the step on.
            if (stage != CurrentProgressComponent)
                return;
            // With one group targeting the main map and one a house, entering that house turns the
            // first off and the second on.
            if (group.target != map)
            {
                group.SetComponenetOff(null);
                continue;
            }
            group.SetComponentOn(thing => StartCulling(thing, map));
            group.InvokeEventComponent();
        }
        PlaceMarkers(map);
    }

    /// <summary>
    /// Covers the step's whole cast rather than one stage's groups, for Init and for a stage with
    /// no current one before it to switch off.
    /// </summary>
    void HideEverything()
    {
        foreach (var npc in npcsInQuestStep)
        {
            npc.SetVisible(false);
            npc.SetCulling(false);
            npc.SetFirstNavigate(false);
        }
        foreach (var thing in gameObjectsInQuestStep)
        {
            thing.SetActive(false);
            thing.SetFirstNavigate(false);
        }
    }
}
