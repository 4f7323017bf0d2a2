using Vexlor.API;

namespace Vexlor.Game.Data;

partial class DataRuntimeManager
{
    /// <summary>The server's flags for this player; all off until it has answered.</summary>
    public ConfigData configData { get; private set; } = new();

    public MTut tutMonopoly => configData.monopoly;
    public MTut tutGacha => configData.halloween;
    public EventConfig eventConfigData => configData.eventConfig;
    public bool isDebug => configData.debug;
    public bool isXspeed => configData.xSpeed;

    /// <summary>
    /// Loads a guest's records from the save files, and anyone else's from the server. When that fails the
    /// player is told and asked how to go on; the callback comes only once there are records to play with.
    /// </summary>
    public async Task GetDataClientOpenGame(Action? _callback)
    {
        Log.Info($"LOGINGUSET{Account.isGuestLogin}");
        Log.Info($"LoadUserRuntimeData_{Account.isOldDevice}");
        Log.Info($"isClientHaveData_{isClientHaveData}");
        isLoaded = false;

        void Retry() => GetDataClientOpenGame(_callback).Forget();
        var loaded = Account.isGuestLogin ? LoadFromFiles(Retry) : await LoadFromServer(Retry);
        if (loaded == null)
            return;

        records = loaded;
        isLoaded = true;

        // A guest with no files may still have progress on the server, which a blank profile must not replace yet.
        if (Account.isGuestLogin && (isClientHaveData || !Account.haveData))
            await SaveDataRuntimeWait();
        _callback?.Invoke();
    }

    public async Task UpdateDataConfig()
    {
        var reply = await UserAPI.GetConfigData(Account.m_signatures, Account.m_userID);
        configData = DataOf<ConfigData>(reply) ?? configData;
    }

    static T? DataOf<T>(GetValueResponse reply)
        where T : class => reply.TryGetData<T>(useGeneralJson: false, out var data) ? data : null;

    PlayerRecords? LoadFromFiles(Action retry)
    {
        var loaded = PlayerRecords.Load(SaveFolder);
        if (loaded.Error != null)
            Log.Warning($"{DataPersistentDirectoryPath}: {loaded.Outcome}. {loaded.Error.Message}");

        isClientHaveData = loaded.Value != null;
        switch (loaded.Outcome)
        {
            case LoadOutcome.Missing:
                return new PlayerRecords();
            case LoadOutcome.Recovered:
                Notice.ShowRecovered();
                break;
            case LoadOutcome.Damaged:
                Notice.ShowDamaged(retry, StartNewGame);
                break;
            case LoadOutcome.Unreadable:
                Notice.ShowUnreadable(retry);
                break;
        }
        return loaded.Value;

        void StartNewGame()
        {
            SimpleDataSave.Try(SaveFolder.SetAside);
            retry();
        }
    }

    async Task<PlayerRecords?> LoadFromServer(Action retry)
    {
        Log.Info($"haveData1{Account.haveData}");
        if (!Account.haveData)
            return new PlayerRecords();

        var stored = DataOf<UserInfoData>(
            await UserAPI.GetUserInfoData(Account.m_signatures, Account.m_userID)
        );
        var world =
            stored?.info == null
                ? null
                : DataOf<WorldDataRuntime>(
                    await UserAPI.GetWorldData(Account.m_signatures, Account.m_userID)
                );
        if (stored == null || world == null)
        {
            Log.Error("The server did not send the player's progress.");
            Notice.ShowNotReceived(retry);
            return null;
        }

        Log.Info("GetDataSever");
        Log.Info($"LoadWorldDataRuntime_{world.world.Count}");
        return PlayerRecords.FromServer(stored, world);
    }
}
