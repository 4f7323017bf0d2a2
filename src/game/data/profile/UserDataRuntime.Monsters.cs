/*
 * Keeps the list of monsters that the player owns: looks them up, adds, removes, feeds and evolves
 * them. A unique id names one monster, while id is its species. Sorting and removing build a new
 * list, so a reference to the old one goes stale. Feeding and evolving both raise the level
 * through LevelUp.
 */
namespace Vexlor.Game.Data;

partial class UserDataRuntime
{
    public int UnlockedMonstersCount => unlockedMonsters.Count;
    public int GetTotalMonsters => unlockedMonsters.Count;

    public UserMonsterDataRuntime? GetUnlockedMonter(int uniqueID) =>
        unlockedMonsters.Find(monster => monster.uniqueID == uniqueID);

    public UserMonsterDataRuntime GetUnlockMonsterAt(int i) => unlockedMonsters[i];

    public int GetUnlockedMonstersCount(int speciesId) =>
        unlockedMonsters.Count(monster => monster.id == speciesId);

    public int GetTotalMonsterEvo() =>
        unlockedMonsters.Count(monster =>
            DataConfigManager.Instance.GetEvolutionLevel(monster.id, monster.level) > 0
        );

    public int GetTotalMonsterUpgraded() => unlockedMonsters.Count(monster => monster.level > 0);

    /// <summary>
    /// Looks for any monster of the starter's species that has not passed its first evolution. With
    /// EvoLevel1 at 10, level 9 still counts and level 10 no longer does.
    /// </summary>
    public bool HasDefaultMonsterToEvol() =>
        unlockedMonsters.Exists(monster =>
            monster.id == FirstMonsterFollow && monster.level < monster.EvoLevel1
        );

    /// <summary>
    /// Pads each id to at least two digits, so species 2 and 16 give 02,16.
    /// </summary>
    public string GetAllMonsterID() =>
        string.Join(',', unlockedMonsters.Select(monster => $"{monster.id:D2}"));

    public string GetAllMonsterLevel() =>
        string.Join(',', unlockedMonsters.Select(monster => $"{monster.level:D2}"));

    /// <param name="descending">Keep the list ordered by level; otherwise the newcomer changes places with the first.</param>
    /// <returns>Null for a species that does not exist.</returns>
    public UserMonsterDataRuntime? AddMonster(int id, int level, int rank, bool descending = true)
    {
        // Checked first, so an unknown species uses up no unique id and reaches neither the
        // achievements nor the dex.
        if (!DataConfigManager.Instance.MonsterRawDatas.Any(species => species.id == id))
            return null;

        var monster = new UserMonsterDataRuntime
        {
            id = id,
            level = level,
            rank = rank,
            uniqueID = UniqueMonsterCode++,
        };
        unlockedMonsters.Add(monster);
        // The newcomer was just added at the end, so the swap puts it first and sends the former
        // first to the end. In a list of one it swaps with itself.
        if (descending)
            unlockedMonsters = ByLevel(unlockedMonsters);
        else
            (unlockedMonsters[0], unlockedMonsters[^1]) = (monster, unlockedMonsters[0]);

        AchievementHandler.OnPerformAchievementQuest(AchievementType.CollectMonster, 1);
        Bag.AddMonsterDex(id, level);
        return monster;
    }

    /// <returns>Always true: a monster that was not owned is just as gone.</returns>
    public bool RemoveMonster(int uniqueID)
    {
        if (GetUnlockedMonter(uniqueID) is not { } monster)
            return true;

        unlockedMonsters = ByLevel(unlockedMonsters.Where(other => other != monster));
        if (uniqueID == CurrentMonsterFollow)
            CheckMonsterFollow();
        return true;
    }

    /// <summary>Removes any number of monsters with one sort of the rest.</summary>
    public void RemoveMonsters(IReadOnlySet<UserMonsterDataRuntime> monsters)
    {
        // Monsters define no equality of their own, so under the default comparer the set must
        // hold the owned instances themselves, not previews with the same unique id.
        unlockedMonsters = ByLevel(unlockedMonsters.Where(monster => !monsters.Contains(monster)));
        CheckMonsterFollow();
    }

    /// <summary>
    /// When the follower is no longer owned, the first in the list takes its place, which after a
    /// sort is one of the highest level. An empty list gives None.
    /// </summary>
    public void CheckMonsterFollow()
    {
        if (GetUnlockedMonter(CurrentMonsterFollow) == null)
            CurrentMonsterFollow = unlockedMonsters.FirstOrDefault()?.uniqueID ?? None;
    }

    /// <summary>Feeds a monster. One that is ready to evolve waits, full, for <see cref="UpEvoLevel"/>.</summary>
    public void UpgradeMonster(int uniqueId, int count, Action? levelUpCallback = null)
    {
        var monster = Owned(uniqueId);
        monster.progress += count;
        // One call raises at most one level, and the surplus stays as progress. At a cost of 50,
        // feeding 10 to a monster at 45 leaves 5 toward the next level.
        if (monster.progress >= monster.MaxProgress && !monster.CanEvo())
        {
            LevelUp(monster);
            DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.UpgradeMonster, 1);
            AccountManager.Instance.ReportEventQuest(API.MonopolyQuestType.quest_upgrade_monster);
            levelUpCallback?.Invoke();
        }
        // Taken off whether or not a level was gained.
        cachedCount -= count;
    }

    /// <summary>Evolves a monster that is ready. The caller takes the price.</summary>
    public void UpEvoLevel(int uniqueId)
    {
        var monster = Owned(uniqueId);
        if (!monster.CanEvo())
            return;

        LevelUp(monster);
        // Comes after LevelUp, so that the dex receives the new level.
        Bag.AddMonsterDex(monster.id, monster.level);
    }

    /// <summary>Whether the player can afford this monster's next level or evolution.</summary>
    public bool CheckMonsterProgress(UserMonsterDataRuntime monster) =>
        GrowthRules.IsReady(monster);

    /// <summary>Lights or clears the red dot of the upgrade button.</summary>
    public void CheckUpgradeMonster()
    {
        if (unlockedMonsters.Count > 0)
            DataRuntimeManager.Instance.OtherData.NotifyUpgrade = unlockedMonsters.Exists(
                CheckMonsterProgress
            );
    }

    static void LevelUp(UserMonsterDataRuntime monster)
    {
        // The cost must be taken before the level rises, because MaxProgress follows the level and
        // would otherwise give the next level's price.
        monster.progress -= monster.MaxProgress;
        monster.level++;
        // The condition is the level as the player sees it: a rise from 8 to 9 reports 10.
        AchievementHandler.OnPerformAchievementQuest(
            AchievementType.UpgradeMonster,
            1,
            condition: monster.level + 1
        );
    }

    /// <summary>
    /// The sort is stable, so monsters of equal level keep their order.
    /// </summary>
    static List<UserMonsterDataRuntime> ByLevel(IEnumerable<UserMonsterDataRuntime> monsters) =>
        [.. monsters.OrderByDescending(monster => monster.level)];

    /// <summary>
    /// Serves the methods that cannot go on without the monster, and throws where GetUnlockedMonter
    /// would return null.
    /// </summary>
    UserMonsterDataRuntime Owned(int uniqueID) =>
        GetUnlockedMonter(uniqueID)
        ?? throw new ArgumentException($"The player owns no monster {uniqueID}.");
}
