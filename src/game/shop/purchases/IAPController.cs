/*
 * Answers questions of price and ownership for the shop and runs one purchase from the tap to its
 * result. Init fills the product list through IAPManager; until its callback has run, every
 * product reads as not owned. BuyPackage raises the wait screen, and ProductBoughtCallback lowers
 * it, then grants the goods or shows the failure popup. Beside this, SettleLeftovers loops from
 * the start of the object and hands over purchases that were paid for but have no buyer waiting.
 */
using static Vexlor.Game.Shop.ShopProductNames;

namespace Vexlor.Game.Shop;

/// <summary>The game's front to the store: prices, what is owned, and one purchase at a time.</summary>
public sealed partial class IAPController : Singleton<IAPController>
{
    const float RetryPendingSeconds = 120;

    List<StoreProduct> shopProducts = [];
    bool initializationInProgress;

    public bool HasProducts => shopProducts.Count > 0;
    public bool AdsRemoved => Owns(remove_ads);
    public bool StarterPurchased => Owns(starter_pack);
    public bool Map2Purchased => Owns(map_2);
    public bool Map3Purchased => Owns(map_3);
    public bool Map4Purchased => Owns(map_4);
    public bool LunarPurchased =>
        Owns(lunar_origin) || Owns(lunar_sale1) || Owns(lunar_sale2) || Owns(lunar_sale3);
    public bool xmas1 => Owns(snowy_starter);
    public bool xmas2 => Owns(winter_festival);
    public bool xmas3 => Owns(Merry_Christmas);
    public bool xmas4 => Owns(holy_night);
    public bool xmas5 => Owns(frosty);
    public bool xmas6 => Owns(christmas_legend);

    static IAPManager Manager => IAPManager.Instance;

    public void Init()
    {
        // The manager turns ready about a second before it delivers the list, and the flag covers
        // the time before that. After a failure both are false, so Init may be called again.
        if (Manager.IsInitialized() || initializationInProgress)
            return;

        initializationInProgress = true;
        Manager.InitializeIAPManager(InitializeResult).Forget();
    }

    /// <param name="completed">Grants the goods. It runs only once the server has verified the purchase.</param>
    public void BuyPackage(ShopProductNames packageID, Action completed)
    {
        waitScreen.ShowScreen(autoHide: false);
        Manager
            .BuyProduct(
                packageID,
                (status, _, _) => ProductBoughtCallback(status, packageID, completed)
            )
            .Forget();
    }

    public string GetLocalizedPrice(ShopProductNames product) =>
        Manager.GetLocalizedPriceString(product);

    public string GetLocalizedPrice(string packageName) =>
        GetStoreProduct(packageName)?.localizedPriceString ?? StoreProduct.NoPrice;

    /// <summary>
    /// Looks up the catalogue name, not the store's id; GetPackageName turns the one into the
    /// other.
    /// </summary>
    public StoreProduct? GetStoreProduct(string packageid) =>
        shopProducts.Find(entry => entry.productName == packageid);

    public bool IsProductBuy(string packageid) => GetStoreProduct(packageid) is { active: true };

    /// <summary>The product's id in the store.</summary>
    public string? GetPackageName(ShopProductNames product) =>
        GetStoreProduct($"{product}")?.GetStoreID();

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(SettleLeftovers());

    bool Owns(ShopProductNames product) => IsProductBuy($"{product}");

    /// <summary>
    /// A failed start passes null, which becomes an empty list: HasProducts stays false and
    /// SettleLeftovers keeps waiting.
    /// </summary>
    void InitializeResult(IAPOperationStatus status, string message, List<StoreProduct>? products)
    {
        (shopProducts, initializationInProgress) = (products ?? [], false);
        if (Manager.debug)
            Log.Info($"Init status: {status} message {message}");
    }

    void ProductBoughtCallback(
        IAPOperationStatus status,
        ShopProductNames product,
        Action completed
    )
    {
        waitScreen.HideScreen();
        // The manager marks the transaction as granted once this callback returns, so completed
        // must hand over the goods before returning. On failure, a payment still pending gets the
        // waiting text instead of "not bought".
        if (status == IAPOperationStatus.Success)
            completed();
        else
            ShowFailure(isPaid: Manager.IsPending(product));
    }

    IEnumerator<Wait> SettleLeftovers()
    {
        while (true)
        {
            yield return Wait.Until(() => HasProducts && Manager.HasPendingPurchases && IsQuiet);
            yield return Wait.For(
                CustomAsyncOperation.Of(Manager.SettlePendingPurchases(GrantLeftover))
            );
            // Something is still pending if, say, the server gave no verdict. Without the pause
            // the loop would ask again at once.
            if (Manager.HasPendingPurchases)
                yield return Wait.Seconds(RetryPendingSeconds);
        }
    }

    bool IsQuiet =>
        PlayerAttention.IsFree && !waitScreen.Object.ActiveSelf && !PurchaseFailedPopup.ActiveSelf;

    bool GrantLeftover(ShopProductNames product)
    {
        if (PackDeal.Selling(product) is not { } deal)
            return false;

        // Grant runs here, while the argument is evaluated, so the goods are in place before true
        // is returned; only the popup waits for a quiet moment.
        StartRoutine(ShowWhenQuiet(deal.Grant()));
        return true;
    }

    IEnumerator<Wait> ShowWhenQuiet(RewardLine[] goods)
    {
        yield return Wait.For(Unasked.Moment(() => IsQuiet));
        GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.iap, goods);
    }
}
