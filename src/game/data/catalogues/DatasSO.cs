/*
 * Gathers the rule catalogues under one shared object and passes lookups by id on to them. Skills
 * are split over three tables: one for how a skill looks, and one each for active and passive
 * behaviour.
 */
namespace Vexlor.Game.Data;

/// <summary>The root of the authored rules: encounters, shops, packs and skills.</summary>
public partial class DatasSO : SingletonSO<DatasSO>
{
    public FishingDatasSO fishingDatasSO = new();
    public RPSDataSO rpsDataSO = new();
    public ShopDatasSO shopDatasSO = new();
    public ShopIAPDataAssetsSO shopIAPDataAssetsSO = new();
    public BreakableChestDatasSO breakableChestDatasSO = new();
    public SkillDataAssetsSO skillDataAssetsSO = new();
    public NewSkillDataSO newSkillDataSO = new();
    public LoginCalendar loginCalendar = new();

    /// <summary>
    /// Throws for an id without a shop, as there is no question here to ask first.
    /// </summary>
    public ShopItemDataSO GetShopItemDataSO(int id) => shopDatasSO.dictionaryShopItemDataSO[id];

    public SkillDataSO GetSkillAsset(int id) => newSkillDataSO.skillDataSoDict[id];

    public SkillBase GetActiveSkillData(int id) => newSkillDataSO.activeSkillDict[id];

    public SkillBase GetPassiveSkillData(int id) => newSkillDataSO.passiveSkillDict[id];
}
