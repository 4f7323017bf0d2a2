/*
 * Tells one removal at random from removing all; Random is the zero value.
 */
namespace Vexlor.Game.Battle;

public enum RemoveType
{
    Random,
    All,
}
