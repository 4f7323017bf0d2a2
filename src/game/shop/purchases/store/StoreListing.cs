namespace Vexlor.Game.Shop;

/// <summary>What the store says of a product.</summary>
/// <param name="Receipt">Of a lasting product that the player owns.</param>
public sealed record StoreListing(
    Product Product,
    string PriceText,
    string Title,
    string Description,
    string? Receipt
);
