/*
 * Keeps player data in plain mutable objects. DataRuntimeManager creates one store of each kind
 * with itself, and callers such as ExpiredManager reach them through its singleton Instance.
 * PlayerPrefsManager and JsonHelper are static and independent of it.
 */
namespace Vexlor.Game.Data;

// TODO: declared only
public static class PlayerPrefsManager
{
    public static int Language { get; set; } = 10;
}

public static class JsonHelper
{
    /// <summary>
    /// Expects an object around the array, not a bare array: {"Items":[1,2]} gives [1,2]. The
    /// result is null when the reader returns null.
    /// </summary>
    public static T[]? FromJsonArray<T>(string json) => RecordJson.Read<Wrapper<T>>(json)?.Items;

    class Wrapper<T>
    {
        public T[] Items = [];
    }
}

public class DataRuntimeManager : Singleton<DataRuntimeManager>
{
    public UserDataRuntime UserData = new();
    public TransformDataRuntime TransformData = new();
    public DailyDataRuntime DailyData = new();
    public OtherDataRuntime OtherData = new();

    public string GetTypeFirstMonster() => "Water";
}

public class UserDataRuntime
{
    public List<UserMonsterDataRuntime> unlockedMonsters = [];
    public DateTime LastTimeEnterGame;

    public int GetLuckyPointRealtime() => 0;

    public void ResetXmasDailyData() { }
}

public class UserMonsterDataRuntime
{
    public int id,
        level,
        rank;
}

public class TransformDataRuntime
{
    public int currentWorldID;
}

public class DailyDataRuntime
{
    public DailyRewardDataRuntime dailyRewardDataRuntime = new();
}

public class DailyRewardDataRuntime
{
    public bool hasClaimedRewardToday;
}

public class OtherDataRuntime
{
    public bool NotifyDaily;
}
