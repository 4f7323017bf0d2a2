namespace Vexlor.API;

/// <summary>A store receipt, presented as payment for an order.</summary>
public class VerifyIap
{
    public long orderId;
    public string purchaseToken = "";
    public float price;
    public string currency = "";
    public string productId = "";
    public string version = "";
}
