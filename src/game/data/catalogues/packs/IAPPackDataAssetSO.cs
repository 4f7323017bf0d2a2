namespace Vexlor.Game.Data;

/// <summary>A pack that is sold for money. Its time mode says which of the price members applies.</summary>
public class IAPPackDataAssetSO
{
    public string packageName = "";
    public IAPPackTimeMode iapPackTimeMode;
    public bool canBuyMutipleTime;
    public string[] reqiuredBuyPack = [];
    public int reqiuredBadgesCount;
    public IAPPackPriceConfig priceConfig = new();
    public IAPPackPriceToDateConfig priceToDateConfig = new();
    public IAPPackPriceLoopInConfig[] priceLoopInConfigs = [];
    public IAPPackPriceConfig[] priceMapConfigs = [];
    public ShopProductNames[] trackingHaveBuyProducts = [];
    public PackItemRecive[] itemRecives = [];
    public PackMonsterRecive[] monsterRecives = [];
    public AssetReference<ITemplate<Component>> iapPackTabReference;
    public AssetReference<ITemplate<Component>> iapPackPopupReference;
}
