namespace Vexlor.Game.Shop;

/// <summary>The platform's purchase service. It calls its listener on the main thread.</summary>
public interface IStore
{
    Task InitializeServicesAsync(string environment);

    /// <summary>Once ready, the store delivers again every purchase that was paid for and never confirmed.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<(string Id, ProductType Type)> products);

    /// <summary>None for a product that is not on sale.</summary>
    StoreListing? Find(string productId);

    /// <param name="orderId">The game server's order, which the store keeps with the purchase.</param>
    void InitiatePurchase(string productId, string orderId);

    /// <summary>The player has the goods, so the store may stop delivering the purchase.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);

    /// <summary>The goods will never be given, so the store returns the money and sells the product afresh.</summary>
    void RefundPendingPurchase(StorePurchase purchase);
}
