/*
 * Tells a waiting caller how a start or purchase ended.
 */
namespace Vexlor.Game.Shop;

public enum IAPOperationStatus
{
    Success,
    Fail,
}
