/*
 * Gathers the catalogues of looks and sounds under one shared object and answers lookups in them.
 * Items, equipment, monsters and people are found by dictionary key, while badges, card marks and
 * skin colours go by position in a list. The Is questions first check that the key exists and then
 * compare the type stored in the entry, so they can take an id that is unknown. GetPlayerPrefab
 * relies on this to fall back to the default outfit.
 */
namespace Vexlor.Game.Data;

/// <summary>
/// The root of everything that is seen or heard. A lookup by an unknown id throws, so an id that
/// comes from a save or from the server is put to the matching <c>Is</c> question first.
/// </summary>
public partial class AssetsSO : SingletonSO<AssetsSO>
{
    /// <summary>
    /// Says which catalogue an id in a pack or a shop belongs to. The id alone is not enough: 0 is
    /// the world map among the items and the fishing rod among the equipment.
    /// </summary>
    public enum BagAssetType
    {
        Item,
        Equipment,
        Egg,
        Coin,
        Diamond,
        Food,
    }

    /// <summary>
    /// The currency of a bet in RPSDataSO. Shops use PaymentType, whose numbers differ: Coins is 1
    /// here, but Coin is 0 there, so a cast from one to the other gives the wrong currency.
    /// </summary>
    public enum CurrencyType
    {
        Foods,
        Coins,
        Diamonds,
    }

    /// <summary>
    /// Each catalogue starts out empty. Until it is filled, its Is questions answer false and its
    /// lookups by id throw.
    /// </summary>
    public GUIAssetSO guiAssetSO = new();
    public AvatarAssetSO avatarAssetSO = new();
    public QuestDataAssetSO questDataAssetSO = new();
    public PvPNPCAssetSo pvpNPCsAssetSO = new();
    public NPCNamePanelDataAssetsSO npcNamePanelDataAssetsSO = new();
    public ViewAssetSO viewAssetSO = new();
    public InteracableAssetsSO interacableAssetsSO = new();
    public SkinColorAssetSO skinColorAssetSO = new();
    public NPCAssetSO npcAssetSO = new();
    public MonsterAssetSO monsterAssetSO = new();
    public ItemAssetSO itemAssetSO = new();
    public EquipmentAssetSO equipmentAssetSO = new();
    public BadgeAssetSO badgeAssetSO = new();
    public CurrencyAssetSO currencyAssetSO = new();
    public MapLayoutAssetSO mapLayoutAssetSO = new();
    public IndoorLayoutAssetSO indoorLayoutAssetSO = new();
    public TextAssetsSO textAssetsSO = new();
    public FontAssetSO fontAssetSO = new();

    public LocalizationData localizationUnlockTP = new();
    public LocalizationData localizationNotEnoguhGold = new();
    public LocalizationData localizationNotEnoughDiamond = new();
    public LocalizationData localizationCantFishing = new();
    public LocalizationData localizationCantSurfing = new();
    public LocalizationData localizationCantBreaking = new();
    public LocalizationData localizationExcavate = new();
    public LocalizationData localizationIsExcavating = new();
    public LocalizationData localizationClaimIn = new();
    public LocalizationData localizationUnClaim = new();
    public LocalizationData localizationOpenChest = new();

    /// <summary>The board under a character who surfs.</summary>
    public ITemplate<Component> sparelVehicle = null!;

    /// <summary>The skate at each foot of a character who skates.</summary>
    public ITemplate<Component> skateVehicle = null!;
    public GenerationAssetSO generationAssetSO = new();
    public AudioAssetSO audioAssetSO = new();
    public LabelReferenceAssetSO labelReferenceSO = new();

    public ItemAsset GetItemAsset(int id) => itemAssetSO.dictionaryItemAsset[id];

    public bool IsItemsAsset(int id) => itemAssetSO.dictionaryItemAsset.ContainsKey(id);

    /// <param name="id">0 common, 1 rare, 2 legendary.</param>
    public ITemplate<GiftBoxController> GetGiftBoxController(int id) =>
        (ITemplate<GiftBoxController>)GetItemAsset(ItemIds.NormalBox + id).prefab!;

    public bool IsBallItem(int id) => IsItemOf(ItemAsset.ItemType.Ball, id);

    public bool IsBoxItem(int id) => IsItemOf(ItemAsset.ItemType.Box, id);

