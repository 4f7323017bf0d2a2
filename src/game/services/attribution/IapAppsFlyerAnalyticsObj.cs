/*
 * Reports purchases to the attribution service in two separate ways. AppsFlyerPurchaseEvent sends
 * a purchase event, while ProcessPurchase opens the store receipt, has the service validate it
 * without making the caller wait, and logs the answer. Both take their amount from
 * GetAppsflyerRevenue.
 */
using System.Globalization;
using System.Text.Json;

namespace Orvane;

/// <summary>Reports verified purchases to the attribution service, net of tax and the store's fee.</summary>
public sealed class IapAppsFlyerAnalyticsObj : AutoSingleton<IapAppsFlyerAnalyticsObj>
{
    const string AF_PURCHASE = "af_purchase";

    /// <summary>
    /// Takes off the share that GetTaxAndFee gives: with a share of 0.3, a price of 10 comes to 7.
    /// The invariant culture keeps the decimal point whatever the device's language.
    /// </summary>
    public static string GetAppsflyerRevenue(decimal price) =>
        (price * (decimal)(1 - Utility.GetTaxAndFee())).ToString(CultureInfo.InvariantCulture);

    public void AppsFlyerPurchaseEvent(Product product, int quantity) =>
        DeviceServices.Attribution.SendEvent(
            AF_PURCHASE,
            new("af_revenue", GetAppsflyerRevenue(product.Price)),
            new("af_content_id", product.Id),
            new("af_currency", product.CurrencyCode),
            new("af_quantity", $"{quantity}")
        );

    public void ProcessPurchase(Product product, string receipt)
    {
        Log.Info($"OrvaneSDK IapAppsFlyerAnalyticsObj.ProcessPurchase {product.Id}");
        // A receipt that could not be opened gives null, and then no validation is asked for.
        if (Open(receipt) is var (data, signature))
            Validate(product, data, signature).Forget();
    }

    static (string Data, string Signature)? Open(string receipt)
    {
        // Payload is a text that holds JSON of its own, so the receipt is opened in two steps. The
        // exceptions listed below become null, and others reach the caller.
        try
        {
            string payload = Util.GetJsonValue("Payload", receipt);
            return (Util.GetJsonValue("json", payload), Util.GetJsonValue("signature", payload));
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    static async Task Validate(Product product, string data, string signature)
    {
        string? error = await DeviceServices.Attribution.ValidatePurchaseAsync(
            DeviceServices.Settings.LicenseKey,
            signature,
            data,
            GetAppsflyerRevenue(product.Price),
            product.CurrencyCode
        );
        // The service answers with what is wrong, so null is the good result.
        Log.Info(
            error is null
                ? "didFinishValidateReceipt"
                : $"didFinishValidateReceiptWithError {error}"
        );
    }
}
