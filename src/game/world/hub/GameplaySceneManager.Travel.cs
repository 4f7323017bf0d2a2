namespace Vexlor.Game.World;

partial class GameplaySceneManager
{
    /// <summary>In place of a building or a floor.</summary>
    public const int Outdoors = -1;

    const float TravelMusicSeconds = 0.75f;
    const float SlowDownSeconds = 0.4f;
    const float QuickFadeSeconds = 0.25f;

    // An arrival lies outside the trigger that leads back, or the player would leave again at once; behind a road's
    // arrow it lies a step clear of the mat too, which reaches 0.9 behind it: set down on its last chevron, a player
    // seemed to stand on the way back.
    const float RoadClearance = 2;
    const float DoorClearance = 1;
    const float StairClearance = 1.5f;
    const float FollowerScatter = 0.7f;

    public int TargetNextWorldIndex = -1;
    public int TargetRoomIndex = Outdoors;
    public int TargetRoomLayer;

    int journeys;

    /// <summary>From setting off for another map until standing in it.</summary>
    public bool IsTravelling => journeys > 0;

    static SingletonSceneManager Switcher => SingletonSceneManager.Instance;

    MainMapController Outdoor => worldMapController.mainMapController;

    IndoorMapController Indoor => worldMapController.indoorMapController;

    public void LoadTargetCityMap()
    {
        if (TargetNextWorldIndex >= 0)
            LoadCityMap();
    }

    /// <summary>Goes to another world, or after a fall to the start of this one.</summary>
    public void LoadCityMap()
    {
        FadeMusic(0);
        var slowing = Tween.To(this, () => pace, speed => pace = speed, 0, SlowDownSeconds);
        int lastWorld = AssetsSO.Instance.labelReferenceSO.listMap.Count - 1;
        if (Place.currentWorldID > lastWorld)
            RecordOutdoors(TargetNextWorldIndex = lastWorld);

        int world = TargetNextWorldIndex;
        Travel(
            onStart: () =>
            {
                // Two worlds stand side by side on the way, and need no drawing of either.
                MapScreen.ForgetDrawings();
                worldMapController.HideAllMap();
                ShowBodies(false);
            },
            load: () => worldMapController.InitMainMap(world, Outdoors, Outdoors),
            onArrival: () =>
            {
                var roadBack = Outdoor.GetRunningArea(Place.currentWorldID);
                EnterWorld(world);
                if (roadBack is { arrowDirection.Forward: var wayOut })
                    Arrive(
                        roadBack.Object.Position - wayOut * RoadClearance,
                        Rotations.LookAlong(-wayOut)
                    );
                else
                    Arrive(Outdoor.StartPos, Rotations.Euler(Outdoor.StartEulerAngle));
                slowing.Kill();
                pace = 1;
                isFalling = false;
            }
        );
    }

    public void LoadTargetRoomMap()
    {
        var (building, floor) = (TargetRoomIndex, TargetRoomLayer);
        if (building < 0 || floor < 0)
            return;

        FadeMusic(0);
        Travel(
            onStart: () => RecordIndoors(building, floor),
            load: () => worldMapController.ShowIndoorMap(building, floor),
            onArrival: () =>
            {
                ArriveIndoors(Indoor.GetMoveOutdoorAreaController(), DoorClearance);
                Switcher.DoFadeOut(null, QuickFadeSeconds);
            }
        );
    }

    public void LoadTargetRoomLayer(bool isUsingElevator)
    {
        var (building, from, to) = (
            Place.currentIndoorID,
            Place.currentIndoorLayer,
            TargetRoomLayer
        );
        if (building < 0 || to < 0)
            return;

        player.characterController.Enabled = false;
        Travel(
            onStart: () => RecordIndoors(building, to),
            load: () => worldMapController.ShowIndoorMap(building, to),
            onArrival: () =>
            {
                if (isUsingElevator)
                    ArriveIndoors(Indoor.GetMoveIndoorElevatorController(), 0);
                else
                    ArriveIndoors(
                        Indoor.GetMoveIndoorLayerController(from),
                        from < to ? StairClearance : -StairClearance
                    );
            }
        );
    }

