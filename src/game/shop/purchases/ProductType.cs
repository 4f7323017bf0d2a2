/*
 * Separates consumables, which purchases never mark as owned, from lasting products.
 */
namespace Vexlor.Game.Shop;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
