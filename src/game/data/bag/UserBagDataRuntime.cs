/*
 * Holds the lists that make up the bag and answers questions about the monster index and the
 * badges by searching them in order. AddMonsterDex turns a level into an evolution stage before it
 * records it, and AddBadges ignores a badge that is already held. Both also touch shared state
 * outside the bag: the first raises a notice in OtherData, the second moves an achievement on.
 */
namespace Vexlor.Game.Data;

/// <summary>The player's inventory: the monster index, badges, items and equipment.</summary>
public sealed partial class UserBagDataRuntime
{
    public List<UserMonsterDexDataRuntime> monsterDex = [];
    public List<int> badges = [];

    /// <summary>No longer filled, but kept in the saved form.</summary>
    public List<int> equipments = [];
    public List<UserItemDataRuntime> itemDatas = [];
    public List<UserEquipmentDataRuntime> equipmentDatas = [];

    public int MonsterDexCount => monsterDex.Count;
    public int BadgesCount => badges.Count;

    public UserMonsterDexDataRuntime GetUserMonsterDexAt(int i) => monsterDex[i];

    public UserMonsterDexDataRuntime? GetMonsterDexData(int id) =>
        monsterDex.Find(entry => entry.id == id);

    public bool HasMonsterDex(int id) => GetMonsterDexData(id) != null;

    /// <summary>
    /// False for an unknown species as well as for a known one that lacks this stage.
    /// </summary>
    public bool HasMonsterDex(int id, int stage) =>
        GetMonsterDexData(id)?.levels.Contains(stage) ?? false;

    /// <summary>Records the evolution stage that the species has at this level.</summary>
    public void AddMonsterDex(int id, int level)
    {
        var stage = DataConfigManager.Instance.GetEvolutionLevel(id, level);
        // Asked before FindOrAdd below, which makes the species known. The other way round, a new
        // species would never raise the notice.
        if (!HasMonsterDex(id))
            DataRuntimeManager.Instance.OtherData.NotifyMonsterDex = true;
        monsterDex.FindOrAdd(id).AddLevel(stage);
    }

    public void RemoveMonsterDex(int id) => monsterDex.RemoveAll(entry => entry.id == id);

    public int GetBadgeAt(int i) => badges[i];

    public bool HasBadges(int id) => badges.Contains(id);

    public int GetBadge(int id) => HasBadges(id) ? id : 0;

    public void AddBadges(int id)
    {
        // Keeps the list free of duplicates, and keeps a badge that is given again from counting
        // twice towards the achievement.
        if (HasBadges(id))
            return;
        badges.Add(id);
        AchievementHandler.OnPerformAchievementQuest(AchievementType.CompleteMap, 1);
    }

    public void RemoveBadges(int id) => badges.Remove(id);
}
