/*
 * Runs a purchase in three calls: Create stores an order, the receipt route issues a signed token
 * for a product, and Verify ties that token's receipt id to the order. Verify needs both the order
 * id from Create and the token. ReceiptSigner makes and checks tokens, while the orders table
 * decides whether a receipt or an order is still free. Report stands apart and only records
 * failures.
 */
using System.Text.RegularExpressions;

namespace Vexlor.Server;

/// <summary>
/// A purchase opens an order, gets a receipt from the store and has it verified. The game grants
/// the goods; the server only keeps the no-adverts flag.
/// </summary>
static partial class OrderEndpoints
{
    const string NoAdsProduct = "remove_ads";
    const int MaxProductIdLength = 200;
    const int MaxMessageLength = 500;

    sealed record Purchase(string ProductId);

    sealed record Verification(long OrderId, string PurchaseToken, string ProductId);

    sealed record ErrorReport(string? JsonData = null, string? ErrorMessage = null);

    sealed record Order(long Id, string ProductId, string Created);

    public static void Map(Routes routes, ReceiptSigner signer)
    {
        routes.Get("/api/iap/create/{productId?}", Create);
        routes.Post("/api/iap/verify", call => Verify(call, signer));
        routes.Post("/api/iap/report/error", Report);

        // The stand-in store's till. A real store would sign receipts in its place.
        routes.Post(
            "/api/store/receipt",
            call => new
            {
                purchaseToken = signer.Issue(Checked(call.Body.As<Purchase>().ProductId)),
            },
            storeReply: false
        );
    }

    /// <summary>
    /// The product id is checked before the insert. The new row is then read back through Find, so
    /// the reply is built from stored values, as in Verify.
    /// </summary>
    static object Create(Call call)
    {
        var id = call.Db.ExecuteScalar<long>(
            "INSERT INTO orders (player_id, product_id, created) VALUES (@PlayerId, @productId, @created) RETURNING id",
            new
            {
                call.PlayerId,
                productId = Checked(call.Text("productId")),
                created = call.Now.ToString("O"),
            }
        );
        return Describe(Find(call, id));
    }

    static object Verify(Call call, ReceiptSigner signer)
    {
        var claim = call.Body.As<Verification>();
        var order = Find(call, claim.OrderId);
        if (claim.ProductId != order.ProductId)
            throw Refusal.Conflict("The receipt is for another product.");

        var receiptId =
            signer.Verify(claim.PurchaseToken, order.ProductId)
            ?? throw Refusal.Forbidden("The receipt is not genuine.");

        // The game posts the same claim up to four times, and each must succeed.
        var paid = call.Db.Execute(
            """
            UPDATE OR IGNORE orders SET receipt_id = @receiptId
            WHERE id = @Id AND (receipt_id IS NULL OR receipt_id = @receiptId)
            """,
            new { order.Id, receiptId }
        );
        // One row is updated on the first claim and again on a repeat with the same receipt. Zero
        // means that the order already holds another receipt, or that the receipt belongs to
        // another order, where the UNIQUE receipt_id makes OR IGNORE skip the update instead of
        // throwing.
        if (paid == 0)
            throw Refusal.Conflict("The receipt or the order has been used already.");

        // Only the last dot-separated part counts: "shop.remove_ads" and "remove_ads" both set the
        // flag, "remove_ads.x" does not. A repeated claim just sets it again.
        if (order.ProductId.Split('.')[^1] == NoAdsProduct)
            call.Db.Execute(
                "UPDATE players SET no_ads = 1 WHERE id = @PlayerId",
                new { call.PlayerId }
            );
        return Describe(order);
    }

    // The report's data holds the purchase token, so only its order number is kept.
    static object Report(Call call)
    {
        var report = call.Body.As<ErrorReport>();
        var order = OrderNumber().Match(report.JsonData ?? "");
        // A report without a readable order number is still stored, with a null order_id. The
        // message is cut by runes, not chars, so a surrogate pair is never split; 500 emoji can
        // take 1,000 chars.
        call.Db.Execute(
            "INSERT INTO purchase_errors (player_id, order_id, message, reported) VALUES (@PlayerId, @orderId, @message, @reported)",
            new
            {
                call.PlayerId,
                orderId = order.Success ? order.Groups[1].Value : null,
                message = string.Concat(
                    (report.ErrorMessage ?? "").EnumerateRunes().Take(MaxMessageLength)
                ),
                reported = call.Now.ToString("O"),
            }
        );
        return Wire.Done;
    }

    /// <summary>
    /// Another player's order gives the same refusal as one that does not exist.
    /// </summary>
    static Order Find(Call call, long id) =>
        call.Db.QuerySingleOrDefault<Order>(
            """
            SELECT id, product_id AS ProductId, created
            FROM orders WHERE id = @id AND player_id = @PlayerId
            """,
            new { id, call.PlayerId }
        ) ?? throw Refusal.NotFound("You have no such order.");

    static object Describe(Order order) =>
        new
        {
            status = true,
            packageName = order.ProductId,
            id = $"{order.Id}",
            createTime = new[] { order.Created },
        };

    static string Checked(string productId) =>
        productId.Length is > 0 and <= MaxProductIdLength
            ? productId
            : throw Refusal.BadRequest("There is no such product.");

    /// <summary>
    /// Matches an unquoted number directly after the colon: "orderId":42 gives 42. The capture
    /// stops at 18 digits, which fit SQLite's 64-bit integer.
    /// </summary>
    [GeneratedRegex("\"orderId\":([0-9]{1,18})")]
    private static partial Regex OrderNumber();
}
