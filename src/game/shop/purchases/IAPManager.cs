/*
 * Starts the store with the catalogue's products and keeps their entries up to date.
 * InitializeIAPManager loads the catalogue and registers this object as listener; the store
 * answers through OnInitialized or OnInitializeFailed. On success ReadListings later copies prices
 * and receipts into the entries and reports through OnInitComplete. The caller receives the same
 * list that is held here, so a change to an entry, such as active after a purchase, shows on both
 * sides.
 */
namespace Vexlor.Game.Shop;

/// <summary>Stands between the store and the game server. This half starts the store and knows its products.</summary>
public sealed partial class IAPManager : AutoSingleton<IAPManager>, IStoreListener
{
    const string Environment = "production";

    /// <summary>A store that has only just started may not have its receipts yet.</summary>
    const float ReceiptDelaySeconds = 1;

    public bool debug;

    List<StoreProduct> shopProducts = [];
    Action<IAPOperationStatus, string, List<StoreProduct>?>? OnInitComplete;
    bool isStoreReady;

    static IStore Store => DeviceServices.Store;

    /// <summary>
    /// Throws if the name is not one of the enum's, so catalogue names must match its members
    /// exactly, case included.
    /// </summary>
    public static ShopProductNames ConvertNameToShopProduct(string name) =>
        Enum.Parse<ShopProductNames>(name);

    public bool IsInitialized() => isStoreReady;

    public async Task InitializeIAPManager(
        Action<IAPOperationStatus, string, List<StoreProduct>?> InitComplete
    )
    {
        // Kept in a field because the answer comes from a later store callback, after this method
        // may have ended.
        OnInitComplete = InitComplete;
        try
        {
            await Store.InitializeServicesAsync(Environment);
            if (isStoreReady)
            {
                InitComplete(IAPOperationStatus.Success, "Already initialized", shopProducts);
                return;
            }

            // Must come before the first Trace, which stays silent until debug is loaded, and
            // before the store is given the ids.
            var catalogue = AssetLibrary.Load<IAPData>(IAPData.ResourcePath);
            (shopProducts, debug) = (catalogue.shopProducts, catalogue.debug);
            Trace("Initialization Started");
            Store.Initialize(
                this,
                [.. shopProducts.Select(entry => (entry.GetStoreID(), entry.productType))]
            );
        }
        catch (Exception error)
        {
            // A failure of the services or of the catalogue ends in the same Fail answer as a
            // refusal by the store.
            Log.Warning($"The store could not be started: {error.Message}");
            OnInitializeFailed(error.Message);
        }
    }

    public void OnInitialized()
    {
        Trace("OnInitialized");
        isStoreReady = true;
        Timer.Schedule(this, ReceiptDelaySeconds, ReadListings, update: true);
    }

    public void OnInitializeFailed(string reason)
    {
        Trace($"OnInitializeFailed, error: {reason}");
        OnInitComplete?.Invoke(IAPOperationStatus.Fail, reason, null);
    }

    public StoreProduct? GetProduct(ShopProductNames product) =>
        shopProducts.Find(entry => entry.productName == $"{product}");

    public string GetLocalizedPriceString(ShopProductNames product)
    {
        if (!isStoreReady)
            Log.Warning(
                "Not Initialized -> Call IAPManager.Instance.InitializeIAPManager() before anything else"
            );
        return GetProduct(product)?.localizedPriceString ?? StoreProduct.NoPrice;
    }

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();

    void ReadListings()
    {
        foreach (var entry in shopProducts)
        {
            // A product without a listing keeps its earlier values, at first the "-" price.
            if (Store.Find(entry.GetStoreID()) is not { } listing)
                continue;

            if (entry.productType != ProductType.Consumable && listing.Receipt is { } receipt)
                (entry.active, entry.receipt) = (true, receipt);
            entry.localizedPriceString = listing.PriceText;
            // The cast drops the fraction: 4.99 becomes 4. localizedPriceString keeps the store's
            // full text.
            entry.price = (int)listing.Product.Price;
            entry.isoCurrencyCode = listing.Product.CurrencyCode;
            entry.localizedTitle = listing.Title;
            entry.localizedDescription = listing.Description;
        }
        OnInitComplete?.Invoke(IAPOperationStatus.Success, "Success", shopProducts);
    }

    void Trace(string step)
    {
        if (debug)
            Log.Info($"{Object.Name}: {step}");
    }
}
