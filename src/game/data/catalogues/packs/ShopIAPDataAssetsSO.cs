namespace Vexlor.Game.Data;

/// <summary>Every pack of the purchase shop, by the tab that lists it and by the name that saves know it by.</summary>
public class ShopIAPDataAssetsSO
{
    public IAPPackDataAssetSO[] salePacks = [];
    public IAPPackDataAssetSO[] itemPacks = [];
    public IACPackDataAssetSO superBoxPack = new();
    public ChestPackDataAssetSO[] chestPacks = [];
    public TimerChestPackDataAssetSO[] chestTimerPacks = [];
    public GroupIACPackDataAssetSO[] groupIACPacks = [];
    public GroupIAPPackDataAssetSO[] groupIAPPacks = [];
    public Dictionary<int, OfferData> dictionaryKeyAndIAPOffer = [];
    public GroupIAPPackDataAssetSO groupApplePopupOfferSO = new();
    public int targetApplePopupOfferSO;
    public Dictionary<string, IAPPackDataAssetSO> dictionaryIAPPack = [];
    public Dictionary<string, GroupIAPPackDataAssetSO> dictionaryGroupIAPPack = [];
    public Dictionary<string, TimerChestPackDataAssetSO> dictionaryChestTimerPack = [];
}
