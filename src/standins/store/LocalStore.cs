/*
 * Sells products without a charge, with a saved ledger in place of a payment provider.
 * InitiatePurchase leads to Sell, which asks through Checkout, has Charge obtain a token and
 * record the purchase as pending, and then tells the listener. The purchase stays pending until
 * the game confirms or refunds it, and Initialize delivers what is still pending. Initialize must
 * come first, since it supplies the listener and the products. Fault makes chosen steps of this
 * path go wrong.
 */
using System.Globalization;
using Vexlor.API;

namespace Vexlor.Standins;

/// <summary>A store that charges nothing. The game server signs its receipts, and so can tell them from forgeries.</summary>
public sealed class LocalStore : IStore
{
    const string Currency = "USD";

    Dictionary<string, ProductType> products = [];
    IStoreListener listener = null!;

    public StoreFault Fault { get; set; }

    /// <summary>
    /// Loaded at first use and then kept, so the methods all change the same two lists.
    /// </summary>
    StoreLedger Ledger => field ??= StoreLedger.Load();

    public Task InitializeServicesAsync(string environment) => Task.CompletedTask;

    public void Initialize(
        IStoreListener listener,
        IReadOnlyList<(string Id, ProductType Type)> products
    )
    {
        if (Fault == StoreFault.WillNotStart)
        {
            listener.OnInitializeFailed("PurchasingUnavailable");
            return;
        }

        (this.listener, this.products) = (listener, products.ToDictionary());
        listener.OnInitialized();
        // A copy is walked because the listener may confirm a purchase inside the call, and
        // removing from a list during its own foreach throws.
        foreach (var purchase in Ledger.Pending.ToArray())
            listener.ProcessPurchase(purchase);
    }

    public StoreListing? Find(string productId)
    {
        // The id must be registered, and its last segment must name a product: "game.shop.map_2"
        // is looked up as map_2.
        if (
            !products.ContainsKey(productId)
            || !Enum.TryParse<ShopProductNames>(productId.Split('.')[^1], out var name)
        )
            return null;

        var (title, price) = PriceList.Of(name);
        return new(
            new(productId, price, Currency),
            string.Create(CultureInfo.InvariantCulture, $"${price:0.00}"),
            title,
            $"{title} for Vexlor",
            Ledger.Owned.Find(purchase => purchase.ProductId == productId)?.Receipt
        );
    }

    public void InitiatePurchase(string productId, string orderId) =>
        Sell(Find(productId)!, orderId).Forget();

    public void ConfirmPendingPurchase(StorePurchase purchase)
    {
        // Remove gives false for a purchase that is not pending, so a second confirmation adds
        // nothing to Owned.
        if (Fault == StoreFault.ForgetsConfirmation || !Ledger.Pending.Remove(purchase))
            return;

        // A consumable leaves the ledger here; anything else is kept so that Find can return its
        // receipt.
        if (products[purchase.ProductId] != ProductType.Consumable)
            Ledger.Owned.Add(purchase);
        Ledger.Save();
    }

    public void RefundPendingPurchase(StorePurchase purchase)
    {
        if (Ledger.Pending.Remove(purchase))
            Ledger.Save();
    }

    static async Task<string?> SignedToken(string productId)
    {
        var account = AccountManager.Instance;
        var reply = await APIUtils.PostRequest(
            $"{APIUtils.URL}/api/store/receipt",
            new()
            {
                headers = HeaderLists.StandardPost(account.m_signatures, account.m_userID),
                body = new { productId },
            },
            useGeneralJson: true
        );
        return
            reply.TryGetData<ReceiptData.PurchaseData>(useGeneralJson: false, out var signed)
            && signed.purchaseToken != ""
            ? signed.purchaseToken
            : null;
    }

    static string ReceiptFor(StoreListing listing, string transactionId, string token)
    {
        // Here orderId holds the store's transaction id, not the game's order id. The package name
        // is the product id up to its last dot, so "game.shop.map_2" gives "game.shop", and an id
        // without a dot throws.
        var purchase = new ReceiptData.PurchaseData
        {
            orderId = transactionId,
            packageName = listing.Product.Id[..listing.Product.Id.LastIndexOf('.')],
            productId = listing.Product.Id,
            purchaseTime = Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds(),
            purchaseToken = token,
            quantity = 1,
        };
        var details = new ReceiptData.SkuDetail
        {
            productId = listing.Product.Id,
            type = "inapp",
            title = listing.Title,
            name = listing.Title,
            description = listing.Description,
            price = listing.PriceText,
            price_amount_micros = (long)(listing.Product.Price * ReceiptData.MicrosPerUnit),
            price_currency_code = Currency,
        };
        // Each layer is JSON text inside the next, so a reader parses the receipt, then the
        // payload, then json to reach the token.
        var payload = new ReceiptData.PayloadData
        {
            json = RecordJson.Write(purchase),
            signature = "local",
            skuDetails = [RecordJson.Write(details)],
        };
        return RecordJson.Write(new ReceiptData { Payload = RecordJson.Write(payload) });
    }

    /// <summary>
    /// The branches are tried in order, and the first that applies ends the sale. With NeverAnswers
    /// the listener hears nothing, but the purchase is already saved, so it is delivered at the
    /// next Initialize or at the next attempt to buy the same product.
    /// </summary>
    async Task Sell(StoreListing listing, string orderId)
    {
        string productId = listing.Product.Id;

        // Nobody pays a second time for what they are still waiting for.
        if (Ledger.Pending.Find(purchase => purchase.ProductId == productId) is { } waiting)
            listener.ProcessPurchase(waiting);
        else if (!await Checkout.Ask(listing))
            listener.OnPurchaseFailed(productId, "UserCancelled");
        else if (await Charge(listing, orderId) is not { } paid)
            listener.OnPurchaseFailed(productId, "PaymentDeclined");
        else if (Fault != StoreFault.NeverAnswers)
            listener.ProcessPurchase(paid);
    }

    /// <summary>A payment has been made once it is in the ledger on the disk, and not before.</summary>
    async Task<StorePurchase?> Charge(StoreListing listing, string orderId)
    {
        string? token = Fault switch
        {
            StoreFault.Declines => null,
            StoreFault.ForgesReceipt => "forged.token",
            _ => await SignedToken(listing.Product.Id),
        };
        if (token is null)
            return null;

        string id = Guid.NewGuid().ToString("N");
        var purchase = new StorePurchase(
            id,
            listing.Product.Id,
            orderId,
            ReceiptFor(listing, id, token)
        );
        // Save writes the whole ledger, so the purchase has to be in the list first. If saving
        // fails it is taken out again, to keep memory in step with the disk, and the sale ends as
        // PaymentDeclined.
        Ledger.Pending.Add(purchase);
        if (Ledger.Save())
            return purchase;

        Ledger.Pending.Remove(purchase);
        return null;
    }
}
