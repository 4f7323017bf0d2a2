namespace Vexlor.Game.Shop;

public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>The player has paid. The purchase is pending until it is confirmed.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, string reason);
}
