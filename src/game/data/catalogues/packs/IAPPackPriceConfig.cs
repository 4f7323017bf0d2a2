namespace Vexlor.Game.Data;

public class IAPPackPriceConfig
{
    /// <summary>The product whose price is shown crossed out.</summary>
    public ShopProductNames packProductOriginalPrice;
    public ShopProductNames packProductMainPrice;
}