    public void ReturnToMainWorld()
    {
        FadeMusic(0);
        journeys++;
        Switcher.DoFadeIn(() =>
        {
            journeys--;
            var entrance =
                Outdoor.GetIndoorArea(Place.currentIndoorID, Place.currentIndoorLayer)
                ?? Outdoor.GetIndoorArea(Place.currentIndoorID);
            RecordOutdoors(Place.currentWorldID);
            ShowOutdoors();
            AssetLibrary.ReleaseUnused();
            Arrive(
                entrance?.Object.Position - Vector3.UnitZ * DoorClearance ?? Place.worldPos,
                FacingCamera
            );
            Switcher.DoFadeOut(null, QuickFadeSeconds);
        });
    }

    public void TeleportToWorld(int worldID, int teleportID)
    {
        FadeMusic(0);
        Travel(
            onStart: () =>
            {
                MapScreen.ForgetDrawings();
                ShowBodies(false);
            },
            load: () => worldMapController.InitMainMap(worldID, Outdoors, Outdoors),
            onArrival: () =>
            {
                EnterWorld(worldID);
                guiManager.ShowHomeScreen();
                Arrive(
                    PlaceOf(Outdoor.GetTeleportWaypoint(teleportID)?.teleportPosition),
                    FacingCamera
                );
                EffectManager.Instance.SpawnRecallEffect(player.Object.Position);
                ChangeState(GameState.BasicMovement);
            }
        );
    }

    static void FadeMusic(float volume) =>
        AudioManager.Instance.TweeningBGMusicVolumn(volume, TravelMusicSeconds);

    static void RecordOutdoors(int world) =>
        (Place.currentWorldID, Place.currentIndoorID, Place.currentIndoorLayer) = (
            world,
            Outdoors,
            Outdoors
        );

    void Travel(Action onStart, Func<CustomAsyncOperation> load, Action onArrival)
    {
        journeys++;
        Switcher.DoCustomAsyncOperationFade(
            load,
            () =>
            {
                journeys--;

                // Still behind the fade: the map left behind, and the bodies that stood on it, go.
                AssetLibrary.ReleaseUnused();
                onArrival();
            },
            onStart
        );
    }

    void ShowBodies(bool shown)
    {
        player.SetActive(shown);
        monster.SetActive(shown);
    }

    /// <summary>Both bodies wait where they are, since the floor under them is about to go.</summary>
    void RecordIndoors(int building, int floor)
    {
        (Place.currentIndoorID, Place.currentIndoorLayer) = (building, floor);
        player.characterController.Enabled = monster.characterController.Enabled = false;
        guiManager.HomeScreen.HideAllInteractBtn();
    }

    /// <summary>Every way into a world ends on dry land, however the player set off.</summary>
    void EnterWorld(int world)
    {
        DataRuntimeManager.Instance.ChangeWorldMap(Place.currentWorldID);
        (TargetNextWorldIndex, TargetRoomIndex, TargetRoomLayer) = (world, Outdoors, Outdoors);
        RecordOutdoors(world);
        MapScreen.PrepareDrawingAsync().Forget();
        ShowBodies(true);
        monster.Object.LocalScale = Vector3.One;
        ShowOutdoors();
        if (IsRiding)
            ChangeState(GameState.BasicMovement);
    }

    void ShowOutdoors()
    {
        guiManager.HomeScreen.HideAllInteractBtn();
        cameraController.SetBasicCamera(0);
        worldMapController.ShowMainMap();
    }

    void Arrive(Vector3 position, Quaternion rotation)
    {
        var scatter = new Vector3(
            Chance.Range(-FollowerScatter, FollowerScatter),
            0,
            Chance.Range(-FollowerScatter, FollowerScatter)
        );
        FinishJourney(position, rotation, position + scatter);
    }

    void ArriveIndoors(SpecialArea? area, float clearance)
    {
        cameraController.SetInHouseCamera(0);
        // Beside the player, not behind them in the doorway: there the follower would stand in front of them.
        var place = PlaceOf(area, Vector3.UnitZ * clearance);
        FinishJourney(place, Quaternion.Identity, place);
    }

    void FinishJourney(Vector3 position, Quaternion rotation, Vector3 followerPosition)
    {
        PutDown(position, rotation, followerPosition);
        SaveTFDataRuntime();
        FadeMusic(1);
    }
}
