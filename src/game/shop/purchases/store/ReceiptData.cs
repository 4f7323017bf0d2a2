/*
 * Unwraps a store receipt into the claim that the game server verifies. ParsePayload goes inwards:
 * the receipt's Payload text is read as PayloadData, whose json text gives PurchaseData and whose
 * first skuDetails text gives SkuDetail. If any layer fails the result is null, and the purchase
 * stays pending.
 */
using System.Text.Json;
using Vexlor.API;

namespace Vexlor.Game.Shop;

/// <summary>A store receipt: JSON whose members are themselves JSON text.</summary>
public sealed class ReceiptData
{
    /// <summary>
    /// Turns micros into whole currency units: 4,990,000 / 1,000,000 = 4.99.
    /// </summary>
    public const decimal MicrosPerUnit = 1_000_000;

    public string Payload = "";

    /// <summary>The claim to put to the server; none if the receipt or the order's number cannot be read.</summary>
    public static VerifyIap? ParsePayload(string receipt, string orderId)
    {
        try
        {
            // Each test needs the value read by the one before, so the order matters. The list
            // pattern also turns away an empty skuDetails.
            if (
                !long.TryParse(orderId, out long order)
                || RecordJson.Read<ReceiptData>(receipt) is not { } outer
                || RecordJson.Read<PayloadData>(outer.Payload)
                    is not { skuDetails: [var details, ..] } payload
                || RecordJson.Read<PurchaseData>(payload.json) is not { } purchase
                || RecordJson.Read<SkuDetail>(details) is not { } sku
            )
                return null;

            return new()
            {
                orderId = order,
                purchaseToken = purchase.purchaseToken,
                // The price's text is written differently in every country.
                price = (float)(sku.price_amount_micros / MicrosPerUnit),
                currency = sku.price_currency_code,
                productId = sku.productId,
                version = Application.Version,
            };
        }
        catch (JsonException)
        {
            // Malformed JSON counts the same as a missing part, so the caller has only null to
            // handle.
            return null;
        }
    }

    public sealed class PayloadData
    {
        public string json = "";
        public string signature = "";
        public string[] skuDetails = [];
    }

    /// <summary>
    /// Only purchaseToken goes into the claim; the order number there is the caller's orderId, not
    /// this one.
    /// </summary>
    public sealed class PurchaseData
    {
        public string orderId = "";
        public string packageName = "";
        public string productId = "";
        public long purchaseTime;
        public int purchaseState;
        public string purchaseToken = "";
        public int quantity;
        public bool acknowledged;
    }

    public sealed class SkuDetail
    {
        public string productId = "";
        public string type = "";
        public string title = "";
        public string name = "";
        public string description = "";
        public string price = "";
        public long price_amount_micros;
        public string price_currency_code = "";
    }
}
