/*
 * Checks that a store receipt pays for exactly the order it was first used on. Buy creates an
 * order and fetches a receipt for the same product, and the tests then post that pair to the
 * verify route, whole or with one part swapped. The noAds value in the config shows whether the
 * purchase took effect.
 */
namespace Vexlor.Server.Tests;

public class OrderTests : TestServer
{
    const string NoAds = "com.vexlor.remove_ads";
    const string Verify = "/api/iap/verify";

    sealed record Claim(long OrderId, string PurchaseToken, string ProductId);

    [Fact]
    public async Task A_genuine_receipt_pays_for_one_order_however_often_it_is_posted()
    {
        var buyer = await Guest();
        // Both orders are for the same product, so the refusals below cannot come from a product
        // mismatch.
        var (claim, another) = (await Buy(buyer, NoAds), await Buy(buyer, NoAds));

        for (var post = 0; post < 4; post++)
            Assert.Equal("true", (await buyer.Post(Verify, claim))["status"]);

        // The swaps come after the first claim is paid: neither its receipt may move to the other
        // order, nor an unused receipt land on the paid one.
        Assert.Equal("true", (await buyer.Get("/api/v2/config"))["noAds"]);
        (await buyer.Post(Verify, claim with { OrderId = another.OrderId })).AssertRefused(409);
        (await buyer.Post(Verify, another with { OrderId = claim.OrderId })).AssertRefused(409);
    }

    [Fact]
    public async Task A_forged_receipt_a_cheaper_one_or_another_players_order_buys_nothing()
    {
        var (buyer, thief) = (await Guest("a"), await Guest("b"));
        var (claim, cheap) = (await Buy(buyer, NoAds), await Buy(buyer, "diamond_1"));

        (await buyer.Post(Verify, claim with { PurchaseToken = "abc.def" })).AssertRefused(403);
        (
            await buyer.Post(Verify, claim with { PurchaseToken = cheap.PurchaseToken })
        ).AssertRefused(403);
        (await buyer.Post(Verify, cheap with { OrderId = claim.OrderId })).AssertRefused(409);
        (await thief.Post(Verify, claim)).AssertRefused(404);
        (await buyer.Get("/api/iap/create/")).AssertRefused(400);

        // Read last, to show that none of the refused posts granted the purchase to either player.
        Assert.Equal("false", (await buyer.Get("/api/v2/config"))["noAds"]);
        Assert.Equal("false", (await thief.Get("/api/v2/config"))["noAds"]);
    }

    static async Task<Claim> Buy(TestClient buyer, string productId)
    {
        // The receipt request names only the product, so nothing but the returned Claim ties a
        // receipt to its order.
        var order = await buyer.Get($"/api/iap/create/{productId}");
        var receipt = await buyer.Post("/api/store/receipt", new { productId });
        return new(long.Parse(order["id"]), receipt["purchaseToken"], productId);
    }
}
