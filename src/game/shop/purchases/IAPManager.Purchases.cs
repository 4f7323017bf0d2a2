using System.Net;
using Orvane;
using Vexlor.API;

namespace Vexlor.Game.Shop;

// Order, pay, verify, grant, save, and only then confirm. The store delivers a purchase until it is
// confirmed, and the save that holds the goods also says that they were given: wherever the game or
// the server stops, the player gets them once.
partial class IAPManager
{
    const int maxCountVerify = 3;

    /// <summary>Paid for, and not confirmed yet.</summary>
    readonly List<StorePurchase> pending = [];
    readonly HashSet<string> beingSettled = [];

    Request? request;

    enum Verdict
    {
        /// <summary>The server could not say, and is asked again later.</summary>
        Unknown,
        Genuine,
        Refused,
    }

    public bool HasPendingPurchases => pending.Count > 0;

    static AccountManager Account => AccountManager.Instance;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    public bool IsPending(ShopProductNames product) =>
        pending.Exists(purchase => purchase.ProductId == GetProduct(product)?.GetStoreID());

    /// <param name="OnCompleteMethod">Hears once. On success it must grant the goods before it returns.</param>
    public async Task BuyProduct(
        ShopProductNames productName,
        Action<IAPOperationStatus, string, StoreProduct?> OnCompleteMethod
    )
    {
        var entry = GetProduct(productName);
        var mine = request = new(entry?.GetStoreID() ?? "", OnCompleteMethod);
        if (entry is null || !isStoreReady)
        {
            Fail(mine.ProductId, "Store not initialized.");
            return;
        }

        string? oderId = await CreateOrderApi(mine.ProductId);

        // An earlier payment for the same product may have come through in the meantime.
        if (request != mine)
            return;

        Trace($"Buy Process Started for {productName}");
        if (oderId is null)
            Fail(mine.ProductId, "");
        else if (Store.Find(mine.ProductId) is null)
            Fail(
                mine.ProductId,
                "Not purchasing product, either is not found or is not available for purchase"
            );
        else
            Store.InitiatePurchase(mine.ProductId, oderId);
    }

    public void OnPurchaseFailed(string productId, string reason) =>
        Fail(productId, $"{Store.Find(productId)?.Title} Failed. Reason: {reason}");

    public void ProcessPurchase(StorePurchase purchase)
    {
        Trace($"Product bought {purchase.ProductId}");
        if (!pending.Contains(purchase))
            pending.Add(purchase);
        if (IsRequested(purchase.ProductId))
            Settle(purchase, grantUnasked: null).Forget();
    }

    /// <summary>Finishes the purchases that were paid for earlier and never reached the player.</summary>
    /// <param name="grant">Gives a product's goods, or says that it knows of none.</param>
    public async Task SettlePendingPurchases(Func<ShopProductNames, bool> grant)
    {
        foreach (var purchase in pending.ToArray())
            await Settle(purchase, grant);
    }

    static async Task<string?> CreateOrderApi(string idProduct)
    {
        var reply = await UserAPI.GetCreateVerifyApi(
            Account.m_signatures,
            Account.m_userID,
            idProduct
        );
        if (
            reply.TryGetData<CreateVerifyIap>(useGeneralJson: false, out var order)
            && long.TryParse(order.id, out _)
        )
            return order.id;

        ReportIap(new() { errorMessage = reply.text ?? "" });
        return null;
    }

    static async Task<Verdict> VerifyIap(VerifyIap claim)
    {
        APIUtils.PostValueResponse reply = new();
        for (int retries = 0; retries <= maxCountVerify; retries++)
        {
            await UserAPI.PostVerifyIap(
                Account.m_signatures,
                Account.m_userID,
                claim,
                answer => reply = answer
            );
            if (
                reply.TryGetData<CreateVerifyIap>(useGeneralJson: false, out var order)
                && order.status
            )
                return Verdict.Genuine;
        }

        ReportIap(new() { jsonData = RecordJson.Write(claim), errorMessage = reply.ErrorMessage });
        return IsFinalRefusal(reply) ? Verdict.Refused : Verdict.Unknown;
    }

