/*
 * Names the currencies that a shop price can be in; food is not among them.
 */
namespace Vexlor.Game.Data;

public enum PaymentType
{
    Coin,
    Diamond,
}
