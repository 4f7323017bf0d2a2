namespace Vexlor.Game.Shop;

/// <summary>Every product that the store is asked about.</summary>
public sealed class IAPData
{
    public const string ResourcePath = "IAPData";

    public List<StoreProduct> shopProducts = [];

    /// <summary>Logs each step of a purchase.</summary>
    public bool debug;
}