    /// <summary>A forged or spent receipt, or another player's order. A proxy's refusal gives no reason of ours.</summary>
    static bool IsFinalRefusal(APIUtils.ValueResponse reply) =>
        (HttpStatusCode)reply.code
            is HttpStatusCode.Forbidden
                or HttpStatusCode.NotFound
                or HttpStatusCode.Conflict
        && reply.ErrorMessage != "";

    static void ReportIap(ReportIAP report) =>
        UserAPI.PostReportIap(Account.m_signatures, Account.m_userID, report).Forget();

    static Task<bool> Save() =>
        Account.isGuestLogin ? Task.FromResult(Player.SaveDataClient()) : Player.SaveDataRuntime();

    bool IsRequested(string productId) => request?.ProductId == productId;

    async Task Settle(StorePurchase purchase, Func<ShopProductNames, bool>? grantUnasked)
    {
        if (!pending.Contains(purchase) || !beingSettled.Add(purchase.TransactionId))
            return;

        try
        {
            bool hasGoods =
                Player.IAPData.HasGranted(purchase.TransactionId)
                || await Deliver(purchase, grantUnasked);
            if (hasGoods && await Save())
            {
                Store.ConfirmPendingPurchase(purchase);
                pending.Remove(purchase);
            }
        }
        finally
        {
            beingSettled.Remove(purchase.TransactionId);

            // Whoever is still waiting on this purchase will get nothing from it now.
            Fail(purchase.ProductId, "");
        }
    }

    async Task<bool> Deliver(StorePurchase purchase, Func<ShopProductNames, bool>? grantUnasked)
    {
        var buyer = Player.IAPData;
        if (
            shopProducts.Find(entry => entry.GetStoreID() == purchase.ProductId) is not { } entry
            || ReceiptData.ParsePayload(purchase.Receipt, purchase.OrderId) is not { } claim
        )
            return false;

        var verdict = await VerifyIap(claim);

        // Left pending, it would stand in the way of ever buying the product again.
        if (verdict == Verdict.Refused)
        {
            Store.RefundPendingPurchase(purchase);
            pending.Remove(purchase);
        }

        // A logout while the server was thinking has taken the buyer's records away.
        if (verdict != Verdict.Genuine || buyer != Player.IAPData)
            return false;

        if (IsRequested(purchase.ProductId))
            Answer(IAPOperationStatus.Success, "Purchase Successful", entry);
        else if (grantUnasked?.Invoke(ConvertNameToShopProduct(entry.productName)) != true)
            return false;

        buyer.MarkGranted(purchase.TransactionId);
        (entry.receipt, entry.active) = (
            purchase.Receipt,
            entry.productType != ProductType.Consumable
        );
        Guard.Run(() => ReportRevenue(purchase));
        Player.UpdateDataConfig().Forget();
        return true;
    }

    static void ReportRevenue(StorePurchase purchase)
    {
        if (Store.Find(purchase.ProductId) is not { Product: var product })
            return;

        IapAppsFlyerAnalyticsObj.Instance.ProcessPurchase(product, purchase.Receipt);
        FirebaseManager.InstanceOrNone?.Event_IAP(product);
    }

    void Fail(string productId, string message)
    {
        if (IsRequested(productId))
            Answer(IAPOperationStatus.Fail, message, null);
    }

    void Answer(IAPOperationStatus status, string message, StoreProduct? entry)
    {
        var asker = request!.OnCompleteMethod;
        request = null;
        Trace($"{status}: {message}");
        Guard.Run(() => asker(status, message, entry));
    }

    sealed class Request(
        string productId,
        Action<IAPOperationStatus, string, StoreProduct?> onCompleteMethod
    )
    {
        public string ProductId => productId;
        public Action<IAPOperationStatus, string, StoreProduct?> OnCompleteMethod =>
            onCompleteMethod;
    }
}
