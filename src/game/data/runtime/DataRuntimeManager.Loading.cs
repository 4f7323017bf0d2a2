using Vexlor.API;

namespace Vexlor.Game.Data;

partial class DataRuntimeManager
{
    /// <summary>For the splash to show. The load's callback comes only after one of the problem's ways on succeeds.</summary>
    public event Action<LoadProblem>? LoadFailed;

    /// <summary>The newest save was damaged and the one before it was loaded. The player should be told.</summary>
    public bool WasRecovered { get; private set; }

    /// <summary>The server's flags for this player; all off until it has answered.</summary>
    public ConfigData configData { get; private set; } = new();

    public MTut tutMonopoly => configData.monopoly;
    public MTut tutGacha => configData.halloween;
    public EventConfig eventConfigData => configData.eventConfig;
    public bool isDebug => configData.debug;
    public bool isXspeed => configData.xSpeed;

    /// <summary>Loads a guest's records from the save files, and anyone else's from the server.</summary>
    public async Task GetDataClientOpenGame(Action? _callback)
    {
        Log.Info($"LOGINGUSET{Account.isGuestLogin}");
        Log.Info($"LoadUserRuntimeData_{Account.isOldDevice}");
        Log.Info($"isClientHaveData_{isClientHaveData}");
        isLoaded = false;
        WasRecovered = false;

        void Retry() => GetDataClientOpenGame(_callback).Forget();
        if (
            (Account.isGuestLogin ? LoadFromFiles(Retry) : await LoadFromServer(Retry))
            is not { } loaded
        )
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
        if (
            DataOf<ConfigData>(
                await UserAPI.GetConfigData(Account.m_signatures, Account.m_userID)
            ) is
            { } config
        )
            configData = config;
    }

    static T? DataOf<T>(GetValueResponse reply)
        where T : class => reply.TryGetData<T>(useGeneralJson: false, out var data) ? data : null;

    PlayerRecords? LoadFromFiles(Action retry)
    {
        var loaded = PlayerRecords.Load(SaveFolder);
        if (loaded.Error != null)
            Log.Warning($"{DataPersistentDirectoryPath}: {loaded.Outcome}. {loaded.Error.Message}");

        WasRecovered = loaded.Outcome == LoadOutcome.Recovered;
        isClientHaveData = loaded.Value != null;
        return loaded.Outcome switch
        {
            LoadOutcome.Missing => new PlayerRecords(),
            LoadOutcome.Damaged => Fail(
                new LoadProblem(LoadProblem.SaveDamaged, retry, StartNewGame)
            ),
            LoadOutcome.Unreadable => Fail(new LoadProblem(LoadProblem.SaveUnreadable, retry)),
            _ => loaded.Value,
        };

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

        if (
            DataOf<UserInfoData>(
                await UserAPI.GetUserInfoData(Account.m_signatures, Account.m_userID)
            )
                is not { info: not null } stored
            || DataOf<WorldDataRuntime>(
                await UserAPI.GetWorldData(Account.m_signatures, Account.m_userID)
            )
                is not { } world
        )
            return Fail(new LoadProblem(LoadProblem.ServerRefused, retry));

        Log.Info("GetDataSever");
        Log.Info($"LoadWorldDataRuntime_{world.world.Count}");
        return PlayerRecords.FromServer(stored, world);
    }

    PlayerRecords? Fail(LoadProblem problem)
    {
        Log.Error($"The player's progress was not loaded: {problem.MessageKey}");
        LoadFailed?.Invoke(problem);
        return null;
    }
}
