namespace Vexlor.Game.Shop;

/// <summary>An entry of the product catalogue. The store fills in its price and whether it is owned.</summary>
public sealed class StoreProduct(string productName, ProductType productType, string idGooglePlay)
{
    public const string NoPrice = "-";

    public readonly string productName = productName;
    public readonly ProductType productType = productType;
    public readonly string idGooglePlay = idGooglePlay;

    public string localizedPriceString = NoPrice;
    public int price;
    public string isoCurrencyCode = "";
    public string localizedTitle = "";
    public string localizedDescription = "";
    public string receipt = "";

    /// <summary>Owned. A consumable never is.</summary>
    public bool active;

    public string GetStoreID() => idGooglePlay;
}
