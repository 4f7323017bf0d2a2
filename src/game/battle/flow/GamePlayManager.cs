using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

/// <summary>Knows what kind of battle is being fought and how fast, and holds the effects of its skills.</summary>
public sealed class GamePlayManager : Singleton<GamePlayManager>
{
    public BattleController battleController = null!;
    public float curGameSpeed = 1;

    /// <summary>The battle is against one wild monster, which can be caught.</summary>
    public bool CatchingMode;

    readonly Dictionary<
        AssetReference<ITemplate<Component>>,
        ITemplate<BattleSpecialSkill>
    > loaded = [];

    public bool isUseSkill { get; set; }

    public void SetGameSpeed(float xNumb) => Time.Scale = xNumb;

    public void UseSkill(bool isSkill_1, bool forceUse)
    {
        BattleGui.GreyAttackPanel();
        battleController.PlayerUseSkill(isSkill_1, forceUse);
    }

    public void CatchMode() => battleController.CatchMode();

    /// <summary>A monster that has fainted or been recalled is on neither side.</summary>
    public bool isEnemy(MonsterController monster) =>
        battleController.allSelectedEnemyMonster.Contains(monster);

    /// <summary>Calls back even when an effect is missing: the screen stays black until it does.</summary>
    public async Task LoadMonsterSkill(Action callback)
    {
        try
        {
            int[] skills =
            [
                .. battleController
                    .playerIds.Concat(battleController.enemyIds)
                    .SelectMany(entry => Config.GetMonsterDataConfig(entry.id).skills),
            ];
            foreach (var address in skills.Select(AddressOf).Where(address => address.IsValid))
            {
                var effect = await AddressableAssetManager.LoadAssetAsync(address);
                if (effect is ITemplate<BattleSpecialSkill> template)
                    loaded.TryAdd(address, template);
            }
        }
        finally
        {
            callback();
        }
    }

    /// <summary>A skill whose own effect could not be loaded rains its user's element.</summary>
    public ITemplate<BattleSpecialSkill> EffectOf(int skillId, Element element) =>
        loaded.GetValueOrDefault(AddressOf(skillId)) ?? SkillEffects.DefaultOf(element);

    public void UnLoadSKillData()
    {
        foreach (var address in loaded.Keys)
            AddressableAssetManager.UnloadAsset(address);
        loaded.Clear();
        isUseSkill = false;
    }

    static AssetReference<ITemplate<Component>> AddressOf(int skillId) =>
        DatasSO.Instance.newSkillDataSO.skillDataSoDict.GetValueOrDefault(skillId)?.skillVfxAddres
        ?? default;
}
