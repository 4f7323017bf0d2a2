namespace Vexlor.Game.Data;

public partial class DataConfigManager
{
    static List<UserMonsterDataRuntime> Owned =>
        DataRuntimeManager.Instance.UserData.unlockedMonsters;

    public bool IsSameIdFusion(UserMonsterDataRuntime target, UserMonsterDataRuntime resource) =>
        target.id == resource.id;

    public int GetSameIdResourceCount(UserMonsterDataRuntime target) =>
        IsAtTopRank(target) ? 0 : RecipeOf(target).sameIDCount;

    public int GetSameTypeResourceCount(UserMonsterDataRuntime target) =>
        IsAtTopRank(target) || RecipeOf(target).raritySameTypeLevel < 0
            ? 0
            : RecipeOf(target).sameTypeCount;

    /// <summary>Every owned monster that fits the same-species slot, the target too. None at the top rank.</summary>
    public List<UserMonsterDataRuntime>? GetSameIdMonsterList(UserMonsterDataRuntime target) =>
        IsAtTopRank(target) ? null : Owned.FindAll(monster => IsSpeciesMaterial(target, monster));

    /// <summary>Every owned monster that fits a same-element slot, the target too. None if the recipe has no such slot.</summary>
    public List<UserMonsterDataRuntime>? GetSameTypeMonsterList(UserMonsterDataRuntime target) =>
        RecipeOf(target).raritySameTypeLevel < 0
            ? null
            : Owned.FindAll(monster => IsElementMaterial(target, monster));

    /// <summary>Whether the player owns the monsters that the target's next rank takes.</summary>
    public bool CanFusion(UserMonsterDataRuntime target)
    {
        if (IsAtTopRank(target))
            return false;

        int ofSpecies = 0,
            ofElement = 0;
        foreach (var monster in Owned.Where(monster => monster != target))
        {
            // A spare copy is of the element too.
            if (ofSpecies < RecipeOf(target).sameIDCount && IsSpeciesMaterial(target, monster))
                ofSpecies++;
            else if (IsElementMaterial(target, monster))
                ofElement++;
        }
        return ofSpecies >= RecipeOf(target).sameIDCount
            && ofElement >= RecipeOf(target).sameTypeCount;
    }

    /// <summary>Whether one monster may be placed as material for the target.</summary>
    public bool CanFusion(UserMonsterDataRuntime target, UserMonsterDataRuntime checker) =>
        !IsAtTopRank(target)
        && (IsSpeciesMaterial(target, checker) || IsElementMaterial(target, checker));

    /// <summary>Brings every owned monster down to the cap of its rank.</summary>
    public void CheckingMonsterLevelData()
    {
        foreach (var monster in Owned)
            monster.level = Math.Min(monster.level, RecipeOf(monster).levelMaxUpgraade - 1);
    }

    bool IsAtTopRank(UserMonsterDataRuntime monster) =>
        monster.rank >= GetMonsterDataConfig(monster.id).RarityMax;

    MonsterRarityDataConfig RecipeOf(UserMonsterDataRuntime monster) =>
        GetMonsterRarityDataConfig(monster.rank);

    public bool IsSpeciesMaterial(UserMonsterDataRuntime target, UserMonsterDataRuntime monster) =>
        monster.id == target.id && monster.rank == RecipeOf(target).raritySameIDLevel;

    public bool IsElementMaterial(UserMonsterDataRuntime target, UserMonsterDataRuntime monster) =>
        monster.rank == RecipeOf(target).raritySameTypeLevel
        && monster.GetMonsterType() == target.GetMonsterType();
}
