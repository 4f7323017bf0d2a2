namespace Vexlor.Game.Shop;

/// <summary>Something that the store sells, at its price in the player's currency.</summary>
public sealed record Product(string Id, decimal Price, string CurrencyCode);