    public bool IsEggItem(int id) => IsItemOf(ItemAsset.ItemType.Egg, id);

    /// <summary>
    /// Goes by the stored type, not by the offset in ItemIds. The fragment of egg 140 has the id
    /// 180, but it counts as one only if its entry has the type EggFragment.
    /// </summary>
    public bool IsEggSharpItem(int id) => IsItemOf(ItemAsset.ItemType.EggFragment, id);

    public EquipmentAsset GetEquipmentAsset(int id) =>
        equipmentAssetSO.dictionaryEquipmentAsset[id];

    /// <summary>An id that is no outfit's, as before the character is made, gives the default one.</summary>
    public ITemplate<PlayerController> GetPlayerPrefab(int id) =>
        (ITemplate<PlayerController>)
            GetEquipmentAsset(IsSkinItem(id) ? id : EquipmentIds.DefaultMaleOutfit).prefab;

    public bool IsEquipmentAsset(int id) =>
        equipmentAssetSO.dictionaryEquipmentAsset.ContainsKey(id);

    public bool IsHatItem(int id) => IsEquipmentOf(EquipmentAsset.EquipmentType.Hat, id);

    /// <summary>
    /// GetPlayerPrefab casts the template of whatever passes this test, so an entry of type Skin
    /// must hold a PlayerController.
    /// </summary>
    public bool IsSkinItem(int id) => IsEquipmentOf(EquipmentAsset.EquipmentType.Skin, id);

    public bool IsRodItem(int id) => IsEquipmentOf(EquipmentAsset.EquipmentType.Rod, id);

    public bool IsVehicleItem(int id) => IsEquipmentOf(EquipmentAsset.EquipmentType.Vehicle, id);

    public MonsterAsset GetMonsterAsset(int id) => monsterAssetSO.dictionaryMonsterAsset[id];

    /// <summary>
    /// The stage is an index from zero: with three forms it runs from 0 to 2, and a higher one
    /// throws even for a known species.
    /// </summary>
    public Template<MonsterController> GetMonsterPrefab(int id, int stage) =>
        GetMonsterAsset(id).monsters[stage];

    public bool IsMonsterAsset(int id) => monsterAssetSO.dictionaryMonsterAsset.ContainsKey(id);

    public NPCAsset GetNPCAsset(int id) => npcAssetSO.dictionaryNPCAsset[id];

    /// <summary>
    /// The id is a position in the list, so an entry put in the middle shifts the id of each badge
    /// after it.
    /// </summary>
    public BadgesAsset GetBadgesAsset(int id) => badgeAssetSO.badgesAssets[id];

    /// <summary>
    /// Checks a range instead of a key: with eight badges, 0 to 7 pass, while -1 and 8 do not.
    /// </summary>
    public bool IsBadgesAsset(int id) => id >= 0 && id < GetBadgesAssetCount();

    public int GetBadgesAssetCount() => badgeAssetSO.badgesAssets.Count;

    /// <param name="id">An element's number for its icons, or a tier less one for its frames.</param>
    public GenerationAsset GetGenerationAsset(int id) => generationAssetSO.genAssets[id];

    public int GetGenerationAssetCount() => generationAssetSO.genAssets.Count;

    public SkinColorAsset GetSkinAsset(int id) => skinColorAssetSO.skinColorAssets[id];

    public CurrencyAsset GetFoodCurrencyAsset() => currencyAssetSO.foodCurrency;

    public CurrencyAsset GetCoinCurrencyAsset() => currencyAssetSO.coinCurrency;

    public CurrencyAsset GetDiamondCurrencyAsset() => currencyAssetSO.diamondCurrency;

    /// <summary>
    /// The order matters: the key is checked first, and &amp;&amp; then skips the lookup, which
    /// would throw for an unknown id.
    /// </summary>
    bool IsItemOf(ItemAsset.ItemType type, int id) =>
        IsItemsAsset(id) && GetItemAsset(id).type == type;

    /// <summary>
    /// Works as IsItemOf does, but on the equipment catalogue, so the same number can give another
    /// answer there.
    /// </summary>
    bool IsEquipmentOf(EquipmentAsset.EquipmentType type, int id) =>
        IsEquipmentAsset(id) && GetEquipmentAsset(id).type == type;
}
