using Vexlor.API;

namespace Vexlor.Game.Data;

partial class DataRuntimeManager
{
    const float SecondsPerMinute = 60;

    public bool dontSaveData;

    /// <summary>Raised just before the records are written or sent, for whoever keeps a part of them up to date only now and then.</summary>
    public event Action? BeforeSave;

    /// <summary>Minutes of game time between autosaves, until the remote configuration says otherwise.</summary>
    public float timeAutoSaveData = 10;

    float countTimeAutoSave;

    /// <summary>Their flags must outlive the upload under way, which was built before they changed.</summary>
    readonly HashSet<int> mapsChangedDuringUpload = [];

    /// <summary>The player knows that saves are failing, and is not told again at every quest step.</summary>
    bool hasWarned;

    UploadQueue Uploads => field ??= new UploadQueue(Upload);

    bool CanSave => isLoaded && !dontSaveData;

    /// <summary>The save of a quest step, a battle's end or a tutorial: files only for a guest, otherwise in full.</summary>
    public void SaveProgress()
    {
        if (Account.isGuestLogin)
            SaveDataClient();
        else
            SaveDataRuntime().Forget();
    }

    /// <summary>Writes the thirteen files, whoever is playing.</summary>
    /// <returns>False when the write failed.</returns>
    public bool SaveDataClient()
    {
        if (!CanSave)
            return true;
        BeforeSave?.Invoke();
        return Reported(records.Save(SaveFolder));
    }

    /// <summary>The full save. It fails when the progress does not reach its home: a guest's upload is only a mirror.</summary>
    public async Task<bool> SaveDataRuntime()
    {
        if (!CanSave)
            return true;
        if (!Account.isGuestLogin)
        {
            BeforeSave?.Invoke();
            return Reported(await Uploads.Request());
        }

        var isWritten = SaveDataClient();
        await Uploads.Request();
        return isWritten;
    }

    /// <summary>The full save before a logout or a quit: go on only when it succeeds. A failure is always shown.</summary>
    public Task<bool> SaveDataRuntimeWait()
    {
        hasWarned = false;
        return SaveDataRuntime();
    }

    public UserInfoData GetUserInfoDataRunTimeChange() => records.ToUserInfo(Account.m_appId);

    /// <summary>The current map, then every other that has changed since the server last saw it.</summary>
    public WorldDataRuntime GetWorldDataRuntimeChange()
    {
        var current = TransformData.currentWorldID;
        var maps = WorldData
            .world.Where(map => map.id == current || PlayerPrefsManager.IsMapChanged(map.id))
            .OrderBy(map => map.id != current);
        return new WorldDataRuntime { world = [.. maps], transformUser = TransformData };
    }

    /// <summary>Marks a world for the next upload: call it on leaving one, or on changing one from afar.</summary>
    public void ChangeWorldMap(int _indexWorldMap)
    {
        PlayerPrefsManager.SetMapChanged(_indexWorldMap, true);
        mapsChangedDuringUpload.Add(_indexWorldMap);
    }

    async Task<bool> Upload()
    {
        // A logout may come while an upload waits its turn, or between its two halves.
        var uploaded = records;
        if (!isLoaded)
            return false;

        var isGuest = Account.isGuestLogin;
        var reply = await UserAPI.PostUserInfoData(
            Account.m_signatures,
            Account.m_userID,
            GetUserInfoDataRunTimeChange()
        );
        var isWorldStored = isGuest || (uploaded == records && await UploadWorld());
        return reply.Succeeded && isWorldStored;
    }

    async Task<bool> UploadWorld()
    {
        var delta = GetWorldDataRuntimeChange();
        var current = TransformData.currentWorldID;
        mapsChangedDuringUpload.Clear();
        var reply = await UserAPI.PostWorldData(Account.m_signatures, Account.m_userID, delta);
        if (!reply.Succeeded)
            return false;

        foreach (
            var id in delta
                .world.Select(map => map.id)
                .Except([current, .. mapsChangedDuringUpload])
        )
            PlayerPrefsManager.SetMapChanged(id, false);
        return true;
    }

    bool Reported(bool isSaved)
    {
        if (!isSaved && !hasWarned && isLoaded)
            Notice.ShowNotSaved(Account.isGuestLogin);
        hasWarned = !isSaved;
        return isSaved;
    }

    void SaveOnFocusLoss(bool hasFocus)
    {
        if (!hasFocus && _hasInit)
            SaveDataRuntime().Forget();
    }

    void RestartAutosave() => countTimeAutoSave = timeAutoSaveData * SecondsPerMinute;

    void CountDownToAutosave()
    {
        if (!_hasInit)
            return;

        countTimeAutoSave -= Time.Delta;
        if (countTimeAutoSave > 0)
            return;
        RestartAutosave();
        SaveDataRuntime().Forget();
    }
}
