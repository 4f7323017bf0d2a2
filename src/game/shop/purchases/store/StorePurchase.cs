namespace Vexlor.Game.Shop;

/// <summary>One payment, under an id that stays the same however often it is delivered.</summary>
public sealed record StorePurchase(
    string TransactionId,
    string ProductId,
    string OrderId,
    string Receipt
);
