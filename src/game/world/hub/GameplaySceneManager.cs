namespace Vexlor.Game.World;

/// <summary>The world scene's hub: everything else reaches the player, the maps and the interface through it.</summary>
public sealed partial class GameplaySceneManager : SceneManager<GameplaySceneManager>
{
    const float PositionSaveSeconds = 3;
    const float MusicFadeSeconds = 1;

    /// <summary>The first quest's first two steps are the intro and the making of the character.</summary>
    const int IntroSteps = 2;

    /// <summary>Multiplies all walking: 0 while a popup, a lesson, a gift or another screen holds the world.</summary>
    /// <remarks>
    /// Each holder lets go of its own hold alone, and a destroyed one of all it held: a popup that closes over a
    /// lesson must not let the world run behind the lesson.
    /// </remarks>
    public static float worldSpeed =>
        GuiManager.CurrentOrNone is { IsMenuOpen: true } || isHomeAway || IsHeld ? 0 : pace;

    static readonly HashSet<Component> holders = [];

    /// <summary>Eases to a stop on the way to another world.</summary>
    static float pace = 1;

    /// <summary>The world's own display is hidden, as before it first shows and behind every other screen.</summary>
    static bool isHomeAway;

    static bool IsHeld
    {
        get
        {
            holders.RemoveWhere(holder => !holder.IsAlive);
            return holders.Count > 0;
        }
    }

    public static void HoldWorld(Component holder, bool holds)
    {
        if (holds)
            holders.Add(holder);
        else
            holders.Remove(holder);
    }

    /// <summary>The world walks only while its own display is up.</summary>
    public static void ShowHome(bool shown) => isHomeAway = !shown;

    /// <summary>Seconds until an upgrade by advert is offered again.</summary>
    public float timeShowBtnAds;

    /// <summary>Below this height the player has fallen out of the map.</summary>
    public float fallMax = -10;

    float timeSavePosition = PositionSaveSeconds;
    bool hasInitScene;
    bool isFalling;

    public event Action<int>? OnDefeatMonster;

    public event Action<int>? OnCatchMonster;

    public static bool IsInHouse => Place.currentIndoorID != Outdoors;

    /// <summary>Battles may start, and the position may be saved.</summary>
    public bool canBattle { get; set; }

    public bool NoBattle =>
        !canBattle || state is GameState.None or GameState.Battle or GameState.Connecting;

    public bool ShowBtnAds => timeShowBtnAds == 0;

    public float TimeShowBtnAds
    {
        set => timeShowBtnAds = value;
    }

    public bool hasInput => guiManager.HomeScreen.HasInput();

    public int CacheIndoorWorldIndex => worldMapController.CurrentWorldIndex;

    public int CacheIndoorIndoorIndex => worldMapController.CurrentRoomIndex;

    public int CacheIndoorIndoorLayer => worldMapController.CurrentRoomLayer;

    static TransformDataRuntime Place => DataRuntimeManager.Instance.TransformData;

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    /// <summary>Until then there is no map and nobody to stand in it.</summary>
    public static bool HasCharacter =>
        User.GetCurrentMainQuest(AssetsSO.Instance.questDataAssetSO.TotalMainQuest) is not { } quest
        || quest.questStep.questStepID + IntroSteps * quest.questId >= IntroSteps;

    public static string FormatNumber(long n) =>
        n switch
        {
            >= 10_000_000_000 => $"{n / 1_000_000_000}<color=#ff9400>B</color>",
            >= 10_000_000 => $"{n / 1_000_000}<color=#ff9400>M</color>",
            > 100_000 => $"{n / 1000}<color=#ff9400>K</color>",
            _ => $"{n}",
        };

    public static string FormatNumber2(int n) => n < 10_000 ? $"{n}" : $"{n / 1000}k";

    public CustomAsyncOperation InitGame() =>
        worldMapController.InitSync(
            Place.currentWorldID,
            Place.currentIndoorID,
            Place.currentIndoorLayer
        );

    public CustomAsyncOperation InitQuestAsync() => QuestHandler.InitAsync();

    public override void StartScene()
    {
        Resume();
        QuestHandler.StartQuests();
        guiManager.userOfferPopupGroups.ShowOpenOffer(
            (int)DataRuntimeManager.Instance.UserOfferData.UserClassify()
        );
    }

    public override void EnableScene()
    {
        base.EnableScene();
        Resume();
    }

    public override void DisableScene()
    {
        if (HasCharacter)
            ChangeState(GameState.None);
        base.DisableScene();
        AudioManager.Instance.TweeningBGMusicVolumn(0, MusicFadeSeconds);
    }

    public void DefeatMonster(int id) => OnDefeatMonster?.Invoke(id);

    public void CacthMonster(int id) => OnCatchMonster?.Invoke(id);

    /// <summary>In memory only: the data manager writes the record with its own saves.</summary>
    public void SaveTFDataRuntime()
    {
        if (IsInHouse)
            Place.indoorPos = player.Object.Position;
        else
            Place.worldPos = player.Object.Position;
    }

    protected override void OnCreatedSingleton()
    {
        holders.Clear();
        (pace, isHomeAway) = (1, true);
        ShownWindow.Also(GatherBodyAreas);
        ShownWindow.Also(NpcNamePanel.GatherShown);
        DataRuntimeManager.Instance.BeforeSave += KeepPlaceForSave;
    }

    protected override void OnDestroySingleton()
    {
        DataRuntimeManager.InstanceOrNone?.BeforeSave -= KeepPlaceForSave;
        ShownWindow.Forget(GatherBodyAreas);
        ShownWindow.Forget(NpcNamePanel.GatherShown);
    }

