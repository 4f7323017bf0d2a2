namespace Vexlor.Game.Data;

/// <summary>Owns the player's records: the one place where they are loaded, saved, reset and cleared.</summary>
public sealed partial class DataRuntimeManager : Singleton<DataRuntimeManager>
{
    public static readonly Template<DataRuntimeManager> Template = new(_ => new SceneObject(
        nameof(DataRuntimeManager)
    ));

    // Each is told the change, once the balance has it.
    public static Action<int>? coinChangedCallback;
    public static Action<int>? foodChangedCallback;
    public static Action<int>? diamondChangedCallback;

    // Raised by the world's advert timer.
    public static Action? showAdsBtnCallback;
    public static Action<int>? updateAdsTimeRemain;

    /// <summary>The event that the event screens show.</summary>
    public EventVexlorType currentEvent;
    public bool isMonopolyOn;
    public bool isGachaOn;

    // The price variant of each event's monster packs, until the remote configuration says otherwise.
    public int HalloweenTimeSale = 2;
    public int MonopolyTimeSale = 1;

    /// <summary>The running skating game was started for the story.</summary>
    public bool isSkatingQuest;

    /// <summary>Blank until a load succeeds, and again after a logout.</summary>
    PlayerRecords records = new();

    /// <summary>The records are the player's own. Blank ones are never saved: they would replace real progress.</summary>
    bool isLoaded;
    bool _hasInit;

    public static string DataPersistentDirectoryPath => Path.Combine(Application.DataFolder, "DT");

    public UserDataRuntime UserData => records.UserData;
    public WorldDataRuntime WorldData => records.WorldData;
    public TransformDataRuntime TransformData => records.TransformData;
    public MinigameDataRuntime MinigameData => records.MinigameData;
    public DailyDataRuntime DailyData => records.DailyData;
    public DailyLoginAchievementDataRuntime DailyAchievementData => records.DailyAchievementData;
    public UserAchievementDataRuntime UserAchievementDataRuntime =>
        records.UserAchievementDataRuntime;
    public UserDailyQuestDataRuntime UserDailyQuestDataRuntime => records.UserDailyQuestDataRuntime;
    public UserWeeklyQuestDataRuntime UserWeeklyQuestDataRuntime =>
        records.UserWeeklyQuestDataRuntime;
    public UserDailyAchievementDataRuntime UserDailyAchievementDataRuntime =>
        records.UserDailyAchievementDataRuntime;
    public UserOffer UserOfferData => records.UserOfferData;
    public IAPDataRuntime IAPData => records.IAPData;
    public OtherDataRuntime OtherData => records.OtherData;

    public bool isClientHaveData { get; private set; }

    SaveNotice Notice => field ??= SaveNotice.Template.Instantiate(Object);

    static SafePath SaveFolder => new(DataPersistentDirectoryPath);
    static AccountManager Account => AccountManager.Instance;

    /// <summary>Readies freshly loaded records for play. Once for each login: a second call does nothing.</summary>
    public void Init(Action? _callBack)
    {
        if (_hasInit)
            return;

        VerifyUserRuntimeData();
        PlayerPrefsManager.Version = Application.Version;
        InitIAP();
        RealTimeCounter.Instance.AddEventCounterCallBack(UpdateRealTimeIAP);
        _hasInit = true;
        RestartAutosave();
        Guard.Raise(_callBack);
    }

    /// <summary>Drops whatever the catalogues no longer know, so that no screen has to.</summary>
    public void VerifyUserRuntimeData()
    {
        var assets = AssetsSO.Instance;
        foreach (
            var monster in UserData.unlockedMonsters.FindAll(monster =>
                !assets.IsMonsterAsset(monster.id)
            )
        )
            UserData.RemoveMonster(monster.uniqueID);

        var bag = UserData.Bag;
        bag.monsterDex.RemoveAll(entry => !assets.IsMonsterAsset(entry.id));
        bag.itemDatas.RemoveAll(stack => !assets.IsItemsAsset(stack.Id));
        bag.equipmentDatas.RemoveAll(piece => !assets.IsEquipmentAsset(piece.id));
        bag.badges.RemoveAll(badge => !assets.IsBadgesAsset(badge));
    }

    public void SetPlayerGender(bool isMale) => UserData.IsMale = isMale;

    public void SetPlayerFirstMonster(int id) => UserData.FirstMonsterFollow = id;

    public string GetTypeFirstMonster() =>
        UserData.FirstMonsterFollow switch
        {
            SpeciesIds.GrassStarter => nameof(Element.Grass),
            SpeciesIds.FireStarter => nameof(Element.Fire),
            _ => nameof(Element.Water),
        };

    public void LogoutFunc()
    {
        _hasInit = false;
        RealTimeCounter.Instance.RemoveEventCounterCallBack(UpdateRealTimeIAP);
        ClearDataClient();
    }

    /// <summary>Forgets the player on this device: files and records.</summary>
    public void ClearDataClient()
    {
        SimpleDataSave.Try(SaveFolder.Delete);
        records = new PlayerRecords { WorldData = new() };
        isLoaded = false;
        isClientHaveData = false;
    }

    protected override void OnCreatedSingleton()
    {
        Object.KeepAcrossScenes();
        AccountManager.LogoutCallback += LogoutFunc;
        Application.FocusChanged += SaveOnFocusLoss;
        isClientHaveData = SimpleDataSave.CheckFileExists(
            Path.Combine(DataPersistentDirectoryPath, SaveFileNames.USER_DATA_RUNTIME_FILE_NAME)
        );
        Log.Info($"isClientHaveData{isClientHaveData}");
    }

    protected override void OnDestroySingleton()
    {
        AccountManager.LogoutCallback -= LogoutFunc;
        Application.FocusChanged -= SaveOnFocusLoss;
    }

    protected override void OnStart() => Log.Info(DataPersistentDirectoryPath);

    protected override void OnFrame()
    {
        CountDownToAutosave();
        CoolOffersDown();
    }

    protected override void OnFixedStep()
    {
        if (isLoaded)
            UserData.PlayTime += Time.FixedDelta;
    }
}