    protected override IEnumerator<Wait> IEInitAsync(CustomAsyncOperation customOps)
    {
        canBattle = true;
        Report(customOps, "World_making_screens", 0.1f);
        yield return Wait.For(guiManager.InitAsync());
        if (HasCharacter)
        {
            Report(customOps, "World_making_map", 0.4f);
            yield return Wait.For(InitGame());
            if (IsInHouse)
                yield return Wait.For(
                    worldMapController.ShowIndoorMap(
                        Place.currentIndoorID,
                        Place.currentIndoorLayer
                    )
                );
            else
                worldMapController.ShowMainMap();
            SpawnCharacter();
        }
        MapScreen.PrepareDrawingAsync().Forget();

        Report(customOps, "World_making_people", 0.8f);
        yield return Wait.For(InitQuestAsync());
        OffscreenMarkersCameraScript.Instance?.CanDraw = true;
        yield return Wait.For(base.IEInitAsync(customOps));
        hasInitScene = true;
    }

    protected override void OnFrame()
    {
        if (hasInitScene)
        {
            cState.OnUpdate();
            if (IsRoaming)
            {
                KeepWorldPace();
                RecoverFromFall();
                CountDownToPositionSave();
            }
            CountDownToAdvertButton();
        }
        PlayClickEffect();
        ReadDebugKeys();
    }

    /// <summary>Late, where the player is shown between two physics steps, so that the camera glides.</summary>
    protected override void OnLateFrame()
    {
        if (IsRoaming)
            UpdateTrackingPoint();
        cameraController.Reveal(IsRoaming && HasCharacter ? player : null);
    }

    /// <summary>
    /// A battle has a speed button of its own, which the keys work while it is up, so that it always says how fast
    /// the fight runs; and a clock held still, by a pause or a change of scene, stays still.
    /// </summary>
    void ReadDebugKeys()
    {
        const float FastForward = 3;
        if (state == GameState.Battle || Time.Scale == 0)
            return;
        if (Keyboard.WentDown(Key.PageUp))
            Time.Scale = worldPace = FastForward;
        if (Keyboard.WentDown(Key.PageDown))
            Time.Scale = worldPace = 1;
    }

    /// <summary>
    /// While the player roams, the world runs at the keys' pace whenever it runs at all. A page that held the
    /// clock and let it go at the everyday pace, such as an advert over a battle's last page, slowed the world
    /// down behind the player's back, with nothing to say so.
    /// </summary>
    void KeepWorldPace()
    {
        if (Time.Scale != 0 && Time.Scale < worldPace)
            Time.Scale = worldPace;
    }

    void Resume()
    {
        if (HasCharacter)
        {
            if (IsInHouse)
                worldMapController.indoorMapController.PlayMusic();
            else
                AudioManager.Instance.PlayMainMusicBG(Place.currentWorldID);
            ResumeState();
        }
        AudioManager.Instance.SetBGMusicVolumn(0);
        AudioManager.Instance.TweeningBGMusicVolumn(1, MusicFadeSeconds);
    }

    void UpdateTrackingPoint()
    {
        var point = player.Object.Position;
        if (!IsInHouse)
        {
            var limit = worldMapController.mainMapController.Limit;
            point.X = Math.Min(Math.Max(point.X, limit.horizontal.X), limit.horizontal.Y);
            point.Z = Math.Min(Math.Max(point.Z, limit.vertical.X), limit.vertical.Y);
            point = cameraController.FrameOutdoors(
                player,
                monster,
                worldMapController.mainMapController,
                point
            );
        }
        else
        {
            point = cameraController.FrameIndoors(
                player,
                monster,
                worldMapController.indoorMapController
            );
        }
        trackingPoint.Position = point;
    }

    void RecoverFromFall()
    {
        if (player.Object.Position.Y >= fallMax || isFalling)
            return;
        isFalling = true;
        (TargetNextWorldIndex, TargetRoomIndex, TargetRoomLayer) = (
            Place.currentWorldID,
            Outdoors,
            Outdoors
        );
        ChangeState(GameState.BasicMovement);
        LoadCityMap();
    }

    /// <summary>A place is not worth keeping while the player is in mid-jump, or between two maps.</summary>
    bool IsPlaceWorthKeeping =>
        hasInitScene
        && IsRoaming
        && !NoBattle
        && !IsTravelling
        && player.characterController.Enabled;

    void CountDownToPositionSave()
    {
        timeSavePosition = Math.Max(0, timeSavePosition - Time.Delta);
        if (timeSavePosition > 0 || !IsPlaceWorthKeeping)
            return;
        timeSavePosition = PositionSaveSeconds;
        SaveTFDataRuntime();
    }

    // A save between two samples would otherwise take the player back to where they stood seconds before.
    void KeepPlaceForSave()
    {
        if (IsPlaceWorthKeeping)
            SaveTFDataRuntime();
    }

    void CountDownToAdvertButton()
    {
        timeShowBtnAds = Math.Max(0, timeShowBtnAds - Time.Delta);
        if (ShowBtnAds)
            DataRuntimeManager.showAdsBtnCallback?.Invoke();
        else
            DataRuntimeManager.updateAdsTimeRemain?.Invoke((int)timeShowBtnAds);
    }

    void PlayClickEffect()
    {
        // The walking keys are the stick's finger: one who walked off on them after a quest's reward kept
        // the hand on the quest card all the way, as if the walk had not been noticed.
        if (Keyboard.Direction != Vector2.Zero)
            guiManager.HomeScreen?.HideHandTap();
        if (!Pointer.WentDown)
            return;
        Pool.Spawn(clickEffect, clickLayer).Object.Position = new(Pointer.Position, 0);
        guiManager.HomeScreen?.HideHandTap();
    }
}
